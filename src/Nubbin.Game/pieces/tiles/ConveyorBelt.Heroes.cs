namespace Nubbin.Game;

// Carrying characters. A belt centres a joystick character and then leaves the moving to its controller, so that the
// player can still steer; the older hero is moved cell by cell, like a box.
public sealed partial class ConveyorBelt
{
    /// <summary>The id of the tween that centres the hero on a belt.</summary>
    public const int TWEEN_CONVEYOR_NUBBIN = 11;

    /// <summary>The id of the tween that centres the companion or the shadow.</summary>
    public const int TWEEN_CONVEYOR_TUFTLE = 22;

    private readonly Dictionary<Hero, Routine> _riders = [];

    private void Carry(Hero hero)
    {
        _riders.GetValueOrDefault(hero)?.Stop();
        _riders[hero] = StartRoutine(hero is NewPlayer rider ? EnterConveyorHero(rider) : EnterConveyor(hero));
    }

    private bool Bears(Hero hero) => GridManager.Required.GetNode(hero.Transform.Position) == _thisNode;

    private IEnumerator<Wait> EnterConveyorHero(NewPlayer rider)
    {
        var id = rider.isNubbin ? TWEEN_CONVEYOR_NUBBIN : TWEEN_CONVEYOR_TUFTLE;
        var move = rider.characterMove;
        while (Bears(rider) && rider.curState is not (PlayerStateType.Die or PlayerStateType.GoalIn))
        {
            // Whoever arrives by a hop, a portal or a warp is left to land first.
            if (Tweens.IsRunning(id) || rider.curState == PlayerStateType.AutoMove || rider.IsInPortal || rider.OnWarp)
            {
                yield return Wait.NextFrame;
                continue;
            }

            if (!rider.OnConveyor)
            {
                var centring = TakeOver(rider).Id(id);
                yield return Wait.Until(() => !centring.IsRunning);
            }
            else if (HasPassedCentre(rider, move.ForceDirection))
            {
                Drive(move);
            }

            do
            {
                yield return Wait.NextFrame;
            }
            while (Bears(rider) && !IsTargetFree && (!rider.OnConveyor || move.ForceDirection == _thisNode.dir));
        }
    }

    /// <summary>
    /// A rider from the belt before keeps its way as far as the middle, and turns there without stopping.
    /// </summary>
    private bool HasPassedCentre(Hero rider, Direction way) =>
        Vector3.Dot(rider.Transform.Position - _thisNode.position, way.Vector) >= 0;

    private Tween TakeOver(NewPlayer rider)
    {
        rider.JumpMode = false;
        rider.Transform.KillTweens();
        rider.Hold();
        rider.characterMove.DashMoveVector = Vector3.Zero;
        rider.anim.SetFloat(HeroAnim.Run, 0);
        rider.OnConveyor = true;
        return Centre(rider).OnComplete(() =>
        {
            rider.Release();
            Drive(rider.characterMove);
        });
    }

    private Tween Centre(Hero rider)
    {
        var run = _thisNode.dir.Vector;
        var lead = Vector3.Dot(rider.Transform.Position - _thisNode.position, run);

        // Someone who is past the middle already is only lined up, not dragged back.
        return rider.prevPlayerNode.type == NodeType.Conveyor && lead > 0
            ? rider.Transform.TweenPosition(_thisNode.Top + (run * lead), lead / _moveSpeed).Ease(Ease.Linear)
            : Glide(rider.Transform, _thisNode);
    }

    private void Drive(CharacterMove move) =>
        (move.ForceDirection, move.ForceMoveVector) = (_thisNode.dir, _thisNode.dir.Vector);

    private IEnumerator<Wait> EnterConveyor(Hero rider)
    {
        rider.Transform.KillTweens();
        var centringTime = DistanceTo(rider.Transform) / _moveSpeed;
        Glide(rider.Transform, _thisNode);
        yield return Yielders.WaitForSeconds(centringTime);

        rider.anim.CrossFade(HeroAnim.Idle, Hero.FadeTime);
        rider.anim.SetBool(HeroAnim.Run, false);
        rider.JumpMode = false;
        while (!IsTargetFree || DistanceTo(rider.Transform) > GripDistance)
        {
            if (rider.OnConveyor && !IsTargetFree)
            {
                SetDown(rider);
            }

            yield return Wait.NextFrame;
            if (rider.JumpMode || rider.curPlayerNode != _thisNode)
            {
                yield break;
            }
        }

        var target = _targetNode!;
        rider.Hold();
        rider.OnConveyor = true;
        rider.RegisterOn(target);
        Glide(rider.Transform, target).OnComplete(() =>
        {
            // A working warp takes the rider on from here.
            rider.OnConveyor = false;
            if (!rider.OnWarp && target.triggerObj?.Get<Warp>() is not { IsReady: true })
            {
                rider.Release();
            }
        });
    }

    private static void SetDown(Hero rider)
    {
        rider.Release();
        rider.OnConveyor = false;
    }
}
