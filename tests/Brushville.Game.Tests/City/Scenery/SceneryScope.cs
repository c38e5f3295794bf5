using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.City.Scenery;

/// <summary>
/// A fresh game (<see cref="GameHarness"/>) with a headless host stepping 1/20 s and the random generator seeded, and a
/// city container of a hundredth of a world unit with ten plots 480 apart, as the street preview has them.
/// </summary>
public sealed class SceneryScope : GameHarness
{
    public const float Step = 0.05f;

    public GameObject city { get; }
    public CitySceneryLayout layout { get; } = new() { plotX = Enumerable.Range(0, 10).Select(i => i * 480f).ToArray() };

    public SceneryScope(int seed = 7) : base(step: Step)
    {
        GameRandom.Seed(seed);
        city = new GameObject("City");
        city.transform.localScale = new Vector3(0.01f);
    }

    public CityGroundScript BuildStreet() => CitySceneryBuilder.Build(city.transform, layout);

    /// <summary>Runs whole frames until <paramref name="seconds"/> of game time have passed.</summary>
    public override void Run(float seconds) => host.Step((int)MathF.Round(seconds / Step));

    /// <summary>The live seagulls of a ground: its children copied from the template, not the template itself.</summary>
    public static List<GameObject> Seagulls(CityGroundScript ground) =>
        ground.transform.children.ToList().Select(t => t.gameObject)
            .Where(g => g != ground.seagullTemplate && g.GetComponent<Animator>()?.HasState(CityGroundScript.SeagullFlyState) == true && !g.IsDestroyed)
            .ToList();
}
