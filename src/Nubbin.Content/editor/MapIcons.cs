namespace Nubbin.Content;

/// <summary>The pictures of the editor's kinds: their own models, seen much as the board shows them.</summary>
public static class MapIcons
{
    private const float Pitch = 32;
    private const float Yaw = 45;
    private const float TowardsViewer = 205;

    /// <summary>The parts that are modelled white, for the game to colour.</summary>
    private static readonly (string Node, Color Color)[] Tints =
    [
        ("Paint", Palette.Coral), ("Trim", Highlight.wallBasicColor),
        ("Glow", Color.Hex(0xDC6ED2)), ("Pool", Color.Hex(0xDC6ED2)),
    ];

    /// <summary>Shows a kind in the middle of a frame, as large as fits a square of that size.</summary>
    public static SceneObject Draw(MapKind kind, SceneObject parent, float size)
    {
        var easel = new SceneObject("Easel");
        var turntable = new SceneObject("Turntable", new SceneObject("Tilt", easel));
        BuildLook(kind, turntable);
        turntable.Turned(-Yaw).Parent!.Turned(0, -Pitch);

        var corners = easel.GetAllInChildren<MeshRenderer>().SelectMany(Corners).ToList();
        var (least, most) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var scale = size / MathF.Max(most.X - least.X, most.Y - least.Y);
        var view = Ui.Frame(parent, "Model").With(new ModelView());
        easel.Scaled(scale).At(-scale * (least + most) / 2).SetParent(view, keepWorldPose: false);
        return view;
    }

    private static void BuildLook(MapKind kind, SceneObject holder)
    {
        if (MapCatalogue.Characters.Contains(kind))
        {
            Figures.Actor(kind.Tag, holder).Turned(TowardsViewer);
        }
        else if (MapTemplates.LookOf(kind.Tag) is { Icon: { } name } look)
        {
            var model = Models.Build(name, holder).At(Vector3.Up);
            model.Turned(look.FacesCamera ? TowardsViewer : 0);
            Array.ForEach(Tints, tint => model.FindChild(tint.Node)?.Get<Renderer>()?.Block.Color = tint.Color);
        }

        if (kind.Tag == Tags.Water)
        {
            Models.Build("editor/puddle", holder, MapGround.ColorsOf(kind));
        }
        else if (kind.IsGround)
        {
            MapGround.AddPattern(holder, kind);
            MapGround.DressAlone(holder, kind);
            holder.FindChild("Slope")?.Turned(180);
        }

        // The interface draws a renderer's own mesh, not its copies.
        foreach (var part in holder.GetAllInChildren<MeshRenderer>().Where(part => part.Copies.Count > 0))
        {
            (part.Mesh, part.Copies) =
                (new Mesh(part.Copies.SelectMany(copy => copy.Mesh.PartsAt(copy.Placement))), []);
        }
    }

    private static IEnumerable<Vector3> Corners(MeshRenderer part) => part.Mesh is { } mesh
        ? Enumerable.Range(0, 8).Select(corner => part.Transform.TransformPoint(mesh.Corner(corner)))
        : [];
}
