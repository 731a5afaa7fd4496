namespace Nubbin.Tests;

public class StoreTests
{
    private readonly MemoryFolder folder = new();

    public StoreTests() => _ = new World();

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
        if (startsDamaged)
        {
            new KeyValueStore(folder).Set("key", "lost");
            folder.Write(KeyValueStore.FileName, "rot"u8.ToArray());
        }

        var store = new KeyValueStore(new FailingFolder(folder, step));
        store.Set("key", "new");
        Assert.Equal((true, "new"), (store.HasUnsavedChanges, store.GetString("key")));
        Assert.Equal("old", new KeyValueStore(folder).GetString("key"));

        store.Set("key", "new");
        Assert.Equal("new", new KeyValueStore(folder).GetString("key"));
    }

    [Fact]
    public void Any_damage_falls_back_to_the_previous_copy()
    {
        var store = new KeyValueStore(folder);
        store.Set("name", "너빈\n\"1\"");
        store.Set("count", 7);
        var sound = folder.Read(KeyValueStore.FileName)!;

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

    [Fact]
    public void A_full_disk_keeps_the_old_save()
    {
        var disk = Directory.CreateTempSubdirectory();
        var store = new KeyValueStore(new DiskFolder(disk.FullName));
        store.Set("key", "old");
        var draft = Path.Combine(disk.FullName, $"{KeyValueStore.FileName}.new");

        // Where there is no device that is always full, a folder in the draft's place refuses the write instead.
        _ = OperatingSystem.IsLinux() ? File.CreateSymbolicLink(draft, "/dev/full") : Directory.CreateDirectory(draft);
        store.Set("key", "new");

        Assert.True(store.HasUnsavedChanges);
        Assert.Equal("old", new KeyValueStore(new DiskFolder(disk.FullName)).GetString("key"));
        disk.Delete(recursive: true);
    }

    [Fact]
    public void A_process_that_is_killed_while_saving_loses_nothing() =>
        Assert.DoesNotContain(CrashTrial.Run(kills: 5), kill => kill.IsLoss);

    /// <summary>Fails one change, leaving half of a write behind.</summary>
    private sealed class FailingFolder(IFolder real, int failingStep) : IFolder
    {
        private int step;

        public byte[]? Read(string name) => real.Read(name);

        public void Write(string name, byte[] bytes)
        {
            real.Write(name, bytes[..(bytes.Length / 2)]);
            Step();
            real.Write(name, bytes);
        }

        public void Append(string name, byte[] bytes) => throw new NotSupportedException();

        public void Move(string from, string to)
        {
            Step();
            real.Move(from, to);
        }

        private void Step()
        {
            if (step++ == failingStep)
            {
                throw new IOException("No space left.");
            }
        }
    }
}
