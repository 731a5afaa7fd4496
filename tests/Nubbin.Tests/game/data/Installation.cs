/*
 * Keeps the folders and the device that outlive a game, so that a test can start several games in
 * turn on the same stored data. Start launches an empty scene with them, ticks it twice and fails
 * the test if the journal holds an error. The overload with a text writes it to the store first,
 * because the game has to find it there when it starts.
 */
using System.Text;

namespace Nubbin.Tests;

/// <summary>One machine's folders, on which games with nothing but the lasting services can be started.</summary>
internal sealed class Installation
{
    public const string Scene = "Empty";

    public IFolder Folder { get; init; } = new MemoryFolder();

    public IFolder Cloud { get; init; } = new MemoryFolder();

    public Device Device { get; init; } = new();

    public static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// A missing file reads as empty text, so a test can compare the contents without asking
    /// whether the file exists.
    /// </summary>
    public static string TextOf(IFolder folder, string file) =>
        Encoding.UTF8.GetString(folder.Read(file, int.MaxValue) ?? []);

    /// <summary>Starts on a store that holds one text.</summary>
    public World Start(DataType key, string text)
    {
        new KeyValueStore(Folder).Set(key.ToString(), text);
        return Start();
    }

    public World Start(Action? build = null)
    {
        var world = new GameLauncher
        {
            Scene = Scene,
            Build = build ?? (() => { }),
            Host = game =>
            {
                DataFolder.Provide(game, Folder, Cloud);
                game.Provide(Device);
            },
        }.Launch();
        world.Tick(2);
        Assert.Empty(world.Journal.Errors);
        return world;
    }
}
