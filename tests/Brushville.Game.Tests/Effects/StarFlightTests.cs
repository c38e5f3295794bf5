/*
 * Flies a burst of stars from the prefab at EffectPrefabs.StarPath to a target and checks the gem
 * and star pictures pixel by pixel. The flight is followed as one frame after another, with each
 * star's position noted before the step that may destroy it. The picture tests need no flight and
 * read the textures directly.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Tests.LevelScreens;

namespace Brushville.Game.Tests.Effects;

[Collection("Engine")]
public sealed class StarFlightTests : IDisposable
{
    readonly LevelScreensScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(2f)]
    [InlineData(-5f)]
    public void TwentyFiveStarsFlyToThePrestigeStarAndAreGone(float xOffset)
    {
        var parent = UIFactory.CreateFill("Stars", scope.canvas.transform).transform;
        var target = new Vector3(300, 800, 0);
        UIEffects.flyToObject(new UIEffects.EffectParams
        {
            startPos = new Vector3(200, 300, 0), finishPos = target, itemTemplate = Resources.Load<GameObject>(EffectPrefabs.StarPath),
            parent = parent, count = 25, xOffset = xOffset, rotation = new Vector2(180, 360), size = 1f,
        });
        // Copied at launch, because the parent has no children left when the landing places are
        // checked.
        var stars = parent.children.ToList();
        Assert.Equal(25, stars.Count);
        Assert.All(stars, s => Assert.Same(StarTexture.Star, s.gameObject.GetComponent<Image>()!.texture));

        var last = new Dictionary<Transform, Vector3>();
        for (int i = 0; i < 200 && parent.childCount > 0; i++)
        {
            // The children are read before the step and not during it, so the collection does not
            // change under the loop.
            foreach (var s in parent.children) last[s] = s.position;
            scope.host.Step();
        }
        // Checked before the distances: if the loop stopped at its limit of 200 frames, the noted
        // positions would not be landing places.
        Assert.Equal(0, parent.childCount);
        Assert.All(stars, s => Assert.True(Vector3.Distance(target, last[s]) < 0.01f));
    }

    public enum Picture { Gem, Star }

    [Theory]
    [InlineData(Picture.Gem)]
    [InlineData(Picture.Star)]
    public void ThePicturesAreSolidInTheMiddleAndClearInTheCorners(Picture picture)
    {
        var texture = picture == Picture.Gem ? GemTexture.Gem : StarTexture.Star;
        // The middle may be off by rounding, but the corners must have an alpha of exactly 0.
        Assert.Equal(1f, texture.GetPixel(texture.width / 2, texture.height / 2).a, 2);
        foreach (var (x, y) in new[] { (0, 0), (texture.width - 1, 0), (0, texture.height - 1), (texture.width - 1, texture.height - 1) })
            Assert.Equal(0f, texture.GetPixel(x, y).a);
    }

    [Fact]
    public void TheStarPointsUpAndStandsOnTwoFeet()
    {
        var star = StarTexture.Star;
        int mid = star.width / 2;
        // Rows count from the bottom, so height - 10 is near the top point. At row 2 the middle
        // column must be clear, as it runs between the feet, while (35, 22) lies inside the left
        // one. These places depend on the picture's size and have to change with it.
        Assert.True(star.GetPixel(mid, star.height - 10).a > 0.5f, "the top point");
        Assert.Equal(0f, star.GetPixel(mid, 2).a);
        Assert.True(star.GetPixel(35, 22).a > 0.5f, "the left foot");
    }
}
