/*
 * Tests the older hero on a row of jump pads, moved by simulated swipes. The fields and the
 * constructor open the stage and wait until play has begun; xUnit builds a new instance for each
 * case, so cases share no game, and Dispose closes it. Swipe drives the touchscreen and returns
 * the Play, so that waits can be chained to it.
 */
namespace Nubbin.Tests;

/// <summary>The older hero cannot walk, so he starts on a jump pad and is hopped about by swipes.</summary>
public sealed class LegacyHeroTests : IDisposable
{
    /// <summary>
    /// From his pad in column 1 the next pad lies at column 2 and the goal button at column 3.
    /// Water is behind him at column 0 and a hole beside him in the next row.
    /// </summary>
    private const string Pads = """
        board
          ~ j+N j   @ .
          . _   .   . .
          . .   .   G .
        set
          N legacy=yes
        """;

    private static readonly Vector3 Start = new(1, 1, 3);

    private readonly Play play = new(StageBuilder.Launcher(Play.Fixture(Pads)).Launch());
    private readonly Player hero;

    public LegacyHeroTests()
    {
        // The fixed wait after the start signal gives the opening time to finish before the first
        // swipe.
        play.Until(() => play.Game.gameStart, "play to begin").Wait(6);
        hero = play.Game.playerClass!;
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void Swipes_hop_him_from_pad_to_pad_and_onto_the_goal_button()
    {
        Swipe(Vector2.UnitY).Wait(1);
        Assert.Equal((play.Cell(0, 2), true), (hero.curPlayerNode, hero.JumpMode));
        // A hop has to clear the cell he left as well as mark the one he lands on.
        Assert.Equal(
            (NodeCharacter.Empty, NodeCharacter.Player), (play.Cell(0, 1).character, play.Cell(0, 2).character));

        Swipe(Vector2.UnitY).Wait(5);
        // The button's cell is no pad, so jump mode ends there.
        Assert.Equal(
            (play.Cell(0, 3), false, HeroAnim.Idle), (hero.curPlayerNode, hero.JumpMode, hero.anim.State.Name));
        Assert.False(Find.First<GoalButton>()!.isEnabled);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void A_hop_into_a_hole_or_water_goes_back_to_the_checkpoint(float x, float y)
    {
        // The swipe to the right leads into the hole, the one downwards into the water.
        Swipe(new Vector2(x, y)).Until(() => hero.Transform.Position.Y < 0, "a fall").Wait(2);
        Assert.Equal(
            (Start, PlayerStateType.Idle, 0), (hero.Transform.Position, hero.curState, Cloud.Required.Panel.Alpha));
    }

    [Fact]
    public void He_carries_rain_until_it_runs_out_and_comes_back_from_a_death()
    {
        (hero.RainOn, hero.rainTimer) = (true, 3);
        hero.RainCloudOn();
        Swipe(Vector2.UnitY).Wait(2);
        // After 2 of the 3 on the timer the cloud still follows him, above cell (0, 2), whose
        // centre is x 1 and z 5.
        Assert.True(hero.rainCloud.Transform.Position.IsNear(new Vector3(1, 6.02f, 5), 0.01f));

        hero.ChangeToDie();
        play.Wait(2);
        Assert.Equal(
            (Start, PlayerStateType.Idle, false), (hero.Transform.Position, hero.curState, hero.rainCloud.IsPlaying));
    }

    /// <summary>
    /// Plays a swipe as finger down, a move of 40 from the centre, and finger up. The ticks between
    /// them let the game see each step in a frame of its own; y points up the screen.
    /// </summary>
    private Play Swipe(Vector2 way)
    {
        var screen = play.World.Get<InputSystem>().Touchscreen;
        screen.Press(Screen.Centre);
        play.Tick(2);
        screen.Move(Screen.Centre + (way * 40));
        play.Tick(2);
        screen.Lift();
        return play.Tick();
    }
}
