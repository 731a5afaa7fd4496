namespace Nubbin.Content;

/// <summary>The one object that is built once per run and carries every service that outlives a scene.</summary>
public static class LastingServices
{
    public static void Build()
    {
        SceneObject services = new("Services");
        services.Add(new Manager { IsOldJumpMode = true });
        DataServices.AddTo(services);
        services.Add<StageManager>();
        AchievementPopUps.AddTo(services);
        StartScenes.BuildCurtain(services);
    }
}
