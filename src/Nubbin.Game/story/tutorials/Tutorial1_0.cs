namespace Nubbin.Game;

/// <summary>
/// The first stage: walking, a door, a box, the eraser, a portal and the goal, each on an island of its own.
/// </summary>
public sealed partial class Tutorial1_0 : Tutorial
{
    /// <summary>The step in which he draws his first door, and the one in which he is taught the eraser.</summary>
    public const int DoorLesson = 4, EraserLesson = 7;

    /// <summary>The wall of the door lesson, and the two that the stage dresses with a door and a portal.</summary>
    public const string FirstDoorWall = "Wall_Tutorial0", ReadyMadeDoor = "Wall_Wall", ReadyMadePortal = "Wall_Portal";

    private const int WalkingLesson = 1;
    private const float AutoMovePace = 1.73f;

    public required PrevDialogManager _dialog;
    public required UiGroup _joystickGroup;
    public required UiGroup _pencilUI;

    /// <summary>The controls that later stages teach.</summary>
    public required SceneObject[] _untaught;

    private Tween? _dialogTimer;

    public Tutorial1_0() => Number = StageCodes.Stage1_0;

    protected override string TextSuffix => ConnectController.Instance switch
    {
        { IsConnectJoystick: true } => "_Console",
        { IsConnectKeyBoard: true } => "_PC",
        _ => AnyDevice,
    };

    protected override void OnStart()
    {
        base.OnStart();
        Array.ForEach(_untaught, control => control.SetActive(false));
        ShowTouchControls();
        StartRoutine(WaitTile());
    }

    protected override void OnDestroy() => ConnectController.Instance?.Changed -= ShowTouchControls;

    protected override void RegisterEvent()
    {
        ConnectController.Instance?.Changed += ShowTouchControls;
        Stage.OnTouchGround += GoStep;
        _dialog.EndDialog += OnEndDialog;
        Each<Box>(box => box.Pushed += OnBoxEnd);
        Each<Wall>(wall =>
        {
            wall.OnDoorEnd0 += OnDoorEnd0;
            wall.OnDoorErase0 += OnDoorErase0;
            wall.OnPortalDoor0 += OnPortalDoor0;
        });
        Each<Goal>(goal =>
        {
            goal.OnGoalButtonEnd += OnFirst(nameof(Goal.OnGoalButtonEnd), GoStep);
            goal.OnGoal += GoStep;
        });
    }

    protected override void RunStep()
    {
        Action? step = StepNumber switch
        {
            0 => () => Say(0),
            1 => () => LeadTo(0),
            2 => () => Say(1, ChangeSection(0)),
            4 => () => Say(2),
            5 => () => LeadTo(1),
            6 => () => Say(3, ChangeSection(1)),
            8 => () => Say(4),
            9 => () => LeadTo(2),
            10 => () => Say(5, ChangeSection(2)),
            13 => () => Say(6),
            14 => () => LeadTo(3),
            15 => EnterLastSection,
            16 => () => Say(7),
            18 => () => Say(8),
            19 => WalkIntoGoal,
            20 => Leave,
            3 or 7 or 11 or 12 or 17 => NextText,
            _ => null,
        };
        step?.Invoke();
        ShowTouchControls();
    }

    /// <summary>The door of the door lesson; a door drawn at any other time is no lesson.</summary>
    private void OnDoorEnd0()
    {
        if (StepNumber == DoorLesson)
        {
            GoStep();
        }
    }

    /// <summary>The erasing of the ready-made door, which leads to the portal in its place.</summary>
    private void OnDoorErase0(Wall wall)
    {
        if (IsReadyMadeDoor(wall))
        {
            Once(nameof(OnDoorErase0), GoStep);
        }
    }

    private void OnPortalDoor0(Wall wall)
    {
        if (IsReadyMadeDoor(wall))
        {
            Once(nameof(OnPortalDoor0), GoStep);
        }
    }

    private static bool IsReadyMadeDoor(Wall wall) => wall.Owner.Name.Contains(ReadyMadeDoor, StringComparison.Ordinal);

    /// <summary>A second after the first push, whatever came of it.</summary>
    private void OnBoxEnd(Box box) => Once(nameof(OnBoxEnd), () => StartRoutine(WaitBoxEnd()));

    private IEnumerator<Wait> WaitBoxEnd()
    {
        yield return Yielders.WaitForSeconds(1);
        GoStep();
    }

    private void Say(int dialogNumber, float waitTime = 0)
    {
        TextOff();
        Stage.HoldForScript(true);
        _dialogTimer?.Kill();
        _dialogTimer = this.TweenTimer(waitTime, () => _dialog.Play(dialogNumber));
    }

    private void OnEndDialog()
    {
        Stage.HoldForScript(false);
        GoStep();
    }

    private void LeadTo(int highlight)
    {
        NextText();
        _hightlihgtPartices[highlight].Play();
    }

    private void ShowTouchControls()
    {
        var isTouch = ConnectController.Instance?.IsTouchOnly ?? true;
        _joystickGroup.Show(isTouch && StepNumber > WalkingLesson);
        _pencilUI.Owner.SetActive(isTouch && StepNumber > 0);
    }

    private void WalkIntoGoal()
    {
        Stage.HoldForScript(true);
        StartRoutine(AutoMoveRoutine(Stage.newPlayerClass!));
        StepNumber++;
        Stage.nubbinClear = true;
    }

    private static IEnumerator<Wait> AutoMoveRoutine(NewPlayer hero)
    {
        hero.anim.SetBool(HeroAnim.ForceMove, true);
        for (var hasArrived = false; !hasArrived;)
        {
            hero.stateMachine.ChangeState(NewPlayerState.Move.instance);
            hero.characterMove.MoveVectorScale = AutoMovePace;
            hasArrived = hero.characterMove.CheckNodeAndMoveForTutorial(Vector3.Forward, hero.MoveSpeed);
            yield return Wait.NextFrame;
        }

        hero.anim.SetBool(HeroAnim.ForceMove, false);
    }

    private void Leave()
    {
        StopRoutine(nameof(AutoMoveRoutine));
        StartRoutine(Manager.LeaveFor(SceneNames.Opening2));
    }
}
