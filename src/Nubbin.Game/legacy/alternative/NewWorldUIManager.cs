namespace Nubbin.Game;

/// <summary>The world screen's panel: the world's name and icon, and a picture for each of its stages.</summary>
public sealed class NewWorldUIManager : NewIntroScreen
{
    private const string EnterFlag = "Enter";

    private static readonly Color _noClearColor = Color.White.WithAlpha(0.25f);

    public required UiGroup _canvasGroup;
    public required Animator _animator;
    public required SceneObject[] _icon;
    public required Label _sectionName;
    public required UiImage[] _stageImage;

    public override void Enter()
    {
        _canvasGroup.FadeIn();
        Show();
    }

    public override void Exit()
    {
        this.KillTweens();
        _animator.SetBool(EnterFlag, false);
        _canvasGroup.FadeOut();
    }

    /// <summary>
    /// The panel ducks for the first half of the camera's flight, and comes back with the new world on it.
    /// </summary>
    public void OnChangeSection(Section section, float changeTime)
    {
        _animator.SetBool(EnterFlag, false);
        _animator.Speed = 2 * changeTime;
        this.TweenTimer(changeTime / 2, Show);
        foreach (var (world, icon) in _icon.Index())
        {
            icon.SetActive(world == (int)section);
        }
    }

    private void Show()
    {
        _animator.SetBool(EnterFlag, true);
        _sectionName.Text = "<font-weight=900>" + StringManager.Text(Stages.TitleId(SelectedWorld));
        foreach (var (stage, picture) in _stageImage.Index())
        {
            var isCleared = stage < Progress.GetUserMaxStage(SelectedWorld)
                && Stages.Levels.Any(level => Progress.GetStageClear(SelectedWorld, level, stage) > 0);
            picture.Owner.SetActive(stage < Stages.CountIn(SelectedWorld));
            picture.Color = isCleared ? Color.White : _noClearColor;
        }
    }
}
