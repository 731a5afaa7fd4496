namespace Nubbin.Game;

// The screen, measured against the reference canvas, and what lies under the pointer on it.
public sealed partial class Manager
{
    private static readonly Vector2 Reference = new(1280, 720);

    /// <summary>The screen in reference units: one side is exactly the reference's, the other at most.</summary>
    public float screenWidth { get; private set; }

    public float screenHeight { get; private set; }

    /// <summary>The shorter side's share of its reference length.</summary>
    public float screenRate { get; private set; }

    /// <summary>Screen pixels per reference unit.</summary>
    public float standardRate { get; private set; }

    public void ResolutionSetting(Vector2 screen)
    {
        standardRate = MathF.Max(screen.X / Reference.X, screen.Y / Reference.Y);
        (screenWidth, screenHeight) = (screen.X / standardRate, screen.Y / standardRate);
        screenRate = MathF.Min(screenWidth / Reference.X, screenHeight / Reference.Y);
    }

    public static bool IsPointerOverUIObject(Vector2? pos = null) => GetPointerOverUIObject(pos) is not null;

    /// <summary>
    /// The topmost interface object at a screen point (by default the pointer's), or else a flat collider's.
    /// </summary>
    public static SceneObject? GetPointerOverUIObject(Vector2? pos = null)
    {
        var point = pos ?? Input.PointerPosition;
        return Pointer.HitsAt(point) is [var topmost, ..] ? topmost
            : Camera.Main is { } camera ? Physics.Probe(camera.ScreenPointToRay(point).Origin.XY)
            : null;
    }

    /// <summary>Fades a text from here, so that the fade outlives whoever asked for it.</summary>
    public void MyDOFade(Graphic text, float endValue, float duration, float delay) =>
        StartRoutine(DOFade(text, endValue, duration, delay));

    private static IEnumerator<Wait> DOFade(Graphic text, float endValue, float duration, float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        var start = text.Alpha;
        for (var elapsed = 0f; elapsed < duration && start != endValue; elapsed += Time.SmoothDelta)
        {
            text.Alpha = Maths.Lerp(start, endValue, elapsed / duration);
            yield return Wait.NextFrame;
        }

        text.Alpha = endValue;
    }
}
