using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Shell;

/// <summary>
/// The iPhone bridge: device facts and the social page openers; answers "no" and does nothing on every other
/// platform. On the emulated iPhone an opener opens the page's web address, as the phone's own bridge would.
/// </summary>
public static class PlatformIOS
{
    /// <summary>Whether the device is a notched iPhone. The desktop emulation has no notch.</summary>
    public static bool isIphoneX() => false;

    /// <summary>Opens the developer's Instagram page; false off an iPhone.</summary>
    public static bool openDovrinInstagram() => Open(Var.developerInstagramUrl);

    /// <summary>Opens the developer's Facebook page; false off an iPhone.</summary>
    public static bool openDovrinFacebook() => Open(Var.developerFacebookUrl);

    /// <summary>Opens the publisher's Instagram page; false off an iPhone.</summary>
    public static bool openPembrixInstagram() => Open(Var.publisherInstagramUrl);

    /// <summary>Opens the publisher's Facebook page; false off an iPhone.</summary>
    public static bool openPembrixFacebook() => Open(Var.publisherFacebookUrl);

    static bool Open(string url)
    {
        if (Application.platform != RuntimePlatform.IPhone) return false;
        Application.OpenURL(url);
        return true;
    }
}
