namespace Nubbin.Game;

/// <summary>What a hero is doing, as the pieces and the input read it.</summary>
public enum PlayerStateType
{
    None,
    Idle,
    Wait,
    Move,

    /// <summary>Hopping, or being carried through a portal.</summary>
    AutoMove,
    Die,

    /// <summary>Written by the goal; it has no state object of its own.</summary>
    GoalIn,
}
