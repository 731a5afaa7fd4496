namespace Nubbin.Engine;

/// <summary>
/// A convex shape on an object. Any collider can be picked; its flags say whether it also carries walkers, notices
/// what enters it, or is noticed. None of them blocks anything sideways: that is the business of the game's grid.
/// </summary>
public abstract class Collider : Component
{
    private const int OverlapRounds = 6;
    private const float OverlapSlack = 1e-6f;

    private ContactSystem? system;
    private bool stale = true;

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    /// <summary>Carries bodies, and tells its object's <see cref="IContactEnter"/> components about them.</summary>
    public bool IsGround { get; set; }

    /// <summary>Tells its object's <see cref="IVolumeEnter"/> components about the movers inside it.</summary>
    public bool IsVolume { get; set; }

    /// <summary>Is noticed by volumes.</summary>
    public bool IsMover { get; init; }

    public string Tag => Owner.Tag;

    /// <summary>Was put where it stands since the last tick, and has not been seen there yet.</summary>
    internal bool IsSetDown { get; set; }

    internal bool IsLive => system is not null;

    internal Extent Extent { get; private set; }

    /// <summary>Counts up as colliders join the contact system, so that it can tell which came first.</summary>
    internal long Serial { get; set; }

    /// <summary>The buckets of the <see cref="ColliderGrid"/> in which it is filed.</summary>
    internal BucketRange? Filed { get; set; }

    private protected Vector3 WorldCenter { get; private set; }

    /// <summary>
    /// Says that the mover was put where it now stands, not brought there by a move of its own: the volumes that it
    /// is found in at the next tick hear <see cref="IVolumeSetDown"/>, not <see cref="IVolumeEnter"/>. Ground hears
    /// of it as ever, as it carries whoever stands on it however he came. A mover that is off is left as it is: one
    /// that is switched on comes in.
    /// </summary>
    public void SetDown()
    {
        IsSetDown = IsMover && IsLive;
        MarkStale();
    }

    /// <summary>Catches up with the object's pose.</summary>
    internal void Remeasure()
    {
        stale = false;
        WorldCenter = Locate();
        Extent = Extent.Around(WorldCenter, Measure());
    }

    /// <summary>Hops to and fro between the nearest points of the two shapes, which meet if the shapes do.</summary>
    internal bool Overlaps(Collider other)
    {
        if (!Extent.Overlaps(other.Extent))
        {
            return false;
        }

        Vector3 mine = WorldCenter;
        for (int round = 0; round < OverlapRounds; round++)
        {
            Vector3 theirs = other.ClosestPoint(mine);
            mine = ClosestPoint(theirs);
            if (Vector3.DistanceSquared(mine, theirs) < OverlapSlack)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The height at which it carries a foot that is over or in it.</summary>
    internal virtual float TopAt(Vector3 point) => Extent.Max.Y;

    internal abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>The distance at which a ray of unit direction enters the shape.</summary>
    internal abstract float? Cast(in Ray ray);

    protected override void OnEnable()
    {
        system = World.Get<ContactSystem>();
        stale = true;
        system.Add(this);
        Transform.Moved += MarkStale;
    }

    protected override void OnDisable()
    {
        IsSetDown = false;
        Transform.Moved -= MarkStale;
        system?.Remove(this);
        system = null;
    }

    private protected static Vector3 Shorten(Vector3 offset, float length) =>
        offset.LengthSquared() > length * length ? Vector3.Normalize(offset) * length : offset;

    private protected void MarkStale()
    {
        if (!stale)
        {
            stale = true;
            system?.Refile(this);
        }
    }

    private protected virtual Vector3 Locate() => Transform.TransformPoint(Center);

    /// <summary>Takes the shape's size in the world, and returns how far it reaches along each world axis.</summary>
    private protected abstract Vector3 Measure();
}
