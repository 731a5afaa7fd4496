namespace Nubbin.Engine;

/// <summary>Values that every mesh sees: the spheres from which swaying plants bend away.</summary>
public sealed class ShaderGlobals
{
    public static ShaderGlobals Current => World.Current.Get<ShaderGlobals>();

    /// <summary>How many entries of the two arrays count.</summary>
    public int PositionArray { get; set; }

    public Vector4[] Positions { get; set; } = [];

    public float[] RadiusArray { get; set; } = [];
}
