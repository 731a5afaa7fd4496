/*
 * Drives the stage from one coroutine: MyUpdate calls RunFrame once a frame, and RunFrame takes
 * the play step only while the stage is started, unpaused, not loading and not a story scene.
 * Checkpoint display, gauges, dialogs and the test for the clear lie outside that condition. Once
 * both clear flags are set, ClearStage sets stageClear, which keeps it from running again and ends
 * ordinary camera control and the reports of time spent.
 */
namespace Nubbin.Game;

/// <summary>What the stage as a whole does every frame, and its clear.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Set in ClearStage from the result of StageClear, and read by SceneAfterClear to choose the
    /// ending over the hub.
    /// </summary>
    private bool _isGoEnding;

    /// <summary>The jump camera has engaged for the first time.</summary>
    public event TutorialEvent? OnJumpMode;

    private IEnumerator<Wait> MyUpdate()
    {
        while (true)
        {
            // A fault in one frame must not end the stage's only loop.
            Guard.Run(this, static stage => stage.RunFrame());
            yield return Wait.NextFrame;
        }
    }

    private void RunFrame()
    {
        checkpoints.ShowLoadReadiness();
        if (gameStart && !pause && !_isSectionStory && !_isLoading)
        {
            RunPlay();
        }

        ShowGauges();
        icons.HideWhileTalking();
        checkpoints.TimeLoadButton();
        // Tested outside RunPlay, so a pause does not put off the clear. A lone hero needs only
        // nubbinClear, because tuftleClear starts true without a companion.
        if (nubbinClear && tuftleClear && !stageClear)
        {
            ClearStage();
        }

        DialogManager.Instance?.DialogUpdate();
    }

    private void RunPlay()
    {
        if (!stageClear)
        {
            AchievementManager.Required.StayStage((float)sw.Elapsed.TotalSeconds);
        }

        var isJumping = Controlled is { JumpMode: true };
        // Acts only when the two modes differ, so closing icons and pop-ups is not repeated on
        // each frame of a jump.
        if (isJumping != IsJumpCamMode)
        {
            SwitchCameraMode(isJumping);
        }

        if (isJumping)
        {
            JumpModeControl();
        }
        else if (!stageClear)
        {
            stageCamera.BasicControl();
        }

        if (tempCameraFix && !stageClear)
        {
            stageCamera.Follow();
        }

        icons.KeepOver(trigger);
    }

    private void SwitchCameraMode(bool isJumping)
    {
        stageCamera.IsJumpCamMode = isJumping;
        controls.SetJumpMode(isJumping);
        ShowSelectMark(!isJumping);
        SetCamera(isMainMode: !isJumping || !_manager.IsOldJumpMode);
        if (isJumping)
        {
            UIOff();
            checkpoints.CloseSavePointPopUp();
            if (Tutorial.Is(StageCodes.Stage2_1) || Tutorial.Is(StageCodes.Stage3_1))
            {
                _firstTimes.Raise(OnJumpMode);
            }
        }
    }

    private void ShowGauges()
    {
        var hero = Controlled;
        // The gauge gets a fraction: a timer of 3 out of 12 shows 0.25. With no hero or no ink the
        // pattern fails, so nothing is divided and 0 is shown.
        inkGauge.Show(hero is { InkOn: true } ? hero.inkTimer / hero.inkTime : 0);
        rainGauge.Show(hero is { RainOn: true } ? hero.rainTimer / hero.rainTime : 0);
    }

    private void ClearStage()
    {
        SoundManager.Required.BGMPlay(GameSoundManager.Instance?._clearBGM);
        stageClear = true;
        sw.Stop();
        checkpoints.CloseSavePointPopUp();
        if (Tutorial.Is(StageCodes.Stage1_0))
        {
            // The first tutorial has no clear screen: its script leads on.
            _stageManager.ClearTutorial();
            return;
        }

        Tutorial.Instance?.ExitStep();
        // For a user map the && stops early and StageClear is not called. The flag has to be set
        // before SceneAfterClear is read below.
        _isGoEnding = !SceneNames.InUserMap && _stageManager.StageClear();
        if (_stageManager._selectStage == Stages.Total)
        {
            _stageManager._selectStage = 0;
            _stageManager.SetSelectLocalStage(0);
            _manager.loadingSceneName = SceneAfterClear;
            return;
        }

        stageCamera.ClearZoomOut();
        HideHud();
        clearUI.Show();
    }
}
