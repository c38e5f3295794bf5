namespace Brushville.Engine.UI;

/// <summary>Something drawn on a canvas: a colour, and whether it catches the pointer.</summary>
public abstract class Graphic : Component
{
    RectTransform? _rectTransform;
    Color _color = Color.white, _tint = Color.white;
    float _glow;
    bool _raycastTarget = true;

    /// <summary>The colour (alpha included) the graphic is drawn with; the fade groups above multiply its alpha.</summary>
    public Color color { get => _color; set { if (value == _color) return; _color = value; ChangeStamp.Bump(); } }

    /// <summary>When true the graphic catches the pointer: presses land on it and not on what lies behind.</summary>
    public bool raycastTarget { get => _raycastTarget; set { if (value == _raycastTarget) return; _raycastTarget = value; ChangeStamp.Bump(); } }

    /// <summary>A colour multiplied into <see cref="color"/> when drawn (a button's press and disabled feedback).</summary>
    public Color tint { get => _tint; internal set { if (value == _tint) return; _tint = value; ChangeStamp.Bump(); } }

    /// <summary>How far (0 to 1) the drawn colour is lifted toward white (a button's hover feedback).</summary>
    public float glow { get => _glow; internal set { if (value == _glow) return; _glow = value; ChangeStamp.Bump(); } }

    public RectTransform rectTransform => _rectTransform ??= gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The alpha it is drawn with: its colour's alpha times the fade groups on it and above it.</summary>
    public float effectiveAlpha => color.a * CanvasGroup.AlphaAt(gameObject);

    /// <summary>The colour to draw with, given the alpha of the fade groups above.</summary>
    public Color DrawColor(float groupAlpha)
    {
        var c = color * tint;
        if (_glow > 0f) c = new Color(c.r + (1f - c.r) * _glow, c.g + (1f - c.g) * _glow, c.b + (1f - c.b) * _glow, c.a);
        c.a *= groupAlpha;
        return c;
    }
}
