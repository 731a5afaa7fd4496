namespace Nubbin.Game;

/// <summary>
/// An image over the whole screen and a little beyond, which is put back as it was whenever it is switched.
/// </summary>
public sealed class ScreenImage : Component
{
    private const float Overhang = 100;

    public void Enable()
    {
        this.Rect.SizeDelta = new Vector2(Overhang);
        var image = Owner.Require<UiImage>();
        (image.Color, image.CatchesPointer) = (Color.White, true);
    }

    protected override void OnEnable() => Enable();

    protected override void OnDisable() => Enable();
}
