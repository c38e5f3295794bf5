using Brushville.Engine;
using Brushville.Game.Content.Roofs;
using Brushville.Game.State;

namespace Brushville.Game.Content.City;

/// <summary>The siding of a city house's body in its plot's paint: soft horizontal boards with a faint grain.</summary>
public static class SideMaterials
{
    public static Material Build(WALL_PAINT paint)
    {
        var tint = Var.getPainterColor(paint);
        var texture = ProceduralTexture.Paint(32, 32, "city_house_side_" + paint, (u, v) =>
        {
            float board = v * 4f % 1f;
            float groove = board < 0.12f ? 0.82f : 1f;
            float grain = 0.96f + 0.04f * ProceduralTexture.Noise(u, v, 8, (int)paint);
            float shade = groove * grain;
            return new Color(shade, shade, shade, 1f);
        });
        return new Material("city_house_mat_" + paint) { color = tint, mainTexture = texture, mainTextureScale = new System.Numerics.Vector2(1f, 2f) };
    }
}
