namespace Nubbin.Content;

/// <summary>The sequences of content/cinematics (see docs/cinematics.md).</summary>
public static class Cinematics
{
    public static Shelf<CinemaScript> Shelf { get; } =
        new("cinematics", ".cinema", path => new CinemaScript(Outline.Read(path)));

    /// <summary>
    /// Makes an object that holds the cinematic, its camera and its own actors. It waits to be played.
    /// </summary>
    public static Cinematic Build(string name, SceneObject? parent = null, CinemaCast? cast = null) =>
        Shelf[name].Build(new SceneObject("Cinema", parent), cast ?? new CinemaCast());
}

/// <summary>What a scene lends to a cinematic, under the names that its script uses.</summary>
public sealed class CinemaCast
{
    public Dictionary<string, SceneObject> Objects { get; } = [];

    /// <summary>Each is given the number that follows its name in the script, or 0.</summary>
    public Dictionary<string, Action<int>> Calls { get; } = [];
}
