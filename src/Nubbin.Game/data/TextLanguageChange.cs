namespace Nubbin.Game;

/// <summary>Keeps the label on its object showing one text, through changes of language and of device.</summary>
public sealed class TextLanguageChange : Component
{
    private const float PollTime = 0.5f;

    public required string _id;

    /// <summary>Written in front of the text.</summary>
    public string _blankStr = "";

    /// <summary>
    /// Shown in place of <see cref="_id"/> to a player with keys or a pad, where that text speaks of touch.
    /// </summary>
    public string? _idWithoutTouch;

    private AppInfomation _appInformation = null!;
    private StringManager _stringManager = null!;
    private ConnectController? controller;

    /// <summary>The id of the text for the device in use.</summary>
    public string Id => _idWithoutTouch is { } other && controller is { IsTouchOnly: false } ? other : _id;

    protected override void OnCreate()
    {
        _stringManager = Singleton.Ensure<StringManager>();
        _appInformation = Singleton.Ensure<AppInfomation>();
        _appInformation.ChangeLanguageEvent += SetText;
        controller = ConnectController.Instance;
        controller?.Changed += SetText;
    }

    protected override void OnEnable()
    {
        if (Scenes.ActiveName == SceneNames.NewIntro)
        {
            RestartRoutine(CheckLanguage());
        }
    }

    protected override void OnStart() => SetText();

    protected override void OnDestroy()
    {
        _appInformation.ChangeLanguageEvent -= SetText;
        controller?.Changed -= SetText;
    }

    /// <summary>Shows another text from now on.</summary>
    public void Change(string id)
    {
        _id = id;
        SetText();
    }

    private IEnumerator<Wait> CheckLanguage()
    {
        while (Enabled)
        {
            SetText();
            yield return Yielders.WaitForSeconds(PollTime);
        }
    }

    private void SetText() => Owner.Get<Label>()?.Text = _blankStr + _stringManager.GetString(Id);
}
