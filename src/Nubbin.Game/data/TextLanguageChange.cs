namespace Nubbin.Game;

/// <summary>Keeps the label on its object showing one text, through changes of language and of device.</summary>
public sealed class TextLanguageChange : Component
{
    private const float PollTime = 0.5f;

    public required string _id;

    /// <summary>Written in front of the text.</summary>
    public string _blankStr = "";

    private AppInfomation _appInformation = null!;
    private StringManager _stringManager = null!;
    private ConnectController? controller;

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

    private IEnumerator<Wait> CheckLanguage()
    {
        while (Enabled)
        {
            SetText();
            yield return Yielders.WaitForSeconds(PollTime);
        }
    }

    private void SetText() => Owner.Get<Label>()?.Text = _blankStr + _stringManager.GetString(_id);
}
