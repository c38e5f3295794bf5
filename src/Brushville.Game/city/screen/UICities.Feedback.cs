using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Engine.Tweens;
using Brushville.Game.City.Data;
using Brushville.Game.City.Prestige;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.State;

using Brushville.Game.Services;

namespace Brushville.Game.City.Screen;

/// <summary>
/// What the city tells the player about purchases: how many gems a Build or Upgrade still lacks, and a short
/// celebration when a purchase raises the prestige to a level that opens a new plot.
/// </summary>
public sealed partial class UICities
{
    /// <summary>Seconds from a purchase to its celebration: the stars have flown and the bar has filled.</summary>
    public const float CelebrationDelay = 2.4f;

    /// <summary>The gems the selected plot's next Build or Upgrade lacks; 0 when it is affordable, at its top level or nothing is selected.</summary>
    public int MissingGemsForUpgrade()
    {
        int i = selectedHouseIndex;
        var city = CityInfoDataController.Instance;
        if (i < 0 || i >= houseSlots.Count || city == null) return 0;
        int level = city.getHouseUpgradeLevel(i);
        if (level >= CityBuilderInfo.getHouseMaxLevel(i + 1)) return 0;
        return Math.Max(0, CityBuilderInfo.getHousePrice(i + 1, level) - Var.getGems());
    }

    /// <summary>A press on the greyed-out Build or Upgrade: the notice says how many gems are missing, and the card shakes its head.</summary>
    public void didSelectUnaffordableUpgrade()
    {
        int missing = MissingGemsForUpgrade();
        if (missing <= 0) return;
        notice?.Show(MissingGemsText(missing));
        playSound("shop_locked");
        var button = bottomController?.upgradeLayer?.houseUpgradeButton?.transform;
        if (button == null) return;
        button.KillTweens(complete: true);
        button.TweenShakePosition(0.4f, new System.Numerics.Vector3(18f, 0f, 0f), 14, 0f);
    }

    /// <summary>"1 more gem needed", "35 more gems needed".</summary>
    public static string MissingGemsText(int missing) => LocalizedTexts.Plural("gems_missing", missing);

    /// <summary>The prestige bar's gold star, large, with the new level on it.</summary>
    static void LevelStar(Transform holder, int level)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var star = UIFactory.CreateImage("Star", holder, middle, middle, Vector2.Zero, new Vector2(280f, 280f), ShellColors.Gold);
        star.texture = StarPicture.Texture;
        star.raycastTarget = false;
        var number = ShellUI.WhiteLabel("Level", star.transform, new Vector2(0f, -8f), new Vector2(160f, 120f),
            level.ToString(CultureInfo.InvariantCulture), 100f);
        number.outlineColor = ShellColors.Darker(ShellColors.Gold, 0.5f);
    }

    /// <summary>After a purchase: when the prestige rose from <paramref name="levelBefore"/> to a level that opens a plot, the celebration follows.</summary>
    void celebrateNewPlot(int levelBefore)
    {
        int level = PrestigeLevelsFromLauncher.GetCurrentLevel();
        if (level <= levelBefore || level > houseSlots.Count || celebration == null) return;
        var card = celebration;
        Tweener.DelayedCall(CelebrationDelay, () =>
        {
            if (!IsAlive(this) || !gameObject.activeInHierarchy) return;
            card.Show(Varnel.getLocalizedString("prestige_level_up", level.ToString(CultureInfo.InvariantCulture)),
                Varnel.getLocalizedString("new_plot_open"), holder => LevelStar(holder, level), "special_level_complete");
        }).SetTarget(this);
    }
}
