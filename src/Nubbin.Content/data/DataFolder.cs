namespace Nubbin.Content;

/// <summary>Gives a game the services that keep files: settings, the store, the cloud and analytics.</summary>
public static class DataFolder
{
    /// <summary>The folder within the data folder where rendered sounds are kept.</summary>
    public const string Sounds = "sounds";

    /// <summary>Keeps everything in a real folder.</summary>
    public static void Provide(World world, string path) => Provide(world, new DiskFolder(path));

    /// <summary>Keeps everything in a real folder, and the cloud's files where the settings say.</summary>
    public static void Provide(World world, DiskFolder folder)
    {
        var settings = world.Provide(SettingsFile.Read(folder));
        Provide(world, folder, Cloud(folder, settings[SettingsFile.CloudFolder]));
    }

    /// <summary>Keeps everything in memory, unless told where else.</summary>
    public static void Provide(World world, IFolder? data = null, IFolder? cloud = null)
    {
        data ??= new MemoryFolder();
        world.Provide(world.Provided<Settings>() ?? SettingsFile.Shipped);
        world.Provide(new KeyValueStore(data));
        world.Provide<IAnalytics>(new FileAnalytics(data));
        world.Provide<IOnlineService>(new FileOnlineService(cloud ?? new MemoryFolder()));
    }

    /// <summary>
    /// The cloud folder: a folder within the data folder, or a full path of the player's. One that no path may hold
    /// is reported, and its faults with it, as failed cloud copies.
    /// </summary>
    private static IFolder Cloud(DiskFolder folder, string path)
    {
        try
        {
            return folder.Inner(path);
        }
        catch (Exception fault) when (fault is IOException or ArgumentException)
        {
            return new RefusedFolder($"The cloud folder cannot be used. {fault.Message}");
        }
    }

    /// <summary>A folder that fails every use, for a path that must not be used.</summary>
    private sealed class RefusedFolder(string reason) : IFolder
    {
        public byte[]? Read(string name, int largest) => throw new IOException(reason);

        public void Write(string name, byte[] bytes) => throw new IOException(reason);

        public string? Append(string name, byte[] record, int largest) => throw new IOException(reason);

        public void Move(string from, string to) => throw new IOException(reason);
    }
}
