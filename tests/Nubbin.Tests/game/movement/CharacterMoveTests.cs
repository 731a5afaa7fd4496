/*
 * Tests how the hero moves: walking by pad or finger, dashing and skidding, slopes, hops, and the
 * walks scripted for tutorials. Most tests use a straight lane along z, where a cell is 2 wide and
 * column n has its centre at 1 + 2n, so distances can be read off his position. The helpers at the
 * end hold the dash key, bring him into a skid, and record the reports of the Dash event.
 */
namespace Nubbin.Tests;

public sealed class CharacterMoveTests
{
    /// <summary>
    /// Long enough for a dash to reach its speed and run out before the end of the board.
    /// </summary>
    private const string Lane = "N . . . . . . . . . . . . .";

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 4)]
    public void A_push_a_little_off_the_lane_walks_him_along_it_by_pad_or_finger(bool byPad, int column)
    {
        // Without a keyboard the input can only come from the pad or the finger.
        using var play = Play.Board(Lane, host: world => world.Get<InputSystem>().Controllers.HasKeyboard = false);
        var input = play.World.Get<InputSystem>();
        if (byPad)
        {
            // The pad goes the way the camera sees it, across the cells, and slides along the edge at a share of his
            // pace; the finger keeps to the lane at the whole of it.
            input.Controllers.Connect("Pad").LeftStick = Vector2.UnitY;
        }
        else
        {
            // Up the screen and to the left is along the lane; this push is 20° off it, towards the edge.
            var push = new Vector2(-MathF.Cos(MathF.PI * 65 / 180), MathF.Sin(MathF.PI * 65 / 180)) * 200;
            input.Touchscreen.Press(new Vector2(200, 200));
            play.Tick(2);
            input.Touchscreen.Move(new Vector2(200, 200) + push);

            // A push from rest only turns him until it is longer than a tap.
            play.Tick(CharacterMove.FlickTicks);
        }

        Assert.Same(play.Cell(0, column), play.Wait(1.8f).Here);
    }

    [Fact]
    public void A_dash_gathers_speed_and_runs_out()
    {
        using var play = Play.Board(Lane);
        var reports = ListenToDash(play);

        Dash(play, 1.5f);
        // The upper bound is 1.8 squared, 3.24; after a second and a half he must be close to it
        // but not over it.
        Assert.InRange(play.Hero.characterMove.MoveVectorScale, 3, 1.8f * 1.8f);

        var letGoAt = play.Hero.Transform.Position.Z;
        HoldDash(play, false).Wait(2);
        // He runs on for 2 to 3 units after the key is let go, which is 1 to 1.5 cells.
        Assert.InRange(play.Hero.Transform.Position.Z - letGoAt, 2, 3);
        Assert.Equal(PlayerStateType.Idle, play.Hero.curState);
        // One report for the start and one for the end: a dash that flickered would add more.
        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void Doubling_back_in_a_dash_skids_and_turns_him_round()
    {
        using var play = Play.Board(Lane);
        var move = Skid(play);

        play.Until(() => !move.IsTurn, "the end of the turn", seconds: 2);

        Assert.Equal(180, play.Hero.Transform.Yaw, tolerance: 1);
        // Speed left over from the dash would push him on after the turn, so it has to be zero.
        Assert.Equal(Vector3.Zero, move.DashMoveVector);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turn_that_is_cut_short_still_ends(bool byWarp)
    {
        using var play = Play.Board(Lane);
        var move = Skid(play);

        // Two ways to cut the turn short: a warp clears the flag from outside and plays the jump,
        // while in the other case the flag stays set and only the animation changes.
        move.IsTurn = !byWarp;
        play.Hero.anim.Play(byWarp ? HeroAnim.Jump : HeroAnim.Lie);
        play.Tick(3);

        // The flag and the animator's own copy both have to be cleared within three ticks; if one
        // stayed, he would remain in the turn.
        Assert.Equal((false, false), (move.IsTurn, play.Hero.anim.GetBool(HeroAnim.Turn)));
        Assert.Equal(Vector3.Zero, move.DashMoveVector);
    }

    [Fact]
    public void A_swap_in_mid_dash_ends_the_dash()
    {
        // The last cell of the lane is replaced by the second character, so that there is someone
        // to swap to.
        using var play = Play.Board(Lane[..^1] + "T");
        var reports = ListenToDash(play);

        HoldDash(play, true).Steer(Direction.Forward, 1).Press(Button.Swap);

        // The hero is now the other character, but the reports come from the first, who was
        // subscribed to before the swap.
        Assert.False(play.Hero.isNubbin);
        Assert.Equal([true, false], reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_keeps_his_feet_on_the_ground_over_inclines(bool dashing)
    {
        using var play = Play.Board("board\n N . /a /b . .\nheights\n 001344");
        HoldDash(play, dashing);
        play.Advance += () =>
        {
            var position = play.Hero.Transform.Position;
            // The two inclines span z 4 to 8 and rise 4 in all, so the height follows z one to
            // one: at z 7 he stands at 4. Before and after them the ground is level.
            Assert.Equal(1 + Math.Clamp(position.Z - 4, 0, 4), position.Y, tolerance: 0.01);
        };

        Assert.Equal(5, play.Steer(Direction.Forward, 3).Wait(2).Here.col);
        Assert.Equal(0, play.Steer(Direction.Back, 4).Here.col);
    }

    [Fact]
    public void Hops_go_by_the_boards_axes_and_never_up()
    {
        using var play = Play.Board("board\n N ja jb .\n _ . _ _\nheights\n 2220\n 0400").Do("go ja").Wait(1.5f);

        // D leads to the neighbouring row, where the cell is at height 4 against his 2, so he
        // stays on the pad even while the key is held.
        Assert.Same(play.Cell(0, 1), play.Hold(Key.D, 1.5f).Here);
        Assert.Same(play.Cell(0, 2), play.Press(Key.W).Wait(1.5f).Here);
        // The last hop goes down from height 2 to 0, which is allowed, and lands on a plain cell,
        // which ends jump mode.
        Assert.Equal(new Vector3(1, 1, 7), play.Press(Key.W).Wait(1.5f).Hero.Transform.Position);
        Assert.False(play.Hero.JumpMode);
    }

    [Fact]
    public void A_hop_into_a_hole_is_a_fall()
    {
        using var play = Play.Board("N j _").Do("go j").Wait(1.5f).Press(Key.W).Wait(4);
        // After the fall he has to be back on the cell where he began.
        Assert.Same(play.Cell(0, 0), play.Settle().Here);
    }

    [Fact]
    public void The_scripted_walk_stops_before_the_goal_and_sends_him_in()
    {
        using var play = Play.Board(". . . . .\nN . @ . G\n. . . . .").Do("go @");
        var (hero, arrived) = (play.Hero, false);
        // His own movement is switched off, so only the scripted walk below carries him.
        hero.characterMove.moveEnable = false;

        // The walk advances by one call for each step of the wait and returns true once he has
        // arrived.
        play.Until(() => arrived, "the goal", meanwhile: () =>
            arrived = hero.characterMove.CheckNodeAndMoveForTutorial(Vector3.Forward, hero.MoveSpeed));

        // He stops just short of z 7, the centre of column 3, which is the last cell before the
        // goal at column 4.
        Assert.InRange(hero.Transform.Position.Z, 6.8f, 6.9f);
        play.Until(() => Goal.nubbinGoal, "the ceremony", seconds: 3);
    }

    [Fact]
    public void A_tutorial_hears_of_its_cells_once_and_in_order()
    {
        // Three rows of gaps come first, so that the walkable cells lie in row 3, from column 4
        // on.
        var rows = string.Concat(Enumerable.Repeat("_ _ _ _ _ _ _ _ _ _\n", 3)) + "_ _ _ _ . . . N . .";
        var script = new SilentTutorial { Number = StageCodes.Stage3_1 };
        using var play = script.Open(Play.Fixture(rows));
        List<string> heard = [];
        script.HearSteps(Tutorial3_1.NearSwamp, "swamp", () => heard.Add("swamp"));
        // The second step has a condition: it is heard only once the first has been.
        script.HearSteps(Tutorial3_1.TowardsWarp, "warp", () => heard.Add("warp"), () => script.Heard("swamp"));

        // The way is walked twice, so a step that could repeat would show up twice in the list.
        play.Go(3, 9).Go(3, 4).Go(3, 9).Go(3, 4);

        Assert.Equal(["swamp", "warp"], heard);
    }

    [Fact]
    public void The_hero_and_his_shadow_move_in_step_in_their_tutorial()
    {
        using var play = new SilentTutorial { Number = StageCodes.Stage5_1 }.Open(Play.Fixture("N . .\nS . ."));
        play.Steer(Direction.Forward, 1);
        // Only one of them is steered, yet both must have gone two columns in the same time.
        Assert.Equal((2, 2), (play.Here.col, play.Game.newTuftleClass!.curPlayerNode.col));
    }

    /// <summary>
    /// Sets the key and leaves it so, without letting time pass; a caller who wants the dash to end
    /// must set it to false.
    /// </summary>
    private static Play HoldDash(Play play, bool isHeld)
    {
        play.World.Get<InputSystem>().Keyboard.Set((Key)Button.Dash, isHeld);
        return play;
    }

    private static Play Dash(Play play, float seconds) => HoldDash(play, true).Steer(Direction.Forward, seconds);

    /// <summary>
    /// Dashes forward for a second, pushes back for a moment, and lets go of the dash key. It
    /// checks that the turn has begun, so callers start in the middle of it.
    /// </summary>
    private static CharacterMove Skid(Play play)
    {
        HoldDash(Dash(play, 1).Steer(Direction.Back, 0.1f), false);
        Assert.True(play.Hero.characterMove.IsTurn);
        return play.Hero.characterMove;
    }

    /// <summary>
    /// The list returned goes on growing as reports come in. It listens to the character steered at
    /// the time of the call, so it has to be set up before a dash or a swap.
    /// </summary>
    private static List<bool> ListenToDash(Play play)
    {
        List<bool> reports = [];
        play.Hero.characterMove.Dash += reports.Add;
        return reports;
    }
}
