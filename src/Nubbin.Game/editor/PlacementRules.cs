namespace Nubbin.Game;

/// <summary>Where the editor lets things be put.</summary>
public static class PlacementRules
{
    /// <summary>Whether nothing stands or lies on the cell's ground.</summary>
    public static bool IsFree(Node cell) =>
        cell is { character: NodeCharacter.Empty, trigger: NodeTrigger.Empty, button: NodeButton.Empty };

    /// <summary>Whether a drag lays the kind on every cell that it crosses, rather than once, where it ends.</summary>
    public static bool IsPainted(MapKind kind) => kind.IsGround && kind.Tag != Tags.Incline;

    /// <summary>The height at which a kind would go on a cell, or null if it may not.</summary>
    /// <param name="kind">What is being placed.</param>
    /// <param name="cell">The cell under the pointer.</param>
    /// <param name="layer">The height of the current layer.</param>
    /// <param name="pointedAt">The height of the tile, or of the grid plane, under the pointer.</param>
    public static float? HeightOn(MapKind kind, Node cell, float layer, float pointedAt) => kind switch
    {
        { IsGround: false } => CanStand(kind, cell, layer) ? cell.floor + 1 : null,
        _ when !IsFree(cell) => null,
        { Tag: Tags.Incline } =>
            cell.Has(GroundTrait.TakesIncline) && cell.floor <= layer ? cell.floor + 1 : null,
        _ when GroundRules.OfTag(kind.Tag)?.Has(GroundTrait.FillsHole) is true =>
            cell.type == NodeType.Empty ? layer : null,
        _ => MathF.Round(pointedAt) < layer && TakesTile(cell, layer) ? layer : null,
    };

    private static bool TakesTile(Node cell, float layer) =>
        cell.Has(GroundTrait.TakesTile)
        || (cell.type == NodeType.Incline && cell.floor >= layer);

    private static bool CanStand(MapKind kind, Node cell, float layer) =>
        cell is { character: NodeCharacter.Empty, trigger: NodeTrigger.Empty }
        && cell.Has(GroundTrait.TakesPiece)
        && (cell.button == NodeButton.Empty || kind.Tag is Tags.Box or Tags.Golem)
        && (cell.floor == layer || cell.floor == layer - Node.Storey);
}
