namespace Nubbin.Game;

/// <summary>
/// The levels from the easiest to the hardest, which is how the player sees them but not how they are stored.
/// </summary>
public static class LevelPositions
{
    public static IReadOnlyList<Level> Levels { get; } = [Level.BABY, Level.EASY, Level.NORMAL, Level.HARD];

    /// <summary>The last level opens with the ending.</summary>
    public static int HighestOpen => Of(StageManager.Required.IsOpenExpert ? Level.HARD : Level.NORMAL);

    public static int Of(Level level) => level is Level.EASY or Level.NORMAL or Level.HARD ? (int)level + 1 : 0;
}
