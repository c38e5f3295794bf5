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
        var blocked = SolverLayouts.Blocked(Layout);
        wall = new WallTemplate { rows = SolverLayouts.Height, columns = SolverLayouts.Width };
        wall.objects.Add(WallPieces.Place(WallPieces.Start, 0, 0));
        var board = WallPieces.All.First(p => p.Name == "Wood_Bord_Main_1x1");
        for (int x = 0; x < SolverLayouts.Width; x++)
            for (int z = 0; z < SolverLayouts.Height; z++)
                if (blocked[x, z]) wall.objects.Add(WallPieces.Place(board, x, z));
        paintability = WallPaintability.Of(wall);
    }

    [Benchmark]
    public bool Check() => WallPaintability.Of(wall).Paintable;

    [Benchmark]
    public int FewestSwipes() => paintability.FewestSwipes();

    [Benchmark]
    public string ShareCode() => WallCode.Encode(wall);
}
