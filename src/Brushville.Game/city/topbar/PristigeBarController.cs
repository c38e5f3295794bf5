using System.Globalization;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.City.TopBar;

/// <summary>The prestige bar of the city's top bar: the level number, the progress within the level as text and as a fill.</summary>
public sealed class PristigeBarController : Component
{
    public Text? level_label;
    public Text? value_label;
    public Image? fill;

    /// <summary>Shows <paramref name="now"/> within the level that began at <paramref name="prev_value"/> and is <paramref name="max"/> long.</summary>
    public void setPrestigeValue(float now, float max, int level, float prev_value, bool animate)
    {
        if (level_label != null) level_label.text = level.ToString(CultureInfo.InvariantCulture);
        float within = now - prev_value;
        float target = max > 0 ? Mathf.Clamp01(within / max) : 0f;
        if (fill != null) fill.fillAmount = target;
        onValueUpdate(within, max);
    }

    /// <summary>Writes the value within the level against the level's size, e.g. "50/500".</summary>
    public void onValueUpdate(float value, float max)
    {
        if (value_label != null)
            value_label.text = string.Format(CultureInfo.InvariantCulture, "{0:0}/{1}", MathF.Round(value), max);
    }
}
