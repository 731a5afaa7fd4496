namespace Nubbin.Engine;

/// <summary>What a track changes. Moves and turns add to the rest pose; scales multiply it.</summary>
public enum PoseChannel
{
    X,
    Y,
    Z,
    TurnX,
    TurnY,
    TurnZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    Scale,

    /// <summary>Scales the height and keeps the volume.</summary>
    Squash,
}

/// <summary>One channel of the model nodes of one name. A mirrored track plays the curve on the other side.</summary>
public sealed record ClipTrack(string NodeName, PoseChannel Channel, Curve Curve, bool Mirrored = false);

/// <summary>A named call that a clip makes when its time, in seconds, comes.</summary>
public readonly record struct ClipCall(float Time, string Name);

/// <summary>A piece of motion for a model. Clips hold no progress, so any number of animators share one.</summary>
public sealed record AnimationClip(
    string Name, float Length, bool Loops, IReadOnlyList<ClipTrack> Tracks, IReadOnlyList<ClipCall> Calls);
