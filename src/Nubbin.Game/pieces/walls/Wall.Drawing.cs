namespace Nubbin.Game;

// What is drawn on the wall, as its cell and the portal pairs know it, and its checkpoint.
public sealed partial class Wall
{
    private (NodeTrigger Drawing, int Pair, Direction Side)? snapshot;

    /// <summary>The index of its portal's pair, or −1.</summary>
    public int portalIndex => Stage.portals.PairOf(this);

    /// <summary>The wall at the other end of its portal.</summary>
    public Wall? Partner => Stage.portals.PartnerOf(this);

    /// <summary>The cell onto which its portal opens; none beyond the edge of the board.</summary>
    public Node? ExitCell => _thisNode.Neighbour(_thisNode.dir);

    private Direction Axis => Directions.OfYaw(Transform.Yaw).Axis;

    // The first tutorial has one pair only, and leaves colours for later.
    private static bool ShowsPairs => Scenes.ActiveName != SceneNames.FirstTutorial;

    public override void SaveInformation() => snapshot = (_thisNode.trigger, portalIndex, _thisNode.dir);

    public override void LoadInformation()
    {
        StopAllRoutines();
        Stage.HideIcon(Icon);
        Withdraw(ActionIcon.Wall);
        if (snapshot is not var (drawing, pair, side))
        {
            return;
        }

        if (HasDoor && drawing == NodeTrigger.Door)
        {
            // The load may have stopped it half drawn.
            Dissolve();
            return;
        }

        Erase(isLoad: true);
        if (drawing == NodeTrigger.Door)
        {
            DrawDoor();
        }
        else if (drawing == NodeTrigger.Portal)
        {
            DrawPortalLoad(pair, side);
        }
    }

    private void DrawDoor()
    {
        OpenDoor();
        GameSoundManager.Play(bank => bank.drawDoor);
        TellTutorialOfDoor();
    }

    private void OpenDoor()
    {
        Mark(NodeTrigger.Door, Axis);
        look.SketchDoor(actor.Transform.Position);
        StartRoutine(WaitStroke(Dissolve));
    }

    private void Dissolve() => _highlight?.OffAlphaTween();

    private void DrawPortal(Direction side)
    {
        MarkPortal(side);
        AddPortal(Stage.portals.NextPair());
        GameSoundManager.Play(bank => bank.drawPortal);
        look.SketchPortal(StrokeTime);
        StartRoutine(WaitStroke(() => look.OpenPortal(_thisNode.dir, atOnce: false)));
        TellTutorialOfPortal();
    }

    private void DrawPortalLoad(int pair, Direction side)
    {
        MarkPortal(side);
        look.OpenPortal(_thisNode.dir, atOnce: true);
        StartRoutine(AddPortalLoadCoroutine(pair));
    }

    // Walls restore in any order, so this one may have to wait for its old slot to empty.
    private IEnumerator<Wait> AddPortalLoadCoroutine(int pair)
    {
        while (pair != PortalRegistry.NoPair && !AddPortal(pair))
        {
            yield return Wait.NextFrame;
        }
    }

    private bool AddPortal(int pair)
    {
        if (!Stage.portals.TryJoin(this, pair))
        {
            return false;
        }

        if (ShowsPairs)
        {
            _highlight?.SetColorGradient(pair);
            look.ShowPair?.Invoke(pair);
        }

        return true;
    }

    private void Erase(bool isLoad)
    {
        StopRoutine(nameof(WaitStroke));
        if (HasDoor)
        {
            _highlight?.OnAlphaTween();
            look.RubOut(atOnce: isLoad);
            Mark(NodeTrigger.Wall, Axis);
            TellTutorialOfErasing();
        }
        else if (HasPortal)
        {
            Stage.portals.Leave(this);
            look.RubOut(atOnce: isLoad);
            Mark(NodeTrigger.Wall, Axis);
            if (ShowsPairs)
            {
                _highlight?.SetWallBasicColorGradient(isImmediately: isLoad);
            }
        }
    }

    /// <summary>A portal drawn from beside the wall or from a corner has no side to open on.</summary>
    private void MarkPortal(Direction side) => Mark(NodeTrigger.Portal, Axis.Admits(side) ? side : Axis);

    private void Mark(NodeTrigger drawing, Direction dir)
    {
        (_thisNode.trigger, _thisNode.dir) = (drawing, dir);
        col.IsVolume = drawing != NodeTrigger.Wall;
    }

    private static IEnumerator<Wait> WaitStroke(Action then)
    {
        yield return Yielders.WaitForSeconds(StrokeTime);
        then();
    }
}
