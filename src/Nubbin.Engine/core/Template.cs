namespace Nubbin.Engine;

/// <summary>
/// Builds a fresh tree of objects under <paramref name="parent"/> and returns its top. Running the builder again is
/// how things are copied: each copy's inner references are right by construction.
/// </summary>
public delegate SceneObject Template(SceneObject? parent);

public static class Templates
{
    /// <summary>
    /// Builds the tree, lets <paramref name="prepare"/> adjust it, and only then runs its creation calls.
    /// </summary>
    public static SceneObject Spawn(this Template template, SceneObject? parent = null,
        Action<SceneObject>? prepare = null)
    {
        SceneObject? made = null;
        World.Current.Build(() =>
        {
            made = template(parent);
            prepare?.Invoke(made);
        });
        return made!;
    }
}
