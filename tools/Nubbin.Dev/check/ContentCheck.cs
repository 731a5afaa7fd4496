using System.Text.RegularExpressions;

namespace Nubbin.Dev;

/// <summary>Reads every content file and builds every scene, and lists what is wrong.</summary>
public static partial class ContentCheck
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

    /// <summary>
    /// What is wrong, in order. A missing file is said once, and alone: everything built from it fails as well, and
    /// what else is wrong can be seen once it is there.
    /// </summary>
    public static List<string> Run() => FirstCauses(Checks.AsParallel().AsOrdered().SelectMany(check => check()));

    /// <summary>The findings once each, or only the missing files if any finding says that one is.</summary>
    public static List<string> FirstCauses(IEnumerable<string> findings)
    {
        List<string> all = [.. findings.Distinct()];
        List<string> missing = [.. all.SelectMany(MissingFiles).Distinct()];
        return missing is [] ? all : missing;
    }

    /// <summary>The files that a finding, or an error logged within it, says are missing.</summary>
    private static IEnumerable<string> MissingFiles(string finding) =>
        MissingFile().Matches(finding).Select(match => match.Value);

    [GeneratedRegex($@"[^\s:]+:\d+: {ContentFolder.Missing}")]
    private static partial Regex MissingFile();

    private static IEnumerable<string> BuildScenes() =>
        SceneCatalog.Names.Except(StageLayout.Scenes).SelectMany(scene =>
    {
        var world = new GameLauncher { Scene = scene }.Launch();
        world.Tick();
        var unknownTexts = StringManager.Instance?.UnknownIds.Select(id => $"there is no text \"{id}\"") ?? [];
        return world.Journal.Errors.Concat(unknownTexts).Select(error => $"scene {scene}: {error}");
    });
}
