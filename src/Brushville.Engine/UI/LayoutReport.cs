using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Brushville.Engine.UI;

/// <summary>
/// The layout of the frame as the player sees it: every element of the canvases that draws something inside the
/// window and is not hidden behind an open layer, top-most last, in window pixels with the origin at the top left.
/// An open layer is the top-most graphic that covers the whole window and catches the pointer (a dim backdrop, a
/// screen's blocker); what was drawn before it is covered. A button that covers the window and draws nothing (a
/// screen-wide tap area) is no layer. What covers the window is never counted as pressable: the player aims at the
/// controls on it, not at it.
/// </summary>
public static class LayoutReport
{
    /// <summary>Below this opacity an element draws nothing that counts.</summary>
    const float Invisible = 0.02f;

    public static List<LayoutElement> Collect()
    {
        var items = UIDrawList.Current;
        var window = new Rect(0f, 0f, Screen.width, Screen.height);
        var elements = new List<LayoutElement>();
        for (int i = TopLayer(items, window); i < items.Count; i++)
            if (Describe(items[i], window) is { } element)
                elements.Add(element);
        return elements;
    }

    /// <summary>The report as one JSON object: the window's size, the screen's name and the elements.</summary>
    public static string ToJson(string screen, IReadOnlyList<LayoutElement> elements)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("window");
            json.WriteNumberValue(Screen.width);
            json.WriteNumberValue(Screen.height);
            json.WriteEndArray();
            json.WriteString("screen", screen);
            json.WriteStartArray("elements");
            foreach (var e in elements) Write(json, e);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    static void Write(Utf8JsonWriter json, LayoutElement e)
    {
        json.WriteStartObject();
        json.WriteString("path", e.path);
        json.WriteString("kind", e.kind);
        json.WriteStartArray("rect");
        foreach (var v in new[] { e.rect.x, e.rect.y, e.rect.width, e.rect.height }) json.WriteNumberValue(Math.Round(v, 1));
        json.WriteEndArray();
        json.WriteBoolean("pressable", e.pressable);
        json.WriteString("text", e.text);
        json.WriteNumber("font_px", Math.Round(e.fontPixels, 1));
        json.WriteString("color", Hex(e.color));
        if (e.outline is { } outline) json.WriteString("outline", Hex(outline));
        if (e.id != null) json.WriteString("id", e.id);
        json.WriteEndObject();
    }

    /// <summary>A colour as "#RRGGBBAA".</summary>
    public static string Hex(Color c)
    {
        static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return string.Create(CultureInfo.InvariantCulture, $"#{B(c.r):X2}{B(c.g):X2}{B(c.b):X2}{B(c.a):X2}");
    }

    /// <summary>The index of the top-most open layer in the draw list, 0 when none is open.</summary>
    static int TopLayer(IReadOnlyList<UIDrawItem> items, Rect window)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.graphic.raycastTarget || !item.blocksRaycasts || !CoversWindow(item, window)) continue;
            bool tapArea = item.color.a < Invisible && item.graphic.gameObject.GetComponent<Button>() != null;
            if (!tapArea) return i;
        }
        return 0;
    }

    static bool CoversWindow(UIDrawItem item, Rect window)
    {
        var b = Bounds(item);
        return b.xMin <= window.xMin + 1f && b.yMin <= window.yMin + 1f && b.xMax >= window.xMax - 1f && b.yMax >= window.yMax - 1f;
    }

    static LayoutElement? Describe(UIDrawItem item, Rect window)
    {
        var g = item.graphic;
        var go = g.gameObject;
        if (item.color.a < Invisible) return null;
        if (g is Image { type: Image.Type.Filled, fillAmount: <= 0f }) return null;
        var bounds = Bounds(item);
        if (bounds.width < 1f || bounds.height < 1f) return null;
        var seen = Rect.Intersect(bounds, window);
        if (seen.width < 1f || seen.height < 1f) return null;

        var tag = go.GetComponent<LayoutTag>();
        var button = go.GetComponent<Button>();
        string kind = g is Text ? "text" : tag?.toggle == true ? "toggle" : button != null ? "button" : "image";
        bool aimed = button != null && button.IsInteractable() && item.blocksRaycasts && g.raycastTarget || tag?.pressable == true;
        bool pressable = aimed && !CoversWindow(item, window);

        string text = "";
        float pixels = 0f;
        Color? outline = null;
        var label = g as Text ?? (button != null ? go.GetComponentsInChildren<Text>().FirstOrDefault(t => t.isActiveAndEnabled) : null);
        if (label != null)
        {
            text = label.text;
            var rect = label == g ? item.rect : label.rectTransform.rect;
            float perUnit = label == g ? PixelsPerUnit(item.localToScreen) : label.rectTransform.TryGetLocalToScreen(out var m) ? PixelsPerUnit(m) : 0f;
            pixels = label.LayoutIn(rect).fontSize * perUnit;
            if (label == g && label.outlineWidth > 0f && label.outlineColor.a >= Invisible)
                outline = label.outlineColor.WithAlpha(label.outlineColor.a * item.color.a / MathF.Max(label.color.a, Invisible));
        }
        var top = new Rect(bounds.x, window.height - bounds.yMax, bounds.width, bounds.height);
        return new LayoutElement(PathOf(g.transform, item.canvas.transform), kind, top, pressable, text, pixels, item.color, outline, tag?.id);
    }

    /// <summary>The box on the screen (origin lower left), cut to the mask above it.</summary>
    static Rect Bounds(UIDrawItem item)
    {
        var box = UIDrawList.ScreenBounds(item.localToScreen, item.rect);
        return item.clipped ? Rect.Intersect(box, item.clip) : box;
    }

    /// <summary>Pixels a canvas unit along the text's height.</summary>
    static float PixelsPerUnit(Matrix3x2 m) => new Vector2(m.M21, m.M22).Length();

    static string PathOf(Transform t, Transform canvas)
    {
        var names = new List<string>();
        for (var x = t; x != null; x = x.parent)
        {
            names.Add(x.gameObject.name);
            if (x == canvas) break;
        }
        names.Reverse();
        return string.Join("/", names);
    }
}
