using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;

namespace Brushville.Game.Shell.ServiceScreens;

/// <summary>
/// The cross-promotion page, opened from the menu's "More games" card: a card over the game listing the configured
/// games, each a button with its picture and title that opens its page in the browser, and a close button. It shows
/// while <see cref="Varnel.CrossPromoOpen"/> is set.
/// </summary>
public sealed class CrossPromoPage : Component
{
    const float RowHeight = 190f;
    /// <summary>The card's height around one game, and what each further game adds.</summary>
    const float OneGameHeight = 680f;

    public Button? closeButton;
    /// <summary>Where the games' buttons go, made afresh each time the page opens.</summary>
    public Transform? list;
    /// <summary>The card, which grows with the number of games, and the parts placed from its edges.</summary>
    public RectTransform? card;
    public RectTransform? title;
    public RectTransform? note;
    /// <summary>The games' buttons, top to bottom.</summary>
    public readonly List<Button> gameButtons = new();

    /// <summary>Shows or hides the page as the services say; opening lists the configured games.</summary>
    public void Refresh()
    {
        bool open = Varnel.CrossPromoOpen;
        if (gameObject.activeSelf == open) return;
        if (open) FillList();
        gameObject.SetActive(open);
    }

    /// <summary>The close button and the back key: the page goes at once.</summary>
    public void Close()
    {
        Varnel.CloseCrossPromo();
        Refresh();
    }

    void FillList()
    {
        if (list == null) return;
        for (int i = list.childCount - 1; i >= 0; i--) GameObject.Destroy(list.GetChild(i).gameObject);
        gameButtons.Clear();
        var games = Varnel.MoreGames;
        float top = FitCard(games.Count);
        for (int i = 0; i < games.Count; i++)
        {
            var game = games[i];
            var row = ShellUI.Button("Game", list, new Vector2(0.5f, 0.5f), new Vector2(0f, top - 290f - i * RowHeight), new Vector2(780f, 170f),
                Color.white);
            row.onClick.AddListener(game.Open);
            var face = ShellUI.FaceOf(row);
            MoreGamePicture.Build(face, game, i, new Vector2(-300f, 0f), 130f);
            var label = ShellUI.InkLabel("Name", face, new Vector2(80f, 0f), new Vector2(560f, 100f), game.title, 60f);
            label.alignment = TextAnchor.MiddleLeft;
            gameButtons.Add(row);
        }
    }

    /// <summary>Sizes the card for <paramref name="count"/> games and places the title, note and close button from its edges; returns the card's top.</summary>
    float FitCard(int count)
    {
        float height = OneGameHeight + Math.Max(0, count - 1) * RowHeight;
        float top = height / 2f;
        if (card != null) card.sizeDelta = new Vector2(card.sizeDelta.X, height);
        if (title != null) title.anchoredPosition = new Vector2(0f, top - 100f);
        if (note != null) note.anchoredPosition = new Vector2(0f, -top + 230f);
        if (closeButton != null) closeButton.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0f, -top + 115f);
        return top;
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
        page.card = card.rectTransform;
        page.title = ShellUI.InkLabel("Title", card.transform, new Vector2(0f, 520f), new Vector2(780f, 120f), Varnel.getLocalizedString("more_games"), 84f).rectTransform;
        page.list = UIFactory.CreateFill("Games", card.transform).transform;
        page.note = ShellUI.InkLabel("Note", card.transform, new Vector2(0f, -390f), new Vector2(780f, 80f), Varnel.getLocalizedString("more_games_note"), 44f).rectTransform;
        page.closeButton = ShellUI.Button("CloseButton", card.transform, middle, new Vector2(0f, -505f), new Vector2(520f, 130f),
            ShellColors.Coral, Varnel.getLocalizedString("close"), 64f);
        page.closeButton.onClick.AddListener(page.Close);
        UILayer.On(page.gameObject, page.Close);
        return page;
    }
}
