namespace Brushville.Game.Shell;

/// <summary>The iPhone bridge: device facts; answers "no" on every other platform.</summary>
public static class PlatformIOS
{
    /// <summary>Whether the device is a notched iPhone. The desktop emulation has no notch.</summary>
    public static bool isIphoneX() => false;
}
