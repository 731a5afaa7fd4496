namespace Nubbin.Engine;

/// <summary>A tween that reads one start value and then shows each moment from that value and its progress.</summary>
internal sealed class ValueTween<T>(object target, float duration, Func<T> read, Action<T, float> show)
    : Tween(target, Engine.Ease.OutQuad)
{
    private T start = default!;

    private protected override float Duration => Math.Max(0, duration);

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress) => show(start, progress);
}
