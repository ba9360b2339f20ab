/*
 * Turns linear progress into eased progress. Apply splits an ease into form and family by
 * arithmetic, so after Linear the enum must keep its triples in the order in, out, in-out. In then
 * computes the family's curve, with InBounce as its fallback case. Between the ends, elastic and
 * back eases can leave the range 0 to 1.
 */
namespace Vellis.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Each family of eases is written once, in its "in" form; the other two are mirror images of it.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t)
    {
        // Makes both ends exact; InExpo's formula alone would give about 0.001 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Scalar.Clamp01(t);

        // OutQuad is 5, so form is 4 % 3 = 1 and family is InQuad; t = 0.25 gives 1 - 0.75² =
        // 0.4375.
        var form = (int)(ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    // Four arcs, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        t *= 2.75f;
        // An input of 0.5 becomes 1.375 and lands in the second arc: 0.125² + 0.75 = 0.765625.
        var (middle, top) = t < 1 ? (0f, 0f) : t < 2 ? (1.5f, 0.75f) : t < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return (t - middle) * (t - middle) + top;
    }
}
