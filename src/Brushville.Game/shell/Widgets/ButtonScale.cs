/*
 * A press records the content's current scale and shrinks it only if this object has an enabled,
 * interactable Button; the release restores the recorded scale.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Press feedback: the button's content shrinks while pressed and comes back on release.</summary>
public sealed class ButtonScale : Component, IPointerDownHandler, IPointerUpHandler
{
    public GameObject? content_sprite;
    public float scaleTo = 0.9f;
    public Vector3 start_scale;

    Transform Content => (content_sprite ?? gameObject).transform;

    public void OnPointerDown(PointerEventData eventData)
    {
        // Saved before the button check, because the release writes it back even when nothing
        // shrank.
        start_scale = Content.localScale;
        var button = gameObject.GetComponent<Button>();
        if (button != null && button.enabled && button.interactable) Content.localScale = start_scale * scaleTo;
    }

    public void OnPointerUp(PointerEventData eventData) => Content.localScale = start_scale;
}
