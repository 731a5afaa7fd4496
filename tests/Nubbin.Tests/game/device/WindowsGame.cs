/*
 * Drives the scene with the options and achievements windows for tests, by short scripts. The
 * constructor launches the scene with the given folders and input devices, and Do then splits a
 * script into words, sending each to Press or Click. Both tick the world afterwards, so the next
 * input meets a window that has taken in the last one.
 */
namespace Nubbin.Tests;

public enum Hands
{
    Mouse, Keyboard, Pad, Touch,
}

/// <summary>The scene that owns the options and achievements windows, played with one kind of device.</summary>
internal sealed class WindowsGame
{
    /// <summary>
    /// A word made up of these characters alone is taken as presses, so an object with such a name
    /// cannot be clicked by a script.
    /// </summary>
    private static readonly Dictionary<char, (Key Key, PadButton Button)> Controls = new()
    {
        ['^'] = (Key.Up, PadButton.Up),
        ['v'] = (Key.Down, PadButton.Down),
        ['<'] = (Key.Left, PadButton.Left),
        ['>'] = (Key.Right, PadButton.Right),
        ['A'] = (Key.Space, PadButton.South),
        ['B'] = (Key.E, PadButton.East),
    };

    public WindowsGame(
        Hands hands = Hands.Keyboard, IFolder? data = null, IFolder? cloud = null, Action? prepare = null)
    {
        World = new GameLauncher
        {
            Scene = WindowsFixture.SceneName,
            Host = world =>
            {
                // Passing one folder to two games in turn lets the second read what the first has
                // stored.
                DataFolder.Provide(world, data, cloud);
                world.Get<InputSystem>().Controllers.HasKeyboard = hands != Hands.Touch;
            },
            Prepare = prepare,
        }.Launch();
        // The pad is connected only after the launch, as Input needs a running world; the ticks
        // below let the scene notice it.
        Pad = hands == Hands.Pad ? Input.Controllers.Connect("XInput") : null;
        World.Tick(5);
    }

    public World World { get; }

    public Pad? Pad { get; }

    public OptionManager Options => OptionManager.Required;

    public AchievementDisplay Achievements => AchievementDisplay.Required;

    /// <summary>
    /// Takes words in turn: buttons to press, such as "vvA", or the path of an object to click, such as "Music/Left".
    /// </summary>
    public WindowsGame Do(string script)
    {
        foreach (var word in script.Split(' '))
        {
            if (word.All(Controls.ContainsKey))
            {
                word.ToList().ForEach(Press);
            }
            else
            {
                var path = word.Split('/');
                // The first name is searched for in the whole scene, the others step down from
                // parent to child.
                Click(path.Skip(1).Aggregate(Find.Named(path[0])!, (parent, name) => parent.Child(name)));
            }
        }

        // An error in the journal fails the test even if the windows end up as expected.
        Assert.Empty(World.Journal.Errors);
        return this;
    }

    public void Click(SceneObject target)
    {
        // Hands.Mouse clicks by way of the touchscreen too; only HasKeyboard sets it apart from
        // Hands.Touch.
        World.Get<InputSystem>().Touchscreen.Click(target.Rect.ScreenCentre);
        World.Tick(20);
    }

    private void Press(char control)
    {
        // Without a pad, letters go to the keyboard, also for Mouse and Touch.
        if (Pad is null)
        {
            Input.Keyboard.Tap(Controls[control].Key);
        }
        else
        {
            Pad.Tap(Controls[control].Button);
        }

        World.Tick(20);
    }
}
