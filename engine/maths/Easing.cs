/*
 * Maps a fraction of time to a fraction of progress, with every ease running from 0 to 1.
 */
namespace Tessella.Engine;

public static class Easing
{
    /// <summary>
    /// Sets how far InBack dips below 0 and OutBack passes 1: InBack at 0.5 gives 0.25 * (0.5 -
    /// 0.851), about -0.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The progress made after the fraction <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.Unset or Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };
}
