/*
 * Drives GameplayController.prepareHouse through a whole house and checks what it leaves behind:
 * transforms, wall states, roof kind, camera and ground. Assemble registers four wall templates
 * with the HouseScope, lists them for level 20, seeds the random numbers, fills in the flow's
 * objects and only then prepares the house, since prepareHouse reads all of that. The flow is
 * disabled, so nothing happens to the house beyond that direct call. The tests of missing and
 * oversized templates do this setup by hand, because they need a wall that is not registered.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.Ground;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.House;

/// <summary>A house of template walls 6 wide, 4 high and 5 deep, assembled as the level flow does it.</summary>
[Collection("Engine")]
public sealed class HouseAssemblyTests : IDisposable
{
    const float Eps = 1e-4f;
    readonly HouseScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Special and epic are set on the flow before the house is prepared; a test that changes other
    /// settings must also do so before calling this, as the house is finished on return.
    /// </summary>
    GameplayController Assemble(int seed = 1, bool special = false, bool epic = false)
    {
        // Template sizes are rows by columns, so 4x6 is 4 high and 6 wide. Walls 0 and 2 give the
        // house its width of 6, walls 1 and 3 its depth of 5.
        scope.Template("Walls/4x6/1", 4, 6, ("Window_2x2", 2, 1, 2, 2));
        scope.Template("Walls/4x5/1", 4, 5);
        scope.Template("Walls/4x6/2", 4, 6);
        scope.Template("Walls/4x5/2", 4, 5);
        HouseScope.Configure(20, "Walls/4x6/1", "Walls/4x5/1", "Walls/4x6/2", "Walls/4x5/2");
        // Seeded just before the house is built, so that the same seed gives the same chimney
        // place on each run.
        GameRandom.Seed(seed);
        var flow = HouseScope.Flow(20);
        flow.isSpecialLevelNow = special;
        flow.isEpicLevelNow = epic;
        flow.houseTemplate = Resources.Load<GameObject>(HouseParts.HousePath);
        flow.cameraAncer = new GameObject("CameraAncer");
        flow.cam = new GameObject("Main Camera");
        flow.cam.transform.SetParent(flow.cameraAncer.transform, false);
        flow.cam.transform.localPosition = new Vector3(0, 1, -41);
        flow.ground = GameObject.Instantiate(Resources.Load<GameObject>(GroundPrefabs.GroundPath)!);
        // Off the origin in x and z, so that a test can see the ground move in height alone.
        flow.ground.transform.position = new Vector3(2, 0, 3);
        flow.ground_epic = GameObject.Instantiate(Resources.Load<GameObject>(GroundPrefabs.EpicGroundPath)!);
        flow.prepareHouse();
        return flow;
    }

    /// <summary>
    /// Looks the piece up by its exact name under the house; the names in the tests are therefore
    /// spelled as the pieces are, odd spellings included.
    /// </summary>
    static Transform Part(GameplayController flow, string name) => flow.house!.transform.Find(name)!;

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Eps, $"expected {expected}, got {actual}");

    [Fact]
    public void TheHouseIsScaledToWidthHeightAndDepthInTiles()
    {
        var flow = Assemble();
        Assert.Equal(new Vector3(6, 4, 5), flow.house!.transform.localScale);
        Assert.Equal(new[] { "Walls/4x6/1", "Walls/4x5/1", "Walls/4x6/2", "Walls/4x5/2" }, flow.currentHouseWalls);
        Assert.Equal(4, flow.house.walls.Count);
        Assert.All(flow.house.walls, w => Assert.Same(flow.house.transform, w.transform.parent));
    }

    /// <summary>
    /// Index, turn in degrees and place inside the house, where the box runs from -0.5 to 0.5 on
    /// each axis: x 0.5 is 3 tiles from the centre of a house 6 wide. The -90 about x stands the
    /// flat board upright and the second angle turns it to its side.
    /// </summary>
    public static readonly TheoryData<int, Vector3, Vector3> WallPlaces = new()
    {
        { 0, new Vector3(-90, 0, 0), new Vector3(0, 0, -0.5f) },
        { 1, new Vector3(-90, -90, 0), new Vector3(0.5f, 0, 0) },
        { 2, new Vector3(-90, 180, 0), new Vector3(0, 0, 0.5f) },
        { 3, new Vector3(-90, 90, 0), new Vector3(-0.5f, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(WallPlaces))]
    public void EachWallIsTurnedAndPlacedOnItsSideOfTheBox(int index, Vector3 euler, Vector3 place)
    {
        var wall = Assemble().house!.walls[index].transform;
        Assert.True(MathF.Abs(Quaternion.Dot(Mathf.Euler(euler), wall.localRotation)) > 1 - Eps, $"turn {wall.localEulerAngles}");
        Near(place, wall.localPosition);
    }

    /// <summary>
    /// The corners run round the box: each wall's right edge is the next wall's left edge, and the
    /// last one ends where the first begins. A mirrored board would cover the same face but swap
    /// its corners, and so fail.
    /// </summary>
    public static readonly TheoryData<int, Vector3, Vector3, Vector3> WallFaces = new()
    {
        { 0, new Vector3(-3, -2, -2.5f), new Vector3(3, 2, -2.5f), -Vector3.UnitZ },
        { 1, new Vector3(3, -2, -2.5f), new Vector3(3, 2, 2.5f), Vector3.UnitX },
        { 2, new Vector3(3, -2, 2.5f), new Vector3(-3, 2, 2.5f), Vector3.UnitZ },
        { 3, new Vector3(-3, -2, 2.5f), new Vector3(-3, 2, -2.5f), -Vector3.UnitX },
    };

    /// <summary>Each board's lower left and upper right corners and the way its face looks, in the world.</summary>
    [Theory]
    [MemberData(nameof(WallFaces))]
    public void TheBoardsCoverTheFacesOfTheBoxAndLookOutward(int index, Vector3 lowerLeft, Vector3 upperRight, Vector3 outward)
    {
        var board = Assemble().house!.walls[index].board!.transform;
        // A board is a unit square lying in its own x and z, with its face towards y, so these two
        // points are its opposite corners.
        Near(lowerLeft, board.TransformPoint(new Vector3(-0.5f, 0, -0.5f)));
        Near(upperRight, board.TransformPoint(new Vector3(0.5f, 0, 0.5f)));
        Near(outward, Vector3.Normalize(board.TransformDirection(Vector3.UnitY)));
    }

    [Fact]
    public void BaseShadowRoofAndChimneyStandWhereTheHouseNeedsThem()
    {
        var flow = Assemble();
        var plinth = Part(flow, "HouseBase");
        Near(new Vector3(6.25f, 0.5f, 5.25f), plinth.lossyScale);
        // Half the plinth's thickness, 0.25, is 0.0625 in a house scaled by 4. Below the foot at
        // -0.5 that makes -0.5625, or -2.25 in the world.
        Near(new Vector3(0, -0.5f * 0.5f / 4 - 0.5f, 0), plinth.localPosition);
        Assert.Equal(-2.25f, plinth.position.Y, 4);

        var shadow = Part(flow, "HouseBaseShadow");
        Near(new Vector3(7, 1, 6), shadow.lossyScale);
        Near(new Vector3(0, -2.5f, 0), shadow.position);
        Assert.Equal(GroundController.getGroundColor(BACKGROUND_COLOR.YELLOW, true), shadow.gameObject.GetComponent<MeshRenderer>()!.sharedMaterial!.color);

        var roof = Part(flow, "FlatRoof");
        Near(new Vector3(0, 0.5f, 0), roof.localPosition);
        // The roof object cancels the house's scale; the size of the box is carried by the scaler
        // inside it.
        Near(Vector3.One, roof.lossyScale);
        Assert.Equal(new Vector3(6, 4, 5), roof.gameObject.GetComponent<RoofScript>()!.scaler!.transform.localScale);
        Assert.Equal((int)ROOF_TYPE.FLAT, flow.currentHouseRoofType);

        // The ground hangs 0.82 below the plinth's centre, at -3.07, so a change to the plinth's
        // height moves the ground as well.
        Assert.Equal(-2.25f - 0.82f, flow.ground!.transform.position.Y, 4);
        Assert.Equal((2f, 3f), (flow.ground.transform.position.X, flow.ground.transform.position.Z));
    }

    [Fact]
    public void TheChimneyStandsOnTheRightPartOfTheRoof()
    {
        // The place is random, so ten seeds sample the range. In a house 6 wide, x from 0.3 to
        // 0.45 is 1.8 to 2.7 tiles right of the centre; z from 0 up is the back half, as the front
        // lies at -0.5.
        for (int seed = 1; seed <= 10; seed++)
        {
            var chimney = Part(Assemble(seed), "Chimney");
            Assert.True(chimney.gameObject.activeSelf);
            var p = chimney.localPosition;
            Assert.InRange(p.X, 0.3f, 0.45f);
            Assert.InRange(p.Y, 0.51f, 0.55f);
            Assert.InRange(p.Z, 0f, 0.45f);
            // The same size on all three axes in the world, although the house is stretched
            // differently on each.
            Near(new Vector3(HouseParts.ChimneySize), chimney.lossyScale);
            scope.Relaunch();
        }
    }

    [Fact]
    public void TheWallsArePreparedHiddenAndWaitTheFirstIsFramed()
    {
        var flow = Assemble();
        foreach (var wall in flow.house!.walls)
        {
            Assert.False(wall.canPaint);
            Assert.False(wall.board!.gameObject.GetComponent<MeshRenderer>()!.enabled);
            // Every cell has its tile, those under the first wall's window included.
            Assert.Equal(wall.board.Width * wall.board.Height, wall.board.tiles.Count);
        }
        var first = flow.house.walls[0];
        Assert.Same(first, flow.currentWall);
        Assert.True(first.tilesParent!.activeSelf);
        Assert.Equal(Vector3.One, first.envirenment!.transform.localScale);
        // The waiting walls have their surroundings flattened to no height, and their tiles are
        // switched off; only the first wall is shown in full.
        Assert.All(flow.house.walls.Skip(1), w => Assert.Equal(new Vector3(1, 0, 1), w.envirenment!.transform.localScale));
        Assert.All(flow.house.walls.Skip(1), w => Assert.False(w.tilesParent!.activeSelf));
        // The camera starts at z -41 and ends at -57, with its x and y untouched.
        Assert.Equal(new Vector3(0, 1, -41 - 5 * 2 - 3 * 2), flow.cam!.transform.localPosition);
        Assert.Equal(new Vector2(6, 4), flow.biggestWallSize);
        Assert.Equal((int)Var.getEnviromentColor(), flow.currentHouseColorType);
    }

    [Fact]
    public void ASpecialHouseHasSpecialBoardsAndASkinnedLowGableRoof()
    {
        // Set before the house is prepared; the roof texture expected below is the one from
        // house_2.
        Var.setSpecialLevelCounter(1);
        var flow = Assemble(special: true);
        Assert.All(flow.house!.walls, w => Assert.True(w.board!.house_is_special));
        Assert.All(flow.house.walls, w => Assert.False(w.board!.house_is_epic));
        Assert.Equal((int)ROOF_TYPE.TRIANGLE_SMALL, flow.currentHouseRoofType);
        var roof = Part(flow, "Duble_Slope_Roof_Small").gameObject.GetComponent<RoofScript>()!;
        Assert.True(roof.house_is_special);
        // The scaler's height is 1 here, where the flat roof takes the house's full 4.
        Assert.Equal(new Vector3(6, 1, 5), roof.scaler!.transform.localScale);
        var tiles = Resources.Load<Texture2D>("Objects/rooofs/rare/house_2/roof_a");
        // Compares the texture object itself, so loading the same path twice must give the same
        // instance.
        Assert.All(roof.foor_parts_a, p => Assert.Same(tiles, p!.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture));
    }

    [Fact]
    public void ASpecialChimneyStandsNearACornerOfTheRoof()
    {
        for (int seed = 1; seed <= 12; seed++)
        {
            var chimney = Part(Assemble(seed, special: true), "Chimney");
            var s = chimney.localScale;
            var p = chimney.localPosition;
            // Undoes the placing in x: s.X * 6 is the chimney's width in tiles. For a width of
            // 0.6, s.X is 0.1, and p.X must lie 0.35 from 0.05, at 0.4 or -0.3. The absolute value
            // leaves the side open, so any of the four corners passes.
            Assert.Equal(s.X * 6 - 0.25f, MathF.Abs(p.X - s.X * 0.5f), 4);
            Assert.Equal(s.Z * 5 - 0.17f, MathF.Abs(p.Z - s.Z * 0.5f), 4);
            Assert.InRange(p.Y, 0.51f, 0.55f);
            scope.Relaunch();
        }
    }

    [Fact]
    public void WithoutRareRoofsASpecialHouseKeepsTheFlatRoof()
    {
        // Assemble writes only the list of houses into the configuration, so this switch is still
        // off when the roof is chosen.
        Brushville.Game.Config.Varnel.gameConfig.roof_rare_enabled = 0;
        var flow = Assemble(special: true);
        Assert.Equal((int)ROOF_TYPE.FLAT, flow.currentHouseRoofType);
        Assert.NotNull(flow.house!.transform.Find("FlatRoof"));
    }

    [Fact]
    public void AnEpicHouseHasTheBalconyRoofAtTheFrontEdgeAndNoChimney()
    {
        var flow = Assemble(epic: true);
        Assert.Equal((int)ROOF_TYPE.WITH_BALCONY, flow.currentHouseRoofType);
        Assert.All(flow.house!.walls, w => Assert.True(w.board!.house_is_epic));
        Assert.False(Part(flow, "Chimney").gameObject.activeSelf);
        var roof = Part(flow, "Glass_Roof_Add-on");
        // At the front edge: -0.5 inside the house is -2.5 in the world at a depth of 5.
        Near(new Vector3(0, 0.5f, -0.5f), roof.localPosition);
        Near(new Vector3(0, 2, -2.5f), roof.position);
        var script = roof.gameObject.GetComponent<RoofScript>()!;
        Assert.True(script.house_is_epic);
        Assert.Equal(new Vector3(6, 1, 5), script.scaler!.transform.localScale);
        // The test never places the epic ground, so prepareHouse has to bring it to where the
        // lowered ground lies.
        Assert.Equal(flow.ground!.transform.position, flow.ground_epic!.transform.position);
        Assert.Same(Resources.Load<Texture2D>("HouseSkins/house_14/roof_a"), script.roof_parts_epic_wall[0]!.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture);
    }

    [Fact]
    public void AMissingTemplateGetsAGeneratedWallOfTheSizeItsFolderNames()
    {
        scope.Template("Walls/4x6/1", 4, 6);
        scope.Template("Walls/4x6/2", 4, 6);
        scope.Template("Walls/4x5/2", 4, 5);
        // The second path is listed but never registered, so the size can only come from its 4x5
        // folder.
        HouseScope.Configure(20, "Walls/4x6/1", "Walls/4x5/gone", "Walls/4x6/2", "Walls/4x5/2");
        GameRandom.Seed(1);
        var flow = HouseScope.Flow(20);
        // No camera, ground or house template is assigned here, and prepareHouse must manage
        // without them.
        flow.prepareHouse();
        var standIn = flow.house!.walls[1];
        Assert.True(standIn.is_random_generated);
        // Columns go to x and rows to z, so 4x5 becomes (5, 0, 4).
        Assert.Equal(new Vector3(5, 0, 4), standIn.board!.transform.localScale);
        Assert.NotNull(standIn.board.generatedLevel);
        Assert.Equal(new Vector3(6, 4, 5), flow.house.transform.localScale);
        Assert.Contains(scope.Lines, l => l.Contains("Walls/4x5/gone") && l.Contains("4x5"));
    }

    /// <summary>
    /// The paths cover both sides too large, only the rows, only the columns, and the largest int
    /// twice. Multiplied as 32-bit integers, that last pair would wrap round to 1, so a check of
    /// the area alone could take it for a tiny wall.
    /// </summary>
    [Theory]
    [InlineData("Walls/3000x3000/1")]
    [InlineData("Walls/17x5/1")]
    [InlineData("Walls/5x65536/filled/1")]
    [InlineData("Walls/2147483647x2147483647/1")]
    public void ATemplatePathLargerThanTheLargestWallGetsAGeneratedWallOfTheLevelsSize(string path)
    {
        scope.Template("Walls/4x6/1", 4, 6);
        scope.Template("Walls/4x6/2", 4, 6);
        scope.Template("Walls/4x5/2", 4, 5);
        HouseScope.Configure(20, "Walls/4x6/1", path, "Walls/4x6/2", "Walls/4x5/2");
        GameRandom.Seed(1);
        var flow = HouseScope.Flow(20);
        flow.prepareHouse();
        var standIn = flow.house!.walls[1];
        Assert.True(standIn.is_random_generated);
        var size = standIn.board!.transform.localScale;
        Assert.InRange(size.Z, 4, WallSizeLimits.LargestDrawnSide);
        Assert.InRange(size.X, 4, WallSizeLimits.LargestDrawnSide);
        Assert.NotNull(standIn.board.generatedLevel);
        // The refusal is logged exactly once, and the line names the path so that the faulty entry
        // can be found.
        Assert.Single(scope.Lines, l => l.Contains(path) && l.Contains("larger than") && l.Contains("level's size"));
    }

    /// <summary>
    /// Only the path's text is read, so no template is registered. A folder between the size and
    /// the number changes nothing, and a path with no size or with a zero side falls back to 4 by
    /// 4.
    /// </summary>
    [Theory]
    [InlineData("Walls/7x5/filled/2", 7, 5)]
    [InlineData("Walls/12x8/3", 12, 8)]
    [InlineData("Walls/Wall_Dynamic", 4, 4)]
    [InlineData("", 4, 4)]
    [InlineData("Walls/0x5/1", 4, 4)]
    public void AStandInTakesTheSizeOfItsPath(string path, int rows, int columns)
    {
        Assert.Equal((rows, columns), GameplayController.SizeNamedBy(path));
    }
}
