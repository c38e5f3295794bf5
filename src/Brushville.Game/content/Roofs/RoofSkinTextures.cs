using Brushville.Engine;

namespace Brushville.Game.Content.Roofs;

/// <summary>
/// The textures of the house skins' roofs: roof tiles, gable boards, trim and ridge for every special and epic skin
/// ("Objects/rooofs/rare/house_&lt;n&gt;/roof_a" … "roof_d"), and the balcony roof's parts of the epic skins
/// ("HouseSkins/house_&lt;n&gt;/roof_a", "pole_", "balcony_a", "balcony_b", "roof_b", "balcony_c"; the pavilion's
/// "Window_tall" is the house skin's own tall window).
/// </summary>
public static class RoofSkinTextures
{
    const int Size = 64;

    /// <summary>The skins of special houses.</summary>
    public static readonly int[] SpecialSkins = { 2, 4, 5, 6, 7, 8 };
    /// <summary>The skins of epic houses.</summary>
    public static readonly int[] EpicSkins = { 10, 12, 14 };
    public static readonly string[] RoofTextureNames = { "roof_a", "roof_b", "roof_c", "roof_d" };
    public static readonly string[] EpicPartTextureNames = { "Window_tall", "roof_a", "pole_", "balcony_a", "balcony_b", "roof_b", "balcony_c" };

    /// <summary>The balcony roof parts painted here, each with its painter; the tall window is the house skin's own picture.</summary>
    static readonly (string name, Func<Look, float, float, Color> paint)[] BalconyParts =
    {
        ("roof_a", Siding), ("pole_", CandyPole), ("balcony_a", Railing), ("balcony_b", Post), ("roof_b", RoofCorner), ("balcony_c", Panel),
    };

    readonly record struct Look(Color main, Color dark, Color light, Color accent);

    static Look LookOf(int skin) => skin switch
    {
        2 => new(Color.FromHex("#3FC1B5"), Color.FromHex("#25968C"), Color.FromHex("#FFF4E2"), Color.FromHex("#FF9F80")),
        4 => new(Color.FromHex("#A98BF5"), Color.FromHex("#7D62D6"), Color.FromHex("#FDF3FF"), Color.FromHex("#FFC94D")),
        5 => new(Color.FromHex("#FFA45C"), Color.FromHex("#E07B35"), Color.FromHex("#FFF7EC"), Color.FromHex("#6CC7E8")),
        6 => new(Color.FromHex("#6FD37E"), Color.FromHex("#45AE5A"), Color.FromHex("#FAFFF1"), Color.FromHex("#FF8FB1")),
        7 => new(Color.FromHex("#5AA9F0"), Color.FromHex("#3A82CC"), Color.FromHex("#F2F8FF"), Color.FromHex("#FFD15A")),
        8 => new(Color.FromHex("#F2706E"), Color.FromHex("#CC4B50"), Color.FromHex("#FFF3EA"), Color.FromHex("#7FD4C1")),
        10 => new(Color.FromHex("#FFC83D"), Color.FromHex("#E09A1F"), Color.FromHex("#FFF8E4"), Color.FromHex("#9B6BF2")),
        12 => new(Color.FromHex("#FF8CC6"), Color.FromHex("#E05FA2"), Color.FromHex("#FFF1F8"), Color.FromHex("#7E5BEF")),
        14 => new(Color.FromHex("#4FD8E0"), Color.FromHex("#23AEB9"), Color.FromHex("#EFFFFF"), Color.FromHex("#B072F2")),
        _ => new(Color.FromHex("#F08A6C"), Color.FromHex("#C9654C"), Color.FromHex("#FFF5EA"), Color.FromHex("#FFFFFF")),
    };

    /// <summary>A roof texture ("roof_a" … "roof_d") of a skin; any other skin number gives the roofs' own terracotta look.</summary>
    public static Texture2D Build(string name, int skin)
    {
        var look = LookOf(skin);
        Func<Look, float, float, Color> paint = name switch
        {
            "roof_a" => Tiles,
            "roof_b" => GableBoards,
            "roof_c" => Trim,
            _ => Ridge,
        };
        return ProceduralTexture.Paint(Size, Size, name, (u, v) => paint(look, u, v));
    }

    /// <summary>Every texture registered here: the roof textures of each skin, then the balcony roof parts of the epic skins.</summary>
    public static IEnumerable<string> Paths()
    {
        foreach (var skin in SpecialSkins.Concat(EpicSkins))
            foreach (var name in RoofTextureNames)
                yield return "Objects/rooofs/rare/house_" + skin + "/" + name;
        foreach (var skin in EpicSkins)
            foreach (var (name, _) in BalconyParts)
                yield return "HouseSkins/house_" + skin + "/" + name;
    }

    public static void Register()
    {
        foreach (var skin in SpecialSkins.Concat(EpicSkins))
        {
            var folder = "Objects/rooofs/rare/house_" + skin + "/";
            foreach (var name in RoofTextureNames)
            {
                int s = skin;
                Resources.Register(folder + name, () => Build(name, s));
            }
        }
        foreach (var skin in EpicSkins)
        {
            var look = LookOf(skin);
            var folder = "HouseSkins/house_" + skin + "/";
            foreach (var (name, paint) in BalconyParts) Add(folder + name, look, paint);
        }
    }

    static void Add(string path, Look look, Func<Look, float, float, Color> paint) =>
        Resources.Register(path, () => ProceduralTexture.Paint(Size, Size, path, (u, v) => paint(look, u, v)));

    static float Frac(float x) => x - MathF.Floor(x);

    /// <summary>Rounded roof tiles in courses along u, each course shaded from its lower edge up.</summary>
    static Color Tiles(Look k, float u, float v)
    {
        float cu = u * 4;
        int course = (int)MathF.Floor(cu);
        float fu = Frac(cu);
        float cv = v * 4 + (course % 2 == 1 ? 0.5f : 0);
        float fv = Frac(cv);
        float arc = 0.22f * (1 - (2 * fv - 1) * (2 * fv - 1));
        if (fu < 0.06f + arc * 0.3f || MathF.Abs(fv - 0.5f) > 0.47f) return k.dark;
        var body = Color.Lerp(k.dark, k.main, 0.5f + 0.5f * fu);
        return fu > 0.8f && fv > 0.3f && fv < 0.55f ? Color.Lerp(body, k.light, 0.35f) : body;
    }

    /// <summary>Upright boards with a round attic window in the middle.</summary>
    static Color GableBoards(Look k, float u, float v)
    {
        float dx = u - 0.5f, dy = v - 0.42f;
        float r = MathF.Sqrt(dx * dx + dy * dy);
        if (r < 0.1f) return Color.Lerp(Palette.GlassShine, Palette.Glass, 0.5f + dy * 3);
        if (r < 0.14f) return k.accent;
        float plank = Frac(u * 8);
        if (plank < 0.07f) return Color.Lerp(k.light, k.dark, 0.35f);
        float tone = 0.93f + 0.07f * ProceduralTexture.Hash((int)(u * 8), 0, 11);
        return (k.light * tone).WithAlpha(1);
    }

    /// <summary>A light board with two thin stripes of the accent colour.</summary>
    static Color Trim(Look k, float u, float v)
    {
        if (MathF.Abs(v - 0.22f) < 0.05f || MathF.Abs(v - 0.78f) < 0.05f) return k.accent;
        return Color.Lerp(k.light, Color.white, 0.5f);
    }

    /// <summary>Dark ridge tiles with round knobs.</summary>
    static Color Ridge(Look k, float u, float v)
    {
        float fu = Frac(u * 4) - 0.5f, fv = v - 0.5f;
        return fu * fu + fv * fv < 0.06f ? k.main : k.dark;
    }

    /// <summary>Horizontal siding boards.</summary>
    static Color Siding(Look k, float u, float v)
    {
        float board = Frac(v * 6);
        return board < 0.12f ? k.dark : Color.Lerp(k.main, k.light, 0.25f + 0.25f * board);
    }

    /// <summary>Diagonal stripes in the skin's colour and white.</summary>
    static Color CandyPole(Look k, float u, float v) => Frac((u + v) * 2) < 0.5f ? k.main : k.light;

    /// <summary>Upright bars under a top rail.</summary>
    static Color Railing(Look k, float u, float v)
    {
        if (v > 0.82f || v < 0.08f) return k.accent;
        return Frac(u * 6) < 0.22f ? k.accent : Color.Lerp(k.light, Palette.GlassShine, 0.5f);
    }

    /// <summary>A post with light bands at its ends.</summary>
    static Color Post(Look k, float u, float v) => v < 0.15f || v > 0.85f ? k.light : k.accent;

    /// <summary>A corner block with a light rim.</summary>
    static Color RoofCorner(Look k, float u, float v)
    {
        float edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        return edge < 0.12f ? k.light : k.dark;
    }

    /// <summary>A light panel in an accent border with a row of dots.</summary>
    static Color Panel(Look k, float u, float v)
    {
        float edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        if (edge < 0.08f) return k.accent;
        float du = Frac(u * 4) - 0.5f, dv = v - 0.5f;
        return du * du + dv * dv < 0.01f ? k.main : k.light;
    }
}
