/*
 * Runs the cloud row's dialogue: a question, then the save or load, then its result. Ask opens the
 * question, Begin starts the operation with a routine that waits for SocialManager's answer, and
 * ShowResult displays that answer. They switch windows through Show, which sets _shownWindow and
 * DepthLevel together. OnUpdate passes input to WorkCloudWindow while the depth is not 0.
 */
namespace Nubbin.Game;

/// <summary>The row that copies the save to and from the online service, and its windows.</summary>
public sealed partial class OptionManager
{
    private const int SaveChoice = 0, LoadChoice = 1;
    private const int QuestionDepth = 1, OperationDepth = 2;
    private const float ChosenScale = 0.5f, PlainScale = 0.4f, DimmedAlpha = 0.35f;

    /// <summary>Save and Load.</summary>
    public required UiGroup[] _cloudButtons;

    /// <summary>The frame that holds the four windows.</summary>
    public required SceneObject _cloudTotalWindow;

    public required CloudWindow _cloudWannaSaveWindow, _cloudSaveCompleteWindow;
    public required CloudWindow _cloudWannaLoadWindow, _cloudLoadCompleteWindow;

    private int _cloudNumber = SaveChoice;
    private CloudWindow? _shownWindow;

    private CloudWindow[] CloudWindows =>
        [_cloudWannaSaveWindow, _cloudSaveCompleteWindow, _cloudWannaLoadWindow, _cloudLoadCompleteWindow];

    public void ControllCloudForJoystick(bool isRight)
    {
        _cloudNumber = isRight ? LoadChoice : SaveChoice;
        ShowCursors();
    }

    public void ShowSaveWindow() => Ask(SaveChoice);

    public void ShowLoadWindow() => Ask(LoadChoice);

    /// <summary>
    /// The check is only an iterator here. None of its body runs before StartRoutine, so a call
    /// that Begin turns away leaves the indicator untouched.
    /// </summary>
    public void Save() => Begin(SocialManager.Required.SaveCloud, CheckSaveCompelte());

    public void Load() => Begin(SocialManager.Required.LoadCloud, CheckLoadCompelte());

    public void ShowSaveCompleteWindow(bool isSuccess) =>
        ShowResult(_cloudSaveCompleteWindow, isSuccess ? "SaveSuccess" : "SaveFail");

    public void ShowLoadCompleteWindow(bool isSuccess) =>
        ShowResult(_cloudLoadCompleteWindow, isSuccess ? "LoadSuccess" : "LoadFail");

    public void QuitSaveWindow() => QuitLoadWindow(isSound: true);

    public void QuitLoadWindow(bool isSound)
    {
        HideCloudWindows();
        RestartRoutine(WaitDepth());
        if (isSound)
        {
            MenuSounds.Click();
        }
    }

    private static IEnumerator<Wait> Await(Action<bool> show)
    {
        var social = SocialManager.Required;
        yield return Wait.Until(() => social.Complete != SocialManager.Pending);
        show(social.Complete == SocialManager.Succeeded);
        // The answer has been shown by now. Left in place, it would end the next operation's wait
        // at once with the old result.
        social.Complete = SocialManager.Pending;
    }

    private IEnumerator<Wait> CheckSaveCompelte()
    {
        // OnDestroy sets this back to 0 if the window is destroyed while the save still waits.
        Cloud.Instance?.isIndicator = 1;
        yield return StartRoutine(Await(ShowSaveCompleteWindow));
        Cloud.Instance?.isIndicator = 0;
    }

    private IEnumerator<Wait> CheckLoadCompelte()
    {
        yield return StartRoutine(Await(ShowLoadCompleteWindow));
    }

    /// <summary>Keeps the press that closed a window from acting on the rows, or on the screen behind them.</summary>
    private IEnumerator<Wait> WaitDepth()
    {
        yield return Wait.NextFrame;
        // A window opened during the wait keeps the depth that it set; otherwise control goes back
        // to the row list.
        DepthLevel = _shownWindow is null ? 0 : DepthLevel;
    }

    private void Begin(Action operation, IEnumerator<Wait> check)
    {
        // The service has one place for its answer, so a second operation must not start before the first has ended.
        if (IsRoutineRunning(nameof(Await)))
        {
            return;
        }

        // At this depth Fire1 closes the shown window instead of answering the question. Closing
        // does not stop the operation, whose result still opens a window while the options are
        // open.
        DepthLevel = OperationDepth;
        operation();
        StartRoutine(check);
        MenuSounds.FrontEndClick();
    }

    private void Ask(int choice)
    {
        _cloudNumber = choice;
        Show(choice == SaveChoice ? _cloudWannaSaveWindow : _cloudWannaLoadWindow, QuestionDepth);
        ShowCloudChoice(isChoosing: true);
        MenuSounds.Click();
    }

    private void ShowResult(CloudWindow window, string textId)
    {
        window.Text.Text = StringManager.Text(textId);
        // The answer can arrive after the options were closed; then only the text is set and no
        // window appears.
        if (IsOpen)
        {
            Show(window, OperationDepth);
        }
    }

    private void HideCloudWindows() => Show(null, DepthLevel);

    private void Show(CloudWindow? shown, int depth)
    {
        (_shownWindow, DepthLevel, _isButtonDown) = (shown, depth, false);
        _cloudTotalWindow.SetActive(shown is not null);
        foreach (var window in CloudWindows)
        {
            window.Window.SetActive(window == shown);
        }

        shown?.SelectSafeAnswer();
        // Open can get here before OnStart has laid out the rows, and ShowCursors reads Row, which
        // would index an empty array.
        if (_rows.Length > 0)
        {
            ShowCursors();
        }
    }

    private void WorkCloudWindow()
    {
        var confirms = Input.Pressed(InputAction.Fire1);
        if (Input.Pressed(InputAction.Fire2) || (confirms && DepthLevel == OperationDepth))
        {
            QuitSaveWindow();
        }
        else if (DepthLevel == QuestionDepth && _shownWindow is { } question)
        {
            question.Move((Input.MenuRight ? 1 : 0) - (Input.MenuLeft ? 1 : 0));
            question.ShowArrows(HasButtons);
            if (confirms)
            {
                question.Press();
            }
        }
    }

    private void ShowCloudChoice(bool isChoosing)
    {
        foreach (var (choice, button) in _cloudButtons.Index())
        {
            var isChosen = HasButtons && isChoosing && choice == _cloudNumber;
            // When HasButtons is false neither button is marked: both are opaque and at the plain
            // scale. Otherwise the chosen one is opaque and larger, and both are dimmed while the
            // cursor is on another row.
            button.Alpha = isChosen || !HasButtons ? 1 : DimmedAlpha;
            button.Transform.LocalScale = new Vector3(isChosen ? ChosenScale : PlainScale);
        }
    }
}
