/*
 * Brings the planet lobby from its first frame to its steady loop. OnStart fills the labels,
 * subscribes to the camera and touch events, then forks on Manager's restart flag. On a first
 * start the camera's OnComplete leads to ShowTitle, whose routine waits for a press;
 * TakeStartTouch accepts it only once the user is logged in, then opens the main view and starts
 * UpdateCoroutine. A restart starts UpdateCoroutine directly, with no press awaited.
 */
using System.Globalization;

namespace Nubbin.Game;

/// <summary>
/// In TouchEvent a drag turns the view and a tap picks an object only in ZoomOut; in ZoomIn a tap
/// calls ResetSelectedButton instead.
/// </summary>
public enum IntroMode
{
    ZoomIn,
    ZoomOut,
}

/// <summary>
/// The planet lobby: the six worlds as parts of one small planet, with a black hole and a satellite beside it. This
/// file takes it from its start, through its title, into its per-frame routine.
/// </summary>
public sealed partial class PrevIntroManager : Singleton<PrevIntroManager>
{
    private const float TitleFadeTime = 1.5f;
    private const float PromptDelay = 0.8f;
    private const float PromptPulseTime = 1 / 1.5f;
    private const float PromptDimmest = 0.1f;
    private const float NoticeFadeTime = 0.2f;
    /// <summary>
    /// Counted from the touch with the fade-in included, so it must not fall below NoticeFadeTime,
    /// or the delay before the fade-out would be negative.
    /// </summary>
    private const float NoticeTime = 0.5f;

    public required MyCamera _myCamera;
    public required TouchEvent _touch;
    public required SceneObject tuftle;

    public required UiGroup _titleGroup;
    public required Graphic _titleImage;
    public required Label _touchText;
    public required Label idText;
    public required Label verText;

    /// <summary>Answers a touch that comes before the profile is loaded.</summary>
    public required Label waitText;

    /// <summary>A stage is being entered.</summary>
    public bool gameStart;

    private bool _screenTouch;

    private static StageManager Progress => StageManager.Required;

    private static Map CurrentMap
    {
        get => Manager.Required._currentMap;
        set => Manager.Required._currentMap = value;
    }

    public static void Click() => IntroSoundManager.Play(bank => bank.menuClick);

    protected override int StartOrder => StartOrders.BeforeWindows;

    protected override void OnStart()
    {
        var version = AppInfomation.Required.version;
        idText.Text = $"ID : {User.Required._userID}";
        // A version of 2 reads 2.0, while 1.25 reads 1.250.
        verText.Text = $"Ver {version.ToString(version == 2 ? "F1" : "F3", CultureInfo.InvariantCulture)}";
        tuftle.SetActive(Progress.GetUserMaxStage(Section.Lava) > 0);

        _myCamera.OnComplete += ShowTitle;
        _myCamera.OnZoomIn += ActiveStageButton;
        _touch.OnSectionTouch += SelectSection;
        _touch.OnOtherMapTouch += SelectOtherMap;
        InitSection();
        if (Manager.Required._isReStart)
        {
            _screenTouch = true;
            StartRoutine(UpdateCoroutine());
            OfferReview();
        }
        else
        {
            CurrentMap = Map.Main;
        }

        Cloud.Instance?.FadeIn();
        SoundManager.Required.AudioSetting();
    }

    private void ShowTitle()
    {
        _titleGroup.Show(true);
        _titleImage.TweenAlpha(1, TitleFadeTime).Ease(Ease.OutSine);
        _touchText.TweenAlpha(1, PromptPulseTime).Delay(PromptDelay)
            .OnComplete(() => _touchText.TweenAlpha(PromptDimmest, PromptPulseTime).Ease(Ease.Linear).Yoyo().Forever());
        RestartRoutine(ScreenTouchUpdate());
    }

    private IEnumerator<Wait> ScreenTouchUpdate()
    {
        while (!_screenTouch)
        {
            if (Input.PointerPressed || Input.Pressed(InputAction.Fire1))
            {
                TakeStartTouch();
            }
            else if (Input.Pressed(Key.Escape))
            {
                Device.Current.Quit();
            }

            yield return Wait.NextFrame;
        }
    }

    private void TakeStartTouch()
    {
        // A second touch may come while the last notice is still fading, and two tweens would then
        // pull at one alpha.
        waitText.KillTweens();
        if (!User.Required.login)
        {
            // Up in 0.2 s, held for 0.3 s and down in 0.2 s, so the notice is gone 0.7 s after the
            // touch.
            waitText.TweenAlpha(1, NoticeFadeTime)
                .OnComplete(() => waitText.TweenAlpha(0, NoticeFadeTime).Delay(NoticeTime - NoticeFadeTime));
            return;
        }

        _screenTouch = true;
        waitText.TweenAlpha(0, NoticeFadeTime);
        _myCamera.InitCamera();
        OffAlpha(_titleGroup);
        OpenUIGroup(Map.Main);
        StartRoutine(UpdateCoroutine());
    }

    private IEnumerator<Wait> UpdateCoroutine()
    {
        while (true)
        {
            // Waiting first keeps the press that opened the lobby from being read here in the same
            // frame, where Fire1 could move straight on to the section view.
            yield return Wait.NextFrame;
            if (Input.Pressed(Key.Escape))
            {
                ReturnButton();
            }
            else if (CurrentMap == Map.Main && Input.Pressed(InputAction.Fire1))
            {
                SelectOtherMap(nameof(Map.Section));
            }
        }
    }
}
