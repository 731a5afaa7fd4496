namespace Nubbin.Game;

/// <summary>
/// What the two feuding kinds and the police have in common: every frame a penguin looks about, and its state turns
/// the target it has chosen into standing, strolling, staring, chasing or fighting.
/// </summary>
public abstract partial class Penguin : Character
{
    private const float WalkPace = 0.75f;
    private const float PoseFade = 0.1f;
    private const float ShortestSearchTime = 0.5f;

    public required SoundSource _audio;
    public required NoticeMark _noticeMark;

    /// <summary>The goals of its round, as (row, column) from where it starts. Without any it wanders.</summary>
    public List<(int Rows, int Columns)> _patrolPositions = [];

    /// <summary>Seconds it stands before each stroll.</summary>
    public float _searchTime = 2;

    private string? _pose;

    protected Penguin() => stateMachine = new(this);

    public StateMachine<Penguin> stateMachine { get; }

    public PenguinStateType curState { get; internal set; }

    public PenguinStateType prevState { get; internal set; }

    /// <summary>The cell it stands on or is stepping into; null while it is inert.</summary>
    public Node curPenguinNode { get; private set; } = null!;

    public bool OnSlowTile { get; set; }

    public bool OnIncline { get; set; }

    /// <summary>Its mark on the board.</summary>
    public NodeCharacter Kind => Owner.Tag switch
    {
        Tags.PenguinA => NodeCharacter.PenguinA,
        Tags.PenguinB => NodeCharacter.PenguinB,
        _ => NodeCharacter.PenguinC,
    };

    private protected GameManager Game => Stage!;

    private Node CellUnderfoot => GridManager.Required.GetNode(Transform.Position) ?? curPenguinNode;

    public void ChangeIdle() => stateMachine.ChangeState(PenguinState.Idle.instance);

    /// <summary>Takes up one pose and drops the last; null only drops it.</summary>
    internal void Pose(string? pose)
    {
        if (pose == _pose)
        {
            return;
        }

        if (_pose is not null)
        {
            anim.SetBool(_pose, false);
        }

        _pose = pose;
        if (pose is not null)
        {
            anim.SetBool(pose, true);
            anim.CrossFade(pose, PoseFade);
        }
    }

    /// <summary>Moves its mark to the cell it really stands on, as after a step that was cut short.</summary>
    internal void PositionSetting() => Occupy(CellUnderfoot);

    internal void Face(Vector3 point) => Transform.LookAt(point with { Y = Transform.Position.Y });

    internal void Squawk(SoundClip? sound)
    {
        if (!Game.stageClear)
        {
            _audio.PlayOneShot(sound);
        }
    }

    protected override void OnStart()
    {
        if (!Manager.InPlay)
        {
            return;
        }

        Init();
        RegisterEvent();
        _searchTime = _searchTime == 0 ? ShortestSearchTime : _searchTime;
        MoveSpeed = Game.moveSpeed * WalkPace;
        startNode = curPenguinNode = CellUnderfoot;
        if (Patrols)
        {
            SetPatrolNode();
        }
        else
        {
            SetSurroundNode();
        }

        stateMachine.SetCurrentState(PenguinState.Idle.instance);
        StartRoutine(MyUpdate());
    }

    protected override void OnDisable() => ReleaseEvent();

    private IEnumerator<Wait> MyUpdate()
    {
        while (true)
        {
            if (!Game.pause)
            {
                LookAbout();
                stateMachine.Update();
            }

            yield return Wait.NextFrame;
        }
    }

    private void Occupy(Node cell)
    {
        if (cell != curPenguinNode)
        {
            curPenguinNode.Vacate(Owner);
            curPenguinNode = cell;
        }

        cell.ClaimIfFree(Kind, Owner);
    }
}
