namespace Nubbin.Game;

/// <summary>A floor plate of a colour or number puzzle.</summary>
public abstract class Board : Component, IVolumeEnter
{
    /// <summary>The plate's face.</summary>
    public required Renderer _spriteRenderer;

    public abstract void OnVolumeEnter(Collider other);

    protected void Paint(Color color) => _spriteRenderer.Block.Color = color;
}
