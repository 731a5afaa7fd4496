namespace Nubbin.Dev;

// What the player sees of a stage.
public sealed partial class Play
{
    private const float LongestStart = 120;
    private const float TalkReadingTime = 0.1f;

    private Node? lastCell;
    private bool minding;

    public GameManager Game => GameManager.Required;

    /// <summary>The character under control.</summary>
    public NewPlayer Hero => Game.newPlayerClass ?? throw new PlayException("nobody is under control");

    /// <summary>The cell under the controlled character's feet.</summary>
    public Node Here =>
        GridManager.Required.GetNode(Hero.Transform.Position) ?? throw new PlayException("he is off the board");

    public BuiltBoard Built => World.Provided<BuiltBoard>() ?? throw new PlayException("no stage is open");

    /// <summary>
    /// The draws, erases, journeys, pushes, pours, takes, altars, plates, hops, rides, warps and swaps so far.
    /// </summary>
    public int Actions { get; private set; }

    public int Fairies => FairyManagerForGame.Instance?.NewCollectCount ?? 0;

    public bool IsCleared => Game.stageClear;

    private static bool IsTalking => DialogManager.IsAnyOpen;

    /// <summary>Whether somebody is being caught or falling, and waits for the reload.</summary>
    public static bool IsAnyoneDown => Fallen() is not null;

    /// <summary>Whether the lesson on loading is holding him until he has done so.</summary>
    private bool MustLoad =>
        Tutorial.Instance is Tutorial1_1 && Game.IsHeldByScript && Hero.curState == PlayerStateType.Idle;

    /// <summary>Whether the controlled character stands on his own feet and obeys the stick.</summary>
    private bool IsFree =>
        Game is { gameStart: true, goalInPlaying: false, CamMode: false } && !IsTalking
        && Hero is { curState: PlayerStateType.Idle or PlayerStateType.Move, characterMove.moveEnable: true }
        && Hero is { OnConveyor: false, OnWarp: false, IsInPortal: false }
        && (Hero.JumpMode || Here.type == NodeType.Incline
            || MathF.Abs(Hero.Transform.Position.Y - Here.floor - 1) < 0.5f);

    public Node Cell(int row, int col) => GridManager.Required.nodes[row, col];

    /// <summary>The cell that the file names so. A box is followed to wherever it has got to.</summary>
    public Node Cell(Value name)
    {
        var spot = Built.Layout.SpotNamed(name);
        return spot.Kind.Symbol == 'b' && name.Text == spot.Token ? CellOf(Built[spot])
            : Cell(spot.Cell.Row, spot.Cell.Col);
    }

    /// <summary>The cell that bears an occupant's mark; of the two that a rolling box marks, the nearer.</summary>
    public Node CellOf(SceneObject occupant) => GridManager.Required.nodes.Cast<Node>()
        .Where(cell => cell.charObj == occupant)
        .MinBy(cell => Vector3.Distance(cell.position, occupant.Transform.Position))
        ?? throw new PlayException($"{occupant.Name} is on no cell");

    /// <summary>Sits through the cinema, the banner and the first talks.</summary>
    public Play Begin() => Settle(LongestStart);

    /// <summary>Waits, paging any talk, until the character obeys the stick again or the stage is cleared.</summary>
    public Play Settle(float seconds = Patience)
    {
        Lean(Vector2.Zero);
        return Until(() => IsCleared || IsFree || MustLoad, "the character to be free to move", seconds, PageTalk);
    }

    /// <summary>Waits for a talk and reads it to its end.</summary>
    public Play Talk() => Until(() => IsTalking, "a talk").Settle();

    /// <summary>Waits to be caught or to fall, and then for play to go on.</summary>
    public Play Die()
    {
        var wasMinding = minding;
        minding = false;
        Until(() => Fallen() is not null, "a catch or a fall").Until(() => Fallen() is null, "the reload").Settle();
        minding = wasMinding;
        return this;
    }

    /// <summary>Runs steps during which a catch or a fall is a failure.</summary>
    internal void Minding(Action steps)
    {
        minding = true;
        try
        {
            steps();
        }
        finally
        {
            minding = false;
        }
    }

    private static NewPlayer? Fallen() =>
        IsDown(GameManager.Instance?.newNubbinClass) ?? IsDown(GameManager.Instance?.newTuftleClass);

    // A falling character is not dying: he waits, and sinks because his collider is off.
    private static NewPlayer? IsDown(NewPlayer? hero) =>
        hero is { curState: PlayerStateType.Die } or { col.Enabled: false } ? hero : null;

    private void PageTalk()
    {
        if (IsTalking)
        {
            // Confirm pages a talk as A does, but swings no brush should the talk just have closed.
            Press(Button.Confirm).Wait(TalkReadingTime);
        }
    }

    private void Observe()
    {
        if (minding && Fallen() is { } victim)
        {
            throw new PlayException($"{victim.Owner.Name} was caught or fell at {victim.curPlayerNode}");
        }

        if (GameManager.Instance?.newPlayerClass?.curPlayerNode is { } cell && cell != lastCell)
        {
            var boardedBelt = cell.type == NodeType.Conveyor && lastCell?.type != NodeType.Conveyor;
            Actions += boardedBelt || (Hero.OnWarp && Hero.GoalWarpIndex == cell.index) || IsPlate(cell) ? 1 : 0;
            lastCell = cell;
        }
    }

    /// <summary>The colour plate on a cell, if there is one.</summary>
    public static ColorBoard? ColorPlateAt(Node cell) =>
        World.Current.Provided<BuiltBoard>() is { } built
        && built.Layout.SpotsAt(new Cell(cell.row, cell.col)).FirstOrDefault(spot => spot.Kind.Symbol is 'c')
            is { } spot ? built.Get<ColorBoard>(spot) : null;

    private bool IsPlate(Node cell) =>
        World.Provided<BuiltBoard>()?.Layout.SpotsAt(new Cell(cell.row, cell.col))
            .Any(spot => spot.Kind.Symbol is 'c' or 'n') ?? false;
}
