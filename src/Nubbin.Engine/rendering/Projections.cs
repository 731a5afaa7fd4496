namespace Nubbin.Engine;

/// <summary>Projections from view space, where the camera looks along +z, to the cube from -1 to 1.</summary>
public static class Projections
{
    /// <param name="fieldOfView">From the bottom of the picture to its top, in degrees.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new()
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far)
    {
        Vector3 min = new(left, bottom, near), max = new(right, top, far);
        return Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(new Vector3(2) / (max - min));
    }
}
