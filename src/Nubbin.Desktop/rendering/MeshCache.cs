namespace Nubbin.Desktop;

/// <summary>
/// The meshes that were drawn lately, each at the levels of detail at which it was seen. Cutting a big model takes
/// longer than a frame, so a model is cut in the background as soon as it stands in the scene, and a model whose level
/// changes is drawn at a level it already has until the new one is ready.
/// </summary>
internal sealed class MeshCache(Gpu gpu)
{
    private const int FramesKept = 900;

    /// <summary>Each level's detail, and the pixels to a unit up to which it serves.</summary>
    private static readonly (float Detail, float Reach)[] Levels =
        [(0.5f, 11), (0.68f, 27), (0.92f, 80), (1.55f, 190), (2.4f, float.PositiveInfinity)];

    private readonly Dictionary<(Mesh, Swatches?), Entry> entries = [];
    private int frame;

    public Entry this[Mesh mesh, Swatches? swatches]
    {
        get
        {
            if (!entries.TryGetValue((mesh, swatches), out var entry))
            {
                entries.Add((mesh, swatches), entry = new Entry(gpu, mesh, swatches));
            }

            entry.LastFrame = frame;
            return entry;
        }
    }

    public void NextFrame()
    {
        if (++frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, entry) in entries)
        {
            if (entry.LastFrame < frame - FramesKept)
            {
                entry.Dispose();
                entries.Remove(key);
            }
        }
    }

    private static int LevelFor(float pixelsPerUnit)
    {
        var level = 0;
        while (pixelsPerUnit > Levels[level].Reach)
        {
            level++;
        }

        return level;
    }

    public sealed class Entry(Gpu gpu, Mesh mesh, Swatches? swatches) : IDisposable
    {
        private readonly LevelCuts<GpuMesh, PackedMesh> faces = new(
            Levels.Length,
            level => new PackedMesh(mesh, swatches, Levels[level].Detail),
            packed => new GpuMesh(gpu, packed));

        private readonly LevelCuts<ShadowShape, ShadowShape> shadows =
            new(Levels.Length, level => new ShadowShape(mesh, Levels[level].Detail), shape => shape);

        public int LastFrame { get; set; }

        public Vector3 Centre { get; } = (mesh.Min + mesh.Max) / 2;

        public float Radius { get; } = Vector3.Distance(mesh.Min, mesh.Max) / 2;

        public bool CastsShadow { get; } = mesh.Parts.Any(part => part.Paint is { CastsShadow: true, IsClear: false });

        public bool Glows { get; } = mesh.Parts.Any(part => part.Paint.Glow > Paint.BloomThreshold);

        public Shading Shading { get; } =
            (mesh.Parts.Any(part => part.Paint.Outlined || part.Paint.Gloss > 0) ? Shading.Sheen : 0)
            | (mesh.Parts.Any(part => part.Paint.Sway > 0) ? Shading.Sway : 0);

        public GpuMesh At(float pixelsPerUnit) => faces.At(LevelFor(pixelsPerUnit), LastFrame);

        public ShadowShape ShadowAt(float pixelsPerUnit) => shadows.At(LevelFor(pixelsPerUnit), LastFrame);

        /// <summary>Starts cutting the levels at which the mesh would be seen and cast its shadow.</summary>
        public void Foresee(float pixelsPerUnit, float? shadowPixelsPerUnit)
        {
            faces.Start(LevelFor(pixelsPerUnit));
            if (CastsShadow && shadowPixelsPerUnit is { } shadowPixels)
            {
                shadows.Start(LevelFor(shadowPixels));
            }
        }

        public void Dispose() => faces.ForEach(face => face.Dispose());
    }
}
