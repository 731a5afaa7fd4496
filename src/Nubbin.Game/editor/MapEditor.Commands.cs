namespace Nubbin.Game;

/// <summary>What the editor asks about before it does it to the whole map.</summary>
public enum EditorCommand
{
    None,
    Save,
    Load,
    Reset,
}

// Saving, loading and resetting, the test play, and the line that says why something was refused.
public sealed partial class MapEditor
{
    private const float NoticeFadeTime = 0.3f;
    private const float NoticeTime = 1;

    /// <summary>Lost work takes longer to take in than a refused tap.</summary>
    private const float WarningTime = 4;

    public required ConfirmPopUp editorPopUp { get; init; }
    public required SceneObject registPopUp { get; init; }
    public required UiGroup noticeGroup { get; init; }
    public required Label noticeText { get; init; }

    /// <summary>Asks whether to do a command. While the question is shown, any command only takes it away.</summary>
    public void EditorButton(EditorCommand command)
    {
        if (editorPopUp.IsOpen || command == EditorCommand.None)
        {
            editorPopUp.Close();
            Play(bank => bank.select);
            return;
        }

        Play(bank => bank.popUp);
        editorPopUp.Open(command, command switch
        {
            EditorCommand.Save => SaveMapInfo,
            EditorCommand.Load => LoadMapInfo,
            _ => ClearMap,
        });
    }

    public void SaveMapInfo()
    {
        editorPopUp.Close();
        if (Store())
        {
            Play(bank => bank.save);
        }
    }

    public void LoadMapInfo()
    {
        ClearMap();
        BuildSlot();
    }

    public void OpenRegistButton()
    {
        Play(bank => registPopUp.ActiveSelf ? bank.select : bank.popUp);
        registPopUp.SetActive(!registPopUp.ActiveSelf);
    }

    public void MapPlay()
    {
        Play(bank => bank.regist);
        registPopUp.SetActive(false);
        StartRoutine(GoToMapPlay());
    }

    /// <summary>Shows a notice, for its full time even if another is still there.</summary>
    internal void Notify(string text, float seconds = NoticeTime)
    {
        noticeText.Text = text;
        RestartRoutine(ShowNotice(seconds));
    }

    private bool Store()
    {
        var isStored = _mapInfo.GetMapInfo();
        if (!isStored)
        {
            Notify(StringManager.Text("EditorSaveFailed"), WarningTime);
        }

        return isStored;
    }

    private void HandOverSlot() => User.Required.SetPlayMapInfo(User.Required.GetUserTempMapInfo(selectedNumber));

    private void BuildSlot()
    {
        HandOverSlot();
        if (User.Required.WasTooLarge(selectedNumber))
        {
            Notify(StringManager.Text("EditorMapTooLarge"), WarningTime);
        }
        else if (_mapInfo.SetMap() > 0)
        {
            Notify(StringManager.Text("EditorSkipped"), WarningTime);
        }
    }

    private IEnumerator<Wait> GoToMapPlay()
    {
        Store();
        if (_gridManager.nubbin is null || _gridManager.mapEditorGoal is null)
        {
            Notify(StringManager.Text("EditorNeedsEnds"));
            yield break;
        }

        if (!MapInfo.AreCharactersGrounded())
        {
            Notify(StringManager.Text("EditorNeedsFloor"));
            yield break;
        }

        HandOverSlot();
        yield return StartRoutine(Manager.LeaveFor(SceneNames.MapRegist));
    }

    private IEnumerator<Wait> ShowNotice(float seconds)
    {
        Play(bank => bank.popUp);
        noticeGroup.KillTweens();
        noticeGroup.Owner.SetActive(true);
        noticeGroup.TweenAlpha(1, NoticeFadeTime);
        yield return Yielders.WaitForSeconds(seconds);

        noticeGroup.TweenAlpha(0, NoticeFadeTime);
        yield return Yielders.WaitForSeconds(NoticeFadeTime);
        noticeGroup.Owner.SetActive(false);
    }
}
