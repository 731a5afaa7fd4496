namespace Nubbin.Game;

/// <summary>Stage 1-2: taking ink, pouring it on water, and the first warp.</summary>
public sealed class Tutorial1_2 : Tutorial
{
    private const float LastTextTime = 8;

    /// <summary>Marks the ink pot.</summary>
    public required ParticleEffect _inkHightlight;

    /// <summary>The cell before the ink pot.</summary>
    private static readonly TutorialCell InkPotCell = new(Direction.ForwardBack, [1], [16]);

    public Tutorial1_2() => Number = StageCodes.Stage1_2;

    protected override void RegisterEvent()
    {
        Stage.OnTouchGround += GoStep;
        OnStepAt(InkPotCell, nameof(InkPotCell), GoStep);
        Each<InkPot>(pot => pot.OnInkPot += OnFirst(nameof(InkPot.OnInkPot), InkPotEnd));
        Each<Ink>(water => water.OnInk += OnFirst(nameof(Ink.OnInk), GoStep));
        Each<Warp>(warp => warp.Travelled += OnWarpEnd2);
    }

    private void OnWarpEnd2(Warp warp) => Once(nameof(OnWarpEnd2), GoStep);

    protected override void RunStep()
    {
        switch (StepNumber)
        {
            case 0:
                // The script stays on this step until he has taken ink.
                PeekText();
                TextCount++;
                _inkHightlight.Play();
                break;
            case 1 or 2:
                NextText();
                break;
            case 3:
                NextText();
                NextStep(LastTextTime);
                break;
            case 4:
                TextOff();
                break;
        }
    }

    protected override void OffHighlight() => _inkHightlight.Stop();

    // The text is not counted, so it comes again when he pours: it tells him both to pour and to cross.
    private void InkPotEnd()
    {
        OffHighlight();
        HelpBox.Instance?.Pingpong();
        PeekText();
        StepNumber++;
    }
}
