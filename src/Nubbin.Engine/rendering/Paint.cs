namespace Nubbin.Engine;

/// <summary>A colour of a model. One that has a name can be exchanged through <see cref="Swatches"/>.</summary>
/// <param name="Shade">Multiplies the colour, so that a lighter or darker part follows the exchange too.</param>
public readonly record struct Pigment(Color Color, string? Name = null, float Shade = 1)
{
    public Color Resolve(Swatches? swatches)
    {
        var color = Name is not null && swatches is not null && swatches.TryGetValue(Name, out var own) ? own : Color;
        return new(color.R * Shade, color.G * Shade, color.B * Shade, color.A);
    }
}

/// <summary>How one part of a mesh looks.</summary>
public readonly record struct Paint(Pigment Pigment)
{
    /// <summary>A glow up to this only lifts a part out of the shade.</summary>
    public const float BloomThreshold = 0.3f;

    /// <summary>The colour at the part's lowest point, where it differs from that at its top.</summary>
    public Pigment? Foot { get; init; }

    public float Alpha { get; init; } = 1;

    /// <summary>At 1 the part ignores light and shade and feeds the bloom.</summary>
    public float Glow { get; init; }

    /// <summary>The strength of the highlight on glazed or wet things.</summary>
    public float Gloss { get; init; }

    /// <summary>How far wind and brush move the part, per unit of height above its node.</summary>
    public float Sway { get; init; }

    public bool Outlined { get; init; }

    public bool CastsShadow { get; init; } = true;

    public bool IsClear => Alpha < 1;
}

/// <summary>Replacements for a model's named colours. Fill it before use: it is read once.</summary>
public sealed class Swatches : Dictionary<string, Color>;
