namespace Brushville.Engine.UI;

/// <summary>
/// A pressable control: a click (press and release over it) calls the <see cref="onClick"/> listeners
/// while it is interactable. Its graphic is tinted while pressed and while it is not interactable, and lifted toward
/// white while the mouse rests on it or the focus ring does. The keyboard and gamepad focus rest on it too.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IFocusTarget
{
    /// <summary>How far the graphic is lifted toward white while hovered or focused.</summary>
    public const float HoverGlow = 0.22f;

    List<Action> clickListeners = new();
    bool pressed;
    Color tintFrom = Color.white, tintNow = Color.white, tintGoal = Color.white;
    float tintElapsed, glowNow;

    /// <summary>When false the button ignores clicks and shows <see cref="disabledColor"/>.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>The graphic that shows the press feedback; the graphic on the button's own object when unset.</summary>
    public Graphic? targetGraphic { get; set; }

    public Color normalColor { get; set; } = Color.white;
    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Seconds the tint takes to change (real time).</summary>
    public float fadeDuration { get; set; } = 0.1f;

    public UIEvent onClick => new(clickListeners);

    /// <summary>True between a press on the button and its release.</summary>
    public bool isPressed => pressed;

    /// <summary>Interactable itself and under no fade group that is not.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.InteractableAt(gameObject);

    public void OnPointerDown(PointerEventData eventData) => pressed = true;
    public void OnPointerUp(PointerEventData eventData) => pressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) onClick.Invoke();
    }

    /// <summary>True while the mouse rests on it (and it takes presses) or the focus ring is on it.</summary>
    public bool isHighlighted => IsInteractable() && (EventSystem.hoveredPressable == gameObject || Focus.IsShownOn(this));

    /// <summary>Its rectangle on the screen, when it is shown, takes presses and is the top-most thing at its middle.</summary>
    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (!isActiveAndEnabled || !IsInteractable()) return false;
        var rect = GetComponent<RectTransform>();
        if (rect == null || !rect.TryGetScreenBounds(out screen) || screen.width < 1f || screen.height < 1f) return false;
        var hit = EventSystem.Raycast(screen.center);
        return hit != null && hit.transform.IsChildOf(transform);
    }

    public void PressFromFocus()
    {
        if (TryGetFocusRect(out var screen)) Focus.Press(gameObject, screen.center);
    }

    public IFocusPager? focusPager
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                foreach (var c in t.gameObject.components)
                    if (c is IFocusPager pager && c.isActiveAndEnabled) return pager;
            return null;
        }
    }

    public GameObject focusOwner => gameObject;

    public override void Update()
    {
        var goal = !IsInteractable() ? disabledColor : pressed ? pressedColor : normalColor;
        if (goal != tintGoal)
        {
            tintFrom = tintNow;
            tintGoal = goal;
            tintElapsed = 0f;
        }
        tintElapsed += Time.unscaledDeltaTime;
        tintNow = fadeDuration <= 0f ? tintGoal : Color.Lerp(tintFrom, tintGoal, tintElapsed / fadeDuration);
        float glowGoal = isHighlighted && !pressed ? HoverGlow : 0f;
        float glowStep = fadeDuration <= 0f ? HoverGlow : HoverGlow * Time.unscaledDeltaTime / fadeDuration;
        glowNow = glowNow < glowGoal ? MathF.Min(glowGoal, glowNow + glowStep) : MathF.Max(glowGoal, glowNow - glowStep);
        if (Shown() is { } g)
        {
            g.tint = tintNow;
            g.glow = glowNow;
        }
    }

    public override void OnDisable()
    {
        pressed = false;
        tintFrom = tintNow = tintGoal = normalColor;
        glowNow = 0f;
        if (Shown() is { } g)
        {
            g.tint = normalColor;
            g.glow = 0f;
        }
    }

    Graphic? Shown() => targetGraphic ?? GetComponent<Graphic>();
}
