using System.Runtime.InteropServices;

namespace Nubbin.Engine;

/// <summary>The buckets under a collider, both ends included.</summary>
internal readonly record struct BucketRange(int MinX, int MinZ, int MaxX, int MaxZ);

/// <summary>Files colliders by where they stand, so that a query meets a handful of them on any board.</summary>
internal sealed class ColliderGrid
{
    private const float BucketSize = 4f;

    /// <summary>The buckets wrap around, which bounds the cost of a huge or far-away collider.</summary>
    private const int Side = 32;

    /// <summary>A ray that would cross more buckets than this is checked against every collider instead.</summary>
    private const int MostBucketsCrossed = 4 * Side;

    /// <summary>Covers the rounding of extents, so that a shape that grazes a bucket's edge is still met.</summary>
    private const float Slack = 1e-3f;

    private readonly List<Collider>?[] buckets = new List<Collider>?[Side * Side];

    /// <summary>
    /// Holds every filed collider. It grows as they come, and is measured afresh once many have gone.
    /// </summary>
    private Extent? room;
    private int filedCount;
    private int goneSinceMeasured;

    public static BucketRange Under(in Extent extent)
    {
        int x = Bucket(extent.Min.X);
        int z = Bucket(extent.Min.Z);
        return new(x, z, Math.Min(Bucket(extent.Max.X), x + Side - 1), Math.Min(Bucket(extent.Max.Z), z + Side - 1));
    }

    public ReadOnlySpan<Collider> At(int x, int z) => CollectionsMarshal.AsSpan(buckets[Slot(x, z)]);

    public ReadOnlySpan<Collider> At(Vector3 point) => At(Bucket(point.X), Bucket(point.Z));

    /// <summary>Moves a collider to other buckets; null takes it out.</summary>
    public void File(Collider collider, BucketRange? range)
    {
        if (collider.Filed != range)
        {
            filedCount += (range is null ? 0 : 1) - (collider.Filed is null ? 0 : 1);
            goneSinceMeasured += range is null && collider.Filed is not null ? 1 : 0;
            Visit(collider.Filed, collider, static (bucket, item) => bucket.Remove(item));
            Visit(range, collider, static (bucket, item) => bucket.Add(item));
            collider.Filed = range;
        }

        if (range is not null)
        {
            room = room?.Union(collider.Extent) ?? collider.Extent;
        }
    }

    /// <summary>
    /// Offers the filed colliders that a ray may meet to <paramref name="nearest"/>, bucket by bucket from the nearest,
    /// until no further bucket could hold a nearer hit. False when the ray would cross too many buckets for that to
    /// pay.
    /// </summary>
    public bool Cross(ref NearestHit nearest)
    {
        if (goneSinceMeasured > filedCount)
        {
            MeasureRoom();
        }

        var ray = nearest.Ray;
        if (room is not { } space || !Span(ray, space, out var enter, out var leave))
        {
            return true;
        }

        var start = ray.At(enter);
        var (x, z) = (Bucket(start.X), Bucket(start.Z));
        var (stepX, stepZ) = (Math.Sign(ray.Direction.X), Math.Sign(ray.Direction.Z));
        var (nextX, acrossX) = Crossings(start.X, x, ray.Direction.X, enter);
        var (nextZ, acrossZ) = Crossings(start.Z, z, ray.Direction.Z, enter);
        for (var crossed = 0; crossed < MostBucketsCrossed; crossed++)
        {
            foreach (var collider in At(x, z))
            {
                nearest.Consider(collider);
            }

            var exit = MathF.Min(nextX, nextZ);
            if (nearest.Distance < exit - Slack || exit > leave)
            {
                return true;
            }

            if (nextX < nextZ)
            {
                (x, nextX) = (x + stepX, nextX + acrossX);
            }
            else
            {
                (z, nextZ) = (z + stepZ, nextZ + acrossZ);
            }
        }

        return false;
    }

    private static int Bucket(float coordinate) => (int)MathF.Floor(coordinate / BucketSize);

    /// <summary>
    /// Along one axis: the distance at which the ray first leaves the bucket that it starts in, and the distance
    /// between two such crossings. Both are infinite for a ray that runs across the axis.
    /// </summary>
    private static (float Next, float Across) Crossings(float start, int bucket, float direction, float travelled)
    {
        if (direction == 0)
        {
            return (float.PositiveInfinity, float.PositiveInfinity);
        }

        var edge = (bucket + (direction > 0 ? 1 : 0)) * BucketSize;
        return (travelled + ((edge - start) / direction), BucketSize / MathF.Abs(direction));
    }

    /// <summary>Where a ray enters and leaves a box, a little enlarged; false if it misses.</summary>
    private static bool Span(in Ray ray, in Extent box, out float enter, out float leave)
    {
        var span = new RaySpan(ray.Origin - box.Center, ray.Direction);
        var half = ((box.Max - box.Min) / 2) + new Vector3(Slack);
        span.KeepBetween(Vector3.UnitX, half.X);
        span.KeepBetween(Vector3.UnitY, half.Y);
        span.KeepBetween(Vector3.UnitZ, half.Z);
        (enter, leave) = span.Ahead;
        return enter <= leave;
    }

    private void MeasureRoom()
    {
        room = null;
        goneSinceMeasured = 0;
        var measured = new HashSet<Collider>();
        foreach (var bucket in buckets)
        {
            foreach (var collider in bucket ?? [])
            {
                if (measured.Add(collider))
                {
                    room = room?.Union(collider.Extent) ?? collider.Extent;
                }
            }
        }
    }

    private static int Slot(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));

    private void Visit(BucketRange? area, Collider collider, Action<List<Collider>, Collider> change)
    {
        if (area is not { } range)
        {
            return;
        }

        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                change(buckets[Slot(x, z)] ??= [], collider);
            }
        }
    }
}
