using BenchmarkDotNet.Attributes;
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;

namespace Brushville.Bench;

/// <summary>
/// The house assembly of the gameplay scene, <see cref="GameplayController.prepareHouse"/>, for a configured house,
/// a house of random templates and a house of four generated walls. Each run builds the same series of houses (the
/// engine's generator is seeded before each one); the time is per house. The houses of a run are taken down after it.
/// </summary>
[MemoryDiagnoser]
public class HouseAssemblyBenchmarks
{
    const int HousesPerRun = 8;
    const int Seed = 7100;
    const int ConfiguredLevel = 11;
    const int LaterLevel = 20;
    /// <summary>The random template house kept for its level and the previous house; cleared so that every run draws alike.</summary>
    static readonly string[] WallKeys =
        { "wall_1", "wall_2", "wall_3", "wall_4", "previous_wall_1", "previous_wall_2", "previous_wall_3", "previous_wall_4" };

    readonly List<GameObject> built = new();
    GameplaySession session = null!;
    GameplayController flow = null!;

    [Params(HouseKind.Configured, HouseKind.RandomTemplate, HouseKind.Generated)]
    public HouseKind Kind { get; set; }

    [GlobalSetup]
    public void OpenScene()
    {
        session = new GameplaySession();
        flow = session.controller;
        var config = Varnel.gameConfig;
        config.auto_generator_enabled = Kind == HouseKind.Generated ? 1 : 0;
        config.chance_for_third_wall = 100;
        config.chance_for_fourth_wall = 100;
        flow.level = Kind == HouseKind.Configured ? ConfiguredLevel : LaterLevel;
        flow.isSpecialLevelNow = false;
        flow.isEpicLevelNow = false;
    }

    [GlobalCleanup]
    public void CloseScene() => session.Dispose();

    [Benchmark(OperationsPerInvoke = HousesPerRun)]
    public void PrepareHouse()
    {
        for (int i = 0; i < HousesPerRun; i++)
        {
            GameRandom.Seed(Seed + i);
            foreach (var key in WallKeys) KeyValueStore.SetString(key, "");
            flow.prepareHouse();
            built.Add(flow.house!.gameObject);
        }
    }

    [IterationCleanup]
    public void TakeDownHouses()
    {
        foreach (var house in built) GameObject.DestroyImmediate(house);
        built.Clear();
        session.host.Step();
    }
}
