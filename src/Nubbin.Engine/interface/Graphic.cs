namespace Nubbin.Engine;

/// <summary>Something flat that has one colour, and fades through that colour's alpha.</summary>
public abstract class Tinted : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}

/// <summary>Something that is drawn in its object's rectangle.</summary>
public abstract class Graphic : Tinted
{
    /// <summary>Whether the pointer hits its rectangle, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }
}

/// <summary>
/// Draws the meshes below it as part of the interface, seen along +z without perspective, one model unit to one
/// interface unit. Scale the model to suit.
/// </summary>
public sealed class ModelView : Graphic;
