/*
 * Maps each mark's name to a test that reads the cell afresh at every call, so the same test can
 * be repeated until it holds.
 */
namespace Nubbin.Dev;

/// <summary>What a walkthrough can wait for a cell to be.</summary>
internal static class CellMarks
{
    /// <summary>
    /// Marks can overlap, as they read different fields: a cell of type Empty with no character is
    /// both "free" and "hole". Names must match in case.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node, bool>> ByName { get; } =
        new Dictionary<string, Func<Node, bool>>
        {
            ["free"] = cell => cell.character == NodeCharacter.Empty,
            ["box"] = cell => cell.character == NodeCharacter.Box,
            ["golem"] = cell => cell.character == NodeCharacter.Golem,
            ["penguin"] = cell =>
                cell.character is NodeCharacter.PenguinA or NodeCharacter.PenguinB or NodeCharacter.PenguinC,
            ["hero"] = cell => cell.character is NodeCharacter.Player or NodeCharacter.Tuftle,
            ["open"] = cell => cell.IsOpen,
            ["inked"] = cell => cell.type == NodeType.WaterFloor,
            ["hole"] = cell => cell.type == NodeType.Empty,
            ["burning"] = cell => cell.triggerObj?.GetInChildren<Altar>() is { fireOn: true },
        };
}
