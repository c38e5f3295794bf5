namespace Brushville.Engine.UI;

/// <summary>
/// A pressable control: a click (press and release over it) calls the <see cref="onClick"/> listeners
/// while it is interactable. Its graphic is tinted while pressed and while it is not interactable.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    List<Action> clickListeners = new();
    bool pressed;
    Color tintFrom = Color.white, tintNow = Color.white, tintGoal = Color.white;
    float tintElapsed;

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
        if (Shown() is { } g) g.tint = tintNow;
    }

    public override void OnDisable()
    {
        pressed = false;
        tintFrom = tintNow = tintGoal = normalColor;
        if (Shown() is { } g) g.tint = normalColor;
    }

    Graphic? Shown() => targetGraphic ?? GetComponent<Graphic>();
}
