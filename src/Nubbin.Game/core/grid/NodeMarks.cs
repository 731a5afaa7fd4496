namespace Nubbin.Game;

/// <summary>The piece that stands on a cell.</summary>
public enum NodeTrigger
{
    Wall,
    Door,
    Portal,
    InkPot,
    FireAltar,
    RainAltar,
    Goal,
    OpenWall,
    CloseWall,
    Warp,

    /// <summary>A blocking prop, or one of the two cells beside the goal.</summary>
    Property,
    MapEditorGoal,
    SavePoint,
    IntroPortal,
    IntroCostume,
    Fairy,
    Empty,
}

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
