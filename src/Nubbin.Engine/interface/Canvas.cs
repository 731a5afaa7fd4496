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
        var canvas = new SceneObject(name, parent).Add(new Canvas { Order = order });
        canvas.Cover(Screen.Size);
        return canvas;
    }

    /// <summary>Stretches it over a logical screen of this size. What is anchored in it moves with its edges.</summary>
    internal void Cover(Vector2 screen)
    {
        this.Rect.Size = screen;
        Transform.Position = new Vector3(screen / 2, 0);
    }

    /// <summary>The canvases that show, bottom first.</summary>
    public static IEnumerable<Canvas> Showing() =>
        Find.All<Canvas>().Where(canvas => canvas.Enabled).OrderBy(canvas => canvas.Order);

    /// <summary>Whether a child is drawn and hit as part of its parent's canvas.</summary>
    public static bool Includes(SceneObject child) => child.ActiveSelf && child.Get<Canvas>() is null;

    protected override void OnCreate() => World.Get<PointerSystem>();
}
