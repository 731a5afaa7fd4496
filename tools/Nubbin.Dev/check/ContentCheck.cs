namespace Nubbin.Dev;

/// <summary>Reads every content file and builds every scene, and lists what is wrong.</summary>
public static class ContentCheck
{
    /// <summary>Each check gives its findings as "file:line: reason".</summary>
    private static readonly Func<IEnumerable<string>>[] Checks =
    [
        Models.Shelf.Check,
        Animators.Shelf.Check,
        Cinematics.Shelf.Check,
        Particles.Shelf.Check,
        Pictures.Shelf.Check,
        WorldKit.Shelf.Check,
        Sets.Shelf.Check,
        Dialogs.Shelf.Check,
        Sounds.Check,
        TextCheck.Run,
        LayoutCheck.Run,
        OverflowCheck.Run,
        ClearanceCheck.Run,
        BuildScenes,
    ];

    public static List<string> Run() => [.. Checks.AsParallel().AsOrdered().SelectMany(check => check()).Distinct()];

    private static IEnumerable<string> BuildScenes() =>
        SceneCatalog.Names.Except(StageLayout.Scenes).SelectMany(scene =>
    {
        var world = new GameLauncher { Scene = scene }.Launch();
        world.Tick();
        var unknownTexts = StringManager.Instance?.UnknownIds.Select(id => $"there is no text \"{id}\"") ?? [];
        return world.Journal.Errors.Concat(unknownTexts).Select(error => $"scene {scene}: {error}");
    });
}
