/*
 * Keeps one snapshot of the golem's cell, errand and animation, which each save overwrites.
 * Loading stops its routines, moves its cell marks back and hands over to WaitUpdate, which
 * restarts MyUpdate a frame later. With no snapshot, loading changes nothing.
 */
namespace Nubbin.Game;

public sealed partial class Golem
{
    private Checkpoint? _checkpoint;

    public void SaveInformation() => _checkpoint = new(
        curNode,
        goalNode,
        Transform.LocalRotation,
        altarNumber,
        altarOntimer,
        _currentAnim,
        anim.State.Name,
        anim.NormalizedTime);

    public void LoadInformation()
    {
        if (_checkpoint is not { } saved)
        {
            return;
        }

        StopAllRoutines();
        Transform.KillTweens();
        fireParticle.Stop(clear: true);
        // The stopped MoveTo can no longer clear _isStepping, and FindPath does nothing while it
        // is set.
        _isStepping = meetPlayer = false;
        HoldPose(saved.Pose);
        anim.Play(saved.State, saved.StateTime);

        // In mid-step it holds two cells, so both are freed before the saved one is taken.
        curNode.Vacate(Owner);
        prevNode.Vacate(Owner);
        prevNode = curNode = saved.Cell;
        curNode.Occupy(NodeCharacter.Golem, Owner);
        MarkObstacle();
        Transform.Position = curNode.Top;
        Owner.SetDown();
        Transform.LocalRotation = saved.Rotation;
        (goalNode, altarNumber, altarOntimer) = (saved.Goal, saved.AltarNumber, saved.AltarTimer);
        StartRoutine(WaitUpdate());
    }

    /// <summary>Lets the altars restore themselves, then takes up its errand without standing up again.</summary>
    private IEnumerator<Wait> WaitUpdate()
    {
        yield return Wait.NextFrame;
        // With no altar lit the timer starts at 2, not 0, so WakeFor skips Sensing and sets off
        // once it passes 2.
        timer = altar.Any(fire => fire is { fireOn: true }) ? 0 : StandUpTime;
        if (altarNumber != NoAltar)
        {
            FindPath();
        }

        StartRoutine(MyUpdate());
    }

    private sealed record Checkpoint(
        Node Cell,
        Node Goal,
        Quaternion Rotation,
        int AltarNumber,
        float AltarTimer,
        GolemAnim Pose,
        string State,
        float StateTime);
}
