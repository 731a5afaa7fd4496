namespace Nubbin.Game;

/// <summary>
/// The card on which a tutorial says what to do next. It follows the language and the device, and keeps clear of the
/// controls in the bottom right corner (see <see cref="ScreenRoom"/>).
/// </summary>
public sealed class HelpBox : Singleton<HelpBox>
{
    private const float PunchTime = 0.5f;

    /// <summary>How long a word on why something happened stays before the step's own text comes back.</summary>
    private const float TellingTime = 8;

    private static readonly Vector3 Punch = new(0.32f, 0.32f, 0);

    /// <summary>How far the light bulb on its corner reaches past its left edge.</summary>
    private const float BadgeOverhang = 24;

    /// <summary>How much taller it may grow as it narrows, for the lines that its words wrap onto.</summary>
    private const float MostGrowth = 1.25f;

    /// <summary>Its size where the screen has room for it.</summary>
    private Vector2? _fullSize;

    public required UiGroup card;
    public required Transform _backgroundTransform;
    public required Label _text;

    /// <summary>The id of the text on show; null while the card is away.</summary>
    public string? TextId { get; private set; }

    /// <summary>The text that a word on why something happened stands in front of.</summary>
    private string? _toldOver;

    /// <summary>
    /// A talk at the foot of the screen, a window such as the options, or a word on why something did not happen is
    /// read first, so the card waits behind it; and a cleared stage needs no help.
    /// </summary>
    private static bool IsHeldBack =>
        PrevDialogManager.Instance is { IsOpen: true }
        || DialogManager.Instance is { IsOpen: true, _dialog.IsAtFoot: true }
        || Modal.IsAnyShown
        || Notices.Instance is { Showing: not null }
        || GameManager.Instance is { stageClear: true };

    public void Show(string? textId)
    {
        TextId = textId;
        Write();
        Fade();
    }

    /// <summary>Says for a while why something happened, then goes back to what was on show.</summary>
    public void Tell(string textId)
    {
        var before = TextId == textId ? _toldOver : TextId;
        StopRoutine(nameof(Told));
        StartRoutine(Told(before, textId));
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

    protected override void OnLateUpdate()
    {
        Fade();
        if (GameManager.Instance?.controls is not { } controls)
        {
            return;
        }

        // The card is anchored to the middle of the screen's foot. Where the screen is too narrow for it beside the
        // controls in the corner, it narrows, and its words wrap.
        var rect = card.Rect;
        _fullSize ??= rect.Size;
        var room = controls.CornerLeft - ScreenRoom.Gap - ScreenRoom.Margin - BadgeOverhang;
        var width = MathF.Min(_fullSize.Value.X, room);
        rect.Size = new Vector2(width, _fullSize.Value.Y * MathF.Min(MostGrowth, _fullSize.Value.X / width));
        var left = MathF.Max(ScreenRoom.Margin + BadgeOverhang, ScreenRoom.HintLeft(rect.Size.X, controls.CornerLeft));
        var x = left + (rect.Size.X * rect.Pivot.X) - Screen.Centre.X;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }

    private IEnumerator<Wait> Told(string? before, string textId)
    {
        _toldOver = before;
        Show(textId);
        Pingpong();
        yield return Yielders.WaitForSeconds(TellingTime);
        if (TextId == textId)
        {
            Show(before);
        }
    }

    private void Fade() => card.Alpha = TextId is null || IsHeldBack ? 0 : 1;

    private void Write() => _text.Text = TextId is null ? "" : StringManager.Text(TextId);
}
