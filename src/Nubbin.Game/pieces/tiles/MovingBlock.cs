namespace Nubbin.Game;

/// <summary>A floating platform that shuttles over holes between its home and a goal, one cell at a time.</summary>
public sealed class MovingBlock : Component, IContactEnter, IContactExit, ICheckpointed
{
    private const float RetryTime = 0.5f;
    private const float Loudness = 0.5f;

    /// <summary>The far end of the shuttle. Left at zero, the block stays where it is.</summary>
    public Vector3 goalPosition;

    public SoundSource? _audio;
    public float _moveSpeed = 2;

    /// <summary>Is shown the way to the goal, as the block first plans it.</summary>
    public Action<List<Node>>? showRoute;

    private GameManager? _gameManager;
    private Magnet _riders = null!;
    private Snapshot? _saved;
    private Node homeNode = null!;
    private Node goalNode = null!;

    // While it travels, both the cell that it leaves and the one that it enters can be stood on.
    private Node prevNode = null!;

    /// <summary>Whether it is heading for the goal rather than for home.</summary>
    private bool gotoA = true;

    /// <summary>It has set off; the tutorials choose whether they hear of it.</summary>
    public event Action? OnMovingBlockTutorial;

    /// <summary>The cell that it is on, or entering.</summary>
    public Node curNode { get; private set; } = null!;

    public void OnContactEnter(Collider other)
    {
        if (_gameManager is null || other.Owner.Get<Hero>() is not { } hero)
        {
            return;
        }

        _riders.Hold(hero);
        if (!Manager.Required.IsOldJumpMode)
        {
            hero.Owner.SetParent(Owner);
            hero.Transform.LocalScale = Vector3.One;
        }
    }

    public void OnContactExit(Collider other)
    {
        OnMovingBlockTutorial?.Invoke();
        if (other.Owner.Get<Hero>() is { } hero)
        {
            _riders.Release(hero);
        }
    }

    // An empty block is saved as having finished its step. A rider is saved where it stands, so its block must be too.
    public void SaveInformation()
    {
        var position = _riders.HoldsAnyone ? Transform.Position : Above(curNode);
        _saved = new Snapshot(position, curNode, prevNode, Covers(prevNode), gotoA);
    }

    public void LoadInformation()
    {
        if (_saved is not { } saved)
        {
            return;
        }

        StopRoutine(nameof(MovePath));
        Transform.KillTweens();
        Uncover(curNode);
        Uncover(prevNode);
        (Transform.Position, curNode, prevNode, _, gotoA) = saved;
        Cover(curNode);
        if (saved.CoversPrevious)
        {
            Cover(prevNode);
        }

        StartRoutine(MovePath(afterLoad: true));
    }

    protected override void OnCreate() => _riders = new Magnet(Transform);

    protected override void OnStart()
    {
        if (!Manager.InPlay)
        {
            return;
        }

        _gameManager = GameManager.Required;
        _gameManager.checkpoints.Join(this, Restored.WithPieces);
        if (_audio is not null)
        {
            Owner.Add(new EffectsVolume { source = _audio, loudness = Loudness });
        }

        prevNode = curNode = homeNode = Cells.Under(Transform);
        goalNode = (goalPosition == Vector3.Zero ? null : GridManager.Required.GetNode(goalPosition)) ?? homeNode;
        showRoute?.Invoke(AStar.FindPathMovingBlock(homeNode, goalNode, Transform.Position.Y) ?? []);
        StartRoutine(MovePath(afterLoad: false));
        if (Manager.Required.IsOldJumpMode)
        {
            StartRoutine(UpdateRoutine());
        }
    }

    protected override void OnDisable()
    {
        _gameManager?.checkpoints.Leave(this);
    }

    private IEnumerator<Wait> MovePath(bool afterLoad)
    {
        if (afterLoad)
        {
            // This also lets every other block take its cells back before this one plans a way.
            yield return GlideOn();
        }

        var turnsInPlace = 0;
        while (goalNode != homeNode)
        {
            var path = AStar.FindPathMovingBlock(curNode, gotoA ? goalNode : homeNode, Transform.Position.Y);
            if (path is [_, var next, ..] && next.Has(MarkTrait.BlockGlide))
            {
                turnsInPlace = 0;
                Uncover(prevNode);
                (prevNode, curNode) = (curNode, next);
                Cover(curNode);
                yield return GlideOn();
                continue;
            }

            Uncover(prevNode);
            Cover(curNode);
            gotoA = !gotoA;
            if (path is null || ++turnsInPlace > 1)
            {
                yield return Yielders.WaitForSeconds(RetryTime);
            }
        }
    }

    private Wait GlideOn()
    {
        var seconds = Vector3.Distance(Transform.Position, Above(curNode)) / _moveSpeed;
        Transform.TweenPosition(Above(curNode), seconds).Ease(Ease.Linear);
        return Wait.Seconds(seconds);
    }

    private IEnumerator<Wait> UpdateRoutine()
    {
        while (true)
        {
            _riders.Pull();
            yield return Wait.NextFrame;
        }
    }

    private Vector3 Above(Node cell) => cell.position with { Y = Transform.Position.Y };

    private bool Covers(Node cell) => cell.type == NodeType.Moving && cell.tileObj == Owner;

    private void Cover(Node cell) => (cell.type, cell.tileObj) = (NodeType.Moving, Owner);

    private void Uncover(Node cell)
    {
        if (Covers(cell))
        {
            (cell.type, cell.tileObj) = (NodeType.Empty, null);
        }
    }

    private readonly record struct Snapshot(
        Vector3 Position, Node Current, Node Previous, bool CoversPrevious, bool GotoA);
}
