namespace Nubbin.Game;

/// <summary>
/// Lets a cinematic play its sounds on the three cinema tracks, which can be faded out when it is cut short.
/// </summary>
public sealed class CinemaSoundManager : Component
{
    public required IReadOnlyList<SoundClip> _audioClips;

    public static void Stop() => SoundManager.Instance?.StopCinemaFX();

    public void PlaySound0(int index) => Play(track: 0, index);

    public void PlaySound1(int index) => Play(track: 1, index);

    public void PlaySound2(int index) => Play(track: 2, index);

    private void Play(int track, int index) => SoundManager.Instance?.PlayCinemaFX(track, _audioClips[index]);
}
