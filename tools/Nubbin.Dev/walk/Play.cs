using System.Globalization;

namespace Nubbin.Dev;

/// <summary>
/// Plays a game as a person at a keyboard would. It looks at whatever it likes, but acts only through keys and the
/// mouse: it moves no object and sets no state. An error in the game's log ends the play.
/// </summary>
public sealed partial class Play : IDisposable
{
    /// <summary>How many seconds anything is waited for, unless said otherwise.</summary>
    private const float Patience = 30;

    private readonly InputSystem input;

    public Play(World world)
    {
        World = world;
        input = world.Get<InputSystem>();
        Advance = world.Tick;
        Hands = new KeyHands(input);
    }

    public World World { get; }

    /// <summary>What it plays with: the keys, unless it is given a pad or only the mouse.</summary>
    public Hands Hands { get; set; }

    /// <summary>Runs one tick. Whoever wants to watch draws a frame here too.</summary>
    public Action Advance { get; set; }

    public static Play Scene(string name, Level level = Level.EASY, int seed = 0) =>
        new(new GameLauncher { Scene = name, Level = level, Seed = seed }.Launch());

    /// <summary>Opens a stage on a layout, through the real start, and waits for play to begin.</summary>
    public static Play Stage(StageLayout layout, int seed = 0, Action<World>? host = null) =>
        new Play(StageBuilder.Launcher(layout, seed, host).Launch()).Begin();

    /// <summary>Plays a small board: either its bare rows, or the text of a whole stage file.</summary>
    public static Play Board(string text, int seed = 0, Action<World>? host = null) => Stage(Fixture(text), seed, host);

    /// <summary>The stage that a board of none of the game's stages is played as, with no tutorial or cinema.</summary>
    public const string BoardScene = "1_3";

    /// <summary>
    /// A layout from text, for a stage that has no tutorial, cinema or emblem unless another is named.
    /// </summary>
    public static StageLayout Fixture(string text, string scene = BoardScene, Level level = Level.EASY)
    {
        var file = text.Contains("board", StringComparison.Ordinal) ? text
            : $"board\n {text.ReplaceLineEndings("\n ")}";
        return new StageLayout(Outline.Parse(file, "fixture"), scene, level);
    }

    /// <summary>Does the steps of a walkthrough, written as in a stage file.</summary>
    public Play Do(string steps)
    {
        Walkthrough.Run(this, Outline.Parse(steps, "steps"));
        return this;
    }

    public Play Tick(int count = 1)
    {
        for (; count > 0; count--)
        {
            Advance();
            ThrowOnError();
            Observe();
        }

        return this;
    }

    public Play Wait(float seconds) => Tick(Ticks(seconds));

    /// <summary>Ticks until something is so, doing <paramref name="meanwhile"/> before each tick.</summary>
    public Play Until(Func<bool> condition, string awaited, float seconds = Patience, Action? meanwhile = null)
    {
        World.MakeCurrent();
        ThrowOnError();
        for (var deadline = Time.Frame + Ticks(seconds); !condition(); Tick())
        {
            if (Time.Frame >= deadline)
            {
                throw new PlayException(
                    string.Create(CultureInfo.InvariantCulture, $"waited {seconds} s in vain for {awaited}"));
            }

            meanwhile?.Invoke();
        }

        return this;
    }

    public Play UntilScene(string name, float seconds = Patience) =>
        Until(() => Scenes.ActiveName == name, $"the scene {name}", seconds);

    public Play Press(Button button) => Hold(button, Time.UnscaledDelta);

    public Play Press(Key key) => Hold(key, Time.UnscaledDelta);

    public Play Hold(Button button, float seconds)
    {
        Tick(Hands.MakeFree() ? 2 : 0).Hands.Set(button, true);
        Wait(seconds).Hands.Set(button, false);
        return Tick();
    }

    public Play Hold(Key key, float seconds)
    {
        Feel(devices => devices.Keyboard.Set(key, true));
        Wait(seconds);
        Feel(devices => devices.Keyboard.Set(key, false));
        return Tick();
    }

    /// <summary>Clicks a point of the logical screen.</summary>
    public Play Click(Vector2 point)
    {
        Tick(Hands.MakeFree() ? 2 : 0);
        Feel(devices => devices.Touchscreen.Click(point));
        return Tick(3);
    }

    /// <summary>Where the active interface object of that name is.</summary>
    public static Vector2 PlaceOf(string name) =>
        (Find.Named(name) ?? throw new PlayException($"no {name} is on show")).Rect.ScreenCentre;

    public Play Click(string name) => Click(PlaceOf(name));

    /// <summary>Presses at one point of the logical screen, and lets go at another.</summary>
    public Play Drag(Vector2 from, Vector2 to)
    {
        const int steps = 6;
        Feel(devices => devices.Touchscreen.Press(from));
        for (var step = 1; step <= steps; step++)
        {
            Tick();
            var point = Vector2.Lerp(from, to, (float)step / steps);
            Feel(devices => devices.Touchscreen.Move(point));
        }

        Tick();
        Feel(devices => devices.Touchscreen.Lift());
        return Tick(2);
    }

    public void Dispose() => ThrowOnError();

    private void Feel(Action<InputSystem> change) => PressLog.Feel(input, change);

    private static int Ticks(float seconds) => Maths.RoundToInt(seconds * World.TicksPerSecond);

    private void ThrowOnError()
    {
        if (World.Journal.Errors is [var error, ..])
        {
            throw new PlayException($"the game logged an error: {error}");
        }
    }
}
