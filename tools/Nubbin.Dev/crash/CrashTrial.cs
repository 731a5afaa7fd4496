using System.Diagnostics;

namespace Nubbin.Dev;

/// <summary>
/// Runs the game without a window in another process, saving as fast as it can, kills it, and starts a game on what it
/// left. Each victim inherits the last one's folder, so recovering is put to the test as well.
/// </summary>
public static class CrashTrial
{
    public const string VictimOption = "--victim";

    private const int LongestLifeMilliseconds = 40;

    public static List<Kill> Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("nubbin-crash-");
        try
        {
            return [.. Enumerable.Range(0, kills).Select(_ => KillOnce(folder.FullName))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Counts up in the save, and says each number once it is stored.</summary>
    public static void SaveForEver(string folder)
    {
        for (var number = StartGame(folder) + 1; ; number++)
        {
            DataMain.Required.SetData(UserDBKey.ExperiencePoint, SaveText.Of(number));
            DataMain.Required.SaveAll();
            Console.WriteLine(SaveText.Of(number));
        }
    }

    private static int StartGame(string folder)
    {
        new GameLauncher
        {
            Scene = nameof(CrashTrial),
            Build = () => { },
            Host = world => DataFolder.Provide(world, folder),
        }.Launch();
        // The count goes beyond any experience that the game can give, so it is read as it is stored.
        return SaveText.Number(DataMain.Required.GetData(UserDBKey.ExperiencePoint));
    }

    private static Kill KillOnce(string folder)
    {
        string[] arguments = [typeof(CrashTrial).Assembly.Location, "crash", VictimOption, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game never saved.");
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();

        var said = victim.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var wasMidWrite = File.Exists(Path.Combine(folder, $"{KeyValueStore.FileName}.new"));
        return new Kill(SaveText.Number(said.LastOrDefault(first)), StartGame(folder), wasMidWrite);
    }

    /// <param name="Promised">The last number that the victim said it had stored.</param>
    /// <param name="Found">The number that the next start found.</param>
    /// <param name="WasMidWrite">Whether the victim left a draft behind.</param>
    public sealed record Kill(int Promised, int Found, bool WasMidWrite)
    {
        /// <summary>The victim may have stored one more without living to say so.</summary>
        public bool IsLoss => Found != Promised && Found != Promised + 1;
    }
}
