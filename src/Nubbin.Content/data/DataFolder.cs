namespace Nubbin.Content;

/// <summary>Gives a game the services that keep files: settings, the store, the cloud and analytics.</summary>
public static class DataFolder
{
    /// <summary>Keeps everything in a real folder.</summary>
    public static void Provide(World world, string path)
    {
        var settings = world.Provide(SettingsFile.Read(path));
        Provide(world, new DiskFolder(path), new DiskFolder(Path.Combine(path, settings[SettingsFile.CloudFolder])));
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
}
