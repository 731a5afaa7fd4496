namespace Nubbin.Engine;

/// <summary>The enabled cameras and mesh renderers of one game: all that its host needs in order to draw it.</summary>
public sealed class DrawList
{
    public static DrawList Current => World.Current.Get<DrawList>();

    public List<MeshRenderer> Renderers { get; } = [];

    /// <summary>A picture of the screen that was asked for. The host develops it and empties this.</summary>
    public Snapshot? WantedSnapshot { get; set; }

    internal List<Camera> Cameras { get; } = [];

    internal void Enlist(MeshRenderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    // The last one takes the freed slot, so that a board of thousands unloads in one sweep.
    internal void Discharge(MeshRenderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
