/*
 * Tests what happens to the hero between one stretch of play and the next: falls, deaths, hops,
 * brush swings and the swap between two characters. A test puts him in a state, lets a measured
 * time pass, and compares position, animation, curtain and charges in one tuple. The times matter,
 * since several tests look once in the middle of a sequence and again after its end. MarkedCells
 * shows which cells the board believes a player stands on.
 */
namespace Nubbin.Tests;

public sealed class HeroTests
{
    private const string Meadow = "N . . .\n. . . .\n. . @ .\n. . G .\n. . . .";
    /// <summary>
    /// The place of cell (0, 0): a cell is 2 wide with its centre at 1 + 2 × index, x counts rows,
    /// z counts columns, and he stands 1 above the floor.
    /// </summary>
    private static readonly Vector3 Start = new(1, 1, 1);

    [Theory]
    [InlineData("water")]
    [InlineData("hole")]
    [InlineData("off the board")]
    public void A_fall_goes_back_to_the_checkpoint_and_opens_the_curtain(string into)
    {
        // He first walks away from the start, so that being back there later proves a return.
        using var play = Play.Board(Meadow).Go(0, 2);
        var hero = play.Hero;
        if (into == "off the board")
        {
            hero.Transform.Position = new Vector3(-5, 1, 5);
        }
        else
        {
            // The cell he stands on changes under him, so the fall starts without a step.
            play.Cell(0, 2).type = into == "water" ? NodeType.Water : NodeType.Empty;
        }

        play.Wait(0.45f);
        // In mid-fall he is below the board while the curtain is already nearly closed.
        Assert.True(hero.Transform.Position.Y < 0 && Cloud.Required.Panel.Alpha > 0.8f);
        Assert.Equal(HeroAnim.Fall, hero.anim.State.Name);

        play.Wait(1);
        Assert.Equal(
            (Start, HeroAnim.Idle, 0), (hero.Transform.Position, hero.anim.State.Name, Cloud.Required.Panel.Alpha));
        // Exactly one cell may be marked as his. A mark left behind on (0, 2) would show up here
        // as a second one.
        Assert.Equal([play.Cell(0, 0)], MarkedCells());
        play.Go(1, 0);
    }

    [Fact]
    public void A_fall_without_a_stage_sends_him_home_and_opens_the_curtain()
    {
        SceneObject? hero = null;
        using Play play = new(new GameLauncher
        {
            Scene = "Lawn",
            Build = () =>
            {
                // The scene has one floor tile under Start and a grid of two rows by one column,
                // with no stage around them.
                TerrainKinds.Tile(Tags.Floor, null).At(1, 0, 1);
                new SceneObject("Grid").Add(new GridManager { numOfRows = 2, numOfColumns = 1 });
                hero = Heroes.Nubbin(null).At(Start);
                hero.Require<CharacterMove>().Enabled = false;
            },
        }.Launch());
        GridManager.Required.SetBlockList();
        play.Tick(2);
        // This is the centre of row 1, inside the grid but without a tile, so he drops.
        hero!.Transform.Position = new Vector3(3, 1, 1);
        play.Wait(0.4f);
        // Nothing is asserted about the step sound; the call only has to get through while no
        // floor is under him.
        hero.GetInChildren<StepDust>()!.PlayStepSound();
        Assert.True(Cloud.Required.Panel.Alpha > 0.5f);

        play.Wait(1);
        Assert.Equal((Start, 0), (hero.Transform.Position, Cloud.Required.Panel.Alpha));
        Assert.Equal(
            (PlayerStateType.Idle, 6.5f), (hero.Require<NewPlayer>().curState, hero.Require<NewPlayer>().MoveSpeed));
    }

    [Fact]
    public void Two_catches_are_one_death_that_restores_the_charges_of_the_checkpoint()
    {
        using var play = Play.Board(Meadow).Go(1, 1);
        var hero = play.Hero;
        (hero.InkOn, hero.inkTimer, hero.RainOn, hero.rainTimer) = (true, 20, true, 30);
        // The save comes after the charges are set, so the checkpoint holds them along with cell
        // (1, 1).
        play.Game.Save(1);
        var loads = 0;
        play.Game.OnLoad += () => loads++;

        // He leaves the checkpoint before he is caught, so the cell marked at the end tells a
        // reload from staying put.
        play.Go(0, 3);
        hero.ChangeToDie();
        play.Wait(0.5f);
        // The second catch comes half a second into the first death and must not start another
        // load.
        hero.ChangeToDie();
        Assert.Equal((HeroAnim.Lie, false, false), (hero.anim.State.Name, hero.InkOn, hero.RainOn));

        play.Wait(2.5f);
        Assert.Equal(
            (1, HeroAnim.Idle, true, true), (loads, hero.anim.State.Name, hero.InkOn, hero.rainCloud.IsPlaying));
        // Saved at 30 and now near 28.3: the timer was restored and has been running down again
        // since the load.
        Assert.Equal(28.3, hero.rainTimer, 0.1);
        Assert.Equal(hero.Overhead, hero.rainCloud.Transform.Position);
        Assert.Equal([play.Cell(1, 1)], MarkedCells());
    }

    [Theory]
    [InlineData(Direction.Forward)]
    [InlineData(Direction.Back)]
    [InlineData(Direction.Left)]
    [InlineData(Direction.Right)]
    public void A_hop_lands_one_cell_on_and_ends_jump_mode(Direction way)
    {
        // The jump pad at (1, 1) has a cell on each of its four sides, so one board serves all the
        // directions.
        using var play = Play.Board(". . . .\n. j . .\nN . @ .\n. . G .\n. . . .").Go(1, 1);
        var (hero, target) = (play.Hero, play.Cell(1, 1).Neighbour(way)!);
        Assert.True(hero.JumpMode);

        play.Hop(target).Wait(0.5f);
        Assert.True(hero.Transform.Position.IsNear(target.position + Vector3.Up, 0.01f));
        Assert.Equal((way.Yaw, false, HeroAnim.Idle), (hero.Transform.Yaw, hero.JumpMode, hero.anim.State.Name));
        Assert.Equal([target], MarkedCells());
    }

    [Theory]
    [InlineData(false, 0.47f)]
    [InlineData(true, 0.84f)]
    public void A_swing_holds_him_still_with_the_brush_out(bool asTuftle, float seconds)
    {
        using var play = Play.Board($"{Meadow}\nT . . .");
        // The swing is sampled 0.15 s before its expected end and 0.1 s after it: at 0.32 and 0.57
        // s for the first character, at 0.69 and 0.94 s for the second.
        var hero = (asTuftle ? play.Swap() : play).Press(Button.A).Wait(seconds - 0.15f).Hero;
        Assert.Equal((PlayerStateType.Wait, true), (hero.curState, hero.BrushCollider!.Enabled));

        play.Wait(0.25f);
        Assert.Equal((PlayerStateType.Idle, false), (hero.curState, hero.BrushCollider.Enabled));
    }

    [Fact]
    public void Only_the_steered_character_dashes_and_wears_the_mark_which_jumps_with_him()
    {
        using var play = Play.Board($"{Meadow}\nT . . .");
        var (nubbin, tuftle) = (play.Hero, play.Game.newTuftleClass!);
        play.Press(Key.F).Wait(0.3f);
        // At 0.3 s the mark is high in its jump, and by 0.8 s it has to be back at its resting
        // height.
        Assert.True(nubbin._selectMark.Position.Y > 5);
        play.Wait(0.5f);
        Assert.Equal(3.8, nubbin._selectMark.Position.Y, 0.001);

        // The key is held down rather than pressed, so it is still down after the swap and the
        // dash has to pass to the other character.
        play.World.Get<InputSystem>().Keyboard.Set((Key)Button.Dash, true);
        play.Tick(2);
        Assert.Equal((true, false), (nubbin.DashOn, tuftle.DashOn));
        play.Swap().Tick(2);
        Assert.Equal((false, true), (nubbin.DashOn, tuftle.DashOn));
        Assert.Equal((false, true), (nubbin._selectMark.Owner.ActiveSelf, tuftle._selectMark.Owner.ActiveSelf));
    }

    /// <summary>
    /// Scans the whole grid, so comparing the result with a single cell also rules out marks left
    /// elsewhere.
    /// </summary>
    private static IEnumerable<Node> MarkedCells() =>
        GridManager.Required.nodes.Cast<Node>().Where(cell => cell.character == NodeCharacter.Player);
}
