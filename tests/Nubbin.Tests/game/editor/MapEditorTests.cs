/*
 * Drives the map editor as a player would, by mouse and keys, and checks the board, the stored
 * slot text and the notices that come of it. Most tests open a Desk on a map text, chain its
 * clicks, taps and drags, and compare what Save returns. A cell (row, col) stands at 2 * row + 1
 * and 2 * col + 1 in that text, so (12, 10) is written as 25 and 21. Desk's Editor, Stored and
 * Notice are static and read the running game, not a particular desk. A few tests launch a Play
 * themselves, where Desk's preparation would get in the way.
 */
using static Nubbin.Tests.Desk;

namespace Nubbin.Tests;

public class MapEditorTests
{
    [Fact]
    public void A_map_is_built_by_mouse_played_to_its_clear_and_survives_a_restart()
    {
        // Both desks of this test share the folder, which makes the second one a restart: it is
        // given no text, so it opens on what the first one left.
        MemoryFolder folder = new();
        using Desk desk = new(folder: folder);
        // Row 8 has no floor joining it to row 12, so Nubbin at (8, 8) can get to the goal only
        // through the pair of warps.
        desk.Choose("DesertFloor").Paint((13, 8), (13, 10)).Paint((12, 8), (12, 13)).Paint((8, 8), (8, 10));
        // The upper strip starts next to column 13, where the incline then joins the two layers.
        // The goal stands on the upper one, hence its height of 3 instead of 1.
        desk.Click("LayerUp").Paint((12, 14), (12, 16)).Click("LayerDown");
        desk.Choose(Tags.Incline).Tap(12, 13).Choose(Tags.OpenWall).Tap(12, 12).Choose(Tags.OpenWallButton).Tap(13, 10);
        desk.Choose(Tags.Golem).Tap(13, 10).Choose(Tags.FireAltar).Tap(13, 8).Choose(Tags.Warp).Tap(8, 10).Tap(12, 8);
        desk.Choose(Tags.Nubbin).Tap(8, 8).Choose(Tags.Tuftle).Tap(12, 10);
        desk.Click("LayerUp").Choose(Tags.MapEditorGoal).Tap(12, 16, height: 3).Click("LayerDown");

        // A warp link goes one way, so each end is linked by itself. The second tap on (12, 8)
        // selects that warp for the way back.
        desk.Tap(8, 10).Click("ConnectWarpBtn").Tap(12, 8).Tap(12, 8).Click("ConnectWarpBtn").Tap(8, 10);
        // The golem covers the button on (13, 10). It is set aside on (13, 9) so that the button
        // can be tapped and linked, and is then moved back.
        desk.Tap(13, 10).Click("ConnectAltarBtn").Tap(13, 8).Click("MoveBtn").Tap(13, 9);
        desk.Tap(13, 10).Click("ConnectOpenWallBtn").Tap(12, 12, height: 2).Tap(13, 9, height: 2).Click("MoveBtn")
            .Tap(13, 10);
        var text = desk.Save();
        // Indices follow the order of building: open wall 0, button 1, golem 2, altar 3, warps 4
        // and 5. The number after a piece's own index is its link, so golem and altar name each
        // other and the button names the wall.
        Assert.EndsWith(
            "Golem_27,1,21_0,180,0_2_3;FireAltar_27,1,17_0,0,0_3_2;Warp_17,1,21_4_AB_5;Warp_25,1,17_5_AB_4;"
            + "OpenWallButton_27,1,21_1_0",
            text);

        // Compared again after the test play, which must neither change the saved progress nor
        // count as a try of a stage.
        var progress = KeyValueStore.Current.GetString("UserData");
        var play = desk.Click("RegistBtn", "PlayBtn").Play.UntilScene(SceneNames.MapRegist).Begin();
        Assert.Equal(Sounds.Music("desert"), SoundManager.Required.bgmAudio.Clip);
        // Swap hands control to Tuftle, who goes in first. Nubbin's flag must stay down, and the
        // cell before the goal must not keep Tuftle as its occupant.
        play.Swap().EnterGoal();
        Assert.Equal((false, true), (play.Game.nubbinClear, play.Game.tuftleClear));
        Assert.Equal(NodeCharacter.Empty, play.Cell(12, 15).character);
        play.Go(play.Cell(8, 10)).EnterGoal().Until(() => play.Game.clearUI.buttons.Alpha == 1, "the clear screen");

        var vote = Find.First<MapVote>()!;
        // Unlike replaces Like, and Easy replaces Hard. The second click on Easy takes that vote
        // back, which leaves Unlike alone.
        play.Click("VoteLike").Click("VoteHard").Click("VoteUnlike").Click("VoteEasy").Click("VoteEasy");
        Assert.Equal((false, true, false, false), (vote.like, vote.unlike, vote.hard, vote.easy));
        play.Click("LobbyButton").UntilScene(SceneNames.MapEditor).Tick(3);
        Assert.Equal(progress, KeyValueStore.Current.GetString("UserData"));
        Assert.Equal(0, StageManager.Required.GetStageTry(Section.Grass, 0));

        using Desk nextDay = new(folder: folder);
        Assert.Equal(MapText.Read(text).Entries.Count, MapInfo.Required.Pieces.Count);
        Assert.Equal(text, Stored);
    }

    [Theory]
    [InlineData(null, "Ohne Namen")]
    [InlineData("Bergpfad@7", "Bergpfad@7")]
    public void The_header_names_the_slot_as_stored_and_an_unnamed_one_in_the_players_words(string? name, string shown)
    {
        using Desk desk = new(name: name);
        // The language changes while the editor is open, and the tick lets the header follow. Only
        // the default name is translated, and only on show: the slot still holds it as it was.
        AppInfomation.Required.ChangeLanguage(CountryCode.Germany);
        desk.Play.Tick();

        Assert.Equal(shown, Editor.nicknameText.Text);
        Assert.Equal(name ?? UserMap.DefaultName, User.Required.GetMapname(0, idTag: true));
    }

    [Fact]
    public void A_load_brings_a_character_back_out_of_the_goal()
    {
        using Desk desk =
            new(Strip(5, "Nubbin_25,1,25_0,0,0", "NubbinShadow_25,1,21_0,0,0", "MapEditorGoal_25,1,29_0,0,0"));
        // Nubbin starts at (12, 12), between the shadow at (12, 10) and the goal at (12, 14). The
        // load must bring back the flag, the size and the choice of character together, or the map
        // could not be finished afterwards.
        var play = desk.Click("RegistBtn", "PlayBtn").Play.UntilScene(SceneNames.MapRegist).Begin().EnterGoal().Load();
        Assert.Equal((false, Hero.StandingScale), (play.Game.nubbinClear, play.Game.nubbin!.Transform.LocalScale.X));
        Assert.Equal(PlayerType.Nubbin, play.Game._curPlayerType);
        Assert.True(play.Finish().IsCleared);
    }

    /// <summary>
    /// The floors cover (12, 10) to (12, 12), with their tops at height 1. The cases put Nubbin at
    /// height 9 over cell (0, 0), Tuftle one layer too high over (12, 11), and the shadow over (13,
    /// 10), which has no floor.
    /// </summary>
    [Theory]
    [InlineData("Nubbin_1,9,1_0,0,0", "NubbinShadow_25,1,21_0,0,0")]
    [InlineData("Nubbin_25,1,21_0,0,0", "Tuftle_25,3,23_0,0,0")]
    [InlineData("Nubbin_25,1,21_0,0,0", "NubbinShadow_27,1,21_0,0,0")]
    public void A_character_that_a_text_puts_in_the_air_keeps_its_map_from_the_test_play(string hero, string partner)
    {
        using Desk desk = new(Strip(3, hero, partner, "MapEditorGoal_25,1,25_0,0,0"));
        desk.Click("RegistBtn", "PlayBtn");
        Assert.Equal(StringManager.Text("EditorNeedsFloor"), Notice);
        desk.Play.Wait(8);
        Assert.Equal(SceneNames.MapEditor, Scenes.ActiveName);
    }

    [Fact]
    public void Every_kind_that_a_text_can_hold_can_be_played()
    {
        // These 84 floors, at 31 to 43 by 21 to 43, carry the pieces that the text puts at height
        // 1 from 31 on. Where the text has ground of its own, that entry comes first and is the
        // one kept.
        var ground = from row in Enumerable.Range(15, 7)
                     from col in Enumerable.Range(10, 12)
                     select $"ChaosFloor_{(2 * row) + 1},0,{(2 * col) + 1}";
        using Desk desk = new(string.Join(';', [MapTextTests.Everything, .. ground]));
        // A play fails on any error that the game logs, so getting back to the editor is the whole check.
        var play = desk.Click("RegistBtn", "PlayBtn").Play.UntilScene(SceneNames.MapRegist).Begin().Wait(3);
        play.Press(Key.Escape).Wait(1).Click("EditorBtn").UntilScene(SceneNames.MapEditor);
    }

    [Fact]
    public void The_pause_menu_opens_the_chosen_slot_and_a_first_visit_is_shown_round()
    {
        using var play = Play.Board("N . G");
        User.Required.SetUserTempMapInfo(1, Strip(2));
        // D moves the choice from slot 0 to slot 1 and Space opens it. The two floors given to
        // slot 1 show that it is the one loaded.
        play.Press(Key.Escape).Wait(1).Click("EditorBtn").Press(Key.D).Press(Key.Space).UntilScene(SceneNames.MapEditor)
            .Tick(3);
        Assert.Equal((1, 2), (Editor.selectedNumber, GridManager.Required.floorList.Count));

        // Nothing here sets MapEditorEnter, as Desk does, so the tutorial opens. It must still be
        // up before each of seven rounds of two clicks, and be gone after the last.
        for (var page = 0; page < 7; page++)
        {
            Assert.True(Editor.tutorial.ActiveSelf);
            play.Wait(1.1f).Click("NextBtn").Click("NextBtn");
        }

        play.Wait(1.1f);
        Assert.False(Editor.tutorial.ActiveSelf);
    }

    /// <summary>
    /// Launched without Desk, whose MapEditorEnter flag would keep the tutorial from opening.
    /// </summary>
    [Fact]
    public void Escape_puts_a_first_visits_tutorial_away_before_it_opens_the_pause_menu()
    {
        using Play play = new(new GameLauncher { Scene = SceneNames.MapEditor }.Launch());
        var pause = Find.First<MapEditorPause>()!.pauseUI;
        play.Wait(1.5f);
        Assert.True(Editor.tutorial.ActiveSelf);

        play.Press(Key.Escape).Wait(1);
        Assert.Equal((false, false), (Editor.tutorial.ActiveSelf, pause.ActiveSelf));
        play.Press(Key.Escape).Wait(1);
        Assert.True(pause.ActiveSelf);
    }

    /// <summary>
    /// The layer is the height at which ground would go; null means refused. A wall stands 1 above
    /// the highest tile it may use: at layer 2 that gives 1 over a tile at 0 and 3 over a tile at
    /// 2, while a tile at 4 leaves it no place. An incline without ground gets the plane, 0 - 1 =
    /// -1. A grass floor may go above water, but not above a slow tile or a box. A button shares
    /// its cell with a box, but not with a wall.
    /// </summary>
    [Theory]
    [InlineData("GrassFloor", 0, "", 0f)]
    [InlineData("GrassFloor", 2, "Water_25,0,25_4", 2f)]
    [InlineData("GrassFloor", 2, "SlowTile_25,0,25", null)]
    [InlineData("GrassFloor", 2, "GrassFloor_25,0,25;Box_25,1,25_0", null)]
    [InlineData("DropTile", 2, "GrassFloor_25,0,25", null)]
    [InlineData("DropTile", 2, "", 2f)]
    [InlineData("MovingBlock", 0, "", 0f)]
    [InlineData("MovingBlock", 2, "GrassFloor_25,0,25", null)]
    [InlineData("Incline", 0, "", -1f)]
    [InlineData("Wall", 2, "GrassFloor_25,0,25", 1f)]
    [InlineData("Wall", 2, "GrassFloor_25,2,25", 3f)]
    [InlineData("Wall", 2, "GrassFloor_25,4,25", null)]
    [InlineData("Wall", 0, "GrassFloor_25,0,25;OpenWallButton_25,1,25_0", null)]
    [InlineData("Box", 0, "GrassFloor_25,0,25;OpenWallButton_25,1,25_0", 1f)]
    public void Things_go_only_where_they_may(string kind, float layer, string cell, float? height)
    {
        using Desk desk = new($"0;10;{cell}");
        Assert.Equal(
            height, PlacementRules.HeightOn(MapCatalogue.Named(kind)!, desk.Play.Cell(12, 12), layer, layer - 1));
    }

    [Fact]
    public void A_stroke_paints_each_cell_once_and_the_eraser_takes_only_the_bare_tile_under_it()
    {
        using Desk desk = new();
        desk.Choose("GrassFloor").Paint((13, 9), (13, 15)).Paint((12, 15), (12, 9)).Paint((11, 9), (11, 15));
        // Distinct places are counted here, three strokes of seven, and the whole list after the
        // erasing, where a tile laid twice would show.
        Assert.Equal(21, GridManager.Required.floorList.Select(tile => tile.Transform.Position).Distinct().Count());
        desk.Choose(Tags.Box).Tap(11, 14).Click("EraserBtn").Tap(11, 14);
        // The tap on (11, 14) must spare the tile under the box, so only the three cells of this
        // drag go: 21 - 3 = 18.
        desk.Play.Drag(Spot(11, 10), Spot(11, 12));
        Assert.Equal(18, GridManager.Required.floorList.Count);
        Assert.All([10, 11, 12], col => Assert.Equal(NodeType.Empty, desk.Play.Cell(11, col).type));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("EraserBtn EraseDoneBtn MenuBtn")]
    [InlineData("BookBtn Close")]
    [InlineData("SaveBtn YesBtn")]
    [InlineData("RegistBtn PlayBtn")]
    public void An_interrupted_move_puts_the_piece_back(string interruption)
    {
        using Desk desk = new(Strip(3, "Box_25,1,23_0"));
        desk.Tap(12, 11, height: 2).Click("MoveBtn");
        Assert.True(Editor.moveItem);
        // Escape is a key; the other cases are button names, clicked in turn.
        _ = interruption == "Escape" ? desk.Escape() : desk.Click(interruption.Split(' '));
        Assert.Equal(NodeCharacter.Box, desk.Play.Cell(12, 11).character);
        Assert.EndsWith("Box_25,1,23_0", desk.Save());
        // Building can start only if the move has really ended, which the box's return alone would
        // not show.
        desk.Choose(Tags.Wall);
        Assert.True(Editor.build);
    }

    [Fact]
    public void Links_refuse_wrong_targets_and_end_with_the_selection_or_with_either_piece()
    {
        using Desk desk = new(Strip(
            7, "Golem_25,1,21_0,0,0_0", "Golem_25,1,25_0,0,0_1_2", "FireAltar_25,1,29_0,0,0_2_1", "Warp_25,1,33_3_A"));
        // The pieces stand at columns 10, 12, 14 and 16 with indices 0 to 3. The warp is the wrong
        // kind of target and the altar belongs to golem 1 already, so neither tap links, and the
        // mode stays on for another try.
        desk.Tap(12, 10, 2).Click("ConnectAltarBtn").Tap(12, 16).Tap(12, 14, 2);
        Assert.Equal((StringManager.Text("EditorAltarTaken"), LinkMode.Altar), (Notice, Editor.linkMode));

        desk.Escape().Tap(12, 12, 2).Click("EraseBtn").Tap(12, 10, 2).Click("ConnectAltarBtn").Tap(12, 14, 2);
        // Erasing golem 1 has freed its altar for golem 0. The save numbers what is left without
        // gaps, altar 2 as 1 and warp 3 as 2, and the links follow.
        Assert.EndsWith("Golem_25,1,21_0,0,0_0_1;FireAltar_25,1,29_0,0,0_1_0;Warp_25,1,33_2_A", desk.Save());
        Assert.EndsWith("Golem_25,1,21_0,0,0_0;Warp_25,1,33_1_A", desk.Tap(12, 14, 2).Click("EraseBtn").Save());
        Assert.True(Only(Tags.Golem).Owner.Require<ConnectCheck>().disConnectUI.ActiveSelf);
    }

    [Fact]
    public void A_moving_block_takes_its_goal_along_until_it_has_a_turning_point()
    {
        using Desk desk = new("0;10;MovingBlock_25,0,25_25,0,25");
        // The block's goal is its own place, so it has no turning point yet and the drag takes
        // both along. The height of -1 is the plane of the lowest layer, where drags are measured.
        desk.Tap(12, 12).Play.Drag(Spot(12, 12), Spot(12, 14, -1));
        Assert.Equal(NodeType.Empty, desk.Play.Cell(12, 12).type);
        // With a turning point at column 9, the last drag moves the block alone: to 2 * 15 + 1 =
        // 31, while the goal stays at 2 * 9 + 1 = 19.
        desk.Click("ConnectTurningPointBtn").Tap(12, 9, -1).Play.Drag(Spot(12, 14), Spot(12, 15, -1));
        Assert.Equal("0;10;MovingBlock_25,0,31_25,0,19", desk.Save());
    }

    [Fact]
    public void A_save_finishes_a_turn_and_timers_and_pens_keep_to_their_range()
    {
        using Desk desk = new("0;20;Water_25,0,21_4;ConveyorBelt_25,0,29_0,270,0");
        // PenUp must leave the 20 as it is. The turn is clicked without the wait of Desk.Click and
        // saved by a direct call, so the belt is still turning; 270 + 90 has to be written as 0.
        desk.Click("PenUp").Tap(12, 10).Click("TimerUp", "TimerUp").Tap(12, 14).Play.Click("ClockwiseBtn");
        Editor.SaveMapInfo();
        Assert.Equal("0;20;Water_25,0,21_5;ConveyorBelt_25,0,29_0,0,0", Stored);
        Assert.Equal(Direction.Forward, desk.Play.Cell(12, 14).dir);
    }

    [Fact]
    public void What_is_refused_or_lost_is_said()
    {
        FullDisk disk = new();
        using Desk desk = new(Strip(2, "NubbinShadow_25,1,21_0,0,0", "Wall_25,1,23"), disk);
        // The wall's entry lacks its turn and index, so reading skips it.
        Assert.Equal(StringManager.Text("EditorSkipped"), Notice);
        desk.Choose(Tags.Tuftle);
        Assert.Equal((StringManager.Text("EditorShadowInstalled"), false), (Notice, Editor.build));
        // The slot still holds item 1 from Choose, so item 0 is refused and the stored bar stays
        // unchanged.
        desk.Click("CharacterOpenBtn", "CharacterItem0");
        Assert.Equal(
            (StringManager.Text("EditorSlotsFull"), "1"),
            (Notice, KeyValueStore.Current.GetString("EquipInfoCharacter")));
        desk.Click("CharacterCloseBtn", "RegistBtn", "PlayBtn");
        Assert.Equal(StringManager.Text("EditorNeedsEnds"), Notice);

        // Filled only now, so that opening the editor is not affected. The text with the eleventh
        // pen is held in memory although writing it fails.
        disk.IsFull = true;
        Assert.StartsWith("0;11;GrassFloor", desk.Click("PenUp").Save());
        Assert.Equal(StringManager.Text("EditorSaveFailed"), Notice);
    }

    [Fact]
    public void A_slot_larger_than_any_map_is_left_out_of_the_save_and_said_when_it_is_opened()
    {
        MemoryFolder folder = new();
        KeyValueStore store = new(folder);
        store.Set("MapEditorEnter", true);
        // The added semicolons hold no entries, so the text is refused for its length alone. It
        // goes straight into the store, since Desk would set the slot itself before the scene
        // opens.
        store.Set("TempMapInfo0", Strip(1) + new string(';', MapText.LargestText));
        using var play = new Play(new GameLauncher
        {
            Scene = SceneNames.MapEditor,
            Host = game => DataFolder.Provide(game, folder),
        }.Launch());
        play.Tick(3);

        Assert.Equal(StringManager.Text("EditorMapTooLarge"), Notice);
        // A new store on the same folder shows what was written there, not what the running game
        // has in memory.
        Assert.Equal(("", false), (Stored, new KeyValueStore(folder).Has("TempMapInfo0")));
    }

    [Fact]
    public void The_stored_quick_bar_is_read_slot_by_slot()
    {
        MemoryFolder folder = new();
        // A value that is no number or no item empties its own slot only, so this reads as
        // 3;-1;-1;7. Clicking item 3 takes it out again, and item 11 goes into the first free
        // slot.
        new KeyValueStore(folder).Set("EquipInfoBlock", "3;x;40;7");
        using var desk = new Desk(folder: folder).Click("BlockOpenBtn", "BlockItem3", "BlockItem11");
        Assert.Equal("11;-1;-1;7", KeyValueStore.Current.GetString("EquipInfoBlock"));
    }

    [Fact]
    public void The_board_follows_a_drag_in_every_view_and_springs_back_from_its_limits()
    {
        using Desk desk = new();
        Vector2 start = new(600, 400), pull = new(120, -90);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Asked afresh in each view, since a cell shows elsewhere once the view has turned.
            var before = Spot(12, 12);
            desk.Play.Drag(start, start + pull);
            Assert.True(Vector2.Distance(before + pull, Spot(12, 12)) < 1);
            desk.Click("RotateRightBtn");
        }

        // Six pulls of 450 pixels the same way run past the limit. The wait after each lets the
        // board spring back, so the camera has to rest on the limit itself.
        for (var pulls = 0; pulls < 6; pulls++)
        {
            desk.Play.Drag(new(640, 200), new(640, 650)).Wait(0.4f);
        }

        Assert.True(Editor.myCamera.Transform.Position.IsNear(new(-50, 50, -50), 0.01f));
    }

    [Fact]
    public void Escape_closes_one_thing_at_a_time_before_it_pauses()
    {
        using Desk desk = new();
        var menu = Find.First<MapEditorPause>()!.pauseUI;
        desk.Click("EraserBtn");
        // Opens the popup while the eraser is on, so that Escape has two things to close and must
        // take the popup first.
        Editor.EditorButton(EditorCommand.Save);
        desk.Escape();
        Assert.Equal((false, true), (Editor.editorPopUp.IsOpen, Editor.eraseMode));
        desk.Escape();
        Assert.Equal((false, false), (Editor.eraseMode, menu.ActiveSelf));
        // The second Escape comes without a wait and must not shut the menu that the first one
        // opens.
        desk.Escape().Escape().Play.Wait(1).Click("BGMBtn");
        Assert.Equal((true, true), (menu.ActiveSelf, SoundManager.Required.bgmAudio.Mute));
        desk.Escape().Play.Wait(0.8f);
        Assert.False(menu.ActiveSelf);

        desk.Click("PenUp").Escape().Play.Wait(1).Click("ExitBtn").UntilScene(SceneNames.Hub).Tick(3);
        Assert.Equal(("", false), (Stored, Manager.InEditor));
    }

    [Fact]
    public void The_book_keeps_one_page_open_whichever_tab_is_shown()
    {
        using var desk = new Desk().Click("BookBtn", "EditorBlocksTab", "IceFloorEntry", "EditorTriggersTab");
        var entries = Find.First<TutorialBook>()!.tabs.SelectMany(tab => tab.Entries);
        Assert.Equal("IceFloorPage", Assert.Single(entries, entry => entry.Page.ActiveSelf).Page.Name);
        Assert.NotNull(Find.Named("GolemEntry"));
    }

    [Fact]
    [Trait("Category", Soak.Category)]
    public void Random_editing_always_leaves_a_map_that_reads_back_whole()
    {
        using Desk desk = new(Strip(5));
        // The fixed seed makes a failure repeatable. Adding, removing or reordering deeds changes
        // the whole run.
        Random dice = new(3);
        Vector2 Somewhere() => Spot(dice.Next(10, 15), dice.Next(10, 15), dice.Next(-1, 4));
        // cancleBuild and GridDown are listed twice so that they come up twice as often as the
        // others.
        Action[] deeds =
        [
            () => Editor.SetObjectTrigger(dice.Next(22)), () => Editor.SetObjectBlock(dice.Next(32)),
            () => Editor.SetObjectCharacter(dice.Next(3)), Editor.cancleBuild, Editor.cancleBuild, Editor.TriggerMove,
            Editor.GridUp, Editor.GridDown, Editor.GridDown, Editor.EraseObj, Editor.TriggerRotateLeft,
            Editor.DisConnect,
            () => Editor.menus.connectBtns.Values.FirstOrDefault(caption => caption.IsActiveAndEnabled)
                ?.Owner.GetInParent<UiButton>()!.Click(),
            () => desk.Play.Drag(Somewhere(), Somewhere()),
        ];
        for (var round = 0; round < Soak.Rounds(quick: 8, soak: 30); round++)
        {
            for (var step = 0; step < 60; step++)
            {
                deeds[dice.Next(deeds.Length)]();
                desk.Play.Click(Somewhere());
            }

            Editor.SaveMapInfo();
            var map = MapText.Read(Stored);
            Assert.Equal((0, Find.All<MapPiece>().Count), (map.Skipped, map.Entries.Count));
            // Only ground is held to one piece to a place, since a button may share its place with
            // a box or a golem.
            Assert.Distinct(map.Entries.Where(entry => entry.Kind.IsGround).Select(entry => entry.Position));
            // Rounds 3, 7 and so on end with an empty board, so a map grows over 240 steps before
            // it starts afresh.
            if (round % 4 == 3)
            {
                Editor.ClearMap();
            }
        }
    }
}
