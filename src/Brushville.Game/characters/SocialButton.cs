using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// A button that opens one of the four social pages: on Android through the Android bridge, on the iPhone through the
/// iPhone bridge, elsewhere the page's web address in the system browser.
/// </summary>
public class SocialButton : Component
{
    /// <summary>Which page a button opens; the name of each is also its key in the progress store.</summary>
    public enum SocialAction
    {
        Invalid = 0,
        DovrinInstagram = 1,
        DovrinFacebook = 2,
        PembrixInstagram = 3,
        PembrixFacebook = 4,
    }

    public SocialAction _type;

    /// <summary>The button on this object calls <see cref="OnClick"/>.</summary>
    public override void Awake() => GetComponent<Button>()?.onClick.AddListener(OnClick);

    public virtual void OnClick() => OpenPage();

    /// <summary>Opens the page of <see cref="_type"/>; an unset type is logged and opens nothing.</summary>
    protected void OpenPage()
    {
        switch (_type)
        {
            case SocialAction.DovrinInstagram:
                if (Var.IsAndroid()) PlatformAndroid.openInstagram(SocialPages.DeveloperInstagramAccount);
                else if (Var.IsIos()) PlatformIOS.openDovrinInstagram();
                else OpenURL(Var.developerInstagramUrl);
                break;
            case SocialAction.DovrinFacebook:
                if (Var.IsAndroid()) PlatformAndroid.openFacebook(SocialPages.DeveloperFacebookPageId, SocialPages.DeveloperFacebookPageName);
                else if (Var.IsIos()) PlatformIOS.openDovrinFacebook();
                else OpenURL(Var.developerFacebookUrl);
                break;
            case SocialAction.PembrixInstagram:
                if (Var.IsAndroid()) PlatformAndroid.openInstagram(SocialPages.PublisherInstagramAccount);
                else if (Var.IsIos()) PlatformIOS.openPembrixInstagram();
                else OpenURL(Var.publisherInstagramUrl);
                break;
            case SocialAction.PembrixFacebook:
                if (Var.IsAndroid()) PlatformAndroid.openFacebook(SocialPages.PublisherFacebookPageId, SocialPages.PublisherFacebookPageName);
                else if (Var.IsIos()) PlatformIOS.openPembrixFacebook();
                else OpenURL(Var.publisherFacebookUrl);
                break;
            default:
                Log.Error("Social action type is not set");
                break;
        }
    }

    /// <summary>Opens a web address in the system browser; only http and https addresses open.</summary>
    public static bool OpenURL(string url) => Application.OpenURL(url);
}
