namespace Nubbin.Game;

/// <summary>
/// What is in front of the controlled character: which thing there may be acted on, the brush's mode, and the taps on
/// the action icons that act on it. The stage manager hands on the members by which the rest of the game reaches it.
/// </summary>
public sealed class HeroFront : Component
{
    private readonly FirstTimes _firstTimes = new();

    /// <summary>The piece, water tile or box that the action buttons go to.</summary>
    public SceneObject? trigger { get; private set; }

    /// <summary>The cell that a hero who is moved by taps was sent to.</summary>
    public Node? clickedNode { get; private set; }

    /// <summary>Whether the brush erases instead of drawing.</summary>
    public bool eraserMode { get; private set; }

    /// <summary>Lets go of the piece in focus: it has been used, or is out of reach.</summary>
    public void ForgetTrigger() => trigger = null;

    public void SetEraserMode(bool isOn) => eraserMode = isOn;

    /// <summary>
    /// The controlled character stands where a load or a return home has put him: the piece that he faced before is
    /// let go, and what is ahead of him now is offered.
    /// </summary>
    public void FaceAfresh()
    {
        ForgetTrigger();
        Stage.UIOff();
        OfferCellAhead();
    }

    /// <summary>Offers what is on the cell ahead of the controlled character, as a step onto it would.</summary>
    public void OfferCellAhead()
    {
        if (Stage.newPlayerClass is { characterMove.IsTurn: true } turning)
        {
            turning.forwardNode = null;
        }
        else if (CellAhead is { } cell && Reach.OffersAction(cell))
        {
            Stage.controls.joystick.AutoTriggerOn(cell);
        }
    }

    /// <summary>
    /// Ink that has dried on the brush can no longer be poured: water in focus stops offering it, so that action A
    /// does what the corner then says.
    /// </summary>
    public void ForgetWaterOnceDry()
    {
        if (trigger?.Get<Ink>() is not null)
        {
            Stage.HideIcon(ActionIcon.Water);
            trigger = null;
        }
    }

    /// <summary>The first action on a wall was tapped in stage 1-1.</summary>
    public event GameManager.TutorialEvent? OnDrawWall;

    private static GameManager Stage => GameManager.Required;

    /// <summary>The cell that the controlled character faces, looked up if he has not yet taken a step.</summary>
    internal Node? CellAhead => Stage.newPlayerClass is { } hero ? hero.forwardNode ??= hero.CellOneAhead : null;

    /// <summary>
    /// Focuses what can be used on the cell ahead. Where there is nothing, the hero swings his brush.
    /// </summary>
    public void JoystickAutoTriggerOn(SceneObject obj, Node? forwardNode)
    {
        if (forwardNode is null || Stage.newPlayerClass is not { } hero)
        {
            return;
        }

        if (forwardNode.position == hero.curPlayerNode?.position)
        {
            SwingBrush();
            return;
        }

        Stage.UIOff();
        hero.SetDirection(forwardNode);
        if (forwardNode is { dir: not Direction.Common, type: not NodeType.Conveyor } && !Reach.Fits(hero, forwardNode))
        {
            return;
        }

        if (forwardNode.charObj is null)
        {
            if (hero.HasBrush && Reach.IsBare(forwardNode) && forwardNode.type != NodeType.Water)
            {
                SwingBrush();
            }

            Choose(hero, forwardNode);
            Focus(trigger, obj);
        }
        else if (Reach.HoldsBoxBeside(hero, forwardNode))
        {
            Focus(trigger = forwardNode.charObj, obj);
        }
    }

    /// <summary>Chooses again after the brush has changed its mode.</summary>
    public void JoystickTriggerOn(SceneObject obj, Node? forwardNode)
    {
        if (forwardNode is null || Stage.newPlayerClass is not { } hero)
        {
            return;
        }

        hero.SetDirection(forwardNode);
        if (Reach.HoldsBoxBeside(hero, forwardNode))
        {
            forwardNode.charObj?.SendUpwards<Trigger>(box => box.TriggerOn1());
        }
        else if (forwardNode.trigger == NodeTrigger.MapEditorGoal
            || (forwardNode.trigger == NodeTrigger.Portal && !eraserMode))
        {
            forwardNode.triggerObj?.SendUpwards<Trigger>(piece => piece.TriggerFocus(obj));
        }
        else if (hero.HasBrush && forwardNode.charObj is null)
        {
            Choose(hero, forwardNode);
            Focus(trigger, obj);
        }
    }

    /// <summary>Focuses the tapped cell, for a hero who is moved by taps and now stands beside it.</summary>
    public void TriggerOn(SceneObject obj)
    {
        if (trigger is not null && clickedNode is { charObj: null } cell
            && Reach.IsBeside(Stage.playerClass?.curPlayerNode, cell))
        {
            Focus(cell.type == NodeType.Water ? cell.tileObj : cell.triggerObj, obj);
        }
    }

    /// <summary>Turns the pen into the eraser, or back.</summary>
    public void ChangeMode(bool auto)
    {
        if (!Stage.gameStart || Stage.pause)
        {
            return;
        }

        GameSoundManager.Play(bank => bank.changeMode);
        eraserMode = !eraserMode;
        Stage.controls.penImage.Color = eraserMode ? Color.Black : Color.White;
        if (CellAhead is not { } wall || !wall.Has(MarkTrait.PaperWall))
        {
            return;
        }

        // A bare wall is for the pen, a drawing for the eraser.
        if (eraserMode != (wall.trigger == NodeTrigger.Wall))
        {
            JoystickTriggerOn(Stage.player!, wall);
        }
        else
        {
            Stage.UIOff();
        }
    }

    /// <summary>Sets the brush's mode quietly.</summary>
    public void AutoChangeErase(bool isErase)
    {
        if (Stage.gameStart && Stage.CanBothMove && !Stage.pause)
        {
            eraserMode = isErase;
        }
    }

    /// <summary>Answers a tap on an action icon, which it knows by its name.</summary>
    public void ClickUI()
    {
        Action<Trigger>? action = Manager.GetPointerOverUIObject()?.Name switch
        {
            "UI1" => TapFirstAction,
            "UI2" => piece => piece.TriggerOn2(),
            "UI3" => piece => piece.TriggerOn3(),
            "UI4" => piece => piece.TriggerOn4(),
            _ => null,
        };
        if (action is not null)
        {
            trigger?.SendUpwards(action);
            GameSoundManager.Play(bank => bank.iconSelect);
            Stage.controls.joystick.RestartReoffer();
        }
    }

    /// <summary>The controlled character swings his brush, unless the game is paused.</summary>
    public void SwingBrush()
    {
        if (!Stage.pause)
        {
            Stage.newPlayerClass?.PlayNormalAnimation(true);
        }
    }

    private void TapFirstAction(Trigger piece)
    {
        if (Tutorial.Is(StageCodes.Stage1_1) && piece.Owner.Tag == Tags.Wall)
        {
            _firstTimes.Raise(OnDrawWall);
        }

        piece.TriggerOn1();
    }

    /// <summary>
    /// Sets the target for a cell that nobody stands on. One that is out of reach leaves it as it is.
    /// </summary>
    private void Choose(NewPlayer hero, Node cell) => trigger = cell.trigger switch
    {
        // Ink is poured only on water beside him; across a corner, action A swings the brush.
        _ when hero.HasBrush && cell.type == NodeType.Water && hero.InkOn
            && Reach.IsBeside(hero.curPlayerNode, cell) => cell.tileObj,
        NodeTrigger.MapEditorGoal => cell.triggerObj,
        _ when cell.Has(MarkTrait.Faced) => Reach.Fits(hero, cell) ? cell.triggerObj : trigger,
        _ when !hero.HasBrush => trigger,
        _ when cell.Has(MarkTrait.Axial) => Reach.Fits(hero, cell) ? cell.triggerObj : trigger,
        _ => Reach.IsBare(cell) ? null : cell.triggerObj,
    };

    private void Focus(SceneObject? target, SceneObject actor)
    {
        if (!Stage.uiOn)
        {
            target?.SendUpwards<Trigger>(piece => piece.TriggerFocus(actor));
        }
    }
}
