namespace Nubbin.Engine;

/// <summary>
/// Plays one clip that can be looped and stopped, and any number of one-shots over it. Sound runs on unscaled time,
/// and whether it is playing never depends on whether there is a mixer.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> playbacks = [];

    /// <summary>The clip for <see cref="Play"/>. Changing it stops the old one.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stop(static playback => !playback.IsOneShot);
            }
        }
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The distance from the listener at which it has faded away. At 0 it is heard alike everywhere.</summary>
    public float Range { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => playbacks.Count > 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, if there is one.</summary>
    public void Play()
    {
        Stop(static playback => !playback.IsOneShot);
        Begin(Clip, isOneShot: false, 1);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1) => Begin(clip, isOneShot: true, volume);

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => Stop(static _ => true);

    public Tween TweenVolume(float volume, float seconds) =>
        Tweens.To(this, () => Volume, value => Volume = value, volume, seconds);

    internal void Advance()
    {
        foreach (var playback in playbacks)
        {
            playback.Remaining -= Time.UnscaledDelta * Pitch;
            Steer(playback);
        }

        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (playbacks[i].Remaining <= 0 && !Loops(playbacks[i]))
            {
                playbacks.RemoveAt(i);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private bool Loops(Playback playback) => Loop && !playback.IsOneShot;

    private void Begin(SoundClip? clip, bool isOneShot, float volume)
    {
        if (clip is null || IsDestroyed || !Enabled || !Owner.ActiveInHierarchy)
        {
            return;
        }

        var playback = new Playback(isOneShot, volume) { Remaining = clip.Length };
        playbacks.Add(playback);
        World.Get<SoundSystem>().Add(this, clip);
        if (World.Provided<Mixer>() is { } mixer)
        {
            // It is silent until the tick's end, when the caller has set the volume that it wants.
            playback.Voice = new Voice(clip) { Loop = Loops(playback) };
            mixer.Add(playback.Voice);
        }
    }

    private void Steer(Playback playback)
    {
        if (playback.Voice?.Failure is { } failure)
        {
            Log.Error($"A sound could not be made: {failure}");
            playback.Voice = null;
        }
        else if (playback.Voice is { } voice)
        {
            var volume = Mute ? 0 : Math.Clamp(Volume, 0, 1) * playback.Volume;
            voice.Gain = volume * (Range > 0 ? SoundListener.Hear(Transform.Position, Range) : Vector2.One);
            voice.Loop = Loops(playback);
            voice.Pitch = MathF.Max(0, Pitch);
        }
    }

    private void Stop(Predicate<Playback> which)
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (which(playbacks[i]))
            {
                playbacks[i].Voice?.IsStopping = true;
                playbacks.RemoveAt(i);
            }
        }
    }

    private sealed class Playback(bool isOneShot, float volume)
    {
        public bool IsOneShot => isOneShot;

        public float Volume => volume;

        public float Remaining { get; set; }

        public Voice? Voice { get; set; }
    }
}
