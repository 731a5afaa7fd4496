namespace Nubbin.Game;

/// <summary>Moves one character over the board by the stick: walking, dashing, riding belts and hopping.</summary>
public sealed partial class CharacterMove : Component
{
    public bool moveEnable;
    public bool pause;

    public Action<bool>? Dash;
    public Action? OnInkPot, OnNearMovingBlock, OnNearSwamp, OnGoWarp, OnRemoveBlock;

    public Vector3 DashMoveVector { get; set; }

    public Vector3 ForceMoveVector { get; set; }

    public Direction ForceDirection { get; set; } = Direction.Common;

    public float MoveVectorScale { get; set; }

    public bool IsTurn { get; set; }

    public void ClearForce() => (ForceMoveVector, ForceDirection) = (Vector3.Zero, Direction.Common);

    public void StartJumpCoolTime() { }
}
