using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Nubbin.Game;

namespace Nubbin.Desktop;

/// <summary>The command-line options that the game and the developer's tool have in common.</summary>
public static class GameOptions
{
    public const int BadUsage = 2;

    private const int LargestSide = 8192;

    /// <summary>What the player calls the levels, from the easiest on.</summary>
    private static readonly string[] PlayerLevels = [.. LevelPositions.Levels.Select(Stages.NameId)];

    private static readonly string PlayerLevelList = $"{string.Join(", ", PlayerLevels[..^1])} or {PlayerLevels[^1]}";

    /// <summary>
    /// The level under the name that its stage file has (BABY, EASY, NORMAL, HARD), for the developer's tool.
    /// </summary>
    public static Option<Level> Level { get; } = new("--level")
    {
        Description = "The level to select if the scene is a stage, by its stage file's name.",
        HelpName = "BABY|EASY|NORMAL|HARD",
        DefaultValueFactory = _ => Game.Level.EASY,
        CustomParser = result => Enum.TryParse<Level>(result.Tokens[0].Value, ignoreCase: true, out var level)
            && level is >= 0 and < Game.Level.TOTAL
                ? level
                : Refuse<Level>(result, "BABY, EASY, NORMAL or HARD"),
    };

    /// <summary>
    /// The level under the name that the player sees on the stage card, for the game itself. Without it, Normal.
    /// </summary>
    public static Option<Level?> PlayedLevel { get; } = new("--level")
    {
        Description = $"The level to play if the scene is a stage: {PlayerLevelList}. Normal unless said.",
        HelpName = string.Join('|', PlayerLevels),
        CustomParser = result => LevelPositions.Levels
            .Where(level => Stages.NameId(level).Equals(result.Tokens[0].Value, StringComparison.OrdinalIgnoreCase))
            .Select(level => (Level?)level).FirstOrDefault() ?? Refuse<Level?>(result, PlayerLevelList),
    };

    public static Option<bool> Touch { get; } = new("--touch") { Description = "Shows the touch controls." };

    public static Option<(int Width, int Height)> Size { get; } = new("--size")
    {
        Description = "The size of the picture.",
        HelpName = "WxH",
        DefaultValueFactory = _ => (Screen.FullWidth, Screen.FullHeight),
        CustomParser = result => result.Tokens[0].Value.Split('x') is [var width, var height]
            && (Side(width), Side(height)) is ( >= Screen.SmallestWindowWidth, >= Screen.SmallestWindowHeight) size
                ? size
                : Refuse<(int, int)>(result,
                    $"a size such as 1280x720, and no smaller than the smallest window, {SmallestWindow}"),
    };

    private static string SmallestWindow => string.Create(
        CultureInfo.InvariantCulture, $"{Screen.SmallestWindowWidth}x{Screen.SmallestWindowHeight}");

    /// <summary>Reads a scene's name, and refuses one that the game does not have.</summary>
    public static string ParseScene(ArgumentResult result) => SceneCatalog.Find(result.Tokens[0].Value) is null
        ? Refuse<string>(result, "the name of a scene, such as Landing or 1_3")
        : result.Tokens[0].Value;

    /// <summary>Reads the data folder, and refuses a file, or a folder that cannot be made or written to.</summary>
    public static string ParseDataFolder(ArgumentResult result) =>
        FolderLock.Unusable(result.Tokens[0].Value) is null
            ? result.Tokens[0].Value
            : Refuse<string>(result, "a folder that can be written to");

    /// <summary>
    /// Runs a command. Bad usage, a faulty content file or a machine that lacks something gives one line.
    /// </summary>
    public static int Run(Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
        {
            Console.Error.WriteLine(mistake.Message);
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is HostException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return (error as HostException)?.ExitCode ?? 1;
        }
    }

    private static int Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var pixels) && pixels <= LargestSide ? pixels : 0;

    private static T Refuse<T>(ArgumentResult result, string expected)
    {
        result.AddError($"Expected {expected}, not \"{result.Tokens[0].Value}\".");
        return default!;
    }
}
