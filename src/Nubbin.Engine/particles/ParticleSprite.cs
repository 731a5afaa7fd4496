namespace Nubbin.Engine;

/// <summary>The pictures that a particle can have: the cells of the <see cref="ParticleAtlas"/>, in order.</summary>
public enum ParticleShape
{
    Dot,
    Disc,
    Puff,
    Star,
    Spark,
    Ring,
    Drop,
    Leaf,
    Flake,
    Confetti,
    Flame,
    Heart,
    Streak,
    Arc,
    Snore,
    Shard,
}

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat; at angle 0 its top points along +z, and the angle is its yaw.</summary>
    Ground,
}

/// <summary>One particle as it is to be drawn now, in world space.</summary>
/// <param name="Size">Full width and height.</param>
/// <param name="Angle">Degrees, clockwise.</param>
/// <param name="Glow">Adds light instead of covering what is behind it.</param>
/// <param name="Stretch">When not zero, the picture's top points along it and its length adds to the height.</param>
public readonly record struct ParticleSprite(
    Vector3 Position,
    Vector2 Size,
    float Angle,
    Color Color,
    ParticleShape Shape,
    bool Glow,
    ParticleFacing Facing,
    Vector3 Stretch);
