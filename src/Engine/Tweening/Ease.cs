/*
 * Turns a tween's even progress through a loop into a paced amount, by which the tween then blends
 * from start to end. At computes the In curves and a few Out curves by formula, and derives
 * further ones from those through Reversed and Mirrored, which call back into At.
 */
namespace Quorrel.Engine.Tweening;

/// <summary>The pace of a tween between its ends.</summary>
public enum Ease
{
    /// <summary>
    /// Has no arm of its own in At, so the fallback returns the progress unchanged.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    InOutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>Maps progress from 0 to 1 onto the eased amount, which may overshoot in between.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - float.Cos(t * float.Pi / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutQuart => 1 - float.Pow(1 - t, 4),
        Ease.OutExpo => t >= 1 ? 1 : 1 - float.Pow(2, -10 * t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - float.Pow(2, -10 * t) * float.Cos(t * float.Tau / 0.3f),
        Ease.InOutElastic => t < 0.5f ? Reversed(Ease.OutElastic, 2 * t) / 2 : (1 + Ease.OutElastic.At(2 * t - 1)) / 2,
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Turns a curve end for end, making an Out from an In: OutQuad at 0.25 is 1 - 0.75 * 0.75 =
    /// 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Fits the curve into the first half and its reverse into the second, meeting at 0.5:
    /// InOutQuad at 0.75 is 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    /// <summary>
    /// Four parabolas whose offsets make neighbours meet at 1, where x is 1, 2 and 2.5; the last
    /// also ends on 1, at x = 2.75.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
