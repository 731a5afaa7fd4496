/*
 * Turns an IslandPlan into scene objects under one root. The constructor first lays a tile for
 * each square, with a prop or a path model on it where the square's mark asks for one, and then
 * passes the furnishing lines to Furnish. Furnish finds the squares by label and has Make build a
 * model, an effect or a villager for each.
 */
namespace Nubbin.Content;

/// <summary>A set, built.</summary>
public sealed class Island
{
    private const int QuarterTurn = 90;

    public Island(IslandPlan plan, SceneObject root, string path)
    {
        (Plan, Root) = (plan, root);
        // The number is the square's place in the plan's list, which runs row by row through the
        // map and skips "_" cells. Removing a cell therefore shifts the number, and with it the
        // prop and path turn, of the squares after it.
        foreach (var (number, square) in plan.Squares.Index())
        {
            // The tile stands at the floor's own height; what goes on it uses square.Top, which is
            // one floor higher.
            plan.Kit.Dress(new SceneObject("Tile", root).At(square.Cell.At(square.Floor)), square.Cell, plan.Terrain);
            if (square.Mark == 't')
            {
                plan.Kit.Prop(root, number).At(square.Top);
            }
            else if (square.Mark == ':')
            {
                // Neighbouring numbers differ by a quarter turn: square 5 is turned 450 degrees,
                // which looks like 90.
                Models.Build(path, root).At(square.Top).Turned(QuarterTurn * number);
            }
        }

        foreach (var line in plan.Furnishings)
        {
            Furnish(line);
        }
    }

    public IslandPlan Plan { get; }

    public SceneObject Root { get; }

    /// <summary>
    /// Gives back the model itself, whose parent is the "Villager" object; Make returns that
    /// parent, so a line's place, turn and scale leave the animated model's own transform alone.
    /// </summary>
    private static SceneObject Gnome(Line line, SceneObject parent)
    {
        var gnome = Models.Build("cast/nubbin", parent, CostumeColors.All[line.Need("color").Int()]);
        foreach (var part in new[] { "hair", "clothes" })
        {
            // Variant 0 is switched off before the wanted one is switched on. In the other order,
            // a line asking for variant 0 would end up with none.
            gnome.Child($"{part}-0").SetActive(false);
            gnome.Child($"{part}-{line.Need(part).Text}").SetActive(true);
        }

        if (line.Has("bearded"))
        {
            Models.Build("story/beard", gnome.Child("head"));
        }

        gnome.Child("brush").SetActive(false);
        var animator = Animators.Attach(gnome, "cast/nubbin");
        animator.SetBool(HeroAnim.Idle, true);
        return gnome.With(new Villager { animator = animator });
    }

    private void Furnish(Line line)
    {
        line.Allow("on", "at", "turn", "scale", "hair", "clothes", "color");
        foreach (var label in line.Need("on").Split())
        {
            var squares = Plan.Squares.Where(square => square.Label == label.Text).ToList();
            // A label on several squares gets one object on each, and a label on no square is an
            // error reported at that word.
            foreach (var square in squares is [] ? throw label.Expected("a label of the map") : squares)
            {
                // "at" is an offset from the top of the square; without the settings the object
                // stands unmoved, unturned and at scale 1.
                Make(line).At(square.Top + (line["at"]?.Vector3() ?? Vector3.Zero))
                    .Turned(line["turn"]?.Float() ?? 0).Scaled(line["scale"]?.Float() ?? 1);
            }
        }
    }

    private SceneObject Make(Line line) => line.Head switch
    {
        "put" => Plan.Kit.Model(line.Word(1, "a model").Text, Root),
        "effect" => Particles.Build(line.Word(1, "an effect").Text, Root, play: true).Owner,
        "gnome" => Gnome(line, new SceneObject("Villager", Root)).Parent!,
        _ => throw line.Unexpected("world", "map", "put", "effect", "gnome"),
    };
}
