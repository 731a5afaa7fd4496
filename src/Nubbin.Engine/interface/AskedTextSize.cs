namespace Nubbin.Engine;

/// <summary>
/// The size that a panel asks of its words, as a row of like buttons does, so that they read alike. A label in it
/// still shrinks rather than be cut, but the check refuses that: its words need fewer letters or more room.
/// </summary>
public sealed class AskedTextSize : Component
{
    public required float Size { get; init; }
}
