namespace Nubbin.Game;

// What a penguin sees, and whom it goes for.
public abstract partial class Penguin
{
    private const float FacingTolerance = 15;

    private readonly PenguinSight _sight = new();
    private Direction _direction = Direction.Forward;

    /// <summary>How much a penguin cares about what it has noticed. A target gives way only to a higher one.</summary>
    private protected enum Priority
    {
        None,
        Hero,
        Rival,
        Police,
        Duty,
    }

    /// <summary>The hero or penguin it is after. It keeps a target that has gone out of sight.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>How many cells ahead it sees.</summary>
    public int SearchDistance { get; internal set; }

    /// <summary>The cells on which it would notice somebody now.</summary>
    public virtual IReadOnlyList<Node> SeenCells => _sight.Seen;

    internal Hero? TargetHero => Target?.Get<Hero>();

    internal PenguinAB? TargetPenguin => Target?.Get<PenguinAB>();

    /// <summary>Measured between the centres of the two cells, whatever their floors.</summary>
    internal float TargetDistance =>
        Target is not null && GridManager.Required.GetNode(Target.Transform.Position) is { } cell
            ? DistanceTo(cell)
            : float.PositiveInfinity;

    internal bool TargetIsOnJumpPad => TargetHero?.curPlayerNode?.type == NodeType.Jumping;

    internal bool TargetIsAStoreyAway => TargetCell is { } cell && MathF.Abs(cell.floor - curPenguinNode.floor) == 2;

    /// <summary>The police hold a stare when its object is gone, and never set upon a hero on a jump pad.</summary>
    internal virtual bool IsPolice => false;

    /// <summary>Whether it goes for its penguin target from a standstill.</summary>
    internal virtual bool PicksFights => true;

    private protected Priority CurrentPriority { get; set; }

    private Node? TargetCell => TargetHero?.curPlayerNode ?? TargetPenguin?.curPenguinNode;

    internal float DistanceTo(Node cell) => Vector3.Distance(curPenguinNode.position, cell.position);

    internal virtual void ForgetTarget()
    {
        Target = null;
        CurrentPriority = Priority.None;
        pathArray = null;
    }

    internal void FaceTarget()
    {
        if (Target is not null)
        {
            Face(Target.Transform.Position);
        }
    }

    private protected virtual void LookAbout() => CheckTarget(SearchDistance);

    /// <summary>Weighs up one cell in sight.</summary>
    private protected abstract void SelectTarget(Node cell);

    private protected void Choose(SceneObject? target, Priority priority) =>
        (Target, CurrentPriority) = (target, priority);

    private protected void ConsiderHero(Node cell)
    {
        if (CurrentPriority == Priority.None
            && cell.charObj?.Get<Hero>() is { curState: not PlayerStateType.Die, OnWarp: false, IsInPortal: false })
        {
            Choose(cell.charObj, Priority.Hero);
        }
    }

    private protected bool HasReachedGoal(Node heroCell) =>
        heroCell.character == NodeCharacter.Player ? Game.nubbinClear : Game.tuftleClear;

    private void CheckTarget(int distance)
    {
        _sight.Scan(curPenguinNode, SelectDirection(), distance);
        for (var i = 0; i < SeenCells.Count; i++)
        {
            SelectTarget(SeenCells[i]);
        }
    }

    /// <summary>Snaps its facing to one of the eight ways; between two of them it keeps the last.</summary>
    private Direction SelectDirection()
    {
        var forward = Transform.Forward;
        for (var way = Direction.Forward; way <= Direction.BackLeft; way++)
        {
            _direction = Vector3.Angle(way.Vector, forward) <= FacingTolerance ? way : _direction;
        }

        return _direction;
    }
}
