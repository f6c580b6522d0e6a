/*
 * Turns a tween's raw progress through one loop into eased progress, as Tween.Eased requests it.
 * Evaluate settles both ends itself and picks a formula for the stretch between; the private
 * helpers hold curves that several eases share, flipped or halved to make their In, Out and InOut
 * forms. Nothing is stored, so a result depends on the arguments alone.
 */
namespace GlossAvenue.Engine.Tweening;

/// <summary>The ease functions: each maps progress 0..1 to eased progress, 0 at 0 and 1 at 1.</summary>
public static class Easing
{
    /// <summary>How far the back eases overshoot; larger goes further.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>; <paramref name="amount"/> is the back overshoot or the elastic amplitude.</summary>
    public static float Evaluate(Ease ease, float t, float amount = DefaultOvershoot, float period = 0.3f)
    {
        // The ends are returned exactly because some formulas miss them: InExpo would give 2^-10,
        // about 0.001, at 0. Custom passes t through, even outside 0..1.
        if (t <= 0f) return ease is Ease.Custom ? t : 0f;
        if (t >= 1f) return ease is Ease.Custom ? t : 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Cube(1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - 4f * Cube(1f - t),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1f - Cube(1f - t) * (1f - t),
            Ease.InOutQuart => t < 0.5f ? 8f * t * t * t * t : 1f - 8f * Cube(1f - t) * (1f - t),
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => 0.5f * (1f - MathF.Cos(t * MathF.PI)),
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f),
            Ease.InBack => t * t * ((amount + 1f) * t - amount),
            Ease.OutBack => 1f - InBack(1f - t, amount),
            Ease.InOutBack => t < 0.5f ? 0.5f * InBack(2f * t, amount * 1.525f) : 1f - 0.5f * InBack(2f - 2f * t, amount * 1.525f),
            Ease.InElastic => 1f - OutElastic(1f - t, amount, period),
            Ease.OutElastic => OutElastic(t, amount, period),
            Ease.InOutElastic => t < 0.5f ? 0.5f * (1f - OutElastic(1f - 2f * t, amount, period)) : 0.5f + 0.5f * OutElastic(2f * t - 1f, amount, period),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f + 0.5f * OutBounce(2f * t - 1f),
            _ => t,
        };
    }

    private static float Cube(float x) => x * x * x;

    /// <summary>
    /// Dips below zero until t reaches s / (s + 1), about 0.63 at the default overshoot; t = 0.5
    /// gives about -0.088.
    /// </summary>
    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    private static float OutElastic(float t, float amplitude, float period)
    {
        // An amplitude below one cannot reach the end value, so it is raised to one.
        var a = MathF.Max(1f, amplitude);
        // Shifts the wave so that the sine is -1/a at t = 0, which makes the result start at 0.
        // With a = 1 the shift is a quarter period.
        var s = period / (2f * MathF.PI) * MathF.Asin(1f / a);
        return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - s) * (2f * MathF.PI) / period) + 1f;
    }

    private static float OutBounce(float t)
    {
        // n is d squared, so the first arc reaches 1 at t = 1/d. Each later arc subtracts its
        // midpoint from t before squaring: t = 0.5 becomes about -0.045 and yields 0.7656.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
