namespace Nubbin.Game;

/// <summary>The stage's pause menu: opening it freezes play. This file opens, closes and steers it.</summary>
public sealed partial class Pause : Component
{
    private const float LabelFadeTime = 0.2f;
    private const float LabelStagger = 0.1f;
    private const float ClosingTime = 0.7f;

    /// <summary>The panel; shown means open.</summary>
    public required UiGroup pauseUI;

    /// <summary>The stage's display, which makes way for the menu.</summary>
    public required UiGroup hud;

    /// <summary>The entries from top to bottom. They fade in one after the other, each with its group.</summary>
    public required List<UiButton> _buttons;

    /// <summary>The marker of each entry.</summary>
    public required List<SceneObject> _arrows;

    /// <summary>The label of the entry that leaves the stage.</summary>
    public required TextLanguageChange giveUpText;

    /// <summary>Names the keys or the pad's buttons.</summary>
    public required SceneObject guide;

    private int _buttonNumber;
    private bool _isEnableControll = true;

    /// <summary>
    /// The menu was asked for while the characters were held still, in a fall or a reload, and opens once they are
    /// free. A second ask takes it back.
    /// </summary>
    private bool _isAsked;

    /// <summary>Closes the window that lies over the menu, while one does.</summary>
    private Action? _closeWindow;

    public bool IsOpen => pauseUI.Owner.ActiveSelf;

    protected override int StartOrder => StartOrders.BeforeWindows;

    private static GameManager Stage => GameManager.Required;

    private static bool HasController => !ConnectController.Required.IsTouchOnly;

    /// <summary>A lesson that waits on the player may wait long, and is no reason to keep the menu shut.</summary>
    private static bool CanOpen => DialogManager.IsAnyOpen || Stage.CanBothMove || Stage.IsHeldForPlayer;

    /// <summary>Opens the menu, or closes it.</summary>
    public void GamePause()
    {
        if (Stage._isSectionStory || Stage.stageClear || _isLeaving)
        {
            return;
        }

        if (IsOpen && !IsRoutineRunning(nameof(Close)))
        {
            StartRoutine(Close());
        }
        else if (!IsOpen && Stage.gameStart && CanOpen)
        {
            _isAsked = false;
            Open();
        }
        else if (!IsOpen && Stage.gameStart)
        {
            _isAsked = !_isAsked;
        }
    }

    public void OpenTheOptionWindow() => OpenWindow(OptionManager.Required.Open, CloseTheOptionWindow);

    public void CloseTheOptionWindow()
    {
        CloseWindow(OptionManager.Required.Open);
        if (OptionManager.Required.IsChangedData)
        {
            DataMain.Required.Save(DataType.Option);
        }
    }

    public void OpenAchievementWindow() => OpenWindow(AchievementDisplay.Required.Open, CloseAchievementWindow);

    public void CloseAchievementWindow() => CloseWindow(AchievementDisplay.Required.Open);

    /// <summary>Asks about the hint video, over the menu.</summary>
    public void OpenHintWindow() => OpenWindow(Stage.OpenSolution, CloseHintWindow);

    public void CloseHintWindow() => CloseWindow(Stage.OpenSolution);

    protected override void OnCreate() => giveUpText._id = Tutorial.Is(StageCodes.Stage1_0) ? "ToTitle" : "Lobby";

    protected override void OnEnable()
    {
        Device.Current.BackgroundChanged += OnApplicationPause;
        ConnectController.Required.Changed += ShowSelection;
    }

    protected override void OnDisable()
    {
        Device.Current.BackgroundChanged -= OnApplicationPause;
        ConnectController.Instance?.Changed -= ShowSelection;
    }

    protected override void OnUpdate()
    {
        if (_isAsked && CanOpen)
        {
            _isAsked = false;
            GamePause();
            return;
        }

        if (!_isEnableControll)
        {
            return;
        }

        var goesBack = Input.Pressed(InputAction.Pause)
            || (IsOpen && HasController && Input.Pressed(InputAction.Fire2));
        if (goesBack && OptionManager.Instance is not { IsOpen: true, DepthLevel: > 0 })
        {
            (_closeWindow ?? GamePause)();
        }
        else if (IsOpen && HasController && _closeWindow is null)
        {
            Navigate();
        }
    }

    private static void PlayPopUp() => GameSoundManager.Play(bank => bank.popUp);

    private static void LetDialogsListen(bool isOn)
    {
        DialogManager.Instance?.IsEnableControll = isOn;
        PrevDialogManager.Instance?.IsEnableControll = isOn;
    }

    private void OnApplicationPause(bool isInBackground)
    {
        if (isInBackground && !IsOpen)
        {
            GamePause();
        }
    }

    private void Open()
    {
        Time.Scale = 0;
        _isEnableControll = false;
        LetDialogsListen(false);
        PlayPopUp();
        Stage.sw.Stop();
        Stage.SetPause(true);
        Stage.SetMoveEnable(false);
        Stage.controls.EnableButtons(false);
        pauseUI.Owner.SetActive(true);
        FadePanel(1, LabelFadeTime);
        FadeEntries(1).OnComplete(() => _isEnableControll = true);
        ShowSelection();
    }

    private IEnumerator<Wait> Close()
    {
        _isEnableControll = false;
        PlayPopUp();
        Time.Scale = 1;
        Pointer.Select(null);
        _arrows.ForEach(arrow => arrow.SetActive(false));
        FadeEntries(0);
        FadePanel(0, ClosingTime).Ease(Ease.InQuad);
        yield return Yielders.WaitForSeconds(ClosingTime);

        Stage.CamMode = false;
        Stage.controls.EnableButtons(true);
        pauseUI.Owner.SetActive(false);
        Stage.SetPause(false);
        if (!DialogManager.IsAnyOpen)
        {
            Stage.SetMoveEnable(true);
        }

        LetDialogsListen(true);
        _isEnableControll = true;
        if (!Stage.stageClear)
        {
            Stage.sw.Start();
        }
    }

    private Tween FadePanel(float alpha, float time)
    {
        pauseUI.KillTweens();
        return pauseUI.TweenAlpha(alpha, time).Unscaled().OnUpdate(() => hud.Alpha = 1 - pauseUI.Alpha);
    }

    /// <summary>Fades the entries one after the other, and returns the last fade.</summary>
    private Tween FadeEntries(float alpha)
    {
        var groups = _buttons.ConvertAll(button => button.Owner.Require<UiGroup>());
        groups.ForEach(group => group.KillTweens());
        return groups
            .Select((group, index) => group.TweenAlpha(alpha, LabelFadeTime).Delay(index * LabelStagger).Unscaled())
            .ToList()[^1];
    }

    private void Navigate()
    {
        var step = (Input.MenuDown ? 1 : 0) - (Input.MenuUp ? 1 : 0);
        if (step != 0)
        {
            _buttonNumber = Math.Clamp(_buttonNumber + step, 0, _buttons.Count - 1);
            ShowSelection();
            GameSoundManager.Play(bank => bank.iconSelect);
        }

        if (Input.Pressed(InputAction.Confirm) || Input.Pressed(InputAction.Fire1))
        {
            _buttons[_buttonNumber].Click();
        }
    }

    private void ShowSelection()
    {
        if (!IsOpen || _closeWindow is not null)
        {
            return;
        }

        guide.SetActive(HasController);
        Pointer.Select(HasController ? _buttons[_buttonNumber] : null);
        foreach (var (index, arrow) in _arrows.Index())
        {
            arrow.SetActive(HasController && index == _buttonNumber);
        }
    }

    private void OpenWindow(Action<bool> show, Action close)
    {
        // A finger can still reach the entries while they fade away, and play would go on under the window.
        if (IsFrozen)
        {
            PlayPopUp();
            _closeWindow = close;
            guide.SetActive(false);
            show(true);
        }
    }

    private void CloseWindow(Action<bool> show)
    {
        PlayPopUp();
        _closeWindow = null;
        show(false);
        ShowSelection();
    }
}
