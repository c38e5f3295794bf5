using System.Diagnostics;
using Brushville.Engine;
using Brushville.Game.Content;

namespace Brushville.Game.Scenes;

/// <summary>
/// Builds ahead while the loading screen shows: from the second frame on (the first one shows the screen as soon
/// as it can) it runs the next of its steps each frame (by default those of <see cref="HousePreload"/>) until its
/// share of the frame is spent, at least one step a frame, and stops when all are done or the scene closes.
/// </summary>
public sealed class LoadingPreloader : Component
{
    /// <summary>Milliseconds of a frame given to building ahead; the loading screen keeps its frame rate.</summary>
    public const double FrameBudgetMilliseconds = 4;

    /// <summary>Where the steps come from; read once, in the preloader's first frame.</summary>
    public Func<IEnumerable<Action>> steps = HousePreload.Steps;

    IEnumerator<Action>? pending;

    /// <summary>Steps run so far.</summary>
    public int stepsDone { get; private set; }

    /// <summary>True once every step has run.</summary>
    public bool finished { get; private set; }

    public override void Update()
    {
        if (finished) return;
        if (pending == null)
        {
            pending = steps().GetEnumerator();
            return;
        }
        long start = Stopwatch.GetTimestamp();
        do
        {
            if (!pending.MoveNext())
            {
                finished = true;
                pending.Dispose();
                return;
            }
            pending.Current();
            stepsDone++;
        }
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < FrameBudgetMilliseconds);
    }
}
