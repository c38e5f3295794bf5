using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Services;
using Raylib_cs;
using EngineColor = Brushville.Engine.Color;
using Image = Brushville.Engine.UI.Image;
using Rect = Brushville.Engine.UI.Rect;

namespace Brushville.Desktop.Ui;

/// <summary>
/// Draws the UI canvases and the immediate overlays above the 3D scene; a text's outline in one pass of the outline
/// shader, then its fill; where the window has one sample a pixel, a soft rim round curved shapes (see <see cref="SoftRim"/>).
/// </summary>
internal static class UiRenderer
{
    static readonly List<UIVertex> triangles = new();
    static readonly UiTextures textures = new();
    static UiFont? regular, bold;
    /// <summary>The language change the loaded glyphs are for (<see cref="LocalizedTexts.Version"/>).</summary>
    static int fontsLanguage;
    static OutlineShader? outlineShader;
    static bool softRims;

    static readonly Vector2[] OutlineDirections =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    /// <summary>
    /// Loads the UI font (after the window exists). With <paramref name="softRims"/> (a window drawing one sample a
    /// pixel) rounded shapes and circles get a soft rim one pixel wide, so their edges stay smooth without multisampling.
    /// </summary>
    public static void Load(bool softRims)
    {
        UiRenderer.softRims = softRims;
        LoadFonts();
        outlineShader = new OutlineShader();
        if (!outlineShader.IsReady) Log.Warning("The outline shader could not be compiled; outlines are drawn as eight copies");
    }

    /// <summary>Loads the faces with the glyphs of the current language, and measures texts with them from now on.</summary>
    static void LoadFonts()
    {
        regular?.Unload();
        bold?.Unload();
        regular = UiFont.Load(bold: false);
        bold = UiFont.Load(bold: true);
        fontsLanguage = LocalizedTexts.Version;
        Text.Measure = (s, size, isBold) => (isBold ? bold : regular).Measure(s, size);
    }

    /// <summary>Turns the soft rims on (the window now draws one sample a pixel) or off (it smooths edges itself).</summary>
    public static void UseSoftRims(bool on) => softRims = on;

    /// <summary>Draws every screen canvas in hierarchy order, the focus ring, then the immediate overlays (fades).</summary>
    public static void Draw()
    {
        if (fontsLanguage != LocalizedTexts.Version) LoadFonts();
        Gui.RunPass();
        var items = UIDrawList.Current;
        float screenHeight = Screen.height;

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rect? scissor = null;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.color.a <= 0f) continue;
            Rect? clip = item.clipped ? item.clip : null;
            if (clip != scissor)
            {
                if (scissor != null) Raylib.EndScissorMode();
                if (clip is { } c) BeginScissor(c, screenHeight);
                scissor = clip;
            }
            switch (item.graphic)
            {
                case Image image:
                    DrawImage(image, item, screenHeight);
                    if (softRims && image.texture == null && image.shape != Image.Shape.Rect) SoftRim.Draw(image, item, screenHeight, bold);
                    break;
                case Text text: DrawText(text, item, screenHeight); break;
            }
        }
        if (scissor != null) Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        FocusRing.Draw(screenHeight);

        var overlays = Gui.Commands;
        for (int i = 0; i < overlays.Count; i++)
        {
            var r = overlays[i];
            Raylib.DrawRectangleRec(new Rectangle(r.x, r.y, r.width, r.height), UiColors.ToRaylib(r.color));
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        textures.EndFrame();
    }

    public static void Unload()
    {
        Text.Measure = Text.EstimateWidth;
        textures.Clear();
        regular?.Unload();
        bold?.Unload();
        regular = bold = null;
        outlineShader?.Dispose();
        outlineShader = null;
    }

    static void BeginScissor(Rect clip, float screenHeight)
    {
        int x = (int)MathF.Floor(clip.xMin), top = (int)MathF.Floor(screenHeight - clip.yMax);
        int right = (int)MathF.Ceiling(clip.xMax), bottom = (int)MathF.Ceiling(screenHeight - clip.yMin);
        Raylib.BeginScissorMode(x, top, Math.Max(0, right - x), Math.Max(0, bottom - top));
    }

    static void DrawImage(Image image, in UIDrawItem item, float screenHeight)
    {
        triangles.Clear();
        ImageMesh.Build(image, item.rect, triangles, PixelsPerUnit(item.localToScreen));
        if (triangles.Count == 0) return;
        var c = UiColors.ToRaylib(item.color);
        // Textured geometry goes to rlgl as quads (a triangle is a quad with its last corner doubled), the
        // mode rlgl keeps a chosen texture for; switching the mode would fall back to its plain texture.
        // A plain shape is drawn with the white square of the bold font's atlas, so that it joins the labels' draw call.
        Rlgl.CheckRenderBatchLimit(triangles.Count / 3 * 4);
        Vector2? white = null;
        if (image.texture is { } texture) Rlgl.SetTexture(textures.Get(texture));
        else if (bold != null && bold.TryGetWhite(out var atlas, out var whiteUv)) { Rlgl.SetTexture(atlas); white = whiteUv; }
        else Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (int i = 0; i < triangles.Count; i += 3)
        {
            Corner(triangles[i], white, item.localToScreen, screenHeight);
            Corner(triangles[i + 1], white, item.localToScreen, screenHeight);
            Corner(triangles[i + 2], white, item.localToScreen, screenHeight);
            Corner(triangles[i + 2], white, item.localToScreen, screenHeight);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>How many window pixels a unit of a graphic's rectangle spans, on average over its two axes.</summary>
    internal static float PixelsPerUnit(Matrix3x2 localToScreen) => MathF.Sqrt(MathF.Abs(localToScreen.GetDeterminant()));

    static void Corner(UIVertex v, Vector2? white, Matrix3x2 localToScreen, float screenHeight)
    {
        var s = Vector2.Transform(v.position, localToScreen);
        var uv = white ?? v.uv;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(s.X, screenHeight - s.Y);
    }

    static void DrawText(Text text, in UIDrawItem item, float screenHeight)
    {
        var font = text.bold ? bold : regular;
        if (font == null || text.text.Length == 0) return;
        var layout = text.LayoutIn(item.rect);
        if (text.outlineWidth > 0f && text.outlineColor.a > 0f)
        {
            var outline = text.outlineColor;
            outline.a *= item.color.a;
            if (outlineShader is { IsReady: true } shader)
            {
                float texels = font.OutlineTexels(text.outlineWidth, layout.fontSize);
                shader.Begin(texels * font.TexelSize);
                DrawLines(font, layout, Vector2.Zero, item.localToScreen, screenHeight, outline, MathF.Ceiling(texels) + UiFont.FillPadding);
                shader.End();
            }
            else
                foreach (var direction in OutlineDirections)
                    DrawLines(font, layout, direction * text.outlineWidth, item.localToScreen, screenHeight, outline, UiFont.FillPadding);
        }
        DrawLines(font, layout, Vector2.Zero, item.localToScreen, screenHeight, item.color, UiFont.FillPadding);
    }

    static void DrawLines(UiFont font, TextLayout layout, Vector2 offset, Matrix3x2 localToScreen, float screenHeight, EngineColor color, float margin)
    {
        var lines = layout.lines;
        for (int i = 0; i < lines.Count; i++)
            font.DrawLine(lines[i].text, lines[i].topLeft + offset, layout.fontSize, localToScreen, screenHeight, color, margin);
    }
}
