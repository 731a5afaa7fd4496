namespace Nubbin.Game;

/// <summary>What an entry of the map text carries after its position, in the order in which it is written.</summary>
[Flags]
public enum MapFields
{
    None = 0,
    Variant = 1 << 0,
    Angles = 1 << 1,
    Timer = 1 << 2,
    GoalPoint = 1 << 3,
    Index = 1 << 4,
    WarpType = 1 << 5,
    Links = 1 << 6,
}

/// <summary>The seconds that a new piece's timer has, and between which it can be set.</summary>
public readonly record struct TimerRange(int Default, int Least, int Most);

/// <summary>One kind of thing that a user map can hold. Each variant of a world's floor is a kind of its own.</summary>
public sealed class MapKind(string name, string tag, MapFields fields)
{
    /// <summary>Its name in the map text.</summary>
    public string Name => name;

    public string Tag => tag;

    /// <summary>Whether it is ground, laid into a layer, or stands on a floor.</summary>
    public bool IsGround { get; init; }

    /// <summary>Whether a map holds at most one.</summary>
    public bool IsSingle { get; init; }

    /// <summary>The world of a floor.</summary>
    public Section World { get; init; } = Section.None;

    public int Variant { get; init; }

    public TimerRange Timer { get; init; }

    /// <summary>The tag of the pieces to which its links lead.</summary>
    public string? LinkTag { get; init; }

    /// <summary>What an object of the kind is called, until it is given an index.</summary>
    public string ObjectName => Has(MapFields.Variant) ? $"{Name}_{SaveText.Of(Variant)}" : Name;

    public bool Has(MapFields field) => (fields & field) != 0;

    public override string ToString() => ObjectName;
}
