using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;

namespace Brushville.Game.Shell.Widgets;

/// <summary>The "build" or "upgrade" bubble floating over a plot of the city; it writes its word when it first runs.</summary>
public sealed class Dialog : Component
{
    public const string UpgradeKey = "upgrade";
    public const string BuildKey = "build";

    public bool upgrade;
    public Text? label;

    public override void Start()
    {
        if (label != null) label.text = Varnel.getLocalizedString(upgrade ? UpgradeKey : BuildKey);
    }
}
