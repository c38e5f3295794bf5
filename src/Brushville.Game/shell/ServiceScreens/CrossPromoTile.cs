using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.Services;

namespace Brushville.Game.Shell.ServiceScreens;

/// <summary>
/// The drawing of the cross-promotion box: a small rounded "More games" card with the pictures of the configured games,
/// popping in while the box is visible. With no game configured the card is not shown.
/// </summary>
public sealed class CrossPromoTile : Component
{
    public const float Size = 240f;

    public CrossPromo? box;
    public GameObject? card;
    /// <summary>Where the games' pictures go, filled the first time the card shows.</summary>
    public Transform? pictures;

    bool shown;

    public override void LateUpdate()
    {
        bool visible = box != null && box.visible && Varnel.MoreGames.Count > 0;
        if (card == null || visible == shown) return;
        shown = visible;
        var t = card.transform;
        t.KillTweens();
        if (visible)
        {
            FillPictures();
            card.SetActive(true);
            t.localScale = Vector3.Zero;
            t.TweenScale(1f, 0.4f).SetEase(Ease.OutBack);
        }
        else
        {
            var hidden = card;
            t.TweenScale(0f, 0.2f).SetEase(Ease.InBack).OnComplete(() => hidden.SetActive(false));
        }
    }

    /// <summary>Up to four pictures of the configured games, two by two.</summary>
    void FillPictures()
    {
        if (pictures == null || pictures.childCount > 0) return;
        var games = Varnel.MoreGames;
        for (int i = 0; i < games.Count && i < 4; i++)
            MoreGamePicture.Build(pictures, games[i], i, new Vector2((i % 2 - 0.5f) * 86f, 58f - (i / 2) * 86f), 72f);
    }

    /// <summary>
    /// Builds the box under <paramref name="parent"/> at a corner (anchor and position as for any rectangle): the box's
    /// object, switched off until the menu shows it, carries the <see cref="CrossPromo"/> and this drawing.
    /// </summary>
    public static CrossPromo Build(Transform parent, Vector2 anchor, Vector2 position)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var holder = UIFactory.CreateRect("CrossPromo", parent, anchor, anchor, position, new Vector2(Size, Size + 30f));
        holder.gameObject.SetActive(false);
        var box = holder.gameObject.AddComponent<CrossPromo>();
        var tile = holder.gameObject.AddComponent<CrossPromoTile>();
        tile.box = box;

        var button = ShellUI.Button("Card", holder.transform, middle, Vector2.Zero, new Vector2(Size, Size + 30f), ShellColors.Cream);
        button.onClick.AddListener(Varnel.OpenCrossPromo);
        var face = ShellUI.FaceOf(button);
        tile.pictures = UIFactory.CreateRect("Games", face, middle, middle, Vector2.Zero, new Vector2(Size, Size)).transform;
        var label = ShellUI.InkLabel("Label", face, new Vector2(0f, -88f), new Vector2(Size - 30f, 56f), Varnel.getLocalizedString("more_games"), 36f);
        label.minFontSize = 24f;
        tile.card = button.gameObject;
        button.gameObject.SetActive(false);
        return box;
    }
}
