namespace Nubbin.Game;

/// <summary>One object of a user map. Only the values that its kind has are written and read.</summary>
public sealed record MapEntry(MapKind Kind, Vector3 Position)
{
    /// <summary>Stands among the links for an empty slot.</summary>
    public const int NoLink = -1;

    public Vector3 Angles { get; init; }

    public float Timer { get; init; }

    /// <summary>Where a moving block turns back.</summary>
    public Vector3 GoalPoint { get; init; }

    public int Index { get; init; }

    public WarpType WarpType { get; init; } = WarpType.AB;

    /// <summary>The indices of the pieces that it leads to. Only a golem has more than one.</summary>
    public IReadOnlyList<int> Links { get; init; } = [];
}
