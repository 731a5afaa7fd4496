namespace Nubbin.Game;

/// <summary>Plays a scene's list of talks and system messages, by entry number.</summary>
public sealed partial class DialogManager : Singleton<DialogManager>
{
    public required IReadOnlyList<DialogInfo> _dialogInfo;
    public required Dialog _dialog;
    public required SystemDialog _systemDialog;

    /// <summary>The scene's switch for the characters' movement; none where nobody is played.</summary>
    public Action<bool>? MoveSwitch;

    private Tween? closeTime;
    private string _currentSystemTextId = "";

    /// <summary>A talk's box has closed.</summary>
    public event Action<int>? EndTalkDialog;

    /// <summary>The list's last entry has ended.</summary>
    public event Action? EndDialog;

    /// <summary>A chain of entries has ended.</summary>
    public event Action? EndDialogForCinema;

    /// <summary>A talk opens at a speaker other than the character under control.</summary>
    public event Action? CharacterSwap;

    /// <summary>Whether a talk of either dialog engine is on the screen.</summary>
    public static bool IsAnyOpen => Instance is { IsOpen: true } || PrevDialogManager.Instance is { IsOpen: true };

    /// <summary>Blocks the action buttons. Set for as long as a talk is on the screen, and by the cut-scene.</summary>
    public bool IsOpen { get; set; }

    /// <summary>Whether an entry keeps the characters still, so that nobody else may let them go.</summary>
    public bool IsHolding { get; private set; }

    public bool IsEnableControll { get; set; } = true;

    /// <summary>Whether a system message of the scene's list is on the screen.</summary>
    public bool IsShowingMessage => _currentSystemTextId != "";

    protected override int CreateOrder => CreateOrders.DialogManager;

    public void Play(int number)
    {
        var entry = _dialogInfo.ElementAtOrDefault(number);
        if (entry is null || (entry is TalkDialogInfo && TryQueue(number)))
        {
            return;
        }

        SetEnabledMove(entry.isEabledMove && !(IsHolding && talk is not null));
        switch (entry)
        {
            case SystemDialogInfo message:
                PlaySystem(message, number);
                break;
            case TalkDialogInfo lines:
                InitTalkDialog(lines, number);
                break;
            case ETCInfo action:
                action.target.SetActive(false);
                break;
        }
    }

    /// <summary>The scene's start request, which counts only if an entry asks for it.</summary>
    public void PlayAtStart(int number)
    {
        if (_dialogInfo.Any(entry => entry.isGameStartEvent))
        {
            Play(number);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (number, entry) in _dialogInfo.Index())
        {
            foreach (var trigger in entry.startEvent)
            {
                trigger.Number = number;
            }
        }

        GameManager.Instance?.StartDialog += PlayAtStart;
        AppInfomation.Instance?.ChangeLanguageEvent += ChangeLanguage;
    }

    protected override void OnDestroy() => AppInfomation.Instance?.ChangeLanguageEvent -= ChangeLanguage;

    private static string ChangeTextIdForPlatform(string id) =>
        id.Replace("Platform", "Mobile", StringComparison.Ordinal);

    private void SetEnabledMove(bool isEnabled)
    {
        IsHolding = !isEnabled;
        MoveSwitch?.Invoke(isEnabled);
    }

    private void PlaySystem(SystemDialogInfo message, int number)
    {
        if (message.textId != "")
        {
            _currentSystemTextId = ChangeTextIdForPlatform(message.textId);
            _systemDialog.Play(StringManager.Text(_currentSystemTextId));
        }

        if (message.time <= 0)
        {
            return;
        }

        closeTime?.Kill();
        closeTime = this.TweenTimer(message.time, () => StopSystem(number));
        if (message.focus.IsAlive() && GameManager.Instance is { } game)
        {
            game.tempCameraFix = false;
            game.FocusOnPingPong(message.focus.Transform.Position, message.time / 2);
        }
    }

    private void StopSystem(int number)
    {
        _systemDialog.Stop();
        _currentSystemTextId = "";
        if (_dialogInfo[number].isAutoNext)
        {
            NextDialog(number);
        }
        else if (talk is null)
        {
            SetEnabledMove(true);
        }
    }

    private void NextDialog(int number)
    {
        var entry = _dialogInfo[number];
        if (number == _dialogInfo.Count - 1)
        {
            EndDialog?.Invoke();
        }
        else if (entry.isAutoNext)
        {
            Play(entry.autoNextNumber == 0 ? number + 1 : entry.autoNextNumber);
            return;
        }

        EndDialogForCinema?.Invoke();
    }

    private void ChangeLanguage()
    {
        if (_currentSystemTextId != "")
        {
            _systemDialog.Play(StringManager.Text(_currentSystemTextId));
        }

        if (Pacer.IsShowingLine)
        {
            PlayTalk();
        }
    }
}
