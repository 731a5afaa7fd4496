namespace Nubbin.Game;

/// <summary>
/// The settings that a scene's <see cref="DistanceAppearRenderer"/>s share. Without them nothing moves in or out.
/// </summary>
public sealed class SetShadervalues : Singleton<SetShadervalues>
{
    /// <summary>Where things start: 0 is moved out, 1 fully in.</summary>
    public float Value { get; init; }

    public float AppearSpeed { get; init; } = 10;

    public float DisappearSpeed { get; init; } = 5;

    /// <summary>The distance from the hero within which things move in.</summary>
    public float Radius { get; init; } = 12;

    /// <summary>Whether things stay in once the hero has left.</summary>
    public bool Keep { get; init; }
}
