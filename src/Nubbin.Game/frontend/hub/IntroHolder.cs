/*
 * Drives the hub through one state machine, each of whose states hands the screen and input to one
 * mode. On creation it readies the modes through IntroManager, subscribes to their requests, and
 * only then sets the first state, because the states reach their modes through the IntroManager
 * property assigned here. After that each update goes to the current state, until an event from a
 * mode changes it.
 */
namespace Nubbin.Game;

/// <summary>Runs the hub: it chooses the mode to arrive in, and changes mode when one asks for it.</summary>
public sealed class IntroHolder : Component
{
    private const float CurtainDelay = 0.18f;

    private readonly StateMachine<IntroHolder> _stateMachine;

    public IntroHolder() => _stateMachine = new StateMachine<IntroHolder>(this);

    public IntroManager IntroManager { get; private set; } = null!;

    public State<IntroHolder>? Current => _stateMachine.currentState;

    protected override int CreateOrder => CreateOrders.IntroHolder;

    protected override int StartOrder => StartOrders.BeforeWindows;

    protected override void OnCreate()
    {
        StartRoutine(WaitFadeIn());
        FrontEndServices.Ensure();
        IntroManager = IntroManager.Required;
        IntroManager.Init(_stateMachine);
        SoundManager.Required.AudioSetting();

        IntroManager.EnterTheCostume += () => _stateMachine.ChangeState(IntroState.CostumeState.instance);
        IntroManager.EnterTheWorld += () => _stateMachine.ChangeState(IntroState.WorldState.instance);
        IntroManager.EnterTheStage += () => _stateMachine.ChangeState(IntroState.StageState.instance);
        IntroManager.EnterTheExit += () => _stateMachine.ChangeState(IntroState.ExitState.instance);
        // Leaving the exit mode leads back to the state before it, or to the village if there is
        // none.
        IntroManager.EnterTheLobby += () =>
            _stateMachine.ChangeState(_stateMachine.GetPrevState() ?? IntroState.WorldState.instance);

        // Back from a stage the player goes on choosing, unless there is something to see in the village.
        var goesOnChoosing = Manager.Required is
        {
            _isReStart: true, _isLastLocalStageClear: false, ShowDialogEvent: LobbyEventDialog.None,
        };
        // One failed condition is enough for the village, since the world mode is what plays the
        // ceremony or a waiting talk.
        _stateMachine.SetCurrentState(goesOnChoosing ? IntroState.StageState.instance : IntroState.WorldState.instance);
    }

    protected override void OnUpdate() => _stateMachine.Update();

    private static IEnumerator<Wait> WaitFadeIn()
    {
        yield return Yielders.WaitForSeconds(CurtainDelay);
        Cloud.Instance?.FadeIn();
    }
}
