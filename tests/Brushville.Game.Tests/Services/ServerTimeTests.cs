/*
 * Brackets the reading between two clock readings, so a second that ticks over in mid-test cannot
 * fail it.
 */
using Brushville.Game.Config;

namespace Brushville.Game.Tests.Services;

public class ServerTimeTests
{
    [Fact]
    public void EpochSecondsFollowTheUtcClock()
    {
        long before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        long now = VarnelServerTime.GetEpochSeconds();
        long after = DateTimeOffset.UtcNow.ToUnixTimeSeconds();

        Assert.InRange(now, before, after);
    }
}
