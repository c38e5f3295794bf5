using BenchmarkDotNet.Attributes;
using Brushville.Engine;
using Brushville.Game.Content.Walls;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;
using Brushville.Game.Scenes;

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
        var wall = SolverLayouts.Wall("sparse");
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
