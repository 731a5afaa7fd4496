/*
 * Starts the built game as a process of its own and judges it by its exit code, its error output
 * and the picture on the screen. Start gives each process its surroundings and notes it in a list,
 * from which Dispose ends them all before it deletes the folder they share. Only the window test
 * starts an X server; it must set the display before it starts the game, as Start copies that
 * field into the environment. A few tests need no process and call the parser or the walkthrough
 * directly.
 */
using System.Buffers.Binary;
using System.CommandLine;
using System.Diagnostics;
using Nubbin.Desktop;

namespace Nubbin.Tests;

/// <summary>The real program, on an X server of its own.</summary>
[LongRunning]
public sealed class ExecutableTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nubbin-test-");
    private readonly List<Process> started = [];
    /// <summary>
    /// Empty until the window test has a server. A game started before that finds no display, which
    /// the case of --touch relies on.
    /// </summary>
    private string display = "";

    /// <summary>
    /// Code 2 stands for arguments that are refused, and 1 for a sound option that this machine
    /// cannot serve.
    /// </summary>
    [Theory]
    [InlineData("--colour", 2, "--colour")]
    [InlineData("--scene 9_9", 2, "9_9")]
    [InlineData("--level TOTAL", 2, "Expected Easy, Normal, Hard or Expert, not \"TOTAL\"")]
    [InlineData("--size big", 2, "big")]
    [InlineData("--touch", 1, "needs a display")]
    public void What_cannot_be_done_is_said_in_one_line(string arguments, int exitCode, string mention)
    {
        var game = StartGame(arguments.Split(' '));
        // Read to the end before waiting: a game that filled the pipe while nobody read it would
        // never exit.
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        Assert.Equal(exitCode, game.ExitCode);
        Assert.Contains(mention, Assert.Single(lines));
    }

    /// <summary>
    /// The names seen by the player are one off from those in the code: Normal is Level.EASY, not
    /// Level.NORMAL. Capitals do not matter.
    /// </summary>
    [Theory]
    [InlineData("easy", Level.BABY)]
    [InlineData("Normal", Level.EASY)]
    [InlineData("HARD", Level.NORMAL)]
    [InlineData("Expert", Level.HARD)]
    public void The_game_knows_a_level_by_the_name_that_the_player_sees(string name, Level level)
    {
        var parsed = new RootCommand { GameOptions.PlayedLevel }.Parse(["--level", name]);
        Assert.Empty(parsed.Errors);
        Assert.Equal(level, parsed.GetValue(GameOptions.PlayedLevel));
    }

    [Fact]
    public void A_picture_after_a_missing_script_is_refused_as_a_mistake_of_use()
    {
        // The command is only parsed and not run, so the missing script has to be noticed by the
        // parser.
        var parsed = new RootCommand { ShotCommand.Create() }.Parse(["shot", "1_1", "a.png", "--script", "door |a"]);
        Assert.Contains(parsed.Errors, error => error.Message.Contains("door |a", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("wait 0.1; go 1,1")]
    public void A_step_that_plays_on_a_stage_is_refused_off_one_as_a_mistake_of_use(string steps)
    {
        using var play = Play.Scene(SceneNames.Landing);
        // Each step becomes a line of its own, so the second case is a walk of two lines, wait 0.1
        // and go 1,1.
        var walk = Outline.Parse(string.Join('\n', steps.Split("; ")), "off.walk");
        var mistake = Assert.Throws<MisplacedStepException>(() => Walkthrough.Run(play, walk));
        Assert.EndsWith("plays on a stage, and Landing is not one", mistake.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a folder that cannot be made")]
    [InlineData("a folder that another copy plays on")]
    public void A_data_folder_that_cannot_be_kept_is_refused_in_one_line(string data)
    {
        var path = Path.Combine(folder.FullName, "data");
        // Held by the test itself until it ends, so the game meets a folder that is in use.
        using var otherCopy = data == "a folder that another copy plays on" ? DataFolderLock.Take(path) : null;
        if (data == "a file")
        {
            File.WriteAllText(path, "mine");
        }

        // Nobody can make a folder in /proc, not even root, so the case holds whatever rights the
        // tests run with.
        var game = Start(GameExecutable.StartInfo(
            ["--data", data == "a folder that cannot be made" ? Path.Combine("/proc", "nubbin") : path]));
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        // A folder that is in use is no mistake in the arguments, hence 1 and not BadUsage.
        Assert.Equal(otherCopy is null ? GameOptions.BadUsage : 1, game.ExitCode);
        Assert.Contains(otherCopy is null ? "a folder that can be written to" : "Another copy", Assert.Single(lines));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a folder that cannot be written to")]
    public void A_default_data_folder_that_cannot_be_kept_is_refused_in_one_line(string data)
    {
        // The default folder is within the user's own folder for data, which the system names.
        var own = data == "a file" ? folder.FullName : "/proc/self";
        if (data == "a file")
        {
            // A file under the game's title, where its default folder would have to be.
            File.WriteAllText(Path.Combine(own, GameWindow.Title), "mine");
        }

        // Started without StartGame, which would add --data and so pass over the default folder.
        var info = GameExecutable.StartInfo();
        info.Environment["XDG_DATA_HOME"] = own;
        var game = Start(info);
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        Assert.Equal(GameOptions.BadUsage, game.ExitCode);
        Assert.Contains("cannot be used", Assert.Single(lines));
    }

    [Fact]
    public void The_window_shows_a_stage_and_answers_a_key()
    {
        // With -displayfd 1 the server picks a free display and writes its number to standard
        // output, so tests side by side do not clash. With -fbdir it keeps its screen in the file
        // that Share reads.
        var server = Start(
            new ProcessStartInfo("Xvfb", [
                "-displayfd", "1", "-screen", "0", "1024x576x24", "-fbdir", folder.FullName,
            ]));
        // Waits for the server, which writes the number once it is ready for clients.
        display = $":{server.StandardOutput.ReadLine()}";
        var game = StartGame("--scene", "1_3", "--size", "1024x576");

        Await("a green island", () => Share(IsGrass) > 0.08);
        // Each try presses Escape anew and gives the menu two seconds, so a press that came too
        // early is made up for. The pointer goes to the middle of the screen first, to be over the
        // window when the key comes.
        Await("the pause menu over it", () =>
        {
            Start(new ProcessStartInfo("xdotool", ["mousemove", "512", "288", "key", "Escape"])).WaitForExit();
            Thread.Sleep(TimeSpan.FromSeconds(2));
            return Share(IsGrass) < 0.02 && Share(IsPaper) > 0.1;
        });
        Assert.False(game.HasExited);
    }

    public void Dispose()
    {
        // The last started goes first, so the game ends before the server it draws on. All must be
        // gone before the folder is deleted, as they may still write to it.
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A pixel of 120, 200, 60 passes, as 200 is above 180, 155 and 130. White fails, since its
    /// green does not stand out.
    /// </summary>
    private static bool IsGrass(int red, int green, int blue) => green > 180 && green > red + 35 && green > blue + 70;

    /// <summary>
    /// Blue has an upper bound too, which keeps pure white from counting as paper.
    /// </summary>
    private static bool IsPaper(int red, int green, int blue) => red > 245 && green > 235 && blue is > 210 and < 235;

    /// <summary>
    /// The time is looked at only after a try has failed, so a slow condition may run past the
    /// limit.
    /// </summary>
    private static void Await(string what, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// The share of the server's screen that has some colour. It keeps the screen in a file, as an X window dump.
    /// </summary>
    private double Share(Func<int, int, int, bool> matches)
    {
        // The dump begins with its header's size, and the number of colours is at byte 76, both
        // big-endian. The pixels follow the header and the colours: a header of 160 bytes and 256
        // colours would put them at 160 + 12 * 256 = 3232.
        const int ColorCountOffset = 76, ColorSize = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + (ColorSize * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset)));
        // A pixel takes four bytes, in the order blue, green, red and one unused.
        return dump[start..].Chunk(4).Average(pixel => matches(pixel[2], pixel[1], pixel[0]) ? 1 : 0);
    }

    /// <summary>
    /// The data folder is always within the test's own, so the saves of whoever runs the tests are
    /// not touched.
    /// </summary>
    private Process StartGame(params string[] arguments) =>
        Start(GameExecutable.StartInfo([.. arguments, "--data", Path.Combine(folder.FullName, "data")]));

    /// <summary>
    /// Sets the display and a silent sound driver, and removes what could lead SDL to the desktop
    /// of whoever runs the tests.
    /// </summary>
    private Process Start(ProcessStartInfo info)
    {
        (info.RedirectStandardOutput, info.RedirectStandardError) = (true, true);
        (info.Environment["DISPLAY"], info.Environment["SDL_AUDIO_DRIVER"]) = (display, "dummy");
        info.Environment["XDG_RUNTIME_DIR"] = folder.FullName;
        info.Environment.Remove("WAYLAND_DISPLAY");
        info.Environment.Remove("SDL_VIDEO_DRIVER");
        started.Add(Process.Start(info)!);
        return started[^1];
    }
}
