namespace Nubbin.Game;

/// <summary>Stage 5-1: the shadow copies the hero until their talk; then come the swap and the erase button.</summary>
public sealed class Tutorial5_1 : Tutorial, ICheckpointed
{
    private const float GlanceTime = 1;
    private const float BlockTextTime = 2.5f;
    private const float LastTextTime = 3;

    /// <summary>Starts the talk that sets the shadow free.</summary>
    public required DialogEvent _dialogEvent;

    public required Transform _removeBlock;

    /// <summary>The cell before the block that the shadow's door takes away.</summary>
    private static readonly TutorialCell BeforeRemoveBlock = new(Direction.RightLeft, [8], [5]);

    /// <summary>Whether the shadow still copied the hero when the checkpoint was made.</summary>
    private bool _copiedAtCheckpoint = true;

    public Tutorial5_1() => Number = StageCodes.Stage5_1;

    protected override void OnStart()
    {
        base.OnStart();
        Stage.swapEnable = Stage._swapToggle.Interactable = false;
    }

    protected override void RegisterEvent()
    {
        DialogManager.Required.EndDialog += GoStep;
        Stage.OnShadow += GoStep;
        OnStepAt(BeforeRemoveBlock, nameof(BeforeRemoveBlock), GoStep);
        Each<Wall>(wall => wall.OnDoorEnd5 += OnFirst(nameof(Wall.OnDoorEnd5), GoStep));
        _dialogEvent.StartDialog += _ => StopSameMove();
        Stage.checkpoints.Join(this, Restored.WithPieces);
    }

    public void SaveInformation() => _copiedAtCheckpoint = Stage.IsSamePlay;

    /// <summary>
    /// A load from before the talk brings the copying back, and with it the talk that ends it, without which the
    /// shadow would copy the hero for good.
    /// </summary>
    public void LoadInformation()
    {
        if (_copiedAtCheckpoint && !Stage.IsSamePlay)
        {
            Stage.IsSamePlay = true;
            Stage.swapEnable = Stage._swapToggle.Interactable = false;
            _dialogEvent.Rearm();
        }
    }

    protected override void RunStep()
    {
        switch (StepNumber)
        {
            case 0:
                NextText();
                break;
            case 1:
                // The third text is left out.
                NextText();
                TextCount++;
                StepNumber++;
                break;
            case 3:
                NextText();
                Stage.tempCameraFix = false;
                Stage.FocusOnPingPong(_removeBlock.Position, GlanceTime);
                NextStep(BlockTextTime);
                break;
            case 4:
                NextText();
                NextStep(LastTextTime);
                break;
            case 5:
                TextOff();
                break;
        }
    }

    private static void StopSameMove()
    {
        Stage.IsSamePlay = false;
        Stage.swapEnable = Stage._swapToggle.Interactable = true;
    }
}
