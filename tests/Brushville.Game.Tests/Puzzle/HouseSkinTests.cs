/*
 * Checks how BoardController picks a texture for a wall piece from the piece's name, the special
 * and epic flags of the house, and the level counters. The constructor registers tiny textures
 * named after their own paths, so TextureOf can tell which path was loaded. Each test sets the
 * flags first, then passes a plain box to changeObjectByHouseSkin and reads its material.
 */
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Puzzle;

[Collection("Engine")]
public sealed class HouseSkinTests : IDisposable
{
    readonly GameHarness harness = new();

    readonly BoardController board;

    public HouseSkinTests()
    {
        board = new GameObject("Board").AddComponent<BoardController>();
        // The loop variable is new in each pass, so every factory keeps its own path.
        foreach (var path in new[] { "HouseSkins/house_8/wall_top", "HouseSkins/house_8/wall_bottom", "HouseSkins/house_2/Window_long",
                     "HouseSkins/house_12/Door", "HouseSkins/house_14/Window_small", "HouseSkins/house_2/Window_small",
                     "HouseSkins/other/mail_red", "HouseSkins/other/Mail_blue" })
            harness.Register(path, () => new Texture2D(1, 1, path));
        // Registered but yielding no texture: this is the Window_2x2 row, where the piece must
        // stay bare without an error.
        harness.Register("HouseSkins/house_2/Window_big", () => null);
    }

    public void Dispose() => harness.Dispose();

    static GameObject Piece(string name)
    {
        var go = new GameObject(name);
        Shapes.Box("Face", go, default, System.Numerics.Vector3.One, Color.white);
        return go;
    }

    static string? TextureOf(GameObject go) => go.GetComponentInChildren<MeshRenderer>(true)!.material.mainTexture?.name;

    /// <summary>
    /// One skin can draw on several folders: a special house at counter 0 takes its boards from
    /// house_8 and its long window from house_2. With both flags set, Window_1x1 comes from
    /// house_14, although house_2 has a small window too. Without a flag even a wall board stays
    /// bare, and a bush does so in a special house.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0, "Wood_Bord_Main_1x1", null)]
    [InlineData(true, false, 0, 0, "Wood_Bord_Main_1x1", "HouseSkins/house_8/wall_top")]
    [InlineData(true, false, 0, 0, "Wood_Bord_Smal_side_1x1", "HouseSkins/house_8/wall_top")]
    [InlineData(true, false, 0, 0, "Wood_Bord_Base_1x1", "HouseSkins/house_8/wall_bottom")]
    [InlineData(true, false, 0, 0, "Window_2x1", "HouseSkins/house_2/Window_long")]
    [InlineData(true, false, 0, 0, "Bush_Small_1x1_T1", null)]
    [InlineData(false, true, 0, 1, "Door_2x4", "HouseSkins/house_12/Door")]
    [InlineData(true, true, 0, 0, "Window_1x1", "HouseSkins/house_14/Window_small")]
    [InlineData(true, false, 0, 0, "Window_2x2", null)]
    public void SkinsDressObjectsByName(bool special, bool epic, int specialCounter, int epicCounter, string name, string? texture)
    {
        Var.setSpecialLevelCounter(specialCounter);
        Var.setEpicLevelCounter(epicCounter);
        board.house_is_special = special;
        board.house_is_epic = epic;
        var piece = Piece(name);
        board.changeObjectByHouseSkin(piece);
        Assert.Equal(texture, TextureOf(piece));
    }

    [Fact]
    public void EachSkinnedObjectGetsItsOwnMaterial()
    {
        board.house_is_special = true;
        var a = Piece("Wood_Bord_Main_1x1");
        var b = Piece("Wood_Bord_Main_1x1");
        // Taken before the skin is applied, to prove that the piece then holds another material.
        // Writing the texture into a shared one would dress the second board as well.
        var shared = a.GetComponentInChildren<MeshRenderer>()!.sharedMaterial;
        board.changeObjectByHouseSkin(a);
        Assert.NotSame(shared, a.GetComponentInChildren<MeshRenderer>()!.sharedMaterial);
        Assert.Null(b.GetComponentInChildren<MeshRenderer>()!.sharedMaterial!.mainTexture);
    }

    [Fact]
    public void EpicMailBoxesAreRedOrBlue()
    {
        board.house_is_epic = true;
        var seen = new HashSet<string?>();
        // The colour varies from call to call, so one piece proves little; with an even choice, 40
        // would almost surely show both.
        for (int i = 0; i < 40; i++)
        {
            var mail = Piece("Mail_1x1_T1");
            board.changeObjectByHouseSkin(mail);
            seen.Add(TextureOf(mail));
        }
        // Comparing whole sets also rejects a null, so no mail box may stay bare.
        Assert.Equal(new HashSet<string?> { "HouseSkins/other/mail_red", "HouseSkins/other/Mail_blue" }, seen);
    }
}
