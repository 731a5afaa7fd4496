/*
 * Adds the components for data, sound and accounts to one scene object, filling some from the
 * content tables. Table holders are added ahead of the managers, and DataMain comes last.
 */
namespace Nubbin.Content;

/// <summary>The lasting services for saves, tables, texts, devices and sound.</summary>
public static class DataServices
{
    private const int CinemaTracks = 3;

    /// <summary>
    /// Pictures are numbered from 1, so index 0 holds picture 1. Each read builds a new array.
    /// </summary>
    private static Picture[] AchievementIcons =>
        [.. Enumerable.Range(1, (int)AchievementId.Total).Select(number => Pictures.Get($"achievements/{number}"))];

    public static void AddTo(SceneObject services)
    {
        services.Add<ConnectController>();
        services.Add<AppInfomation>();
        services.Add(new StringManager { _stringList = Tables.Strings });
        // The three cinema sources sit on the same object and are added before the SoundManager
        // itself.
        services.Add(new SoundManager
        {
            _cinemaFxAudio = [.. Enumerable.Range(0, CinemaTracks).Select(_ => services.Add<SoundSource>())],
        });

        services.Add(new DBManager { _data = Tables.Achievements, _costumeData = Tables.Costumes });
        services.Add(new MyAchievementModel { _sprites = AchievementIcons });
        services.Add<MyCostumeModel>();

        services.Add<DataManager>();
        services.Add<User>();
        services.Add<AchievementManager>();
        services.Add<FairyManager>();
        services.Add<CostumeManager>();
        services.Add<SocialManager>();
        services.Add<MyAnalytics>();
        services.Add<DataMain>();
    }
}
