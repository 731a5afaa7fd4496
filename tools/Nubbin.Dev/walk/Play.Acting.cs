namespace Nubbin.Dev;

// Using the pieces. Each action walks up, presses its button and makes sure that it had its effect.
public sealed partial class Play
{
    private const float EffectPatience = 3;
    private const float LoadHoldTime = 1.5f;

    public Play DrawDoor(Node wall, Direction? side = null) => Redraw(wall, side, Button.B, NodeTrigger.Door);

    public Play DrawPortal(Node wall, Direction? side = null) => Redraw(wall, side, Button.A, NodeTrigger.Portal);

    public Play Erase(Node wall, Direction? side = null) => Redraw(wall, side, Button.B, NodeTrigger.Wall);

    public Play Enter(Node portal, Direction? side = null) =>
        Expect(portal.trigger == NodeTrigger.Portal, $"there is no portal at {portal}")
            .Approach(portal, side).Act(Button.A, () => Hero.IsInPortal, "a journey");

    /// <summary>Presses A at an ink pot, water or an altar.</summary>
    public Play Use(Node piece, Direction? side = null) => Approach(piece, side)
        .Expect(Game.trigger is not null, $"nothing is offered at {piece}")
        .Act(Button.A, () => Hero.curState == PlayerStateType.Wait, "the piece to answer");

    public Play Push(Node cell, Direction way)
    {
        var box = cell.charObj?.Get<Box>() ?? throw new PlayException($"there is no box at {cell}");
        Approach(cell, way.Opposite)
            .Act(Button.A, () => cell.charObj != box.Owner, $"the box at {cell} to move {Content.Cell.NameOf(way)}");
        return Until(() => box.IsAtRest, "the box to come to rest", meanwhile: PageTalk).Settle();
    }

    /// <summary>
    /// Steps on a colour plate, and off it and on again until it shows the colour, and stays on it: so the walk asks
    /// for a colour, not for a count of steps, and goes on alike after a load that kept what the heroes gave the plate.
    /// </summary>
    public Play Tread(Node plate, BoardColor color)
    {
        var shown = ColorPlateAt(plate) ?? throw new PlayException($"{plate} is no colour plate");
        if (Here != plate)
        {
            Go(plate);
        }

        for (var treads = 1; shown.Color != color; treads++)
        {
            Expect(treads < Enum.GetValues<BoardColor>().Length, $"the plate at {plate} never shows {color}");
            Go(Beside(plate)).Go(plate);
        }

        return this;
    }

    /// <summary>Steps on a cell once more: onto it, or off it and back if he stands there.</summary>
    public Play StepOn(Node cell) => Here == cell ? Go(Beside(cell)).Go(cell) : Go(cell);

    /// <summary>Whether he can walk to a cell as the board stands.</summary>
    public bool CanReach(Node cell) => Here == cell || RouteTo(cell) is not null;

    /// <summary>Whether the player may swap now.</summary>
    public bool CanSwap => Game.heroSwap.CanPlayerSwap;

    /// <summary>The nearest cell beside a plate on which he can stand still, to step off onto.</summary>
    private Node Beside(Node plate) =>
        Content.Cell.Compass.Values.Select(plate.Neighbour).OfType<Node>()
            .Where(cell => !Route.Carries(cell) && !IsPlate(cell))
            .Select(RouteTo).OfType<Route>().MinBy(route => route.Cost)?.End
        ?? throw new PlayException($"there is nowhere to step off the plate at {plate}");

    /// <summary>Swings at a fairy, unless an earlier play caught it and so it stays away.</summary>
    public Play Collect(Node fairy, Direction? side = null)
    {
        if (IsCaughtBefore(fairy))
        {
            return this;
        }

        var before = Fairies;
        Approach(fairy, side).Press(Button.A);
        return Until(() => Fairies > before, $"the fairy at {fairy}", EffectPatience).Settle();
    }

    private static bool IsCaughtBefore(Node cell) =>
        FairyManagerForGame.Instance?.Fairies.Any(fairy =>
            !fairy.Owner.ActiveSelf && GridManager.Required.GetNode(fairy.Transform.Position) == cell) == true;

    public Play Swap()
    {
        var before = Settle().Hero;
        Until(() => Hero != before, "a swap", meanwhile: () => Press(Button.Swap));
        (lastCell, Actions) = (Hero.curPlayerNode, Actions + 1);
        return Settle();
    }

    public Play Load() => Settle().HoldLoad().Settle();

    /// <summary>Holds the load button for as long as a load needs, whatever the game is doing.</summary>
    public Play HoldLoad() => Hold(Button.Load, LoadHoldTime);

    /// <summary>Takes the controlled character into the goal.</summary>
    public Play EnterGoal()
    {
        var grid = GridManager.Required;
        var goal = grid.GetNode((grid.goal ?? grid.mapEditorGoal ?? throw new PlayException("there is no goal"))
            .Transform.Position)!;
        var entering = Settle().Hero;
        Approach(goal).Press(Button.A).Until(() => IsCleared
            || entering.curState == PlayerStateType.GoalIn, "the goal to take him", EffectPatience);
        return Until(() => IsCleared || Hero != entering, "the other character's turn").Settle();
    }

    /// <summary>
    /// Presses the goal button unless that is done, and takes whoever is still outside into the goal.
    /// </summary>
    public Play Finish()
    {
        if (GridManager.Required.goalButton is { } button && button.GetInChildren<GoalButton>() is { isEnabled: true })
        {
            Go(GridManager.Required.GetNode(button.Transform.Position)!);
        }

        while (!IsCleared)
        {
            EnterGoal();
        }

        return this;
    }

    private Play Redraw(Node wall, Direction? side, Button button, NodeTrigger result)
    {
        var isReady = result == NodeTrigger.Wall ? wall.trigger is NodeTrigger.Door or NodeTrigger.Portal
            : wall.trigger == NodeTrigger.Wall;
        Expect(isReady, $"{wall} holds {wall.trigger}, which cannot become {result}");
        return Approach(wall, side).Act(button, () => wall.trigger == result, $"{wall} to become {result}");
    }

    private Play Act(Button button, Func<bool> done, string effect)
    {
        Actions++;
        return Press(button).Until(done, effect, EffectPatience).Settle();
    }

    internal Play Expect(bool holds, string otherwise) => holds ? this : throw new PlayException(otherwise);
}
