/*
 * Checks how a roof is stretched to the size of its house and how its parts are dressed with skin
 * textures. The tests on hand-built roofs get a bare RoofScript from Roof, hang Part objects on
 * its arrays, set the house flags and then call setScale or changeObjectByHouseSkin; the last test
 * uses a roof template from the resources instead. The skin also depends on level counters kept in
 * the static Var, so these must be set before the roof is dressed. The test class holds a
 * HouseScope for the length of a test and disposes it afterwards.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.House;

[Collection("Engine")]
public sealed class RoofScriptTests : IDisposable
{
    readonly HouseScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Gives the scaler a height of its own choosing and a width and depth of 1, so that a test can
    /// tell a height that was kept from one that was written.
    /// </summary>
    static RoofScript Roof(int startX, int startZ, float scalerY)
    {
        var roof = new GameObject("Roof").AddComponent<RoofScript>();
        roof.roofScaleXStartFrom = startX;
        roof.roofScaleZStartFrom = startZ;
        roof.scaler = new GameObject("Scaler");
        roof.scaler.transform.localScale = new Vector3(1, scalerY, 1);
        return roof;
    }

    /// <summary>
    /// With custom scaling, width and depth are the house's size less the start, and the scaler's
    /// own height stays: 6 - 2 = 4 and 5 - 3 = 2, with 1.5 kept. Results below zero become zero, as
    /// in the third row, where 6 - 8, 5 - 9 and the height of -2 all end at 0. Without custom
    /// scaling the whole house size is taken over, whatever the starts are.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f, true, 6, 1, 5)]
    [InlineData(2, 3, 1.5f, true, 4, 1.5f, 2)]
    [InlineData(8, 9, -2f, true, 0, 0, 0)]
    [InlineData(2, 3, 1.5f, false, 6, 4, 5)]
    public void TheStretchablePartTakesWhatTheHouseHasBeyondItsStart(int startX, int startZ, float scalerY, bool custom, float x, float y, float z)
    {
        var roof = Roof(startX, startZ, scalerY);
        roof.setScale(new Vector3(6, 4, 5), custom);
        Assert.Equal(new Vector3(x, y, z), roof.scaler!.transform.localScale);
    }

    /// <summary>
    /// Without a material the part gets a new one with no texture, so a texture found later must
    /// come from the skin; passing one in lets two parts share it.
    /// </summary>
    static GameObject Part(string name, Material? material = null)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshRenderer>().sharedMaterial = material ?? new Material(name);
        return go;
    }

    static Texture2D? TextureOf(GameObject go) => go.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture;

    /// <summary>
    /// The counter picks the folder: special counter 0 leads to house_8 and 4 to house_5. A null
    /// folder stands for a plain house, whose parts must stay without a texture.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0, null)]
    [InlineData(true, false, 0, 0, "Objects/rooofs/rare/house_8/")]
    [InlineData(true, false, 4, 0, "Objects/rooofs/rare/house_5/")]
    [InlineData(false, true, 0, 1, "Objects/rooofs/rare/house_12/")]
    [InlineData(true, true, 3, 2, "Objects/rooofs/rare/house_10/")]
    public void EveryFloorPartTakesItsSkinTexture(bool special, bool epic, int specialCounter, int epicCounter, string? folder)
    {
        Var.setSpecialLevelCounter(specialCounter);
        Var.setEpicLevelCounter(epicCounter);
        var roof = Roof(0, 0, 1);
        roof.house_is_special = special;
        roof.house_is_epic = epic;
        // The null entry checks that a gap in the array is skipped and the part after it is still
        // dressed.
        roof.foor_parts_a = new GameObject?[] { Part("a1"), null, Part("a2") };
        roof.foor_parts_b = new GameObject?[] { Part("b") };
        roof.foor_parts_c = new GameObject?[] { Part("c") };
        roof.foor_parts_d = new GameObject?[] { Part("d") };
        roof.changeObjectByHouseSkin(roof.gameObject);
        // Assert.Same compares references, so it relies on Resources.Load giving the same texture
        // object for the same path.
        foreach (var (parts, name) in new[] { (roof.foor_parts_a, "roof_a"), (roof.foor_parts_b, "roof_b"), (roof.foor_parts_c, "roof_c"), (roof.foor_parts_d, "roof_d") })
            foreach (var part in parts.Where(p => p != null))
                Assert.Same(folder == null ? null : Resources.Load<Texture2D>(folder + name), TextureOf(part!));
    }

    /// <summary>
    /// The epic counter is not set here, so the house_14 paths rest on its starting value.
    /// </summary>
    [Fact]
    public void OnEpicHousesTiledPartsGoBackToTheirDefaultMaterialAndEpicPartsAreDressed()
    {
        var plain = new Material("plain");
        var tiledPart = Part("tiled");
        var tiling = tiledPart.AddComponent<TextureTilingController>();
        tiling.default_material = plain;
        var roof = Roof(0, 0, 1);
        roof.house_is_epic = true;
        roof.foor_parts_a = new GameObject?[] { tiledPart, Part("untiled") };
        roof.roof_parts_epic_poles = new GameObject?[] { Part("pole") };
        roof.roof_parts_epic_roof_flat_mid = new GameObject?[] { Part("mid") };
        roof.changeObjectByHouseSkin(roof.gameObject);
        Assert.Same(plain, tiledPart.GetComponent<MeshRenderer>()!.sharedMaterial);
        Assert.Same(Resources.Load<Texture2D>("Objects/rooofs/rare/house_14/roof_a"), TextureOf(roof.foor_parts_a[1]!));
        // Epic parts take their textures from HouseSkins, not from the roof folder used for the
        // floor parts.
        Assert.Same(Resources.Load<Texture2D>("HouseSkins/house_14/pole_"), TextureOf(roof.roof_parts_epic_poles[0]!));
        Assert.Same(Resources.Load<Texture2D>("HouseSkins/house_14/balcony_c"), TextureOf(roof.roof_parts_epic_roof_flat_mid[0]!));
    }

    /// <summary>
    /// The counterpart of the epic case: a default material is present, yet the special skin stays
    /// on the tiled part, and the epic wall keeps its empty texture.
    /// </summary>
    [Fact]
    public void OnSpecialHousesTiledPartsKeepTheSkinAndEpicPartsAreLeftAlone()
    {
        var tiledPart = Part("tiled");
        tiledPart.AddComponent<TextureTilingController>().default_material = new Material("plain");
        var roof = Roof(0, 0, 1);
        roof.house_is_special = true;
        roof.foor_parts_a = new GameObject?[] { tiledPart };
        roof.roof_parts_epic_wall = new GameObject?[] { Part("wall") };
        roof.changeObjectByHouseSkin(roof.gameObject);
        Assert.Same(Resources.Load<Texture2D>("Objects/rooofs/rare/house_8/roof_a"), TextureOf(tiledPart));
        Assert.Null(TextureOf(roof.roof_parts_epic_wall[0]!));
    }

    [Fact]
    public void EachSkinnedPartGetsItsOwnMaterial()
    {
        var shared = new Material("shared");
        var roof = Roof(0, 0, 1);
        roof.house_is_special = true;
        var a = Part("a", shared);
        var b = Part("b", shared);
        roof.foor_parts_a = new GameObject?[] { a };
        roof.foor_parts_b = new GameObject?[] { b };
        roof.changeObjectByHouseSkin(roof.gameObject);
        // Had the texture been written to the shared material, it would show here, and both parts
        // would end up with whichever texture was set last.
        Assert.Null(shared.mainTexture);
        Assert.NotSame(TextureOf(a), TextureOf(b));
    }

    [Fact]
    public void TheTurnedRoofStretchesAlongTheHousesOwnWidthAndDepth()
    {
        var roof = GameObject.Instantiate(Resources.Load<GameObject>(Var.getRoofTemplateName(ROOF_TYPE.TRIANGLE_ROTATED))!);
        roof.transform.localEulerAngles = new Vector3(0, -90, 0);
        var script = roof.GetComponent<RoofScript>()!;
        script.setScale(new Vector3(6, 4, 5), true);
        var scaler = script.scaler!.transform;
        // A corner half a unit out on both axes must land at half the house's size, 6 / 2 = 3 and
        // 5 / 2 = 2.5. If the turn made width and depth change places, the two numbers would be
        // swapped.
        var corner = scaler.TransformPoint(new Vector3(0.5f, 0, 0.5f));
        Assert.Equal(3f, corner.X, 4);
        Assert.Equal(2.5f, corner.Z, 4);
    }
}
