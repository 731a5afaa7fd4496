namespace Nubbin.Engine;

/// <summary>
/// The place from which sources that have a range are heard. Without one they are heard alike everywhere.
/// </summary>
public sealed class SoundListener : Component
{
    private const float FullVolumeShare = 0.25f;
    private const float WidestPan = 0.6f;

    /// <summary>How loud a source is on the left and on the right.</summary>
    internal static Vector2 Hear(Vector3 source, float range)
    {
        if (Find.First<SoundListener>() is not { Enabled: true } listener)
        {
            return Vector2.One;
        }

        var offset = (source - listener.Transform.Position) / range;
        var loudness = Math.Clamp((1 - offset.Length()) / (1 - FullVolumeShare), 0, 1);

        // Left and right are the picture's, however the thing that carries the listener has turned.
        var right = (Camera.Main?.Transform ?? listener.Transform).Right;
        var pan = Math.Clamp(Vector3.Dot(offset, right), -WidestPan, WidestPan);
        return loudness * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}
