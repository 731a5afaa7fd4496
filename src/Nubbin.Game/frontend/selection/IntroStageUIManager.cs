/*
 * Shows what IntroStageManager has chosen, and sends taps on cards back to it. Enter and
 * ChangeSection set the world, and ChangeStage then selects a card in it; the order matters,
 * because setting the world clears the selection. Cards come and go one after another in routines,
 * while the panel borrows the selected card and gives it back on closing. _currentSection and
 * _selected are shared by all of this, and _selected stays null in a world with no open stage.
 */
namespace Nubbin.Game;

/// <summary>
/// The stage selection's screen: the world's title, its row of cards, and the panel into which a card flies.
/// </summary>
public sealed class IntroStageUIManager : Component
{
    private const float PanelTime = 0.25f;
    private const float CardStagger = 0.05f;
    /// <summary>
    /// As long as the scenery takes to sink in IntroStageManager, so the new cards arrive as the
    /// new world starts to rise.
    /// </summary>
    private const float SinkTime = 0.75f;
    private const float LoweredRow = -200;

    public required UiGroup _canvasGroup;

    /// <summary>The title, the buttons and all else that makes way for the panel.</summary>
    public required UiGroup _mainCanvasGroup;

    public required UiRect _sectionGroupTransform;

    /// <summary>For each world the group that holds its cards, and the cards.</summary>
    public required UiGroup[] _sectionGroups;

    public required StageCard[][] _cards;
    public required Label _sectionName;

    /// <summary>Says that the world on show cannot be entered yet.</summary>
    public required SceneObject _closedNotice;

    public required SceneObject _stageInfoParent;
    public required NewStageInfoUI _stageInfo;
    public required PortalText _portalText;

    private Section _currentSection;
    /// <summary>
    /// Null from each change of world until ChangeStage is called, which happens only for an open
    /// stage.
    /// </summary>
    private StageCard? _selected;

    /// <summary>A world's name, after its sprite.</summary>
    public static string TitleOf(Section section) =>
        $"{ButtonGlyphs.Tag((int)section)} {StringManager.Text(Stages.TitleId(section))}";

    public void Init(IntroStageManager selection, Camera camera, Transform portal)
    {
        _canvasGroup.Show(false);
        FairyManager.Required.Set();
        foreach (var card in _cards.SelectMany(cards => cards))
        {
            card.Init();
            card._button.Clicked += () => selection.OnSelectStage(card.LocalStage);
        }

        // All groups start hidden; ShowCards activates the one it needs.
        Array.ForEach(_sectionGroups, group => group.Owner.SetActive(false));
        _stageInfo.Init();
        _portalText.Init(camera, portal);
        ActivePortalText(false);
        // Paired with the removal in OnDestroy, without which the event would go on calling a
        // destroyed screen.
        AppInfomation.Required.ChangeLanguageEvent += ChangeLanguage;
    }

    public void Enter(Section section)
    {
        _canvasGroup.FadeIn();
        SetSection(section);
        RestartRoutine(ShowCards(section, Section.None));
    }

    public void Exit()
    {
        // Otherwise the routine could go on activating cards that the lines below dismiss.
        StopRoutine(nameof(ShowCards));
        ActivePortalText(false);
        Array.ForEach(_cards[(int)_currentSection], card => card.InActive());
        // The group is switched off only after the fade, so that its cards do not vanish at once.
        _canvasGroup.FadeOut().OnComplete(() => _sectionGroups[(int)_currentSection].Owner.SetActive(false));
    }

    public void ChangeSection(Section section, Section prevSection)
    {
        SetSection(section);
        // Hiding runs beside showing: the old cards leave during the wait with which ShowCards
        // begins. Showing is restarted instead, so a run for an earlier world cannot go on adding
        // cards.
        StartRoutine(HideCards(prevSection));
        RestartRoutine(ShowCards(section, prevSection));
    }

    public void ChangeStage(int localStage)
    {
        // The old card is released before the field is overwritten, as nothing else remembers it.
        _selected?.DeSelect();
        _selected = _cards[(int)_currentSection][localStage];
        _selected.Select();
        _portalText._text.Text = _selected.Title;
    }

    public void ChangeLevel(Level level)
    {
        _stageInfo.ChangeLevel(level);
        _selected?.medal.ScaleUpParts(level);
    }

    public void OpenStageInfo()
    {
        // Without a selected card there is nothing to fly into the panel, and the call does
        // nothing.
        if (_selected is { } card)
        {
            card.MoveStageInfo(_stageInfoParent);
            _mainCanvasGroup.FadeOut(PanelTime);
            MoveRow(LoweredRow);
            _stageInfo.Open(card);
        }
    }

    /// <summary>The tween that is returned ends when the panel has gone.</summary>
    public Tween CloseStageInfo()
    {
        // Undoes OpenStageInfo step by step: the card leaves the panel, the main group fades in
        // and the row returns to height 0. IntroStageManager takes input again when the returned
        // tween completes.
        _selected?.MoveSection();
        _mainCanvasGroup.FadeIn(PanelTime);
        MoveRow(0);
        return _stageInfo.Close();
    }

    public void ActivePortalText(bool isActive) => _portalText.Owner.SetActive(isActive);

    protected override void OnDestroy() => AppInfomation.Instance?.ChangeLanguageEvent -= ChangeLanguage;

    private void SetSection(Section section)
    {
        // Must run while _selected still holds the old world's card.
        _selected?.DeSelect();
        (_currentSection, _selected) = (section, null);
        // A maximum of 0 means that no stage here is open, since a stage is open only if its index
        // is below the maximum.
        _closedNotice.SetActive(StageManager.Required.GetUserMaxStage(section) == 0);
        WriteTitle();
    }

    private void WriteTitle() => _sectionName.Text = TitleOf(_currentSection);

    private void ChangeLanguage()
    {
        WriteTitle();
        // With no card selected the text is emptied.
        _portalText._text.Text = _selected?.Title ?? "";
        foreach (var card in _cards.SelectMany(cards => cards))
        {
            card.SetStageName();
        }
    }

    private void MoveRow(float height)
    {
        _sectionGroupTransform.KillTweens();
        _sectionGroupTransform.TweenAnchoredY(height, PanelTime);
    }

    private IEnumerator<Wait> ShowCards(Section section, Section prevSection)
    {
        if (prevSection != Section.None)
        {
            // The old group stays active while HideCards works through it at 0.05 seconds a card:
            // ten cards have all been told to leave after 0.45 seconds, well within the 0.75
            // waited here.
            yield return Yielders.WaitForSeconds(SinkTime);
            _sectionGroups[(int)prevSection].Owner.SetActive(false);
        }

        _sectionGroups[(int)section].Owner.SetActive(true);
        foreach (var card in _cards[(int)section])
        {
            card.Active();
            yield return Yielders.WaitForSeconds(CardStagger);
        }
    }

    private IEnumerator<Wait> HideCards(Section section)
    {
        foreach (var card in _cards[(int)section])
        {
            card.InActive();
            yield return Yielders.WaitForSeconds(CardStagger);
        }
    }
}
