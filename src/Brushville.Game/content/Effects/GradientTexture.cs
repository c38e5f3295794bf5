using Brushville.Engine;

namespace Brushville.Game.Content.Effects;

/// <summary>Soft vertical blends for button faces: lighter at the top, with a gentle sheen across the upper half.</summary>
public static class GradientTexture
{
    const int Height = 64;

    public static Texture2D Vertical(string name, Color top, Color bottom)
    {
        var texture = new Texture2D(2, Height, name) { wrapMode = Texture2D.Wrap.Clamp };
        for (int y = 0; y < Height; y++)
        {
            float t = y / (Height - 1f);
            var c = Color.Lerp(bottom, top, t);
            if (t > 0.55f && t < 0.9f) c = Color.Lerp(c, Color.white, 0.12f);
            texture.SetPixel(0, y, c);
            texture.SetPixel(1, y, c);
        }
        texture.Apply();
        return texture;
    }
}
