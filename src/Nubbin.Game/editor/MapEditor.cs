namespace Nubbin.Game;

/// <summary>
/// The map editor's controller. This file opens the scene, and ends whatever is being built or is selected.
/// </summary>
public sealed partial class MapEditor : Singleton<MapEditor>
{
    private const string EnteredKey = "MapEditorEnter";
    private const float GuideFadeTime = 0.2f;

    internal SparePieces spares { get; } = new();

    public required SceneObject upperBar { get; init; }
    public required SceneObject editorBtns { get; init; }
    public required SceneObject costUI { get; init; }
    public required MapEditorInventory inventory { get; init; }
    public required EditMenus menus { get; init; }
    public required Label nicknameText { get; init; }
    public required UiGroup guideGroup { get; init; }
    public required Label guideText { get; init; }

    /// <summary>The next free index of the indexed kinds.</summary>
    internal int objIndex { get; set; }

    private GridManager _gridManager = null!;
    private MapInfo _mapInfo = null!;

    /// <summary>The own map slot that is being edited.</summary>
    public int selectedNumber { get; private set; }

    /// <summary>
    /// What is under placement: the pending object of build mode, or a placed piece that is being moved.
    /// </summary>
    internal MapPiece? _selectObj { get; private set; }

    /// <summary>The placed piece whose menu is shown.</summary>
    internal MapPiece? _selectTrigger { get; private set; }

    /// <summary>Ends build mode. A piece that is being moved goes back to where it was.</summary>
    public void cancleBuild()
    {
        if (moveItem)
        {
            PutBack();
        }
        else if (_selectObj is { } pending)
        {
            objIndex -= pending.Kind.Has(MapFields.Index) ? 1 : 0;
            spares.Keep(pending);
            EndBuild();
        }
    }

    /// <summary>Drops the selection, and with it any link that was being made.</summary>
    internal void cancleSelect()
    {
        SetLinkMode(LinkMode.None);
        Select(null);
    }

    /// <summary>Ends whatever is under way.</summary>
    public void ReturnType()
    {
        cancleBuild();
        cancleSelect();
        GuideTextEmpty();
    }

    protected override void OnStart()
    {
        var user = Singleton.Ensure<User>();
        (_gridManager, _mapInfo) = (GridManager.Required, MapInfo.Required);
        selectedNumber = user._userChoiceMyNumber;
        Singleton.Ensure<Manager>(Owner).isEditor = true;

        view.PlaceHome();
        pen = MapText.DefaultPen;
        Select(null);
        StartRoutine(UpdateRoutine());
        BuildSlot();
        Cloud.Instance?.FadeIn();
        ShowMapName(user);
        if (!KeyValueStore.Current.Has(EnteredKey))
        {
            KeyValueStore.Current.Set(EnteredKey, true);
            OpenTutorial(0);
        }
    }

    /// <summary>The slot's name as it is stored, or while it has none, the player's word for that.</summary>
    private void ShowMapName(User user)
    {
        if (user.IsMapUnnamed(selectedNumber))
        {
            nicknameText.Owner.Add(new TextLanguageChange { _id = UserMap.DefaultNameId });
        }
        else
        {
            nicknameText.Text = user.GetMapname(selectedNumber, idTag: true);
        }
    }

    private static void Play(Func<MapEditorSoundManager, SoundClip> clip) => MapEditorSoundManager.Play(clip);

    private void Select(MapPiece? piece)
    {
        _selectTrigger = piece;
        menus.Show(piece, linkMode);
    }

    private void GuideTextBuild() => ShowGuide(StringManager.Text("EditorGuideBuild"));

    private void GuideTextMove() => ShowGuide(StringManager.Text("EditorGuideMove"));

    private void GuideTextEmpty() => ShowGuide("");

    private void ShowGuide(string text)
    {
        guideText.Text = text;
        guideGroup.KillTweens();
        guideGroup.TweenAlpha(text == "" ? 0 : 1, GuideFadeTime);
    }
}
