namespace Nubbin.Game;

// A golem holds both cells for the length of a step, and searches its path afresh before each.
public sealed partial class Golem
{
    private const float WalkPace = 0.315f;
    private const float MirePace = 0.1575f;
    private const float TurnTime = 0.5f;
    private const float RetryTime = 1;
    private const float KindleDelay = 0.2f;
    private const float ArrivalSlack = 0.1f;

    /// <summary>The unit of its footsteps' timing, in seconds; twice as long on slow ground.</summary>
    private const float Beat = 0.434f;

    /// <summary>For its two feet: the beats until one comes down, and those for which it then stays down.</summary>
    private static readonly (float Lift, float Pause)[] Footfalls = [(1.33f, 0.33f), (1.1f, 0.24f)];

    private Vector3 firstAngle;
    private Node homeNode = null!;
    private Node goalNode = null!;
    private Node curNode = null!;
    private Node prevNode = null!;
    private bool _isStepping;
    private bool _isSlow;
    private float _footTime;
    private int _foot;

    public float MoveSpeed { get; private set; }

    public bool OnSlowTile { get; set; }

    public bool OnIncline { get; set; }

    /// <summary>The cell it stands on or is stepping into.</summary>
    public Node GetCurNode() => curNode;

    public void SetMoveSpeed(float moveSpeed, bool isSlow)
    {
        (MoveSpeed, _isSlow) = (moveSpeed, isSlow);
        MatchStride();
    }

    private static bool CanStepInto(Node cell) =>
        cell.character == NodeCharacter.Empty && cell.Has(MarkTrait.GolemPath) && cell.Has(GroundTrait.GolemStep);

    private void SetPace(bool onMire) => SetMoveSpeed(Game.moveSpeed * (onMire ? MirePace : WalkPace), onMire);

    private void MatchStride() => anim.Speed = _isSlow && _currentAnim == GolemAnim.Walk ? 0.5f : 1;

    /// <summary>
    /// Heads for its goal. A step that is under way is finished first, or its own mark would bar the way.
    /// </summary>
    private void FindPath()
    {
        if (!_isStepping)
        {
            RestartRoutine(MovePath());
        }
    }

    private IEnumerator<Wait> MovePath()
    {
        while (curNode != homeNode || goalNode != homeNode)
        {
            var next = AStar.FindPathGolem(curNode, goalNode)?.ElementAtOrDefault(1);
            meetPlayer = next is { HoldsHero: true };
            if (next is not null)
            {
                Transform.KillTweens();
                Transform.TweenLookAt(Transform.Position + (next.position - curNode.position), TurnTime);
            }

            if (next is not null && CanStepInto(next))
            {
                yield return StartRoutine(MoveTo(next));
            }
            else if (next?.trigger == NodeTrigger.FireAltar)
            {
                yield return Yielders.WaitForSeconds(KindleDelay);
                next.triggerObj?.Get<Altar>()?.SetFireOn();
                yield break;
            }
            else
            {
                Pose(GolemAnim.Wait);
                yield return Yielders.WaitForSeconds(RetryTime);
            }
        }

        FallAsleep();
    }

    private IEnumerator<Wait> MoveTo(Node next)
    {
        _isStepping = true;
        Pose(GolemAnim.Walk);
        (prevNode, curNode) = (curNode, next);
        MarkObstacle();
        Transform.Glide(next.position, MoveSpeed);
        while ((next.position - Transform.Position).Flat.Length() > ArrivalSlack)
        {
            yield return Tread();
        }

        prevNode.Vacate(Owner);
        _isStepping = false;
    }

    /// <summary>Counts one frame towards the next footstep, and says how long to wait before the next count.</summary>
    private Wait Tread()
    {
        var beat = _isSlow ? 2 * Beat : Beat;
        var (lift, rest) = Footfalls[_foot];
        _footTime += Time.SmoothDelta;
        if (_footTime < beat * lift)
        {
            return Wait.NextFrame;
        }

        if (!Game.stageClear)
        {
            GameSoundManager.Play(bank => bank.golemWalk);
        }

        (_footTime, _foot) = (0, 1 - _foot);
        return Yielders.WaitForSeconds(beat * rest);
    }

    private void MarkObstacle()
    {
        curNode.ClaimIfFree(NodeCharacter.Golem, Owner);
        if ((OnSlowTile && !curNode.Has(GroundTrait.Slows)) || (OnIncline && curNode.type != NodeType.Incline))
        {
            SetPace(onMire: false);
        }

        OnSlowTile &= curNode.Has(GroundTrait.Slows);
        OnIncline &= curNode.type == NodeType.Incline;
    }

    private void FallAsleep()
    {
        (altarNumber, timer, altarOntimer) = (NoAltar, 0, 0);
        (_footTime, _foot) = (0, 0);
        Transform.TweenLocalRotation(firstAngle, TurnTime);
        Pose(GolemAnim.Idle);
    }
}
