namespace Nubbin.Game;

/// <summary>A wet brush line that runs along a path, dab by dab, with ink flying off its tip.</summary>
public sealed class InkStroke : Component
{
    /// <summary>The length of the dab's mesh, which lies along y.</summary>
    private const float DabLength = 0.25f;

    public required MeshRenderer line;
    public required Mesh dab;
    public required ParticleEffect nib;

    /// <summary>Draws a path in this object's x and y, at an even pace.</summary>
    public Tween Draw(IReadOnlyList<Vector2> path, float seconds)
    {
        Wipe();
        var dabs = LayDabs(path);
        nib.Play();
        return this.TweenNumber(0, dabs.Length, seconds, shown => Show(dabs, Math.Max(1, (int)shown)))
            .Ease(Ease.Linear)
            .OnComplete(() => nib.Stop());
    }

    public void Wipe()
    {
        this.KillTweens();
        nib.Stop();
        line.Copies = [];
    }

    private void Show(MeshCopy[] dabs, int count)
    {
        line.Copies = dabs[..count];
        nib.Transform.LocalPosition = dabs[count - 1].Placement.Translation;
    }

    private MeshCopy[] LayDabs(IReadOnlyList<Vector2> path)
    {
        List<MeshCopy> dabs = [];
        var tip = path[0];
        foreach (var point in path)
        {
            while (Vector2.Distance(tip, point) >= DabLength)
            {
                var run = (point - tip).Normalized * DabLength;
                var placement = Matrix4x4.CreateRotationZ(MathF.Atan2(-run.X, run.Y));
                placement.Translation = new Vector3(tip + (run / 2), 0);
                dabs.Add(new MeshCopy(dab, placement));
                tip += run;
            }
        }

        return [.. dabs];
    }
}
