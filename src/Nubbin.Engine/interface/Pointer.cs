namespace Nubbin.Engine;

/// <summary>What lies under a point of the screen, and which widget is highlighted.</summary>
public static class Pointer
{
    /// <summary>The widget that wears the focus ring. It is only a highlight: menus click their own buttons.</summary>
    public static Widget? Selected => World.Current.Get<PointerSystem>().Selected.IfAlive();

    public static void Select(Widget? widget) => World.Current.Get<PointerSystem>().Selected = widget;

    /// <summary>Every object that catches the pointer at a screen point, topmost first.</summary>
    public static List<SceneObject> HitsAt(Vector2 point)
    {
        List<SceneObject> hits = [];
        foreach (var canvas in Canvas.Showing())
        {
            Collect(canvas.Owner, point, hits);
        }

        hits.Reverse();
        return hits;
    }

    public static bool IsOverInterface(Vector2 point) => HitsAt(point).Count > 0;

    public static bool IsOverInterface() => IsOverInterface(Input.PointerPosition);

    private static void Collect(SceneObject target, Vector2 point, List<SceneObject> hits)
    {
        if (target.Get<UiGroup>() is { Enabled: true, BlocksPointer: false } ||
            (target.Get<UiMask>() is { Enabled: true } && !target.Rect.Contains(point)))
        {
            return;
        }

        if (target.Get<Graphic>() is { Enabled: true, CatchesPointer: true } && target.Rect.Contains(point))
        {
            hits.Add(target);
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            if (Canvas.Includes(target.Children[i]))
            {
                Collect(target.Children[i], point, hits);
            }
        }
    }
}
