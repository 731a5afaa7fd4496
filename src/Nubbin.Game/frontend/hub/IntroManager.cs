/*
 * Stands between IntroHolder and the modes. Init readies the modes, then relays their events as
 * the Enter events, which IntroHolder turns into state changes. A mode can so ask for a change
 * without knowing the holder.
 */
namespace Nubbin.Game;

/// <summary>Holds the hub's modes, and passes on their requests for another mode.</summary>
public sealed class IntroManager : Singleton<IntroManager>
{
    public event Action? EnterTheCostume, EnterTheWorld, EnterTheStage, EnterTheExit, EnterTheLobby;

    public IntroWorldManager WorldManager => IntroWorldManager.Required;

    public IntroStageManager IntroStageManager => IntroStageManager.Required;

    public IntroExitManager ExitManager => IntroExitManager.Required;

    public IntroCostumeManager IntroCostumeManager => IntroCostumeManager.Required;

    public void Init(StateMachine<IntroHolder> stateMachine)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The hub has no camera.");
        // The title's jump has to come first: after a stage, IntroStageManager.Init jumps the same
        // camera to the selection's view, which must be the one that stays.
        IntroTitleManager.Required.Init(camera);
        WorldManager.Init(camera, stateMachine);
        IntroStageManager.Init(camera);
        ExitManager.Init();
        IntroCostumeManager.Init(camera);

        // The lambdas look up the subscribers when they run, so IntroHolder can subscribe after
        // Init has returned.
        WorldManager.ChangeTheCostume += () => EnterTheCostume?.Invoke();
        WorldManager.ChangeTheStage += () => EnterTheStage?.Invoke();
        WorldManager.ChangeTheExit += () => EnterTheExit?.Invoke();
        IntroStageManager.ChangeTheWorld += () => EnterTheWorld?.Invoke();
        IntroCostumeManager.ChangeTheWorld += () => EnterTheWorld?.Invoke();
        ExitManager.GoToLobby += () => EnterTheLobby?.Invoke();
    }
}
