namespace Nubbin.Game;

/// <summary>What a penguin is doing.</summary>
public enum PenguinStateType
{
    None,
    Idle,
    Move,
    Fight,
    Look,
    Targetting,
}
