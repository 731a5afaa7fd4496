namespace Nubbin.Game;

// Two keys are never let go in the same instant. A diagonal takes two of them, and for the moment between letting go
// of one and of the other he is steered by the one still held, along an axis. He stops facing the way that he walked,
// not that of the moment.
public sealed partial class CharacterMove
{
    /// <summary>How long a way must be held to count as the one he walked: a tenth of a second.</summary>
    private const int SteadyWayFrames = 6;

    /// <summary>The cosine below which two ways are not the same.</summary>
    private const float SameWayCosine = 0.999f;

    /// <summary>The cosines of 35° and 55°: a way that one key of a pair gives lies 45° off the pair's.</summary>
    private const float HalfPairCosineHigh = 0.82f, HalfPairCosineLow = 0.57f;

    private Vector3 steadyWay, lastWay;
    private int framesOnWay;

    private void NoteWay(Vector3 wish)
    {
        var way = wish.Normalized;
        if (Vector3.Dot(way, lastWay) > SameWayCosine)
        {
            framesOnWay++;
            return;
        }

        steadyWay = framesOnWay >= SteadyWayFrames ? lastWay : Vector3.Zero;
        (lastWay, framesOnWay) = (way, 1);
    }

    /// <summary>
    /// At rest again: a way held only a moment, 45° off the steady one before it, was a pair being let go.
    /// </summary>
    private void FaceSteadyWay()
    {
        var turn = Vector3.Dot(steadyWay, lastWay);
        if (framesOnWay < SteadyWayFrames && steadyWay != Vector3.Zero
            && turn is > HalfPairCosineLow and < HalfPairCosineHigh)
        {
            Transform.LookAt(Transform.Position + steadyWay);
            if (FaceAndOffer() is { } front)
            {
                player.SetDirection(front);
            }
        }
        else
        {
            SquareUp(lastWay);
        }

        ForgetWay();
    }

    /// <summary>Forgets the ways that he walked, once he is at rest or something else moves him.</summary>
    private void ForgetWay() =>
        (steadyWay, lastWay, framesOnWay, isOnKeys, stepEnd) = (Vector3.Zero, Vector3.Zero, 0, false, null);
}
