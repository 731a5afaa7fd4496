namespace Nubbin.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From the bottom up.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A picture multiplied by a colour, or without a picture a plain rectangle of that colour.</summary>
public sealed class UiImage : Graphic
{
    public UiImage() => CatchesPointer = true;

    public Picture? Picture { get; set; }

    /// <summary>
    /// Whether a drawing keeps its proportions within the rectangle instead of stretching to fill it.
    /// </summary>
    public bool KeepsAspect { get; set; } = true;

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>From 0 to 1, washes the picture out into a pencil sketch.</summary>
    public float EffectAmount { get; set; }
}
