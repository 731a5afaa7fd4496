/*
 * Checks single rules of the pieces (boxes, belts, gates, warps, ink, blocks, plates) on small
 * boards. A test opens a Play on a board text, drives it with script steps or with presses and
 * waits, then reads the cells, the components or a reprint of the board. Saves and loads are timed
 * to fall in mid-change, because a ride, an ink's age or a countdown is what they must carry over.
 * Some tests have no Assert and rest on their until steps.
 */
using static Nubbin.Tests.PieceBoards;

namespace Nubbin.Tests;

public sealed class PieceRuleTests
{
    private const string Holes = "_ _ _ _ _";

    /// <summary>
    /// The row must stay five columns wide, so a one-cell case gets a floor cell added: "%" gives
    /// "N b % . .", while "w1 W1" already fills two cells.
    /// </summary>
    [Theory]
    [InlineData("%", true)]
    [InlineData("w1 W1", true)]
    [InlineData("_", false)]
    [InlineData("~", false)]
    [InlineData("x", false)]
    [InlineData("j", false)]
    [InlineData("b", false)]
    [InlineData("s", false)]
    [InlineData("g1 o1+b", false)]
    public void A_box_goes_only_where_there_is_room_but_the_push_always_plays(string beyond, bool moves)
    {
        using var play = Play.Board(Board(Holes, $"N b {beyond}{(beyond.Contains(' ') ? "" : " .")} ."));
        play.Wait(1).Face(Direction.Forward).Press(Button.A);
        // Read before the wait, since the push is expected to play even when the box stays where
        // it is.
        Assert.True(play.Hero.anim.GetBool(HeroAnim.Push));
        play.Wait(1.5f);
        Assert.Equal(moves ? NodeCharacter.Empty : NodeCharacter.Box, play.Cell(1, 1).character);
    }

    // A piece that acts on a box learns of it wherever the box comes to rest on its cell.
    [Theory]
    [InlineData("N b . .", "push b east", 2, Direction.Forward)]
    [InlineData("N b > .", "push b east", 3, Direction.Forward)]
    [InlineData(". . b . |a\nN . . . .\n|b . . _ _", "portal |a; portal |b; push b east 2", 11, Direction.Forward)]
    public void The_piece_on_a_cell_hears_of_a_box_that_comes_to_rest_there(
        string board, string steps, int at, Direction way)
    {
        using var play = Play.Board(board);
        // The index counts cells row by row. In the portal case the box leaves |b at 2,0 and rests
        // on 2,1, which is 2 * 5 + 1 = 11.
        var cell = GridManager.Required.nodes.Cast<Node>().Single(each => each.index == at);
        var listener = new SceneObject("Listener").Add(new BoxListener());
        // Taking over the cell's triggerObj makes the listener the piece that is told of the box.
        cell.triggerObj = listener.Owner;

        play.Do($"{steps}; wait 3");

        // The whole list is compared, so a second arrival fails as surely as a missing one.
        Assert.Equal([(Find.First<Box>()!, way)], listener.Arrivals);
    }

    /// <summary>
    /// The save falls ten ticks into the ride, and the box travels 25 ticks more before the load,
    /// so the load has to restore a ride that has since moved on.
    /// </summary>
    [Fact]
    public void A_box_saved_on_a_belt_is_carried_on_and_can_be_pushed_again()
    {
        using var play = Play.Board(Board(". b > > .", "N . . . .", "_ _ _ _ ."));
        var box = Find.First<Box>()!;
        play.Approach(play.Cell(0, 1), Direction.Back).Press(Button.A).Until(() => box.OnConveyor, "the ride").Tick(10);
        play.Game.Save(1);
        play.Tick(25).Game.LoadPaid(isDie: true);
        play.Do("until 0,4 box; wait 1.5");
        Assert.Equal((true, play.Cell(0, 4).Top), (box.IsAtRest, box.Transform.Position));
        // A load that left the box's mark on a cell it had passed would show here as a second box.
        Assert.Single(GridManager.Required.nodes.Cast<Node>(), cell => cell.character == NodeCharacter.Box);
    }

    /// <summary>
    /// The load interrupts him on the corner at 0,1, where the belt turns him south. The straight
    /// belts of the bottom row must then take him from 2,0 to 2,3; a turn kept from the first ride
    /// would spoil that.
    /// </summary>
    [Fact]
    public void A_belt_that_was_left_mid_ride_does_not_redirect_the_next_ride()
    {
        using var play = Play.Board(Board("> v . _ _", "N . _ _ _", "> > > . _"));
        play.Steer(Direction.Left, 0.4f).Until(() => play.Here == play.Cell(0, 1), "the corner").Tick(2);
        play.Game.LoadPaid(isDie: true);
        play.Wait(1).Go(2, 0);
        Assert.Equal(play.Cell(2, 3), play.Here);
    }

    /// <summary>
    /// The shut gate g1 holds him on the belt at 1,1 when the game is saved. After the load Tuftle
    /// treads o1, and the until step passes once the belt has taken the hero into the open gate.
    /// </summary>
    [Fact]
    public void A_hero_waiting_on_a_belt_is_still_carried_after_a_load()
    {
        using var play = Play.Board(Board("T o1 _ _ _", "N > g1 . ."));
        play.Go(1, 1).Game.Save(1);
        play.Wait(1).Game.LoadPaid(isDie: true);
        play.Do("wait 1; swap; go o1; until g1 hero");
    }

    /// <summary>
    /// X1 keeps the box on the belt at 0,2. The hero gets behind the box by way of 0,0, so he does
    /// not tread the eraser e1 at 1,1 too early.
    /// </summary>
    [Fact]
    public void A_belt_starts_once_its_blocker_is_erased()
    {
        using var play = Play.Board(Board(". b > X1 .", "N e1 . . ."));
        play.Do("push b east; wait 1; until 0,2 box; go e1; until 0,3 box");
    }

    /// <summary>
    /// With nothing but holes between m and _a the block visits three cells. A warp or a floor cell
    /// on the way keeps it on its own cell, hence a count of one.
    /// </summary>
    [Theory]
    [InlineData("m _ _a _ _", 3)]
    [InlineData("m _+w1 _a w1 _", 1)]
    [InlineData("m . _a _ _", 1)]
    public void A_moving_block_shuttles_or_else_waits_on_its_own_cell(string row, int cellsVisited)
    {
        using var play = Play.Board(Board(row, "N . . . .", set: "m to=_a"));
        var block = Find.First<MovingBlock>()!;
        HashSet<Node> visited = [];
        for (var tick = 0; tick < 300; tick++)
        {
            var cell = Cells.Under(block.Transform);
            visited.Add(cell);
            // Checked on each tick, so the Moving mark has to pass from cell to cell together with
            // the block, with no gap between.
            Assert.Equal(NodeType.Moving, cell.type);
            play.Tick();
        }

        Assert.Equal(cellsVisited, visited.Count);
    }

    /// <summary>
    /// Control passes to the friend before the save, so the rider is not the controlled hero when
    /// the load restores him. The block is caught between two cells, and 2.3 s more carry it
    /// elsewhere before the load.
    /// </summary>
    [Fact]
    public void A_rider_saved_on_a_block_rides_on_after_a_load_whoever_is_controlled()
    {
        using var play = Play.Board(Board("j m _ _ _a", "N T . . .", set: "m to=_a"));
        var (block, rider) = (Find.First<MovingBlock>()!, play.Hero);
        play.Do("go j; hop east").Game.CharacterSwap();
        Assert.NotEqual(rider, play.Hero);
        play.Until(() => block.Transform.Position.Z is > 5.1f and < 5.3f, "mid-step").Game.Save(1);
        play.Wait(2.3f).Game.LoadPaid(isDie: true);
        play.Wait(4);
        // Comparing with the block's own position, not a fixed one, shows that he still rides
        // after four seconds.
        Assert.True(rider.Transform.Position.IsNear(block.Transform.Position + Vector3.Up, 0.15f));
    }

    /// <summary>
    /// The save point lies on the pad at 1,1, so the load puts him back on a piece that acts on
    /// him. The counter shows whether that leads to a second load.
    /// </summary>
    [Fact]
    public void Holding_load_back_onto_a_jump_pad_loads_only_once()
    {
        using var play = Play.Board(Board(Holes, "N j+s j . ."));
        var loads = 0;
        play.Game.OnLoad += () => loads++;
        play.Do("go 1,1; hop east 2; load; wait 3");
        Assert.Equal((1, play.Cell(1, 1)), (loads, play.Here));
    }

    /// <summary>
    /// The names are crossed: w1 is the tutorial's second warp and w2 its first. Riding w1 too
    /// early leaves the step at 0, w2 makes it 1, a repeat changes nothing, and w1 then makes it 2,
    /// where it stays.
    /// </summary>
    [Fact]
    public void A_tutorial_hears_each_hook_once_and_the_warps_in_order()
    {
        using var play = Play.Board(Board(
            "w1 _ _ _ _",
            "N W1 . W2 .",
            "w2 _ _ _ _",
            set: $"w1 name={Tutorial3_1.SecondWarp}\n w2 name={Tutorial3_1.FirstWarp}"));
        var tutorial = new SceneObject("Tutorial").Add(new Tutorial3_1());
        play.Tick();
        tutorial.StartTutorial();
        List<int> steps = [];
        // Attached after StartTutorial, and each expected number already includes the ride being
        // reported.
        Find.All<Warp>().ForEach(warp => warp.Travelled += _ => steps.Add(tutorial.StepNumber));

        play.Do("go w1 w2 w2 w1 w1; wait 1");
        Assert.Equal([0, 1, 1, 2, 2], steps);
    }

    /// <summary>
    /// The floor cell at 1,3 stops the ink, so 1,4 stays water. The save comes 1.5 s after the
    /// press. The first cell still bears 2.8 s after the load (4.3 s in all) and is gone 0.3 s
    /// later; had its age restarted, its four seconds would not yet be over.
    /// </summary>
    [Fact]
    public void Ink_runs_on_cell_by_cell_and_keeps_its_age_over_a_load()
    {
        using var play = Play.Board(Board("i _ _ _ _", "N ~ ~ . ~", set: "~ time=4\n i charges=1"));
        string Row() => string.Concat(Enumerable.Range(1, 4).Select(col => BoardPrinter.Describe(play.Cell(1, col))));
        play.Do("use i").Approach(play.Cell(1, 1)).Press(Button.A);
        Assert.Equal("=~.~", Later(0.6f));
        Assert.Equal("==.~", Later(0.9f));
        play.Game.Save(1);
        Assert.Equal("~~.~", Later(4));
        play.Game.LoadPaid(isDie: true);
        Assert.Equal("==.~", Later(2.8f));
        Assert.Equal("~=.~", Later(0.3f));
        // The one charge was spent before the save, so the load does not bring it back.
        Assert.Throws<PlayException>(() => play.Do("use i"));

        // Waits add up: each call goes on from where the one before it ended.
        string Later(float seconds)
        {
            play.Wait(seconds);
            return Row();
        }
    }

    /// <summary>
    /// Twelve dashes stand for four seconds, so two seconds on about half are left, and after 3.7 s
    /// about one. The ranges allow for the moment at which the ink lands.
    /// </summary>
    [Fact]
    public void An_inked_tile_shows_by_its_edge_how_long_it_bears()
    {
        using var play = Play.Board(Board("i _ _ _ _", "N ~ . . .", set: "~ time=4\n i charges=1"));
        var tile = play.Cell(1, 1).tileObj!;
        int Dashes() => tile.Tree().Count(part => part.Name.StartsWith("Dash", StringComparison.Ordinal)
            && part.ActiveInHierarchy);
        play.Do("use i").Approach(play.Cell(1, 1)).Press(Button.A).Wait(0.7f);
        var whole = Dashes();

        play.Wait(2);
        var half = Dashes();
        play.Wait(1.7f);
        var last = Dashes();

        Assert.Equal(12, whole);
        Assert.InRange(half, 5, 8);
        Assert.InRange(last, 1, 2);
    }

    /// <summary>
    /// Both buttons carry index 1. Nubbin steps on and off one while Tuftle stands on the other, so
    /// the gate stays open. Then Tuftle leaves while Nubbin is inside the gate, and it shuts once
    /// he has walked on to 1,3.
    /// </summary>
    [Fact]
    public void A_gate_stays_down_for_any_button_and_for_whoever_is_in_it()
    {
        using var play = Play.Board(Board("T o1 _ _ _", "N o1 g1 . ."));
        var gate = play.Cell(1, 2);
        play.Do("swap; go 0,1; swap; go 1,1 1,0; wait 2");
        Assert.True(gate.IsOpen);
        play.Do("go g1; swap; go 0,0; wait 2");
        Assert.True(gate.IsOpen);
        play.Do("swap; go 1,3");
        Assert.Equal(NodeTrigger.CloseWall, gate.trigger);
        Assert.Single(Find.All<TriggerIndex>().DistinctBy(link => link.Index));
    }

    /// <summary>
    /// The box on W1 fills the exit, so he is still on w1 a second later.
    /// </summary>
    [Fact]
    public void A_warp_does_nothing_while_its_exit_is_taken()
    {
        using var play = Play.Board(Board(Holes, "N w1 _ W1+b ."));
        Assert.Equal(play.Cell(1, 1), play.Go(1, 1).Wait(1).Here);
    }

    /// <summary>
    /// First half: he has crossed the tile, but the load undoes that, and the tile saved afterwards
    /// must still stand after four seconds. Second half: the save comes after he has trodden it, so
    /// after the load it falls between 2 and 2.5 s, with the time it had left.
    /// </summary>
    [Fact]
    public void A_drop_tile_resumes_its_countdown_but_an_untouched_one_stays()
    {
        using var play = Play.Board(Board(Holes, "N x . . ."));
        var tile = play.Cell(1, 1);
        play.Go(1, 2).Game.LoadPaid(isDie: true);
        play.Tick().Game.Save(1);
        play.Tick().Game.LoadPaid(isDie: true);
        Assert.Equal(NodeType.DropTile, play.Wait(4).Cell(1, 1).type);

        play.Steer(Direction.Forward, 1).Game.Save(1);
        play.Until(() => tile.type == NodeType.Empty, "the fall").Wait(2).Game.LoadPaid(isDie: true);
        Assert.Equal(NodeType.DropTile, play.Wait(2).Cell(1, 1).type);
        Assert.Equal(NodeType.Empty, play.Wait(0.5f).Cell(1, 1).type);
    }

    /// <summary>
    /// No step saves, so the print is taken before the first step, as that is the state the death
    /// must return to.
    /// </summary>
    [Theory]
    [InlineData("N x . . .", "go x")]
    [InlineData("N ~ . . .", "use i; use ~; go ~")]
    public void Whoever_lingers_falls_and_finds_the_board_as_it_was_saved(string row, string steps)
    {
        using var play = Play.Board(Board("i _ _ _ _", row, set: "1,1 time=2"));
        var saved = BoardPrinter.Print(GridManager.Required);
        play.Do($"{steps}; die");
        Assert.Equal(saved, BoardPrinter.Print(GridManager.Required));
    }

    /// <summary>
    /// The board text has no hero, so Build places the older one on the belt at 1,0. He gets no
    /// input: the belts carry him to w1 at 1,2, and he comes out at 1,4, beside the pot.
    /// </summary>
    [Fact]
    public void The_older_hero_rides_a_belt_into_a_warp_and_takes_ink()
    {
        var layout = Play.Fixture(Board("_ _ _ _ i", "> > w1 _ W1"));
        var world = new GameLauncher { Scene = layout.Scene, Build = Build }.Launch();
        using var play = new Play(world).Wait(8);
        var (hero, pot) = (Find.First<Player>()!, Find.First<InkPot>()!);
        Assert.Equal((play.Cell(1, 4).Top, PlayerStateType.Idle), (hero.Transform.Position, hero.curState));

        // Focus comes first, as it tells the pot which hero the action is for.
        pot.TriggerFocus(hero.Owner);
        pot.TriggerOn1();
        Assert.Equal((true, PlayerStateType.Wait), (hero.InkOn, hero.curState));

        void Build()
        {
            Heroes.BuildLegacy(Tags.Nubbin, null).At(new Cell(1, 0).At(1));
            StageBuilder.Build(layout);
        }
    }

    /// <summary>
    /// One tread of c1 opens C1 and a second shuts it. Treading n3 twice gives 3 + 3 = 6 and opens
    /// K6, and a further digit from n1 shuts it.
    /// </summary>
    [Fact]
    public void Plate_walls_shut_again_when_their_puzzle_is_disturbed()
    {
        using var play = Play.Board(Board("c1 C1 n3 K6 n1", "N . . . ."));
        play.Do("go c1; until C1 open; go 1,0 c1; until C1 not open");
        play.Do("go n3 1,2 n3; until K6 open; go n1; until K6 not open");
    }

    /// <summary>
    /// Stands in for a cell's piece and records each box with the direction it came in, in order of
    /// arrival.
    /// </summary>
    private sealed class BoxListener : Trigger
    {
        public List<(Box, Direction)> Arrivals { get; } = [];

        public override void BoxArrived(Box box, Direction way) => Arrivals.Add((box, way));
    }
}
