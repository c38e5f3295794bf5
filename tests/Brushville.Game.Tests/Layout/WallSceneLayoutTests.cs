using Brushville.Game.Tests.Walls;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Tests.Layout;

/// <summary>
/// In the wall scene, nothing of the interface meets the cells of the wall, being edited or played, from the
/// smallest wall to the largest, in portrait and landscape windows from 320 × 520 to 3840 × 2160; and every
/// element lies inside the window.
/// </summary>
[Collection("Engine")]
public class WallSceneLayoutTests
{
    static readonly (int, int)[] Windows = { (540, 960), (1000, 600), (1920, 1080), (320, 520), (3840, 2160), (1260, 540) };

    public static TheoryData<int, int, int, int, bool> Cases()
    {
        var data = new TheoryData<int, int, int, int, bool>();
        foreach (var (w, h) in Windows)
            foreach (var (rows, columns) in new[] { (3, 3), (5, 6), (12, 12), (3, 12), (12, 3) })
                foreach (var play in new[] { false, true })
                    data.Add(w, h, rows, columns, play);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingMeetsTheWallAndAllStaysInTheWindow(int width, int height, int rows, int columns, bool play)
    {
        using var run = new EditorRun(new WallSceneRequest(WallDraft.Blank(rows, columns), play), width, height);
        run.Settle();
        var board = LayoutProbe.ProjectedBoard(run.editor.view!.wall!.board!.transform);
        Assert.Empty(LayoutProbe.Covering(board));
        foreach (var (name, box) in LayoutProbe.VisibleInterface())
            Assert.True(box.xMin >= -0.5f && box.yMin >= -0.5f && box.xMax <= width + 0.5f && box.yMax <= height + 0.5f, $"{name} {box} leaves the window");
    }
}
