namespace Nubbin.Game;

/// <summary>
/// Zooms an orthographic camera with two fingers or the wheel. It gives a little past its limits, and springs back.
/// </summary>
public sealed class CameraZoomPinch : Component
{
    private const float SpringTime = 0.3f;
    private const float LeastChange = 1;

    public float minScale = 7;
    public float maxScale = 13;
    public float zoomScale = 0.3f;

    /// <summary>
    /// True from the second finger's landing until the last has lifted. The editor ignores taps meanwhile.
    /// </summary>
    public bool IsZooming { get; private set; }

    protected override void OnUpdate()
    {
        if (!Manager.InEditor && GameManager.Instance is not { gameStart: true, stageClear: false })
        {
            return;
        }

        var camera = Owner.Require<Camera>();
        if (Input.IsPinching)
        {
            IsZooming = true;
            camera.OrthographicSize = Zoomed(camera.OrthographicSize, Input.Pinch);
        }
        else if (IsZooming)
        {
            IsZooming = Input.Touches.Count > 0;
            if (Math.Clamp(camera.OrthographicSize, minScale, maxScale) is var rest && rest != camera.OrthographicSize)
            {
                camera.TweenOrthographicSize(rest, SpringTime);
            }
        }

        GameManager.Instance?.zoom = IsZooming;
    }

    /// <summary>The size after a frame in which the fingers moved so much further apart.</summary>
    private float Zoomed(float size, float spread) => spread switch
    {
        < -LeastChange => size + (size <= maxScale ? zoomScale : zoomScale / 2),
        > LeastChange when size >= minScale => size - zoomScale,
        > LeastChange when size > zoomScale => size - (zoomScale / 2),
        _ => size,
    };
}
