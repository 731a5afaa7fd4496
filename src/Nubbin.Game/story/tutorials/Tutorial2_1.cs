/*
 * Funnels six kinds of event, from landing and jump mode to the rain, the altar and the block,
 * into the same GoStep, so StepNumber and not the event decides what RunStep does. Steps 0 to 5
 * each bring the next text, and some add a highlight, a camera glance or a timer. Steps 4 and 5
 * set timers of their own, so the end of the script needs no further event.
 */
namespace Nubbin.Game;

/// <summary>Stage 2-1: rain, fire and its golem, and the moving block.</summary>
public sealed class Tutorial2_1 : Tutorial
{
    private const float GlanceTime = 1;
    private const float TextTime = 3;

    /// <summary>Marks the rain altar.</summary>
    public required ParticleEffect _waterAltarHightlight;

    /// <summary>The fire that the camera glances at.</summary>
    public required Altar _altar;

    /// <summary>The cell before the moving block.</summary>
    private static readonly TutorialCell NearMovingBlock = new(Direction.ForwardBack, [1], [8]);

    public Tutorial2_1() => Number = StageCodes.Stage2_1;

    protected override void RegisterEvent()
    {
        Stage.OnTouchGround += GoStep;
        Stage.OnJumpMode += GoStep;
        Stage.OnLoad += TextOffForLoad;
        OnStepAt(NearMovingBlock, nameof(NearMovingBlock), GoStep);
        Each<RainBlock>(altar => altar.OnWaterAltar += OnFirst(nameof(RainBlock.OnWaterAltar), GoStep));
        Each<Altar>(altar => altar.OnAltar += OnFirst(nameof(Altar.OnAltar), GoStep));
        Each<MovingBlock>(block =>
            block.OnMovingBlockTutorial += OnFirst(nameof(MovingBlock.OnMovingBlockTutorial), GoStep));
    }

    protected override void RunStep()
    {
        // Read once, so that the text and the action below go by the same number even if a call
        // between them moves StepNumber.
        var step = StepNumber;
        if (step is >= 0 and <= 5)
        {
            NextText();
        }

        // Steps 2 and 3 have no case because they only show their text.
        switch (step)
        {
            case 0:
                _waterAltarHightlight.Play();
                break;
            case 1:
                OffHighlight();
                Stage.FocusOnPingPong(_altar.Transform.Position, GlanceTime);
                break;
            case 4:
                NextStep(TextTime);
                break;
            case 5:
                this.TweenTimer(TextTime, ExitStep);
                break;
        }
    }

    protected override void OffHighlight() => _waterAltarHightlight.Stop();
}
