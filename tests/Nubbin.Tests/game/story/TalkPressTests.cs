using Nubbin.Desktop;

namespace Nubbin.Tests;

/// <summary>A village talk goes on by any device, one step for each press, and says how.</summary>
public sealed class TalkPressTests
{
    public enum Way
    {
        Key,
        Pad,
        Tap,

        /// <summary>A tap on the cue that says how the talk goes on, which stands over the box.</summary>
        TapOnCue,

        /// <summary>A key pressed and let go within one frame of 200 ms.</summary>
        SlowFrames,
    }

    private static Dialog Box => DialogManager.Required._dialog;

    [Theory]
    [InlineData(Way.Key)]
    [InlineData(Way.Pad)]
    [InlineData(Way.Tap)]
    [InlineData(Way.TapOnCue)]
    [InlineData(Way.SlowFrames)]
    public void A_press_during_typing_completes_the_line_and_the_next_moves_on(Way way)
    {
        var controls = way switch { Way.Pad => Controls.Pad, Way.Tap or Way.TapOnCue => Controls.Mouse, _ => default };
        using var play = Arrive(controls);
        var line = Box._talk.Text;
        Assert.True(Box.Owner.FindChild("Continue")!.ActiveInHierarchy);

        Press(play, way);
        Assert.Equal((true, line, int.MaxValue), (DialogManager.IsAnyOpen, Box._talk.Text, Box._talk.VisibleGlyphs));

        Press(play, way);
        play.Wait(0.5f);
        Assert.NotEqual(line, Box._talk.Text);
    }

    [Fact]
    public void A_tap_and_a_key_in_one_tick_are_one_press()
    {
        using var play = Arrive(default);
        var (line, input) = (Box._talk.Text, play.World.Get<InputSystem>());

        // The box is clicked as the finger lifts, two ticks after it lands: the key goes down in that tick.
        input.Touchscreen.Click(Box.Rect.ScreenCentre);
        play.Tick(2);
        input.Keyboard.Tap(Key.Space);
        play.Wait(0.6f);
        Assert.Equal((true, line, int.MaxValue), (DialogManager.IsAnyOpen, Box._talk.Text, Box._talk.VisibleGlyphs));
    }

    private static Play Arrive(Controls controls) => new Household(controls)
        .Start(SceneNames.Hub, "2_5", () => Manager.Required._isReStart = true)
        .Until(() => DialogManager.IsAnyOpen, "Tuftle's talk").Wait(0.5f);

    private static void Press(Play play, Way way)
    {
        if (way == Way.Tap)
        {
            play.Click(Box.Rect.ScreenCentre);
        }
        else if (way == Way.TapOnCue)
        {
            play.Click(Box.Owner.FindChild("Continue")!.Rect.ScreenCentre);
        }
        else if (way == Way.SlowFrames)
        {
            var (input, frames) = (play.World.Get<InputSystem>(), new FrameTicks(play.World));
            input.At(TimeSpan.FromSeconds(0.05), () => input.Keyboard.Set(Key.Space, true));
            input.At(TimeSpan.FromSeconds(0.1), () => input.Keyboard.Set(Key.Space, false));
            Array.ForEach([0, 0.2, 0.4], seconds => frames.Play(TimeSpan.FromSeconds(seconds)));
            input.TickEnd = TimeSpan.MaxValue;
        }
        else
        {
            play.Press(Button.A);
        }

        play.Wait(0.1f);
    }
}
