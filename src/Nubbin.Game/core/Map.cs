namespace Nubbin.Game;

/// <summary>The views of the planet lobby.</summary>
public enum Map
{
    None,
    Main,
    Section,
    BlackHole,
    Satellite,
}
