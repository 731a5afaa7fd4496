namespace Nubbin.Game;

/// <summary>Shows what happens to a <see cref="Wall"/>: brush line, doorway, swirl and rubbing out.</summary>
public sealed class WallLook : Component
{
    /// <summary>How far the portal's face lies from the middle of the wall.</summary>
    private const float FaceOffset = 0.22f;

    // In step with the hero's clip.
    private const float BrushLiftTime = 0.2f;
    private const float ArchTime = 0.8f;

    private const string DoorFlag = "Door";

    private static readonly Vector3 TowardsCamera = new(-45, 45, 0);

    private static readonly Vector2[] Arch =
    [
        new(0.69f, 0.1f),
        .. Curve(12, t => new Vector2(0, 1.8f) + (Round(t / 2) * 0.69f)),
        new(-0.69f, 0),
    ];

    private static readonly Vector2[] Spiral =
        Curve(64, t => new Vector2(0, 1.38f) + (Round(t * 2.25f) * new Vector2(0.7f, 0.96f) * (0.15f + (0.85f * t))));

    public required Animator frame;
    public required InkStroke stroke;
    public required SceneObject doorway;
    public required ParticleEffect doorParticle, crumbs;

    public required Animator portal;
    public required Transform badge;
    public required ParticleEffect motes, splash;

    /// <summary>Gives the portal the colour and the symbol of a pair.</summary>
    public Action<int>? ShowPair;

    /// <summary>Draws the arch from right to left, as the brush goes for someone who stands at that point.</summary>
    public void SketchDoor(Vector3 painter)
    {
        stroke.Transform.LocalEuler = Vector3.Up * (Transform.InverseTransformPoint(painter).Z > 0 ? 180 : 0);
        stroke.Draw(Arch, ArchTime).Delay(BrushLiftTime).OnComplete(() =>
        {
            stroke.Wipe();
            doorway.SetActive(true);
        });
        frame.SetBool(DoorFlag, true);
        doorParticle.Play();
    }

    public void SketchPortal(float seconds) => stroke.Draw(Spiral, seconds);

    /// <summary>Starts the swirl on one side of the wall. Anything but a straight side shows none.</summary>
    public void OpenPortal(Direction side, bool atOnce)
    {
        stroke.Wipe();
        if (!side.IsStraight)
        {
            return;
        }

        portal.Owner.SetActive(true);
        portal.Transform.Position = Transform.Position + (side.Vector * FaceOffset);
        portal.Transform.Yaw = side.Opposite.Yaw;
        badge.Euler = TowardsCamera;
        portal.Play(atOnce ? "Open" : "Bloom", 0);
        motes.Clear();
        motes.Play();
        if (!atOnce)
        {
            Shake(splash);
        }
    }

    /// <summary>Something goes into the portal, or comes out.</summary>
    public void Gulp()
    {
        portal.Play("Gulp", 0);
        Shake(splash);
    }

    public void RubOut(bool atOnce)
    {
        var hadDoor = frame.GetBool(DoorFlag);
        stroke.Wipe();
        frame.SetBool(DoorFlag, false);
        doorway.SetActive(false);
        doorParticle.Stop(clear: atOnce);
        motes.Stop(clear: atOnce);
        if (atOnce)
        {
            frame.Play("Bare", 0);
            portal.Owner.SetActive(false);
        }
        else if (hadDoor)
        {
            crumbs.Play();
        }
        else
        {
            portal.Play("Wither", 0);
            Shake(crumbs);
        }
    }

    private static Vector2 Round(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    private static Vector2[] Curve(int steps, Func<float, Vector2> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => at((float)step / steps))];

    private void Shake(ParticleEffect effect)
    {
        frame.Play("Shake", 0);
        effect.Play();
    }
}
