namespace Nubbin.Tests;

/// <summary>A press that comes while the game cannot take it waits a moment for the first tick that can.</summary>
public sealed class KeptPressTests : IDisposable
{
    private readonly Play play = Play.Board(
        """
        . . . . .
        . i . . .
        . N . . .
        . . . . .
        """);

    private const float DipTime = 1.2f;

    private static InkPot Pot => Find.First<InkPot>()!;

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.8f, 2)]
    public void A_press_during_the_dip_of_ink_dips_again_only_if_it_came_near_its_end(float beforeEnd, int left)
    {
        Dip();
        play.Wait(DipTime - beforeEnd).Press(Button.A).Settle().Wait(0.5f);
        Assert.Equal(left, Pot.capacity);
    }

    [Fact]
    public void A_walking_key_tapped_during_the_dip_turns_him_once_it_is_over()
    {
        Dip();
        var place = play.Hero.Transform.Position;
        play.Wait(DipTime - 0.2f).Press(Key.S).Settle().Wait(0.3f);
        Assert.Equal((place, play.Cell(2, 0)), (play.Hero.Transform.Position, play.Hero.forwardNode));
    }

    [Fact]
    public void A_step_made_while_the_menu_opens_moves_it_once_it_is_open()
    {
        var pause = Find.First<Pause>()!;
        // Its entries take 0.7 s to fade in, and only then does it read the keys.
        play.Settle().Press(Button.Pause).Wait(0.5f).Press(Key.S).Wait(1);
        Assert.True(pause.IsOpen);
        Assert.Equal([false, true], pause._arrows.Take(2).Select(arrow => arrow.ActiveSelf));
    }

    public void Dispose() => play.Dispose();

    private void Dip()
    {
        play.Approach(play.Cell(1, 1)).Press(Button.A).Until(() => play.Hero.curState == PlayerStateType.Wait, "a dip");
        Assert.Equal(2, Pot.capacity);
    }
}
