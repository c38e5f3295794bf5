using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Content.Effects;
using Brushville.Game.Content.Ground;
using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Content.Walls;
using Brushville.Game.House;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Content;

/// <summary>
/// Everything houses are built from and share, as small steps to build ahead while the loading screen shows, so
/// that the first house of a run goes up as fast as every later one: the painter's model, the tile and painter, the
/// house box, base, shadow, chimney and roofs, the house objects, every wall template, the roofs' skin textures, the
/// two grounds and the other painters' models. The first step sets workers readying the template reader, compiling
/// the house code, and painting the pictures and making the sounds the gameplay scene uses (see
/// <see cref="GameplayAhead"/>), so that neither the first build of the scene nor its first house holds up the game.
/// Other steps lay out a copy of a first wall away from the running game and read the configured house lists once,
/// so that the code that assembles houses has run before the first house needs it; the last one collects, so that
/// what was built ahead settles before play. No step draws a random number, so the levels and every draw of the game
/// stay the same whether the steps ran or not; a piece that is not built ahead is built when it is first used, as
/// before.
/// </summary>
public static class HousePreload
{
    /// <summary>The wall whose copy is laid out ahead: the front wall of the first house.</summary>
    public const string RehearsalWall = "Walls/4x4/1";

    /// <summary>The house pieces every house uses, in the order a house asks for them.</summary>
    public static readonly string[] SharedParts =
    {
        WallTemplateLoader.TilePath, WallTemplateLoader.PainterPath, HouseParts.HousePath,
        HouseAssembly.BasePath, HouseAssembly.ShadowPath, HouseAssembly.ChimneyPath,
        Var.getRoofTemplateName(ROOF_TYPE.FLAT), Var.getRoofTemplateName(ROOF_TYPE.TRIANGLE_SMALL),
        Var.getRoofTemplateName(ROOF_TYPE.WITH_BALCONY), Var.getRoofTemplateName(ROOF_TYPE.TRIANGLE_1),
        Var.getRoofTemplateName(ROOF_TYPE.TRIANGLE_ROTATED), GameplayController.GeneratedWallPath,
    };

    /// <summary>The steps in order: what the next house needs first, then what later houses may need.</summary>
    public static IEnumerable<Action> Steps()
    {
        yield return StartGameplayAhead;
        yield return () => Resources.Load<GameObject>(CharacterInfoController.GetPathToCharacter((CHARACTER_TYPE)Var.getCurrentCharacterType()));
        foreach (var path in SharedParts) yield return Load(path);
        foreach (var (path, _, _) in HouseObjectModels.Decorations) yield return Load(path);
        yield return RehearseWall;
        yield return RehearseSolver;
        yield return ReadHouseLists;
        foreach (var path in WallTemplatePaths()) yield return Load(path);
        foreach (var path in RoofSkinTextures.Paths()) yield return Load(path);
        yield return Load(GroundPrefabs.GroundPath);
        yield return Load(GroundPrefabs.EpicGroundPath);
        foreach (var path in GameContent.CharacterPaths) yield return Load(path);
        yield return SettleMemory;
    }

    /// <summary>Sets the workers going; the loading screen does not wait for them.</summary>
    static void StartGameplayAhead() => GameplayAhead.Start();

    /// <summary>
    /// Collects once everything is built, while the loading screen still shows: the pieces built ahead settle among
    /// the long-lived objects, and the short collections during play no longer have to go through them.
    /// </summary>
    static void SettleMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    static Action Load(string path) => () => Resources.Load<object>(path);

    /// <summary>Every wall template file under "Walls/", folder by folder in load order, filled templates after each size.</summary>
    public static IEnumerable<string> WallTemplatePaths()
    {
        var root = Path.Combine(Resources.DataRoot, "Walls");
        if (!Directory.Exists(root)) yield break;
        foreach (var size in Directory.GetDirectories(root).Select(Path.GetFileName).Order(StringComparer.Ordinal))
        {
            foreach (var path in Resources.ListFolder($"Walls/{size}/")) yield return path;
            foreach (var path in Resources.ListFolder($"Walls/{size}/filled/")) yield return path;
        }
    }

    /// <summary>
    /// Reads the configured houses and banned walls once, as every house does, so that the reader knows their shape;
    /// the house reads them again itself, from the configuration as it then stands.
    /// </summary>
    static void ReadHouseLists()
    {
        Var.ParseJson<HousesData>(Varnel.gameConfig.levels_from_launchcer);
        Var.ParseJson<BannedWalls>(Varnel.gameConfig.banned_walls);
    }

    /// <summary>Runs the slide rule's test once on a tiny open grid, ready for the first generated wall.</summary>
    static void RehearseSolver() => SlideSolver.IsSolvable(new bool[2, 2], (0, 0));

    /// <summary>
    /// Copies the first wall and lays out its tiles, objects and painter as a house does, all outside the running
    /// game: the copy takes no part in frames and is dropped at once.
    /// </summary>
    static void RehearseWall() => World.BuildTemplate(() =>
    {
        var template = Resources.Load<GameObject>(RehearsalWall);
        var wall = template == null ? null : GameObject.Instantiate(template).GetComponent<WallController>();
        wall?.prepare();
        wall?.hideBoard();
        return wall;
    });
}
