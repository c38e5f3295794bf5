using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Autoplay;

/// <summary>Where on the screen the bot presses: the middle of a button as it is drawn, when a press there would reach it.</summary>
public static class ScreenTargets
{
    /// <summary>
    /// The screen point (pixels, origin lower left) at the middle of <paramref name="button"/>'s rectangle, when the
    /// button is shown, takes presses, and is the top-most thing there.
    /// </summary>
    public static bool TryGetPressPoint(Button? button, out Vector2 point)
    {
        point = default;
        if (button == null || button.isDestroyed || !button.gameObject.activeInHierarchy || !button.IsInteractable()) return false;
        var rect = button.GetComponent<RectTransform>();
        if (rect == null || !rect.TryGetScreenBounds(out var bounds) || bounds.width < 1f || bounds.height < 1f) return false;
        point = bounds.center;
        var hit = EventSystem.Raycast(point);
        return hit != null && hit.transform.IsChildOf(button.transform);
    }

    /// <summary>A point of the screen with nothing of the interface on it, for swipes on the wall; false when there is none.</summary>
    public static bool TryGetOpenPoint(out Vector2 point)
    {
        foreach (var (fx, fy) in Candidates)
        {
            point = new Vector2(Screen.width * fx, Screen.height * fy);
            if (EventSystem.Raycast(point) == null) return true;
        }
        point = default;
        return false;
    }

    static readonly (float x, float y)[] Candidates = { (0.5f, 0.5f), (0.5f, 0.6f), (0.5f, 0.4f), (0.35f, 0.5f), (0.65f, 0.5f), (0.5f, 0.7f) };
}
