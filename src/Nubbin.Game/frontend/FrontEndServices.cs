namespace Nubbin.Game;

/// <summary>What the title screen and the hub cannot do without.</summary>
public static class FrontEndServices
{
    /// <summary>Makes whichever of the lasting services the run does not have yet.</summary>
    public static void Ensure()
    {
        Singleton.Ensure<StringManager>();
        Singleton.Ensure<Manager>();
        Singleton.Ensure<StageManager>();
        Singleton.Ensure<AchievementManager>();
        Singleton.Ensure<AppInfomation>();
        Singleton.Ensure<DataMain>();
        Singleton.Ensure<User>();
        Singleton.Ensure<SoundManager>();
    }
}
