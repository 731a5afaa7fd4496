namespace Nubbin.Game;

/// <summary>
/// The older panel of a stage's name and levels. It offers the first and the last level only once they are open.
/// </summary>
public sealed class StageInfoUI : Component
{
    private static readonly Color DESELECTCOLOR = new(0.6f, 0.6f, 0.6f);

    public required UiGroup _canvasGroup;
    public required Label _stageName;
    public required UiToggle[] _levelToggle;
    public required Label[] _levelText;

    /// <summary>What joins the first toggle, and the last, to the others.</summary>
    public required SceneObject[] _dots;

    private (Section Section, int Number)? _stage;

    /// <summary>A stage offers its easiest level once it has been tried.</summary>
    public static bool IsOpenEasyLevel(Section section, int stage) => StageManager.Required is var progress
        && (progress.GetStageTry(section, stage) > 0
            || Stages.Levels.Any(level => progress.GetStageClear(section, level, stage) > 0));

    public void Open(Section section, int stageNumber)
    {
        _stage = (section, stageNumber);
        ChangeLanguage();
        Offer(0, IsOpenEasyLevel(section, stageNumber));
        Offer(^1, StageManager.Required.IsOpenExpert);
        _canvasGroup.FadeIn();
    }

    public Tween Close() => _canvasGroup.FadeOut();

    public void ChangeLevel(int level)
    {
        _levelToggle[level].Select();
        foreach (var (index, text) in _levelText.Index())
        {
            text.Color = index == level ? Color.White : DESELECTCOLOR;
        }
    }

    protected override void OnCreate() => AppInfomation.Required.ChangeLanguageEvent += ChangeLanguage;

    protected override void OnDestroy() => AppInfomation.Instance?.ChangeLanguageEvent -= ChangeLanguage;

    private void Offer(Index end, bool isOpen)
    {
        _levelToggle[end].Owner.SetActive(isOpen);
        _dots[end].SetActive(isOpen);
    }

    private void ChangeLanguage()
    {
        if (_stage is var (section, number))
        {
            _stageName.Text =
                $"{StageCard.GetRomanLetter(number + 1)} {StringManager.Text(Stages.NameId(section, number))}";
        }
    }
}
