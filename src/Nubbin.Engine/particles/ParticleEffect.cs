namespace Nubbin.Engine;

/// <summary>
/// Plays a <see cref="ParticleRecipe"/> at its object's position and rotation. The recipe's sizes are world units,
/// whatever the object's scale. Deactivating the object stops and clears the effect.
/// </summary>
public sealed partial class ParticleEffect : Component
{
    private const int MostRuns = 6;

    /// <summary>
    /// Each play that still has particles, the latest last; a new play leaves the earlier ones to fade.
    /// </summary>
    private readonly List<Run> runs = [];
    private float clock;
    private float? cue;

    public required ParticleRecipe Recipe { get; init; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Keeps running while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Belongs to a screen, which draws it; the world's renderer leaves it out.</summary>
    public bool OnInterface { get; set; }

    /// <summary>Hides the particles without stopping them.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Multiplies every particle's colour and opacity.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies every size and distance of the recipe.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>When set, the effect plays for just so many seconds, and its flat single waves live as long.</summary>
    public float? Duration { get; set; }

    /// <summary>From <see cref="Play"/> until it is stopped or its last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Seconds since it began to play, 0 once it has stopped. The next <see cref="Play"/> goes on from a set time.
    /// </summary>
    public float PlaybackTime
    {
        get => IsPlaying ? clock - runs[^1].Start : cue ?? 0;
        set
        {
            cue = value;
            if (IsPlaying)
            {
                runs[^1] = new Run(runs[^1].Seed, clock - value);
            }
        }
    }

    private bool Loops =>
        Duration is null && Recipe.Emitters.Any(static e => e.Interval > 0 && float.IsInfinity(e.Duration));

    /// <summary>Starts the effect; a loop that is playing just carries on.</summary>
    public void Play()
    {
        if (!Owner.ActiveInHierarchy)
        {
            return;
        }

        if (!IsPlaying || (cue is null && !Loops))
        {
            var particles = World.Get<ParticleField>();
            float start = clock - (cue ?? 0);
            Stop();
            if (runs.Count == MostRuns)
            {
                runs.RemoveAt(0);
            }

            runs.Add(new Run(particles.NextSeed(), start));
            IsPlaying = true;
            particles.Run(this);
        }

        cue = null;
    }

    /// <summary>
    /// No more particles are born. The living ones die in their own time, or at once with <paramref name="clear"/>.
    /// </summary>
    public void Stop(bool clear = false)
    {
        if (IsPlaying)
        {
            runs[^1] = runs[^1] with { StoppedAt = PlaybackTime };
        }

        IsPlaying = false;
        cue = null;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes the living particles; the clock and the births go on.</summary>
    public void Clear()
    {
        runs.RemoveRange(0, runs.Count - (IsPlaying ? 1 : 0));
        if (IsPlaying)
        {
            runs[0] = runs[0] with { ClearedAt = PlaybackTime };
        }
    }

    /// <summary>Runs the clock for one tick; false once nothing is left to show.</summary>
    internal bool Advance()
    {
        clock += UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        cue = IsPlaying ? null : cue;
        if (IsPlaying && (PlaybackTime >= Duration || HasEnded(runs[^1])))
        {
            Stop();
        }

        while (runs.Count > 0 && HasEnded(runs[0]))
        {
            runs.RemoveAt(0);
        }

        if (runs.Count == 0)
        {
            trail?.Clear();
            clock = 0;
            return false;
        }

        RecordTrail();
        return true;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    private Spread LifeOf(Emitter emitter) =>
        Duration is { } seconds && emitter is { Interval: 0, Facing: ParticleFacing.Ground } ? seconds : emitter.Life;

    private bool HasEnded(in Run run)
    {
        if (Duration is not null && float.IsInfinity(run.StoppedAt))
        {
            return false;
        }

        for (int i = 0; i < Recipe.Emitters.Count; i++)
        {
            Emitter emitter = Recipe.Emitters[i];
            float lastBirth = MathF.Min(run.StoppedAt, emitter.Delay + (emitter.Interval > 0 ? emitter.Duration : 0));
            if (clock - run.Start < lastBirth + LifeOf(emitter).High)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One play. It starts on the effect's clock; its other times count from there.</summary>
    private readonly record struct Run(
        int Seed, float Start, float StoppedAt = float.PositiveInfinity, float ClearedAt = float.NegativeInfinity);
}
