/*
 * Checks the ground's colour table, the textures chosen for each background, and the two ground
 * prefabs. GroundController.getGroundColor gives a normal and a darker shade per background, and
 * setBackground spreads them over the ground, its line objects and gradients while swapping the
 * bush and backdrop textures. The tests read the results from the shared materials of the
 * renderers, so they also show whether an instance has changed its prefab.
 */
using Brushville.Engine;
using Brushville.Game.Content.Ground;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.House;

[Collection("Engine")]
public sealed class GroundTests : IDisposable
{
    readonly HouseScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The first three numbers are the normal shade and the last three the darker one, in 0 to 255.
    /// The cast value 9 is no listed colour here and gets the same shades as YELLOW.
    /// </summary>
    [Theory]
    [InlineData(BACKGROUND_COLOR.VIOLET, 210, 133, 255, 133, 110, 255)]
    [InlineData(BACKGROUND_COLOR.GREEN, 119, 235, 66, 51, 212, 66)]
    [InlineData(BACKGROUND_COLOR.BLUE, 105, 237, 255, 51, 212, 255)]
    [InlineData(BACKGROUND_COLOR.EPIC_VIOLET, 223, 157, 249, 184, 107, 247)]
    [InlineData(BACKGROUND_COLOR.YELLOW, 255, 216, 51, 255, 190, 44)]
    [InlineData((BACKGROUND_COLOR)9, 255, 216, 51, 255, 190, 44)]
    public void GroundColoursFollowTheTable(BACKGROUND_COLOR type, int r, int g, int b, int dr, int dg, int db)
    {
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, 1), GroundController.getGroundColor(type, false));
        Assert.Equal(new Color(dr / 255f, dg / 255f, db / 255f, 1), GroundController.getGroundColor(type, true));
    }

    static Color ColorOf(GameObject? go) => go!.GetComponent<MeshRenderer>()!.sharedMaterial!.color;
    static Texture2D? TextureOf(GameObject? go) => go!.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture;

    /// <summary>
    /// EPIC_VIOLET has its own shades but takes the yellow textures when set through setBackground;
    /// the epic look of bushes and backdrop comes with the epic prefab.
    /// </summary>
    [Theory]
    [InlineData(BACKGROUND_COLOR.VIOLET, "Backgrounds/bushes/violet/violet_bush", "Backgrounds/bg/violet/violet_background")]
    [InlineData(BACKGROUND_COLOR.GREEN, "Backgrounds/bushes/green/green_bush", "Backgrounds/bg/green/green_background")]
    [InlineData(BACKGROUND_COLOR.BLUE, "Backgrounds/bushes/blue/blue_bush", "Backgrounds/bg/blue/blue_background")]
    [InlineData(BACKGROUND_COLOR.EPIC_VIOLET, "Backgrounds/bushes/yellow/Bush_BG", "Backgrounds/bg/yellow/BACKGROUND")]
    [InlineData(BACKGROUND_COLOR.YELLOW, "Backgrounds/bushes/yellow/Bush_BG", "Backgrounds/bg/yellow/BACKGROUND")]
    public void TheBackgroundColoursTheGroundAndDressesBushesAndBackdrop(BACKGROUND_COLOR type, string bush, string backdrop)
    {
        var ground = GameObject.Instantiate(Resources.Load<GameObject>(GroundPrefabs.GroundPath)!).GetComponent<GroundController>()!;
        // Another background is set first, so the values checked below must come from the second
        // call and not from the prefab or a leftover. BLUE is preceded by GREEN, the rest by BLUE.
        ground.setBackground(BACKGROUND_COLOR.BLUE == type ? BACKGROUND_COLOR.GREEN : BACKGROUND_COLOR.BLUE);
        ground.setBackground(type);
        var c = GroundController.getGroundColor(type, false);
        var d = GroundController.getGroundColor(type, true);
        // Assert.All passes on an empty collection, so the lists are first shown to hold
        // something.
        Assert.NotEmpty(ground.groundDarkerLines);
        Assert.NotEmpty(ground.groundBrighterLines);
        Assert.NotEmpty(ground.bushes);
        Assert.All(ground.groundDarkerLines, l => Assert.Equal(d, ColorOf(l)));
        Assert.All(ground.groundBrighterLines, l => Assert.Equal(c, ColorOf(l)));
        // Assert.Same compares references, so it relies on repeated loads of one path returning
        // the same texture object.
        Assert.All(ground.bushes, b => Assert.Same(Resources.Load<Texture2D>(bush), TextureOf(b)));
        Assert.Equal(c, ColorOf(ground.gameObject));
        Assert.Same(Resources.Load<Texture2D>(backdrop), TextureOf(ground.bg));
        Assert.Equal(c, ColorOf(ground.gradient));
        Assert.Equal(c, ColorOf(ground.gradientBig));
    }

    [Fact]
    public void SettingTheBackgroundLeavesTheGroundPrefabAsItWas()
    {
        var template = Resources.Load<GameObject>(GroundPrefabs.GroundPath)!;
        var before = ColorOf(template);
        GameObject.Instantiate(template).GetComponent<GroundController>()!.setBackground(BACKGROUND_COLOR.VIOLET);
        // The instance needs a material of its own: recolouring the one it shares with the prefab
        // would tint grounds created later. The prefab itself wears the YELLOW shade.
        Assert.Equal(before, ColorOf(template));
        Assert.Equal(GroundController.getGroundColor(BACKGROUND_COLOR.YELLOW, false), before);
    }

    [Fact]
    public void TheEpicGroundWearsTheEpicColoursAndItsOwnBackdrop()
    {
        var ground = GameObject.Instantiate(Resources.Load<GameObject>(GroundPrefabs.EpicGroundPath)!).GetComponent<GroundController>()!;
        // No setBackground call is made here, so the colours and textures are those the prefab
        // brings.
        Assert.Equal(GroundController.getGroundColor(BACKGROUND_COLOR.EPIC_VIOLET, false), ColorOf(ground.gameObject));
        Assert.All(ground.groundDarkerLines, l => Assert.Equal(GroundController.getGroundColor(BACKGROUND_COLOR.EPIC_VIOLET, true), ColorOf(l)));
        Assert.Same(Resources.Load<Texture2D>(BackgroundTextures.EpicBackgroundPath), TextureOf(ground.bg));
        Assert.All(ground.bushes, b => Assert.Same(Resources.Load<Texture2D>(BackgroundTextures.EpicBushPath), TextureOf(b)));
    }

    [Fact]
    public void BushesAreCutOutAndBackdropsAreOpaque()
    {
        var bush = Resources.Load<Texture2D>(GroundController.BushTexturePath(BACKGROUND_COLOR.GREEN))!;
        // Pixels take four bytes with alpha last, so pixel 0 has its alpha at index 3 and pixel 1
        // at index 7. Both 0 and 255 must occur and nothing between them, which means hard edges
        // without half-transparent pixels.
        var alphas = Enumerable.Range(0, bush.width * bush.height).Select(i => bush.pixels[i * 4 + 3]).Distinct().Order().ToArray();
        Assert.Equal(new byte[] { 0, 255 }, alphas);
        var backdrop = Resources.Load<Texture2D>(GroundController.BackgroundTexturePath(BACKGROUND_COLOR.VIOLET))!;
        Assert.All(Enumerable.Range(0, backdrop.width * backdrop.height), i => Assert.Equal(255, backdrop.pixels[i * 4 + 3]));
    }
}
