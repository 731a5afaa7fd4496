/*
 * Checks the options window as a player works it, through scripts that WindowsGame turns into key
 * presses, pad buttons or clicks. The results are read from the managers and from the window's
 * depth, where 0 means that no question or result is open above it. Handing the same MemoryFolder
 * to a second WindowsGame stands for a restart. Capital A confirms and B goes back, so a script
 * reads as the path through the rows: language, music, graphics, cloud.
 */
namespace Nubbin.Tests;

public class OptionsWindowTests
{
    /// <summary>
    /// Opens the window, steps the language from English to Japanese, lowers the music from 10 to 8
    /// and the graphics from High to Medium, then closes. ByPointer must lead to the same result.
    /// </summary>
    private const string ByButtons = "A <v<<v< B";
    private const string ByPointer = "OpenOptions Language/Left Music/Left Music/Left Graphics/Medium Options/Close";

    private static (CountryCode, string, GraphicLevel) Settings => (
        AppInfomation.Required.countryCode, OptionManager.Required._volumeText.Text, GraphicManager.Required.Level);

    [Theory]
    [InlineData(Hands.Keyboard, ByButtons)]
    [InlineData(Hands.Pad, ByButtons)]
    [InlineData(Hands.Mouse, ByPointer)]
    [InlineData(Hands.Touch, ByPointer)]
    public void Every_device_changes_the_options_and_they_survive_a_restart(Hands hands, string script)
    {
        var data = new MemoryFolder();
        Assert.False(new WindowsGame(hands, data).Do(script).Options.IsOpen);

        // Only the start matters: it reads the stored options into the singletons that Settings
        // looks at.
        _ = new WindowsGame(hands, data);
        Assert.Equal((CountryCode.Japan, "8", GraphicLevel.Medium), Settings);
    }

    [Fact]
    public void A_change_back_is_stored_too_and_no_change_is_not()
    {
        var data = new MemoryFolder();
        var game = new WindowsGame(data: data);
        Assert.False(game.Do("A B").Options.IsChangedData);
        Assert.True(game.Do("A v< B").Options.IsChangedData);
        // The window reopens on the music row, so > alone brings 9 back to 10. That equals the
        // value from the beginning, yet it differs from the stored 9 and has to be saved.
        Assert.True(game.Do("A > B").Options.IsChangedData);

        Assert.Equal("10", new WindowsGame(data: data).Options._volumeText.Text);
    }

    [Fact]
    public void Keys_step_on_from_a_clicked_graphics_level()
    {
        // The click also moves the cursor to Low, so one step to the right ends on Medium.
        new WindowsGame().Do("A vv Graphics/Low >");
        Assert.Equal(GraphicLevel.Medium, GraphicManager.Required.Level);
    }

    [Fact]
    public void A_held_key_repeats_after_half_a_second_but_never_on_the_language_row()
    {
        var game = new WindowsGame().Do("A");
        Input.Keyboard.Set(Key.Left, true);
        game.World.TickSeconds(1);
        Input.Keyboard.Set(Key.Left, false);
        game.Do("v");
        Input.Keyboard.Set(Key.Left, true);
        game.World.TickSeconds(0.45f);
        // A full second on the language row made a single step, to Japanese, and 0.45 seconds on
        // the music row also made just one, from 10 to 9.
        Assert.Equal((CountryCode.Japan, "9", GraphicLevel.High), Settings);

        game.World.TickSeconds(0.3f);
        // After 0.75 seconds in total the repeat has run the volume down to 0.
        Assert.Equal("0", game.Options._volumeText.Text);
    }

    /// <summary>
    /// ETC counts as English, whose neighbours are Japanese and Chinese. The ends of the ring meet
    /// between French and Korean.
    /// </summary>
    [Theory]
    [InlineData(CountryCode.ETC, ">", CountryCode.China)]
    [InlineData(CountryCode.ETC, "<", CountryCode.Japan)]
    [InlineData(CountryCode.Korea, "<", CountryCode.France)]
    [InlineData(CountryCode.France, ">", CountryCode.Korea)]
    public void The_languages_form_a_ring_and_one_without_texts_steps_as_english(
        CountryCode from, string step, CountryCode to)
    {
        new WindowsGame(prepare: () => AppInfomation.Required.countryCode = from).Do($"A{step}");
        Assert.Equal(to, AppInfomation.Required.countryCode);
    }

    /// <summary>
    /// The second press lands on No without any step to the side. Going back with B must close the
    /// question only, not the window below it.
    /// </summary>
    [Theory]
    [InlineData("AvvvA A")]
    [InlineData("AvvvA B")]
    [InlineData("A CloudLoad/Button B")]
    [InlineData("A CloudSave/Button WannaSave/No")]
    public void A_question_starts_on_No_and_dismissing_it_does_nothing_else(string script)
    {
        var options = new WindowsGame().Do(script).Options;
        Assert.Equal((true, 0, false), (options.IsOpen, options.DepthLevel, options._cloudTotalWindow.ActiveSelf));
    }

    [Fact]
    public void The_press_that_reopens_the_window_does_not_work_its_cloud_row() =>
        Assert.Equal(0, new WindowsGame().Do("Avvv B A").Options.DepthLevel);

    [Fact]
    public void A_cloud_save_a_new_game_and_a_cloud_load_bring_the_progress_back()
    {
        var game = new WindowsGame(Hands.Pad);
        AchievementManager.Required.Achieve(AchievementId.Achiev5);
        var saved = DataMain.Required.GetSerializerData();

        // The step to the left moves from No to Yes before confirming.
        game.Do("Avvv A<A");
        Assert.Equal(StringManager.Text("SaveSuccess"), game.Options._cloudSaveCompleteWindow.Text.Text);
        Assert.Equal(0, Cloud.Required.isIndicator);
        // Closes the result and the window, then picks the entry two below in the menu, which
        // starts a new game and clears the achievements.
        game.Do("A B vvA");
        Assert.Equal(0, AchievementManager.Required.AchieveCount);

        // Back up to the options, where the cursor is still on the cloud row; the step to the
        // right goes from saving to loading.
        game.Do("^^A >A<A");
        Assert.Equal(StringManager.Text("LoadSuccess"), game.Options._cloudLoadCompleteWindow.Text.Text);
        Assert.Equal(saved, DataMain.Required.GetSerializerData());
        Assert.True(AchievementManager.Required.GetAchievementClear(AchievementId.Achiev5));
    }

    [Fact]
    public void A_failed_load_says_so_and_leaves_the_window_usable()
    {
        // Nothing has been saved to the cloud in this game, so the load has to fail.
        var game = new WindowsGame(Hands.Mouse).Do("OpenOptions CloudLoad/Button WannaLoad/Yes");
        Assert.Equal(StringManager.Text("LoadFail"), game.Options._cloudLoadCompleteWindow.Text.Text);

        game.Do("Result/OK Music/Left");
        Assert.Equal((0, "9"), (game.Options.DepthLevel, game.Options._volumeText.Text));
    }

    [Fact]
    public void Without_the_language_row_the_others_move_up_and_the_cloud_still_opens()
    {
        // Music is now the first row, so < lowers it at once, and two steps down reach the cloud
        // row instead of three.
        var game = new WindowsGame(prepare: () => AppInfomation.Required.market = Market.CHINA).Do("A <vvA");
        Assert.Equal((1, "9"), (game.Options.DepthLevel, game.Options._volumeText.Text));
    }

    [Fact]
    public void Markers_go_with_the_pad_and_come_back_where_they_were()
    {
        var game = new WindowsGame(Hands.Pad).Do("Avvv A<");
        var arrows = game.Options._cloudWannaSaveWindow.Arrows;
        // Without a keyboard to fall back on, losing the pad leaves touch, which shows no markers.
        Input.Controllers.HasKeyboard = false;
        Input.Controllers.Disconnect(game.Pad!);
        game.World.Tick(2);
        Assert.DoesNotContain(arrows.Concat(game.Options._cursor), marker => marker.ActiveSelf);

        Input.Controllers.Connect("DualShock");
        game.World.Tick(2);
        // The marker is on Yes again, where the script had moved it, although a different pad was
        // connected.
        Assert.Equal([true, false], arrows.Select(arrow => arrow.ActiveSelf));
    }
}
