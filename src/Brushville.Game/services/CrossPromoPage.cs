using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;

namespace Brushville.Game.Services;

/// <summary>
/// The stand-in's cross-promotion page, opened from the menu's "More games" box: a card over the game with the
/// promoted games and a close button. It shows while <see cref="Varnel.CrossPromoOpen"/> is set.
/// </summary>
public sealed class CrossPromoPage : Component
{
    /// <summary>The games the stand-in promotes: a name and a colour for its tile.</summary>
    public static readonly (string name, Color color)[] Games =
    {
        ("Bubble Garden", ShellColors.Pink),
        ("Tiny Harbor", ShellColors.Blue),
        ("Cloud Bakery", ShellColors.Butter),
        ("Paper Kites", ShellColors.Mint),
    };

    public Button? closeButton;

    /// <summary>Shows or hides the page as the services say.</summary>
    public void Refresh()
    {
        bool open = Varnel.CrossPromoOpen;
        if (gameObject.activeSelf != open) gameObject.SetActive(open);
    }

    /// <summary>The close button and the back key: the page goes at once.</summary>
    public void Close()
    {
        Varnel.CloseCrossPromo();
        Refresh();
    }

    /// <summary>Builds the page under the services' canvas, hidden until it is opened.</summary>
    public static CrossPromoPage Build(Transform parent)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var root = UIFactory.CreateFill("CrossPromoPage", parent);
        root.gameObject.SetActive(false);
        var page = root.gameObject.AddComponent<CrossPromoPage>();
        ShellUI.Backdrop("Backdrop", root.transform, ShellColors.Backdrop);

        var card = ShellUI.Card("Card", root.transform, Vector2.Zero, new Vector2(900f, 1240f), ShellColors.Cream, 64f);
        ShellUI.InkLabel("Title", card.transform, new Vector2(0f, 520f), new Vector2(780f, 120f), Varnel.getLocalizedString("more_games"), 84f);
        for (int i = 0; i < Games.Length; i++)
        {
            var (name, color) = Games[i];
            float y = 330f - i * 190f;
            var tile = UIFactory.CreateImage("Game", card.transform, middle, middle, new Vector2(-270f, y), new Vector2(150f, 150f), color,
                Image.Shape.Rounded);
            tile.cornerRadius = 40f;
            tile.raycastTarget = false;
            var label = ShellUI.InkLabel("Name", card.transform, new Vector2(90f, y), new Vector2(520f, 100f), name, 60f);
            label.alignment = TextAnchor.MiddleLeft;
        }
        ShellUI.InkLabel("Note", card.transform, new Vector2(0f, -390f), new Vector2(780f, 80f), Varnel.getLocalizedString("more_games_note"), 44f);
        page.closeButton = ShellUI.Button("CloseButton", card.transform, middle, new Vector2(0f, -505f), new Vector2(520f, 130f),
            ShellColors.Coral, Varnel.getLocalizedString("close"), 64f);
        page.closeButton.onClick.AddListener(page.Close);
        return page;
    }
}
