namespace Nubbin.Engine;

/// <summary>
/// Makes and controls tweens. Each has a target, by which it is found again and with which it quietly dies.
/// A transform, its object and each of the object's components are different targets.
/// </summary>
public static class Tweens
{
    private static TweenSystem Running => World.Current.Get<TweenSystem>();

    /// <summary>The general form: <paramref name="show"/> is given the start value and the eased progress.</summary>
    public static Tween From<T>(object target, float duration, Func<T> read, Action<T, float> show) =>
        new ValueTween<T>(target, duration, read, show);

    public static Tween To(object target, Func<float> get, Action<float> set, float end, float duration) =>
        From(target, duration, get, (start, t) => set(start * (1 - t) + end * t));

    public static Tween To(object target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        From(target, duration, get, (start, t) => set(start * (1 - t) + end * t));

    public static Tween To(object target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        From(target, duration, get, (start, t) => set(t == 1 ? end : start + (end - start) * t));

    public static Tween To(object target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        From(target, duration, get, (start, t) => set(t == 1 ? end : Color.Lerp(start, end, t)));

    /// <summary>A tween of nothing, for its callbacks.</summary>
    public static Tween Timer(object target, float seconds) => From(target, seconds, () => 0, (_, _) => { });

    /// <summary>Stops every tween with this target or id, without completing it.</summary>
    public static void Kill(object targetOrId)
    {
        foreach (var tween in Running.Of(targetOrId))
        {
            tween.Kill();
        }
    }

    public static bool IsRunning(object targetOrId) => Running.IsRunning(targetOrId);

    private static void SetPaused(object target, bool isPaused)
    {
        foreach (var tween in Running.Of(target))
        {
            tween.IsPaused = isPaused;
        }
    }

    extension(IMortal target)
    {
        public Tween TweenNumber(float from, float to, float duration, Action<float> show) =>
            To(target, () => from, show, to, duration);

        public Tween TweenColor(Color from, Color to, float duration, Action<Color> show) =>
            To(target, () => from, show, to, duration);

        /// <summary>Makes the call after a while, unless the tween is killed first.</summary>
        public Tween TweenTimer(float seconds, Action call) => Timer(target, seconds).OnComplete(call);

        public TweenSequence TweenSequence() => new(target);

        public bool IsTweening() => IsRunning(target);

        public void KillTweens() => Kill(target);

        public void PauseTweens() => SetPaused(target, true);

        public void ResumeTweens() => SetPaused(target, false);
    }
}
