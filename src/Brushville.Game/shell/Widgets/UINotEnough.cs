/*
 * Each enabling writes the level and replays the window's pop-in from zero scale, so level must be
 * set beforehand; disabling calls onClose.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>A popup telling the player that a requirement (a level) is not met yet.</summary>
public sealed class UINotEnough : Component
{
    public int level;
    public Text? text;
    public Action onClose = () => { };
    public GameObject? _window;

    public override void OnEnable()
    {
        if (text != null) text.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_window == null) return;
        // Stops a pop-in left from an earlier opening, which would compete with the new one for
        // the scale.
        _window.transform.KillTweens();
        _window.transform.localScale = Vector3.Zero;
        _window.transform.TweenScale(Vector3.One, 0.5f).SetEase(Ease.OutElastic, 1f, 0.65f);
    }

    public override void OnDisable() => onClose();
}
