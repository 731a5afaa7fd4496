/*
 * Drives a running game with weighted random input for a given stretch of its unscaled time. Run
 * spreads the weighted Whims into a flat list, does one at a time and lets a random number of
 * ticks pass after it; at the end it lets go of the input so that the caller can play on. Every
 * random choice here is drawn from the one dice, so adding, dropping or reordering draws changes
 * what a seed plays.
 */
namespace Nubbin.Dev;

/// <summary>Does whatever can be done to a game from outside, at random.</summary>
internal sealed class Monkey(Play play, Random dice)
{
    private const int LongestPause = 24;

    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D];
    /// <summary>
    /// Space stands twice among ten entries, so it comes up in one tap out of five.
    /// </summary>
    private static readonly Key[] ActionKeys =
        [Key.Space, Key.Space, Key.E, Key.F, Key.Q, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly Key[] HeldKeys = [Key.LeftShift, Key.R, Key.C];
    private static readonly string[] PadNames =
        [ConnectController.LettersPad, ConnectController.ShapesPad, "Unheard-of pad"];

    private readonly InputSystem input = play.World.Get<InputSystem>();

    /// <summary>
    /// Built on first use, because a field initializer could not refer to this instance. The
    /// weights add up to 93, so a walking key changes in 30 of 93 whims, about a third.
    /// </summary>
    private (int Weight, Action Do)[] Whims => field ??=
    [
        (30, () => input.Keyboard.Set(Pick(WalkingKeys), Coin())),
        (20, () => input.Keyboard.Tap(Pick(ActionKeys))),
        (5, () => input.Keyboard.Set(Pick(HeldKeys), dice.Next(4) == 0)),
        (2, () => input.Keyboard.Tap(Key.Escape)),
        (8, ClickControl),
        (6, () => input.Touchscreen.Click(Point())),
        (6, Drag),
        (1, () => input.Touchscreen.Scroll(dice.Next(-3, 4))),
        (8, () => Pad?.Set(Pick(Enum.GetValues<PadButton>()), Coin())),
        (3, () => Pad?.LeftStick = Stick()),
        (1, () => Pad?.RightStick = Stick()),
        (1, PlugOrUnplug),
        (1, () => AppInfomation.Instance?.ChangeLanguage(TextLanguages.All[dice.Next(TextLanguages.All.Count)].Code)),
        (1, () => Device.Current.IsInBackground = dice.Next(4) == 0),
    ];

    private Pad? Pad => input.Controllers.Pads is [var first, ..] ? first : null;

    public void Run(float seconds)
    {
        List<Action> whims = [.. Whims.SelectMany(whim => Enumerable.Repeat(whim.Do, whim.Weight))];
        // The ticks are the loop's step, so they follow each whim. The draw runs from 0 to 23, and
        // after a 0 the next whim lands in the same tick.
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end; play.Tick(dice.Next(LongestPause)))
        {
            Pick(whims)();
        }

        input.ReleaseAll();
        // ToList copies the pads first, since disconnecting one may change the list being walked.
        input.Controllers.Pads.ToList().ForEach(input.Controllers.Disconnect);
        input.Controllers.HasKeyboard = true;
        Device.Current.IsInBackground = false;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private bool Coin() => dice.Next(2) == 0;

    private Vector2 Point() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>
    /// Centred half the time; otherwise a screen point scaled around the centre, so three quarters
    /// of the way across gives 0.5.
    /// </summary>
    private Vector2 Stick() => Coin() ? Vector2.Zero : (Point() - Screen.Centre) / Screen.Centre;

    /// <summary>Most of the screen is no control, so clicks at random would seldom get far into a menu.</summary>
    private void ClickControl()
    {
        if (Find.All<Widget>().FindAll(control => control.IsUsable) is [_, ..] controls)
        {
            input.Touchscreen.Click(Pick(controls).Rect.ScreenCentre);
        }
    }

    private void Drag()
    {
        // Finger, action and point are drawn afresh each time, so a gesture takes several whims
        // and a move or lift may come without a press.
        var finger = dice.Next(2);
        Pick<Action>(
        [
            () => input.Touchscreen.Press(Point(), finger),
            () => input.Touchscreen.Move(Point(), finger),
            () => input.Touchscreen.Lift(finger),
        ])();
    }

    private void PlugOrUnplug()
    {
        if (Pad is { } pad)
        {
            input.Controllers.Disconnect(pad);
        }
        else
        {
            input.Controllers.Connect(Pick(PadNames));
        }
    }
}
