/*
 * Maps elapsed time to the eased fraction of a tween. Evaluate settles both ends first, resolves
 * an unset ease, then computes the simple curves in place and hands Elastic and Bounce to helpers.
 * The In and InOut bounces are built from OutBounce by mirroring and halving, and the three
 * elastic curves share ElasticShift. The only outside state it reads is Tweener.DefaultEase, at
 * each evaluation of an unset ease.
 */
namespace Brushville.Engine.Tweens;

/// <summary>
/// The easing curves, by the classic Penner formulas evaluated on elapsed seconds and duration. The value is 0
/// at the start and exactly 1 at the end (at once for a zero duration); Back and Elastic overshoot in between.
/// For Back the extra argument is the overshoot; for Elastic it is the amplitude (below 1 counts as 1) and the
/// period is in seconds (0 picks 0.3 × duration, or 0.45 × duration for InOutElastic).
/// </summary>
public static class Easing
{
    const float HalfPi = MathF.PI / 2f;
    const float TwoPi = MathF.PI * 2f;

    public static float Evaluate(Ease ease, float elapsed, float duration, float overshootOrAmplitude, float period)
    {
        // The end is tested before the start, so a zero duration gives 1 even at elapsed 0, and no
        // division by zero follows. The two exits also make the ends exact where a formula is not:
        // OutExpo would end at 1 - 2^-10, about 0.999.
        if (elapsed >= duration) return 1f;
        if (elapsed <= 0f) return 0f;
        float t = elapsed, d = duration, s = overshootOrAmplitude;
        switch (Resolve(ease))
        {
            case Ease.Linear: return t / d;
            case Ease.InSine: return -MathF.Cos(t / d * HalfPi) + 1f;
            case Ease.OutSine: return MathF.Sin(t / d * HalfPi);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t / d) - 1f);
            case Ease.InQuad: t /= d; return t * t;
            // Shares its body with default, so an enum value without a case of its own eases as
            // OutQuad.
            case Ease.OutQuad:
            default:
                t /= d;
                return -t * (t - 2f);
            case Ease.InOutQuad:
                // Dividing by half the duration makes t run from 0 to 2, with the halves meeting
                // at t = 1, as in the other polynomial InOut cases. At 75% of the time t is 1.5,
                // becomes 0.5, and the result is -0.5 × (0.5 × -1.5 - 1) = 0.875.
                t /= d * 0.5f;
                if (t < 1f) return 0.5f * t * t;
                t -= 1f;
                return -0.5f * (t * (t - 2f) - 1f);
            case Ease.InCubic: t /= d; return t * t * t;
            case Ease.OutCubic: t = t / d - 1f; return t * t * t + 1f;
            case Ease.InOutCubic:
                t /= d * 0.5f;
                if (t < 1f) return 0.5f * t * t * t;
                t -= 2f;
                return 0.5f * (t * t * t + 2f);
            case Ease.InQuart: t /= d; return t * t * t * t;
            case Ease.OutQuart: t = t / d - 1f; return -(t * t * t * t - 1f);
            case Ease.InOutQuart:
                t /= d * 0.5f;
                if (t < 1f) return 0.5f * t * t * t * t;
                t -= 2f;
                return -0.5f * (t * t * t * t - 2f);
            case Ease.InQuint: t /= d; return t * t * t * t * t;
            case Ease.OutQuint: t = t / d - 1f; return t * t * t * t * t + 1f;
            case Ease.InOutQuint:
                t /= d * 0.5f;
                if (t < 1f) return 0.5f * t * t * t * t * t;
                t -= 2f;
                return 0.5f * (t * t * t * t * t + 2f);
            case Ease.InExpo: return MathF.Pow(2f, 10f * (t / d - 1f));
            case Ease.OutExpo: return -MathF.Pow(2f, -10f * t / d) + 1f;
            case Ease.InOutExpo:
                t /= d * 0.5f;
                if (t < 1f) return 0.5f * MathF.Pow(2f, 10f * (t - 1f));
                return 0.5f * (-MathF.Pow(2f, -10f * (t - 1f)) + 2f);
            case Ease.InCirc: t /= d; return -(MathF.Sqrt(1f - t * t) - 1f);
            case Ease.OutCirc: t = t / d - 1f; return MathF.Sqrt(1f - t * t);
            case Ease.InOutCirc:
                t /= d * 0.5f;
                if (t < 1f) return -0.5f * (MathF.Sqrt(1f - t * t) - 1f);
                t -= 2f;
                return 0.5f * (MathF.Sqrt(1f - t * t) + 1f);
            case Ease.InBack: t /= d; return t * t * ((s + 1f) * t - s);
            case Ease.OutBack: t = t / d - 1f; return t * t * ((s + 1f) * t + s) + 1f;
            case Ease.InOutBack:
                // Enlarges the overshoot for both halves, since each half's swing is scaled by 0.5
                // below.
                s *= 1.525f;
                t /= d * 0.5f;
                if (t < 1f) return 0.5f * (t * t * ((s + 1f) * t - s));
                t -= 2f;
                return 0.5f * (t * t * ((s + 1f) * t + s) + 2f);
            case Ease.InElastic: return InElastic(t, d, s, period);
            case Ease.OutElastic: return OutElastic(t, d, s, period);
            case Ease.InOutElastic: return InOutElastic(t, d, s, period);
            case Ease.InBounce: return 1f - OutBounce(d - t, d);
            case Ease.OutBounce: return OutBounce(t, d);
            case Ease.InOutBounce:
                // The first half is a mirrored bounce squeezed into 0 to 0.5, the second a plain
                // one in 0.5 to 1. At a quarter of the time OutBounce gets d / 2 and gives
                // 0.765625, so the result is about 0.117.
                return t < d * 0.5f ? (1f - OutBounce(d - t * 2f, d)) * 0.5f : OutBounce(t * 2f - d, d) * 0.5f + 0.5f;
        }
    }

    static Ease Resolve(Ease ease)
    {
        if (ease != Ease.Unset) return ease;
        var fallback = Tweener.DefaultEase;
        return fallback == Ease.Unset ? Ease.OutQuad : fallback;
    }

    /// <summary>The phase shift of the elastic curves; the amplitude is raised to 1 when below.</summary>
    static float ElasticShift(ref float amplitude, float period)
    {
        // The caller's amplitude changes too, because its formula needs the raised value, and Asin
        // has no result for 1 / amplitude above 1. The shift makes the sine equal -1 / amplitude
        // at t = 0, which puts the curves exactly on their end, start or midpoint there. An
        // amplitude of 2 gives period / 12.
        if (amplitude < 1f)
        {
            amplitude = 1f;
            return period / 4f;
        }
        return period / TwoPi * MathF.Asin(1f / amplitude);
    }

    static float InElastic(float t, float d, float a, float p)
    {
        if (p == 0f) p = d * 0.3f;
        float s = ElasticShift(ref a, p);
        // t now runs from -1 to 0; the sine multiplies it by d again because the shift and period
        // are in seconds.
        t = t / d - 1f;
        return -(a * MathF.Pow(2f, 10f * t) * MathF.Sin((t * d - s) * TwoPi / p));
    }

    static float OutElastic(float t, float d, float a, float p)
    {
        if (p == 0f) p = d * 0.3f;
        float s = ElasticShift(ref a, p);
        t /= d;
        return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t * d - s) * TwoPi / p) + 1f;
    }

    static float InOutElastic(float t, float d, float a, float p)
    {
        if (p == 0f) p = d * (0.3f * 1.5f);
        float s = ElasticShift(ref a, p);
        // t runs from -1 to 1, and both formulas give 0.5 at t = 0, so the halves join without a
        // jump.
        t = t / (d * 0.5f) - 1f;
        if (t < 0f) return -0.5f * (a * MathF.Pow(2f, 10f * t) * MathF.Sin((t * d - s) * TwoPi / p));
        return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t * d - s) * TwoPi / p) * 0.5f + 1f;
    }

    /// <summary>
    /// Four parabolas of equal steepness, 7.5625 being 2.75 squared. The first rises from 0 to 1 at
    /// t = 1 / 2.75; the later ones dip to 0.75, 0.9375 and 0.984375 and return to 1, so
    /// neighbouring arcs meet at 1.
    /// </summary>
    static float OutBounce(float t, float d)
    {
        t /= d;
        if (t < 1f / 2.75f) return 7.5625f * t * t;
        if (t < 2f / 2.75f) { t -= 1.5f / 2.75f; return 7.5625f * t * t + 0.75f; }
        if (t < 2.5f / 2.75f) { t -= 2.25f / 2.75f; return 7.5625f * t * t + 0.9375f; }
        t -= 2.625f / 2.75f;
        return 7.5625f * t * t + 0.984375f;
    }
}
