using BenchmarkDotNet.Attributes;
using Brushville.Game.Content.Walls;
using Brushville.Game.Walls.Codes;

namespace Brushville.Bench;

/// <summary>
/// What the wall editor works out after a change, on the largest wall's layouts: the check it makes at once on
/// the main thread (paintable, unreachable cells), the swipe count it leaves to a worker, and the share code.
/// </summary>
[MemoryDiagnoser]
public class WallEditorBenchmarks
{
    WallTemplate wall = new();
    WallPaintability paintability = null!;

    [Params("sparse", "dense")]
    public string Layout { get; set; } = "";

    [GlobalSetup]
    public void MakeWall()
    {
        wall = SolverLayouts.Wall(Layout);
        paintability = WallPaintability.Of(wall);
    }

    [Benchmark]
    public bool Check() => WallPaintability.Of(wall).Paintable;

    [Benchmark]
    public int FewestSwipes() => paintability.FewestSwipes();

    [Benchmark]
    public string ShareCode() => WallCode.Encode(wall);
}
