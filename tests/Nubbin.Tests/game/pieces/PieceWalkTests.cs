namespace Nubbin.Tests;

[LongRunning]
public sealed class PieceWalkTests
{
    public static TheoryData<string> Boards => PieceBoards.Names;

    /// <summary>Erasers and plates are for good: no load takes them back.</summary>
    public static TheoryData<string> SavedBoards =>
        [.. PieceBoards.All.Keys.Where(name => !name.Contains("erase") && !name.Contains("plates"))];

    [Theory]
    [MemberData(nameof(Boards))]
    public void Each_piece_clears_its_board(string name)
    {
        using var play = Play.Board(PieceBoards.All[name].Board);
        Assert.True(play.Do(PieceBoards.All[name].Steps).Finish().IsCleared);
    }

    [Theory]
    [MemberData(nameof(SavedBoards))]
    public void A_load_at_any_moment_gives_back_the_saved_board(string name)
    {
        const int ticksBetweenMoments = 13;
        var (board, steps) = PieceBoards.All[name];
        using var play = Play.Board(board);
        var saved = Describe(play);
        for (var moment = 1; DoUntilInterrupted(play, steps, moment); moment += ticksBetweenMoments)
        {
            // A key that has just gone down is still felt for a tick.
            play.Tick(2).Game.LoadPaid(isDie: true);

            // Long enough for anything left running to show itself.
            play.Wait(1.5f).Settle();
            Assert.Equal($"{moment}\n{saved}", $"{moment}\n{Describe(play)}");
        }

        Assert.True(play.Finish().IsCleared);
    }

    private static bool DoUntilInterrupted(Play play, string steps, int ticks)
    {
        play.Advance = () => (ticks-- > 0 ? play.World : throw new OperationCanceledException()).Tick();
        try
        {
            play.Do(steps);
            return false;
        }
        catch (OperationCanceledException)
        {
            Array.ForEach(Enum.GetValues<Key>(), key => play.World.Get<InputSystem>().Keyboard.Set(key, false));
            return true;
        }
        finally
        {
            play.Advance = play.World.Tick;
        }
    }

    /// <summary>The marks and the poses, apart from the moving block, which never stands still.</summary>
    private static string Describe(Play play) => string.Join('\n', [
        BoardPrinter.Print(GridManager.Required).Replace('m', '_'),
        .. Find.All<Box>().Append<Component>(play.Hero)
            .Select(body => $"{body.Transform.Position} {body.Transform.Scale}"),
        .. Find.All<Altar>().Select(altar => $"fire {altar.fireOn}"),
        .. Find.All<InkPot>().Select(pot => $"charges {pot.capacity}"),
    ]);
}
