namespace Nubbin.Content;

/// <summary>Gives models the motion written in content/clips (see docs/animation.md).</summary>
public static class Animators
{
    public static Shelf<ClipFile> Shelf { get; } = new("clips", ".clip", path => ClipFile.Read(Outline.Read(path)));

    /// <summary>Adds an animator to a model, and a <see cref="SoftBody"/> if the file has soft parts.</summary>
    public static Animator Attach(SceneObject model, string name) => Shelf[name].AttachTo(model);
}
