namespace Nubbin.Game;

// Jump mode: on jump pads and moving blocks he hops a cell at a time.
public sealed partial class CharacterMove
{
    private bool _isJump;

    /// <summary>Hops to the neighbouring cell that the stick or the d-pad points at, if he can land there.</summary>
    public void CharacterJump()
    {
        if (joystick is null || !CanWalk || pause)
        {
            return;
        }

        var way = HopDirection(joystick);
        if (way.IsStraight && CanHop(way))
        {
            player.stateMachine.ChangeState(NewPlayerState.Hop(way));
            StartJumpCoolTime();
        }
    }

    /// <summary>Holds back the next hop for the length of one hop and a breath.</summary>
    public void StartJumpCoolTime() => StartRoutine(JumpCoolTime());

    public IEnumerator<Wait> JumpCoolTime()
    {
        _isJump = false;
        yield return Yielders.WaitForSeconds(player.jumpTime + player.jumpTimer);
        _isJump = true;
    }

    // Hops go by the board's axes and not the camera's, so that each of the four keys means one neighbour.
    private static Direction HopDirection(VirtualJoystick stick)
    {
        var tilt = ReadAxes(stick, stick.IsMove());
        var (x, z) = (MathF.Abs(tilt.X), MathF.Abs(tilt.Z));
        return stick.DPadUp() || tilt.Z > x ? Direction.Forward
            : stick.DPadDown() || -tilt.Z > x ? Direction.Back
            : stick.DPadRight() || tilt.X > z ? Direction.Right
            : stick.DPadLeft() || -tilt.X > z ? Direction.Left
            : Direction.Common;
    }

    private bool CanHop(Direction way) =>
        GridManager.Instance?.GetNode(Transform.Position)?.Neighbour(way) is
        { character: NodeCharacter.Empty, IsOpen: true } target
        && target.floor < Transform.Position.Y;
}
