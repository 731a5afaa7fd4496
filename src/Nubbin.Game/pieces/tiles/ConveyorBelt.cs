namespace Nubbin.Game;

/// <summary>
/// A floor tile that carries characters and boxes one cell onward, and waits while that cell is taken.
/// </summary>
public sealed partial class ConveyorBelt : Component, IContactEnter, IContactStay
{
    private const float SpeedFactor = 0.5f;
    private const float PollTime = 0.1f;

    /// <summary>How near the middle of the belt a box must be for the belt to grip it.</summary>
    private const float GripDistance = 1.2f;

    /// <summary>The band, whose material all belts share so that they scroll together.</summary>
    public required Renderer render;

    private GameManager _gameManager = null!;
    private float _moveSpeed;
    private Node _thisNode = null!;

    /// <summary>The cell that it delivers to; a belt without one carries nothing.</summary>
    private Node? _targetNode;

    private bool _mustRegrip;

    /// <summary>It has begun to carry someone; the tutorials choose whether they hear of it.</summary>
    public event Action? OnConveyorBelt;

    private bool IsTargetFree => _targetNode is { character: NodeCharacter.Empty } cell && Admits(cell);

    public void OnContactEnter(Collider other)
    {
        if (_targetNode is null)
        {
            return;
        }

        if (other.Owner.Get<Hero>() is { } hero && MathF.Abs(_thisNode.floor - hero.curPlayerNode.floor) < Cells.Size)
        {
            Carry(hero);
        }
        else if (other.Owner.Get<Box>() is { } box && box.GetThisNode().floor == _thisNode.floor)
        {
            RestartRoutine(EnterConveyorBox(box));
        }

        OnConveyorBelt?.Invoke();
    }

    // Whatever a load puts back on the belt that it already stood on makes no new contact.
    public void OnContactStay(Collider other)
    {
        if (_mustRegrip)
        {
            _mustRegrip = false;
            OnContactEnter(other);
        }
    }

    protected override void OnStart()
    {
        if (!Manager.InPlay)
        {
            return;
        }

        _gameManager = GameManager.Required;
        _gameManager.OnLoad += DropLoad;
        _gameManager.SetConveyorBeltMaterial(render.SharedMaterial);
        _thisNode = Cells.Under(Transform);
        _moveSpeed = _gameManager.WalkSpeed * SpeedFactor;
        SettingTargetNode();
    }

    protected override void OnDisable() => _gameManager?.OnLoad -= DropLoad;

    private static bool Admits(Node cell) => cell.IsOpen || cell.trigger == NodeTrigger.Warp;

    private void SettingTargetNode()
    {
        if (_thisNode.Neighbour(_thisNode.dir) is not { } next || !IsLevelWith(next))
        {
            return;
        }

        if (next.trigger == NodeTrigger.Property && next.triggerObj?.Tag == Tags.EraseProperty)
        {
            StartRoutine(ErasePropertyNodeCheck(next));
        }
        else if (Admits(next) || next.trigger == NodeTrigger.CloseWall)
        {
            _targetNode = next;
        }
    }

    private bool IsLevelWith(Node next) => (next.type, _thisNode.floor - next.floor) switch
    {
        (NodeType.Incline, 1) => next.dir == _thisNode.dir,
        (NodeType.Incline, -1) => next.dir == _thisNode.dir.Opposite,
        (NodeType.Incline, _) => true,
        (_, 0) => next.Has(GroundTrait.BeltOnto),
        _ => false,
    };

    private IEnumerator<Wait> ErasePropertyNodeCheck(Node blocked)
    {
        do
        {
            yield return Yielders.WaitForSeconds(PollTime);
        }
        while (!Admits(blocked));

        _targetNode = blocked;

        // Someone may have been standing on the idle belt all along.
        _mustRegrip = true;
    }

    private void DropLoad()
    {
        StopRoutine(nameof(EnterConveyor));
        StopRoutine(nameof(EnterConveyorHero));
        StopRoutine(nameof(EnterConveyorBox));
        _riders.Clear();
        _mustRegrip = true;
    }

    private IEnumerator<Wait> EnterConveyorBox(Box box)
    {
        while (box.GetThisNode() == _thisNode)
        {
            if (!IsTargetFree || DistanceTo(box.Transform) > GripDistance)
            {
                box.OnConveyor &= IsTargetFree;
                yield return Yielders.WaitForSeconds(PollTime);
                continue;
            }

            var centringTime = DistanceTo(box.Transform) / _moveSpeed;
            box.Halt();
            box.Transform.TweenRotation(Vector3.Zero, centringTime);
            Glide(box.Transform, _thisNode);
            yield return Yielders.WaitForSeconds(centringTime);

            box.LeavePreviousCell();
            box.OnConveyor = IsTargetFree;
            if (box.OnConveyor)
            {
                box.Halt();
                box.JumpTo(_targetNode!);
                Glide(box.Transform, _targetNode!).OnComplete(() =>
                {
                    box.OnConveyor = false;
                    box.Arrive(_thisNode.DirectionTo(_targetNode!));
                });
            }
        }
    }

    private float DistanceTo(Transform load) => Vector3.Distance(load.Position, _thisNode.Top);

    private Tween Glide(Transform load, Node cell) =>
        load.TweenPosition(cell.Top, Vector3.Distance(load.Position, cell.Top) / _moveSpeed).Ease(Ease.Linear);
}
