/*
 * Presses random keys on a crowded board, checks the hero's place as the game advances, and after
 * each round asks whether he can still move. One seed feeds both the board and the dice, so a
 * failing case can be run again with the same input. The handler on Advance catches a bad position
 * while it happens, and CanMove finds the cases in which he is trapped but nowhere forbidden.
 */
namespace Nubbin.Tests;

/// <summary>The whole game under random keys, among everything that a walker can bump into or draw on.</summary>
public sealed class ButtonMashingTests
{
    private const string Yard = """
        board
          .  |a .  .  /a .  |e
          .  .  N  .  /b .  .
          -b .  T  -c .  _  .
          .  ~  .  .  |d .  .
          .  .  j  .  .  _  _
        heights
          0000122
          0000122
          0000002
          0000000
          0000000
        """;

    /// <summary>
    /// The walking keys are listed twice, so 8 of 12 draws pick one and he covers ground between
    /// jumps, swings, dashes and swaps.
    /// </summary>
    private static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E, Key.LeftShift, Key.Q];

    [Theory]
    [Trait("Category", Soak.Category)]
    [InlineData(4, true)]
    [InlineData(26, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void Nobody_ends_up_in_a_wall_or_stuck(int seed, bool isOldJumpMode)
    {
        using var play = Play.Board(Yard, seed);
        Manager.Required.IsOldJumpMode = isOldJumpMode;
        var (dice, keyboard) = (new Random(seed), play.World.Get<InputSystem>().Keyboard);
        play.Advance += () =>
        {
            var hero = play.Hero;
            // The checks read play.Hero afresh, because a swap changes who he is. In a portal he
            // may be at a place that isn't passable.
            Assert.True(hero.IsInPortal || play.Here.IsPassable, $"He is inside {play.Here.trigger} at {play.Here}.");
            // With his collider off he is falling, and then being below the floor is expected.
            var isFalling = !hero.col.Enabled;
            var isAboveGround = hero.Transform.Position.Y > play.Here.floor - 0.1f;
            Assert.True(hero.IsInPortal || isFalling || isAboveGround, $"He has sunk at {play.Here}.");
        };

        for (var round = 0; round < Soak.Rounds(quick: 3, soak: 12); round++)
        {
            for (var change = 0; change < 100; change++)
            {
                // A drawn key is set to held in two cases of five and released in the others, so
                // several can be down at once.
                keyboard.Set(Keys[dice.Next(Keys.Length)], dice.Next(5) < 2);
                // Between 1 and 9 ticks pass, as the upper bound of Next is excluded.
                play.Tick(dice.Next(1, 10));
            }

            // Keys still held would steer him during the check, so all are released and he is left
            // to settle first.
            Array.ForEach(Keys, key => keyboard.Set(key, false));
            Assert.True(CanMove(play.Wait(3).Settle()), $"He is stuck at {play.Hero.Transform.Position}.");
        }
    }

    /// <summary>
    /// On a jump pad he can't walk, so jump mode counts as free. Otherwise he is steered briefly in
    /// each straight and diagonal way until one takes him more than 0.2 from the start; Any stops
    /// there, so the later ways aren't tried.
    /// </summary>
    private static bool CanMove(Play play)
    {
        var start = play.Hero.Transform.Position;
        return play.Hero.JumpMode || Enum.GetValues<Direction>().Where(way => way.IsStraight || way.IsDiagonal)
            .Any(way => !play.Steer(way, 0.2f).Hero.Transform.Position.IsNear(start, 0.2f));
    }
}
