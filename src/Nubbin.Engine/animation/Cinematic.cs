namespace Nubbin.Engine;

/// <summary>
/// Something that a cinematic does from <paramref name="Start"/> on. <paramref name="Begin"/> runs once; what it
/// returns, if anything, is then given the progress from 0 to exactly 1 over <paramref name="Seconds"/>.
/// </summary>
public sealed record Cue(float Start, float Seconds, Func<Action<float>?> Begin)
{
    /// <summary>A cue that takes no time.</summary>
    public static Cue At(float time, Action action) => new(time, 0, () =>
    {
        action();
        return null;
    });
}

/// <summary>An authored sequence of shots, moves and timed calls.</summary>
public sealed class Cinematic(float duration, IEnumerable<Cue> script) : Component, IAnimated
{
    private readonly Cue[] cues = [.. script.OrderBy(cue => cue.Start)];
    private readonly List<(Cue Cue, Action<float> Show)> running = [];
    private int next;

    /// <summary>Raised at the end and by <see cref="Stop"/>, but not when the scene unloads.</summary>
    public event Action? Stopped;

    /// <summary>The object that holds its own camera, which is switched on when it begins to play.</summary>
    public SceneObject? CameraObject { get; init; }

    public bool PlaysOnStart { get; set; }

    public float Duration => duration;

    public float Elapsed { get; private set; }

    /// <summary>At 0 it holds, even between two cues of one tick.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }

        (IsPlaying, Elapsed, next) = (true, 0, 0);
        running.Clear();
        CameraObject?.SetActive(true);
        RunUpTo(0);
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    void IAnimated.Advance()
    {
        if (IsPlaying && Speed > 0)
        {
            RunUpTo(MathF.Min(Elapsed + (Time.Delta * Speed), duration));
        }
    }

    protected override void OnCreate() => World.Get<AnimationSystem>();

    protected override void OnStart()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    private void RunUpTo(float time)
    {
        while (IsPlaying && Speed > 0 && next < cues.Length && cues[next].Start <= time)
        {
            // Earlier moves catch up first, so that this cue starts from where they really leave things.
            ShowAt(cues[next].Start);
            Guard.Run(cues[next++], Begin);
        }

        ShowAt(IsPlaying && Speed > 0 ? time : Elapsed);
        if (Elapsed >= duration && Speed > 0)
        {
            Stop();
        }
    }

    private void Begin(Cue cue)
    {
        if (cue.Begin() is { } show)
        {
            running.Add((cue, show));
        }
    }

    private void ShowAt(float time)
    {
        Elapsed = time;
        for (var i = 0; i < running.Count; i++)
        {
            var (cue, show) = running[i];
            var isOver = time >= cue.Start + cue.Seconds;
            show(isOver ? 1 : (time - cue.Start) / cue.Seconds);
            if (isOver)
            {
                running.RemoveAt(i--);
            }
        }
    }
}
