/*
 * Gives Resources a builder for each path, not a finished object; GameContent.Register calls it
 * with the other registrations.
 */
using Brushville.Engine;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Content.Effects;

/// <summary>Registers the flying items and the city's bubbles under their resource paths.</summary>
public static class EffectPrefabs
{
    public const string StarPath = "Prefabs/star";

    public static void Register()
    {
        Resources.Register(UIEffects.GemPath, () => FlyingItemPrefab.Build("gem", GemTexture.Gem));
        // The lambda reads StarTexture.Star only when the builder runs, so registering alone does
        // not paint it.
        Resources.Register(StarPath, () => FlyingItemPrefab.Build("star", StarTexture.Star));
        Resources.Register(UIEffects.DialogPath, DialogBubblePrefab.Build);
        Resources.Register(UIEffects.MineDialogPath, MineBubblePrefab.Build);
    }
}
