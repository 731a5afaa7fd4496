/*
 * Plays a crowded board with random keys, loads, saves and doused altars, and checks after each
 * turn that the marks on the grid agree with where the creatures stand. A mark left behind by a
 * creature that has moved or been reloaded would block or mislead the others.
 */
namespace Nubbin.Tests;

[LongRunning]
public sealed class CrowdTests
{
    private const string Crowd = """
        board
          N . s . _ . . A  . .
          . r . . _ . % %  . B
          . . b . . . . .  . .
          F1 . . A . M1 . P . .
          . . % . . . . b  / .
          T . . s . B . .  . .
          . r F2 . . . P M2 . A
        heights
          0000000000
          0000000000
          0000000000
          0000000000
          0000000012
          0000000002
          0000000002
        set
          A wander=yes rest=0.3
          B wander=yes rest=0.7
          P wander=yes rest=0.5
        """;

    /// <summary>
    /// S and D are listed twice, so each is drawn in 2 of 9 turns and the others in 1 of 9.
    /// </summary>
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.S, Key.D, Key.Space, Key.Q, Key.LeftShift];

    [Theory]
    [Trait("Category", Soak.Category)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_with_loads_leaves_no_stale_mark(int seed)
    {
        // The board and the choices below share the seed, so a failing turn can be played again.
        using var play = Play.Board(Crowd, seed);
        var random = new Random(seed);
        var keyboard = play.World.Get<InputSystem>().Keyboard;
        var (altars, penguins, golems) = (Find.All<Altar>(), Find.All<Penguin>(), Find.All<Golem>());
        for (var turn = 0; turn < Soak.Rounds(quick: 400, soak: 1500); turn++)
        {
            // A key is pressed or let go with even odds and stays so until it is drawn again, so
            // several may be held at once.
            keyboard.Set(Keys[random.Next(Keys.Length)], random.Next(2) == 0);
            // Loads come about once in 60 turns and doused altars once in 30. A save is made only
            // while the hero is idle; otherwise the turn just goes on.
            switch (random.Next(60))
            {
                case 0:
                    play.Game.LoadPaid(isDie: true);
                    break;
                case 1 when play.Hero.curState == PlayerStateType.Idle:
                    play.Game.Save(0);
                    break;
                case 2 or 3:
                    altars[random.Next(altars.Count)].fireOn = false;
                    break;
            }

            play.Tick(random.Next(1, 20));
            var marked = GridManager.Required.nodes.Cast<Node>()
                .Where(cell => cell.character != NodeCharacter.Empty).ToList();
            // A mark with no object also fails, since the comparison then yields null and not
            // true.
            Assert.All(marked, cell => Assert.True(
                cell.charObj?.Transform.Position.Flat.IsNear(cell.position, 4.3f),
                $"turn {turn}: {cell.character} at {cell}"));
            Assert.All(penguins, penguin => Assert.InRange(marked.Count(cell => cell.charObj == penguin.Owner), 0, 1));
            // A golem may mark two cells but never none, while a penguin has one at most.
            Assert.All(golems, golem => Assert.InRange(marked.Count(cell => cell.charObj == golem.Owner), 1, 2));
            Assert.All(penguins, penguin => Assert.InRange(penguin.Transform.Position.Y, 0.5f, 3));
        }
    }
}
