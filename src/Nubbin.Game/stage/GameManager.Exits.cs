namespace Nubbin.Game;

/// <summary>The ways out of a stage, other than the pause menu's, and the way to its hint.</summary>
public sealed partial class GameManager
{
    private const float GlideTime = 0.5f;
    private const float GlideLensLead = 0.2f;

    public required SceneObject _solutionPopUp { get; init; }

    private string SceneAfterClear => Scenes.ActiveName == SceneNames.MapRegist ? SceneNames.MapEditor
        : _isGoEnding ? SceneNames.Ending : SceneNames.Hub;

    /// <summary>How long the last character celebrates. At a user map's goal he has done so before the clear.</summary>
    private float CeremonyTime => _goal is null ? 0 : player?.Tag switch
    {
        Tags.Tuftle => 2.5f,
        Tags.NubbinShadow => 3.2f,
        _ => 1.7f,
    };

    /// <summary>
    /// Closes in on the goal as the last character vanishes into it, and leaves for the hub or the ending.
    /// </summary>
    /// <param name="time">The seconds for which his ceremony has been playing.</param>
    public void GoToLobby(float time)
    {
        Time.Scale = 1;
        var delay = MathF.Max(GlideLensLead, CeremonyTime - time);
        mainCam.Transform.TweenPosition(stageCamera.GoalView, GlideTime).Delay(delay).Ease(Ease.OutQuart);
        mainCam.TweenFieldOfView(stageCamera.ClearFraming.FOV - 1, GlideTime).Delay(delay - GlideLensLead)
            .OnComplete(() => StartRoutine(Manager.LeaveFor(SceneAfterClear)));
    }

    /// <summary>Plays the stage again from its very start, cinema and all.</summary>
    public void Replay()
    {
        Time.Scale = 1;

        // A first clear has moved the selection on, and the second would be recorded for the wrong stage.
        _stageManager.Select(_played.Section, _played.LocalStage);
        StartRoutine(Manager.LeaveFor(Scenes.ActiveName));
    }

    /// <summary>Goes on to the following stage at the same level, or to the hub after the last.</summary>
    public void NextStage() => StartRoutine(Manager.LeaveFor(_stageManager.SelectNextStage() ?? SceneNames.Hub));

    public void OpenSolution(bool isOpen) => _solutionPopUp.SetActive(isOpen);

    public void GoSolution()
    {
        OpenSolution(false);
        Solution.Instance?.PlayVideo();
    }
}
