namespace Nubbin.Game;

/// <summary>The actions on the cell in front of the controlled character.</summary>
public sealed partial class VirtualJoystick
{
    private const float BoxReofferTime = 1;
    private const float WallReofferTime = 1.5f;
    private const float RainReofferTime = 1.6f;

    /// <summary>Action A: whatever the piece in focus does first, or else a swing of the brush.</summary>
    public void TriggerOn1()
    {
        if (Stage?.GetLoadPressed() == true)
        {
            return;
        }

        if (DialogManager.IsAnyOpen)
        {
            JoystickClear();
        }
        else if (Hub is { IsMoveStart: true, Player: { } walker } hub)
        {
            ActInHub(hub, walker);
        }
        else if (Stage is { gameStart: true, newPlayerClass: { } hero } stage
            && Tutorial.Instance is not { Number: StageCodes.Stage1_0, StepNumber: Tutorial1_0.DoorLesson })
        {
            ActInStage(stage, hero);
        }
    }

    /// <summary>
    /// Action B: the second action of a wall, door or portal. Otherwise a key or pad button makes him hop.
    /// </summary>
    public void TriggerOn2(bool isMobileButton)
    {
        if (Stage is not { } stage || stage.GetLoadPressed())
        {
            return;
        }

        if (DialogManager.Instance is { IsOpen: true })
        {
            JoystickClear();
            return;
        }

        if (stage is not { gameStart: true, newPlayerClass: { } hero })
        {
            return;
        }

        if (hero.HasBrush && CellInFront(hero) is null)
        {
            // Facing off the board, he has no wall to draw on and no room to hop.
            hero.Bump();
        }
        else if (!TryActOnWall(stage, hero) && !isMobileButton)
        {
            SayIfOutOfReach(hero, hero.forwardNode);
            Hop(stage, hero);
        }
    }

    /// <summary>The eraser's action on the piece in focus.</summary>
    public void TriggerOn3()
    {
        if (Stage is not { gameStart: true, newPlayerClass: { } hero, trigger: { } focus } stage
            || CellInFront(hero) is not { } front
            || Reach.IsDiagonalWater(hero.curPlayerNode, front) || !Reach.IsWithinFloor(hero.curPlayerNode, front))
        {
            return;
        }

        Face(hero, front);
        if (stage.eraserMode)
        {
            focus.SendUpwards<Trigger>(piece => piece.TriggerOn3());
        }

        stage.ForgetTrigger();
        RestartReoffer();
    }

    /// <summary>Offers a cell that has come in front of the controlled character, if he can reach it.</summary>
    public void AutoTriggerOn(Node? selectedNode)
    {
        if (selectedNode is null)
        {
            return;
        }

        if (Hub is { IsMoveStart: true, Player: { } walker } hub
            && Reach.IsWithinFloor(walker.curPlayerNode, selectedNode))
        {
            hub.JoystickAutoTriggerOn(walker.Owner, walker.forwardNode);
        }
        else if (Stage is { gameStart: true, newPlayerClass: { } hero } stage
            && hero is { characterMove.IsTurn: false, curPlayerNode: { } own }
            && (Reach.IsWithinFloor(own, selectedNode)
                ? hero.forwardNode is { } front && Reach.IsInTheOpen(own, front)
                : Reach.HoldsFairyInReach(own, selectedNode)))
        {
            stage.JoystickAutoTriggerOn(hero.Owner, hero.forwardNode);
        }
    }

    /// <summary>Offers the cell in front again when the action that has just begun is over.</summary>
    public void RestartReoffer() => RestartRoutine(WaitAutoTriggerOn());

    /// <summary>The cell in front, looked up if he has not yet taken a step.</summary>
    private static Node? CellInFront(NewPlayer hero)
    {
        if (hero.forwardNode is null && hero.CellOneAhead is { } front)
        {
            hero.SetDirection(hero.forwardNode = front);
            if (front is { trigger: not NodeTrigger.Empty, character: not NodeCharacter.Empty })
            {
                Face(hero, front);
            }
        }

        return hero.forwardNode;
    }

    /// <summary>Whether he faces a piece that is used from two sides only, such as a wall, from one of them.</summary>
    private static bool FacesItsSide(NewPlayer hero, Node cell) =>
        cell is not { dir: not Direction.Common, type: not NodeType.Conveyor } || Reach.Fits(hero, cell);

    private static void Face(NewPlayer hero, Node cell) =>
        hero.Transform.LookAt(cell.position with { Y = hero.Transform.Position.Y });

    private static bool HoldsWall(Node? cell) => cell?.Has(MarkTrait.PaperWall) == true;

    private static void ActInHub(IntroGameManager hub, NewPlayer hero)
    {
        if (CellInFront(hero) is not { } front || Reach.IsDiagonalWater(hero.curPlayerNode, front))
        {
            return;
        }

        if (hub.Trigger is { } focus)
        {
            Face(hero, front);
            focus.SendUpwards<Trigger>(piece => piece.TriggerOn1());
        }
        else if (Reach.IsWithinFloor(hero.curPlayerNode, front))
        {
            hub.JoystickAutoTriggerOn(hero.Owner, front);
        }
    }

    private void ActInStage(GameManager stage, NewPlayer hero)
    {
        if (CellInFront(hero) is not { } front || Reach.IsDiagonalWater(hero.curPlayerNode, front))
        {
            stage.SwingBrush();
        }
        else if (stage.trigger is { } focus)
        {
            Face(hero, front);
            UseFocus(stage, focus, front);
        }
        else if (hero.InkOn && Reach.IsWithinFloor(hero.curPlayerNode, front)
            && front is { character: not NodeCharacter.Box, type: not NodeType.Water })
        {
            stage.JoystickAutoTriggerOn(hero.Owner, front);
        }
        else
        {
            SayIfOutOfReach(hero, front);
            stage.SwingBrush();
        }
    }

    /// <summary>
    /// A press that can reach nothing, while something of use stands in front or across a corner: says why, once.
    /// A piece that he could use, whose offer is only waiting to come back after the last action, is no reason.
    /// </summary>
    private static void SayIfOutOfReach(NewPlayer hero, Node? front)
    {
        if (!hero.HasBrush || hero.curPlayerNode is not { } own)
        {
            return;
        }

        // A swing that catches a fairy has reached something.
        if (Reach.HoldsFairyToSwingAt(own, own) || (front is not null && Reach.HoldsFairyToSwingAt(own, front)))
        {
            return;
        }

        var isOfUse = front is not null && Reach.IsOfUse(front);
        var isFrontOutOfReach = isOfUse && !(Reach.CanUseFrom(own, front!) && FacesItsSide(hero, front!));
        var isCornerOutOfReach = !isOfUse && Reach.Corners.Any(
            way => own.Neighbour(way) is { } corner && Reach.IsOutOfReachAcross(own, corner, front));
        if (isFrontOutOfReach || isCornerOutOfReach)
        {
            Notices.Say("NoticeOutOfReach");
        }
    }

    private void UseFocus(GameManager stage, SceneObject focus, Node front)
    {
        if (stage.eraserMode)
        {
            return;
        }

        if (front.Has(MarkTrait.Reoffered) || front.character == NodeCharacter.Box)
        {
            RestartReoffer();
        }

        focus.SendUpwards<Trigger>(piece => piece.TriggerOn1());
    }

    private bool TryActOnWall(GameManager stage, NewPlayer hero)
    {
        if (!hero.HasBrush || stage.trigger is not { } focus || hero.forwardNode is not { } front || !HoldsWall(front))
        {
            return false;
        }

        Face(hero, front);
        focus.SendUpwards<Trigger>(piece => piece.TriggerOn2());
        if (Tutorial.Instance is not { Number: StageCodes.Stage1_0, StepNumber: <= Tutorial1_0.DoorLesson })
        {
            RestartReoffer();
        }

        // In mid-hop the wall has refused the action, and stays in focus for another try.
        if (!hero.anim.GetBool(HeroAnim.NormalJump))
        {
            stage.ForgetTrigger();
        }

        return true;
    }

    private IEnumerator<Wait> WaitAutoTriggerOn()
    {
        (float Seconds, Func<Node, bool> IsStillThere)? wait = Stage?.newPlayerClass?.forwardNode switch
        {
            { character: NodeCharacter.Box } => (BoxReofferTime, cell => cell.character == NodeCharacter.Box),
            { } wall when wall.Has(MarkTrait.Axial) => (WallReofferTime, HoldsWall),
            { trigger: NodeTrigger.RainAltar } => (RainReofferTime, cell => cell.trigger == NodeTrigger.RainAltar),
            _ => null,
        };
        if (wait is not var (seconds, isStillThere))
        {
            yield break;
        }

        yield return Yielders.WaitForSeconds(seconds);
        if (Stage is { newPlayerClass: { forwardNode: { } front } hero } stage && isStillThere(front))
        {
            stage.JoystickAutoTriggerOn(hero.Owner, front);
        }
    }
}
