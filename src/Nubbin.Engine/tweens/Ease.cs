namespace Nubbin.Engine;

/// <summary>How a motion spends its time. "In" starts gently, "out" ends gently.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad,
    Linear,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
