namespace Nubbin.Dev;

/// <summary>Finds texts that do not fit their labels, in any language and on any device.</summary>
public sealed class OverflowCheck
{
    /// <summary>Long enough for a scene to start and to fill its labels.</summary>
    private const int SettlingTicks = 3;

    // Most labels stand in many scenes, and need trying only once.
    private readonly HashSet<(string Label, string Text)> _tried = [];

    public static IEnumerable<string> Run()
    {
        OverflowCheck check = new();
        // A scene that failed to build is named by the check of the scenes, and is not measured.
        return
        [
            .. SceneCatalog.Names.SelectMany(scene =>
                ClearanceCheck.Built(new GameLauncher { Scene = scene }.Launch()) is { } world ? check.Of(world) : []),
        ];
    }

    public List<string> Of(World world)
    {
        world.Tick(SettlingTicks);
        List<string> findings = [];
        foreach (var (keyboard, pad) in new[] { (true, false), (true, true), (false, false) })
        {
            ConnectController.Instance?.IsConnectKeyBoard = keyboard;
            ConnectController.Instance?.IsConnectJoystick = pad;
            foreach (var language in TextLanguages.All.Select(known => known.Code))
            {
                AppInfomation.Instance?.ChangeLanguage(language);
                var labels = Find.Roots().SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true));
                findings.AddRange(labels.SelectMany(label => Overflowing(label).Select(text =>
                    $"scene {Scenes.ActiveName}: {label.Owner} is too small for \"{text}\" ({language})")));
            }
        }

        return findings;
    }

    /// <summary>What it shows now, what it will show once it is switched on, and what code may write into it.</summary>
    private static IEnumerable<string> TextsOf(Label label) =>
    [
        label.Owner.Get<TextLanguageChange>() is { } source
            ? source._blankStr + StringManager.Text(source.Id)
            : label.Text,
        .. label.Owner.Get<TextSamples>()?.Texts ?? [],
    ];

    private List<string> Overflowing(Label label)
    {
        var (shown, path) = (label.Text, label.Owner.ToString());
        var frame = label.Owner.GetInParent<FitToText>() is { } fitted && fitted.Label == label ? fitted : null;
        List<string> overflowing = [];
        foreach (var text in TextsOf(label).Where(text => _tried.Add((path, label.Sprites?.Adapt(text) ?? text))))
        {
            label.Text = text;
            frame?.Fit();
            if (label.Overflows)
            {
                overflowing.Add(text.ReplaceLineEndings("$"));
            }
        }

        label.Text = shown;
        return overflowing;
    }
}
