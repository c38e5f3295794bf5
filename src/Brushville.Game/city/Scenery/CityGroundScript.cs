using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.City.Scenery;

/// <summary>
/// The city's street life: two cars drive endless laps with a new body each lap, and flocks of seagulls cross the
/// sky at random moments while the city is shown. Its numbers are in the ground's local units.
/// </summary>
public sealed class CityGroundScript : Component
{
    public const string CarMovingState = "Car_Moving";
    public const string SeagullFlyState = "Sigle_Fly";

    /// <summary>Where a car comes back on and where it leaves the street.</summary>
    public const float CarStartX = -5200f, CarEndX = 5810f;

    /// <summary>Car 1 waits before each drive; car 2 does not.</summary>
    public const float Car1Wait = 3f, Car1Drive = 28f, Car2Drive = 36f;

    /// <summary>Where every seagull's flight ends.</summary>
    public const float SeagullEndX = 8010f;

    public CarScript? car_1, car_2;
    public GameObject? seagullTemplate;
    public float repeatTime = 25f;
    public List<int> birdCountRandomizer = [1, 1, 1, 1, 1, 2, 2, 3, 3, 3];
    public Tween? birdRepeatTween;
    public Tween?[] spawners = new Tween?[3];

    public override void OnEnable()
    {
        if (birdRepeatTween == null)
        {
            birdRepeatTween = Tweener.Sequence().AppendInterval(repeatTime).AppendCallback(CreateSeagulls)
                .SetLoops(-1).SetTarget(this);
            CreateSeagulls();
            return;
        }
        birdRepeatTween.Play();
        foreach (var spawner in spawners) spawner?.Play();
    }

    public override void OnDisable()
    {
        birdRepeatTween?.Pause();
        foreach (var spawner in spawners) spawner?.Pause();
    }

    public override void Start()
    {
        if (car_1 != null) Drive(car_1, Car1Wait, Car1Drive);
        if (car_2 != null) Drive(car_2, 0f, Car2Drive);
    }

    /// <summary>Each lap: wait, drive to the far end, come back on at the near end with a new body.</summary>
    static void Drive(CarScript car, float wait, float drive)
    {
        car.changeRandomSkin();
        car.GetComponent<Animator>()?.Play(CarMovingState);
        var lap = Tweener.Sequence();
        if (wait > 0) lap.AppendInterval(wait);
        lap.Append(car.transform.TweenLocalMoveX(CarEndX, drive).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                var p = car.transform.localPosition;
                p.X = CarStartX;
                car.transform.localPosition = p;
                car.changeRandomSkin();
                car.GetComponent<Animator>()?.Play(CarMovingState);
            })
            .SetLoops(-1).SetTarget(car);
    }

    /// <summary>Schedules the next three flocks, each at its own random moment within the repeat time.</summary>
    public void CreateSeagulls()
    {
        for (int i = 0; i < spawners.Length; i++)
        {
            spawners[i]?.Kill();
            int count = i < 2 ? 1 : birdCountRandomizer.Count == 0 ? 1 : birdCountRandomizer[GameRandom.Range(0, birdCountRandomizer.Count)];
            spawners[i] = Tweener.DelayedCall(GameRandom.Range(0.1f, repeatTime), () => SpawnBird(count)).SetTarget(this);
            // Flocks scheduled while the city is hidden wait for it to be shown.
            if (!isActiveAndEnabled) spawners[i]!.Pause();
        }
    }

    /// <summary>Launches one flock: the birds fly one above another, alternately ahead and behind, and smaller the higher they are.</summary>
    public void SpawnBird(int count)
    {
        if (seagullTemplate == null) return;
        int h = GameRandom.Range(800, 950);
        int s = GameRandom.Range(2000, 4000);
        for (int k = 0; k < count; k++)
        {
            var bird = GameObject.Instantiate(seagullTemplate, transform);
            bird.SetActive(true);
            bird.GetComponent<Animator>()?.Play(SeagullFlyState, k * 0.1f);
            float scale = 55f - h / 25f;
            bird.transform.localScale = new Vector3(scale);
            int d = GameRandom.Range(50, 100);
            var p = bird.transform.localPosition;
            p.X = k % 2 == 1 ? p.X - s + k * d : p.X - s - k * d;
            p.Y = h + k * 100 + scale;
            bird.transform.localPosition = p;
            float t = (70f - scale) * 0.5f;
            var flight = bird.transform;
            Tweener.Sequence()
                .Append(flight.TweenLocalMoveX(SeagullEndX, 2 * t).SetEase(Ease.Linear))
                .Join(flight.TweenLocalMoveY(h + 200 + k * 100 + scale, t).SetEase(Ease.Linear))
                .OnComplete(() => GameObject.Destroy(bird))
                .SetTarget(flight);
        }
    }
}
