/*
 * Projects the portal's world position onto the screen in every late update and puts this object
 * there, shifted by Offset; Init must supply both references before the first one.
 */
namespace Nubbin.Game;

/// <summary>Keeps the chosen stage's name over the portal.</summary>
public sealed class PortalText : Component
{
    private static readonly Vector2 Offset = new(10, 40);

    public required Label _text;

    private Camera _camera = null!;
    private Transform _portal = null!;

    public void Init(Camera camera, Transform portal) => (_camera, _portal) = (camera, portal);

    protected override void OnLateUpdate() =>
        Transform.Position = new Vector3(_camera.WorldToScreenPoint(_portal.Position).XY + Offset, 0);
}
