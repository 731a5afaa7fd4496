/*
 * Gives each footfall a dust puff and a sound, through two separate entry points. Step takes a
 * free puff from the stack, or spawns one, and a routine shows it and puts it back. PlayStepSound
 * uses the front end's clips when there is no stage sound manager, and otherwise chooses by the
 * ground under the steered hero.
 */
namespace Nubbin.Game;

/// <summary>Leaves a puff of dust and plays a footstep whenever a clip puts a foot down.</summary>
public sealed class StepDust : Component
{
    private const float PuffTime = 1;

    // The stretches of the stage bank's typeSteps, and of the front end's stepSounds.
    private static readonly Range WetSteps = 0..5, HollowSteps = 6..11, FirstTutorialSteps = 6..12, MudSteps = 12..17;
    private static readonly Range HubSteps = 0..6;

    public required Template puff;
    public bool _isMuteSound;

    private readonly Stack<SceneObject> stepDustList = [];

    /// <summary>
    /// Every step runs its own routine, so puffs overlap: a second step within PuffTime finds the
    /// first puff still out and takes or spawns another.
    /// </summary>
    public void Step() => StartRoutine(StepCoroutine(stepDustList.TryPop(out var free) ? free : puff.Spawn(Owner)));

    public void PlayStepSound()
    {
        if (_isMuteSound)
        {
            return;
        }

        if (GameSoundManager.Instance is null)
        {
            SoundManager.Instance?.PlayOneShotFX(Pick(IntroSoundManager.Instance?.stepSounds ?? [], HubSteps));
        }
        else if (GameManager.Instance?.newPlayerClass is { } hero)
        {
            GameSoundManager.Play(bank => StepOn(hero.curPlayerNode.type, bank));
        }
    }

    private static SoundClip? StepOn(NodeType ground, GameSoundManager bank) =>
        GroundRules.Of(ground).Footfall switch
        {
            Footfall.World => WorldStep(bank),
            Footfall.Wet => Pick(bank.typeSteps, WetSteps),
            Footfall.Hollow => Pick(bank.typeSteps, HollowSteps),
            Footfall.Mud => Pick(bank.typeSteps, MudSteps),
            _ => null,
        };

    private static SoundClip? WorldStep(GameSoundManager bank)
    {
        if (Scenes.ActiveName == SceneNames.FirstTutorial)
        {
            return Pick(bank.typeSteps, FirstTutorialSteps);
        }

        // Only the first two characters count: a name starting with "3_" gives jungleSteps, while
        // "13_1" falls through to grassSteps.
        var steps = Scenes.ActiveName switch
        {
            ['2', '_', ..] => bank.desertSteps,
            ['3', '_', ..] => bank.jungleSteps,
            ['4', '_', ..] => bank.lavaSteps,
            ['5', '_', ..] => bank.iceSteps,
            ['6', '_', ..] => bank.floatingSteps,
            _ => bank.grassSteps,
        };
        return Pick(steps, ..^1);
    }

    /// <summary>
    /// GetOffset turns both ends into plain indexes: over four clips, ..^1 becomes 0 and 3. An
    /// index outside the array yields null instead of throwing.
    /// </summary>
    private static SoundClip? Pick(SoundClip[] clips, Range range) =>
        clips.ElementAtOrDefault(Dice.Range(range.Start.GetOffset(clips.Length), range.End.GetOffset(clips.Length)));

    // The puff leaves the hero's tree so that it stays where the foot was.
    private IEnumerator<Wait> StepCoroutine(SceneObject dust)
    {
        dust.SetParent(null);
        dust.At(Transform.Position).Scaled(1).SetActive(true);
        yield return Yielders.WaitForSeconds(PuffTime);
        dust.SetActive(false);
        dust.SetParent(Owner, keepWorldPose: false);
        // The puff counts as free only from here; pushed before the wait, it could be moved while
        // still showing.
        stepDustList.Push(dust);
    }
}
