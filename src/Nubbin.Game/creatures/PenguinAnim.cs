namespace Nubbin.Game;

/// <summary>A penguin's poses. Each names both an animator state and the bool that holds it.</summary>
public static class PenguinAnim
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Slap = "Attack01";
    public const string Peck = "Attack02";
    public const string NoFight = "NoFight";
}
