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

    private readonly List<Collider>?[] buckets = new List<Collider>?[Side * Side];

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
            Visit(collider.Filed, collider, static (bucket, item) => bucket.Remove(item));
            Visit(range, collider, static (bucket, item) => bucket.Add(item));
            collider.Filed = range;
        }
    }

    private static int Bucket(float coordinate) => (int)MathF.Floor(coordinate / BucketSize);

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
