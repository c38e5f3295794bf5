using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Characters;
using static Brushville.Game.Characters.CharacterScreenParts;
using Colors = Brushville.Game.Characters.CharacterScreenColors;

namespace Brushville.Game.Content.Effects;

/// <summary>
/// The templates the character screen copies: a cell, a page of nine cells, the coming-soon page, a page dot and the
/// holder that sways the preview. Each is built as a template, so it takes no part in frames until copied.
/// </summary>
public static class CharacterScreenTemplates
{
    public static readonly Vector2 CellSize = new(220f, 220f);
    public static readonly Vector2 CellSpacing = new(50f, 36f);
    public const float CellRadius = 44f;
    public const float FrameBand = 14f;
    public const float ChosenBand = 22f;
    /// <summary>The card face behind a cell's model: just under the frame's band, its corners hidden by the frame.</summary>
    public const float FaceInset = 13f;
    /// <summary>How far behind the window plane a card face lies (canvas units), behind the model standing on it.</summary>
    public const float FaceDepth = 60f;

    /// <summary>Turns a model from lying on a wall to facing the viewer, up the screen.</summary>
    public static readonly Vector3 FacingViewer = new(-70f, 0f, 0f);

    public static Texture2D UnlockedFrame => CharacterScreenTextures.Frame("Cell frame", CellSize, CellRadius, FrameBand, Colors.Frame, Colors.FrameLip);
    public static Texture2D ChosenFrame => CharacterScreenTextures.Frame("Chosen cell frame", CellSize, CellRadius, ChosenBand, Colors.Chosen, Colors.ChosenLip);
    public static Texture2D LockedFrame => CharacterScreenTextures.Frame("Locked cell frame", CellSize, CellRadius, FrameBand, Colors.Locked, Colors.LockedLip);

    /// <summary>The size of the preview's card at the top of the screen.</summary>
    public static readonly Vector2 PreviewSize = new(500f, 350f);
    const float PreviewRadius = 60f;
    const float PreviewBand = 20f;

    /// <summary>The frame around the chosen character's preview.</summary>
    public static Texture2D PreviewFrame => CharacterScreenTextures.Frame("Preview frame", PreviewSize, PreviewRadius, PreviewBand, Colors.Frame, Colors.FrameLip);

    /// <summary>
    /// One cell: a card face (drawn with the models) inside a frame, the model's holder, a lock (veil, dark frame and
    /// padlock) and an advertisement counter; the whole cell is the button, and its body shrinks while pressed.
    /// </summary>
    public static CharacterCell Cell(Material face) => World.BuildTemplate(() =>
    {
        var root = RectParts.Sized(new GameObject("Cell"), CellSize);
        var cell = root.gameObject.AddComponent<CharacterCell>();
        var body = UIFactory.CreateFill("Body", root.transform);
        ModelBackdrop.Create("Face", body.transform, face, FaceDepth, FaceInset);

        var bg = UIFactory.CreateImage("BG", body.transform, Middle, Middle, Vector2.Zero, CellSize, Color.white, Image.Shape.Rect, UnlockedFrame);
        cell._bg = bg;
        cell._unlocked = UnlockedFrame;
        cell._selected = ChosenFrame;

        var icon = UIFactory.CreateRect("Icon", body.transform, Middle, Middle, Vector2.Zero, CellSize);
        icon.transform.localEulerAngles = FacingViewer;
        cell._icon = icon.gameObject;

        cell._lock = Lock(body.transform);
        Ads(body.transform, cell);

        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = bg;
        cell._btn = button;
        root.gameObject.AddComponent<ButtonScale>().content_sprite = body.gameObject;
        return cell;
    });

    static GameObject Lock(Transform parent)
    {
        var holder = UIFactory.CreateFill("Lock", parent);
        var veil = UIFactory.CreateImage("Veil", holder.transform, Middle, Middle, Vector2.Zero, CellSize - new Vector2(FrameBand * 2f - 4f),
            Colors.LockedVeil, Image.Shape.Rounded);
        veil.cornerRadius = CellRadius - FrameBand;
        UIFactory.CreateImage("Frame", holder.transform, Middle, Middle, Vector2.Zero, CellSize, Color.white, Image.Shape.Rect, LockedFrame);
        Picture("Padlock", holder.transform, new Vector2(72f, -70f), CharacterScreenTextures.PadlockSize * 0.72f, CharacterScreenTextures.Padlock);
        return holder.gameObject;
    }

    static void Ads(Transform parent, CharacterCell cell)
    {
        var holder = UIFactory.CreateFill("Ads", parent);
        var card = UIFactory.CreateImage("Card", holder.transform, Middle, Middle, Vector2.Zero, CellSize, Colors.AdsLip, Image.Shape.Rounded);
        card.cornerRadius = CellRadius;
        var face = Rounded("Face", card.transform, Middle, new Vector2(0f, Lip / 2f), CellSize - new Vector2(0f, Lip), Colors.AdsFace, CellRadius);
        var badge = UIFactory.CreateImage("Badge", face.transform, Middle, Middle, new Vector2(0f, 44f), new Vector2(96f, 96f), Colors.AdsBadge, Image.Shape.Circle);
        badge.raycastTarget = false;
        Label("Text", badge.transform, Middle, Vector2.Zero, new Vector2(80f, 60f), Varnel.getLocalizedString("ad_badge"), 44f);

        var track = Rounded("Track", face.transform, Middle, new Vector2(0f, -46f), new Vector2(160f, 44f), Colors.Track, 22f);
        var fill = Rounded("Fill", track.transform, Middle, Vector2.Zero, new Vector2(160f, 44f), Colors.AdsFill, 22f);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = Image.OriginLeft;
        cell._adsProgress = fill;
        cell._adsProgressValue = Label("Value", track.transform, Middle, Vector2.Zero, new Vector2(150f, 40f), "0/0", 36f);
        cell._ads = holder.gameObject;
        holder.gameObject.SetActive(false);
    }

    /// <summary>A page: its "Content" lays the cells out three by three.</summary>
    public static GameObject Page(Vector2 size) => World.BuildTemplate(() =>
    {
        var root = RectParts.Sized(new GameObject("Page"), size);
        root.gameObject.AddComponent<ScrollViewCell>();
        var content = UIFactory.CreateFill("Content", root.transform);
        var grid = content.gameObject.AddComponent<CellGrid>();
        grid.columns = 3;
        grid.rows = UICharacterScreen.itemsPerPage / grid.columns;
        grid.cellSize = CellSize;
        grid.spacing = CellSpacing;
        return root.gameObject;
    });

    /// <summary>The last page: a card of mystery bubbles announcing more characters.</summary>
    public static GameObject ComingSoon(Vector2 size, string text) => World.BuildTemplate(() =>
    {
        var root = RectParts.Sized(new GameObject("CommingSoon"), size);
        root.gameObject.AddComponent<ScrollViewCell>();
        var card = Rounded("Card", root.transform, Middle, Vector2.Zero, new Vector2(820f, 600f), Colors.SoonCard, 60f);
        for (int i = 0; i < 3; i++)
        {
            var bubble = UIFactory.CreateImage("Bubble", card.transform, Middle, Middle, new Vector2((i - 1) * 240f, 110f + (i == 1 ? 30f : 0f)),
                new Vector2(180f, 180f), Colors.SoonBubble, Image.Shape.Circle);
            bubble.raycastTarget = false;
            Label("Mark", bubble.transform, Middle, Vector2.Zero, new Vector2(140f, 140f), "?", 120f);
        }
        Label("Text", card.transform, Middle, new Vector2(0f, -150f), new Vector2(720f, 200f), text, 76f, Colors.Ink, Color.clear);
        return root.gameObject;
    });

    /// <summary>One page dot.</summary>
    public static GameObject Dot(float diameter) => World.BuildTemplate(() =>
    {
        var go = new GameObject("Dot");
        RectParts.Sized(go, new Vector2(diameter, diameter));
        var dot = go.AddComponent<Image>();
        dot.shape = Image.Shape.Circle;
        dot.raycastTarget = false;
        return go;
    });

    /// <summary>The preview's holder: it sways, and its child "Bob" bobs with the model in it.</summary>
    public static GameObject PreviewHolder() => World.BuildTemplate(() =>
    {
        var root = new GameObject("CharacterAnimator");
        var bob = new GameObject("Bob");
        bob.transform.SetParent(root.transform, false);
        root.AddComponent<PreviewSway>().bobber = bob.transform;
        return root;
    });
}
