namespace Nubbin.Game;

/// <summary>Sets its label's font size, and keeps it for those who scale other things to match.</summary>
public sealed class FontSizeController : Component
{
    public int SIZE = 16;

    protected override void OnCreate() => Owner.Get<Label>()?.FontSize = SIZE;
}
