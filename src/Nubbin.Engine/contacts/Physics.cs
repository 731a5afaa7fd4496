namespace Nubbin.Engine;

/// <summary>Questions about the colliders of the running game.</summary>
public static class Physics
{
    /// <summary>The nearest enabled collider that the ray enters, volumes included.</summary>
    public static RayHit? Pick(Ray ray) => World.Current.Get<ContactSystem>().Pick(ray);

    /// <summary>The object whose <see cref="FlatCollider"/> lies at a point of the x-y plane.</summary>
    public static SceneObject? Probe(Vector2 point) =>
        World.Current.Get<ContactSystem>().Flats.Find(flat => flat.Contains(point))?.Owner;
}
