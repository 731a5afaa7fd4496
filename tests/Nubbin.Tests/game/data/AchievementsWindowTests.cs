/*
 * Checks the achievements window, with its cursor, scrolling and totals, and the pop-ups that
 * announce unlocks. WindowsGame starts a game for one kind of input and takes moves and button
 * names as text; Unlock goes straight to AchievementManager, and ticking the world gives the
 * pop-ups time to appear or leave. Cells, Cursor and PopUps search the running game at each use,
 * so they show the state after the latest tick. Places on the screen are compared with those that
 * ScreenRoom gives.
 */
namespace Nubbin.Tests;

public class AchievementsWindowTests
{
    private static List<AchievementIcon> Cells => Find.All<AchievementIcon>();

    /// <summary>
    /// FindIndex gives -1 when no cell shows a cursor, which the touch test relies on.
    /// </summary>
    private static int Cursor => Cells.FindIndex(cell => cell._cursor.ActiveSelf);

    /// <summary>
    /// A pop-up object may exist while it is invisible, so only those with some alpha count as
    /// shown.
    /// </summary>
    private static List<AchievementAlramUI> PopUps =>
        Find.All<AchievementAlramUI>().FindAll(popUp => popUp._canvasGroup.Alpha > 0);

    /// <summary>
    /// Four moves down and three right make 43, so a row holds ten cells. The view is at the top
    /// (1) for cell 43 and at the bottom (0) for 44, and it returns when the cursor does. Moves
    /// past an edge stop at cell 0 or at 78, the last of 79.
    /// </summary>
    [Theory]
    [InlineData(Hands.Keyboard, "^<", 0, 1)]
    [InlineData(Hands.Keyboard, "vvvv>>>", 43, 1)]
    [InlineData(Hands.Pad, "vvvv>>>>", 44, 0)]
    [InlineData(Hands.Pad, "vvvv>>>><", 43, 1)]
    [InlineData(Hands.Keyboard, "vvvvvvv>>>>>v>", 78, 0)]
    public void The_cursor_stays_in_the_grid_and_in_view(Hands hands, string moves, int position, float scroll)
    {
        var window = new WindowsGame(hands).Do($"vA {moves}").Achievements;

        Assert.Equal(position, Cursor);
        Assert.Equal(scroll, window._iconScrollRect.VerticalPosition, 0.001f);
        // A hit at the cell's centre proves that it can be seen and reached, which the scroll
        // value alone does not.
        Assert.Contains(Cells[position].Owner, Pointer.HitsAt(Cells[position].Rect.ScreenCentre));
    }

    [Fact]
    public void Touch_has_a_cursor_only_from_a_tap_until_the_window_closes()
    {
        var game = new WindowsGame(Hands.Touch).Do("OpenAchievements");
        Assert.Equal(-1, Cursor);

        game.Click(Cells[12].Owner);
        Assert.Equal(12, Cursor);
        // Cells count from 0 and pictures from 1, so cell 12 shows picture 13.
        Assert.Same(Pictures.Get("achievements/13"), game.Achievements._selectImage.Picture);

        game.Do("Achievements/Close");
        Assert.Equal((false, -1), (game.Achievements.IsOpen, Cursor));
    }

    /// <summary>
    /// On the CHINA market one of the first 30 achievements has no cell, so 78 cells show 29 lit.
    /// The totals ignore that: 30 of 79 is 37.97 per cent, shown as 38.
    /// </summary>
    [Theory]
    [InlineData(Market.PLAYSTORE, 79, 30)]
    [InlineData(Market.CHINA, 78, 29)]
    public void The_open_window_follows_unlocks_and_always_counts_out_of_79(Market market, int cells, int lit)
    {
        var window = new WindowsGame(prepare: () => AppInfomation.Required.market = market).Do("vA").Achievements;
        // Unlocking after the window has opened makes it refresh itself; opening it later would
        // hide a missing update.
        Unlock(0, 30);

        Assert.Equal((cells, lit), (Cells.Count, Cells.Count(cell => cell.IsAchieve)));
        Assert.EndsWith(" 30/79", window._upperText.Text);
        Assert.StartsWith("38% (", window._gaugeText.Text);
        Assert.Equal(420, window._gaugeTransform.Size.X);
    }

    [Fact]
    public void Pop_ups_take_their_column_in_turn_and_the_rest_wait_for_a_place()
    {
        var world = new WindowsGame().World;
        Unlock(0, 3);
        world.TickSeconds(1);
        Assert.Equal(2, PopUps.Count);
        // The column is widened by half a unit so that rounding at its edges does not fail the
        // test.
        var column = ScreenRoom.PopUps().Grown(0.5f);
        Assert.All(PopUps.Select(popUp => popUp.Rect.ScreenArea), area => Assert.True(
            column.Contains(area.Min) && column.Contains(area.Max), $"{area} lies outside the column {column}"));
        Assert.Equal(1, AchievementAlramManager.Required.WaitingCount);

        // The first place comes free as its pop-up starts to leave, and the third takes it, fully in view.
        world.TickSeconds(2);
        var third = Assert.Single(PopUps, popUp => popUp._canvasGroup.Alpha == 1);
        Assert.Equal(ScreenRoom.PopUpCorner(0).Y, third.Rect.ScreenArea.Min.Y, 0.5f);
        Assert.Equal(0, AchievementAlramManager.Required.WaitingCount);
    }

    [Fact]
    public void A_pop_up_leaves_uncovered_what_keeps_its_room_and_gives_way_to_it()
    {
        var world = new WindowsGame().World;
        var canvas = Ui.Canvas("Controls");
        // With place 0 covered before the unlock, the pop-up has to appear at place 1.
        Cover(canvas, 0);
        Unlock(0, 1);
        world.TickSeconds(1);
        var shown = Assert.Single(PopUps);
        Assert.Equal(ScreenRoom.PopUpCorner(1).Y, shown.Rect.ScreenArea.Min.Y, 0.5f);

        // A control that comes over the last free place sends the pop-up back to wait.
        Cover(canvas, 1);
        world.Tick(2);
        Assert.Empty(PopUps);
        Assert.Equal(1, AchievementAlramManager.Required.WaitingCount);

        static void Cover(SceneObject canvas, int place)
        {
            // Puts a small control on the lower left corner of the place and marks it with
            // KeepsRoom, the part that makes pop-ups avoid it.
            var area = ScreenRoom.PopUpPlace(place);
            Ui.Frame(canvas, "Control").Place(Align.BottomLeft, area.Min.X, area.Min.Y, 60, 60).With(new KeepsRoom());
        }
    }

    [Fact]
    public void A_pop_up_waits_while_a_window_is_open()
    {
        var game = new WindowsGame(Hands.Mouse).Do("OpenOptions");
        Unlock(0, 1);
        game.World.TickSeconds(1);
        Assert.Empty(PopUps);

        // Nothing is unlocked after this, so the pop-up that appears is the one that was held
        // back.
        game.Options.Open(false);
        game.World.TickSeconds(1);
        Assert.Single(PopUps);
    }

    [Fact]
    public void Without_its_layer_the_pop_up_manager_shows_nothing()
    {
        var world = new WindowsGame().World;
        AchievementAlramManager.Required._alramParent = null;
        Unlock(0, 1);
        world.TickSeconds(1);

        Assert.Empty(PopUps);
        // The unlock itself must not depend on the display, so it counts even though nothing can
        // be shown.
        Assert.Equal(1, AchievementManager.Required.AchieveCount);
    }

    private static void Unlock(int first, int count) =>
        Enumerable.Range(first, count).ToList().ForEach(id => AchievementManager.Required.Achieve((AchievementId)id));
}
