namespace Nubbin.Game;

// The hero's snapshot, and the falls and deaths that lead back to it.
public sealed partial class NewPlayer
{
    private Snapshot? snapshot;

    public override void SaveInformation()
    {
        base.SaveInformation();
        snapshot = new Snapshot(Transform.Position, Transform.Rotation, Owner.Parent, IsClear)
        {
            Force = (characterMove.ForceDirection, characterMove.ForceMoveVector),
            Ink = (InkOn, inkTimer),
            Rain = (RainOn, rainTimer),
        };
    }

    public override void LoadInformation()
    {
        // Whoever had reached the goal by the checkpoint stays in it.
        if (snapshot is not { InGoal: false } saved)
        {
            return;
        }

        RestoreCharges(saved);
        SetSoftBody(false);
        CallOffFall();
        Transform.KillTweens();
        IsInPortal = OnWarp = OnConveyor = false;
        (characterMove.ForceDirection, characterMove.ForceMoveVector) = saved.Force;
        RestorePlace(saved);
        MoveSpeed = Stage?.WalkSpeed ?? MoveSpeed;
        characterMove.IsTurn = false;
        anim.SetBool(HeroAnim.Turn, false);
        anim.SetBool(HeroAnim.Jump, false);
        stateMachine.SetCurrentState(NewPlayerState.Idle.instance);
        Stage?.SetMoveEnable(true);
        rigidBody.UseGravity = true;
        SetSoftBody(true);
        returnParticle?.Play();
    }

    public override void ChangeToDie()
    {
        if (curState == PlayerStateType.Die)
        {
            return;
        }

        AchievementManager.Instance?.DamagedCount();
        if (curPlayerNode.Has(GroundTrait.Slows))
        {
            AchievementManager.Instance?.DieOnSlowTile();
        }

        stateMachine.ChangeState(NewPlayerState.Die.instance);
    }

    public override void GoHome()
    {
        SetSoftBody(false);
        Owner.SetParent(startParent);
        base.GoHome();
        Transform.LocalScale = new Vector3(StandingScale);
        SetSoftBody(true);
        forwardNode = null;
        if (IsControlled)
        {
            Stage?.front.FaceAfresh();
        }
    }

    /// <summary>
    /// Lets the hero fall for <paramref name="time"/> seconds behind the closing curtain, then puts him back.
    /// </summary>
    public IEnumerator<Wait> Drop(float time)
    {
        BeginFall();
        if (time > 0)
        {
            Hold();
            LoseMomentum();
            anim.SetBool(HeroAnim.Fall, true);
            yield return Yielders.WaitForSeconds(time);
            anim.SetBool(HeroAnim.Fall, false);
        }

        col.Enabled = true;
        AchievementManager.Instance?.FailToJump();
        Stage?.ActiveLoadButton(true);
        Stage?.UIOff();
        Respawn();
        Release();
    }

    /// <summary>Starts a fall if the hero is over water or a hole, or has sunk below his cell.</summary>
    internal void ApplyFallRule()
    {
        var overWater = curPlayerNode.type == NodeType.Water;
        if (!overWater && curPlayerNode.type != NodeType.Empty && Transform.Position.Y >= curPlayerNode.floor - 1)
        {
            return;
        }

        col.Enabled = false;
        StartRoutine(Drop(FallTime));
        face?.Hurt();
        if (overWater && waterDropParticle is { } splash)
        {
            splash.Owner.SetParent(null);
            splash.Transform.Position = Transform.Position;
            splash.Play();
        }
    }

    /// <summary>
    /// A load that comes while he falls or sinks puts him back on his saved cell standing, with the ground under him
    /// again: the fall ends there, and is not left to sink him through it or to load once more when it is over.
    /// </summary>
    private void CallOffFall()
    {
        if (IsGoingDown)
        {
            StopRoutine(nameof(Drop));
            CallOffGoingDown();
        }

        col.Enabled = true;
        rigidBody.Halt();
    }

    internal void LoseMomentum()
    {
        characterMove.DashMoveVector = Vector3.Zero;
        characterMove.ClearForce();
    }

    private void RestoreCharges(Snapshot saved)
    {
        (InkOn, inkTimer) = saved.Ink;
        (RainOn, rainTimer) = saved.Rain;
        if (RainOn)
        {
            RainCloudOnForLoad();
        }
        else
        {
            rainCloud.Stop(clear: true);
            cloudAudio.Stop();
        }
    }

    private void RestorePlace(Snapshot saved)
    {
        foreach (var cell in new[] { curPlayerNode, prevPlayerNode }.Where(cell => cell.charObj == Owner))
        {
            Vacate(cell);
        }

        curPlayerNode = prevPlayerNode = CellAt(saved.Position);
        forwardNode = null;
        Occupy(curPlayerNode);

        Owner.SetParent(saved.Parent);
        if (saved.Parent == startParent)
        {
            // The save point was touched at the edge of its cell, where the step onto it began to count. Set down
            // there, his first step after the load would end in the same cell, or catch on the corner of the next.
            Transform.LocalScale = new Vector3(StandingScale);
            Transform.Position = new Vector3(curPlayerNode.position.X, saved.Position.Y, curPlayerNode.position.Z);
        }
        else
        {
            // A moving block is itself at the hero's scale, and has been put back before him.
            Transform.LocalScale = Vector3.One;
            Transform.LocalPosition = Vector3.Zero;
        }

        Transform.LocalRotation = saved.Rotation;
        Owner.SetDown();
    }

    private sealed record Snapshot(Vector3 Position, Quaternion Rotation, SceneObject? Parent, bool InGoal)
    {
        public (Direction Direction, Vector3 Vector) Force { get; init; }

        public (bool On, float Left) Ink { get; init; }

        public (bool On, float Left) Rain { get; init; }
    }
}
