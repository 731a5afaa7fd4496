namespace Nubbin.Game;

/// <summary>Plays the cinematic in which a completed world's emblem comes home to the village.</summary>
public sealed class IntroEventManager : Component
{
    public required Cinematic _playableDirector;

    /// <summary>The emblem that flies in the cinematic, for each world.</summary>
    public required SceneObject[] _activeEmblem;

    public event Action? EndCinemaEvent;

    public bool IsPlaying { get; private set; }

    public void Init()
    {
        _playableDirector.Owner.SetActive(false);
        _playableDirector.Stopped += OnEndCinema;
    }

    public void PlayCinema(Camera camera, int section)
    {
        _playableDirector.Owner.SetActive(true);
        foreach (var (world, emblem) in _activeEmblem.Index())
        {
            emblem.SetActive(world == section);
        }

        camera.Enabled = false;
        _playableDirector.Play();
        IsPlaying = true;
    }

    private void OnEndCinema()
    {
        _playableDirector.Owner.SetActive(false);
        EndCinemaEvent?.Invoke();
        IsPlaying = false;
    }
}
