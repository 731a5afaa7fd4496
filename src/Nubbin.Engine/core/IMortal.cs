namespace Nubbin.Engine;

/// <summary>Something that lives in a scene and can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
