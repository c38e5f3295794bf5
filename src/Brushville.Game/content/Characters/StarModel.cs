using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The star: a plump five-pointed star, cut in facets that catch the light, with rosy cheeks.</summary>
public static class StarModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Star", out var pivot);
        Tint(Shaped("Star", pivot, CharacterMeshes.Star, new Vector3(0, 0.22f, -0.02f), new Vector3(0.9f, 0.36f, 0.9f), Palette.StarYellow),
            CharacterTextures.Soft(Palette.StarYellow, "star_glow"));

        Eyes(pivot, new Vector3(0, 0.37f, 0.03f), 0.2f, 0.12f);
        Cheeks(pivot, new Vector3(0, 0.35f, -0.07f), 0.3f, 0.07f);
        Smile(pivot, new Vector3(0, 0.385f, -0.11f), 0.08f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
