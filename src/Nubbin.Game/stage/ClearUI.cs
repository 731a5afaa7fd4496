using System.Globalization;

namespace Nubbin.Game;

/// <summary>
/// The screen that follows a clear: the stage's name, the time it took, its fairies and its card, and then the one
/// button that leads on. This file sets it up and closes it.
/// </summary>
public sealed partial class ClearUI : Component
{
    private const float FadeInTime = 1;
    private const float FadeTime = 0.5f;
    private const float ClosingTime = 0.65f;

    private static readonly Wait Beat = Yielders.WaitForSeconds(0.1f);

    public required UiGroup clearUIGroup;
    public required UiRect _contents;
    public required Label _sectionName;
    public required Label _stageName;
    public required UiRect _timeRectTransform;
    public required Label _playTimeText;
    public required Label _timeText;
    public required UiRect _fairyRectTransform;
    public required FairySlot[] _fairies;
    public required ClearUIForModel _clearUIForModel;
    public required ParticleEffect confetti;

    /// <summary>Holds the lobby button, and fades in last.</summary>
    public required UiGroup buttons;

    /// <summary>Names the key or the pad's button that presses it.</summary>
    public required SceneObject lobbyGlyph;

    /// <summary>What is to be shown of the story's progress; none for a user map.</summary>
    private (Section Section, int LocalStage, Level Level)? _stage;

    private bool _isClosing;

    /// <summary>Whether the page lies on the right of the screen.</summary>
    public bool IsRight { get; private set; }

    public static string FormatTime(long milliseconds) => string.Create(
        CultureInfo.InvariantCulture,
        $"{milliseconds / 60_000:00}:{milliseconds / 1000 % 60:00}.{milliseconds % 1000:000}");

    /// <summary>Notes, at the start of play, what had been done in this stage before.</summary>
    public void Init(Level level, Section section, int localStage, bool isRight)
    {
        (_stage, IsRight) = ((section, localStage, level), isRight);
        _fairyRectTransform.Owner.SetActive(level != Level.BABY);
        _clearUIForModel.Init(section, localStage, hasFairies: level != Level.BABY);
    }

    /// <summary>
    /// A user map has neither card nor fairies. Its page asks a question in small print, which reads only at full
    /// size, so the page keeps it and fills the screen as it is.
    /// </summary>
    public void InitForUserMap(StageTitle title)
    {
        if (Owner.Get<ScaledToScreen>() is { } scaler)
        {
            scaler.LeastScale = 1;
            this.Rect.Stretch();
        }

        (_sectionName.Text, _stageName.Text) = (title.Hint, title.Name);
        _fairyRectTransform.Owner.SetActive(false);
        _clearUIForModel._contents2.Owner.SetActive(false);
    }

    public void Show()
    {
        if (_stage is var (section, localStage, _))
        {
            _sectionName.Text = StringManager.Text(Stages.TitleId(section));
            _stageName.Text = StringManager.Text(Stages.NameId(section, localStage));
        }

        ClearUIForModel.PinToSide(_contents, IsRight, height: 0);
        _clearUIForModel.SetContents(IsRight);
        AchievementAlramManager.Instance?.IsOnLeft = IsRight;
        lobbyGlyph.SetActive(!ConnectController.Required.IsTouchOnly);
        Owner.SetActive(true);
        clearUIGroup.TweenAlpha(1, FadeInTime);
        confetti.Play();
        StartRoutine(WaitAnimation());
    }

    public void GoToLobby()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            StartRoutine(CloseAnimation());
        }
    }

    /// <summary>The pop-ups go back to the right once the page has gone with its scene.</summary>
    protected override void OnDestroy() => AchievementAlramManager.Instance?.IsOnLeft = false;

    protected override void OnUpdate()
    {
        GameManager.Required.SetMoveEnable(false);
        if (buttons.Alpha > 0 && (Input.Pressed(InputAction.Fire1) || Input.Pressed(InputAction.Confirm)))
        {
            GoToLobby();
        }
    }

    private static void SlideOut(UiRect part, float x, params IEnumerable<Graphic> graphics)
    {
        part.TweenAnchoredX(x, FadeTime);
        foreach (var graphic in graphics)
        {
            graphic.TweenAlpha(0, FadeTime);
        }
    }

    private IEnumerator<Wait> CloseAnimation()
    {
        GameManager.Required.ClearBackCamera(ClosingTime);
        SlideOut(_sectionName.Rect, 70, _sectionName);
        yield return Beat;
        SlideOut(_stageName.Rect, -335, _stageName);
        yield return Beat;
        SlideOut(_timeRectTransform, 200, _playTimeText, _timeText);
        yield return Beat;
        SlideOut(_fairyRectTransform, -200, _fairies.SelectMany(fairy => new[] { fairy.Slot, fairy.Mark }));
        yield return Beat;
        _clearUIForModel.ScaleDown();
        buttons.Interactable = false;
        clearUIGroup.TweenAlpha(0, FadeTime);
        yield return Yielders.WaitForSeconds(0.25f);
        GameManager.Required.GoToLobby(ClosingTime);
    }

    /// <summary>The place of one fairy, the fairy that lights up in it, and its burst.</summary>
    public sealed record FairySlot(UiImage Slot, UiImage Mark, ParticleEffect Burst);
}
