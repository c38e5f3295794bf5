using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle.UI;

/// <summary>
/// The claim button that multiplies the reward for an advertisement: when it first shows it puts up the badge of
/// the platform, writes the multiplier ("x3") and takes the look chosen by the remote configuration.
/// </summary>
public sealed class claimx3ButtonScript : Component
{
    public GameObject? iosField;
    public GameObject? androidField;
    public Text? x3Txt;

    public override void Awake()
    {
        iosField?.SetActive(false);
        androidField?.SetActive(false);
        if (Var.IsIos()) iosField?.SetActive(true);
        else if (Var.IsAndroid()) androidField?.SetActive(true);
        if (x3Txt != null)
            x3Txt.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "x{0}", VarnelConfigAccess.GetLevelCompletedAdRewardMultiplier());
        var variants = gameObject.GetComponentInChildren<SpriteVariants>(includeInactive: true);
        variants?.SetVariant(VarnelConfigAccess.GetLevelCompletedX3Visual(variants.variants.Count - 1));
    }
}
