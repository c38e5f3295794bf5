using Brushville.Game.Content.Ground;

namespace Brushville.Game.Content.Roofs;

/// <summary>Registers everything a house is built from: the house box, base, shadow, chimney, roofs and their skins, and the grounds.</summary>
public static class HouseContent
{
    public static void Register()
    {
        HouseParts.Register();
        FlatRoofPrefab.Register();
        GableRoofPrefabs.Register();
        BalconyRoofPrefab.Register();
        RoofSkinTextures.Register();
        BackgroundTextures.Register();
        GroundPrefabs.Register();
    }
}
