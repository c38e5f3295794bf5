using System.Collections.Concurrent;
using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>
/// The pictures that dress special and epic houses, painted in code: for each skin number a folder
/// "HouseSkins/house_n/" with the upper and bottom wall boards, five window shapes and a door, plus the red and blue
/// mail boxes of "HouseSkins/other/". Each picture is painted once, always the same, and then kept; a worker paints
/// them all ahead of need from the first registration on (plain pictures first, then the windows of special houses,
/// the special walls in the order the game shows them, then the epic houses), and whoever asks for a picture before
/// it is painted paints it then. The plain pictures of houses without a skin come from here as well.
/// </summary>
public static class HouseSkinTextures
{
    /// <summary>Pixels per wall cell on every picture.</summary>
    public const int CellPixels = 128;

    public const string MailRedPath = "HouseSkins/other/mail_red";
    public const string MailBluePath = "HouseSkins/other/Mail_blue";

    static readonly Color MailRed = Palette.MailRed;
    static readonly Color MailBlue = Tint.Hex("#4F86DE");

    static readonly SkinPicture[] pictures =
    {
        new("wall_top", 1, 1, SkinPicture.Kind.WallTop), new("wall_bottom", 1, 1, SkinPicture.Kind.WallBottom),
        new("Window_tall", 1, 2, SkinPicture.Kind.Window), new("Window_big", 2, 2, SkinPicture.Kind.Window),
        new("Window_long", 2, 1, SkinPicture.Kind.Window), new("Window_big_tall", 2, 3, SkinPicture.Kind.Window),
        new("Window_small", 1, 1, SkinPicture.Kind.Window), new("Door", 2, 4, SkinPicture.Kind.Door),
    };

    static readonly ConcurrentDictionary<string, Lazy<Texture2D>> painted = new(StringComparer.Ordinal);
    static int paintingAhead;
    static Thread? painter;

    /// <summary>True while the worker that paints every picture ahead is still at it.</summary>
    public static bool IsPaintingAhead => painter is { IsAlive: true };

    /// <summary>The skin numbers that have a folder of pictures.</summary>
    public static IReadOnlyList<int> SkinNumbers { get; } = FacadeCatalog.Skins.ToArray();

    public static string PathOf(int skin, string picture) => "HouseSkins/house_" + skin + "/" + picture;

    /// <summary>Registers every picture under its resource path.</summary>
    public static void Register()
    {
        foreach (var skin in SkinNumbers)
            foreach (var picture in pictures)
            {
                var facade = FacadeCatalog.For(skin);
                var path = PathOf(skin, picture.name);
                Resources.Register(path, () => Paint(path, picture, facade));
            }
        Resources.Register(MailRedPath, () => MailBox(MailRedPath, MailRed));
        Resources.Register(MailBluePath, () => MailBox(MailBluePath, MailBlue));
        PaintAhead();
    }

    /// <summary>Starts the worker that paints every picture before it is needed (once for the whole run).</summary>
    static void PaintAhead()
    {
        if (Interlocked.Exchange(ref paintingAhead, 1) == 1) return;
        var order = PaintOrder().ToList();
        var worker = new Thread(() =>
        {
            foreach (var paint in order)
            {
                // A picture that fails to paint fails again, with its error logged, for whoever loads it.
                try { paint(); }
                catch (Exception) { }
            }
        }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "House skin painter" };
        painter = worker;
        worker.Start();
    }

    static IEnumerable<Action> PaintOrder()
    {
        foreach (var picture in pictures.Where(p => p.kind == SkinPicture.Kind.Window)) yield return () => PlainWindow(picture.sx, picture.sy);
        foreach (var picture in pictures.Where(p => p.kind == SkinPicture.Kind.Door)) yield return () => PlainDoor(picture.sx, picture.sy);
        foreach (bool bottom in new[] { false, true })
            foreach (bool small in new[] { false, true })
                yield return () => PlainBoard(bottom, small);
        yield return () => PlainMailBox();
        foreach (var picture in pictures.Where(p => p.kind is SkinPicture.Kind.Window or SkinPicture.Kind.Door))
            yield return () => Paint(PathOf(2, picture.name), picture, FacadeCatalog.For(2));
        var showOrder = Enumerable.Range(0, 6).Select(Var.getHouseSkin).Concat(Enumerable.Range(0, 3).Select(Var.getHouseSkinEpic)).Distinct().ToList();
        foreach (var skin in showOrder)
            foreach (var picture in pictures.Where(p => skin > 9 || p.kind is SkinPicture.Kind.WallTop or SkinPicture.Kind.WallBottom))
                yield return () => Paint(PathOf(skin, picture.name), picture, FacadeCatalog.For(skin));
        yield return () => MailBox(MailBluePath, MailBlue);
        foreach (var skin in SkinNumbers)
            foreach (var picture in pictures)
                yield return () => Paint(PathOf(skin, picture.name), picture, FacadeCatalog.For(skin));
    }

    /// <summary>The plain window of a house without a skin, for any footprint.</summary>
    public static Texture2D PlainWindow(int sx, int sy) =>
        Paint($"plain/Window_{sx}x{sy}", new SkinPicture("Window", sx, sy, SkinPicture.Kind.Window), FacadeCatalog.Plain);

    /// <summary>The plain door of a house without a skin.</summary>
    public static Texture2D PlainDoor(int sx, int sy) =>
        Paint($"plain/Door_{sx}x{sy}", new SkinPicture("Door", sx, sy, SkinPicture.Kind.Door), FacadeCatalog.Plain);

    /// <summary>
    /// The plain wooden boards of one cell: three planks, or two on a small board; a bottom board has a kick board.
    /// </summary>
    public static Texture2D PlainBoard(bool bottom, bool small)
    {
        var name = $"plain/Board_{(bottom ? "bottom" : "top")}_{(small ? 2 : 3)}";
        return Cached(name, () =>
        {
            using var canvas = new FacadeCanvas(1, 1, CellPixels);
            canvas.Pattern((u, v) => PlainFacade.Planks(canvas, u, v, small ? 2 : 3, bottom));
            return canvas.ToTexture(name, Texture2D.Wrap.Repeat);
        });
    }

    /// <summary>The mail box of a house without a skin (the red one).</summary>
    public static Texture2D PlainMailBox() => MailBox(MailRedPath, MailRed);

    static Texture2D MailBox(string name, Color body) => Cached(name, () =>
    {
        using var canvas = new FacadeCanvas(1, 1, CellPixels);
        MailBoxArt.Paint(canvas, body);
        return canvas.ToTexture(name, Texture2D.Wrap.Clamp);
    });

    static Texture2D Paint(string name, SkinPicture picture, Facade facade) => Cached(name, () =>
    {
        using var canvas = new FacadeCanvas(picture.sx, picture.sy, CellPixels);
        switch (picture.kind)
        {
            case SkinPicture.Kind.WallTop:
                facade.PaintWallTop(canvas);
                return canvas.ToTexture(name, Texture2D.Wrap.Repeat);
            case SkinPicture.Kind.WallBottom:
                facade.PaintWallBottom(canvas);
                return canvas.ToTexture(name, Texture2D.Wrap.Repeat);
            case SkinPicture.Kind.Window:
                facade.PaintWindow(canvas, picture.sx, picture.sy);
                break;
            default:
                facade.PaintDoor(canvas, picture.sx, picture.sy);
                break;
        }
        return canvas.ToTexture(name, Texture2D.Wrap.Clamp);
    });

    static Texture2D Cached(string name, Func<Texture2D> paint) =>
        painted.GetOrAdd(name, _ => new Lazy<Texture2D>(paint, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
}
