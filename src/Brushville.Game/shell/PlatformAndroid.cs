using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>
/// The Android bridge for the social pages. On a phone its native side opens the page in the installed app, or in the
/// browser when the app is missing; the desktop's emulated phone does the browser part: it opens the page's web
/// address made from the page's name. Off Android it answers "no" and does nothing.
/// </summary>
public static class PlatformAndroid
{
    public const string FacebookWeb = "https://www.facebook.com/";
    public const string InstagramWeb = "https://www.instagram.com/";

    /// <summary>Opens a Facebook page by its numeric identifier, with its name as the fallback; false off Android.</summary>
    public static bool openFacebook(string pageId, string pageName) => Open(FacebookWeb, pageName);

    /// <summary>Opens an Instagram account by its name; false off Android.</summary>
    public static bool openInstagram(string account) => Open(InstagramWeb, account);

    static bool Open(string site, string name)
    {
        if (Application.platform != RuntimePlatform.Android) return false;
        Application.OpenURL(name.Length == 0 ? "" : site + Uri.EscapeDataString(name));
        return true;
    }
}
