namespace Nubbin.Game;

public enum PlayerStateType
{
    None, Idle, Wait, Move, AutoMove, Die, GoalIn,
}

public sealed class NewPlayer : Component
{
    public PlayerStateType curState;
    public Node? curPlayerNode;
    public CharacterMove? characterMove;

    public bool JumpMode { get; set; }

    public void PlayNormalAnimation(bool isButtonA) { }
}
