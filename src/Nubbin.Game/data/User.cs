/*
 * Carries the stored progress into the running game. Init takes the device's id, then copies the
 * tutorial flag and the chosen world, level and stage out of the given data, while
 * HandOverProgress cuts the long stage lists into one part per world for StageManager. The login
 * flag turns true only as the last step, so it stays false if there is no data or a step throws.
 */
namespace Nubbin.Game;

/// <summary>
/// The player's profile: who he is, the hand-over of his stored progress, and the maps that he can play.
/// </summary>
public sealed partial class User : Singleton<User>
{
    /// <summary>True once the stored progress has been handed over.</summary>
    public bool login;

    public string _userID = "";

    public void Init(DataMain? data)
    {
        _userID = Device.Current.Id;
        if (data is null)
        {
            return;
        }

        Singleton.Ensure<Manager>().IsFirstGame = data.GetData(UserDBKey.TutorialClear) != SaveText.Yes;
        var stages = Singleton.Ensure<StageManager>();
        stages._selectSection = Enum.Parse<Section>(data.GetData(UserDBKey.SelectSection));
        stages._selectLevel = Enum.Parse<Level>(data.GetData(UserDBKey.SelectLevel));
        stages._selectLocalStage = SaveText.Number(data.GetData(UserDBKey.SelectLocalStage));
        HandOverProgress(data, stages);

        // Must follow the hand-over, as it asks StageManager for the clears. The last stage of
        // Chaos cleared on any one level is enough.
        var lastStage = Stages.CountIn(Section.Chaos) - 1;
        stages.IsOpenExpert = Stages.Levels.Any(level => stages.GetStageClear(Section.Chaos, level, lastStage) > 0);
        login = true;
    }

    private static void HandOverProgress(DataMain data, StageManager stages)
    {
        // A range that runs past the end of the list gives fewer entries, not an exception.
        string Slice(UserDBKey key, int start, int count) =>
            SaveText.Join(SaveText.Split(data.GetData(key)).Skip(start).Take(count));

        var levels = Stages.Levels.Count;
        foreach (var world in Stages.Worlds)
        {
            // StageClear has one entry per level and stage, so both numbers are multiplied by the
            // levels: with 3 levels and 10 stages before it, a world starts at entry 30. StageTry
            // has one per stage, MaxStage one per world.
            var (before, count) = (Stages.Offset(world), Stages.CountIn(world));
            stages.InitUserMaxStage(world, SaveText.Number(Slice(UserDBKey.MaxStage, (int)world, 1)));
            stages.InitUserStageClear(world, Slice(UserDBKey.StageClear, levels * before, levels * count));
            stages.InitUserStageTry(world, Slice(UserDBKey.StageTry, before, count));
        }

        stages.StageInit();
    }
}
