namespace Brushville.Game.Config;

/// <summary>The services' clock: the system clock in UTC.</summary>
public static class VarnelServerTime
{
    /// <summary>Whole seconds since 1970-01-01 UTC, as a 32-bit integer.</summary>
    public static int GetEpochSeconds() => unchecked((int)DateTimeOffset.UtcNow.ToUnixTimeSeconds());
}
