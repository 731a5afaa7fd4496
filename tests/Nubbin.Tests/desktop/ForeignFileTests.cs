/*
 * Puts a pipe, a link, a damaged text or some other strange thing in the place of one file or
 * folder of the game, and checks that the game copes. Each case plays three times on one data
 * folder: first to fill it, then with the strange thing planted, and last to see that the progress
 * of the second play was kept. Play takes the folder's lock, starts the game without a window and
 * lets go of the lock at its end, so the plays must follow one another. Snapshot describes a
 * folder beside the data folder, where the planted links lead, and must give the same text before
 * and after.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Nubbin.Desktop;

namespace Nubbin.Tests;

/// <summary>
/// Files that the game did not make, in the place of each that it reads or writes: it starts, plays and saves, and
/// nothing outside its folders changes. The folders are as the game itself keeps them.
/// </summary>
[LongRunning]
public sealed class ForeignFileTests : IDisposable
{
    private const string Sound = "test/beep";
    private const string SoundSources = "a beep";
    private const int SoundLength = 64;
    /// <summary>
    /// 50 MiB, which is 52,428,800 bytes.
    /// </summary>
    private const int HugeSize = 50 << 20;

    /// <summary>
    /// Has to be the name that SoundCache gives to this sound: a dot for the slash, then the first
    /// 8 bytes of the hash as 16 hex digits. Under another name the planted thing would never be
    /// met.
    /// </summary>
    private static readonly string SoundFile =
        $"sounds/test.beep.{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(SoundSources)), 0, 8)}.pcm";

    /// <summary>A cloud copy ends with one of these, whatever went wrong.</summary>
    private static readonly int[] Outcomes = [SocialManager.Succeeded, SocialManager.Failed];

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("nubbin-foreign-");

    public enum Kind
    {
        /// <summary>
        /// Opening a pipe to read waits until somebody writes to it, so a careless start would
        /// hang.
        /// </summary>
        Pipe,
        /// <summary>
        /// Reading to the end would never finish.
        /// </summary>
        LinkToEndlessZeros,
        /// <summary>
        /// Shares its content with a file outside, so writing in place would change that file too.
        /// </summary>
        HardLink,
        /// <summary>
        /// Writing through the link would make a new file outside.
        /// </summary>
        DanglingLink,
        /// <summary>
        /// Where a file belongs, a folder with something in it; where a folder belongs, a link to a
        /// folder outside.
        /// </summary>
        Folder,
        Unreadable,
        FiftyMegabytes,
        InvalidUtf8,
        LoneSurrogate,
    }

    /// <summary>Each file and folder that the game reads or writes, within its data folder.</summary>
    public static TheoryData<string, Kind> Places
    {
        get
        {
            TheoryData<string, Kind> places = [];
            // Every place meets every kind: 15 places and 9 kinds make 135 cases.
            foreach (var place in (string[])[
                         KeyValueStore.FileName, "save.dat.new", "save.dat.previous", "save.dat.damaged",
                         SettingsFile.Name, "cloud/UserData.sav", "cloud/UserData.sav.new",
                         $"cloud/{FileOnlineService.AchievementsFile}", FileAnalytics.FileName, ErrorLog.FileName,
                         FolderLock.FileName, SoundFile, $"{SoundFile}.new", DataFolder.Sounds, "cloud",
                     ])
            {
                foreach (var kind in Enum.GetValues<Kind>())
                {
                    places.Add(place, kind);
                }
            }

            return places;
        }
    }

    private const int LockPatienceSeconds = 5;

    private string Data => Path.Combine(root.FullName, "data");

    /// <summary>
    /// Stands for the rest of the machine. The links into it tempt the game to write here.
    /// </summary>
    private string Outside => Path.Combine(root.FullName, "outside");

    [Theory]
    [MemberData(nameof(Places))]
    public void The_game_starts_plays_and_saves_and_leaves_the_rest_of_the_machine_alone(string place, Kind kind)
    {
        if (!OperatingSystem.IsLinux())
        {
            return; // Pipes and links are made here as Linux makes them.
        }

        // An undisturbed play, which fills the data folder, so that most things planted later take
        // the place of something real.
        Play(() =>
        {
            DataManager.Required.GetUserDB().Cheat(Section.Desert, 3);
            DataMain.Required.SaveAll();
            SoundManager.Required.ControllBGMVolume(3);
            DataMain.Required.Save(DataType.Option);
            Assert.Equal(SocialManager.Succeeded, Await(SocialManager.Required.SaveCloud));
        });
        // Must come before Plant, as the first call also makes precious.txt, which the hard link
        // needs.
        var before = Snapshot();
        Plant(Path.Combine(Data, place), kind);

        var journal = Play(() =>
        {
            // Cheat with 3 in the first play makes 4 the highest stage. It has to be found again
            // even if the planted thing took the place of the save itself.
            Assert.Equal(4, StageManager.Required.GetUserMaxStage(Section.Desert));
            AchievementManager.Required.ShowCreadit();
            DataManager.Required.GetUserDB().Cheat(Section.Jungle, 2);
            DataMain.Required.SaveAll();
            // The cloud's own files may be the strange ones, so a failure will do, but the copy
            // must come to an end.
            Assert.Contains(Await(SocialManager.Required.SaveCloud), Outcomes);
            Assert.Contains(Await(SocialManager.Required.LoadCloud), Outcomes);
        });
        // Nothing is planted before this play, so it shows what the second one managed to save: 2
        // gives stage 3, and the credits gave the achievement.
        Play(() =>
        {
            Assert.Equal(3, StageManager.Required.GetUserMaxStage(Section.Jungle));
            Assert.True(AchievementManager.Required.GetAchievementClear(AchievementId.Achiev1));
        });

        Assert.Equal(before, Snapshot());
        if (IsRefusedAtItsReading(place, kind))
        {
            // Play copies the game's warnings into this log, so a refusal has to name the file
            // there.
            Assert.Contains(Path.GetFileName(place), File.ReadAllText(Path.Combine(Data, ErrorLog.FileName)));
        }
    }

    public void Dispose()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        foreach (var entry in root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            // A change of mode follows a link to its target, which may be /dev/zero, so links are
            // passed over. The others get their rights back, so that they can be deleted.
            if (entry.LinkTarget is null)
            {
                entry.UnixFileMode |= UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            }
        }

        root.Delete(recursive: true);
    }

    /// <summary>Whether the thing is read before it is written, so that its refusal must be said.</summary>
    private static bool IsRefusedAtItsReading(string place, Kind kind) => kind switch
    {
        _ when place is DataFolder.Sounds or "cloud" => true,
        Kind.Unreadable => false, // Not where the tests run with every right, as they may.
        Kind.InvalidUtf8 or Kind.LoneSurrogate => place is KeyValueStore.FileName or SettingsFile.Name,
        _ => place is KeyValueStore.FileName or SettingsFile.Name or FileAnalytics.FileName or ErrorLog.FileName
            || place == SoundFile || place.EndsWith(FileOnlineService.AchievementsFile, StringComparison.Ordinal),
    };

    private static int Await(Action operation)
    {
        // Set back first, or the outcome of the copy before would be taken for this one.
        SocialManager.Required.Complete = SocialManager.Pending;
        operation();
        // After 10 ticks without an outcome Pending is returned, which no caller accepts.
        for (var tick = 0; tick < 10 && SocialManager.Required.Complete == SocialManager.Pending; tick++)
        {
            World.Current.Tick();
        }

        return SocialManager.Required.Complete;
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Gives the body the first line that the store expects, the SHA-256 of the bytes that follow.
    /// The seal is right, so that only the text itself is wrong. Latin-1 turns each character into
    /// one byte, so \xff arrives as the byte FF, which UTF-8 does not allow.
    /// </summary>
    private static byte[] Sealed(string body)
    {
        var bytes = Encoding.Latin1.GetBytes(body);
        return [.. Encoding.ASCII.GetBytes($"{Convert.ToHexStringLower(SHA256.HashData(bytes))}\n"), .. bytes];
    }

    /// <summary>Starts the game as the window does, plays, and gives what it warned of.</summary>
    private List<string> Play(Action play)
    {
        // Held for the whole play and let go on return, so that the next play can take it.
        using var taken = TakeLock();
        ErrorLog log = new(taken.Folder);
        List<string> warnings = [];
        var world = new GameLauncher
        {
            Scene = Installation.Scene,
            Build = () => { },
            Host = game =>
            {
                // Joined before the data folder is provided, so that warnings given while its
                // files are read are heard too.
                game.Journal.Written += (severity, message) =>
                {
                    if (severity >= Severity.Warning)
                    {
                        warnings.Add(message);
                        log.Write(message);
                    }
                };
                DataFolder.Provide(game, taken.Folder);
            },
        }.Launch();
        world.Tick(2);
        play();
        MyAnalytics.Required.StageClear(1);

        short[] samples = [.. Enumerable.Range(0, SoundLength).Select(at => (short)at)];
        SoundCache sounds = new(taken.Folder.Inner(DataFolder.Sounds));
        sounds.Failed += log.Write;
        // The right samples must come back whatever lies in the sound's file. The maker hands out
        // a copy, so the expected array stays as it is.
        Assert.Equal(samples, sounds.Get(Sound, SoundSources, SoundLength, () => [.. samples]));
        log.Write("Something went wrong while playing.");
        // Foreign files may lead to warnings, but never to an error in the journal.
        Assert.Empty(world.Journal.Errors);
        return warnings;
    }

    /// <summary>
    /// The lock that the last play let go of. A process that another test starts meanwhile holds a copy of the lock's
    /// handle between its fork and its exec, so the lock may stay taken for a moment after it was let go.
    /// </summary>
    private FolderLock TakeLock()
    {
        // In the stopwatch's own units: Frequency is the number of them in a second.
        var deadline = Stopwatch.GetTimestamp() + Stopwatch.Frequency * LockPatienceSeconds;
        while (true)
        {
            if (FolderLock.TryTake(Data) is { } taken)
            {
                return taken;
            }

            Assert.True(Stopwatch.GetTimestamp() < deadline, "The folder stayed locked.");
            Thread.Sleep(10);
        }
    }

    /// <summary>Puts a thing of some kind in the place of a file or folder.</summary>
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    private void Plant(string path, Kind kind)
    {
        // Asked before anything is deleted, as the kind Folder depends on what stood here.
        var isFolder = Directory.Exists(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Only a real folder is emptied. A link to one is left to File.Delete, so that nothing
        // behind it is touched.
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            Directory.Delete(path, recursive: true);
        }

        File.Delete(path);
        // Holds for the save and also for its .new, .previous and .damaged companions, which need
        // a sealed text.
        var isStore = Path.GetFileName(path).StartsWith(KeyValueStore.FileName, StringComparison.Ordinal);
        switch (kind)
        {
            case Kind.Pipe:
                Run("mkfifo", path);
                break;
            case Kind.LinkToEndlessZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Kind.HardLink:
                Run("ln", Path.Combine(Outside, "precious.txt"), path);
                break;
            case Kind.DanglingLink:
                File.CreateSymbolicLink(path, Path.Combine(Outside, "nothing"));
                break;
            // Must stand before the plain Folder case, which would otherwise take this one too.
            case Kind.Folder when isFolder:
                Directory.CreateSymbolicLink(path, Path.Combine(Outside, "folder"));
                break;
            case Kind.Folder:
                // The folder inside keeps it from being empty, so a plain delete fails.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Kind.Unreadable:
                File.WriteAllText(path, "mine");
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case Kind.FiftyMegabytes:
                using (var huge = File.Create(path))
                {
                    // Gives the file its size without writing the bytes, which read as zeros.
                    huge.SetLength(HugeSize);
                }

                break;
            case Kind.InvalidUtf8:
                File.WriteAllBytes(path, isStore ? Sealed("{\"UserData\":\"\xff\xfe\"}") : [0xFF, 0xFE, 0x80, 0x0A]);
                break;
            case Kind.LoneSurrogate:
                // The store gets the surrogate as a JSON escape, in plain ASCII, so it shows only
                // when the JSON is read. Other files get the bytes ED A0 80, which would be U+D800
                // and which UTF-8 forbids.
                File.WriteAllBytes(path, isStore ? Sealed("{\"UserData\":\"\\ud800\"}") : [0xED, 0xA0, 0x80, 0x0A]);
                break;
        }
    }

    /// <summary>Every name outside the data folder, and what it holds.</summary>
    private string Snapshot()
    {
        Directory.CreateDirectory(Path.Combine(Outside, "folder"));
        if (!File.Exists(Path.Combine(Outside, "precious.txt")))
        {
            File.WriteAllText(Path.Combine(Outside, "precious.txt"), "precious");
            File.WriteAllText(Path.Combine(Outside, "folder", "mine.txt"), "mine");
        }

        // Sorted, as the system lists entries in no fixed order and the two texts are compared as
        // a whole.
        return string.Join('\n', Directory.EnumerateFileSystemEntries(Outside, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(entry => $"{entry} {(File.Exists(entry) ? File.ReadAllText(entry) : "folder")}"));
    }
}
