/*
 * Checks how a map text is read, cleaned and written back, both by MapText alone and through the
 * editor's board. Reading keeps the sound entries and counts in Skipped those it refuses, and
 * writing gives the one tidy form of what was kept. Everything is the shared sample: the
 * hand-written text, filled up by WithEveryKind from the catalogue, so a new kind joins these
 * tests by itself. It is already in the tidy form, which is why tests can compare it letter for
 * letter.
 */
namespace Nubbin.Tests;

public class MapTextTests
{
    /// <summary>Every kind of entry and of link, as the editor writes them, of the kinds that maps have had.</summary>
    private const string HandWritten =
        "14;7;IceFloor_21,0,21_6;GrassFloor_21,0,23_0;IceFloor_21,2,25_2;Incline_21,1,23_0,180,0;"
        + "Lava_23,0,21_12;Water_23,0,23_4.5;MuddyWater_23,0,25_7;MovingBlock_25,0,21_25,0,29;SlowTile_27,0,21;"
        + "JumpingBlock_27,0,23;ConveyorBelt_27,0,25_0,270,0;DropTile_27,0,27_3;Wall_31,1,21_0,90,0_0;"
        + "InkPot_31,1,23_0,0,0_9_1;Box_31,1,25_2;RainAltar_31,1,27_0,90,0_15_3;OpenWall_31,1,29_0,0,0_4;"
        + "EraseProperty_33,1,21_5;ErasePropertyButton_33,1,23_6;SavePoint_33,1,25_0,0,0_7;Nubbin_21,1,21_0,90,0;"
        + "NubbinShadow_21,3,25_0,180,0;PenguinA_35,1,21_0,0,0;PenguinB_35,1,23_0,90,0;PenguinC_35,1,25_0,270,0;"
        + "MapEditorGoal_35,1,27_0,0,0;Goal_41,1,41_0,180,0;GoalButton_37,1,21;Golem_37,1,23_0,0,0_8_10^9;"
        + "FireAltar_37,1,25_0,0,0_9_8;FireAltar_37,1,27_0,0,0_10_8;Warp_39,1,21_11_A_12;Warp_39,1,23_12_B;"
        + "OpenWallButton_39,1,25_13_4";

    /// <summary>
    /// <see cref="HandWritten"/>, and after it one entry of each kind of the catalogue that it lacks, as a new piece
    /// of that kind is. The worlds' floors differ only by name, and a map has Tuftle or the shadow in his place.
    /// </summary>
    public static string Everything { get; } = WithEveryKind(MapText.Read(HandWritten));

    [Fact]
    public void A_text_of_every_kind_reads_and_writes_as_it_is() =>
        Assert.Equal((Everything, 0), (MapText.Read(Everything).Write(), MapText.Read(Everything).Skipped));

    /// <summary>
    /// Without a header a text gets 0;10. Places round to whole numbers with halves to the even one
    /// (2.5 to 2, 3.5 to 4), turns come into 0 to 359 (-90 to 270), and a missing timer gets its
    /// kind's default, 5 for a DropTile. An unknown name such as Teapot is dropped uncounted;
    /// malformed or out of range entries count as skipped. The first piece in a place wins, except
    /// that a button may share with a box and that the shadow wins over Tuftle even when it comes
    /// later.
    /// </summary>
    [Theory]
    [InlineData("0;10;", "0;10;", 0)]
    [InlineData("Box_1,1,1_0;Box_3,1,3_1", "0;10;Box_1,1,1_0;Box_3,1,3_1", 0)]
    [InlineData("1;2;LavaFloor_2.5,0,3.5;DropTile_1,0,1", "1;2;LavaFloor_2,0,4_0;DropTile_1,0,1_5", 0)]
    [InlineData("1;2;NubbinGoal_1,1,1_0,359.7,-90;Teapot_1,1,1;", "1;2;MapEditorGoal_1,1,1_0,0,270", 0)]
    [InlineData("1;2;Wall_1,1,1_0,0,0;Wall;Box_1,1_0;Box_1,1,1_x;Warp_1,1,1_0_7;Warp_1,1,1_0_A_x", "1;2;", 6)]
    [InlineData("1;2;Water_1,0,1_NaN;Water_1,0,1_1e99;Water_1,0,1_-1;GrassFloor_1,0,1_3;IceFloor_1,0,1_-1", "1;2;", 5)]
    [InlineData("1;2;Box_49.6,1,1_0;Box_1,1,-1_0;Box_1,400,1_0;MovingBlock_1,0,1_1,0,99", "1;2;", 4)]
    [InlineData("1;2;Tuftle_1,1,1_0,0,0;NubbinShadow_3,1,3_0,0,0", "1;2;NubbinShadow_3,1,3_0,0,0", 1)]
    [InlineData(
        "1;2;Box_1,1,1_0;Box_1,1,1_1;Wall_1.9,1,0.1_0,0,0_2;Box_3,1,1_3", "1;2;Box_1,1,1_0;Box_3,1,1_3", 2)]
    [InlineData(
        "1;2;GrassFloor_1,0,1;IceFloor_1,0.4,1;Water_1,0,1_3;GrassFloor_1,2,1",
        "1;2;GrassFloor_1,0,1_0;GrassFloor_1,2,1_0",
        2)]
    [InlineData(
        "1;2;OpenWallButton_1,1,1_0;GoalButton_1,1,1;Box_1,1,1_1;Nubbin_1,1,1_0,0,0",
        "1;2;OpenWallButton_1,1,1_0;Box_1,1,1_1", 2)]
    public void Reading_keeps_what_is_sound_and_counts_the_rest(string text, string rewritten, int skipped)
    {
        var map = MapText.Read(text);
        Assert.Equal((rewritten, skipped), (map.Write(), map.Skipped));
    }

    [Fact]
    public void A_text_holds_no_more_than_the_board_has_room_for()
    {
        var boxes = string.Join(';', Enumerable.Repeat("Box_25,1,25_0", 10_000));
        // 499 and 487 share no factor, so the 100,000 places differ as written, yet they fall into
        // the board's 25 * 25 = 625 cells. One floor for each cell and one box are kept, 626 in
        // all.
        var floors = string.Join(';', Enumerable.Range(0, 100_000)
            .Select(i => $"GrassFloor_{i % 499 / 10}.{i % 10},0,{i % 487 / 10}.{i % 7}"));
        var map = MapText.Read($"0;10;{boxes};{floors}");

        Assert.Equal((1, 625), (map.Entries.Count(entry => entry.Kind.Tag == Tags.Box), map.Entries.Count - 1));
        Assert.Equal(110_000 - 626, map.Skipped);
    }

    /// <summary>
    /// With no floors the world is Grass. With one floor each, Desert wins although Ice stands
    /// first.
    /// </summary>
    [Theory]
    [InlineData("0;10;", Section.Grass)]
    [InlineData("0;10;IceFloor_1,0,1;DesertFloor_3,0,1", Section.Desert)]
    public void The_world_is_that_of_most_floors(string text, Section world) =>
        Assert.Equal(world, MapText.Read(text).World);

    [Fact]
    public void The_world_of_every_kind_is_that_of_its_most_floors() =>
        Assert.Equal(Section.Ice, MapText.Read(Everything).World);

    [Fact]
    public void A_map_comes_back_from_the_board_as_it_went_in_also_onto_spare_pieces()
    {
        using Desk desk = new(Everything);
        Assert.Equal(Everything, desk.Save());
        // The reset clears the board but not the slot, so the load finds the text saved just
        // before.
        Assert.Equal(Everything, desk.Click("ResetBtn", "YesBtn", "LoadBtn", "YesBtn").Save());
        // A reset keeps the second number of the header, 7, and sets the first from 14 to 0.
        Assert.Equal("0;7;", desk.Click("ResetBtn", "YesBtn").Save());
    }

    [Fact]
    [Trait("Category", Soak.Category)]
    public void Mutated_texts_neither_crash_the_editor_nor_change_the_slot()
    {
        string[] splinters =
            ["", ";", "_", ",", "^", "-", "9", "0", ".", "NaN", "1e40", "-1", "Nubbin", "\0", "99999999999"];
        using Desk desk = new(Everything);
        Random dice = new(11);
        for (var round = 0; round < Soak.Rounds(quick: 200, soak: 2000); round++)
        {
            var text = Everything;
            for (var cuts = dice.Next(1, 12); cuts > 0; cuts--)
            {
                // Stopping 4 short of the end leaves room for the cut of up to 3 characters.
                var at = dice.Next(text.Length - 4);
                text = text.Remove(at, dice.Next(4)).Insert(at, splinters[dice.Next(splinters.Length)]);
            }

            var map = MapText.Read(text);
            // The mutated text may lose entries when first written, but what was written must then
            // read back unchanged.
            Assert.Equal(map.Write(), MapText.Read(map.Write()).Write());

            User.Required.SetUserTempMapInfo(0, text);
            Desk.Editor.LoadMapInfo();
            desk.Play.Tick();
            Assert.Equal(map.Entries.Count, MapInfo.Required.Pieces.Count);
            // Loading must not write the cleaned text back: the slot keeps even a damaged one
            // until the player saves.
            Assert.Equal(text, KeyValueStore.Current.GetString("TempMapInfo0"));
        }
    }

    /// <summary>
    /// A map with one more entry for each kind of the catalogue that it has none of, on spare cells. A kind that the
    /// editor cannot build is left to <see cref="MapKindTests"/>, which names it.
    /// </summary>
    private static string WithEveryKind(MapText map)
    {
        var held = map.Entries.Select(entry => entry.Kind.Name).ToHashSet();
        var lacking = MapCatalogue.All
            .Where(kind => kind.World == Section.None && kind.Tag != Tags.Tuftle && !held.Contains(kind.Name))
            .Where(MapTemplates.Builds)
            .ToList();
        // New entries take the indices from NextIndex on, so they do not clash with those that the
        // links already name.
        var added = lacking.Select((kind, place) =>
            new MapEntry(kind, SpareCell(place, kind)) { Index = map.NextIndex + place });
        var whole = map with { NextIndex = map.NextIndex + lacking.Count, Entries = [.. map.Entries, .. added] };
        // Read and written once more, so that the result has the tidy form.
        return MapText.Read(whole.Write()).Write();

        // Fills five rows and then the next column: place 0 is at 31 and 33, place 7 at 35 and 35.
        // These cells are clear of the hand-written ones. The ground that MapEditorTests lays for
        // its play ends at 43, which is enough for places 0 to 29.
        static Vector3 SpareCell(int place, MapKind kind) =>
            new(31 + (2 * (place % 5)), kind.IsGround ? 0 : 1, 33 + (2 * (place / 5)));
    }
}
