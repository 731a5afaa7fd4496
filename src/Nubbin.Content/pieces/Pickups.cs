namespace Nubbin.Content;

/// <summary>The things that are picked up by walking into them: save points and the worlds' emblems.</summary>
public static class Pickups
{
    public static PieceKind[] Kinds { get; } =
    [
        PieceKind.Built('s', "save point", new PieceLook(Tags.SavePoint, SavePoint, 1.6f)),
        new('E', "emblem", (spot, parent) => Emblem(parent).At(spot.Position)),
    ];

    public static SceneObject SavePoint(SceneObject? parent)
    {
        var root = new SceneObject(Tags.SavePoint, parent).Tagged(Tags.SavePoint);
        var holder = Models.Build("stage/save-point", root).Child("Float");
        holder.Child("Scroll").Add(new AutoRotate { Spin = new Vector3(0, 50, 0) });
        holder.Child("Halo").Add(new AutoRotate { Spin = new Vector3(0, -70, 0) });
        return root.With(new SavePoint { scroll = Floating(root, holder) });
    }

    /// <summary>An emblem that shows the model of the world whose stage it stands in.</summary>
    public static SceneObject Emblem(SceneObject? parent)
    {
        // The grid treats it as it does a save point: walked over, but no place for a box.
        var root = new SceneObject("Emblem", parent).Tagged(Tags.SavePoint);
        var holder = new SceneObject("Float", root).At(0, 1.5f, 0);
        var emblems = Stages.Worlds.Select(
            world => EmblemModel(world, holder).With(new AutoRotate { Spin = new Vector3(0, 60, 0) }));
        return root.With(new EmblemInGame { _emblems = [.. emblems], pickup = Floating(root, holder) });
    }

    /// <summary>A world's medal, about its middle and facing along z.</summary>
    public static SceneObject EmblemModel(Section world, SceneObject? parent) =>
        Models.Build($"stage/emblems/{world.ToString().ToLowerInvariant()}", parent);

    private static Pickup Floating(SceneObject root, SceneObject holder)
    {
        root.Add(new BoxCollider { IsVolume = true, Center = Vector3.Up, Size = new Vector3(0.9f, 2, 0.9f) });
        Particles.Build("sparkle", holder, play: true);
        var burst = Particles.Build("burst", root);
        burst.Transform.LocalPosition = holder.Transform.LocalPosition;
        return root.Add(new Pickup { _startTransform = holder.Transform, _particle = burst });
    }
}
