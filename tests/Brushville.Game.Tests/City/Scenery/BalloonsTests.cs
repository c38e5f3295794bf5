/*
 * Checks the three balloon bunches of the scenery prefab: silent at first, released together by
 * PlayAll, and gone after they have risen. Most cases instantiate the real prefab under the
 * scope's city and step time; the last one builds a script by hand with a single bunch.
 */
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Content.City.Scenery;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class BalloonsTests : IDisposable
{
    readonly SceneryScope scope = new();

    public void Dispose() => scope.Dispose();

    BalloonsScript Balloons()
    {
        var prefab = Resources.Load<GameObject>(BalloonsPrefab.Path)!;
        return GameObject.Instantiate(prefab, scope.city.transform).GetComponent<BalloonsScript>()!;
    }

    static ParticleSystem[] Bunches(BalloonsScript b) => [b.particles_1!, b.particles_2!, b.particles_3!];

    [Fact]
    public void TheBalloonsWaitUntilAHouseIsBuilt()
    {
        var balloons = Balloons();
        scope.Run(1f);
        // Three distinct systems, so one bunch wired into two fields would not pass.
        Assert.Equal(3, Bunches(balloons).Distinct().Count());
        Assert.All(Bunches(balloons), ps => Assert.Equal(0, ps.particleCount));
    }

    [Fact]
    public void PlayAllLetsTheThreeBunchesGoAndTheyFloatUpAndAway()
    {
        var balloons = Balloons();
        balloons.PlayAll();
        Assert.All(Bunches(balloons), ps => Assert.Equal(BalloonsPrefab.BalloonsPerBunch, ps.particleCount));
        // Averaged over all three bunches right at release, before time moves, to give the climb a
        // starting height.
        float startY = Bunches(balloons).SelectMany(ps => ps.particles).Average(p => p.position.Y);

        scope.Run(2f);
        Assert.True(Bunches(balloons).SelectMany(ps => ps.particles).Average(p => p.position.Y) > startY + 2f);
        // Seven seconds after release each bunch has run out of particles and stopped, so it does
        // not loop.
        scope.Run(5f);
        Assert.All(Bunches(balloons), ps => Assert.Equal(0, ps.particleCount));
        Assert.All(Bunches(balloons), ps => Assert.False(ps.isPlaying));
    }

    [Fact]
    public void MissingBunchesAreSkipped()
    {
        var balloons = new GameObject("Balloons").AddComponent<BalloonsScript>();
        balloons.particles_2 = new GameObject("Only").AddComponent<ParticleSystem>();
        // Switched off so that playing can only come from PlayAll, which has to pass over the two
        // empty fields to reach this bunch.
        balloons.particles_2.playOnAwake = false;
        balloons.particles_2.burstCount = 4;
        balloons.PlayAll();
        Assert.True(balloons.particles_2.isPlaying);
        Assert.Equal(4, balloons.particles_2.particleCount);
    }
}
