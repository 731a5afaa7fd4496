namespace Nubbin.Engine;

/// <summary>Helpers for numbers and angles. Angles are degrees.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates, with <paramref name="t"/> held to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the two, held to [0, 1].</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    /// <summary>The value brought into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped > 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The index brought into [0, count).</summary>
    public static int Wrap(int index, int count) => ((index % count) + count) % count;

    public static float WrapAngle(float degrees) => Repeat(degrees, 360);

    public static Vector3 WrapAngles(Vector3 degrees) =>
        new(WrapAngle(degrees.X), WrapAngle(degrees.Y), WrapAngle(degrees.Z));

    /// <summary>The shortest turn from one angle to the other, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to) =>
        WrapAngle(to - from) is var turn && turn > 180 ? turn - 360 : turn;

    /// <summary>Radians as degrees, without the rounding noise that would make a right angle read 89.99999.</summary>
    internal static float CleanDegrees(double radians)
    {
        const double noise = 1e-4;
        var degrees = double.RadiansToDegrees(radians);
        return WrapAngle((float)(Math.Abs(degrees - Math.Round(degrees)) < noise ? Math.Round(degrees) : degrees));
    }
}
