namespace Nubbin.Game;

/// <summary>A crate that is pushed one cell at a time, through portals and onto belts and buttons.</summary>
public sealed partial class Box : Trigger
{
    private const float SpeedFactor = 1.625f;
    private const float PushHoldTime = 0.8f;
    private const float WindUpTime = 0.4f;
    private const float DustHeight = 0.1f;

    /// <summary>The tilt of a roll, in degrees.</summary>
    public float _value = 14;

    public Ease _rotationEaseType = Ease.OutQuad;
    public Ease _pushPositionEaseType = Ease.OutQuad;

    private readonly ValueRepository<Node> _repository = new();
    private bool _isPush;
    private Node _thisPrevNode = null!;
    private Vector3 firstScale;

    /// <summary>A push has begun, whether or not the box can go; the tutorials choose what they hear of it.</summary>
    public event Action<Box>? Pushed;

    /// <summary>Whether a belt is carrying the box.</summary>
    public bool OnConveyor { get; set; }

    /// <summary>Whether the box stands still and would take a push.</summary>
    public bool IsAtRest => !_isPush && !OnConveyor && !Transform.IsTweening();

    private float RollTime => Cells.Size / (Stage.moveSpeed * SpeedFactor);

    public override void Init()
    {
        base.Init();
        firstScale = Transform.LocalScale;
    }

    // Boxes come back with the heroes, after the ground that they stand on.
    protected override Restored RestoredTurn => Restored.WithHeroes;

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        Offer(ActionIcon.Box);
    }

    public override void TriggerOn1()
    {
        if (IsMidHop || !IsAtRest)
        {
            return;
        }

        Withdraw(ActionIcon.Box);
        Stage.ForgetTrigger();
        actor = Stage.player!.Require<Hero>();
        if (actor.curState == PlayerStateType.Wait)
        {
            return;
        }

        // Nobody whom a belt is carrying can push.
        if (actor.OnConveyor)
        {
            RefusePush(Direction.Common);
            return;
        }

        var way = actor.curPlayerNode.DirectionTo(_thisNode);
        way = way.IsStraight && actor.curPlayerNode.Neighbour(way) == _thisNode ? way : Direction.Common;
        var target = PushTarget(way);
        _isPush = target is not null;
        if (target is null)
        {
            RefusePush(way);
        }

        StrainPusher();
        StartRoutine(PushBox(way, target));
        Pushed?.Invoke(this);
    }

    /// <summary>Saves the cell, not the pose: a box that is on its way somewhere is saved as having arrived.</summary>
    public override void SaveInformation()
    {
        base.SaveInformation();
        _repository.Value = _thisNode;
    }

    public override void LoadInformation()
    {
        if (_repository.Value is not { } cell)
        {
            return;
        }

        Conceal(ActionIcon.Box);
        Halt();
        (OnConveyor, IsPortalBox) = (false, false);
        JumpTo(cell);
        Transform.Position = cell.Top;
        Owner.SetDown();
        Transform.LocalEuler = Vector3.Zero;
        Transform.LocalScale = firstScale;
    }

    /// <summary>Breaks off a push at whatever point it has reached.</summary>
    public void Halt()
    {
        _isPush = false;
        StopRoutine(nameof(PushBox));
        Transform.KillTweens();
    }

    /// <summary>Takes a cell and gives up every other at once.</summary>
    public void JumpTo(Node cell)
    {
        LeavePreviousCell();
        _thisNode.Vacate(Owner);
        _thisPrevNode = _thisNode = cell;
        cell.Occupy(NodeCharacter.Box, Owner);
    }

    /// <summary>A rolling box holds two cells; this frees the one that it came from.</summary>
    public void LeavePreviousCell()
    {
        if (_thisPrevNode != _thisNode)
        {
            _thisPrevNode.Vacate(Owner);
        }
    }

    protected override void OnPlayStart() => _thisPrevNode = _thisNode;

    /// <summary>The cell, or the portal, that a push this way would reach; null when it is blocked.</summary>
    private Node? PushTarget(Direction way)
    {
        if (!way.IsStraight || _thisNode.Neighbour(way) is not { } cell || cell.floor != _thisNode.floor)
        {
            return null;
        }

        var fits = cell.trigger == NodeTrigger.Portal
            ? cell.Has(GroundTrait.PortalEntry) && cell.dir == way.Opposite
            : HasRoom(cell)
                && cell.Has(GroundTrait.BoxSlide);
        return fits ? cell : null;
    }

    /// <summary>A push that the box cannot take bumps the pusher, and at a door says why.</summary>
    private void RefusePush(Direction way)
    {
        Refuse();
        if (way.IsStraight && _thisNode.Neighbour(way) is { trigger: NodeTrigger.Door })
        {
            Notices.Say("NoticeBoxDoor");
        }
    }

    private static bool HasRoom(Node cell) => cell.character == NodeCharacter.Empty && cell.Has(MarkTrait.BoxRoom);

    private void StrainPusher()
    {
        if (!actor.anim.GetBool(HeroAnim.Push))
        {
            actor.anim.SetFloat(HeroAnim.Run, 0);
            actor.anim.Play(HeroAnim.Push, 0);
            actor.anim.SetBool(HeroAnim.Push, true);
        }

        actor.Hold(PushHoldTime);
    }

    private IEnumerator<Wait> PushBox(Direction way, Node? target)
    {
        yield return Yielders.WaitForSeconds(WindUpTime);
        GameSoundManager.Play(bank => bank.pushBox);
        Transform.KillTweens();
        IsPortalBox = false;
        LeavePreviousCell();

        if (target is { trigger: NodeTrigger.Portal } && ExitOf(target) is var (portal, exit))
        {
            foreach (var wait in Travel(target, portal, exit))
            {
                yield return wait;
            }

            yield break;
        }

        Tilt(way);

        // Someone may have walked in, or erased the portal, while the pusher wound up.
        if (target is not null && HasRoom(target))
        {
            Roll(way, target);
        }
        else
        {
            _isPush = false;
        }
    }

    // The older hero's boxes only slide.
    private bool Tumbles(Direction way) => way.IsStraight && actor is NewPlayer;

    private void Tilt(Direction way)
    {
        if (Tumbles(way))
        {
            var angles = new Vector3(way.Columns, 0, -way.Rows) * _value;
            Transform.TweenLocalRotation(angles, RollTime).Ease(_rotationEaseType).Yoyo();
        }
    }

    private void Roll(Direction way, Node target)
    {
        (_thisPrevNode, _thisNode) = (_thisNode, target);
        target.Occupy(NodeCharacter.Box, Owner);
        if (Tumbles(way))
        {
            RaiseDust(way);
        }

        Transform.TweenPosition(target.Top, RollTime).Ease(_pushPositionEaseType).OnComplete(() =>
        {
            _isPush = false;
            LeavePreviousCell();
            Arrive(way);
        });
    }

    /// <summary>Tells the piece on its cell, if any, that the box came to rest there after moving that way.</summary>
    public void Arrive(Direction way) => _thisNode.triggerObj?.Get<Trigger>()?.BoxArrived(this, way);

    private void RaiseDust(Direction way)
    {
        var pools = ObjectPoolManager.Instance;
        var foot = Transform.Position + (Vector3.Up * DustHeight);
        if (pools?.PopFromPool(ParticleKind.Box, foot, Vector3.Up * way.Across.Opposite.Yaw) is { } dust)
        {
            // On a timer of its own, since a belt or a load may cut the roll short.
            this.TweenTimer(RollTime, () => pools.PushToPool(ParticleKind.Box, dust));
        }
    }
}
