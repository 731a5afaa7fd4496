namespace Nubbin.Engine;

/// <summary>
/// Plays a graph of clips on the named nodes below its object. The state asked for is the current one at once; a
/// cross-fade only softens the picture. Unknown state names are ignored.
/// </summary>
public sealed partial class Animator : Component, IAnimated
{
    /// <summary>The name by which a track means the animator's own object.</summary>
    public const string RootNode = ".";

    // Short enough to read as immediate, long enough that limbs do not jump.
    private const float PlayFadeTime = 0.05f;

    private readonly AnimatorGraph graph;
    private Rig? rig;
    private float time;
    private float fadeTime;
    private float fadeElapsed;
    private int entries;
    private bool justEntered = true;
    private bool atRest;

    public Animator(AnimatorGraph graph)
    {
        this.graph = graph;
        parameters = new Dictionary<string, float>(graph.Defaults);
        State = graph.States[0];
    }

    /// <summary>Raised with the name of each timed call that a clip passes.</summary>
    public event Action<string>? Called;

    public AnimatorState State { get; private set; }

    public string ClipName => State.Clip.Name;

    /// <summary>
    /// Progress through the current state: 1 at the end of its first pass, and counting on from there.
    /// </summary>
    public float NormalizedTime => time / State.Clip.Length;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    public bool HasState(string name) => graph.FindState(name) is not null;

    /// <summary>Runs <paramref name="handler"/> whenever a clip makes the timed call of that name.</summary>
    public void On(string call, Action handler)
    {
        Called += name =>
        {
            if (name == call)
            {
                handler();
            }
        };
    }

    /// <summary>Switches to a state, unless it is playing already.</summary>
    public void Play(string state) => CrossFade(state, PlayFadeTime);

    /// <summary>Switches to a state at a point of its clip, even if it is playing already.</summary>
    public void Play(string state, float normalizedTime)
    {
        if (graph.FindState(state) is { } target)
        {
            Enter(target, normalizedTime, PlayFadeTime);
        }
    }

    /// <summary>Blends into a state over some seconds, unless it is playing already.</summary>
    public void CrossFade(string state, float seconds)
    {
        bool isPlaying = State.Name == state && (State.Clip.Loops || NormalizedTime < 1);
        if (!isPlaying && graph.FindState(state) is { } target)
        {
            Enter(target, 0, seconds);
        }
    }

    protected override void OnCreate() => World.Get<AnimationSystem>();

    void IAnimated.Advance()
    {
        float elapsed = UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (!TakeTransition(graph.FromAnyState, mayReenter: false))
        {
            TakeTransition(State.Transitions, mayReenter: true);
        }

        float before = time;
        time += elapsed * MathF.Max(0, Speed * (State.SpeedParameter is { } pace ? GetFloat(pace) : 1));
        fadeElapsed += elapsed;
        ShowPose();
        MakeCalls(before, time);
    }

    private bool TakeTransition(IReadOnlyList<AnimatorTransition> transitions, bool mayReenter)
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (NormalizedTime >= transition.After && (mayReenter || transition.Target != State.Name)
                && AllHold(transition.Conditions) && graph.FindState(transition.Target) is { } target)
            {
                UseUpTriggers(transition.Conditions);
                Enter(target, 0, transition.FadeTime);
                return true;
            }
        }

        return false;
    }

    private void Enter(AnimatorState target, float normalizedTime, float fade)
    {
        var left = State;
        State = target;
        time = normalizedTime * target.Clip.Length;
        // A model that has never been posed has nothing to fade from.
        fadeTime = rig is null ? 0 : fade;
        fadeElapsed = 0;
        justEntered = true;
        atRest = false;
        entries++;
        rig?.Freeze();

        foreach (var hook in left.Hooks)
        {
            hook.OnStateExit(this);
        }

        foreach (var hook in target.Hooks)
        {
            hook.OnStateEnter(this);
        }
    }

    private void ShowPose()
    {
        if (atRest)
        {
            return;
        }

        var clip = State.Clip;
        float fade = fadeElapsed < fadeTime ? fadeElapsed / fadeTime : 1;
        rig ??= new Rig(Transform, graph);
        rig.Show(clip, clip.Loops ? time % clip.Length : MathF.Min(time, clip.Length), fade * (2 - fade));
        atRest = fade >= 1 && (clip.Tracks.Count == 0 || (!clip.Loops && time >= clip.Length));
    }

    private void MakeCalls(float from, float to)
    {
        var clip = State.Clip;
        int entry = entries;
        bool includesStart = justEntered;
        justEntered = false;

        // A handler may change the state, which takes the rest of the old clip's calls with it.
        for (int i = 0; i < clip.Calls.Count && entry == entries; i++)
        {
            var call = clip.Calls[i];
            float laps = clip.Loops ? MathF.Max(0, MathF.Floor((to - call.Time) / clip.Length)) : 0;
            float due = call.Time + (laps * clip.Length);
            if (due <= to && (due > from || (includesStart && due == from)))
            {
                Guard.Run(call.Name, Called ?? (_ => { }));
            }
        }
    }
}
