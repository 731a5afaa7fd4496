/*
 * Answers look-ups by filtering the current world's registry lists anew at each call, so nothing
 * is cached here and a switched-off object drops out at once.
 */
namespace Nubbin.Engine;

/// <summary>Look-ups in the current game. They see active objects only, oldest first.</summary>
public static class Find
{
    private static Registry Registry => World.Current.Registry;

    public static T? First<T>() where T : Component =>
        (T?)Registry.OfType(typeof(T)).Find(static component => IsActive(component));

    /// <summary>
    /// Copies the matches into a new list, which the caller may change without touching the
    /// registry.
    /// </summary>
    public static List<T> All<T>() where T : Component => [.. Registry.OfType(typeof(T)).Where(IsActive).Cast<T>()];

    public static SceneObject? WithTag(string tag) =>
        Registry.WithTag(tag).Find(static target => target.ActiveInHierarchy);

    public static List<SceneObject> AllWithTag(string tag) =>
        Registry.WithTag(tag).FindAll(static target => target.ActiveInHierarchy);

    public static SceneObject? Named(string name) =>
        Registry.Objects.Find(target => target.ActiveInHierarchy && target.Name == name);

    /// <summary>The objects without a parent, active or not.</summary>
    public static List<SceneObject> Roots() => Registry.Objects.FindAll(static target => target.Parent is null);

    /// <summary>
    /// A component can be destroyed alone while its object stays active, hence the second test.
    /// </summary>
    private static bool IsActive(Component component) => component.Owner.ActiveInHierarchy && !component.IsDestroyed;
}
