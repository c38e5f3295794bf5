using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;

namespace Brushville.Game.Scenes;

/// <summary>Drives the street preview: lets the balloons go every few seconds and slides the street with the arrow keys.</summary>
public sealed class SceneryPreview : Component
{
    public const float BalloonEvery = 6f;
    public const float SlideSpeed = 900f;

    public BalloonsScript? balloons;
    float untilBalloons = 0.5f;

    public override void Update()
    {
        untilBalloons -= Time.deltaTime;
        if (untilBalloons <= 0)
        {
            untilBalloons = BalloonEvery;
            balloons?.PlayAll();
        }
        float slide = (Input.GetKey(KeyCode.LeftArrow) ? 1 : 0) - (Input.GetKey(KeyCode.RightArrow) ? 1 : 0);
        if (slide != 0) transform.position += transform.right * (slide * SlideSpeed * Time.deltaTime * transform.lossyScale.X);
    }
}
