/*
 * Builds a menu scene for the option and achievement windows and drives it from the input. Build
 * puts the component on the canvas first, then hands its CloseOptions to the options window and
 * fills its fields. From then on OnUpdate gives each frame's input to one place: the options
 * window if open, else the achievements window, else the menu. The menu's buttons open the
 * windows, or renew and save the player's data.
 */
namespace Nubbin.Content;

/// <summary>A scene for developers that owns both windows and nothing else: <c>./run --scene Windows</c>.</summary>
public sealed class WindowsFixture : Component
{
    public const string SceneName = "Windows";

    private OptionManager _options = null!;
    private AchievementDisplay _achievements = null!;
    private UiButton[] _buttons = [];
    private int _selected;

    protected override int StartOrder => StartOrders.BeforeWindows;

    public static void Build()
    {
        new SceneObject(nameof(Camera)).Tagged(Camera.MainTag).With(new Camera()).With(new BloomEffect());
        var canvas = Ui.Canvas("Menu");
        var fixture = canvas.Add<WindowsFixture>();
        // The menu is the screen itself, as a title's is, rather than a window over it.
        var menu = Ui.Card(canvas, "Window", Panels.Sheet).Place(Align.Left, 120, 0, 520, 340).With(new KeepsRoom());
        var column = Ui.Column(menu, "Buttons", spacing: 22);
        fixture._options = OptionsWindow.Build(null, fixture.CloseOptions);
        fixture._achievements = AchievementsWindow.Build(null);
        fixture._buttons =
        [
            Ui.Button(column, "OpenOptions", "Option", () => fixture._options.Open(true), "gear").Sized(380, 66),
            Ui.Button(column, "OpenAchievements", "Achievement", () => fixture._achievements.Open(true), "trophy")
                .Sized(380, 66),
            Ui.Button(column, "NewGame", "NewGame", StartNewGame, "play").Sized(380, 66),
        ];
    }

    protected override void OnStart() => Cloud.Instance?.FadeIn();

    protected override void OnUpdate()
    {
        var backs = Input.Pressed(InputAction.Fire2) || Input.Pressed(InputAction.Pause);
        if (_options.IsOpen)
        {
            // Only at depth zero does a back press close the window here; deeper down the press is
            // left alone, so that one press does not close everything.
            if (backs && _options.DepthLevel == 0)
            {
                CloseOptions();
            }
        }
        else if (_achievements.IsOpen)
        {
            if (backs)
            {
                _achievements.OnButtonCloseWindow();
            }
        }
        else
        {
            WorkMenu();
        }
    }

    private static void StartNewGame()
    {
        // Renewed before it is saved, so that the fresh data is what gets written.
        DataMain.Required.Renew();
        DataMain.Required.Save(DataType.UserData);
    }

    private void WorkMenu()
    {
        // Down adds one, up takes one away, and both together cancel out. With three buttons, up
        // from 0 gives -1, which wraps to 2.
        _selected = Maths.Wrap(_selected + (Input.MenuDown ? 1 : 0) - (Input.MenuUp ? 1 : 0), _buttons.Length);
        _buttons[_selected].Select();
        if (Input.Pressed(InputAction.Fire1))
        {
            _buttons[_selected].Click();
        }
    }

    private void CloseOptions()
    {
        _options.Open(false);
        // Options are written only if something changed while the window was open.
        if (_options.IsChangedData)
        {
            DataMain.Required.Save(DataType.Option);
        }
    }
}
