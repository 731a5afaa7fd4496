namespace Nubbin.Game;

/// <summary>The ending: a cinematic that waits for each of its talks, and runs on into the credits.</summary>
public sealed class EndingManager : Component
{
    public required DialogManager _dialogManager;
    public required Cinematic _playableDirector;

    /// <summary>The on-screen button that pages a talk.</summary>
    public required UiGroup _ui;

    public required ParticleEffect _portal;
    public required CreditRoll _credits;

    /// <summary>Only the credits can be skipped: before them, the same button pages the talks.</summary>
    public required Gauge _skipObject;

    private SkipHold Hold => field ??= new SkipHold(_skipObject);

    public void PlayDialog(int number)
    {
        _playableDirector.Speed = 0;
        _dialogManager.Play(number);
        _ui.Show(ConnectController.Instance is not { IsTouchOnly: false });
    }

    public void PlayPortal() => _portal.Play();

    /// <summary>The story is over. The credits follow, except in the Chinese market.</summary>
    public void OnEndCinemaForChine()
    {
        AchievementManager.Instance?.ShowCreadit();
        if (AppInfomation.Instance?.market == Market.CHINA)
        {
            _playableDirector.Stop();
            return;
        }

        SoundManager.Instance?.BGMPlay(GameSoundManager.Instance?._creditBGM);
        _credits.Play();
    }

    protected override void OnCreate()
    {
        _dialogManager.EndDialogForCinema += OnEndDialog;
        _playableDirector.Stopped += GoLanding;
        Cloud.Instance?.FadeIn();
    }

    protected override void OnUpdate()
    {
        _dialogManager.DialogUpdate();
        if (_credits.IsPlaying && Hold.Update())
        {
            _playableDirector.Stop();
        }
    }

    private static void GoLanding()
    {
        Manager.Required.IsOpenEndingGameEvent = true;
        Manager.LoadScene(SceneNames.Landing);
    }

    private void OnEndDialog()
    {
        _ui.Show(false);
        _playableDirector.Speed = 1;
    }
}
