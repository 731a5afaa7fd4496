namespace Nubbin.Game;

// On a board the finger walks as the keys do: along one of the board's axes, at a walker's pace, kept to the middle of
// his lane, and let go he ends his step in the middle of a cell. The axis is the one nearest the way the camera sees
// the push, so that a push towards a cell on the screen goes to that cell, and it is kept for as long as the push
// stays near it. A short drag of the on-screen stick is the finger's tap: it turns him to the next cell that way, and
// takes no step. A push held longer walks, and one that comes soon after a walk walks at once.
public sealed partial class CharacterMove
{
    /// <summary>The most ticks that the stick may be pushed and still be a tap: 21, or 0.35 s.</summary>
    public const int FlickTicks = 21;

    /// <summary>
    /// The cosine of 60°: a push keeps its axis until it is this far off it, a good way past the 45° at which the next
    /// axis is nearer, so that a finger that wavers near the middle of two does not swing him from one to the other.
    /// </summary>
    private const float KeepAxisCosine = 0.5f;

    private int flickTicks;
    private bool isFlicking;
    private Vector3 fingerAxis;

    /// <summary>Whether the finger, and not the pad, holds the stick on a board.</summary>
    private bool IsFingerOnBoard(VirtualJoystick stick) => stick.IsMove() && !pause && !IsIntro;

    /// <summary>The board's axis that the finger sends him along.</summary>
    private Vector3 FingerWay(VirtualJoystick stick, Transform camera)
    {
        var push = new Vector3(stick.Horizontal(true), 0, stick.Vertical(true));
        var seen = Vector3.Transform(push, Quaternion.Euler(0, camera.Yaw, 0)).Normalized;
        if (fingerAxis == Vector3.Zero || Vector3.Dot(seen, fingerAxis) < KeepAxisCosine)
        {
            fingerAxis = MathF.Abs(seen.X) >= MathF.Abs(seen.Z)
                ? new Vector3(MathF.Sign(seen.X), 0, 0)
                : new Vector3(0, 0, MathF.Sign(seen.Z));
        }

        return fingerAxis;
    }

    /// <summary>Counts the ticks of a push of the on-screen stick on a board. True while it is a tap.</summary>
    private bool IsFlick(bool byFinger)
    {
        if (!byFinger)
        {
            (flickTicks, fingerAxis) = (0, Vector3.Zero);
            return false;
        }

        if (flickTicks++ == 0)
        {
            isFlicking = stillTicks >= TapTicks;
        }

        return isFlicking && flickTicks <= FlickTicks;
    }

    /// <summary>The keys and the stick are at rest: the next press may be a tap again.</summary>
    private void EndTaps()
    {
        IsTap(byKeys: false);
        IsFlick(byFinger: false);
    }
}
