namespace Nubbin.Engine;

/// <summary>
/// A motion of an object and its children that is only drawn. Their real places stay put, so it never fights the
/// game's own tweens, and it goes on while the game is paused.
/// </summary>
public abstract class Flourish : Component
{
    /// <summary>The change of pose, about the object's pivot.</summary>
    public abstract Matrix3x2 Motion { get; }
}

/// <summary>An endless gentle motion: any mix of bobbing, rocking, breathing and spinning.</summary>
public sealed class Sway : Flourish
{
    public Vector2 Bob { get; init; }

    public float RockDegrees { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Breath { get; init; }

    public float SpinDegreesPerSecond { get; init; }

    public float Period { get; init; } = 1.2f;

    /// <summary>The share of a period by which it runs ahead, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    public override Matrix3x2 Motion
    {
        get
        {
            var wave = (float)Math.Sin(((Time.UnscaledNow / Period) + Phase) * Math.Tau);
            var degrees = (wave * RockDegrees) + (float)(Time.UnscaledNow * SpinDegreesPerSecond % 360);
            return Matrix3x2.CreateScale(1 + (wave * Breath)) * Matrix3x2.CreateRotation(degrees * Maths.Deg2Rad) *
                Matrix3x2.CreateTranslation(Bob * wave);
        }
    }
}

/// <summary>
/// Springs up to full size whenever it comes into view, by being switched on or by its group fading in.
/// </summary>
public sealed class PopIn : Flourish
{
    private const float Duration = 0.5f;
    private const float Damping = 13;
    private const float Frequency = 17;

    private float _age;

    public float FromScale { get; init; } = 0.86f;

    public override Matrix3x2 Motion => _age > Duration
        ? Matrix3x2.Identity
        : Matrix3x2.CreateScale(1 - ((1 - FromScale) * MathF.Exp(-Damping * _age) * MathF.Cos(Frequency * _age)));

    protected override void OnEnable() => _age = 0;

    protected internal override void OnLateUpdate() =>
        _age = Owner.GetInParent<UiGroup>() is { Alpha: <= 0 } ? 0 : _age + Time.UnscaledDelta;
}
