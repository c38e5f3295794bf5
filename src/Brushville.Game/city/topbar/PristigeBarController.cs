using System.Globalization;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.City.TopBar;

/// <summary>
/// The prestige bar of the city's top bar: the level number, the progress within the level as text and as a fill.
/// After a purchase it waits a second, then counts and fills; when a new level was reached the fill runs to the end,
/// empties and fills again to the new level's progress.
/// </summary>
public sealed class PristigeBarController : Component
{
    public const float AnimationDelay = 1f;
    public const float CountSeconds = 0.5f;
    public const float FillSeconds = 0.5f;
    /// <summary>Seconds for a whole bar while rolling over into a new level.</summary>
    public const float RollOverSecondsPerBar = 0.75f;

    public Text? level_label;
    public Text? value_label;
    public Image? fill;

    /// <summary>The value the text shows now, where the next count starts.</summary>
    public float shownValue;
    int shownLevel = -1;

    /// <summary>Shows <paramref name="now"/> within the level that began at <paramref name="prev_value"/> and is <paramref name="max"/> long.</summary>
    public void setPrestigeValue(float now, float max, int level, float prev_value, bool animate)
    {
        if (level_label != null) level_label.text = level.ToString(CultureInfo.InvariantCulture);
        float within = now - prev_value;
        float target = max > 0f ? within / max : 0f;
        Tweener.Kill(this);
        if (!animate)
        {
            if (fill != null) fill.fillAmount = target;
            shownValue = within;
            shownLevel = level;
            onValueUpdate(within, max);
            return;
        }

        // A new level counts from its start; the same level counts on from what the bar showed.
        float from = shownLevel == level ? shownValue : 0f;
        shownLevel = level;
        shownValue = within;
        var sequence = Tweener.Sequence().SetTarget(this);
        sequence.AppendInterval(AnimationDelay);
        float count = from;
        sequence.Insert(AnimationDelay, Tweener.To(() => count, v => { count = v; onValueUpdate(v, max); }, within, CountSeconds));
        if (fill == null) return;
        var bar = fill;
        float current = bar.fillAmount;
        if (target < current)
        {
            float first = (1f - current) * RollOverSecondsPerBar;
            sequence.Insert(AnimationDelay, FillLeg(bar, current, 1f, first));
            sequence.Insert(AnimationDelay + first, FillLeg(bar, 0f, target, target * RollOverSecondsPerBar));
        }
        else sequence.Insert(AnimationDelay, FillLeg(bar, current, target, FillSeconds));
    }

    /// <summary>The fill runs from <paramref name="from"/> to <paramref name="to"/>, linearly.</summary>
    static Tween FillLeg(Image bar, float from, float to, float seconds)
    {
        float t = 0f;
        return Tweener.To(() => t, v => { t = v; bar.fillAmount = from + (to - from) * v; }, 1f, seconds).SetEase(Ease.Linear);
    }

    /// <summary>Writes the value within the level against the level's size, e.g. "50/500".</summary>
    public void onValueUpdate(float value, float max)
    {
        if (value_label != null)
            value_label.text = string.Format(CultureInfo.InvariantCulture, "{0:0}/{1}", value, max);
    }
}
