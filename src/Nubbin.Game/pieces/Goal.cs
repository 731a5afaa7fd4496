/*
 * Answers false to both goal questions, with no state behind them.
 */
namespace Nubbin.Game;

public sealed class Goal : Component
{
    public static bool nubbinGoal => false;

    public static bool tuftleGoal => false;
}
