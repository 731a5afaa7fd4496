namespace Nubbin.Game;

/// <summary>Who or what occupies a cell.</summary>
public enum NodeCharacter
{
    Player,

    /// <summary>The companion, or the hero's shadow in his place.</summary>
    Tuftle,
    Enemy,
    PenguinA,
    PenguinB,
    PenguinC,
    Box,
    Golem,
    Empty,
}

/// <summary>The floor button on a cell.</summary>
public enum NodeButton
{
    OpenWallButton,
    GoalButton,
    ErasePropertyButton,
    Empty,
}

/// <summary>The mark that a kind of piece gives its cell: as a piece on it, as its occupant or as its button.</summary>
public readonly record struct CellMark(
    NodeTrigger Trigger = NodeTrigger.Empty,
    NodeCharacter Character = NodeCharacter.Empty,
    NodeButton Button = NodeButton.Empty);

/// <summary>The signs of the marks on a printed board, much as the stage file has them; a space for none.</summary>
public static class MarkSigns
{
    // Each has one sign for each value of its enumeration, in its order. A piece's is in its row of rules.
    private const string Occupants = "NT?ABPbM ";
    private const string Buttons = "o@e ";

    public static char Of(NodeTrigger piece) => MarkRules.Of(piece).Symbol;

    public static char Of(NodeCharacter occupant) => Occupants[(int)occupant];

    public static char Of(NodeButton button) => Buttons[(int)button];
}
