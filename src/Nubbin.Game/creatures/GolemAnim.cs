namespace Nubbin.Game;

/// <summary>A golem's pose: the animator bool that holds it, and the state in which it begins.</summary>
public sealed record GolemAnim(string Flag, string State)
{
    public static GolemAnim Idle { get; } = new("Idle", "Sleep");

    public static GolemAnim Sensing { get; } = new("Sensing", "StandUp");

    public static GolemAnim Walk { get; } = new("Walk", "Walk");

    public static GolemAnim Wait { get; } = new("Wait", "Wait");

    public static GolemAnim MakeFire { get; } = new("MakeFire", "MakeFire");
}
