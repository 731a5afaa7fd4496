namespace Nubbin.Game;

/// <summary>The police penguin. It goes for heroes like the others, but drops everything to break up a fight.</summary>
public sealed class PenguinC : Penguin
{
    /// <summary>An officer with this in its name keeps to its spot after a load, until it has had a fight.</summary>
    public const string WaitsAfterLoad = "SearchTime";

    private const float GestureTime = 1.833f;
    private const float LongSearchTime = 6000;
    private const float UsualSearchTime = 2;

    /// <summary>
    /// The only cells it wanders to, as (row, column) from where it starts; if none, those around it.
    /// </summary>
    public (int Rows, int Columns)[] _surroundSpecifiedNode = [];

    private bool _isCheck = true;

    public override IReadOnlyList<Node> SeenCells => _isCheck ? base.SeenCells : [];

    internal override bool IsPolice => true;

    public override void LoadInformation()
    {
        if (IsSave && Owner.Name.Contains(WaitsAfterLoad, StringComparison.Ordinal))
        {
            _searchTime = LongSearchTime;
        }

        _isCheck |= IsSave;
        base.LoadInformation();
    }

    internal override void PlayFightAnimation()
    {
        if (_searchTime == LongSearchTime && Owner.Name.Contains(WaitsAfterLoad, StringComparison.Ordinal))
        {
            _searchTime = UsualSearchTime;
        }

        base.PlayFightAnimation();
    }

    private protected override void SetSurroundNode()
    {
        if (_surroundSpecifiedNode.Length > 0)
        {
            surroundNode.AddRange(CellsAt(_surroundSpecifiedNode));
            return;
        }

        base.SetSurroundNode();
        surroundNode.Remove(curPenguinNode);
    }

    private protected override void LookAbout()
    {
        if (_isCheck)
        {
            base.LookAbout();
        }
    }

    private protected override void SelectTarget(Node cell)
    {
        if (cell.HoldsHero && HasReachedGoal(cell))
        {
            Target = null;
        }
        else if (cell.HoldsHero)
        {
            ConsiderHero(cell);
        }
        else if (CurrentPriority < Priority.Duty && cell.charObj?.Get<PenguinAB>() is { IsBrawling: true })
        {
            Choose(cell.charObj, Priority.Duty);
        }
    }

    private protected override bool RunInto(Node cell)
    {
        var isTarget = Target is not null && cell.charObj == Target;
        if (isTarget)
        {
            Engage();
        }

        return isTarget;
    }

    /// <summary>It looks away from a fight that it cannot get to, or it would stare at it for ever.</summary>
    private protected override void OnNoWayToTarget()
    {
        if (TargetPenguin is not null)
        {
            StartRoutine(OffCheckTarget());
        }
    }

    private protected override IEnumerator<Wait> Confront()
    {
        Pose(PenguinAnim.NoFight);
        yield return Yielders.WaitForSeconds(GestureTime);
        TargetPenguin?.BeToldOffBy(this);
        ChangeIdle();
    }

    private IEnumerator<Wait> OffCheckTarget()
    {
        _isCheck = false;
        yield return Yielders.WaitForSeconds(_searchTime + 1);
        _isCheck = true;
    }
}
