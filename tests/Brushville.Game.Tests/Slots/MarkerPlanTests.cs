/*
 * Checks the arithmetic that decides how many steps the marker takes and how they divide into ever
 * slower phases. The table pins exact plans, while the other tests check where the marker stops
 * and how long the spin lasts.
 */
using Brushville.Game.Characters;

namespace Brushville.Game.Tests.Slots;

public sealed class MarkerPlanTests
{
    public static TheoryData<int, int, int, int, int, int, int> Plans() => new()
    {
        // cells in play, winner's position, steps, fast, brisk, slow, slowest
        { 4, 0, 28, 14, 4, 2, 7 },
        { 4, 1, 29, 14, 4, 2, 8 },
        { 4, 2, 30, 15, 5, 2, 7 },
        { 4, 3, 31, 15, 5, 2, 8 },
        { 3, 0, 30, 15, 5, 2, 7 },
        { 3, 2, 32, 16, 5, 2, 8 },
        { 2, 0, 30, 15, 5, 2, 7 },
        { 2, 1, 31, 15, 5, 2, 8 },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void TheStepsSplitIntoPhasesOfHalfASixthAndATwelfthThenTheRestAndOneFinalStep(
        int available, int position, int steps, int fast, int brisk, int slow, int slowest)
    {
        // For 28 steps, whole-number division gives 14 fast, 4 brisk and 2 slow; after the one
        // final step, 7 remain for the slowest phase.
        var plan = SlotMarkerPlan.For(available, position);
        Assert.Equal(new SlotMarkerPlan(steps, fast, brisk, slow, slowest), plan);
        Assert.Equal(plan.Steps, plan.Fast + plan.Brisk + plan.Slow + plan.Slowest + SlotMarkerPlan.FinalSteps);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void StartingOnTheSecondCellTheLastStepLandsOnTheWinner(int available)
    {
        for (int position = 0; position < available; position++)
        {
            var plan = SlotMarkerPlan.For(available, position);
            // The first step lands on index 1, so step n lands on n modulo the cells: 31 steps
            // over four cells end on index 3.
            Assert.Equal(position, plan.Steps % available);
            Assert.InRange(plan.Steps, 30 - available + 1, 30 + available - 1);
        }
    }

    [Theory]
    [InlineData(0, 4.82f)]
    [InlineData(3, 5.30f)]
    public void WithFourCellsTheResultComesAboutFiveSecondsAfterThePress(int position, float seconds)
    {
        var p = SlotMarkerPlan.For(4, position);
        // Position 0 gives 0.3 + 1.4 + 0.56 + 0.36 + 1.68 + 0.32 + 0.2 = 4.82 seconds.
        float total = 0.3f + p.Fast * 0.1f + p.Brisk * 0.14f + p.Slow * 0.18f + p.Slowest * 0.24f + 0.32f + 0.2f;
        Assert.Equal(seconds, total, 3);
    }
}
