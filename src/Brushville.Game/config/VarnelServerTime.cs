namespace Brushville.Game.Config;

/// <summary>The services' clock: the system clock in UTC.</summary>
public static class VarnelServerTime
{
    /// <summary>Where the time comes from: the system clock, or a clock that tests and tools set.</summary>
    public static Func<DateTimeOffset> Clock = () => DateTimeOffset.UtcNow;

    /// <summary>Whole seconds since 1970-01-01 UTC, in 64 bits so that it keeps counting past 2038.</summary>
    public static long GetEpochSeconds() => Clock().ToUnixTimeSeconds();
}
