using BenchmarkDotNet.Attributes;
using Brushville.Engine;
using Brushville.Game.Content.Walls;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;

namespace Brushville.Bench;

/// <summary>
/// A frame of the wall editor on the largest wall's sparse layout: one in which a piece is put down or taken away
/// (the wall drawn anew and checked, its swipe count handed to a worker), and one in which nothing changes.
/// </summary>
[MemoryDiagnoser]
public class WallEditorFrameBenchmarks
{
    GameplaySession session = null!;
    WallEditorController editor = null!;
    bool placed;

    [GlobalSetup]
    public void OpenEditor()
    {
        session = new GameplaySession(startLevel: false);
        var blocked = SolverLayouts.Blocked("sparse");
        var wall = new WallTemplate { rows = SolverLayouts.Height, columns = SolverLayouts.Width };
        wall.objects.Add(WallPieces.Place(WallPieces.Start, 0, 0));
        var board = WallPieces.All.First(p => p.Name == "Wood_Bord_Main_1x1");
        for (int x = 0; x < SolverLayouts.Width; x++)
            for (int z = 0; z < SolverLayouts.Height; z++)
                if (blocked[x, z]) wall.objects.Add(WallPieces.Place(board, x, z));
        WallSceneRequest.pending = new WallSceneRequest(wall, false);
        SceneManager.LoadSceneNow(WallEditorSceneBuilder.SceneName);
        session.host.Step(3);
        editor = World.Components.OfType<WallEditorController>().Single();
    }

    [GlobalCleanup]
    public void CloseEditor() => session.Dispose();

    [Benchmark]
    public void FrameWithAChange()
    {
        if (placed) editor.draft.Erase(9, 11);
        else editor.draft.Place(WallPieces.All.First(p => p.Name == "Bush_Small_1x1_T1"), 9, 11);
        placed = !placed;
        session.host.Step();
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutAChange() => session.host.Step();
}
