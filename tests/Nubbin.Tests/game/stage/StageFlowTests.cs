/*
 * Follows a stage through its banner or cinema, play, pause menu, clear screen and departure. Open
 * leaves the stage at its opening, so tests that need play call Begin first, while those that
 * start from Play.Board can act at once. Departures are checked in two steps: UntilScene waits for
 * the loading scene, and loadingSceneName then tells where it leads. BuildUserMap and MapGoal put
 * together a small stage by hand for the user map test.
 */
using System.Reflection;
using System.Text;
using static Nubbin.Tests.StagePlay;

namespace Nubbin.Tests;

/// <summary>A stage from its opening to the scene that follows it.</summary>
public sealed class StageFlowTests
{
    /// <summary>
    /// Null both when there is no cinema and when there is one that is not playing.
    /// </summary>
    private static Cinematic? RunningCinema => Find.First<Cinematic>() is { IsPlaying: true } cinema ? cinema : null;

    // What the rest of the game may change in the stage goes through a method or a property that it may set; only
    // constants are fields.
    [Fact]
    public void The_stage_manager_lays_open_no_field() =>
        Assert.Empty(typeof(GameManager)
            .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            .Where(field => !field.IsLiteral)
            .Select(field => field.Name));

    [Fact]
    public void The_characters_are_held_until_the_banner_has_gone()
    {
        // The banner still stands at 5.3 seconds and is gone at 6.1, so the two halves of the test
        // close in on its end from both sides.
        using var play = Open(Alone).Wait(5.3f);
        Assert.True(Shows("StartUI"));
        Assert.False(play.Game.CanBothMove);
        // The try is counted while the banner is up, before anybody can move.
        Assert.Equal(1, StageManager.Required.GetStageTry(Section.Grass, 2));

        play.Wait(0.8f);
        Assert.False(Shows("StartUI"));
        Assert.True(play.Game.CanBothMove);
        Assert.All(play.Game._uIGroups, group => Assert.Equal(1, group.Alpha));
    }

    [Fact]
    public void The_clear_screens_confirm_glyph_follows_the_pad()
    {
        using var play = Play.Board(Together).Finish().Wait(1.4f);
        var glyph = play.Game.clearUI.lobbyGlyph.Require<UiImage>();
        Assert.Equal((Pictures.Get("glyphs/key-space"), true), (glyph.Picture, glyph.Owner.ActiveInHierarchy));

        Input.Controllers.Connect("DualShock");
        // No time passes between connecting and reading, so the glyph has to change with the
        // connection and not on a later frame.
        Assert.Equal(Pictures.Get("glyphs/shapes-south"), glyph.Picture);
    }

    [Fact]
    public void A_stage_opened_after_prepared_progress_is_the_one_and_level_asked()
    {
        var world = new GameLauncher
        {
            Scene = "2_3",
            Level = Level.HARD,
            Prepare = () => PreparedSave.ClearThrough("4_1"),
        }.Launch();

        Assert.Same(StageLayout.Of("2_3", Level.HARD), world.Provided<BuiltBoard>()?.Layout);
    }

    [Fact]
    public void A_clear_is_shown_and_is_still_there_after_a_restart()
    {
        // Both worlds get this one folder, so what the first writes is there for the second to
        // read.
        MemoryFolder disk = new();
        using var play = Play.Board(Together, host: world => DataFolder.Provide(world, disk)).Finish();
        var time = ClearUI.FormatTime((long)play.Game.sw.Elapsed.TotalMilliseconds);

        // The time is the true one from its first moment on the screen, not a count that runs up to it.
        play.Wait(0.2f);
        Assert.Equal(time, play.Game.clearUI._timeText.Text);
        play.Wait(1.2f).Press(Button.A);
        // Pressing A on the clear screen must not alter the time that is shown.
        Assert.Equal(time, play.Game.clearUI._timeText.Text);
        play.Wait(2).Press(Button.A).Press(Button.A).UntilScene(SceneNames.Loading, seconds: 4);
        Assert.Equal(SceneNames.Hub, Manager.Required.loadingSceneName);
        Assert.Contains("StageClear StageNumber=121", Installation.TextOf(disk, FileAnalytics.FileName));

        using var later = Open(Alone, host: world => DataFolder.Provide(world, disk));
        // This world never cleared the stage itself, so the count has to come from the folder.
        Assert.Equal(1, StageManager.Required.GetStageClear(Section.Grass, Level.EASY, 2));
    }

    [Fact]
    public void The_clear_that_completes_the_game_leads_to_the_ending()
    {
        using var play = Open(Alone, "6_5").Begin().Finish().Wait(5).Tap("LobbyButton").UntilScene(SceneNames.Loading);
        // Leaving the clear screen of another stage leads to the hub; after 6_5 it has to be the
        // ending.
        Assert.Equal(SceneNames.Ending, Manager.Required.loadingSceneName);
    }

    /// <summary>
    /// 83,456 ms is 1 minute, 23 seconds and 456 ms. Minutes never turn into hours: 6,000,007 ms is
    /// 100 minutes and 7 ms, so the first part can grow to three digits.
    /// </summary>
    [Theory]
    [InlineData(83_456, "01:23.456")]
    [InlineData(0, "00:00.000")]
    [InlineData(6_000_007, "100:00.007")]
    public void Play_time_is_padded(long milliseconds, string shown) =>
        Assert.Equal(shown, ClearUI.FormatTime(milliseconds));

    [Fact]
    public void A_cinema_can_be_skipped_only_once_it_has_been_watched()
    {
        // On the first viewing even a hold of 3 seconds, longer than the one that skips later,
        // leaves the cinema running.
        using var play = Open(Alone, "3_1").Hold(Button.A, 3);
        Assert.NotNull(RunningCinema);

        play.Begin().Game.Replay();
        // Two holds of 1.9 seconds must not add up. The single one of 2.1 below does skip, so the
        // limit lies between them.
        play.UntilScene(SceneNames.Loading).UntilScene("3_1").Hold(Button.A, 1.9f).Hold(Button.A, 1.9f);
        Assert.NotNull(RunningCinema);

        play.Hold(Button.A, 2.1f).Wait(0.6f);
        Assert.Null(RunningCinema);
        Assert.True(play.Game.gameStart);
        // The picture has to return from the cinema to the stage's own camera.
        Assert.Equal(play.Game.mainCam, Camera.Shown);
    }

    [Fact]
    public void A_retry_starts_afresh_without_the_cinema()
    {
        using var play = Open(Alone, "3_1").Begin().Go(1, 1).OpenPauseMenu().Tap("RetryBtn");
        play.UntilScene(SceneNames.Loading).UntilScene("3_1").Tick(2);

        Assert.Null(RunningCinema);
        // The flag must be used up by the restart, or it would still be set for a later start.
        Assert.False(Manager.Required._isRetry);
        Assert.Equal(play.Cell(1, 0), play.Begin().Here);
    }

    [Fact]
    public void Retry_on_a_closing_menu_does_nothing()
    {
        // The second press of Pause starts to close the menu, and the tap on Retry lands while it
        // is closing.
        using var play = Play.Board(Alone).OpenPauseMenu().Press(Button.Pause).Tap("RetryBtn").Wait(2);

        Assert.False(Manager.Required._isRetry);
        // He can still walk, so the stage was neither restarted nor left paused.
        Assert.Equal(play.Cell(1, 1), play.Go(1, 1).Here);
    }

    [Fact]
    public void The_pause_menu_freezes_play_and_is_steered_by_keys()
    {
        using var play = Play.Board(Alone).OpenPauseMenu();
        var (time, place) = (play.Game.sw.Elapsed, play.Hero.Transform.Position);

        play.Press(Key.Up).Press(Key.Down).Press(Button.Confirm);
        Assert.True(OptionManager.Required.IsOpen);
        play.Press(Button.B).Wait(1);
        Assert.False(OptionManager.Required.IsOpen);
        // B closes the options alone: the pause goes on, and a second later neither the clock nor
        // the hero has moved.
        Assert.Equal((true, time, place), (play.Game.pause, play.Game.sw.Elapsed, play.Hero.Transform.Position));

        for (var i = 0; i < 6; i++)
        {
            play.Press(Key.Down);
        }

        play.Press(Button.A).UntilScene(SceneNames.Loading);
        // The pause has to hand back a time scale of 1, or the next scene would start out frozen.
        Assert.Equal((SceneNames.Hub, 1), (Manager.Required.loadingSceneName, Time.Scale));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Pause_in_a_fall_opens_once_the_hero_is_back_and_a_second_press_takes_it_back(int presses, bool opens)
    {
        using var play = Play.Board(Alone).Go(1, 1);
        // Taking the floor away under him starts the fall, during which he cannot be controlled.
        play.Cell(1, 1).type = NodeType.Empty;
        play.Wait(0.2f);
        for (var press = 0; press < presses; press++)
        {
            Assert.False(play.Game.CanBothMove);
            play.Press(Button.Pause).Wait(0.1f);
        }

        play.Wait(2);
        // One press is remembered until he is back on his starting cell; a second one cancels it,
        // so the menu stays shut.
        Assert.Equal((opens, play.Cell(1, 0)), (Find.First<Pause>()!.IsOpen, play.Here));
    }

    [Fact]
    public void Going_to_the_background_pauses_but_only_during_play()
    {
        using var play = Open(Alone).Wait(1);
        Device.Current.IsInBackground = true;
        Assert.False(play.Game.pause);

        // Cleared first, so that setting it again during play is a real change.
        Device.Current.IsInBackground = false;
        play.Begin();
        Device.Current.IsInBackground = true;
        Assert.True(play.Game.pause);
    }

    [Theory]
    [InlineData("https://example.org/watch?v=", Level.EASY, "https://example.org/watch?v=abc")]
    [InlineData("file:///bin/", Level.EASY, null)]
    [InlineData("https://example.org/watch?v=", Level.BABY, null)]
    [InlineData("", Level.EASY, null)]
    public void A_hint_is_offered_only_where_there_is_a_web_video(string address, Level level, string? opened)
    {
        // The video is looked up by stage and level, and its value is added to the address to make
        // the link.
        Settings settings = new(
            new Dictionary<string, string> { ["hint-video-address"] = address, [$"hint-video-1_3-{level}"] = "abc" });
        using var play = Open(Alone, level: level, host: world => world.Provide(settings)).Begin().OpenPauseMenu();

        // The button depends only on there being an address and on the level. With the file
        // address it is shown and tapped as well, but no link may open.
        Assert.Equal(address != "" && level != Level.BABY, Shows("HintBtn"));
        if (Shows("HintBtn"))
        {
            play.Tap("HintBtn").Tap("WatchBtn");
        }

        Assert.Equal(opened, Device.Current.LastOpenedLink);
    }

    [Fact]
    public void A_user_map_has_its_own_goal_and_music_and_records_nothing()
    {
        using var play = new Play(
            new GameLauncher { Scene = SceneNames.MapRegist, Build = BuildUserMap, Prepare = ChooseIceMap }.Launch());
        // Nubbin walks along his row towards the goal at (1, 2), which then passes control to the
        // companion. That one goes to (0, 2) and steps right, one row down, to the same goal.
        play.Begin().Steer(Direction.Forward, 0.4f).Wait(0.5f).Go(0, 2).Steer(Direction.Right, 0.3f);

        Assert.True(play.IsCleared);
        Assert.Equal(GameSoundManager.Required._worldBGM[(int)Section.Ice].Music, GameSoundManager.Required._stageBGM);
        // A recorded try or clear would put a 1 into one of the two strings, which are joined so
        // that one check covers both.
        Assert.DoesNotContain(
            '1', DataMain.Required.GetData(UserDBKey.StageTry) + DataMain.Required.GetData(UserDBKey.StageClear));
        Assert.Equal((true, false, false), (Shows("ClearUI"), Shows("Contents2"), Shows("Fairies")));
        play.Wait(4).Press(Button.A).UntilScene(SceneNames.Loading, seconds: 3);
    }

    private static void ChooseIceMap() => User.Required.SetUserTempMapType(0, (int)Section.Ice);

    /// <summary>
    /// Builds by hand what the map scene needs. The grid has the 2 rows and 3 columns of the
    /// fixture, and the board has to be in place before the floors and the two characters can be
    /// found by their tags.
    /// </summary>
    private static void BuildUserMap()
    {
        var grid = new SceneObject("Grid").Add(new GridManager { numOfRows = 2, numOfColumns = 3 });
        // Only what the constructor puts into the scene is wanted, so the object itself is
        // dropped.
        _ = new BuiltBoard(Play.Fixture("T . .\nN . ."));
        grid.mapEditorGoal = new SceneObject("Goal").At(new Cell(1, 2).At(1)).With(new MapGoal());
        grid.floorList.AddRange(Find.AllWithTag(Tags.Floor));
        (grid.nubbin, grid.tuftle) = (Find.WithTag(Tags.Nubbin), Find.WithTag(Tags.Tuftle));
        new SceneObject(nameof(LevelCheck)).Add(new LevelCheck { stage = new SceneObject?[4] });
        StageKit.Build();
    }

    /// <summary>Takes in whoever it is offered to.</summary>
    private sealed class MapGoal : Trigger
    {
        /// <summary>
        /// Nubbin's arrival also passes control on, so that the companion can be walked in after
        /// him. Anyone else counts as the companion and only marks that half of the clear.
        /// </summary>
        public override void TriggerFocus(SceneObject obj)
        {
            var stage = GameManager.Required;
            if (obj == stage.nubbin)
            {
                stage.MarkClear(isNubbin: true);
                stage.CharacterGoalSwap();
            }
            else
            {
                stage.MarkClear(isNubbin: false);
            }
        }
    }
}
