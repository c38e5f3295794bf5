/*
 * Checks what happens to the gull timers and to birds in flight while the city or its ground is
 * inactive. Pending launches and the repeat timer stop and later go on from the same point, and a
 * street built while hidden schedules nothing until shown. Birds already launched keep flying,
 * since their movement does not depend on the ground being active.
 */
using Brushville.Engine;
using Brushville.Game.City.Scenery;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class HiddenCityTests : IDisposable
{
    readonly SceneryScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void HidingTheCityForAMinuteResumesThePendingFlocksWhereTheyStopped()
    {
        var ground = scope.BuildStreet();
        scope.Run(0.05f);
        var spawners = ground.spawners.ToArray();
        float repeatBefore = ground.birdRepeatTween!.elapsed;
        var before = spawners.Select(s => s!.elapsed).ToArray();
        int birds = SceneryScope.Seagulls(ground).Count;

        scope.city.SetActive(false);
        // More than two repeat periods of 25 s, so a timer that kept running would show.
        scope.Run(60f);

        Assert.Equal(birds, SceneryScope.Seagulls(ground).Count);
        Assert.Equal(before, spawners.Select(s => s!.elapsed).ToArray());
        Assert.Equal(repeatBefore, ground.birdRepeatTween.elapsed);
        Assert.All(spawners, s => Assert.True(s!.IsActive()));

        scope.city.SetActive(true);
        scope.Run(1f);
        // Launches with a short delay may have fired in this second, so only those still pending
        // are checked.
        Assert.All(spawners.Where(s => s!.IsActive()), s => Assert.True(s!.elapsed > 0.9f));
        Assert.InRange(ground.birdRepeatTween.elapsed - repeatBefore, 0.95f, 1.1f);
        // The same tween object proves that showing the city resumed the round instead of starting
        // a new one.
        Assert.Same(spawners[0], ground.spawners[0]);
    }

    [Fact]
    public void AStreetBuiltWhileTheCityIsHiddenSchedulesNoFlockUntilItIsShown()
    {
        scope.city.SetActive(false);
        var ground = scope.BuildStreet();
        scope.Run(30f);
        Assert.Null(ground.birdRepeatTween);
        Assert.All(ground.spawners, Assert.Null);

        scope.city.SetActive(true);
        scope.Run(SceneryScope.Step);
        Assert.NotNull(ground.birdRepeatTween);
        Assert.All(ground.spawners, s => Assert.True(s!.IsPlaying()));
    }

    [Fact]
    public void FlocksScheduledWhileHiddenWaitForTheCity()
    {
        var ground = scope.BuildStreet();
        scope.Run(0.05f);
        ground.gameObject.SetActive(false);
        ground.CreateSeagulls();
        // Scheduled but paused: the tweens exist, yet they don't advance until the ground is
        // active.
        Assert.All(ground.spawners, s => Assert.False(s!.IsPlaying()));
        scope.Run(30f);
        Assert.Empty(SceneryScope.Seagulls(ground));

        ground.gameObject.SetActive(true);
        scope.Run(ground.repeatTime - 0.2f);
        Assert.NotEmpty(SceneryScope.Seagulls(ground));
    }

    [Fact]
    public void SeagullsAlreadyFlyingFinishTheirFlightWhileTheCityIsHidden()
    {
        var ground = scope.BuildStreet();
        ground.SpawnBird(1);
        var bird = SceneryScope.Seagulls(ground).Single();
        float x = bird.transform.localPosition.X;
        ground.gameObject.SetActive(false);
        scope.Run(5f);
        Assert.True(bird.transform.localPosition.X > x + 500f);
        // Together with the first 5 s this outlasts the longest flight, about 53 s for the
        // smallest bird.
        scope.Run(60f);
        Assert.True(bird.IsDestroyed);
    }
}
