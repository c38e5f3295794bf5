namespace Brushville.Game.Config;

/// <summary>The experience thresholds of the prestige levels, each a decimal integer text (content table "city_prestige_levels").</summary>
public class PrestigeLevels
{
    public string[]? prestige_values;
}
