namespace Nubbin.Game;

/// <summary>What becomes of a step.</summary>
/// <param name="Motion">What is left of the move vector; zero when the character stays put.</param>
/// <param name="Stops">Whether the step ends there, without tutorial events or dash distance.</param>
public readonly record struct StepOutcome(Vector3 Motion, bool Stops = false)
{
    public static StepOutcome NoMove => default;

    public static StepOutcome Stop => new(Vector3.Zero, Stops: true);
}
