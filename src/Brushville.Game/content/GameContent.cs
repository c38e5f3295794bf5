/*
 * Connects resource paths to the code that builds what lies under them. Register calls the
 * Register method of each content group in turn and, among them, adds the painter models from the
 * characters table. That loop and CharacterPaths both get a model's path from
 * CharacterInfoController by its type, so the listed paths match the registered ones. A new
 * painter model therefore needs one row in the table, while a new content group needs its own call
 * in Register.
 */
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
    /// <summary>Every painter model by the character it was made for; its resource path is the character's.</summary>
    static readonly (CHARACTER_TYPE type, Func<GameObject> build)[] characters =
    [
        (CHARACTER_TYPE.BUCKED, BuckedModel.Build),
        (CHARACTER_TYPE.SPONGE, SpongeModel.Build),
        (CHARACTER_TYPE.ROLLER, RollerModel.Build),
        (CHARACTER_TYPE.BALL, BallModel.Build),
        (CHARACTER_TYPE.FOX, FoxModel.Build),
        (CHARACTER_TYPE.CACTUS, CactusModel.Build),
        (CHARACTER_TYPE.BALOON, BaloonModel.Build),
        (CHARACTER_TYPE.STAR, StarModel.Build),
        (CHARACTER_TYPE.LADYBUG, LadyBugModel.Build),
        (CHARACTER_TYPE.BEE, BeeModel.Build),
        (CHARACTER_TYPE.PIG, PigModel.Build),
        (CHARACTER_TYPE.CHICKEN, ChickenModel.Build),
        (CHARACTER_TYPE.PENGUIN, PenguinModel.Build),
        (CHARACTER_TYPE.COW, CowModel.Build),
        (CHARACTER_TYPE.ROBOT, RobotModel.Build),
        (CHARACTER_TYPE.TOMATO, TomatoModel.Build),
        (CHARACTER_TYPE.DOG, DogModel.Build),
        (CHARACTER_TYPE.OWL, OwlModel.Build),
        (CHARACTER_TYPE.CRAB, CrabModel.Build),
        (CHARACTER_TYPE.MONKEY, MonkeyModel.Build),
        (CHARACTER_TYPE.LION, TigerModel.Build),
    ];

    /// <summary>The resource paths of every painter model.</summary>
    public static IEnumerable<string> CharacterPaths => characters.Select(c => CharacterInfoController.GetPathToCharacter(c.type));

    public static void Register()
    {
        WallTemplateLoader.Register();
        WallPrefabs.Register();
        Roofs.HouseContent.Register();
        HouseObjectModels.Register();
        Effects.EffectPrefabs.Register();
        City.Scenery.SceneryContent.Register();
        // Passes the build method itself, not a built model. The path follows the type in the row
        // and not the builder's name: the row of CHARACTER_TYPE.LION puts TigerModel.Build under
        // the LION path, so changing a row's type moves its model to another path.
        foreach (var (type, build) in characters) Resources.Register(CharacterInfoController.GetPathToCharacter(type), build);
        HouseSkins.HouseSkinTextures.Register();
        City.CityContent.Register();
    }
}
