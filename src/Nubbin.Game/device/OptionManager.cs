namespace Nubbin.Game;

/// <summary>The rows of the options window.</summary>
public enum OptionKind
{
    Language, BGM, Video, Cloud, Total,
}

/// <summary>
/// The options window. Changes take effect at once; the screen that owns the window closes it, and then stores the
/// options if <see cref="IsChangedData"/> says so.
/// </summary>
public sealed partial class OptionManager : Singleton<OptionManager>
{
    private const float RepeatDelay = 0.5f;

    public required UiGroup _option;

    /// <summary>The rows and their cursor marks, in the order of <see cref="OptionKind"/>.</summary>
    public required SceneObject[] _optionList, _cursor;

    public bool _isVersionWithCloud;

    private OptionKind[] _rows = [];
    private ConnectController? _controller;
    private int _buttonNumber;
    private bool _isButtonDown;
    private float _downTime;
    private long _openedFrame;

    /// <summary>Whether, when the window last closed, the options differed from those stored.</summary>
    public bool IsChangedData { get; private set; }

    /// <summary>
    /// 0 in the row list, 1 while a question is open, 2 while a cloud operation runs or its result shows.
    /// </summary>
    public int DepthLevel { get; private set; }

    public bool IsOpen { get; private set; }

    private OptionKind Row => _rows[_buttonNumber];

    private bool HasButtons => _controller is { IsTouchOnly: false };

    private static bool SideReleased =>
        Input.Released(InputAction.HorizontalPositive) || Input.Released(InputAction.Right) ||
        Input.Released(InputAction.HorizontalNegative) || Input.Released(InputAction.Left);

    public void Open(bool isActive)
    {
        _option.Show(isActive);
        (IsOpen, DepthLevel, _isButtonDown, _openedFrame) = (isActive, 0, false, Time.Frame);
        HideCloudWindows();
        if (!isActive)
        {
            StopBGMVolume();
            IsChangedData = DataManager.Instance is { HasUnstoredOptions: true };
            MenuSounds.Click();
        }
    }

    protected override void OnStart()
    {
        _option.Show(IsOpen);
        LayOutRows();
        ReadValues();
        HideCloudWindows();
        _controller = ConnectController.Instance;
        _controller?.Changed += ShowCursors;
        ShowCursors();
    }

    protected override void OnDestroy()
    {
        _controller?.Changed -= ShowCursors;
        if (IsRoutineRunning(nameof(CheckSaveCompelte)))
        {
            Cloud.Instance?.isIndicator = 0;
        }
    }

    protected override void OnUpdate()
    {
        // The press that opened the window is not meant for it.
        if (!IsOpen || Time.Frame == _openedFrame)
        {
            return;
        }

        if (DepthLevel == 0)
        {
            MoveCursor();
            WorkRow();
        }
        else
        {
            WorkCloudWindow();
        }
    }

    private void LayOutRows()
    {
        _optionList[(int)OptionKind.Language].SetActive(AppInfomation.Required.market != Market.CHINA);
        _optionList[(int)OptionKind.Cloud].SetActive(_isVersionWithCloud);
        _rows = [.. _optionList.Index().Where(row => row.Item.ActiveSelf).Select(row => (OptionKind)row.Index)];
    }

    private void MoveCursor()
    {
        if (Input.MenuUp || Input.MenuDown)
        {
            _buttonNumber =
                Math.Clamp(_buttonNumber + (Input.MenuDown ? 1 : 0) - (Input.MenuUp ? 1 : 0), 0, _rows.Length - 1);
            ShowCursors();
            MenuSounds.Click();
        }
    }

    private void WorkRow()
    {
        _isButtonDown = (Input.MenuLeft || Input.MenuRight || (_isButtonDown && !SideReleased)) &&
            Row != OptionKind.Language;
        _downTime = _isButtonDown ? _downTime + Time.UnscaledDelta : 0;
        var repeats = _downTime > RepeatDelay;
        if (Input.MenuRight ||
            (repeats && (Input.Held(InputAction.HorizontalPositive) || Input.Held(InputAction.Right))))
        {
            SelectOptionList(isRight: true);
        }

        if (Input.MenuLeft || (repeats && (Input.Held(InputAction.HorizontalNegative) || Input.Held(InputAction.Left))))
        {
            SelectOptionList(isRight: false);
        }

        if (Row == OptionKind.Cloud && Input.Pressed(InputAction.Fire1))
        {
            Ask(_cloudNumber);
        }
    }

    private void SelectOptionList(bool isRight)
    {
        Action<bool> step = Row switch
        {
            OptionKind.Language => ControllLanguage,
            OptionKind.BGM => ControllBGMVolume,
            OptionKind.Video => ControllGraphicForJoystick,
            _ => ControllCloudForJoystick,
        };
        step(isRight);
    }

    /// <summary>Cursors and arrows show only for a player who has something to move them with.</summary>
    private void ShowCursors()
    {
        foreach (var (row, cursor) in _cursor.Index())
        {
            cursor.SetActive(HasButtons && row == (int)Row);
        }

        ShowCloudChoice(isChoosing: Row == OptionKind.Cloud);
        _shownWindow?.ShowArrows(HasButtons);
    }
}
