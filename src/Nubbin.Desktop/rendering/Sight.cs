namespace Nubbin.Desktop;

/// <summary>What a projection can see, and how large things are in it.</summary>
internal readonly struct Sight
{
    private readonly Plane left, right, bottom, top, near;
    private readonly Vector4 divisor;
    private readonly float pixels;

    /// <param name="worldToClip">Takes row vectors to the cube from -1 to 1.</param>
    /// <param name="height">The height of the picture in pixels.</param>
    public Sight(Matrix4x4 worldToClip, float height)
    {
        WorldToClip = worldToClip;
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        (left, right, bottom, top, near) = (Side(w + x), Side(w - x), Side(w + y), Side(w - y), Side(w + z));
        (divisor, pixels) = (w, y.AsVector3().Length() * height / 2);

        // The eye is the one point that lands at infinite depth in the middle of the picture.
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        var eye = -clipToWorld.Z;
        Eye = w.AsVector3().Length() > 1e-5f ? eye / eye.W : new(eye.AsVector3().Normalized, 0);
    }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>The eye's position; or, with a W of 0, the direction to the eye of a parallel projection.</summary>
    public Vector4 Eye { get; }

    /// <summary>How far a point lies outside the view; negative inside it.</summary>
    public float DistanceOutside(Vector3 point) => -MathF.Min(
        MathF.Min(Plane.DotCoordinate(left, point), Plane.DotCoordinate(right, point)),
        MathF.Min(MathF.Min(Plane.DotCoordinate(bottom, point), Plane.DotCoordinate(top, point)), Depth(point)));

    public float Depth(Vector3 point) => Plane.DotCoordinate(near, point);

    public float PixelsPerUnit(Vector3 point) => pixels / MathF.Max(0.5f, Vector4.Dot(divisor, new Vector4(point, 1)));

    private static Plane Side(Vector4 equation) => Plane.Normalize(new Plane(equation));
}
