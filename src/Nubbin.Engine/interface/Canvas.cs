namespace Nubbin.Engine;

/// <summary>
/// The root of a tree of interface. It covers the logical screen, so the world position of anything on it is its
/// screen position.
/// </summary>
public sealed class Canvas : Component
{
    private Canvas()
    {
    }

    /// <summary>Canvases of higher order are drawn over those of lower, and get the pointer first.</summary>
    public int Order { get; set; }

    public static Canvas Create(string name, SceneObject? parent = null, int order = 0)
    {
        var root = new SceneObject(name, parent);
        root.Rect.Size = Screen.Size;
        root.Transform.Position = new Vector3(Screen.Centre, 0);
        return root.Add(new Canvas { Order = order });
    }

    /// <summary>The canvases that show, bottom first.</summary>
    public static IEnumerable<Canvas> Showing() =>
        Find.All<Canvas>().Where(canvas => canvas.Enabled).OrderBy(canvas => canvas.Order);

    /// <summary>Whether a child is drawn and hit as part of its parent's canvas.</summary>
    public static bool Includes(SceneObject child) => child.ActiveSelf && child.Get<Canvas>() is null;

    protected override void OnCreate() => World.Get<PointerSystem>();
}
