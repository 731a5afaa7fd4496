/*
 * Runs a story cinematic and leaves for the hub once it stops. A held skip only stops the
 * cinematic, so the departure has a single path, through Stopped.
 */
namespace Nubbin.Game;

/// <summary>The story between the first tutorial and the village.</summary>
public sealed class Opening2Manager : Component
{
    public required Cinematic _playableDirector;
    public required Gauge _skipObject;

    private SkipHold Hold => field ??= new SkipHold(_skipObject);

    protected override void OnStart()
    {
        _playableDirector.Stopped += OnEndDirector;
        Cloud.Instance?.FadeIn();
    }

    protected override void OnUpdate()
    {
        // Without the IsPlaying check, the hold would still be read during the departure.
        if (_playableDirector.IsPlaying && Hold.Update())
        {
            _playableDirector.Stop();
        }
    }

    private void OnEndDirector() => StartRoutine(Manager.LeaveFor(SceneNames.Hub));
}
