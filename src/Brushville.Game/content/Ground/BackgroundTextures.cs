using System.Collections.Concurrent;
using Brushville.Engine;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Content.Ground;

/// <summary>
/// The backdrops and bush textures of every background colour, under the paths the ground loads them from, and
/// those of the epic ground: pale skies over rolling hills, and leafy bush clumps cut out of the transparent.
/// Each is painted once and kept, safely from any thread, so that a worker can paint them ahead.
/// </summary>
public static class BackgroundTextures
{
    public const string EpicBackgroundPath = "Backgrounds/bg/epic/epic_background";
    public const string EpicBushPath = "Backgrounds/bushes/epic/epic_bush";

    readonly record struct Scenery(Color skyTop, Color skyLow, Color farHills, Color nearHills, Color bush, Color bushDark, Color blossom, bool stars);

    static readonly BACKGROUND_COLOR[] Painted = { BACKGROUND_COLOR.YELLOW, BACKGROUND_COLOR.VIOLET, BACKGROUND_COLOR.GREEN, BACKGROUND_COLOR.BLUE };

    static Scenery SceneryOf(BACKGROUND_COLOR type) => type switch
    {
        BACKGROUND_COLOR.VIOLET => new(Color.FromHex("#F6EEFF"), Color.FromHex("#E6CCFF"), Color.FromHex("#DDB8FF"), Color.FromHex("#C59AF5"),
            Color.FromHex("#B77CF2"), Color.FromHex("#8E5CD6"), Color.FromHex("#FFC4E6"), false),
        BACKGROUND_COLOR.GREEN => new(Color.FromHex("#F0FFF0"), Color.FromHex("#D2F7C4"), Color.FromHex("#B6EDA0"), Color.FromHex("#8FDB72"),
            Color.FromHex("#52C85A"), Color.FromHex("#34A047"), Color.FromHex("#FFF08A"), false),
        BACKGROUND_COLOR.BLUE => new(Color.FromHex("#EEFBFF"), Color.FromHex("#C9F1FF"), Color.FromHex("#A8E8FB"), Color.FromHex("#78D8F5"),
            Color.FromHex("#44BFEA"), Color.FromHex("#2896C8"), Color.FromHex("#FFFFFF"), false),
        BACKGROUND_COLOR.EPIC_VIOLET => new(Color.FromHex("#5B3696"), Color.FromHex("#A874E2"), Color.FromHex("#B987EE"), Color.FromHex("#C996F4"),
            Color.FromHex("#A45FE6"), Color.FromHex("#7A3EC2"), Color.FromHex("#FFD45C"), true),
        _ => new(Color.FromHex("#FFF8DE"), Color.FromHex("#FFEAB0"), Color.FromHex("#FFDD8A"), Color.FromHex("#FFCB5C"),
            Color.FromHex("#9ED65A"), Color.FromHex("#6DB143"), Color.FromHex("#FF8FA3"), false),
    };

    /// <summary>
    /// The painter of every picture by its path: the yellow ground's (the first ground shown) and the epic ground's
    /// first, then the other colours.
    /// </summary>
    static readonly (string path, Func<Texture2D> paint)[] Pictures = PicturesInOrder().ToArray();

    static readonly ConcurrentDictionary<string, Lazy<Texture2D>> painted = new(StringComparer.Ordinal);

    public static void Register()
    {
        foreach (var (path, _) in Pictures) Resources.Register(path, () => Texture(path));
    }

    /// <summary>The path of every picture, in the order they are painted ahead.</summary>
    public static IEnumerable<string> Paths() => Pictures.Select(p => p.path);

    /// <summary>The picture under that path, painted on first use and then kept.</summary>
    public static Texture2D Texture(string path) =>
        painted.GetOrAdd(path, p => new Lazy<Texture2D>(() => Paint(p), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>Paints the picture under that path afresh.</summary>
    public static Texture2D Paint(string path) => Pictures.First(p => p.path == path).paint();

    static IEnumerable<(string, Func<Texture2D>)> PicturesInOrder()
    {
        var epic = SceneryOf(BACKGROUND_COLOR.EPIC_VIOLET);
        var first = Painted[0];
        yield return (GroundController.BackgroundTexturePath(first), () => Backdrop(SceneryOf(first)));
        yield return (GroundController.BushTexturePath(first), () => Bush(SceneryOf(first)));
        yield return (EpicBackgroundPath, () => Backdrop(epic));
        yield return (EpicBushPath, () => Bush(epic));
        foreach (var type in Painted.Skip(1))
        {
            var scenery = SceneryOf(type);
            yield return (GroundController.BackgroundTexturePath(type), () => Backdrop(scenery));
            yield return (GroundController.BushTexturePath(type), () => Bush(scenery));
        }
    }

    /// <summary>Sky above v 0.3 with soft clouds (or stars), two ranges of hills below, the near ones darker.</summary>
    /// <summary>The backdrop pictures' height in pixels.</summary>
    public const int BackdropHeight = 256;

    /// <summary>Where the centre of a backdrop picture's top row lies (v); the sky above the band repeats that row.</summary>
    public const float TopRowV = 1f - 0.5f / BackdropHeight;

    static Texture2D Backdrop(Scenery s) => ProceduralTexture.Paint(512, BackdropHeight, "background", (u, v) =>
    {
        float far = 0.27f + 0.035f * MathF.Sin(u * MathF.PI * 2 * 2 + 0.7f) + 0.02f * MathF.Sin(u * MathF.PI * 2 * 5);
        float near = 0.23f + 0.03f * MathF.Sin(u * MathF.PI * 2 * 3 + 2.1f) + 0.012f * MathF.Sin(u * MathF.PI * 2 * 7 + 1f);
        if (v < near) return Color.Lerp(s.nearHills, s.farHills, 0.25f * (v / near));
        if (v < far) return Color.Lerp(s.farHills, s.skyLow, 0.2f * ((v - near) / (far - near)));
        float height = (v - far) / (1 - far);
        var sky = Color.Lerp(s.skyLow, s.skyTop, ProceduralTexture.SmoothStep(0, 0.6f, height));
        if (s.stars)
        {
            // No star in the top row: the sky above the band repeats that row upwards, and a star there would be a streak.
            float twinkle = ProceduralTexture.Hash((int)(u * 512), (int)(v * BackdropHeight), 5);
            return twinkle > 0.994f && height > 0.1f && v < TopRowV ? Color.Lerp(sky, Color.white, 0.9f) : sky;
        }
        float cloud = ProceduralTexture.Noise(u, v * 0.5f, 8, 3) * ProceduralTexture.SmoothStep(0.05f, 0.35f, height) * (1 - ProceduralTexture.SmoothStep(0.5f, 0.9f, height));
        return Color.Lerp(sky, Color.white, 0.85f * ProceduralTexture.SmoothStep(0.42f, 0.6f, cloud));
    });

    /// <summary>A clump of round leaves with a darker rim and a few blossoms; outside the clump is fully transparent.</summary>
    static Texture2D Bush(Scenery s) => ProceduralTexture.Paint(128, 128, "bush", (u, v) =>
    {
        var lobes = new[] { (0.3f, 0.32f, 0.24f), (0.55f, 0.45f, 0.3f), (0.75f, 0.3f, 0.22f), (0.48f, 0.22f, 0.22f) };
        float inside = 0;
        foreach (var (cx, cy, r) in lobes)
        {
            float d = MathF.Sqrt((u - cx) * (u - cx) + (v - cy) * (v - cy));
            inside = MathF.Max(inside, 1 - d / r);
        }
        if (inside <= 0 || v < 0.04f) return Color.clear;
        if (inside < 0.12f) return s.bushDark;
        float bu = u * 9, bv = v * 9;
        float fu = bu - MathF.Floor(bu) - 0.5f, fv = bv - MathF.Floor(bv) - 0.5f;
        bool blossom = ProceduralTexture.Hash((int)bu, (int)bv, 9) > 0.78f && fu * fu + fv * fv < 0.06f;
        if (blossom && inside > 0.25f) return s.blossom;
        return Color.Lerp(s.bush, Color.white, 0.25f * ProceduralTexture.SmoothStep(0.4f, 0.9f, v + inside * 0.3f));
    });
}
