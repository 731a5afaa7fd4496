namespace Nubbin.Game;

// The view and the current layer, as the buttons and the other editor pieces reach them. EditorCamera moves them.
public sealed partial class MapEditor
{
    public static Vector3 HomeAngles { get; } = new(45, 45, 0);

    public required EditorCamera view { get; init; }

    public Camera myCamera => view.myCamera;

    public Transform cameraPivot => view.cameraPivot;

    /// <inheritdoc cref="EditorCamera._gridHeight"/>
    public float _gridHeight => view._gridHeight;

    public void GridUp() => view.GridUp();

    public void GridDown() => view.GridDown();

    public void RotateRight() => view.RotateRight();

    public void RotateLeft() => view.RotateLeft();

    public void CameraHome() => view.CameraHome();
}
