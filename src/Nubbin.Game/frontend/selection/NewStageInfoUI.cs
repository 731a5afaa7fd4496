/*
 * Shows one stage's name, which of its levels are cleared, and a note on the level under
 * consideration. Init hides the panel and settles whether the last level can be picked; Open then
 * fills it from a card, and ChangeLevel moves the mark and the note. The card and level are
 * remembered so that a language change can rewrite both texts.
 */
namespace Nubbin.Game;

/// <summary>The panel in which a stage's level is chosen.</summary>
public sealed class NewStageInfoUI : Component
{
    private const float OpenTime = 0.4f;

    public required UiGroup _canvasGroup;
    public required Label _stageName;

    /// <summary>From the easiest level to the hardest.</summary>
    public required LevelChoice[] _levels;

    public required SceneObject _expertLock;

    /// <summary>Says what the chosen level is like.</summary>
    public required Label _levelNote;

    private StageCard? _card;
    private Level? _level;

    public static string NoteId(Level level) => $"{Stages.NameId(level)}Note";

    public void Init()
    {
        _canvasGroup.Show(false);
        AppInfomation.Required.ChangeLanguageEvent += ChangeLanguage;
        _expertLock.SetActive(!StageManager.Required.IsOpenExpert);
        _levels[^1].Button.Interactable = StageManager.Required.IsOpenExpert;
    }

    public void Open(StageCard card)
    {
        _card = card;
        _stageName.Text = card.Title;
        // Zip pairs by position, so _levels must follow the order of LevelPositions.Levels, and a
        // choice beyond the shorter list would be passed over silently.
        foreach (var (level, choice) in LevelPositions.Levels.Zip(_levels))
        {
            choice.Cleared.SetActive(StageManager.Required.GetStageClear(card.Section, level, card.LocalStage) > 0);
        }

        _canvasGroup.FadeIn(OpenTime);
    }

    public Tween Close() => _canvasGroup.FadeOut();

    public void ChangeLevel(Level level)
    {
        _level = level;
        _levelNote.Text = StringManager.Text(NoteId(level));
        foreach (var (position, choice) in _levels.Index())
        {
            // The enum's value is not the position: Of adds 1 to EASY, NORMAL and HARD and gives 0
            // for BABY, so BABY marks the first choice.
            choice.Chosen.SetActive(position == LevelPositions.Of(level));
        }
    }

    protected override void OnDestroy() => AppInfomation.Instance?.ChangeLanguageEvent -= ChangeLanguage;

    private void ChangeLanguage()
    {
        if (_card is not null)
        {
            _stageName.Text = _card.Title;
        }

        if (_level is { } level)
        {
            _levelNote.Text = StringManager.Text(NoteId(level));
        }
    }

    public sealed record LevelChoice(UiButton Button, SceneObject Chosen, SceneObject Cleared);
}
