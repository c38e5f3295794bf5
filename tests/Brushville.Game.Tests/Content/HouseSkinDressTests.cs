/*
 * Checks which picture a house skin puts on windows, doors, boards and mail boxes, first through
 * BoardController directly and then through a whole wall. The board's special and epic flags
 * choose a family of skins and the level counters choose within it, so tests set these before an
 * object is dressed. Place makes a live copy and FirstRenderer finds the renderer whose material
 * is compared. Pictures are compared by reference, which relies on Resources giving the same
 * texture for the same path.
 */
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Content;

[Collection("Engine")]
public sealed class HouseSkinDressTests : IDisposable
{
    readonly GameHarness harness = new();

    readonly BoardController board;

    public HouseSkinDressTests() => board = new GameObject("Board").AddComponent<BoardController>();

    public void Dispose() => harness.Dispose();

    /// <summary>A live copy of a house object, as a wall places it.</summary>
    static GameObject Place(string name)
    {
        // The door is dressed directly, with its size given here, while the others are found among
        // the decorations by the end of their path.
        if (name == "Door_2x4")
        {
            var door = new GameObject(name);
            HouseObjectModels.Dress(door, name, 2, 4);
            return door;
        }
        // The slash before the name makes the whole last part match, and Single fails if two paths
        // end alike.
        var path = HouseObjectModels.Decorations.Single(d => d.path.EndsWith("/" + name)).path;
        return GameObject.Instantiate(Resources.Load<GameObject>(path)!);
    }

    /// <summary>The renderer a skin dresses: the object's own, else the first one below it.</summary>
    static MeshRenderer FirstRenderer(GameObject go) => go.GetComponent<MeshRenderer>() ?? go.GetComponentInChildren<MeshRenderer>(true)!;

    /// <summary>
    /// The parts of one house may come from different skins: at special counter 0 the window is
    /// from house_2 and the board from house_8. In the last case both flags are set and the epic
    /// skin wins, house_12 for counter 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, "Window_2x1", "HouseSkins/house_2/Window_long")]
    [InlineData(true, false, 0, "Wood_Bord_Main_1x1", "HouseSkins/house_8/wall_top")]
    [InlineData(true, false, 1, "Wood_Bord_Base_1x1", "HouseSkins/house_2/wall_bottom")]
    [InlineData(true, false, 2, "Window_2x2", "HouseSkins/house_2/Window_big")]
    [InlineData(true, false, 3, "Wood_Bord_Main_1x1", "HouseSkins/house_6/wall_top")]
    [InlineData(true, false, 4, "Window_1x2", "HouseSkins/house_2/Window_tall")]
    [InlineData(true, false, 5, "Wood_Bord_Base_1x1", "HouseSkins/house_4/wall_bottom")]
    [InlineData(true, false, 2, "Door_2x4", "HouseSkins/house_2/Door")]
    [InlineData(false, true, 0, "Window_2x3", "HouseSkins/house_14/Window_big_tall")]
    [InlineData(false, true, 1, "Window_1x1", "HouseSkins/house_12/Window_small")]
    [InlineData(false, true, 2, "Door_2x4", "HouseSkins/house_10/Door")]
    [InlineData(false, true, 2, "Wood_Bord_Main_1x1", "HouseSkins/house_10/wall_top")]
    [InlineData(true, true, 1, "Wood_Bord_Base_1x1", "HouseSkins/house_12/wall_bottom")]
    public void ASkinnedObjectShowsItsSkinsPictureOnItsFace(bool special, bool epic, int counter, string name, string texture)
    {
        // Both counters get the same number, so the flags alone decide whether a special or an
        // epic skin is shown.
        Var.setSpecialLevelCounter(counter);
        Var.setEpicLevelCounter(counter);
        board.house_is_special = special;
        board.house_is_epic = epic;
        var piece = Place(name);
        // The plain picture is read before dressing, as it is needed for both comparisons at the
        // end.
        var plain = FirstRenderer(piece).sharedMaterial!.mainTexture;

        board.changeObjectByHouseSkin(piece);

        var expected = Resources.Load<Texture2D>(texture);
        Assert.NotNull(expected);
        Assert.Same(expected, FirstRenderer(piece).material.mainTexture);
        Assert.NotSame(plain, expected);
        // A fresh copy still shows the plain picture, which proves that dressing one piece did not
        // change the material shared with others.
        Assert.Same(plain, FirstRenderer(Place(name)).sharedMaterial!.mainTexture);
    }

    [Theory]
    [InlineData("Window_2x2")]
    [InlineData("Wood_Bord_Main_1x1")]
    [InlineData("Door_2x4")]
    [InlineData("Mail_1x1_T1")]
    public void APlainHouseKeepsThePlainPictures(string name)
    {
        // Counter 3 would choose a skin on a special house, but with neither flag set it must have
        // no effect.
        Var.setSpecialLevelCounter(3);
        var piece = Place(name);
        var before = FirstRenderer(piece).sharedMaterial;

        board.changeObjectByHouseSkin(piece);

        // The same material, not just the same picture, has to remain, so a plain house gets no
        // copies.
        Assert.Same(before, FirstRenderer(piece).sharedMaterial);
        Assert.NotNull(before!.mainTexture);
    }

    [Fact]
    public void EpicMailBoxesWearTheRedOrTheBlueBox()
    {
        board.house_is_epic = true;
        var red = Resources.Load<Texture2D>("HouseSkins/other/mail_red");
        var blue = Resources.Load<Texture2D>("HouseSkins/other/Mail_blue");
        var seen = new HashSet<Texture2D?>();
        // The colour may differ from box to box, so forty are dressed to let both turn up.
        for (int i = 0; i < 40; i++)
        {
            var mail = Place("Mail_1x1_T1");
            board.changeObjectByHouseSkin(mail);
            seen.Add(FirstRenderer(mail).material.mainTexture);
        }
        // The sets must be equal, so a box left plain would fail just as a colour that never
        // appears would.
        Assert.Equal(new HashSet<Texture2D?> { red, blue }, seen);
    }

    [Fact]
    public void TheWallTakesTheSkinWhenItIsPrepared()
    {
        Var.setEpicLevelCounter(1);
        // The pieces fit a 3 by 3 wall without overlapping: the window covers columns and rows 1
        // to 2, the board sits at column 0 in row 2, and the painter starts at (0, 0).
        var template = new Brushville.Game.Content.Walls.WallTemplate { rows = 3, columns = 3 };
        template.objects.Add(new() { name = "PainterStartPos", tag = "PainterStartPos", x = 0, z = 0, size_x = 1, size_y = 1 });
        template.objects.Add(new() { name = "Window_2x2", x = 1, z = 1, size_x = 2, size_y = 2 });
        template.objects.Add(new() { name = "Wood_Bord_Main_1x1", x = 0, z = 2, size_x = 1, size_y = 1 });
        var wallObject = GameObject.Instantiate(World.BuildTemplate(() => Brushville.Game.Content.Walls.WallTemplateLoader.Build("skinned", template)));
        var wall = wallObject.GetComponent<WallController>()!;
        // The flag is set before prepare, because the skin is put on during that call; epic
        // counter 1 then leads to house_12.
        wall.board!.house_is_epic = true;

        wall.prepare();

        // The dressed pieces are looked up by name under the environment parent, so the objects
        // checked are the wall's own and not copies from Place.
        var environment = wall.board.environmentParent!.transform;
        Assert.Same(Resources.Load<Texture2D>("HouseSkins/house_12/Window_big"), FirstRenderer(environment.Find("Window_2x2")!.gameObject).material.mainTexture);
        Assert.Same(Resources.Load<Texture2D>("HouseSkins/house_12/wall_top"), FirstRenderer(environment.Find("Wood_Bord_Main_1x1")!.gameObject).material.mainTexture);
    }
}
