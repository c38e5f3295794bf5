using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Content.Characters;
using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Content.Walls;
using Brushville.Game.State;

namespace Brushville.Game.Content;

/// <summary>Registers every code-built asset under its resource path, and how data files load.</summary>
public static class GameContent
{
    public static void Register()
    {
        WallTemplateLoader.Register();
        WallPrefabs.Register();
        HouseObjectModels.Register();
        HouseSkins.HouseSkinTextures.Register();
        foreach (var type in Enum.GetValues<CHARACTER_TYPE>())
            Resources.Register(CharacterInfoController.GetPathToCharacter(type), SpongeModel.Build);
    }
}
