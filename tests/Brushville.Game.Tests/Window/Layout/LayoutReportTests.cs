namespace Brushville.Game.Tests.Window.Layout;

/// <summary>
/// What the layout reports of autoplay runs in windows of several sizes say of every screen reached: no control the
/// player aims at overlaps another, nothing leaves the window, text is large enough and stands out from what is
/// behind it in the picture, and the corner pieces sit in the corners.
/// </summary>
public sealed class LayoutReportTests : IClassFixture<LayoutRuns>
{
    readonly LayoutRuns runs;

    public LayoutReportTests(LayoutRuns runs) => this.runs = runs;

    public static TheoryData<int, int> Sizes()
    {
        var data = new TheoryData<int, int>();
        foreach (var (w, h) in LayoutRuns.Sizes) data.Add(w, h);
        return data;
    }

    /// <summary>The screens a short run reaches, each reported.</summary>
    static readonly string[] Reached = { "menu", "settings", "exit_question", "level", "level_completed", "city", "city_plot", "character_screen" };

    /// <summary>The screens the bot settled on; the last report, of the frame the run ended on, may catch a screen fading in.</summary>
    static IEnumerable<ReportedScreen> Screens(LayoutRuns.Run run) => run.screens.SkipLast(1).Where(s => s.screen != "loading");

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void TheRunEndsWithoutErrorsAndReportsEveryScreenItReaches(int width, int height)
    {
        var run = runs.For(width, height);

        Assert.True(run.exitCode == 0, run.stdout);
        Assert.Contains("errors=0", run.stdout);
        var names = run.screens.Select(s => s.screen).ToHashSet();
        Assert.All(Reached, name => Assert.Contains(name, names));
        Assert.All(run.screens, s => Assert.Equal((width, height), (s.width, s.height)));
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void NoPressableElementOverlapsAnother(int width, int height)
    {
        var faults = new List<string>();
        foreach (var screen in Screens(runs.For(width, height)))
        {
            var pressable = screen.elements.Where(e => e.pressable).ToList();
            for (int i = 0; i < pressable.Count; i++)
                for (int j = i + 1; j < pressable.Count; j++)
                {
                    var (a, b) = (pressable[i], pressable[j]);
                    float across = MathF.Min(a.right, b.right) - MathF.Max(a.x, b.x);
                    float down = MathF.Min(a.bottom, b.bottom) - MathF.Max(a.y, b.y);
                    if (across > 1f && down > 1f) faults.Add($"{Path.GetFileName(screen.file)}: {a.path} and {b.path}");
                }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void EveryElementLiesInsideTheWindow(int width, int height)
    {
        var faults = Screens(runs.For(width, height)).SelectMany(screen => screen.elements
            .Where(e => e.x < -0.5f || e.y < -0.5f || e.right > width + 0.5f || e.bottom > height + 0.5f)
            .Select(e => $"{Path.GetFileName(screen.file)}: {e.path} at {e.x},{e.y} {e.w}x{e.h}")).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void TextIsLargeEnoughToRead(int width, int height)
    {
        float least = width >= 1000 && height >= 600 ? 12f : 9f;
        var faults = Screens(runs.For(width, height)).SelectMany(screen => screen.elements
            .Where(e => e.kind == "text" && e.text.Trim().Length > 0 && e.fontPx < least - 0.05f)
            .Select(e => $"{Path.GetFileName(screen.file)}: {e.path} \"{e.text}\" {e.fontPx} px")).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Text against the most common other colour of its box in the picture: 4.5 : 1, or 3 : 1 from 24 pixels (all text is bold).</summary>
    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void TextStandsOutFromWhatIsBehindIt(int width, int height)
    {
        var faults = new List<string>();
        foreach (var screen in Screens(runs.For(width, height)))
            foreach (var e in screen.elements.Where(e => e.kind == "text" && e.text.Trim().Length > 0 && e.color.a > 200))
            {
                var ink = (e.color.r, e.color.g, e.color.b);
                var box = ((int)e.x, (int)e.y, (int)MathF.Ceiling(e.w), (int)MathF.Ceiling(e.h));
                if (Contrast.Inked(screen.Picture, box, ink) is not { } glyphs) continue;
                // The ground is the most common other colour around the glyphs, read with the outline's pixels counted and
                // without them (an outline in the ground's own colour would hide the ground); the better reading counts.
                var edge = e.outline is { } o ? (o.r, o.g, o.b) : ((byte, byte, byte)?)null;
                var grounds = new[] { Contrast.Behind(screen.Picture, glyphs, ink), Contrast.Behind(screen.Picture, glyphs, ink, edge) }
                    .Where(g => g != null).Select(g => g!.Value).ToList();
                if (grounds.Count == 0) continue;
                var behind = grounds.MaxBy(g => Contrast.Ratio(ink, g));
                double ratio = Contrast.Ratio(ink, behind);
                double needed = e.fontPx >= 24f ? 3.0 : 4.5;
                if (ratio < needed)
                    faults.Add($"{Path.GetFileName(screen.file)}: {e.path} \"{e.text}\" {ratio:F2} : 1 on #{behind.r:X2}{behind.g:X2}{behind.b:X2}");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Every button's and switch's drawing against the ring of pixels just around it: 3 : 1. What counts is the better of
    /// its face (the colour it is drawn in) and its edge (the outermost pixels of its own drawing, a rim or lip), since
    /// either one is the line the eye finds between the button and its ground.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void EveryButtonStandsOutFromItsSurroundings(int width, int height)
    {
        var faults = new List<string>();
        foreach (var screen in Screens(runs.For(width, height)))
            foreach (var e in screen.elements.Where(e => e.kind is "button" or "toggle" && e.pressable && e.color.a > 200))
            {
                var face = (e.color.r, e.color.g, e.color.b);
                if (Surroundings(screen.Picture, e) is not { } around) continue;
                var rim = Edge(screen.Picture, e);
                double ratio = Math.Max(Contrast.Ratio(face, around), rim is { } r ? Contrast.Ratio(r, around) : 0.0);
                if (ratio < 3.0)
                    faults.Add($"{Path.GetFileName(screen.file)}: {e.path} {ratio:F2} : 1, face #{face.r:X2}{face.g:X2}{face.b:X2}" +
                        $"{(rim is { } x ? $" edge #{x.r:X2}{x.g:X2}{x.b:X2}" : "")} on #{around.r:X2}{around.g:X2}{around.b:X2}");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The most common colour of the element's outermost pixels: 1 to 3 pixels inside its box, on the middle fifth of each
    /// side, where a rounded or round drawing reaches its box.
    /// </summary>
    static (byte r, byte g, byte b)? Edge(PngImage picture, ReportedScreen.Element e)
    {
        var counts = new Dictionary<(int, int, int), int>();
        void Count(int x, int y)
        {
            if (x < 0 || y < 0 || x >= picture.Width || y >= picture.Height) return;
            var p = picture[x, y];
            var key = (p.r >> 2, p.g >> 2, p.b >> 2);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        int left = (int)MathF.Ceiling(e.x), top = (int)MathF.Ceiling(e.y), right = (int)e.right - 1, bottom = (int)e.bottom - 1;
        int midX = (int)e.center.x, midY = (int)e.center.y, halfW = Math.Max(1, (int)(e.w / 10f)), halfH = Math.Max(1, (int)(e.h / 10f));
        for (int depth = 1; depth <= 3; depth++)
        {
            for (int x = midX - halfW; x <= midX + halfW; x++)
            {
                Count(x, top + depth);
                Count(x, bottom - depth);
            }
            for (int y = midY - halfH; y <= midY + halfH; y++)
            {
                Count(left + depth, y);
                Count(right - depth, y);
            }
        }
        if (counts.Count == 0) return null;
        var (r, g, b) = counts.MaxBy(kv => kv.Value).Key;
        return ((byte)(r << 2 | 2), (byte)(g << 2 | 2), (byte)(b << 2 | 2));
    }

    /// <summary>The most common colour of a ring 2 to 6 pixels outside the element's box.</summary>
    static (byte r, byte g, byte b)? Surroundings(PngImage picture, ReportedScreen.Element e)
    {
        var counts = new Dictionary<(int, int, int), int>();
        int x0 = (int)e.x - 6, y0 = (int)e.y - 6, x1 = (int)MathF.Ceiling(e.right) + 6, y1 = (int)MathF.Ceiling(e.bottom) + 6;
        for (int y = Math.Max(0, y0); y < Math.Min(picture.Height, y1); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(picture.Width, x1); x++)
            {
                bool inner = x >= e.x - 2 && x < e.right + 2 && y >= e.y - 2 && y < e.bottom + 2;
                if (inner) continue;
                var p = picture[x, y];
                var key = (p.r >> 2, p.g >> 2, p.b >> 2);
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        if (counts.Count == 0) return null;
        var (r, g, b) = counts.MaxBy(kv => kv.Value).Key;
        return ((byte)(r << 2 | 2), (byte)(g << 2 | 2), (byte)(b << 2 | 2));
    }

    [WindowFact]
    public void AtFullHdTheGemCounterSitsInTheLeftQuarterAndSettingsInTheRightQuarter()
    {
        var menu = runs.For(1920, 1080).screens.First(s => s.screen == "menu");

        var gems = menu.elements.Single(e => e.id == "gem_counter");
        var settings = menu.elements.Single(e => e.id == "settings_button");
        Assert.True(gems.right <= 1920 / 4f, $"gem counter at {gems.x}..{gems.right}");
        Assert.True(settings.x >= 1920 * 3 / 4f, $"settings at {settings.x}..{settings.right}");
    }
}
