/*
 * Opens the menu in several window shapes with houses of different proportions and compares screen
 * boxes from LayoutProbe. The entries are held first against the projected house, then against the
 * menu's other pieces; boxes that only touch do not count as meeting.
 */
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.Layout;

/// <summary>On the menu, "Make a wall", "Play a code" and the wall of the day's card meet neither the house nor the menu's other pieces.</summary>
[Collection("Engine")]
public class MenuWallEntriesLayoutTests
{
    static readonly (int, int)[] Windows = { (540, 960), (1000, 600), (1920, 1080), (320, 520), (1260, 540) };

    public static TheoryData<int, int, string?> Cases()
    {
        // Five windows by three houses make 15 cases: null keeps the configured house, 12x7 is a
        // tall one and 5x10 a wide one.
        var data = new TheoryData<int, int, string?>();
        foreach (var (w, h) in Windows)
            foreach (var walls in new[] { null, "Walls/12x7/1", "Walls/5x10/1" })
                data.Add(w, h, walls);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheEntriesStandClearOfTheHouseAndTheOtherButtons(int width, int height, string? wall)
    {
        using var scope = new FlowScope(window: (width, height),
            config: wall == null ? null : c => c.levels_from_launchcer =
                "{\"houses\":[{\"level\":1,\"walls\":[" + string.Join(",", Enumerable.Repeat("\"" + wall + "\"", 4)) + "]}]}");
        // Lets the menu run for a second before anything is measured.
        scope.host.RunSeconds(1f);
        var house = LayoutProbe.ProjectedHouse(scope.Flow.house!.gameObject);
        Assert.Empty(LayoutProbe.Covering(house, name => name.Contains("/WallEntries/")));
        // Slashes count the depth: three mean the fourth name in the path, as in
        // A/B/WallEntries/Card, so labels further down are left out.
        var entries = LayoutProbe.VisibleInterface().Where(e => e.name.Contains("/WallEntries/") && e.name.Count(c => c == '/') == 3).ToList();
        // Without this, a renamed or hidden entry would leave the loop below nothing to check, and
        // the test would pass.
        Assert.NotEmpty(entries);
        var others = LayoutProbe.VisibleInterface()
            .Where(e => !e.name.Contains("/WallEntries") && !e.name.Contains("PlayButton") && !e.name.Contains("PlayCodeLayer") && e.name.Count(c => c == '/') == 2)
            .ToList();
        foreach (var (name, box) in entries)
            Assert.Empty(others.Where(o => LayoutProbe.Meet(o.box, box)).Select(o => $"{name} meets {o.name} {o.box}"));
    }
}
