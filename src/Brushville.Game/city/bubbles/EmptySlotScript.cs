using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Prestige;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.City.Bubbles;

/// <summary>The build spot on the first free plot, with the "build" bubble; its touch area carries the plot's index.</summary>
public sealed class EmptySlotScript : SlotScript
{
    public SlotIndexScript? colideBox;

    public override bool IsUpgradeDialog() => false;

    /// <summary>The player has at least the plot's build price and its prestige level, the spot stands on the street and has a point.</summary>
    public override bool CanShowDialog()
    {
        if (colideBox == null || _lastReference == null || !GameObject.IsAlive(_lastReference.gameObject)) return false;
        int index = colideBox.index;
        return Var.getGems() >= CityBuilderInfo.getHousePrice(index + 1, 0)
            && PrestigeLevelsFromLauncher.GetCurrentLevel() >= index + 1
            && gameObject.activeSelf;
    }

    /// <summary>The "build" bubble stands at the touch area.</summary>
    public override GameObject? CreateDialog() =>
        UIEffects.CreateDialog((colideBox != null ? colideBox.transform : transform).position, false);
}
