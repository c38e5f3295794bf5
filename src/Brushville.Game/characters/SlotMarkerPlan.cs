namespace Brushville.Game.Characters;

/// <summary>
/// The marker's run over the cells still in play: it steps round them fast, then slower and slower, and rests on the
/// winner. The first step lands on the second cell in play, so after <see cref="Steps"/> steps it is on the winner.
/// </summary>
public readonly record struct SlotMarkerPlan(int Steps, int Fast, int Brisk, int Slow, int Slowest)
{
    /// <summary>Real seconds between the steps of each phase, then before the final step, then before the result.</summary>
    public const float FastInterval = 0.1f, BriskInterval = 0.14f, SlowInterval = 0.18f, SlowestInterval = 0.24f;
    public const float FinalStepDelay = 0.32f, ResultDelay = 0.2f;

    /// <summary>Always one last step after the four phases.</summary>
    public const int FinalSteps = 1;

    /// <summary>The run over <paramref name="available"/> cells that rests on the one at <paramref name="winnerPosition"/>.</summary>
    public static SlotMarkerPlan For(int available, int winnerPosition)
    {
        int steps = 30 / available * available + winnerPosition;
        int fast = steps / 2, brisk = steps / 6, slow = steps / 12;
        return new SlotMarkerPlan(steps, fast, brisk, slow, steps - fast - brisk - slow - FinalSteps);
    }
}
