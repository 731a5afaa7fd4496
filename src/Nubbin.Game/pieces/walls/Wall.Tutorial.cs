namespace Nubbin.Game;

// The walls that the tutorials know by name, and the moments they wait for.
public sealed partial class Wall
{
    private const string FirstDoorWall = "Wall_Tutorial0";
    private const string ReadyMadeDoor = "Wall_Wall";
    private const string ReadyMadePortal = "Wall_Portal";

    /// <summary>A door is being drawn on it; the tutorials choose whether they hear of it.</summary>
    public event Action? OnDoorEnd5;

    /// <summary>The first tutorial: the door of its lesson is finished.</summary>
    public event Action? OnDoorEnd0;

    /// <summary>The first tutorial: the ready-made door is being erased.</summary>
    public event Action? OnDoorErase0;

    /// <summary>The first tutorial: the portal in that door's place is finished.</summary>
    public event Action? OnPortalDoor0;

    private static bool ErasingIsUntaught =>
        Tutorial.Instance is { Number: StageCodes.Stage1_0, StepNumber: < Tutorial1_0.EraserLesson };

    /// <summary>The wall of the door lesson, whose icon does not mention portals.</summary>
    private bool tutorial0 => IsCalled(FirstDoorWall);

    private bool IsCalled(string name) =>
        Tutorial.Is(StageCodes.Stage1_0) && Owner.Name.Contains(name, StringComparison.Ordinal);

    private void SetUpForTutorial()
    {
        if (IsCalled(ReadyMadeDoor))
        {
            OpenDoor();
        }
        else if (IsCalled(ReadyMadePortal))
        {
            DrawPortalLoad(Stage.portals.NextPair(), Direction.Back);
        }
    }

    private void TellTutorialOfDoor()
    {
        if (Tutorial.Instance is { Number: StageCodes.Stage1_0, StepNumber: Tutorial1_0.DoorLesson })
        {
            StartRoutine(WaitAction(() => OnDoorEnd0?.Invoke()));
        }

        OnDoorEnd5?.Invoke();
    }

    private void TellTutorialOfErasing()
    {
        if (IsCalled(ReadyMadeDoor))
        {
            OncePerStage.Raise(StageCodes.Stage1_0, nameof(OnDoorErase0), OnDoorErase0);
        }
    }

    private void TellTutorialOfPortal()
    {
        if (IsCalled(ReadyMadeDoor))
        {
            StartRoutine(WaitAction(() =>
                OncePerStage.Raise(StageCodes.Stage1_0, nameof(OnPortalDoor0), OnPortalDoor0)));
        }
    }

    private static IEnumerator<Wait> WaitAction(Action then)
    {
        yield return Yielders.WaitForSeconds(ActionTime);
        then();
    }
}
