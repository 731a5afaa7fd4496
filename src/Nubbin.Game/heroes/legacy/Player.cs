namespace Nubbin.Game;

/// <summary>
/// The hero from before the stick. Apart from hops on a swipe, he moves only where the pieces move him.
/// </summary>
public sealed class Player : Hero
{
    // In the hero's own space, which is at twice the world's scale.
    private static readonly Vector3 Overhead = new(0, 2.51f, 0);
    private static readonly Vector3 OverAltar = Overhead + Vector3.Forward;

    public readonly StateMachine<Player> stateMachine;

    /// <summary>
    /// The tutorials listen here when a stage has this hero, though he never gets anywhere to raise them.
    /// </summary>
    public Action? OnInkPot, OnNearMovingBlock, OnNearSwamp, OnGoWarp, OnRemoveBlock;

    private readonly TransformRepository repository = new();

    public Player() => stateMachine = new StateMachine<Player>(this);

    public override bool IsControlled => this == Stage?.playerClass;

    internal float HopTime => HopLength / MoveSpeed;

    public override void Hold(float seconds = float.PositiveInfinity)
    {
        waitTime = seconds;
        stateMachine.ChangeState(PlayerState.Wait.instance);
    }

    public override void Release() => stateMachine.ChangeState(PlayerState.Idle.instance);

    public override void ChangeToDie()
    {
        if (curState != PlayerStateType.Die)
        {
            stateMachine.ChangeState(PlayerState.Die.instance);
        }
    }

    public override void SaveInformation()
    {
        base.SaveInformation();
        repository.SaveInformation(StandingPoint, Transform.Rotation);
    }

    public override void LoadInformation()
    {
        if (!IsSave)
        {
            return;
        }

        Transform.KillTweens();
        if (curPlayerNode.character == NodeCharacter.Player)
        {
            curPlayerNode.character = NodeCharacter.Empty;
        }

        Transform.LocalPosition = repository.Position;
        Transform.LocalRotation = repository.Rotation;
        Transform.LocalScale = new Vector3(StandingScale);
        Owner.SetDown();
        StandAfresh();
    }

    public override void RainCloudOn() => StartRoutine(RainCloud());

    public override void FireExtinguishOn()
    {
        rainCloud.Transform.LocalPosition = Overhead;
        rainCloud.Transform.TweenLocalPosition(OverAltar, CloudMoveTime);
    }

    /// <summary>
    /// Closes the curtain and, if he is below the board after <paramref name="time"/>, puts him back.
    /// </summary>
    public IEnumerator<Wait> Drop(float time)
    {
        BeginFall();
        if (time > 0)
        {
            Hold(time + Cloud.FadeTime);
            yield return Yielders.WaitForSeconds(time);
        }

        col.Enabled = true;
        if (Transform.Position.Y < 0)
        {
            Stage?.ActiveLoadButton(true);
            Stage?.UIOff();
            Respawn();
        }
    }

    private protected override void BeginPlay()
    {
        StandAfresh();
        StartRoutine(MyUpdate());
    }

    private void StandAfresh()
    {
        MoveSpeed = GameManager.Required.WalkSpeed;
        stateMachine.SetCurrentState(PlayerState.Idle.instance);
    }

    private IEnumerator<Wait> MyUpdate()
    {
        while (true)
        {
            stateMachine.Update();
            RunDownCharges(Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> RainCloud()
    {
        rainCloud.Owner.SetParent(Owner);
        rainCloud.Transform.LocalPosition = OverAltar;
        StartRaining();
        yield return Yielders.WaitForSeconds(CloudGatherTime);
        rainCloud.Transform.TweenLocalPosition(Overhead, CloudMoveTime);
    }
}
