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

        /// <summary>A key pressed and let go within one frame of 200 ms.</summary>
        SlowFrames,
    }

    private static Dialog Box => DialogManager.Required._dialog;

    [Theory]
    [InlineData(Way.Key)]
    [InlineData(Way.Pad)]
    [InlineData(Way.Tap)]
    [InlineData(Way.SlowFrames)]
    public void A_press_during_typing_completes_the_line_and_the_next_moves_on(Way way)
    {
        using var play = new Household(way switch { Way.Pad => Controls.Pad, Way.Tap => Controls.Mouse, _ => default })
            .Start(SceneNames.Hub, "2_5", () => Manager.Required._isReStart = true);
        play.Until(() => DialogManager.IsAnyOpen, "Tuftle's talk").Wait(0.5f);
        var line = Box._talk.Text;
        Assert.True(Box.Owner.FindChild("Continue")!.ActiveInHierarchy);

        Press(play, way);
        Assert.Equal((true, line, int.MaxValue), (DialogManager.IsAnyOpen, Box._talk.Text, Box._talk.VisibleGlyphs));

        Press(play, way);
        play.Wait(0.5f);
        Assert.NotEqual(line, Box._talk.Text);
    }

    private static void Press(Play play, Way way)
    {
        if (way == Way.Tap)
        {
            play.Click(Box.Rect.ScreenCentre);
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
