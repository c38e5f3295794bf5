using Brushville.Engine;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Holds the fonts of localised texts; the one live holder is <see cref="instance"/>.</summary>
public sealed class GlobalInstance : Component
{
    public static GlobalInstance? instance;

    public string localizedFont = "bold";
    public string localizedFontCondensed = "condensed";

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
