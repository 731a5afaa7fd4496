namespace Nubbin.Game;

// The walls that the first tutorial dresses by name, and what walls tell the tutorials, which choose what they hear.
public sealed partial class Wall
{
    /// <summary>A door is being drawn on it.</summary>
    public event Action? OnDoorEnd5;

    /// <summary>A door drawn on it is finished.</summary>
    public event Action? OnDoorEnd0;

    /// <summary>Its door is being erased.</summary>
    public event Action<Wall>? OnDoorErase0;

    /// <summary>A portal drawn on it is finished.</summary>
    public event Action<Wall>? OnPortalDoor0;

    private static bool ErasingIsUntaught =>
        Tutorial.Instance is { Number: StageCodes.Stage1_0, StepNumber: < Tutorial1_0.EraserLesson };

    /// <summary>The wall of the door lesson, whose icon does not mention portals.</summary>
    private bool tutorial0 => IsCalled(Tutorial1_0.FirstDoorWall);

    private bool IsCalled(string name) =>
        Tutorial.Is(StageCodes.Stage1_0) && Owner.Name.Contains(name, StringComparison.Ordinal);

    private void SetUpForTutorial()
    {
        if (IsCalled(Tutorial1_0.ReadyMadeDoor))
        {
            OpenDoor();
        }
        else if (IsCalled(Tutorial1_0.ReadyMadePortal))
        {
            DrawPortalLoad(Stage.portals.NextPair(), Direction.Back);
        }
    }

    private void TellTutorialOfDoor()
    {
        if (OnDoorEnd0 is not null)
        {
            StartRoutine(WaitAction(() => OnDoorEnd0?.Invoke()));
        }

        OnDoorEnd5?.Invoke();
    }

    private void TellTutorialOfErasing() => OnDoorErase0?.Invoke(this);

    private void TellTutorialOfPortal()
    {
        if (OnPortalDoor0 is not null)
        {
            StartRoutine(WaitAction(() => OnPortalDoor0?.Invoke(this)));
        }
    }

    private static IEnumerator<Wait> WaitAction(Action then)
    {
        yield return Yielders.WaitForSeconds(ActionTime);
        then();
    }
}
