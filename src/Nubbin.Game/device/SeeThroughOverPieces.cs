namespace Nubbin.Game;

/// <summary>
/// Lets the board show through a thumb button while a piece or a character stands under it, so that nothing that
/// matters hides behind the touch controls. The button still takes a tap meanwhile.
/// </summary>
public sealed class SeeThroughOverPieces : Component
{
    private const float SeeThrough = 0.4f;
    private const float FadeTime = 0.2f;

    private UiGroup _group = null!;

    protected override void OnCreate() => _group = Owner.Get<UiGroup>() ?? Owner.Add<UiGroup>();

    protected override void OnLateUpdate() =>
        _group.Alpha = Maths.MoveTowards(_group.Alpha, IsOverPiece() ? SeeThrough : 1, Time.UnscaledDelta / FadeTime);

    private bool IsOverPiece()
    {
        if (GridManager.Instance is not { } grid || Camera.Main is not { } camera)
        {
            return false;
        }

        var area = Owner.Rect.ScreenArea;
        foreach (var node in grid.nodes)
        {
            if (IsSeen(node.triggerObj, area, camera) || IsSeen(node.buttonObj, area, camera)
                || IsSeen(node.charObj, area, camera))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsSeen(SceneObject? thing, Area area, Camera camera) =>
        thing is { ActiveInHierarchy: true } && area.Contains(camera.WorldToScreenPoint(thing.Transform.Position).XY);
}
