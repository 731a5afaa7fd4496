namespace Nubbin.Engine;

/// <summary>
/// Once a tick, settles every body on the ground and reports what has begun, kept on or stopped touching. It visits
/// the movers and whatever else has moved; a tile that stands still costs nothing.
/// </summary>
internal sealed class ContactSystem : WorldSystem
{
    /// <summary>
    /// How deep in the ground a foot may be and still be lifted out: half a storey, but not a whole one.
    /// </summary>
    private const float LiftDepth = 1.1f;

    /// <summary>How far above the ground a foot still touches it.</summary>
    private const float TouchHeight = 0.1f;

    private readonly ColliderGrid grid = new();
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> movers = [];
    private readonly List<Collider> stale = [];
    private long serials;
    private List<Meeting> meetings = [];
    private List<Meeting> earlier = [];

    public override TickPhase Phase => TickPhase.Contacts;

    public List<Body> Bodies { get; } = [];

    public List<FlatCollider> Flats { get; } = [];

    public void Add(Collider collider)
    {
        collider.Serial = ++serials;
        colliders.Add(collider);
        Refile(collider);
        if (collider.IsMover)
        {
            movers.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        movers.Remove(collider);
        grid.File(collider, null);
        (collider as BodyCollider)?.Ground = null;
    }

    public void Refile(Collider collider) => stale.Add(collider);

    public override void Tick()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        CatchUp();
        foreach (Body body in Bodies)
        {
            body.Settle(this, Time.Delta);
        }

        CatchUp();
        (earlier, meetings) = (meetings, earlier);
        meetings.Clear();
        foreach (Collider mover in movers)
        {
            FindGround(mover);
            FindVolumes(mover);
        }

        Report();
        foreach (Collider mover in movers)
        {
            mover.IsSetDown = false;
        }
    }

    /// <summary>The highest ground that could carry a foot at this point; its top is −∞ when there is none.</summary>
    public Collider? GroundUnder(Vector3 foot, out float top)
    {
        Collider? ground = null;
        top = float.NegativeInfinity;
        foreach (Collider candidate in grid.At(foot))
        {
            if (candidate.IsGround && candidate.Extent.Covers(foot))
            {
                float height = candidate.TopAt(foot);
                if (height > top && height <= foot.Y + LiftDepth)
                {
                    (ground, top) = (candidate, height);
                }
            }
        }

        return ground;
    }

    /// <summary>
    /// The nearest collider that the ray enters; of two at the same distance, the one that came first. Only the
    /// colliders along the ray are asked, so that a pick costs the same over any size of board.
    /// </summary>
    public RayHit? Pick(Ray ray)
    {
        CatchUp();
        NearestHit nearest = new(ray with { Direction = ray.Direction.Normalized });
        foreach (Collider mover in movers)
        {
            nearest.Consider(mover);
        }

        if (!grid.Cross(ref nearest))
        {
            foreach (Collider collider in colliders)
            {
                nearest.Consider(collider);
            }
        }

        return nearest.Hit;
    }

    private void CatchUp()
    {
        foreach (Collider collider in stale)
        {
            if (collider.IsLive)
            {
                collider.Remeasure();
                grid.File(collider, collider.IsMover ? null : ColliderGrid.Under(collider.Extent));
            }
        }

        stale.Clear();
    }

    private void FindGround(Collider mover)
    {
        if (mover is BodyCollider body)
        {
            Vector3 foot = body.Transform.Position;
            Collider? ground = GroundUnder(foot, out float top);
            body.Ground = foot.Y - top <= TouchHeight ? ground : null;
            if (body.Ground is not null)
            {
                meetings.Add(new Meeting(body, body.Ground, OnGround: true));
            }
        }
    }

    private void FindVolumes(Collider mover)
    {
        BucketRange range = ColliderGrid.Under(mover.Extent);
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                foreach (Collider volume in grid.At(x, z))
                {
                    var meeting = new Meeting(mover, volume, OnGround: false);
                    if (volume.IsVolume && mover.Overlaps(volume) && !meetings.Contains(meeting))
                    {
                        meetings.Add(meeting);
                    }
                }
            }
        }
    }

    /// <summary>Exits go first, so that a body stepping from one pad to the next is never on both.</summary>
    private void Report()
    {
        foreach (Meeting meeting in earlier)
        {
            if (!meetings.Contains(meeting))
            {
                meeting.End();
            }
        }

        foreach (Meeting meeting in meetings)
        {
            meeting.Hold(isNew: !earlier.Contains(meeting));
        }
    }
}
