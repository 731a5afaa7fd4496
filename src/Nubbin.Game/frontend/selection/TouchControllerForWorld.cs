namespace Nubbin.Game;

/// <summary>Turns a tap on a model, in the world or among the interface, into the name of the model's layer.</summary>
public sealed class TouchControllerForWorld
{
    public event Action<string>? Touched;

    public bool IsTouch { get; set; } = true;

    public void TouchUpdate()
    {
        if (IsTouch && Input.PointerReleased && Pick(Input.PointerPosition) is { } target)
        {
            Touched?.Invoke(target.Layer);
        }
    }

    private static SceneObject? Pick(Vector2 point) => Pointer.HitsAt(point).FirstOrDefault()
        ?? (Camera.Main is { } camera ? Physics.Pick(camera.ScreenPointToRay(point))?.Collider.Owner : null);
}
