/*
 * Starts the desktop game from its command line. Main gathers the options and hands them to
 * GameOptions.Run, with PlayAndLogErrors as the command's action. That method holds the data
 * folder for the whole session and turns a failure into a log entry and an exit code. Play opens
 * the window, builds the host and the launcher around it and runs the loop, while the launcher's
 * Host callback ties a world to the log, the data folder and the machine's devices.
 */
using System.CommandLine;
using Nubbin.Game;

namespace Nubbin.Desktop;

internal static class Program
{
    private const int IconSize = 128;

    private static readonly Option<string> Scene = new("--scene")
    {
        Description = "The scene to open, in place of the splash.",
        DefaultValueFactory = _ => SceneNames.Splash,
        CustomParser = GameOptions.ParseScene,
    };

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet. Without it
    /// there would be no path to build on, and the default would become relative to the working
    /// directory.
    /// </summary>
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for saves and logs.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameWindow.Title),
        CustomParser = GameOptions.ParseDataFolder,
    };

    private static readonly Option<bool> FullScreen =
        new("--fullscreen") { Description = "Starts on the full screen." };

    private static readonly Option<bool> KeypadPad = new("--keypad-pad")
    {
        Description = "Plays a pad from the numeric keypad, for trying the game by pad without one.",
        Hidden = true,
    };

    private static readonly Option<int?> Frames =
        new("--frames") { Description = "Quits after so many frames.", Hidden = true };

    private static int Main(string[] args)
    {
        RootCommand command = new("A pencil gnome draws his way across six floating worlds.")
        {
            Scene, GameOptions.PlayedLevel, Data, GameOptions.Touch, FullScreen, GameOptions.Size, KeypadPad, Frames,
        };
        command.SetAction(PlayAndLogErrors);
        return GameOptions.Run(command, args);
    }

    private static int PlayAndLogErrors(ParseResult options)
    {
        // Taken outside the try, since the log needs this folder before it can record anything,
        // and let go only after the catch has written its entry.
        using var taken = DataFolderLock.Take(options.GetRequiredValue(Data));
        var folder = taken.Folder;
        ErrorLog log = new(folder);
        try
        {
            Play(options, folder, log);
            return 0;
        }
        catch (Exception error) when (error is not HostException)
        {
            log.Write(error.ToString());
            Console.Error.WriteLine($"{GameWindow.Title} had to stop. The error is in {log.FilePath}.");
            return 1;
        }
    }

    private static void Play(ParseResult options, DiskFolder folder, ErrorLog log)
    {
        var (width, height) = options.GetValue(GameOptions.Size);
        // The using declarations end in reverse order: picture preparation, then the host, then
        // the window whose handle the host's input uses.
        using var window = GameWindow.Open(width, height, options.GetValue(FullScreen));
        using SdlHost host = new(window, options.GetValue(GameOptions.Touch), options.GetValue(KeypadPad));
        window.SetIcon(IconSize, PictureRaster.Pixels(Pictures.Get("brand/icon"), IconSize, IconSize));
        using var preparing = PictureRaster.PrepareAll();
        GameLauncher launcher = new()
        {
            Scene = options.GetRequiredValue(Scene),
            Level = options.GetValue(GameOptions.PlayedLevel) ?? Level.EASY,
            Seed = Environment.TickCount,
            Window = (window.Area.Width, window.Area.Height),
            Host = world =>
            {
                world.Journal.Written += (severity, message) =>
                {
                    if (severity >= Severity.Warning)
                    {
                        log.Write(message);
                    }
                };
                DataFolder.Provide(world, folder);
                host.Provide(world);
                SoundCache sounds = new(folder.Inner(DataFolder.Sounds));
                // Subscribed before Preload, so that a failure during preloading is logged too.
                sounds.Failed += log.Write;
                Sounds.Cache = sounds;
                Sounds.Preload();
            },
        };
        // Without --frames the value is null, which becomes a practically endless count.
        new GameLoop(window, host, launcher.Launch()).Run(options.GetValue(Frames) ?? long.MaxValue);
    }
}
