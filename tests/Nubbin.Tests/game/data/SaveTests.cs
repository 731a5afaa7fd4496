/*
 * Checks what the game stores about the player, and how it copes when that record is damaged, out
 * of range or on a full disk. A test starts an Installation, in some cases with a prepared text
 * under a DataType, works the managers through their Required instances and then reads back
 * DataMain, the managers or KeyValueStore. Starting the same Installation a second time stands for
 * a restart, because what the first run stored is still there. PlayAWhile supplies the progress
 * for the tests that compare stored state, and it needs a started installation.
 */
using System.Globalization;

namespace Nubbin.Tests;

public class SaveTests
{
    /// <summary>
    /// xUnit builds a new SaveTests for each test case, so cases do not share this installation,
    /// while two Start calls within one test do.
    /// </summary>
    private readonly Installation machine = new();

    private static DataMain Data => DataMain.Required;

    [Fact]
    public void A_first_start_has_a_complete_default_record_and_stores_none()
    {
        machine.Start();

        // Enum.GetValues returns the keys sorted by value, so the lengths stand in that order. A
        // new or moved key, or a new stage or costume, means changing this list too.
        Assert.Equal(
            [6, 172, 43, 1, 1, 1, 1, 6, 387, 79, 60, 3, 26, 1, 1],
            Enum.GetValues<UserDBKey>().Select(key => SaveText.Split(Data.GetData(key)).Length));
        Assert.Equal((true, "", false),
            (Manager.Required.IsFirstGame, Data.GetSerializerData(), StageManager.Required.IsOpenExpert));
    }

    [Fact]
    public void Progress_options_and_maps_survive_a_restart()
    {
        machine.Start();
        PlayAWhile();
        machine.Start();

        var stages = StageManager.Required;
        // The cheat in PlayAWhile clears Desert up to stage 3, so Grass is complete with 8 and
        // Desert stands at 4, the next stage to play.
        Assert.Equal([8, 4, 0, 0, 0, 0], Stages.Worlds.Select(stages.GetUserMaxStage));
        Assert.Equal((1, 0), (stages.GetStageClear(Section.Desert, Level.NORMAL, 2),
            stages.GetStageClear(Section.Desert, Level.HARD, 2)));
        Assert.Equal((false, 1), (Manager.Required.IsFirstGame, AchievementManager.Required.AchieveCount));
        var worn = CostumeManager.Required;
        Assert.Equal((11, 5, 2), (worn.GetSelectedHair(), worn.GetSelectedClothes(), worn.GetSelectedColor()));
        Assert.Equal((CountryCode.France, 0.3f),
            (AppInfomation.Required.countryCode, SoundManager.Required.bgmAudio.Volume));
        Assert.Equal(("1;2", 4), (User.Required.GetUserTempMapInfo(2), User.Required.GetUserTempMapType(2)));
    }

    /// <summary>
    /// The locales differ where formatting tends to slip: German writes 1.5 with a comma, Turkish
    /// has its own casing of i, and Swedish may use a minus sign other than the ASCII hyphen.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void What_is_stored_does_not_depend_on_the_locale(string locale)
    {
        static string Stored(CultureInfo culture)
        {
            // The culture has to be set before the start, so that reading the defaults runs under
            // it as well as writing.
            CultureInfo.CurrentCulture = culture;
            var machine = new Installation();
            machine.Start();
            // A negative number brings the culture's minus sign into play; the decimal point is
            // covered by the 1.5 seconds in PlayAWhile.
            Data.SetData(UserDBKey.SelectLocalStage, SaveText.Of(-1));
            PlayAWhile();
            return Installation.TextOf(machine.Folder, KeyValueStore.FileName)
                + Installation.TextOf(machine.Folder, FileAnalytics.FileName);
        }

        Assert.Equal(Stored(new CultureInfo(locale)), Stored(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A short list is filled up from the defaults, so "8;3" gains four zeros. An unreadable item
    /// takes only its own default, so "x;3" becomes "1;3" and "3;?" becomes "3;11;16". The 70
    /// experience points in each row prove that the neighbouring entry survives the repair.
    /// </summary>
    [Theory]
    [InlineData("""{"maxStage":"8;3","experiencePoint":"70"}""", UserDBKey.MaxStage, "8;3;0;0;0;0")]
    [InlineData("""{"maxStage":"x;3;0;0;0;0","experiencePoint":"70"}""", UserDBKey.MaxStage, "1;3;0;0;0;0")]
    [InlineData("""{"stageClear":"1","stageTry":"","experiencePoint":"70"}""", UserDBKey.MaxStage, "1;0;0;0;0;0")]
    [InlineData("""{"selectLevel":"9","selectSection":"Jungle","experiencePoint":"70"}""", UserDBKey.SelectLevel, "0")]
    [InlineData("""{"selectCostume":"3;?","achievement":[],"experiencePoint":"70"}""", UserDBKey.SelectCostume,
        "3;11;16")]
    public void A_damaged_entry_costs_only_itself(string json, UserDBKey key, string expected)
    {
        machine.Start(DataType.UserData, Installation.Encode(json));

        Assert.Equal((expected, 70), (Data.GetData(key), AchievementManager.Required.GetAchievementXP()));
        // The record as it was before the repair must stay available under the damaged key.
        Assert.Equal(Installation.Encode(json), KeyValueStore.Current.GetString(DataManager.DamagedKey("UserData")));
    }

    /// <summary>
    /// The inputs sit on the edges of int, one past its maximum, and far beyond 64 bits, so plain
    /// parsing or adding would overflow or throw.
    /// </summary>
    [Theory]
    [InlineData("2147483647", "-3", "99")]
    [InlineData("-2147483648", "2147483648", "-1")]
    [InlineData("99999999999999999999", "10", "0")]
    public void Stored_numbers_are_read_into_their_range(string experience, string music, string effects)
    {
        machine.Start(DataType.Option, Installation.Encode($$"""{"bGMVolume":"{{music}}","fxVolume":"{{effects}}"}"""));
        Data.SetData(UserDBKey.ExperiencePoint, experience);
        // This comes after the extreme experience is set, so points are added to a value that is
        // already at the limit. Even from the lowest int the result must reach 50.
        AchievementManager.Required.ShowCreadit();

        // The ceiling is the sum of the points of the achievements, leaving out the AchievementId
        // with the highest value.
        var most = Enum.GetValues<AchievementId>().SkipLast(1)
            .Sum(id => SaveText.Number(AchievementManager.Required.GetAchievementPoint(id)));
        Assert.InRange(AchievementManager.Required.GetAchievementXP(), 50, most);
        Assert.InRange(SoundManager.Required.bgmAudio.Volume, 0, 1);
        Assert.InRange(SoundManager.Required.FxVolume, 0, 1);
        Assert.All(
            [OptionDataKey.BGMVolume, OptionDataKey.FxVolume],
            key => Assert.InRange(SaveText.Number(Data.GetData(key)), 0, SoundManager.BGMMAXVOLUME));
    }

    [Theory]
    [InlineData(DataType.UserData, "not base64!")]
    [InlineData(DataType.UserData, "WzEsMl0=")]
    [InlineData(DataType.Option, "//79")]
    public void An_undecodable_record_starts_from_the_defaults_and_is_kept(DataType key, string text)
    {
        machine.Start(key, text);

        Assert.Equal((true, 1), (User.Required.login, SoundManager.Required.bgmAudio.Volume));
        // The text is kept exactly as it was found, not as a re-encoded copy.
        Assert.Equal(text, KeyValueStore.Current.GetString(DataManager.DamagedKey(key.ToString())));
    }

    [Fact]
    public void Unreadable_options_default_one_by_one()
    {
        var options = """{"bGMVolume":"15","fxVolume":"loud","countryCode":"Mars","graphic":"Low"}""";
        new Installation { Device = new Device { Language = new("ko") } }
            .Start(DataType.Option, Installation.Encode(options));

        // Both volumes end at 10, one from 15, which is above the range, and one from a word that
        // is no number. The readable "Low" is kept beside them.
        Assert.Equal(["10", "10", "", "", "Low"], Enum.GetValues<OptionDataKey>().Select(Data.GetData));
        // "Mars" names no country, so the language comes from the device, which reports "ko".
        Assert.Equal(CountryCode.Korea, AppInfomation.Required.countryCode);
    }

    [Fact]
    public void Saving_that_has_stopped_working_is_said_once_on_the_screen_in_the_players_language()
    {
        FullDisk disk = new();
        var world = new Installation { Folder = disk }.Start();
        AppInfomation.Required.ChangeLanguage(CountryCode.Germany);
        // The disk fills up only after the start and the change of language, so the saves in Shown
        // are the ones put to the test.
        disk.IsFull = true;

        string[] Shown(string inApp)
        {
            // A different value on each call leaves the record changed, so that Save has something
            // new to write.
            Data.SetData(UserDBKey.InApp, inApp);
            Data.Save(DataType.UserData);
            world.TickSeconds(1);
            string[] shown = [.. Find.All<AchievementAlramUI>().Where(ui => ui._canvasGroup.Alpha > 0)
                .Select(ui => ui._name.Text)];
            // The further seconds let a notice fade away, so a later call cannot see the one from
            // before.
            world.TickSeconds(7);
            return shown;
        }

        Assert.Equal([[], ["Speichern nicht möglich"], []], [Shown("1"), Shown("2"), Shown("3")]);
    }

    [Fact]
    public void The_notice_that_saving_has_stopped_is_taken_back_once_a_save_works()
    {
        FullDisk disk = new();
        var world = new Installation { Folder = disk }.Start();
        disk.IsFull = true;
        string[] Shown(string inApp, bool isFull)
        {
            disk.IsFull = isFull;
            Data.SetData(UserDBKey.InApp, inApp);
            Data.Save(DataType.UserData);
            world.TickSeconds(1);
            return [.. Find.All<AchievementAlramUI>().Where(ui => ui._canvasGroup.Alpha > 0)
                .Select(ui => ui._name.Text)];
        }

        var notice = StringManager.Text("SaveFailed");
        // One failed save stays silent and the second in a row brings the notice. The save that
        // works removes it and starts the count afresh, so the fourth call is silent again and the
        // fifth is not. Shown does not wait for a notice to fade here, so the empty third result
        // shows that it was taken back.
        Assert.Equal(
            [[], [notice], [], [], [notice]],
            [Shown("1", true), Shown("2", true), Shown("3", false), Shown("4", true), Shown("5", true)]);
    }

    /// <summary>
    /// Finishing a world opens the first stage of the next, hence "8;8;1" after Desert 8; Chaos is
    /// the last world and opens nothing more. A cleared stage counts two clears: 16 stages give 32,
    /// and 8+8+8+8+6+5 = 43 stages give 86.
    /// </summary>
    [Theory]
    [InlineData(Section.Grass, 0, "1;0;0;0;0;0", 0)]
    [InlineData(Section.Desert, 8, "8;8;1;0;0;0", 32)]
    [InlineData(Section.Chaos, 5, "8;8;8;8;6;5", 86)]
    public void The_cheat_clears_up_to_a_stage(Section world, int stage, string maxStage, int clears)
    {
        var record = new UserDB();
        record.Cheat(world, stage);

        Assert.Equal((maxStage, clears), (record[UserDBKey.MaxStage], record[UserDBKey.StageClear].Count('1')));
    }

    [Fact]
    public void The_first_costumes_cannot_be_lost_from_a_short_list()
    {
        machine.Start();
        // The list has 22 entries for 26 costumes, and they are all locked. Unlocking hair 12 sets
        // id 24, past the end, so the list has to be filled up first; ids 0, 11 and 16 come back
        // unlocked as well.
        Data.SetData(UserDBKey.Costume, SaveText.Repeat("0", 22));
        CostumeManager.Required.SetUnLock(CostumeType.Hair, 12);

        Assert.Equal([0, 11, 16, 24],
            Enumerable.Range(0, 26).Where(id => Data.GetData(UserDBKey.Costume, (CostumeId)id) == "1"));
    }

    /// <summary>
    /// Works on the Required instances, thus on the installation started last. The restart test
    /// asserts the very numbers used here, so changing one means changing both.
    /// </summary>
    internal static void PlayAWhile()
    {
        DataManager.Required.GetUserDB().Cheat(Section.Desert, 3);
        CostumeManager.Required.SelectCostume(11, 5, 2);
        AchievementManager.Required.ShowCreadit();
        AppInfomation.Required.ChangeLanguage(CountryCode.France);
        SoundManager.Required.ControllBGMVolume(3);
        Data.Save(DataType.Option);
        User.Required.SetUserTempMapInfo(2, "1;2");
        User.Required.SetUserTempMapType(2, 4);
        MyAnalytics.Required.StageClear(1.5f);
    }
}
