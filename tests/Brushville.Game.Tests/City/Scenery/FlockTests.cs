/*
 * Checks how a street's gulls are scheduled, spawned and flown. A round started by CreateSeagulls
 * holds three delayed launches, two of a single bird and one of a flock whose size is drawn from
 * birdCountRandomizer, and a repeating timer starts the next round. SpawnBird places its birds at
 * once. Tests of placement and flight first stop the timers through QuietGround, while the
 * scheduling tests let them run or start rounds by hand.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class FlockTests : IDisposable
{
    readonly SceneryScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>A ground with only the gull template, so that nothing else is scheduled and no other timers draw numbers.</summary>
    CityGroundScript QuietGround()
    {
        var ground = scope.BuildStreet();
        foreach (var spawner in ground.spawners) spawner?.Kill();
        ground.birdRepeatTween!.Kill();
        return ground;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 11)]
    [InlineData(3, 3)]
    [InlineData(3, 29)]
    public void AFlockFliesOneAboveAnotherAlternatelyAheadAndBehindAndSmallerTheHigher(int count, int seed)
    {
        var ground = QuietGround();
        // Seeded after the street is built, so that the numbers the build draws don't shift the
        // ones SpawnBird gets.
        GameRandom.Seed(seed);
        float templateX = ground.seagullTemplate!.transform.localPosition.X;
        float templateZ = ground.seagullTemplate.transform.localPosition.Z;
        ground.SpawnBird(count);

        var birds = SceneryScope.Seagulls(ground);
        Assert.Equal(count, birds.Count);
        float scale = birds[0].transform.localScale.X;
        // Recovers the flock's height from its size, since scale = 55 - h / 25: a height of 800
        // gives scale 23, and 949 gives 17.04. It must come out as a whole number in that range.
        float h = (55f - scale) * 25f;
        Assert.InRange(h, 800f - 0.01f, 949f + 0.01f);
        Assert.Equal(MathF.Round(h), h, 2);
        float x0 = birds[0].transform.localPosition.X;
        Assert.InRange(templateX - x0, 2000f, 3999f);
        for (int k = 0; k < count; k++)
        {
            var p = birds[k].transform.localPosition;
            Assert.Equal(new Vector3(scale), birds[k].transform.localScale);
            // Birds stack 100 apart: with h = 800 and scale 23 they sit at 823, 923 and 1023.
            Assert.Equal(h + k * 100 + scale, p.Y, 2);
            Assert.Equal(templateZ, p.Z);
            Assert.True(birds[k].activeSelf);
            var anim = birds[k].GetComponent<Animator>()!;
            Assert.Equal(CityGroundScript.SeagullFlyState, anim.currentState);
            Assert.Equal(k * 0.1f, anim.normalizedTime, 4);
        }
        // The second bird leads the first by 50 to 99; the third trails it by an even distance,
        // twice a whole number from 50 to 99.
        if (count > 1) Assert.InRange(birds[1].transform.localPosition.X - x0, 50f, 99f);
        if (count > 2)
        {
            float behind = x0 - birds[2].transform.localPosition.X;
            Assert.InRange(behind, 100f, 198f);
            Assert.Equal(0f, behind % 2f);
        }
    }

    [Fact]
    public void ASeagullClimbsForHalfItsFlightThenGlidesOnToTheFarEndAndIsGone()
    {
        var ground = QuietGround();
        ground.SpawnBird(2);
        var birds = SceneryScope.Seagulls(ground);
        var bird = birds[1];
        float scale = bird.transform.localScale.X;
        float h = (55f - scale) * 25f;
        // Half the flight time, longer for smaller birds: scale 23 gives 23.5 s and scale 17.04
        // gives 26.48 s.
        float t = (70f - scale) * 0.5f;
        float startX = bird.transform.localPosition.X;

        // Stops on the last whole frame before halfway. The bird began at h + 100 + scale and has
        // climbed 200, while X is midway between its ends.
        scope.Run(MathF.Floor(t / SceneryScope.Step) * SceneryScope.Step);
        Assert.Equal(h + 200 + 100 + scale, bird.transform.localPosition.Y, 1f);
        Assert.Equal((startX + CityGroundScript.SeagullEndX) / 2, bird.transform.localPosition.X, 30f);

        scope.Run(t - 0.2f);
        Assert.False(bird.IsDestroyed);
        Assert.Equal(h + 300 + scale, bird.transform.localPosition.Y, 2);
        scope.Run(0.5f);
        Assert.True(bird.IsDestroyed);
        Assert.Empty(SceneryScope.Seagulls(ground));
    }

    [Fact]
    public void EachRoundLaunchesTwoSingleBirdsAndOneFlockDrawnFromTheList()
    {
        var ground = scope.city.GetComponentInChildren<CityGroundScript>();
        Assert.Null(ground);
        var street = scope.BuildStreet();
        foreach (var spawner in street.spawners) spawner!.Kill();
        // A list with one entry makes the drawn flock size certain.
        street.birdCountRandomizer = [3];
        street.CreateSeagulls();

        // Ends just before the repeat timer would start another round. A flight lasts at least 47
        // s, so no bird has left yet.
        scope.Run(street.repeatTime - 0.2f);
        Assert.Equal(1 + 1 + 3, SceneryScope.Seagulls(street).Count);
        Assert.All(street.spawners, s => Assert.False(s!.IsActive()));
    }

    [Fact]
    public void TheDefaultFlockSizesAreOneHalfTheTimeTwoAFifthAndThreeThreeTenths()
    {
        var ground = QuietGround();
        // Compares shares of the list rather than its entries, because an even draw from it makes
        // each share a probability.
        var counts = ground.birdCountRandomizer.GroupBy(n => n).ToDictionary(g => g.Key, g => g.Count() / (float)ground.birdCountRandomizer.Count);
        Assert.Equal(new Dictionary<int, float> { [1] = 0.5f, [2] = 0.2f, [3] = 0.3f }, counts);
        Assert.Equal(25f, ground.repeatTime);
    }

    [Fact]
    public void NewFlocksAreScheduledEveryRepeatTimeEachWithinItsOwnRandomDelay()
    {
        var ground = scope.BuildStreet();
        scope.Run(SceneryScope.Step);
        // Copied, because the next round replaces the entries of spawners.
        var first = ground.spawners.ToArray();
        Assert.All(first, s => Assert.InRange(s!.duration, 0.1f, 25f));
        Assert.Equal(3, first.Distinct().Count());

        scope.Run(ground.repeatTime);
        Assert.All(ground.spawners, s => Assert.DoesNotContain(s, first));
        // The new round is at most a frame or so old and the shortest delay is 0.1 s, so none of
        // its launches has fired.
        Assert.All(ground.spawners, s => Assert.True(s!.IsActive()));
    }

    [Fact]
    public void ANewRoundStopsTheFlocksThatHaveNotLeftYet()
    {
        var ground = QuietGround();
        ground.CreateSeagulls();
        var pending = ground.spawners.ToArray();
        ground.CreateSeagulls();
        Assert.All(pending, s => Assert.False(s!.IsActive()));
        // With the repeat timer killed, only the second round launches: two single birds plus a
        // flock of one to three.
        scope.Run(ground.repeatTime + 0.5f);
        Assert.InRange(SceneryScope.Seagulls(ground).Count, 3, 5);
    }
}
