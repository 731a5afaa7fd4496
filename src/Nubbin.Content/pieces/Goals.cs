namespace Nubbin.Content;

/// <summary>The goal and its button, for stages and the map editor alike.</summary>
public static class Goals
{
    public const char GoalSymbol = 'G';
    public const char ButtonSymbol = '@';

    /// <summary>The editor's pointer takes a goal and its button by their foot alone.</summary>
    private const float FootHeight = 0.3f;

    // The camera sees a gate's face when it looks west or north.
    private static readonly Direction[] Facings = [Direction.Back, Direction.Left, Direction.Forward, Direction.Right];

    public static PieceKind[] Kinds { get; } =
    [
        new(GoalSymbol, "goal", (spot, parent) => Build(parent).At(spot.Position).Turned(FacingOf(spot).Yaw))
        {
            Options = ["face"],
            Link = (spot, _) => CheckSurroundings(spot),
            Look = new(Tags.Goal, Gate, FootHeight),
        },
        PieceKind.Built(ButtonSymbol, "goal button", new PieceLook(Tags.GoalButton, BuildButton, FootHeight)),
    ];

    /// <summary>A closed goal on its origin, entered from +z. Its child "Gate" bears the tag.</summary>
    public static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("Goal", parent);
        var gate = new SceneObject("Gate", root).Tagged(Tags.Goal);
        var model = Models.Build("pieces/goal", gate);
        gate.Add(new BoxCollider { Center = new Vector3(0, 1.5f, 0), Size = new Vector3(2, 3, 1) });
        gate.Add(new Goal
        {
            gate = model.Child("Rising").At(0, Goal.SunkenHeight, 0),
            anim = Animators.Attach(model, "pieces/goal"),
            goalParticle = [Particles.Build("goal-glow", gate)],
            fanfare = Particles.Build("goal-fanfare", gate),
        });
        return root;
    }

    /// <summary>The gate of a goal without its holder, as the board's lists want the tagged object itself.</summary>
    public static SceneObject Gate(SceneObject? parent)
    {
        var holder = Build(parent);
        var gate = holder.Child("Gate");
        gate.SetParent(parent);
        holder.Destroy();
        return gate;
    }

    public static SceneObject BuildButton(SceneObject? parent)
    {
        var button = new SceneObject(Tags.GoalButton, parent).Tagged(Tags.GoalButton);
        button.Add(new BoxCollider { IsVolume = true, Center = Vector3.Up / 2, Size = new Vector3(0.9f, 1, 0.9f) });
        button.Add(new GoalButton
        {
            goalButton = Models.Build("pieces/goal-button", button).Child("Socket").Child("Cap"),
            goalParticle = Particles.Build("goal-button", button),
        });
        return button;
    }

    /// <summary>The side from which a goal is entered.</summary>
    public static Direction FacingOf(Spot goal) => goal.Facing(Facings.FirstOrDefault(way => HasGround(goal, way)));

    private static bool HasGround(Spot goal, Direction way) =>
        goal.Layout.GroundAt(goal.Cell + way) != TerrainKinds.Hole;

    private static void CheckSurroundings(Spot goal)
    {
        var facing = FacingOf(goal);
        if (!HasGround(goal, facing) || goal.Layout.FloorAt(goal.Cell + facing) != goal.Floor)
        {
            throw goal.Error($"expected level ground to its {Cell.NameOf(facing)}, or face= for another side");
        }
    }
}
