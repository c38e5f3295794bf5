namespace Brushville.Game.Shell.Widgets;

/// <summary>The scale an axis needs so that it shows at a fixed size under a scaled parent.</summary>
public static class FixedScaleMath
{
    public static float Keep(float fixedScale, float parentScale) => parentScale == 0 ? fixedScale : fixedScale / parentScale;
}
