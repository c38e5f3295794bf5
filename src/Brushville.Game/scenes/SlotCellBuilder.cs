using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Characters;
using static Brushville.Game.Characters.SlotsLayout;

namespace Brushville.Game.Scenes;

/// <summary>
/// One cell of the slot machine: a white card with the prize ("Reward" with "Icon" and "Value"), a holder for a painter,
/// a burst shown when a painter is won, and the claimed cover with its tick.
/// </summary>
internal static class SlotCellBuilder
{
    public const float Size = 380f;

    /// <summary>Painters stand this much larger in a cell than the catalogue places them.</summary>
    const float PainterZoom = 2.4f;

    /// <summary>Painters are modelled to be seen from above on a wall; in a cell they face the player, seen a little from above.</summary>
    static readonly Vector3 PainterView = new(105f, 0f, 0f);

    public static SlotReward Build(string name, Transform parent, Vector2 position)
    {
        var card = UIFactory.CreateImage(name, parent, new Vector2(0.5f), new Vector2(0.5f), position, new Vector2(Size), Color.white,
            Image.Shape.Rounded);
        card.cornerRadius = 56f;
        card.raycastTarget = false;
        card.gameObject.AddComponent<ColorVariant>().variants = [SlotsPalette.Claimed, SlotsPalette.ClaimedTeal];
        var t = card.transform;

        var burst = Group("WinEffect", t, Vector2.Zero, new Vector2(Size));
        Disc("Glow", burst, Vector2.Zero, Size * 0.92f, SlotsPalette.Gold.WithAlpha(0.45f));
        var rays = Group("Rays", burst, Vector2.Zero, new Vector2(Size));
        for (int i = 0; i < 6; i++) Bar($"Ray {i + 1}", rays, Vector2.Zero, new Vector2(Size * 0.95f, 34f), SlotsPalette.Gold.WithAlpha(0.7f), i * 30f);
        rays.gameObject.AddComponent<Spinner>();

        var holder = Group("Placeholder", t, Vector2.Zero, new Vector2(150f));
        holder.localScale = new Vector3(PainterZoom);
        holder.gameObject.AddComponent<UiModelPicture>().viewAngles = PainterView;

        var reward = Group("Reward", t, Vector2.Zero, new Vector2(Size));
        reward.gameObject.AddComponent<CanvasGroup>();
        var icon = UIFactory.CreateImage("Icon", reward, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 45f), new Vector2(210f), Color.white,
            texture: SlotGemIcon.Texture);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        Label("Value", reward, new Vector2(0f, -112f), new Vector2(320f, 96f), "", 84f, ShellColors.DeepInk).outlineColor =
            ShellColors.OutlineFor(ShellColors.DeepInk, Color.white);

        var cover = Plate("Claimed", t, Vector2.Zero, new Vector2(Size), SlotsPalette.ClaimedCover, 56f);
        cover.gameObject.AddComponent<ColorVariant>().variants = [SlotsPalette.ClaimedCover, SlotsPalette.ClaimedCoverTeal];
        Bar("Tick Short", cover.transform, new Vector2(-48f, -10f), new Vector2(110f, 40f), Color.white, -45f);
        Bar("Tick Long", cover.transform, new Vector2(28f, 20f), new Vector2(200f, 40f), Color.white, 50f);

        var cell = card.gameObject.AddComponent<SlotReward>();
        cell._objPlaceholder = holder;
        cell._characterWinEffect = burst.gameObject;
        cell._rewardImg = [SlotGemIcon.Texture, null];
        cell._rewardObj = reward.gameObject;
        cell._claimedObj = cover.gameObject;
        burst.gameObject.SetActive(false);
        cover.gameObject.SetActive(false);
        return cell;
    }
}
