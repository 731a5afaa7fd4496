namespace Nubbin.Game;

/// <summary>A script that shows one text for each event, and then the rest of its texts by the clock.</summary>
/// <param name="awaited">How many texts stay until the next event.</param>
/// <param name="times">How many seconds each of the others stays.</param>
public abstract class PlainTutorial(int awaited, params float[] times) : Tutorial
{
    protected override void RegisterEvent() => Stage.OnTouchGround += GoStep;

    protected override void RunStep()
    {
        var timed = StepNumber - awaited;
        if (timed == times.Length)
        {
            TextOff();
        }
        else if (StepNumber >= 0 && timed < times.Length)
        {
            NextText();
            if (timed >= 0)
            {
                NextStep(times[timed]);
            }
        }
    }
}

/// <summary>Stage 2-5: a word on the ground that crumbles.</summary>
public sealed class Tutorial2_5 : PlainTutorial
{
    public Tutorial2_5() : base(awaited: 0, 3) => Number = StageCodes.Stage2_5;
}

/// <summary>Stage 3-1: mud, warps, jump pads and a box.</summary>
public sealed class Tutorial3_1 : PlainTutorial
{
    public const string FirstWarp = "Warp2_1_A", SecondWarp = "Warp1_1_A";

    /// <summary>The cells before the mud, and then, past it, those on the way to the warp.</summary>
    public static readonly TutorialCell NearSwamp = new(Direction.ForwardBack, [3, 4], [5]),
        TowardsWarp = new(Direction.ForwardBack, [3], [8, 9]);

    public Tutorial3_1() : base(awaited: 7, 3) => Number = StageCodes.Stage3_1;

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        Stage.OnJumpMode += GoStep;
        Stage.OnLoad += TextOffForLoad;
        OnStepAt(NearSwamp, nameof(NearSwamp), GoStep);
        OnStepAt(TowardsWarp, nameof(TowardsWarp), GoStep, () => HasHeard(nameof(NearSwamp)));
        Each<Box>(box => box.Pushed += OnBoxEnd3_1);
        Each<Jumping>(pad => pad.OnJumping += OnFirst(nameof(Jumping.OnJumping), GoStep));
        Each<Warp>(warp =>
        {
            warp.Travelled += OnWarpEnd3_1;
            warp.Travelled += OnWarpEnd3_1_2;
        });
    }

    private void OnBoxEnd3_1(Box box) => Once(nameof(OnBoxEnd3_1), GoStep);

    /// <summary>The way through the first warp.</summary>
    private void OnWarpEnd3_1(Warp warp)
    {
        if (warp.Owner.Name == FirstWarp)
        {
            Once(nameof(OnWarpEnd3_1), GoStep);
        }
    }

    /// <summary>Then the way back, through the second.</summary>
    private void OnWarpEnd3_1_2(Warp warp)
    {
        if (warp.Owner.Name == SecondWarp && HasHeard(nameof(OnWarpEnd3_1)))
        {
            Once(nameof(OnWarpEnd3_1_2), GoStep);
        }
    }
}

/// <summary>Stage 3-4: belts.</summary>
public sealed class Tutorial3_4 : PlainTutorial
{
    public Tutorial3_4() : base(awaited: 1, 5, 2) => Number = StageCodes.Stage3_4;

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        Each<ConveyorBelt>(belt => belt.OnConveyorBelt += OnFirst(nameof(ConveyorBelt.OnConveyorBelt), GoStep));
    }
}

/// <summary>Stage 4-1: taking turns with Tuftle.</summary>
public sealed class Tutorial4_1 : PlainTutorial
{
    public Tutorial4_1() : base(awaited: 1, 3, 4) => Number = StageCodes.Stage4_1;

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        Stage.OnTuftle += GoStep;
        Stage.OnLoad += TextOffForLoad;
    }
}
