/*
 * Exercises the key-value save, and the cloud, analytics and error writers beside it, on folders
 * that fail, hold damaged bytes, contain links or are removed while in use. Most tests save
 * through one KeyValueStore and then build another over the same folder, so that what is read back
 * comes from the folder and not from the first store's memory. FailingFolder and UnreadableFolder
 * wrap the in-memory folder to make chosen calls throw, while the tests of links, locks and
 * flushing need real temporary directories. The last two run saves in a process that is killed
 * midway.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Nubbin.Desktop;

namespace Nubbin.Tests;

public class StoreTests
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each starts with an empty folder. Within a
    /// case it is the common ground that all stores, wrapped or not, read and write.
    /// </summary>
    private readonly MemoryFolder folder = new();

    public StoreTests() => _ = new World();

    /// <summary>
    /// The step picks which of the first three changes, writes and moves counted together from 0,
    /// throws while "new" is saved. Whichever it is, a fresh store must still find "old".
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_write_that_fails_at_any_step_leaves_the_old_save_and_is_tried_again(int step, bool startsDamaged)
    {
        new KeyValueStore(folder).Set("key", "old");
        // The second save pushes "old" into the previous copy, and garbage then replaces the
        // current one. "old" is now the only value that can be recovered, so a save that fails
        // here must not spend that last sound copy.
        if (startsDamaged)
        {
            new KeyValueStore(folder).Set("key", "lost");
            folder.Write(KeyValueStore.FileName, "rot"u8.ToArray());
        }

        var store = new KeyValueStore(new FailingFolder(folder, step));
        store.Set("key", "new");
        // The failed save throws nothing at the caller: the store keeps the new value in memory
        // and only reports it as unsaved.
        Assert.Equal((true, "new"), (store.HasUnsavedChanges, store.GetString("key")));
        Assert.Equal("old", new KeyValueStore(folder).GetString("key"));

        // The count in FailingFolder has passed the failing step, so this attempt goes through.
        // The value equals the one in memory, so a store that skipped unchanged values without
        // looking at its unsaved changes would fail here.
        store.Set("key", "new");
        Assert.Equal("new", new KeyValueStore(folder).GetString("key"));
    }

    [Fact]
    public void Any_damage_falls_back_to_the_previous_copy()
    {
        var store = new KeyValueStore(folder);
        // Two saves leave two copies: the previous one knows only the name, the current one the
        // name and the count. A missing count therefore proves that the previous copy was read.
        // The name holds Korean letters, a line break and quotes, so that escaping is tried as
        // well.
        store.Set("name", "너빈\n\"1\"");
        store.Set("count", 7);
        var sound = folder.Read(KeyValueStore.FileName, int.MaxValue)!;

        // Each position is damaged in two ways: the file is cut off before it, or its lowest bit
        // is flipped. At 0 the cut leaves an empty file, and at 3 it leaves three bytes. Only the
        // current copy is overwritten, and the same folder serves each round, so reading must
        // leave the previous copy fit for the next.
        for (var at = 0; at < sound.Length; at++)
        {
            byte[] flipped = [.. sound[..at], (byte)(sound[at] ^ 1), .. sound[(at + 1)..]];
            foreach (var damaged in new[] { sound[..at], flipped })
            {
                folder.Write(KeyValueStore.FileName, damaged);
                var recovered = new KeyValueStore(folder);
                Assert.Equal(("너빈\n\"1\"", false), (recovered.GetString("name"), recovered.Has("count")));
            }
        }
    }

    /// <summary>
    /// The bodies are an object with a number, one with a null, an array, a bare text, no JSON, and
    /// nothing at all. Each gets a correct checksum, so only a check of the content itself can turn
    /// it down.
    /// </summary>
    [Theory]
    [InlineData("""{"UserData": 5}""")]
    [InlineData("""{"a": "1", "b": null}""")]
    [InlineData("[1,2]")]
    [InlineData("\"x\"")]
    [InlineData("hello")]
    [InlineData("")]
    public void A_body_that_passes_its_checksum_but_is_no_object_of_texts_is_damaged_too(string body)
    {
        new KeyValueStore(folder).Set("key", "old");
        new KeyValueStore(folder).Set("key", "new");
        var bytes = Encoding.UTF8.GetBytes(body);
        // A save is the SHA-256 of its body in lower-case hex, a line feed, and then the body: 64
        // + 1 bytes come before the first byte of JSON. The empty body leaves just those 65.
        var seal = Encoding.ASCII.GetBytes($"{Convert.ToHexStringLower(SHA256.HashData(bytes))}\n");
        byte[] sealedBody = [.. seal, .. bytes];
        folder.Write(KeyValueStore.FileName, sealedBody);

        var store = new KeyValueStore(folder);
        Assert.Equal("old", store.GetString("key"));
        store.Set("key", "newest");
        // The rejected file is kept byte for byte under the damaged name, and the next save takes
        // its place without overwriting it.
        Assert.Equal(sealedBody, folder.Read($"{KeyValueStore.FileName}.damaged", int.MaxValue));
        Assert.Equal("newest", new KeyValueStore(folder).GetString("key"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_put_aside_and_saving_goes_on()
    {
        new KeyValueStore(folder).Set("key", "old");
        new KeyValueStore(folder).Set("key", "new");
        // Only reading the current save throws; writes and moves still reach the real folder. The
        // store can thus fall back to the previous copy and later move the unreadable file out of
        // the way by its name alone.
        UnreadableFolder locked = new(folder, KeyValueStore.FileName);

        var store = new KeyValueStore(locked);
        Assert.Equal("old", store.GetString("key"));
        store.Set("key", "newest");
        // Read through the plain folder, since the wrapper would refuse to read even the newly
        // written save.
        Assert.Equal((false, "newest"), (store.HasUnsavedChanges, new KeyValueStore(folder).GetString("key")));
        Assert.NotNull(folder.Read($"{KeyValueStore.FileName}.damaged", int.MaxValue));
    }

    [Fact]
    public void Saving_that_keeps_failing_is_announced_once_it_has_failed_twice_running()
    {
        // The count starts at 0 and so does not meet -1; FailsEveryStep alone makes the changes
        // fail.
        var store = new KeyValueStore(new FailingFolder(folder, failingStep: -1) { FailsEveryStep = true });
        var announced = 0;
        store.FailedForGood += () => announced++;

        // The first failure passes in silence, as a single one may be a passing trouble. The
        // second and the third each raise the event, which makes 2 in the end: it is repeated for
        // as long as saving fails.
        store.Set("key", "1");
        Assert.Equal(0, announced);
        store.Set("key", "2");
        store.Set("key", "3");
        Assert.Equal((2, true), (announced, store.HasUnsavedChanges));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_save()
    {
        var disk = Directory.CreateTempSubdirectory();
        var store = new KeyValueStore(new DiskFolder(disk.FullName));
        // This save succeeds while the way is clear, and gives the later failure something to
        // lose.
        store.Set("key", "old");

        // With no disk that is always full to hand, a folder that holds something, in the draft's place and in the
        // place where it would be put aside, refuses the write instead.
        var draft = Path.Combine(disk.FullName, IFolder.DraftOf(KeyValueStore.FileName));
        // One call makes both the folder in the draft's place and the "a" inside it. Were they
        // empty, a writer could simply delete them and go on.
        Directory.CreateDirectory(Path.Combine(draft, "a"));
        Directory.CreateDirectory(Path.Combine(IFolder.DamagedOf(draft), "a"));
        store.Set("key", "new");

        Assert.True(store.HasUnsavedChanges);
        Assert.Equal("old", new KeyValueStore(new DiskFolder(disk.FullName)).GetString("key"));
        disk.Delete(recursive: true);
    }

    /// <summary>Each writer, and the file of its through which a link could lead it astray.</summary>
    public static TheoryData<string, string, Action<string>> Writers => new()
    {
        { "the save", "save.dat.new", folder => new KeyValueStore(new DiskFolder(folder)).Set("key", "value") },
        {
            "a cloud copy", "UserData.sav.new",
            folder => new FileOnlineService(new DiskFolder(folder)).Commit(new("UserData"), [1], (_, _) => { })
        },
        {
            "an achievement", FileOnlineService.AchievementsFile,
            folder => new FileOnlineService(new DiskFolder(folder)).ReportProgress("Achiev1", 100)
        },
        { "the analytics", FileAnalytics.FileName, folder => new FileAnalytics(new DiskFolder(folder)).LogEvent("Go") },
        { "an error", ErrorLog.FileName, folder => new ErrorLog(new DiskFolder(folder)).Write("Oops") },
    };

    [Theory]
    [MemberData(nameof(Writers))]
    public void No_write_goes_through_a_link_that_the_game_did_not_make(
        string writer, string file, Action<string> write)
    {
        if (OperatingSystem.IsWindows())
        {
            return; // Making a link needs rights there that a test cannot count on.
        }

        var disk = Directory.CreateTempSubdirectory();
        var elsewhere = Path.Combine(disk.FullName, "elsewhere.txt");
        File.WriteAllText(elsewhere, "precious");
        var folder = Directory.CreateDirectory(Path.Combine(disk.FullName, "data")).FullName;
        // The writer's own file name is already taken by a link that leads out of the data folder.
        // A plain open for writing would follow it and change the file elsewhere.
        File.CreateSymbolicLink(Path.Combine(folder, file), elsewhere);

        write(folder);

        Assert.Equal("precious", File.ReadAllText(elsewhere));
        // No file left in the folder may be a link, under whatever name: LinkTarget is null only
        // for a file that is none.
        Assert.All(Directory.GetFiles(folder), kept => Assert.Null(new FileInfo(kept).LinkTarget));
        // Without this, a writer that gave up at the sight of the link would pass.
        Assert.True(Directory.GetFiles(folder).Length > 0, $"{writer} wrote nothing.");
        disk.Delete(recursive: true);
    }

    [Fact]
    public void Two_machines_that_report_at_once_to_one_cloud_folder_keep_every_record_whole()
    {
        const int Reports = 2000;
        var cloud = Directory.CreateTempSubdirectory();
        // Each thread has its own service and folder object, so the two meet only in the file on
        // disk, as two machines would. ToList is needed because a lazy query would build new
        // threads on each pass, and Join would then wait on threads that were never started.
        var machines = Enumerable.Range(0, 2).Select(machine => new Thread(() =>
        {
            FileOnlineService service = new(new DiskFolder(cloud.FullName));
            for (var report = 0; report < Reports; report++)
            {
                service.ReportProgress($"Achiev{machine}-{report}", 100);
            }
        })).ToList();
        machines.ForEach(machine => machine.Start());
        machines.ForEach(machine => machine.Join());

        var reported = File.ReadAllLines(Path.Combine(cloud.FullName, FileOnlineService.AchievementsFile));
        string[] expected = [.. from machine in Enumerable.Range(0, 2)
            from report in Enumerable.Range(0, Reports)
            select $"Achiev{machine}-{report}"];
        // The threads may interleave in any order, so both sides are sorted. All 4000 records must
        // then match one to one, and a lost, doubled, split or merged line fails.
        Assert.Equal(expected.Order(StringComparer.Ordinal), reported.Order(StringComparer.Ordinal));
        cloud.Delete(recursive: true);
    }

    [Fact]
    public void The_lock_on_a_data_folder_holds_whatever_is_removed_from_it()
    {
        if (!OperatingSystem.IsLinux())
        {
            return; // Elsewhere a file that is held open cannot be removed.
        }

        var disk = Directory.CreateTempSubdirectory();
        var data = Path.Combine(disk.FullName, "data");
        // The store saves through the folder that the lock hands out, not through a DiskFolder of
        // its own. TryTake answers null while another holder has the lock, which the checks below
        // rely on.
        using var first = FolderLock.TryTake(data)!;
        var store = new KeyValueStore(first.Folder);
        store.Set("key", "first");

        // Every file of it is removed, the lock's among them if it has one.
        Array.ForEach(Directory.GetFiles(data), File.Delete);
        Assert.Null(FolderLock.TryTake(data));

        // The whole folder is removed, and the first copy makes it again as it saves, and takes the lock on it.
        Directory.Delete(data, recursive: true);
        store.Set("key", "again");
        Assert.Null(FolderLock.TryTake(data));

        // A second copy that comes first to a folder made anew keeps it, and the first saves there no more.
        Directory.Delete(data, recursive: true);
        // The path does not exist at this moment, and TryTake must succeed on it all the same. The
        // block releases the second lock at its end, before the disk is cleared.
        using (var second = FolderLock.TryTake(data))
        {
            Assert.NotNull(second);
            new KeyValueStore(second.Folder).Set("key", "second");
            store.Set("key", "first, later");
            // The late save is refused, not forced over the second copy's data, and stays pending
            // in the first store's memory.
            Assert.True(store.HasUnsavedChanges);
            Assert.Equal("second", new KeyValueStore(new DiskFolder(data)).GetString("key"));
        }

        disk.Delete(recursive: true);
    }

    [Fact]
    public void Each_rename_of_the_save_is_flushed_into_its_folder_so_that_a_power_cut_keeps_it()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/strace"))
        {
            return; // Only a tracer sees what reaches the disk, and only Linux has this one.
        }

        var folder = Directory.CreateTempSubdirectory();
        var data = Path.Combine(folder.FullName, "data");
        var trace = Path.Combine(folder.FullName, "trace");
        // The test assembly is itself started as the program that saves, with arguments that send
        // it into the crash trial as its victim.
        string[] victim = [typeof(CrashTrial).Assembly.Location, "crash", CrashTrial.VictimOption, data];
        // One file of calls for each thread, so that no call is split by another's.
        string[] tracer = ["-ff", "-e", "trace=renameat,renameat2,fsync", "-o", trace];
        ProcessStartInfo traced = new("strace", [.. tracer, "dotnet", .. victim])
        {
            RedirectStandardOutput = true,
        };
        using (var saving = Process.Start(traced)!)
        {
            // A hundred lines of output show that saving is well under way. Should the victim end
            // early, ReadLine returns null at once, so the loop cannot hang.
            for (var said = 0; said < 100; said++)
            {
                _ = saving.StandardOutput.ReadLine();
            }

            // The tracer has the saving process as its child, so the whole tree must go. The wait
            // comes before the trace files are read, as they may still be growing until then.
            saving.Kill(entireProcessTree: true);
            saving.WaitForExit();
        }

        var threads = Directory.GetFiles(folder.FullName, "trace.*").Select(File.ReadAllLines);
        const string save = KeyValueStore.FileName;
        // Matches a successful call such as renameat(5, "save.dat.new", 5, "save.dat") = 0. The
        // back reference demands the same folder descriptor on both sides, and the group keeps it
        // for the check of the flush.
        Regex renameOfTheSave = new($"^renameat2?\\((\\d+), \"{save}.new\", \\1, \"{save}\"(, 0)?\\)\\s+= 0$");

        // The last save of a thread may have been cut short by the kill.
        var calls = threads.SelectMany(thread => thread.Index()
            .Select(call => (Match: renameOfTheSave.Match(call.Item), call.Index))
            .Where(rename => rename.Match.Success)
            .SkipLast(1)
            .Select(rename => (Folder: rename.Match.Groups[1].Value, Next: thread[rename.Index + 1])))
            .ToList();
        // With no renames found, the check below would pass without having looked at anything.
        Assert.True(calls.Count > 10, "The save was hardly written.");

        // The folder in which the save was renamed is flushed before the thread does anything more to its files.
        Assert.All(calls, call => Assert.Matches($"^fsync\\({call.Folder}\\)\\s+= 0$", call.Next));

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Runs the trial with five kills and fails if it counts any of them as a loss.
    /// </summary>
    [Fact]
    public void A_process_that_is_killed_while_saving_loses_nothing() =>
        Assert.DoesNotContain(CrashTrial.Run(kills: 5), kill => kill.IsLoss);

    /// <summary>Fails one change, or every one, leaving half of a write behind.</summary>
    private sealed class FailingFolder(IFolder real, int failingStep) : IFolder
    {
        /// <summary>
        /// Counts writes and moves alike over the whole life of the wrapper and is never set back,
        /// so a chosen step fails once and later attempts pass.
        /// </summary>
        private int step;

        public bool FailsEveryStep { get; init; }

        public byte[]? Read(string name, int largest) => real.Read(name, largest);

        public void Write(string name, byte[] bytes)
        {
            // Half of the bytes land before the step may throw, so a file of 5 bytes is left with
            // 2. If the step passes, the whole file is written over them.
            real.Write(name, bytes[..(bytes.Length / 2)]);
            Step();
            real.Write(name, bytes);
        }

        public string Append(string name, byte[] record, int largest) => throw new NotSupportedException();

        public void Move(string from, string to)
        {
            // Throws before the move is made, so a failed move changes nothing.
            Step();
            real.Move(from, to);
        }

        private void Step()
        {
            // The count goes up even when the step throws, because the increment comes first in
            // the condition. That is what lets the next attempt get past the failing step.
            if (step++ == failingStep || FailsEveryStep)
            {
                throw new IOException("No space left.");
            }
        }
    }

    /// <summary>A folder in which one file belongs to someone else, who may read it.</summary>
    private sealed class UnreadableFolder(IFolder real, string unreadable) : IFolder
    {
        public byte[]? Read(string name, int largest) =>
            name == unreadable ? throw new IOException("Access denied.") : real.Read(name, largest);

        public void Write(string name, byte[] bytes) => real.Write(name, bytes);

        public string? Append(string name, byte[] record, int largest) => real.Append(name, record, largest);

        public void Move(string from, string to) => real.Move(from, to);
    }
}
