/*
 * Starts the front end and wires its screens together. OnStart ensures the shared singletons
 * exist, initialises the sea and screens, binds the events and then sets the first state. From
 * then on a screen only raises events; the handlers here turn them into calls on the matching
 * panel or into state changes, and OnUpdate drives the current state.
 */
namespace Nubbin.Game;

/// <summary>
/// The frame of the touch-first front end: it joins the screens, which know nothing of each other, and moves between
/// them.
/// </summary>
public sealed class NewIntroHolder : Singleton<NewIntroHolder>
{
    public required NewIntroManager IntroManager;
    public required NewIntroUIManager IntroUIManager;
    public required Sea _sea;

    public StateMachine<NewIntroHolder> StateMachine => field ??= new(this);

    protected override void OnStart()
    {
        Cloud.Instance?.FadeIn();
        // The singletons come first because the screens' Init methods read Manager and
        // StageManager through Required.
        var manager = Singleton.Ensure<Manager>();
        Singleton.Ensure<AppInfomation>();
        Singleton.Ensure<StageManager>();
        Singleton.Ensure<User>();
        Singleton.Ensure<SoundManager>().AudioSetting();

        IntroSoundManager.PlayMusic(bank => bank.introBgm);
        _sea.Init();
        IntroManager.IntroWorldManager.Init();
        IntroManager.IntroStageManager.Init();
        IntroUIManager.StageUI.Init();
        // Binding precedes the first state, since the stage screen's Enter raises ChangedLevel and
        // ChangedStage, which its panel must hear.
        BindEvent();
        // EnterTheStage sets _isReStart, so coming back from a stage opens the stage list instead
        // of the title.
        StateMachine.SetCurrentState(manager._isReStart ? NewIntroState.StageState.instance
            : NewIntroState.TitleState.instance);
    }

    protected override void OnUpdate() => StateMachine.Update();

    private void BindEvent()
    {
        var (title, world, stage, exit) = IntroManager;
        var (_, worldUI, stageUI, _) = IntroUIManager;
        title.InputTitle += OnEnterTheWorld;
        world.ChangedSection += worldUI.OnChangeSection;
        world.EnterTheSection += OnEnterTheSection;
        world.OpenExit += () => StateMachine.ChangeState(NewIntroState.ExitState.instance);
        stage.BackButtonPressed += OnEnterTheWorld;
        stage.ChangedLevel += stageUI.ChangeLevel;
        stage.ChangedStage += stageUI.ChangeStage;
        // A touched card goes to the logic half first, which ignores it while busy; otherwise
        // ChangedStage comes back and highlights the card.
        stageUI.TouchedTheButton += stage.OnSelectStage;
        exit.GoToLobby += () => StateMachine.ChangeState(StateMachine.GetPrevState()!);
    }

    private void OnEnterTheWorld() => StateMachine.ChangeState(NewIntroState.WorldState.instance);

    private void OnEnterTheSection(Section section)
    {
        // The section is stored before the change because both halves of the stage screen read
        // SelectedWorld on entering.
        StageManager.Required.SetSelectSection(section);
        StateMachine.ChangeState(NewIntroState.StageState.instance);
    }
}

/// <summary>The halves of the four screens that read input and move the camera.</summary>
public sealed record NewIntroManager(
    NewIntroTitleManager IntroTitleManger,
    NewIntroWorldManager IntroWorldManager,
    NewIntroStageManager IntroStageManager,
    NewIntroExitManager IntroExitManager);

/// <summary>The halves of the four screens that show panels.</summary>
public sealed record NewIntroUIManager(
    NewTitleUIManager TitleUI,
    NewWorldUIManager WorldUI,
    NewStageUIManager StageUI,
    NewExitUIManager ExitUI);
