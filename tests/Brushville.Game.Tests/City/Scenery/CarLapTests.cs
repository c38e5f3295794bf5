/*
 * Checks the two street cars over simulated time: each waits, drives from the start to the end of
 * the road, jumps back and repeats, and shows one random body per lap. The lap tests run a street
 * built by the scope and compare positions at chosen moments; the body tests call changeRandomSkin
 * on a car made by hand. Time only moves through the scope, so a test has to count the seconds it
 * has used.
 */
using Brushville.Engine;
using Brushville.Game.City.Scenery;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class CarLapTests : IDisposable
{
    readonly SceneryScope scope = new();

    public void Dispose() => scope.Dispose();

    static float X(CarScript car) => car.transform.localPosition.X;

    [Theory]
    [InlineData(1, 3f, 28f)]
    [InlineData(2, 0f, 36f)]
    public void EachCarWaitsDrivesAcrossAndComesBackOnAtTheNearEndEveryLap(int which, float wait, float drive)
    {
        var ground = scope.BuildStreet();
        var car = which == 1 ? ground.car_1! : ground.car_2!;
        var z = car.transform.localPosition.Z;
        float now = 0;
        // Takes a moment counted from the start of the test and runs only the time still missing,
        // so rounding in the single runs has less room to shift the later laps.
        void Until(float at) { scope.Run(at - now); now = at; }
        // Allowed distance in local units. It covers the way driven in the 0.1 s around a turning
        // point and small timing errors at the middle.
        const float Near = 60f;

        for (int lap = 0; lap < 2; lap++)
        {
            // The wait belongs to every lap: car 1 begins its second lap at 3 + 28 = 31 s and
            // drives off at 34 s.
            float lapStart = lap * (wait + drive);
            if (wait > 0)
            {
                Until(lapStart + wait - 0.1f);
                Assert.Equal(CityGroundScript.CarStartX, X(car));
            }
            // Half the driving time has to mean half the road, so the speed is even, with no
            // easing at the ends.
            Until(lapStart + wait + drive / 2);
            Assert.Equal((CityGroundScript.CarStartX + CityGroundScript.CarEndX) / 2, X(car), Near);
            Until(lapStart + wait + drive - 0.1f);
            Assert.True(X(car) > CityGroundScript.CarEndX - Near, $"lap {lap}: {X(car)}");
            // Just after the end the car is back near the start: car 1 is waiting there and car 2,
            // which has no wait, has already driven off.
            Until(lapStart + wait + drive + 0.1f);
            Assert.True(X(car) < CityGroundScript.CarStartX + Near, $"lap {lap}: {X(car)}");
        }
        Assert.Equal(z, car.transform.localPosition.Z);
        Assert.Equal(CityGroundScript.CarMovingState, car.GetComponent<Animator>()!.currentState);
    }

    [Fact]
    public void EveryLapShowsExactlyOneBodyAndTheBodiesChangeOverTheLaps()
    {
        var ground = scope.BuildStreet();
        var car = ground.car_2!;
        var seen = new HashSet<string>();
        // Bodies are picked at random, so a single lap proves nothing; over twelve laps at least
        // two different ones must turn up.
        for (int lap = 0; lap < 12; lap++)
        {
            scope.Run(CityGroundScript.Car2Drive);
            var shown = car.skins.Where(s => s.activeSelf).ToList();
            Assert.Single(shown);
            seen.Add(shown[0].name);
        }
        Assert.True(seen.Count > 1, string.Join(",", seen));
    }

    [Fact]
    public void ACarWithASingleBodyKeepsItOnEveryLap()
    {
        var car = new GameObject("Car").AddComponent<CarScript>();
        var body = new GameObject("Body");
        body.transform.SetParent(car.transform, false);
        car.skins.Add(body);
        // Repeated because the pick is random; with one body there is nothing to change to, and it
        // must never end up hidden.
        for (int i = 0; i < 20; i++)
        {
            car.changeRandomSkin();
            Assert.True(body.activeSelf);
        }
    }

    [Fact]
    public void ACarWithoutBodiesIsLeftAlone()
    {
        var car = new GameObject("Car").AddComponent<CarScript>();
        car.changeRandomSkin();
        Assert.Empty(car.skins);
    }

    [Fact]
    public void TheCarsKeepDrivingWhileTheCityIsHidden()
    {
        var ground = scope.BuildStreet();
        scope.Run(1f);
        ground.gameObject.SetActive(false);
        float before = X(ground.car_2!);
        scope.Run(5f);
        // The ground object is inactive for these five seconds, yet the car must move on by more
        // than 1000 units, so its motion cannot hang on the object being active.
        Assert.True(X(ground.car_2!) > before + 1000f);
    }
}
