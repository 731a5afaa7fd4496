namespace Nubbin.Engine;

/// <summary>A rounded sheet of paper, drawn to fit any rectangle with its border and corners unstretched.</summary>
public sealed class PanelPicture() : Picture(new Vector2(100))
{
    /// <summary>A radius that makes the short sides fully round.</summary>
    public const float Round = 10_000;

    public required Color Fill { get; init; }

    /// <summary>The fill's colour at the bottom edge, where it differs from the top.</summary>
    public Color? FillBelow { get; init; }

    public float Radius { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The height of a darker band inside the bottom edge, which makes the panel look raised.</summary>
    public float Lip { get; init; }

    /// <summary>The colour of a dashed line just inside the border, unless it is clear.</summary>
    public Color Stitch { get; init; }

    /// <summary>How far the drop shadow falls.</summary>
    public float Shadow { get; init; }
}
