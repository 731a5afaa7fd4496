namespace Nubbin.Game;

/// <summary>The stage screen's panel: a scrolling list of cards for each world, and the levels.</summary>
public sealed class NewStageUIManager : NewIntroScreen
{
    public const float STAGECARDHEIGHT = 150;

    private static readonly Color SELECTCOLOR = new(0.6f, 0.6f, 0.6f);

    /// <summary>Where each world's icon is in the name label's sprite sheet.</summary>
    private static readonly int[] WorldSprites = [2, 1, 5, 4, 3, 0];

    public required UiGroup _canvasGroup;
    public required Template _stageUI;
    public required UiImage _sectionImage;
    public required Label _sectionName;
    public required ScrollView _scrollRect;

    /// <summary>Each world's container of cards.</summary>
    public required UiGroup[] _sectionGroups;

    /// <summary>Both are indexed by <see cref="Level"/>.</summary>
    public required UiToggle[] _levelToggle;
    public required Label[] _levelText;

    private readonly Dictionary<Section, List<NewStageUI>> _stageUIDic = [];

    public event Action<int>? TouchedTheButton;

    /// <summary>Makes every world's cards from the progress as it stands.</summary>
    public void Init()
    {
        foreach (var world in Stages.Worlds)
        {
            var list = _sectionGroups[(int)world];
            list.Rect.SizeDelta = new Vector2(0, STAGECARDHEIGHT * Stages.CountIn(world));
            _stageUIDic[world] =
                [.. Enumerable.Range(0, Stages.CountIn(world)).Select(stage => MakeCard(list.Owner, world, stage))];
        }
    }

    /// <summary>
    /// The list is filled here and not as the camera flies, since any world's icon may have been tapped.
    /// </summary>
    public override void Enter()
    {
        InitSection(SelectedWorld);
        _canvasGroup.FadeIn();
    }

    public override void Exit()
    {
        _canvasGroup.FadeOut();
        ChangeStage(-1);
    }

    public void ChangeLevel(Level level)
    {
        _stageUIDic[SelectedWorld].ForEach(card => card.SetLevel(level));
        foreach (var other in Stages.Levels)
        {
            _levelToggle[(int)other].SetQuietly(other == level);
            _levelText[(int)other].Color = Palette.Ink * (other == level ? SELECTCOLOR : Color.White);
        }
    }

    public void ChangeStage(int stage)
    {
        var cards = _stageUIDic[SelectedWorld];
        foreach (var (index, card) in cards.Index())
        {
            card.ShowSelected(index == stage);
        }

        if (stage >= 0)
        {
            _scrollRect.Content = _sectionGroups[(int)SelectedWorld].Rect;
            _scrollRect.VerticalPosition = 1 - ((float)stage / (cards.Count - 1));
        }
    }

    private NewStageUI MakeCard(SceneObject list, Section world, int stage)
    {
        var card = _stageUI.Spawn(list).Require<NewStageUI>();
        var name =
            $"<font-weight=100>{StageCard.GetRomanLetter(stage + 1)} {StringManager.Text(Stages.NameId(world, stage))}";
        card.Init(name, level => Progress.GetStageClear(world, level, stage) > 0,
            isOpen: stage < Progress.GetUserMaxStage(world));
        card._button.Clicked += () => TouchedTheButton?.Invoke(stage);
        return card;
    }

    private void InitSection(Section section)
    {
        _sectionName.Text =
            $"<font-weight=900><sprite={WorldSprites[(int)section]}> {StringManager.Text(Stages.TitleId(section))}";
        _sectionImage.Color = Progress.GetSectionColor(section);
        _scrollRect.Content = _sectionGroups[(int)section].Rect;
        foreach (var (world, list) in _sectionGroups.Index())
        {
            list.Show(world == (int)section);
        }
    }
}
