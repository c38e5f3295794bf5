/*
 * Supplies the color arithmetic that ValueTween works with, treating alpha like the other
 * channels.
 */
namespace Brushville.Engine.Tweens;

sealed class ColorTween : ValueTween<Color>
{
    public ColorTween(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        : base(getter, setter, endValue, duration) { }

    private protected override Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    private protected override Color Subtract(Color a, Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
    /// <summary>
    /// Amount is not clamped here, so an overshooting ease passes the end: 0.2 + 0.5 × 1.1 = 0.75.
    /// </summary>
    private protected override Color Along(Color start, Color change, float amount) =>
        new(start.r + change.r * amount, start.g + change.g * amount, start.b + change.b * amount, start.a + change.a * amount);
}
