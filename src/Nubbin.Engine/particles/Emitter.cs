namespace Nubbin.Engine;

/// <summary>
/// One kind of particle in an effect; docs/particles.md explains every value. A particle's whole life follows from
/// its seed and its age, so nothing is simulated, and an effect that nobody draws costs only its clock.
/// </summary>
public sealed record Emitter
{
    public required ParticleShape Shape { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>Seconds between waves of <see cref="Count"/> particles; 0 for a single wave.</summary>
    public float Interval { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Spread Life { get; init; } = 1;

    public BirthPlace Place { get; init; }

    public Vector3 Offset { get; init; }

    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    public Vector3 Scatter { get; init; }

    public Spread Outward { get; init; }

    public float Gravity { get; init; }

    public float Drag { get; init; }

    public float Orbit { get; init; }

    public float Sway { get; init; }

    public Spread Size { get; init; } = 0.3f;

    public float Aspect { get; init; } = 1;

    public float[] Growth { get; init; } = [1];

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    public float Flutter { get; init; }

    public float Stretch { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public Color? FinalColor { get; init; }

    public float[] Opacity { get; init; } = [1];

    public bool Glow { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Particles stay where they were born instead of moving with the effect.</summary>
    public bool Trails { get; init; }

    /// <summary>The number of the last wave born by the given time; negative before the first.</summary>
    internal int LastWave(float time) => time < Delay ? -1
        : Interval > 0 ? (int)(MathF.Min(time - Delay, Duration) / Interval) : 0;

    internal float BirthOf(int wave) => Delay + wave * Interval;

    /// <summary>A particle in the effect's own space.</summary>
    internal ParticleSprite Sprite(ref ParticleDice dice, int index, float age, float life)
    {
        Vector3 heading = Place == BirthPlace.Ring ? OnRing(ref dice, index) : dice.Direction();
        Vector3 start = Area * Place switch
        {
            BirthPlace.Ball => heading * MathF.Cbrt(dice.Next()),
            BirthPlace.Box => dice.InCube(),
            _ => heading,
        };
        Vector3 launch = Velocity + Scatter * dice.InCube() + heading * Outward.At(dice.Next());
        float slowing = MathF.Exp(-Drag * age);
        Vector3 flight = launch * (Drag > 0 ? (1 - slowing) / Drag : age) - Vector3.UnitY * Gravity * age * age / 2;
        float phase = dice.Next() * MathF.Tau + age * 3;
        Vector3 wobble = new Vector3(MathF.Sin(phase), 0, MathF.Cos(phase * 0.7f)) * Sway;
        var orbit = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Orbit * age));

        float share = age / life;
        float size = Size.At(dice.Next()) * Along(Growth, share);
        float width = Flutter > 0 ? MathF.Abs(MathF.Cos(phase + age * Flutter * MathF.Tau)) : 1;
        Color color = Colors[(int)(dice.Next() * Colors.Length)];
        color = Color.Lerp(color, FinalColor ?? color, share);
        return new ParticleSprite(
            Offset + Vector3.Transform(start + flight + wobble, orbit),
            new Vector2(size * Aspect * width, size),
            Angle.At(dice.Next()) + Spin.At(dice.Next()) * age,
            color with { A = color.A * Along(Opacity, share) },
            Shape,
            Glow,
            Facing,
            (launch * slowing - Vector3.UnitY * Gravity * age) * Stretch);
    }

    /// <summary>Reads a curve given as evenly spaced keys.</summary>
    private static float Along(float[] keys, float share)
    {
        float place = share * (keys.Length - 1);
        int key = (int)place;
        return float.Lerp(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], place - key);
    }

    private Vector3 OnRing(ref ParticleDice dice, int index)
    {
        float angle = (index + dice.Next() * (Count > 1 ? 0.4f : 1)) / Count * MathF.Tau;
        return new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
    }
}
