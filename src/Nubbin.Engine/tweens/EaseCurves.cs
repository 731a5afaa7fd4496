namespace Nubbin.Engine;

/// <summary>The curve of each <see cref="Ease"/>. A family is written once, as its "in" form, and mirrored.</summary>
public static class EaseCurves
{
    private const float BackOvershoot = 1.7f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 up to time 0, exactly 1 from time 1.</summary>
    public static float At(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ when ease.IsIn() => In(ease, t),
        _ when !ease.IsInOut() => 1 - In(ease, 1 - t),
        < 0.5f => In(ease, 2 * t) / 2,
        _ => 1 - In(ease, 2 - 2 * t) / 2,
    };

    private static bool IsIn(this Ease ease) => ease is Ease.Linear or Ease.InQuad or Ease.InSine or Ease.InCubic
        or Ease.InQuart or Ease.InQuint or Ease.InExpo or Ease.InCirc or Ease.InBack or Ease.InElastic or Ease.InBounce;

    private static bool IsInOut(this Ease ease) => ease is Ease.InOutQuad or Ease.InOutSine or Ease.InOutCubic
        or Ease.InOutQuart or Ease.InOutQuint or Ease.InOutExpo or Ease.InOutCirc or Ease.InOutBack
        or Ease.InOutElastic or Ease.InOutBounce;

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => t * t * t * t,
        Ease.InQuint or Ease.OutQuint or Ease.InOutQuint => t * t * t * t * t,
        Ease.InExpo or Ease.OutExpo or Ease.InOutExpo => Expo(t),
        Ease.InCirc or Ease.OutCirc or Ease.InOutCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack or Ease.OutBack or Ease.InOutBack => t * t * (t + BackOvershoot * (t - 1)),
        Ease.InElastic or Ease.OutElastic or Ease.InOutElastic =>
            Expo(t) * MathF.Cos((1 - t) * MathF.Tau / ElasticPeriod),
        Ease.InBounce or Ease.OutBounce or Ease.InOutBounce => HeightOfDroppedBall(1 - t),
        _ => t,
    };

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    // One fall and three hops, each half as long and a quarter as high as the one before.
    private static float HeightOfDroppedBall(float t)
    {
        const float TimeInFalls = 1 + 1 + 0.5f + 0.25f;
        float sinceApex = t * TimeInFalls;
        float halfHop = 1;
        while (sinceApex > halfHop && halfHop > 0.125f)
        {
            sinceApex -= halfHop * 1.5f;
            halfHop /= 2;
        }

        return halfHop * halfHop - sinceApex * sinceApex;
    }
}
