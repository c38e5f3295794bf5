using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Characters;
using static Brushville.Game.Characters.CharacterScreenParts;
using Colors = Brushville.Game.Characters.CharacterScreenColors;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the character screen under a canvas (1080 × 1920 units) and returns it closed, wired to its templates:
/// a title and a close button, the preview panel ("TopSelection/BG/Character"), the label about locked characters,
/// the progress bar, the paged scroll view and the page dots, over a ground drawn with the models. It also makes sure
/// the scene has the camera that shows the models over the game's view.
/// </summary>
public static class CharacterScreenBuilder
{
    public static string Title => Varnel.getLocalizedString("characters_title");
    public static string LockedExplanation => Varnel.getLocalizedString("characters_locked");
    public static string ComingSoonText => Varnel.getLocalizedString("characters_coming_soon");

    /// <summary>The scroll view spans the screen between these distances from the bottom and the top.</summary>
    public const float ScrollBottom = 190f, ScrollTop = 810f;

    static readonly Vector2 PreviewSize = CharacterScreenTemplates.PreviewSize;
    /// <summary>The phone-shaped column that holds the preview and the pages.</summary>
    public static readonly Vector2 ColumnSize = new(1080f, 1920f);
    const float PreviewInset = 19f;
    const float PreviewDepth = 80f;
    const float GroundDepth = 4000f;

    /// <summary>Builds the screen, inactive; <paramref name="gemsCounter"/> is the counter shown in white while it is open.</summary>
    public static UICharacterScreen Build(Transform canvas, ItemAmountController? gemsCounter = null)
    {
        UIModelCamera.Ensure();
        var root = UIFactory.CreateFill("UICharacterScreen", canvas);
        root.gameObject.SetActive(false);
        var t = root.transform;
        var screen = root.gameObject.AddComponent<UICharacterScreen>();
        screen._itemController = gemsCounter;

        // Catches every press, so nothing behind the screen takes one.
        UIFactory.CreateWindowCover("Blocker", t, Color.clear);
        var ground = GradientTexture.Vertical("Character screen ground", Colors.GroundTop, Colors.GroundBottom);
        var window = UIFactory.CreateFill("Window", t);
        window.coversWindow = true;
        var groundMaterial = ModelBackdrop.Unlit("Character screen ground", Color.white, ground);
        ModelBackdrop.Create("Ground", window.transform, groundMaterial, GroundDepth, coversWindow: true);

        // Right of the middle and smaller, so the title clears the gems counter in the upper left.
        Label("Title", t, Top, new Vector2(100f, -120f), new Vector2(520f, 120f), Title, 76f, ShellColors.DeepInk,
            ShellColors.OutlineFor(ShellColors.DeepInk, Colors.GroundBottom));
        var close = RoundButton("CloseButton", t, new Vector2(1f, 1f), new Vector2(-110f, -120f), 130f, Colors.Close, Colors.CloseLip);
        Cross(close.targetGraphic!.transform, 62f);
        close.gameObject.AddComponent<ButtonScale>();
        close.onClick.AddListener(screen.Close);

        // The preview, the pages and their dots keep the tall layout of a phone, shown whole and centred in any window.
        var column = UIFactory.CreateRect("Column", t, Middle, Middle, Vector2.Zero, ColumnSize);
        column.gameObject.AddComponent<ColumnFit>();
        var c = column.transform;
        BuildPreview(c, screen);
        // Two even lines in dark ink, large enough that its shake when a locked painter is tapped is seen.
        screen.explantion = Label("Explanation", c, Top, new Vector2(0f, -662f), new Vector2(820f, 120f), LockedExplanation, 46f,
            Colors.Explanation, Colors.ExplanationOutline).gameObject;
        BuildProgress(c, screen);
        BuildScroll(c, screen);
        BuildDots(c);
        // In a window wider than the column the neighbouring pages wait beside it: the bands there show the ground in front
        // of them, drawn with the ground itself so that no seam shows, and under the title, the close button and the gems.
        var bands = UIFactory.CreateFill("Bands", t);
        bands.coversWindow = true;
        WindowBand.Create("LeftBand", bands.transform, false, groundMaterial, column);
        WindowBand.Create("RightBand", bands.transform, true, groundMaterial, column);

        var faces = ModelBackdrop.Unlit("Character card", Colors.CardFace);
        screen.cell = CharacterScreenTemplates.Cell(faces).gameObject;
        UILayer.On(screen.gameObject, screen.Close);
        return screen;
    }

    static void BuildPreview(Transform parent, UICharacterScreen screen)
    {
        var top = UIFactory.CreateRect("TopSelection", parent, Top, Top, new Vector2(0f, -420f), PreviewSize);
        top.gameObject.AddComponent<CanvasGroup>();
        var bg = UIFactory.CreateImage("BG", top.transform, Middle, Middle, Vector2.Zero, PreviewSize, Color.white, Image.Shape.Rect,
            CharacterScreenTemplates.PreviewFrame);
        bg.raycastTarget = false;
        ModelBackdrop.Create("Face", bg.transform, ModelBackdrop.Unlit("Preview card", Colors.PreviewFace), PreviewDepth, PreviewInset);
        var place = UIFactory.CreateRect("Character", bg.transform, Middle, Middle, new Vector2(0f, -6f), new Vector2(200f, 200f));
        place.transform.localEulerAngles = CharacterScreenTemplates.FacingViewer;
        screen.characterAnimator = CharacterScreenTemplates.PreviewHolder();
    }

    static void BuildProgress(Transform parent, UICharacterScreen screen)
    {
        var size = new Vector2(620f, 58f);
        var track = Rounded("Progress", parent, Top, new Vector2(0f, -758f), size, Colors.Track, size.Y / 2f);
        var fill = Rounded("Fill", track.transform, Middle, Vector2.Zero, size, Color.white, size.Y / 2f,
            GradientTexture.Vertical("Character progress", Colors.ProgressTop, Colors.ProgressBottom));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = Image.OriginLeft;
        screen.progress = fill;
        screen.progressValue = Label("Value", track.transform, Middle, Vector2.Zero, new Vector2(400f, 52f), "", 44f);
    }

    static void BuildScroll(Transform parent, UICharacterScreen screen)
    {
        var frame = UIFactory.CreateImage("Scroll", parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Color.clear);
        frame.rectTransform.offsetMin = new Vector2(0f, ScrollBottom);
        frame.rectTransform.offsetMax = new Vector2(0f, -ScrollTop);
        frame.gameObject.AddComponent<RectMask>();
        frame.gameObject.AddComponent<CanvasGroup>();

        var content = UIFactory.CreateRect("Content", frame.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1080f, 0f));
        var region = frame.gameObject.AddComponent<ScrollRect>();
        region.content = content;
        region.vertical = false;

        var view = frame.gameObject.AddComponent<ScrollView>();
        view._content = content.gameObject;
        view.paging = true;
        screen.scroll = view;

        var pageSize = new Vector2(ColumnSize.X, ColumnSize.Y - ScrollBottom - ScrollTop);
        screen.page = CharacterScreenTemplates.Page(pageSize);
        screen.commingSoon = CharacterScreenTemplates.ComingSoon(pageSize, ComingSoonText);
    }

    static void BuildDots(Transform parent)
    {
        var row = UIFactory.CreateRect("Dots", parent, Bottom, Bottom, new Vector2(0f, 110f), new Vector2(400f, 40f));
        var layout = row.gameObject.AddComponent<StackLayout>();
        layout.axis = RectTransform.Axis.Horizontal;
        layout.alignment = TextAnchor.MiddleCenter;
        layout.spacing = 30f;
        var dots = row.gameObject.AddComponent<CharacterDots>();
        dots.active = Colors.DotOn;
        dots.inactive = Colors.DotOff;
        dots.dot = CharacterScreenTemplates.Dot(34f);
    }
}
