namespace Nubbin.Content;

/// <summary>The objects of one built cinematic, by the names that its script uses.</summary>
internal sealed class CinemaSet
{
    // Above a scene's own camera, so that the cinematic takes the screen by switching its camera on.
    private const int CameraDepth = 10;

    private readonly Dictionary<string, SceneObject> objects;
    private readonly CinemaCast cast;

    public CinemaSet(SceneObject root, CinemaCast cast)
    {
        (Root, this.cast, objects) = (root, cast, new(cast.Objects));
        var stand = new SceneObject("CinemaCamera", root).Hidden();
        stand.Add<BloomEffect>();
        Camera = stand.Add(new Camera { Depth = CameraDepth });
        Operator = stand.Add(new CameraOperator(Camera));
    }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    public CameraOperator Operator { get; }

    public void Add(string name, SceneObject actor) => objects[name] = actor;

    /// <summary>"actor", or "actor/node" for a part of it.</summary>
    public SceneObject Find(Value name)
    {
        var path = name.Split('/');
        return path.Skip(1).Aggregate(
            path[0].OneOf(objects),
            (whole, part) => whole.FindChild(part.Text) ?? throw part.Expected($"a part of {whole.Name}"));
    }

    /// <summary>The component of a kind that an actor must have for a cue to work.</summary>
    public T Part<T>(Value name) where T : Component =>
        Find(name).GetInChildren<T>(includeInactive: true) ?? throw name.Expected($"something with a {typeof(T).Name}");

    public Action<int> Call(Value name) => name.OneOf(cast.Calls);
}

/// <summary>
/// A place in a script: "x,y,z" in the cinematic's own space, or "actor" or "actor+x,y,z", wherever it is.
/// </summary>
internal sealed class CinemaPoint
{
    private readonly Value? anchor;
    private readonly Vector3 offset;

    public CinemaPoint(Value value)
    {
        if (value.Text is [var first, ..] && char.IsLetter(first))
        {
            var parts = value.Split('+');
            (anchor, offset) = (parts[0], parts.Length > 1 ? parts[1].Vector3() : default);
        }
        else
        {
            offset = value.Vector3();
        }
    }

    public static CinemaPoint? Read(Value? value) => value is { } given ? new CinemaPoint(given) : null;

    public Func<Vector3> In(CinemaSet set)
    {
        var origin = anchor is { } name ? set.Find(name).Transform : null;
        return () => origin?.Position + offset ?? set.Root.Transform.TransformPoint(offset);
    }
}
