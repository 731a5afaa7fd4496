namespace Nubbin.Game;

/// <summary>The card on which a tutorial says what to do next. It follows the language and the device.</summary>
public sealed class HelpBox : Singleton<HelpBox>
{
    private const float PunchTime = 0.5f;

    private static readonly Vector3 Punch = new(0.32f, 0.32f, 0);

    public required UiGroup card;
    public required Transform _backgroundTransform;
    public required Label _text;

    /// <summary>The id of the text on show; null while the card is away.</summary>
    public string? TextId { get; private set; }

    public void Show(string? textId)
    {
        TextId = textId;
        card.Alpha = textId is null ? 0 : 1;
        Write();
    }

    public void Pingpong()
    {
        _backgroundTransform.KillTweens();
        _backgroundTransform.LocalScale = Vector3.One;
        _backgroundTransform.TweenPunchScale(Punch, PunchTime);
    }

    protected override void OnStart()
    {
        AppInfomation.Instance?.ChangeLanguageEvent += Write;
        ConnectController.Instance?.Changed += Write;
    }

    protected override void OnDestroy()
    {
        AppInfomation.Instance?.ChangeLanguageEvent -= Write;
        ConnectController.Instance?.Changed -= Write;
    }

    private void Write() => _text.Text = TextId is null ? "" : StringManager.Text(TextId);
}
