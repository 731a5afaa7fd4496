namespace Nubbin.Game;

/// <summary>Starting and stopping music and effects.</summary>
public sealed partial class SoundManager
{
    /// <summary>
    /// Fades over to other music and ambient loops; a track that is playing already goes on. No clip, or no list, fades
    /// to silence. Ambient sources beyond the list's end keep what they play.
    /// </summary>
    public void BGMPlay(SoundClip? clip, IReadOnlyList<SoundClip?>? ambientClip = null)
    {
        FadeTo(bgmAudio, clip, () => _bgmVolume);
        foreach (var (source, loop) in ambientBgmAudio.Zip(ambientClip ?? new SoundClip?[ambientBgmAudio.Count]))
        {
            FadeTo(source, loop, () => AmbientVolume);
        }
    }

    public void BGMLoop(bool isLoop) => bgmAudio.Loop = isLoop;

    public void PlayOneShotFX(SoundClip? clip)
    {
        if (soundFX)
        {
            fxAudio.Loop = false;
            fxAudio.PlayOneShot(clip);
        }
    }

    /// <summary>Plays an effect after some seconds.</summary>
    public void PlayOneShotFX(SoundClip? clip, float time)
    {
        if (soundFX)
        {
            StartRoutine(PlayLater(clip, time));
        }
    }

    /// <summary>Loops an effect for some seconds. Its end cuts off every other effect too.</summary>
    public void PlayTermFX(SoundClip? clip, float time) => StartRoutine(FXLoop(clip, time));

    /// <summary>Plays on one of the cut-scenes' tracks, if there is such a track.</summary>
    public void PlayCinemaFX(int trackIndex, SoundClip? clip)
    {
        if (soundFX && _cinemaFxAudio.ElementAtOrDefault(trackIndex) is { } track)
        {
            track.Volume = FxVolume;
            track.PlayOneShot(clip);
        }
    }

    public void StopCinemaFX()
    {
        foreach (var track in soundFX ? _cinemaFxAudio : [])
        {
            track.TweenVolume(0, FadeTime);
        }
    }

    private static void FadeTo(SoundSource source, SoundClip? clip, Func<float> volume)
    {
        void Begin()
        {
            source.Clip = clip;
            if (clip is not null)
            {
                source.Play();
                source.Volume = 0;
                source.TweenVolume(volume(), FadeTime).Ease(Ease.InSine);
            }
        }

        if (source.Clip is null)
        {
            Begin();
        }
        else if (source.Clip != clip)
        {
            source.TweenVolume(0, FadeTime).Ease(Ease.OutSine).OnComplete(Begin);
        }
    }

    private IEnumerator<Wait> PlayLater(SoundClip? clip, float time)
    {
        yield return Yielders.WaitForSeconds(time);
        fxAudio.PlayOneShot(clip);
    }

    private IEnumerator<Wait> FXLoop(SoundClip? clip, float time)
    {
        (fxAudio.Clip, fxAudio.Loop) = (clip, true);
        fxAudio.Play();
        yield return Yielders.WaitForSeconds(time);
        fxAudio.Stop();
        (fxAudio.Clip, fxAudio.Loop) = (null, false);
    }
}
