/*
 * Checks the values Easing.Evaluate returns for an ease, an elapsed time, a duration and two shape
 * arguments: overshoot or amplitude, then the elastic period. The tests compare known curve
 * points, shared end points and pairs of calls that must agree. The function is called directly,
 * with no frames stepped, but the default ease is static, so the constructor resets the engine
 * before each case.
 */
using Brushville.Engine.Tweens;

namespace Brushville.Engine.Tests.Tweens;

[Collection("Engine")]
public class EasingTests
{
    public EasingTests() => EngineLoop.ResetAll();

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 1f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 1f, 0.2928932f)]
    [InlineData(Ease.InOutSine, 0.25f, 1f, 0.1464466f)]
    [InlineData(Ease.InQuad, 0.5f, 2f, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.5f, 1f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 1f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.25f, 1f, 0.578125f)]
    [InlineData(Ease.InOutCubic, 0.75f, 1f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.25f, 1f, 0.03125f)]
    [InlineData(Ease.InOutQuart, 0.75f, 1f, 0.96875f)]
    [InlineData(Ease.InExpo, 0.5f, 1f, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.5f, 1f, 0.8660254f)]
    [InlineData(Ease.InBack, 0.5f, 1f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1f, 1.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 1f, 0.765625f)]
    public void Curves_match_their_formulas(Ease ease, float elapsed, float duration, float expected)
    {
        // The curve works on elapsed time divided by duration: InQuad at 0.5 of 2 seconds is 0.25
        // squared, 0.0625.
        Assert.Equal(expected, Easing.Evaluate(ease, elapsed, duration, 1.70158f, 0f), 5);
    }

    [Theory]
    [InlineData(0.05f, 0.627712f)]
    [InlineData(0.1f, 0.899579f)]
    [InlineData(0.2f, 1.011081f)]
    [InlineData(0.3f, 1.005364f)]
    public void OutElastic_uses_its_period_in_seconds(float elapsed, float expected)
    {
        // The decay follows the share of the duration while the sine runs in seconds: at 0.05 s, 1
        // + 2^-1.25 * sin((0.05 - 0.1625) * 2π / 0.65) is 0.6277, 0.1625 being a quarter of the
        // period.
        Assert.Equal(expected, Easing.Evaluate(Ease.OutElastic, elapsed, 0.4f, 1f, 0.65f), 4);
    }

    [Fact]
    public void An_elastic_amplitude_below_one_counts_as_one()
    {
        float low = Easing.Evaluate(Ease.OutElastic, 0.1f, 0.4f, 0.5f, 0.25f);
        Assert.Equal(1.143015f, low, 4);
        Assert.Equal(Easing.Evaluate(Ease.OutElastic, 0.1f, 0.4f, 1f, 0.25f), low, 6);
    }

    [Theory]
    [InlineData(Ease.InElastic)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutElastic)]
    public void A_zero_elastic_period_is_a_share_of_the_duration(Ease ease)
    {
        // At the 2 s duration used below, these shares give periods of 0.9 s and 0.6 s.
        float share = ease == Ease.InOutElastic ? 0.45f : 0.3f;
        for (float t = 0.1f; t < 2f; t += 0.3f)
            Assert.Equal(Easing.Evaluate(ease, t, 2f, 1f, share * 2f), Easing.Evaluate(ease, t, 2f, 1f, 0f), 5);
    }

    [Fact]
    public void The_overshoot_argument_shapes_Back()
    {
        // Halfway, an overshoot of 3 gives 1 + 0.25 * (4 * -0.5 + 3) = 1.25.
        Assert.Equal(1.25f, Easing.Evaluate(Ease.OutBack, 0.5f, 1f, 3f, 0f), 5);
        float peak = 0f;
        for (float t = 0f; t <= 1f; t += 0.01f) peak = MathF.Max(peak, Easing.Evaluate(Ease.OutBack, t, 1f, 1.70158f, 0f));
        Assert.InRange(peak, 1.09f, 1.11f);
    }

    public static TheoryData<Ease> AllCurves()
    {
        var data = new TheoryData<Ease>();
        // Listing the enum itself puts a newly added ease under the end-point test too, and
        // includes Unset.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllCurves))]
    public void Every_curve_starts_at_zero_and_ends_at_one_exactly(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f, 0.7f, 1.70158f, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 0.7f, 0.7f, 1.70158f, 0f));
        // A zero duration counts as finished even at elapsed 0.
        Assert.Equal(1f, Easing.Evaluate(ease, 0f, 0f, 1.70158f, 0f));
    }

    [Fact]
    public void Unset_follows_the_default_ease()
    {
        Assert.Equal(Ease.OutQuad, Tweener.DefaultEase);
        Assert.Equal(0.75f, Easing.Evaluate(Ease.Unset, 0.5f, 1f, 1.70158f, 0f), 5);
        Tweener.DefaultEase = Ease.InQuad;
        Assert.Equal(0.25f, Easing.Evaluate(Ease.Unset, 0.5f, 1f, 1.70158f, 0f), 5);
    }
}
