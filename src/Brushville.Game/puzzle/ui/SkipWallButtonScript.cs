using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle.UI;

/// <summary>The skip-wall button's platform badge: the iPhone one on iPhone, the Android one on Android, none elsewhere.</summary>
public sealed class SkipWallButtonScript : Component
{
    public GameObject? iosContent;
    public GameObject? androidContent;

    public override void Awake()
    {
        iosContent?.SetActive(false);
        androidContent?.SetActive(false);
        if (Var.IsIos()) iosContent?.SetActive(true);
        else if (Var.IsAndroid()) androidContent?.SetActive(true);
    }
}
