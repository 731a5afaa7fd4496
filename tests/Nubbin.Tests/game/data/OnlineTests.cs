/*
 * Checks saving to the cloud and loading from it, the refusal of bad downloads and bad settings
 * lines, and the counts that analytics writes. Installation supplies memory folders in which a
 * test can plant or read the files behind the services. A cloud operation only starts when it is
 * called, so Await ticks the world until Social.Complete is no longer Pending. Data and Social
 * belong to the running game and need a started machine.
 */
using System.Text;

namespace Nubbin.Tests;

public class OnlineTests
{
    private static readonly string CloudFile = FileOnlineService.FileOf("UserData");

    private readonly Installation machine = new();

    private static DataMain Data => DataMain.Required;

    private static SocialManager Social => SocialManager.Required;

    [Fact]
    public void A_cloud_save_comes_back_exactly_after_a_new_game()
    {
        var world = machine.Start();
        SaveTests.PlayAWhile();
        var saved = Data.GetSerializerData();
        // Set after the snapshot and without SaveAll, so the upload must leave it out or the later
        // comparison with saved fails.
        Data.SetData(UserDBKey.InApp, "not stored, so not uploaded");
        Assert.Equal(SocialManager.Succeeded, Await(Social.SaveCloud));

        Data.Renew();
        // The achievement manager writes its own state into the data, so it has to do so after
        // Renew and before SaveAll; the check below then proves that nothing of the old game is
        // left.
        AchievementManager.Required.SetData();
        Data.SaveAll();
        Assert.Equal(Serializer.ObjectToStringSerialize(new UserDB()), Data.GetSerializerData());

        // Stops time as a pause would: the load has to finish regardless, and the scale must be 1
        // again at the end.
        Time.Scale = 0;
        Assert.Equal(SocialManager.Succeeded, Await(Social.LoadCloud));
        // Writing the manager's state back and saving shows that it took over the download. If it
        // still held the new game's state, that would overwrite the loaded data here.
        AchievementManager.Required.SetData();
        Data.SaveAll();
        Assert.Equal((saved, 4), (Data.GetSerializerData(), StageManager.Required.GetUserMaxStage(Section.Desert)));
        world.TickSeconds(1.1f);
        Assert.Equal((SceneNames.Loading, SceneNames.Landing, 1),
            (Scenes.ActiveName, Manager.Required.loadingSceneName, Time.Scale));
    }

    /// <summary>
    /// The first two texts are written as they are; the others are encoded as a real save is, so
    /// they get past the decoding and have to be refused for what they contain.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("garbage", false)]
    [InlineData("{}", true)]
    [InlineData("""{"graphic":"Low"}""", true)]
    [InlineData("""{"maxStage":"8;eight"}""", true)]
    public void Garbage_in_the_cloud_fails_and_changes_nothing(string contents, bool isEncoded)
    {
        var world = machine.Start();
        SaveTests.PlayAWhile();
        var saved = Data.GetSerializerData();
        machine.Cloud.Write(CloudFile, Encoding.UTF8.GetBytes(isEncoded ? Installation.Encode(contents) : contents));
        // Starts from the opposite result, so that Failed can only come from this load.
        Social.Complete = SocialManager.Succeeded;

        Assert.Equal(SocialManager.Failed, Await(Social.LoadCloud));
        // A successful load changes the scene after about a second, so two seconds without a
        // change show that none was started.
        world.TickSeconds(2);
        Assert.Equal((saved, Installation.Scene), (Data.GetSerializerData(), Scenes.ActiveName));
        Assert.Equal(saved, Serializer.ObjectToStringSerialize(DataManager.Required.GetUserDB()));
    }

    [Fact]
    public void An_older_download_is_merged_over_the_defaults()
    {
        machine.Start();
        machine.Cloud.Write(CloudFile, Encoding.UTF8.GetBytes(Installation.Encode("""{"maxStage":"8;2"}""")));

        Assert.Equal(SocialManager.Succeeded, Await(Social.LoadCloud));
        // The download names two stage values, and the other four are filled with 0. The costumes
        // are not in it at all and keep their defaults.
        Assert.Equal(("8;2;0;0;0;0", "0;11;16"),
            (Data.GetData(UserDBKey.MaxStage), Data.GetData(UserDBKey.SelectCostume)));
    }

    [Fact]
    public void Nothing_is_uploaded_before_anything_was_stored()
    {
        machine.Start();

        Assert.Equal(SocialManager.Failed, Await(Social.SaveCloud));
        Assert.Null(machine.Cloud.Read(CloudFile, int.MaxValue));
    }

    [Fact]
    public void A_cloud_folder_that_no_path_can_name_fails_every_copy_but_no_achievement()
    {
        // A zero character is not allowed in a path, so every access to this cloud folder fails.
        // The achievement must still unlock in the game, and the failure must not be logged as an
        // error.
        var world = new Installation { Cloud = new DiskFolder(Path.Combine(Path.GetTempPath(), "cloud\0folder")) }
            .Start();
        AchievementManager.Required.ShowCreadit();
        Assert.True(AchievementManager.Required.GetAchievementClear(AchievementId.Achiev1));

        Assert.Equal(SocialManager.Failed, Await(Social.SaveCloud));
        Assert.Equal(SocialManager.Failed, Await(Social.LoadCloud));
        Assert.Empty(world.Journal.Errors);
    }

    /// <summary>
    /// The lines hold a control character inside the quotes or lack one of the two quotes; each
    /// kind has its own reason in the warning.
    /// </summary>
    [Theory]
    [InlineData("cloud-folder \"synced\0\"", "no path may hold")]
    [InlineData("cloud-folder \"synced\u0007\"", "no path may hold")]
    [InlineData("cloud-folder \"synced", "in quotes")]
    [InlineData("cloud-folder synced\"", "in quotes")]
    public void A_settings_line_that_names_no_folder_is_refused_by_its_line(string line, string reason)
    {
        var world = new World();
        List<string> warnings = [];
        world.Journal.Written += (severity, message) =>
        {
            if (severity == Severity.Warning)
            {
                warnings.Add(message);
            }
        };
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, SettingsFile.Name), $"# mine\n{line}\n");

        Assert.Equal("cloud", SettingsFile.Read(new DiskFolder(folder.FullName))[SettingsFile.CloudFolder]);
        var warning = Assert.Single(warnings);
        Assert.Contains($"{SettingsFile.Name}:2", warning);
        Assert.Contains(reason, warning);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Analytics_count_retries_and_loads_from_a_stage_start()
    {
        machine.Start();
        var analytics = MyAnalytics.Required;
        // This retry comes before StageStart, which resets the counts, so the clear reports one
        // retry and two loads.
        analytics.StageRetry();
        StageManager.Required.Select(Section.Desert, 2);
        StageManager.Required.SetSelectLevel(Level.HARD);
        analytics.StageStart();
        analytics.StageRetry();
        analytics.StageLoadCount();
        analytics.StageLoadCount();
        analytics.StageClear(60);
        // Only the last digit of the stage number follows the level: 223 on HARD becomes 220 on
        // BABY. A clear does not reset the counts, so the exit reports the same ones.
        StageManager.Required.SetSelectLevel(Level.BABY);
        analytics.StageExit(60);

        Assert.Equal(
            """
            StageStart StageNumber=223
            StageClear StageNumber=223 Load=223_2 Retry=223_1
            StageExit StageNumber=220 Load=220_2 Retry=220_1

            """,
            Installation.TextOf(machine.Folder, FileAnalytics.FileName));
    }

    /// <summary>Polls as the options window does.</summary>
    private static int Await(Action operation)
    {
        operation();
        // The limit of ten ticks keeps an operation that never completes from hanging the run;
        // Pending is then returned and fails the caller's comparison.
        for (var tick = 0; tick < 10 && Social.Complete == SocialManager.Pending; tick++)
        {
            World.Current.Tick();
        }

        return Social.Complete;
    }
}
