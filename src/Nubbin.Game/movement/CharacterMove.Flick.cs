namespace Nubbin.Game;

// On a board a short drag of the on-screen stick is the finger's tap: it turns him to the next cell on the side that
// the drag points to, as a tap of the key for that side of the screen does, and takes no step. A push held longer
// walks the way the camera sees it, and one that comes soon after a walk walks at once.
public sealed partial class CharacterMove
{
    /// <summary>The most ticks that the stick may be pushed and still be a tap: 21, or 0.35 s.</summary>
    public const int FlickTicks = 21;

    private int flickTicks;
    private bool isFlicking;

    /// <summary>
    /// Counts the ticks of a push of the on-screen stick. While it is a tap, the way to the cell that it turns him to.
    /// </summary>
    private Vector3? Flick(VirtualJoystick stick, Transform camera, bool byTouch)
    {
        if (!byTouch || IsIntro)
        {
            flickTicks = 0;
            return null;
        }

        if (flickTicks++ == 0)
        {
            isFlicking = stillTicks >= TapTicks;
        }

        return isFlicking && flickTicks <= FlickTicks
            ? BoardKeys.Way(ScreenSide(stick.Horizontal(true), stick.Vertical(true)), camera.Yaw)
            : null;
    }

    /// <summary>The keys and the stick are at rest: the next press may be a tap again.</summary>
    private void EndTaps()
    {
        IsTap(byKeys: false);
        flickTicks = 0;
    }

    /// <summary>The side of the screen that a push points to, as the walking key for it would be held.</summary>
    private static Vector3 ScreenSide(float right, float up) => MathF.Abs(right) >= MathF.Abs(up)
        ? new Vector3(MathF.Sign(right), 0, 0)
        : new Vector3(0, 0, MathF.Sign(up));
}
