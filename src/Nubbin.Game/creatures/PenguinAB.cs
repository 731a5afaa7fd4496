namespace Nubbin.Game;

/// <summary>
/// A penguin of kind A or B, by its tag. It would rather fight the other kind than chase a hero, unless the police
/// are watching: then it leaves penguins alone and makes a show of going after the player.
/// </summary>
public sealed class PenguinAB : Penguin
{
    /// <summary>How many rows and columns away it still cares about another penguin.</summary>
    private const int NoticeReach = 2;

    private const float PoliceViewAngle = 90;

    private PenguinC? _police;
    private Node? _rivalCell;

    /// <summary>Whether it is on its best behaviour.</summary>
    public bool IsExistPolice { get; private set; }

    /// <summary>Whether it is fighting a penguin of the other kind.</summary>
    public bool IsBrawling => curState == PenguinStateType.Fight && TargetPenguin is not null;

    internal override bool PicksFights => !IsExistPolice;

    private NodeCharacter RivalKind => Kind == NodeCharacter.PenguinA ? NodeCharacter.PenguinB : NodeCharacter.PenguinA;

    internal void BeToldOffBy(PenguinC police)
    {
        ChangeIdle();
        Face(police.Transform.Position);
        IsExistPolice = true;
    }

    internal override void ForgetTarget()
    {
        base.ForgetTarget();
        _rivalCell = null;
    }

    private protected override void LookAbout()
    {
        base.LookAbout();
        if (IsExistPolice)
        {
            CheckPolice();
        }
    }

    private protected override void SelectTarget(Node cell)
    {
        if (IsExistPolice)
        {
            SelectTargetUnderPolice(cell);
        }
        else if (cell.HoldsHero)
        {
            ConsiderHero(cell);
        }
        else if (cell.character == RivalKind && !IsBrawling && Notices(cell, Priority.Rival) && IsNearerThanRival(cell))
        {
            _rivalCell = cell;
            Choose(cell.charObj, Priority.Rival);
        }
        else if (cell.character == NodeCharacter.PenguinC && Notices(cell, Priority.Police))
        {
            _police ??= cell.charObj?.Get<PenguinC>();
            IsExistPolice = curState != PenguinStateType.Fight;
            CurrentPriority = Priority.Police;
        }
    }

    private protected override bool FightsWhenBumping(Node cell) => cell.character == RivalKind && !IsExistPolice;

    private protected override bool RunInto(Node cell)
    {
        if (!cell.HoldsHero && cell.character != NodeCharacter.PenguinC && cell.character != RivalKind)
        {
            return false;
        }

        // Beside its rival it only stops: the state starts that fight.
        if (cell.charObj != Target)
        {
            ChangeIdle();
        }
        else if (cell.character != RivalKind)
        {
            Engage();
        }

        return true;
    }

    /// <summary>Nobody gets hurt, but the other one forgets about any hero and turns round.</summary>
    private protected override IEnumerator<Wait> Confront()
    {
        yield return Yielders.WaitForSeconds(BeginAttack().WindUp);
        Squawk(GameSoundManager.Instance?.penguinFight);
        if (TargetPenguin is { TargetPenguin: null } rival)
        {
            rival.Target = null;
            rival.Face(Transform.Position);
        }
    }

    private void SelectTargetUnderPolice(Node cell)
    {
        Target = TargetPenguin is null ? Target : null;
        if (!cell.HoldsHero)
        {
            return;
        }

        if (HasReachedGoal(cell))
        {
            Target = null;
        }
        else if (CurrentPriority < Priority.Duty && cell.charObj?.Get<Hero>() is { curState: not PlayerStateType.Die })
        {
            Choose(Game.player, Priority.Duty);
        }
    }

    /// <summary>
    /// The search comes first: it also makes a patroller curious about a penguin that is too far to matter.
    /// </summary>
    private bool Notices(Node cell, Priority priority) => CanReachFromHere(cell) && CurrentPriority < priority
        && Math.Abs(cell.row - curPenguinNode.row) <= NoticeReach
        && Math.Abs(cell.col - curPenguinNode.col) <= NoticeReach;

    private bool IsNearerThanRival(Node cell) => _rivalCell is null || DistanceTo(cell) < DistanceTo(_rivalCell);

    private void CheckPolice()
    {
        if (_police?.Transform.Position - Transform.Position is not { } way
            || way.Length() > PenguinState.WatchRange
            || Vector3.Angle(Transform.Forward, way) > PoliceViewAngle)
        {
            _police = null;
            IsExistPolice = false;
            CurrentPriority = Priority.None;
        }
    }
}
