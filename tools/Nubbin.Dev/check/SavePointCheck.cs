namespace Nubbin.Dev;

/// <summary>
/// A save point keeps one checkpoint, and a load goes back to it; so from every state in which somebody can stand on
/// a save point, the board must still be clearable. A save point passes only when nothing that a load would have to
/// undo can have happened before anybody reaches it: each thing that play cannot take back (a box pushed where no push
/// brings it back, a drop tile, an ink charge, a ride with no way back, a golem woken, a sentry drawn off, a fight, a
/// body in the goal) is looked for over every cell that a body might get to while the save point is still unused.
/// </summary>
public static class SavePointCheck
{
    private const int PenguinWatch = 3;
    private const int WanderReach = 3;

    /// <summary>A save point's verdict: what may spoil the board before it, or why nothing can.</summary>
    public sealed record Verdict(StageLayout Layout, Spot SavePoint, IReadOnlyList<string> Risks, string Reason)
    {
        public bool IsSafe => Risks is [];

        public override string ToString() => $"{Layout} {SavePoint.Cell}: {(IsSafe ? "safe" : "unsafe")}: {Reason}";
    }

    public static IEnumerable<Verdict> Judge(StageLayout layout) =>
        layout.SpotsOf('s').Select(point => Judge(layout, point));

    /// <summary>
    /// The bare floor cells where a save point would pass, each with the number of cells that can be reached before it,
    /// most first: the place furthest into the board before anything there can be spoiled.
    /// </summary>
    public static IEnumerable<(Cell Cell, int Before, string Reason)> SafeCells(StageLayout layout) =>
        from spot in layout.Spots
        where spot.Kind.Symbol == TerrainKinds.Floor && layout.SpotsAt(spot.Cell).Count() == 1
        let verdict = Judge(layout, spot)
        where verdict.IsSafe
        let before = new SaveGround(layout, spot.Cell).Reach.Count
        orderby before descending
        select (spot.Cell, before, verdict.Reason);

    private static Verdict Judge(StageLayout layout, Spot point)
    {
        SaveGround ground = new(layout, point.Cell);
        List<string> risks = [];
        List<string> notes = [];
        var yards = layout.SpotsOf('b').Where(box => ground.Touches(box.Cell))
            .ToDictionary(box => box, box => BoxYard(ground, box.Cell));
        HashSet<Cell> boxed =
            [.. yards.Values.SelectMany(yard => yard.Cells), .. layout.SpotsOf('b').Select(box => box.Cell)];

        risks.AddRange(layout.SpotsOf('x').Where(tile => ground.Reaches(tile.Cell))
            .Select(tile => $"the drop tile at {tile.Cell} can fall"));
        risks.AddRange(layout.SpotsOf('i').Where(pot => pot["charges"]?.Text != "endless" && ground.Touches(pot.Cell))
            .Select(pot => $"a charge of the ink pot at {pot.Cell} can be spent"));
        foreach (var (box, yard) in yards)
        {
            var others = boxed.Except(yard.Cells).Except([box.Cell]).ToHashSet();
            var risk = BoxRisk(ground, box.Cell, yard, others);
            (risk is null ? notes : risks).Add(risk ?? $"the box at {box.Cell}, which can always be pushed back");
        }

        foreach (var (cells, kind) in Crossings(ground))
        {
            (IsWayBack(ground, cells, boxed) ? notes : risks).Add(IsWayBack(ground, cells, boxed)
                ? $"{kind} at {First(cells)}, with a plain walk back"
                : $"{kind} at {First(cells)} can leave a body where no plain walk leads back");
        }

        risks.AddRange(Golems(ground));
        risks.AddRange(Penguins(ground));
        risks.AddRange(Goal(ground));
        return risks is [] ? new(layout, point, [], notes is [] ? "nothing before it can spoil the board"
                : $"before it only {string.Join(", ", notes)}")
            : IsPastEverything(layout, point.Cell) ? new(layout, point, [],
                "past every step that cannot be undone, with a plain walk left to the goal")
            : new(layout, point, risks, string.Join("; ", risks));
    }

    /// <summary>
    /// Whether, with one body, the goal button and the goal are a plain walk from the save point over cells that
    /// nothing can take away: no box can reach them, no penguin watch them, no golem or fight stand on them.
    /// </summary>
    private static bool IsPastEverything(StageLayout layout, Cell point)
    {
        if (layout.SpotsOf('T', 'S', 'M').Any() || (layout.SpotsOf('A').Any() && layout.SpotsOf('B').Any()))
        {
            return false;
        }

        SaveGround whole = new(layout, Nowhere);
        HashSet<Cell> avoid = [.. layout.SpotsOf('b').SelectMany(box => BoxYard(whole, box.Cell).Cells)];
        avoid.UnionWith(layout.SpotsOf('A', 'B', 'P').SelectMany(penguin => Watched(whole, penguin)));
        var walk = whole.PlainWalk([point], avoid);
        var goal = layout.SpotsOf('G').Single();
        return walk.Contains(goal.Cell + Goals.FacingOf(goal))
            && layout.SpotsOf('@').All(button => walk.Contains(button.Cell));
    }

    /// <summary>A cell outside every board, for judging a layout as if the save point were not there.</summary>
    private static readonly Cell Nowhere = new(-1, -1);

    /// <summary>The cells that a box might be pushed to, and the pushes that get it there.</summary>
    private sealed record Yard(HashSet<Cell> Cells, List<(Cell From, Direction Way)> Pushes);

    private static Yard BoxYard(SaveGround ground, Cell start)
    {
        Yard yard = new([start], []);
        Queue<Cell> open = new([start]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var way in Cell.Compass.Values)
            {
                var (to, pusher) = (cell + way, cell + way.Opposite);
                if (ground.Reaches(pusher) && ground.FloorAt(pusher) == ground.FloorAt(cell)
                    && ground.BoxMayEnter(cell, to))
                {
                    yard.Pushes.Add((cell, way));
                    if (yard.Cells.Add(to))
                    {
                        open.Enqueue(to);
                    }
                }
            }
        }

        return yard;
    }

    /// <summary>
    /// Why a box might be lost, or null when each push can be undone at once by walking round and pushing back.
    /// </summary>
    private static string? BoxRisk(SaveGround ground, Cell box, Yard yard, HashSet<Cell> otherBoxes)
    {
        if (yard.Cells.FirstOrDefault(ground.IsBelt) is var belt && yard.Cells.Any(ground.IsBelt))
        {
            return $"the box at {box} can be pushed onto the belt at {belt}";
        }

        foreach (var (from, way) in yard.Pushes)
        {
            var to = from + way;
            if (ground.TakesPortal(to + way) && ground.FloorAt(to + way) == ground.FloorAt(to))
            {
                return $"the box at {box} can be pushed into a portal on {to + way}";
            }

            var behind = to + way;
            var walk = ground.PlainWalk([from], [.. otherBoxes, to]);
            if (!ground.IsPlain(behind) || ground.FloorAt(behind) != ground.FloorAt(to) || !walk.Contains(behind))
            {
                return $"the box at {box} can be pushed from {from} to {to}, and nobody can surely push it back";
            }
        }

        return null;
    }

    /// <summary>
    /// Water (when there is ink), belts, pads and blocks, and warps that lead only one way, each as one stretch.
    /// </summary>
    private static IEnumerable<(HashSet<Cell> Cells, string Kind)> Crossings(SaveGround ground)
    {
        HashSet<Cell> seen = [];
        foreach (var cell in ground.Reach.Where(ground.Carries).OrderBy(cell => (cell.Row, cell.Col)))
        {
            if (seen.Add(cell))
            {
                HashSet<Cell> stretch = [cell];
                Queue<Cell> open = new([cell]);
                while (open.TryDequeue(out var next))
                {
                    var besides = SaveGround.Around(next)
                        .Where(beside => ground.Carries(beside) && ground.Reaches(beside));
                    foreach (var beside in besides)
                    {
                        if (stretch.Add(beside) && seen.Add(beside))
                        {
                            open.Enqueue(beside);
                        }
                    }
                }

                yield return (stretch, KindOf(ground, stretch));
            }
        }

        var oneWay = ground.Layout.SpotsOf('w').Where(warp => ground.Reaches(warp.Cell) && warp.Linked('W') is [_, ..]);
        foreach (var warp in oneWay)
        {
            yield return ([warp.Cell, .. warp.Linked('w', 'W').Select(exit => exit.Cell)], "the one-way warp");
        }
    }

    private static Cell First(HashSet<Cell> cells) => cells.MinBy(cell => (cell.Row, cell.Col));

    private static string KindOf(SaveGround ground, HashSet<Cell> stretch) =>
        stretch.Any(ground.IsBelt) ? "the belt" : stretch.Any(cell => ground.GroundAt(cell) == '~') ? "the water"
            : "the jump pad or block";

    /// <summary>
    /// Whether every cell from which a stretch is entered or left is linked to every other by a plain walk.
    /// </summary>
    private static bool IsWayBack(SaveGround ground, HashSet<Cell> stretch, HashSet<Cell> boxed)
    {
        List<Cell> banks =
        [
            .. stretch.SelectMany(SaveGround.Around).Distinct()
                .Where(cell => !stretch.Contains(cell) && ground.Reaches(cell)),
        ];
        return banks is [] || (banks.TrueForAll(ground.IsPlain)
            && ground.PlainWalk([banks[0]], [.. boxed, .. stretch]).IsSupersetOf(banks));
    }

    private static IEnumerable<string> Golems(SaveGround ground)
    {
        var rain = ground.Layout.SpotsOf('r').Any(altar => ground.Touches(altar.Cell));
        return from golem in ground.Layout.SpotsOf('M')
               where rain && golem.Linked('F').Any(fire => ground.Touches(fire.Cell))
               select $"the golem at {golem.Cell} can be woken, and left across a way";
    }

    private static IEnumerable<string> Penguins(SaveGround ground)
    {
        var layout = ground.Layout;
        var disturbed = layout.SpotsOf('A', 'B', 'P').Where(penguin => Watches(ground, penguin)).ToList();
        foreach (var sentry in disturbed.Where(penguin => penguin["patrol"] is null && penguin["wander"] is null))
        {
            yield return $"the sentry at {sentry.Cell} can be drawn off, and comes home facing another way";
        }

        if (layout.SpotsOf('A').Any() && layout.SpotsOf('B').Any()
            && disturbed.Any(penguin => penguin.Kind.Symbol != 'P'))
        {
            yield return "a blue and a red penguin can be brought to fight";
        }
    }

    /// <summary>Whether any cell that a body might reach lies near the penguin's beat.</summary>
    private static bool Watches(SaveGround ground, Spot penguin) => Watched(ground, penguin).Any(ground.Reaches);

    /// <summary>The cells near the penguin's beat: those that it might see, or chase a hero over.</summary>
    private static IEnumerable<Cell> Watched(SaveGround ground, Spot penguin)
    {
        List<Cell> beat = [penguin.Cell];
        foreach (var key in (string[])["patrol", "wander"])
        {
            if (penguin[key] is { } places && places.Text is not ("yes" or "no"))
            {
                beat.AddRange(places.Split().Select(place => ground.Layout.SpotNamed(place).Cell));
            }
        }

        var reach = PenguinWatch + (penguin["wander"]?.Text == "yes" ? WanderReach : 0);
        for (var row = beat.Min(cell => cell.Row) - reach; row <= beat.Max(cell => cell.Row) + reach; row++)
        {
            for (var col = beat.Min(cell => cell.Col) - reach; col <= beat.Max(cell => cell.Col) + reach; col++)
            {
                yield return new(row, col);
            }
        }
    }

    /// <summary>With two bodies, one that goes into the goal stays there through every load.</summary>
    private static IEnumerable<string> Goal(SaveGround ground)
    {
        var layout = ground.Layout;
        var twoBodies = layout.SpotsOf('T', 'S').Any();
        var raised = layout.SpotsOf('@').Any(button => ground.Reaches(button.Cell));
        if (twoBodies && raised && layout.SpotsOf('G').Any(goal => SaveGround.Around(goal.Cell).Any(ground.Reaches)))
        {
            yield return "one body can go into the goal, and stays there";
        }
    }
}
