/*
 * Fills the game's resource registry, so that later loads by path find something to build.
 * Register calls the registration of each content area in turn and, among them, adds the painter
 * models from the table of paths and build methods kept here. CharacterPaths reads that same
 * table, so the paths it lists and those registered cannot drift apart.
 */
using Brushville.Engine;
using Brushville.Game.Content.Characters;
using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Content.Walls;

namespace Brushville.Game.Content;

/// <summary>Registers every code-built asset under its resource path, and how data files load.</summary>
public static class GameContent
{
    /// <summary>Every painter model by its resource path.</summary>
    static readonly (string path, Func<GameObject> build)[] characters =
    [
        (BuckedModel.Path, BuckedModel.Build),
        (SpongeModel.Path, SpongeModel.Build),
        (RollerModel.Path, RollerModel.Build),
        (BallModel.Path, BallModel.Build),
        (FoxModel.Path, FoxModel.Build),
        (CactusModel.Path, CactusModel.Build),
        (BaloonModel.Path, BaloonModel.Build),
        (StarModel.Path, StarModel.Build),
        (LadyBugModel.Path, LadyBugModel.Build),
        (BeeModel.Path, BeeModel.Build),
        (PigModel.Path, PigModel.Build),
        (ChickenModel.Path, ChickenModel.Build),
        (PenguinModel.Path, PenguinModel.Build),
        (CowModel.Path, CowModel.Build),
        (RobotModel.Path, RobotModel.Build),
        (TomatoModel.Path, TomatoModel.Build),
        (DogModel.Path, DogModel.Build),
        (OwlModel.Path, OwlModel.Build),
        (CrabModel.Path, CrabModel.Build),
        (MonkeyModel.Path, MonkeyModel.Build),
        (TigerModel.Path, TigerModel.Build),
    ];

    /// <summary>The resource paths of every painter model.</summary>
    public static IEnumerable<string> CharacterPaths => characters.Select(c => c.path);

    public static void Register()
    {
        WallTemplateLoader.Register();
        WallPrefabs.Register();
        Roofs.HouseContent.Register();
        HouseObjectModels.Register();
        Effects.EffectPrefabs.Register();
        City.Scenery.SceneryContent.Register();
        // Hands over the build method itself rather than a built model, so this loop makes no
        // character. A pair added to the table is registered here and listed by CharacterPaths
        // without further change.
        foreach (var (path, build) in characters) Resources.Register(path, build);
        HouseSkins.HouseSkinTextures.Register();
        City.CityContent.Register();
    }
}
