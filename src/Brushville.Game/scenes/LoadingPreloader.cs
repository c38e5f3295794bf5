using System.Diagnostics;
using Brushville.Engine;
using Brushville.Game.Content;

namespace Brushville.Game.Scenes;

/// <summary>
/// Builds the houses' shared pieces while the loading screen shows: each frame it takes the next steps of
/// <see cref="HousePreload"/> until its share of the frame is spent, at least one step a frame, and stops when
/// all are done or the scene closes.
/// </summary>
public sealed class LoadingPreloader : Component
{
    /// <summary>Milliseconds of a frame given to building ahead; the loading screen keeps its frame rate.</summary>
    public const double FrameBudgetMilliseconds = 4;

    IEnumerator<Action>? steps;

    /// <summary>True once every step has run.</summary>
    public bool finished { get; private set; }

    public override void Start() => steps = HousePreload.Steps().GetEnumerator();

    public override void Update()
    {
        if (finished || steps == null) return;
        long start = Stopwatch.GetTimestamp();
        do
        {
            if (!steps.MoveNext())
            {
                finished = true;
                steps.Dispose();
                return;
            }
            steps.Current();
        }
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < FrameBudgetMilliseconds);
    }
}
