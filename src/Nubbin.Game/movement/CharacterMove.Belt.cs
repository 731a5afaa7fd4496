namespace Nubbin.Game;

// Forced motion: a belt carries him without asking the step rules.
public sealed partial class CharacterMove
{
    private const float CarrySpeed = 2;

    private void DriveOnBelt(VirtualJoystick stick, Transform camera)
    {
        if (!RidesOn())
        {
            return;
        }

        if (CanWalk && ReadStick(stick, camera, out _) is { } wish)
        {
            // He can walk against the belt, but neither off its side nor along with it.
            player.stateMachine.ChangeState(NewPlayerState.Move.instance);
            moveVector = ForceDirection.Vector * MathF.Min(Vector3.Dot(wish, ForceDirection.Vector), 0);
            SetRun(moveVector.LengthSquared());
            Transform.LookAt(Transform.Position + (MoveVectorScale == 0 ? ForceMoveVector : moveVector));
        }
        else
        {
            DashMoveVector = Vector3.Zero;
            SetRun(0);
            StandIfWalking();
        }

        Carry();

        // The belt turns him no more than it asks the step rules, but the cell in front moves on with him.
        if (player.IsControlled)
        {
            FaceAndOffer();
        }
    }

    /// <summary>Whether the push goes on. Before a blocked cell it ends at the centre of his own.</summary>
    private bool RidesOn()
    {
        if (ForceDirection.IsStraight)
        {
            var cell = player.curPlayerNode;
            var nextIsFree = cell.Neighbour(ForceDirection) is
            { character: NodeCharacter.Empty, IsPassable: true, trigger: not NodeTrigger.Door };
            if (nextIsFree || Vector3.Dot(Transform.Position - cell.position, ForceDirection.Vector) <= 0)
            {
                return true;
            }
        }

        ClearForce();
        player.OnConveyor = false;
        return false;
    }

    private void Carry()
    {
        moveVector += ForceMoveVector;
        Transform.Position += moveVector * CarrySpeed * Time.Delta;
    }
}
