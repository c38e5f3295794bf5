using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Services;
using Raylib_cs;
using EngineColor = Brushville.Engine.Color;

namespace Brushville.Desktop.Ui;

/// <summary>
/// A face loaded large for the UI (smooth when drawn smaller, from mipmaps), with its glyph metrics kept at hand.
/// Text is drawn as one textured quad per glyph, each corner carried through the label's map to the screen, so
/// labels turn and scale with their objects. Each glyph keeps a wide margin of its own in the atlas, so that an
/// outline can be read round it without reaching the glyph next to it. A small white square in the corner of the
/// atlas (in the margin of the space, which is never drawn) lets plain UI shapes share the atlas with the text,
/// so that shapes and labels go to the graphics card in the same draw call.
/// </summary>
sealed class UiFont
{
    /// <summary>Pixel size the glyphs are rendered at in the atlas.</summary>
    const int AtlasSize = 96;
    /// <summary>Texels of empty margin round every glyph in the atlas.</summary>
    const int AtlasPadding = 24;
    /// <summary>Texels of margin a glyph's quad takes round the glyph when its fill is drawn.</summary>
    public const float FillPadding = 4;
    /// <summary>The white square in the atlas's corner: its first texel and its side.</summary>
    const int WhiteAt = 1, WhiteSide = 4;

    readonly struct Glyph(float advance, float offsetX, float offsetY, Rectangle source)
    {
        public readonly float advance = advance, offsetX = offsetX, offsetY = offsetY;
        public readonly Rectangle source = source;
    }

    readonly Font font;
    readonly bool owned;
    readonly Dictionary<int, Glyph> glyphs = new();
    readonly Glyph fallback;
    readonly float baseSize, padding;
    readonly bool hasWhite;

    UiFont(Font font, bool owned)
    {
        this.font = font;
        this.owned = owned;
        hasWhite = owned;
        baseSize = font.BaseSize;
        padding = font.GlyphPadding;
        ReadGlyphs();
        fallback = glyphs.TryGetValue('?', out var q) ? q : default;
    }

    /// <summary>
    /// Loads the shipped bold or regular face for the current language, with only the characters its texts and the
    /// game's numbers and signs use; raylib's built-in font when the face cannot be loaded.
    /// </summary>
    public static UiFont Load(bool bold)
    {
        var language = LocalizedTexts.Language;
        var faces = FacePair.Load(language, bold);
        if (faces != null)
        {
            var loaded = LoadPadded(faces, ShippedFonts.LatinFile(bold), ShippedFonts.CjkFile(language, bold), Codepoints());
            if (Raylib.IsFontValid(loaded) && loaded.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                Raylib.GenTextureMipmaps(ref loaded.Texture);
                // Smooth within the mipmap level nearest the drawn size: as smooth as blending two levels to the eye,
                // at half the reads (an outline reads the atlas eight times a pixel).
                Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
                Rlgl.TextureParameters(loaded.Texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
                return new UiFont(loaded, owned: true);
            }
        }
        Log.Warning($"The UI font in {ShippedFonts.Folder} could not be loaded; using the built-in font");
        return new UiFont(Raylib.GetFontDefault(), owned: false);
    }

    /// <summary>
    /// The glyphs at the atlas size, packed with <see cref="AtlasPadding"/> round each: ideographs and kana from the
    /// second face (at the first face's em, on its baseline), the rest from the first; an invalid font when a file cannot be read.
    /// </summary>
    static unsafe Font LoadPadded(FacePair faces, string latinPath, string? cjkPath, int[] codepoints)
    {
        var fromCjk = codepoints.Where(faces.FromCjk).ToArray();
        var fromLatin = codepoints.Except(fromCjk).ToArray();
        var latin = LoadGlyphs(latinPath, AtlasSize, fromLatin);
        if (latin == null) return default;
        GlyphInfo* cjk = null;
        if (fromCjk.Length > 0 && cjkPath != null)
        {
            cjk = LoadGlyphs(cjkPath, (int)MathF.Round(faces.CjkSizeFor(AtlasSize)), fromCjk);
            if (cjk == null) fromCjk = [];
        }
        int count = fromLatin.Length + fromCjk.Length;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        for (int i = 0; i < fromLatin.Length; i++) glyphs[i] = latin[i];
        int raise = (int)MathF.Round(faces.CjkRaise(AtlasSize));
        for (int i = 0; i < fromCjk.Length; i++)
        {
            var glyph = cjk[i];
            glyph.OffsetY -= raise;
            glyphs[fromLatin.Length + i] = glyph;
        }
        Raylib.MemFree(latin);
        if (cjk != null) Raylib.MemFree(cjk);

        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, AtlasSize, AtlasPadding, 0);
        Raylib.ImageDrawRectangle(&atlas, WhiteAt, WhiteAt, WhiteSide, WhiteSide, Raylib_cs.Color.White);
        var font = new Font
        {
            BaseSize = AtlasSize,
            GlyphCount = count,
            GlyphPadding = AtlasPadding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        Raylib.UnloadImage(atlas);
        return font;
    }

    /// <summary>The glyphs of some characters of a face file at a pixel size, or null when the file cannot be read.</summary>
    static unsafe GlyphInfo* LoadGlyphs(string path, int size, int[] codepoints)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        fixed (byte* file = data)
        fixed (int* points = codepoints)
            return Raylib.LoadFontData(file, data.Length, size, points, codepoints.Length, FontType.Default);
    }

    /// <summary>The atlas's texture and the middle of its white square, for plain shapes; false for the built-in font, which has none of ours.</summary>
    public bool TryGetWhite(out uint textureId, out Vector2 uv)
    {
        textureId = font.Texture.Id;
        uv = new Vector2((WhiteAt + WhiteSide / 2f) / font.Texture.Width, (WhiteAt + WhiteSide / 2f) / font.Texture.Height);
        return hasWhite;
    }

    /// <summary>The size of one atlas texel in texture coordinates.</summary>
    public Vector2 TexelSize => new(1f / font.Texture.Width, 1f / font.Texture.Height);

    /// <summary>An outline width (in the units of the text's size) in atlas texels, at most what the glyphs' margin holds.</summary>
    public float OutlineTexels(float outlineWidth, float size) =>
        Math.Clamp(outlineWidth * baseSize / size, 0f, MathF.Max(0f, padding - 1f));

    public void Unload()
    {
        if (owned) Raylib.UnloadFont(font);
    }

    /// <summary>The width of a text at a size, in the same units as the size.</summary>
    public float Measure(string s, float size)
    {
        float k = size / baseSize, width = 0f;
        foreach (var rune in s.EnumerateRunes()) width += GlyphOf(rune.Value).advance * k;
        return width;
    }

    /// <summary>
    /// Draws one line whose glyph box has its upper left corner at <paramref name="topLeft"/> (local, y up), each
    /// glyph's quad taking <paramref name="margin"/> atlas texels round the glyph (at most the atlas's margin).
    /// </summary>
    public void DrawLine(string s, Vector2 topLeft, float size, Matrix3x2 localToScreen, float screenHeight, EngineColor color, float margin)
    {
        float k = size / baseSize;
        float pad = Math.Min(margin, padding);
        var c = UiColors.ToRaylib(color);
        float penX = topLeft.X;
        var texture = font.Texture;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        foreach (var rune in s.EnumerateRunes())
        {
            var g = GlyphOf(rune.Value);
            if (rune.Value != ' ' && rune.Value != '\t')
            {
                Rlgl.CheckRenderBatchLimit(4);
                var src = g.source;
                float x0 = penX + (g.offsetX - pad) * k;
                float y0 = topLeft.Y - (g.offsetY - pad) * k;
                float x1 = x0 + (src.Width + 2 * pad) * k;
                float y1 = y0 - (src.Height + 2 * pad) * k;
                float u0 = (src.X - pad) / texture.Width, u1 = (src.X + src.Width + pad) / texture.Width;
                float v0 = (src.Y - pad) / texture.Height, v1 = (src.Y + src.Height + pad) / texture.Height;
                Corner(x0, y0, u0, v0, localToScreen, screenHeight);
                Corner(x0, y1, u0, v1, localToScreen, screenHeight);
                Corner(x1, y1, u1, v1, localToScreen, screenHeight);
                Corner(x1, y0, u1, v0, localToScreen, screenHeight);
            }
            penX += g.advance * k;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Corner(float x, float y, float u, float v, Matrix3x2 m, float screenHeight)
    {
        var s = Vector2.Transform(new Vector2(x, y), m);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(s.X, screenHeight - s.Y);
    }

    Glyph GlyphOf(int codepoint) => glyphs.TryGetValue(codepoint, out var g) ? g : fallback;

    unsafe void ReadGlyphs()
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            float advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            glyphs[info.Value] = new Glyph(advance, info.OffsetX, info.OffsetY, rec);
        }
    }

    /// <summary>The printable ASCII characters, the signs the game draws, and every character of the current language's texts.</summary>
    static int[] Codepoints()
    {
        var set = new SortedSet<int>();
        for (int c = 32; c <= 126; c++) set.Add(c);
        set.UnionWith([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713]);
        set.UnionWith(LocalizedTexts.Characters().Where(c => c >= 32));
        return set.ToArray();
    }
}
