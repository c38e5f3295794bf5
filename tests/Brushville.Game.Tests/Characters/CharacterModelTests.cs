/*
 * Checks the character models that CharacterInfoController.GetPathToCharacter leads to: their
 * parts and motions, their size, which characters share one, and how painting and animation change
 * a copy. Template fetches the loaded model and WorldBounds measures it. Tests that paint or
 * animate work on an instance, because loading a path again returns the same object and changes to
 * it would reach other users.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Content;
using Brushville.Game.Content.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Characters;

[Collection("Engine")]
public sealed class CharacterModelTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>
    /// Tolerance in world units for vertices that lie right on a limit.
    /// </summary>
    const float Slack = 0.005f;

    public void Dispose() => harness.Dispose();

    public static TheoryData<CHARACTER_TYPE> EveryType() => new(Enum.GetValues<CHARACTER_TYPE>());

    public static TheoryData<CHARACTER_TYPE> EveryTypeButTheSponge() =>
        new(Enum.GetValues<CHARACTER_TYPE>().Where(t => t != CHARACTER_TYPE.SPONGE));

    /// <summary>
    /// Throws when nothing loads, so a wrong path is reported with its character type and not as a
    /// null reference later on.
    /// </summary>
    static GameObject Template(CHARACTER_TYPE type) =>
        Resources.Load<GameObject>(CharacterInfoController.GetPathToCharacter(type)) ?? throw new Xunit.Sdk.XunitException($"no model for {type}");

    [Theory]
    [MemberData(nameof(EveryType))]
    public void EveryCharacterLoadsAModelWithItsColoursAndEveryMotion(CHARACTER_TYPE type)
    {
        var model = Template(type);
        var colors = model.GetComponent<CharacterColorController>();
        Assert.NotNull(colors);
        Assert.NotEmpty(colors.materials);
        Assert.All(colors.materials, part =>
        {
            Assert.True(part.transform.IsChildOf(model.transform));
            Assert.NotNull(part.GetComponent<MeshRenderer>()?.sharedMaterial?.mainTexture);
        });
        var animator = model.GetComponent<Animator>();
        Assert.NotNull(animator);
        // Passes the state name as the message, so a failure tells which motion is missing.
        Assert.All(PainterMotions.States, state => Assert.True(animator.HasState(state), state));
        var pivot = model.transform.Find("Pivot");
        Assert.NotNull(pivot);
        // The motions scale Pivot, so the visible parts must hang below it to move with them.
        Assert.NotEmpty(pivot.gameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
    }

    [Theory]
    [MemberData(nameof(EveryType))]
    public void EveryModelStandsOnTheWallInsideItsCell(CHARACTER_TYPE type)
    {
        // The wall is the XZ plane and Y points out of it. Each model has to span the origin,
        // reach at most 0.45 to either side and rise between 0.3 and 0.7.
        var (min, max) = WorldBounds(Template(type));
        Assert.InRange(min.X, -0.45f - Slack, 0);
        Assert.InRange(max.X, 0, 0.45f + Slack);
        Assert.InRange(min.Z, -0.45f - Slack, 0);
        Assert.InRange(max.Z, 0, 0.45f + Slack);
        Assert.InRange(min.Y, -Slack, 0.1f);
        Assert.InRange(max.Y, 0.3f, 0.7f + Slack);
        // Only the longer side counts, so a narrow model passes if it is long enough; the limits
        // above allow about 0.9.
        Assert.True(MathF.Max(max.X - min.X, max.Z - min.Z) > 0.7f, "the model should fill most of its cell");
    }

    [Fact]
    public void TheCharactersWithoutAModelOfTheirOwnShareTheCactusAndTheLionIsTheTiger()
    {
        var cactus = Template(CHARACTER_TYPE.CACTUS);
        Assert.Same(cactus, Template(CHARACTER_TYPE.HEART));
        Assert.Same(cactus, Template(CHARACTER_TYPE.FISH));
        Assert.Equal("Character_Tiger", Template(CHARACTER_TYPE.LION).name);
    }

    [Fact]
    public void EveryPathBuildsAModelOfItsOwn()
    {
        var paths = Enum.GetValues<CHARACTER_TYPE>().Select(CharacterInfoController.GetPathToCharacter).Distinct().ToList();
        var models = paths.Select(p => Resources.Load<GameObject>(p)!).ToList();
        // Fewer paths than types, since the heart and the fish use the path of the cactus.
        Assert.Equal(21, paths.Count);
        Assert.Equal(paths.Count, models.Distinct().Count());
        // Different objects could still be built alike, so the lists of part names must differ as
        // well.
        Assert.Equal(paths.Count, models.Select(PartNames).Distinct().Count());
        Assert.Single(models, m => m.transform.Find("Spongue") != null);
    }

    [Theory]
    [MemberData(nameof(EveryTypeButTheSponge))]
    public void PaintOnAnyOtherCharacterShowsItsWholeTexture(CHARACTER_TYPE type)
    {
        var copy = GameObject.Instantiate(Template(type));
        var colors = copy.GetComponent<CharacterColorController>()!;
        foreach (var part in colors.materials)
        {
            var material = part.GetComponent<MeshRenderer>()!.material;
            // Starts from a quarter-size section of the texture; without that, the full scale and
            // zero offset checked below might have been there all along.
            material.mainTextureScale = new Vector2(0.25f, 0.25f);
            material.mainTextureOffset = new Vector2(0.5f, 0.75f);
        }

        colors.changeColor(WALL_PAINT.SKY_BLUE, sponge: false);

        Assert.All(colors.materials, part =>
        {
            var material = part.GetComponent<MeshRenderer>()!.material;
            Assert.Equal(Vector2.One, material.mainTextureScale);
            Assert.Equal(Vector2.Zero, material.mainTextureOffset);
            Assert.NotNull(material.mainTexture);
        });
    }

    [Theory]
    [InlineData(CHARACTER_TYPE.SPONGE, "Right_Start", true)]
    [InlineData(CHARACTER_TYPE.FOX, "Top_Start", false)]
    [InlineData(CHARACTER_TYPE.ROBOT, "Left_Start", true)]
    public void AMotionStretchesTheCopysOwnPivotAndLeavesTheTemplateAlone(CHARACTER_TYPE type, string state, bool horizontal)
    {
        var template = Template(type);
        var copy = GameObject.Instantiate(template);
        copy.GetComponent<Animator>()!.Play(state);
        // Five steps of 1/60 s, about 0.08 s, stop in the middle of the motion while the stretch
        // is visible.
        for (int i = 0; i < 5; i++) EngineLoop.Step(1 / 60f);

        var scale = copy.transform.Find("Pivot")!.localScale;
        // A sideways slide stretches X and thins Z; a slide to the top does the opposite.
        Assert.True((horizontal ? scale.X : scale.Z) > 1.05f, $"stretched along the slide: {scale}");
        Assert.True((horizontal ? scale.Z : scale.X) < 0.98f, $"thinner across it: {scale}");
        Assert.Equal(Vector3.One, template.transform.Find("Pivot")!.localScale);
    }

    /// <summary>
    /// Joins the names in hierarchy order, hidden parts included, as a simple fingerprint of how a
    /// model is built.
    /// </summary>
    static string PartNames(GameObject model) =>
        string.Join(",", model.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Select(r => r.gameObject.name));

    static (Vector3 min, Vector3 max) WorldBounds(GameObject model)
    {
        // Starting from the opposite extremes lets the first vertex set both corners. A model
        // without vertices would keep these values and fail the range checks.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var world = renderer.transform.localToWorldMatrix;
            foreach (var v in renderer.mesh!.vertices)
            {
                // Transforms each vertex, not the corners of a local box, so rotated parts do not
                // make the bounds too large.
                var p = Vector3.Transform(v, world);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return (min, max);
    }
}
