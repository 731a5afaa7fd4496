namespace Nubbin.Content;

/// <summary>What grows and lies on bare floor. None of it is tall enough, or placed so as, to hide or mimic a piece.</summary>
public sealed partial class WorldKit
{
    private const float TileTop = 1;
    private const float FlowerShare = 0.06f;
    private const float FlowerReach = 0.45f;
    private const float TrimShare = 0.6f;

    private void AddGrowth(SceneObject ground, Cell cell, Terrain terrain)
    {
        if (terrain[cell].IsTaken)
        {
            return;
        }

        AddTrims(ground, cell, terrain);
        if (terrain.Luck(cell, 20) < FlowerShare)
        {
            var flower = Model(Own("flower"), ground).At(SpotOn(cell, terrain, 21)).Turned(225);
            flower.Add(new SphereCollider { Radius = FlowerReach, IsVolume = true });
            flower.Add(new Flower { _animator = Animators.Attach(flower, "worlds/flower") });
            if (Models.Shelf.Has(Own("visitor")))
            {
                var visitor = Model(Own("visitor"), flower.Parent).At(flower.Transform.LocalPosition);
                Animators.Attach(visitor.Turned(360 * terrain.Luck(cell, 23)), "worlds/visitor");
            }

            return;
        }

        // Growth gathers along edges, as it does where nobody treads.
        var count = (int)((terrain.Luck(cell, 22) * 2.1f) + (OpenSides(cell, terrain).Any() ? 0.75f : 0.1f));
        var sprinkles = Enumerable.Range(0, count).Select(i => 30 + (5 * i)).Select(question => new MeshCopy(
            Models.Mesh(terrain.Pick(this.sprinkles, cell, question)),
            Placed(SpotOn(cell, terrain, question + 1), 360 * terrain.Luck(cell, question + 3), 0.8f + (0.45f * terrain.Luck(cell, question + 4)))))
            .ToList();
        if (count > 0)
        {
            SceneObject growth = new("Growth", ground);
            Draw(new SceneObject("Thick", growth), sprinkles).CastsShadow = false;
            Draw(new SceneObject("Thin", growth).Hidden(), sprinkles[..(count / 2)]).CastsShadow = false;
            growth.Add<Grass>();
        }
    }

    private static Vector3 SpotOn(Cell cell, Terrain terrain, int question)
    {
        var (x, z) = MathF.SinCos(MathF.Tau * terrain.Luck(cell, question));
        return (new Vector3(x, 0, z) * (0.35f + (0.33f * terrain.Luck(cell, question + 1)))) + (Vector3.Up * TileTop);
    }

    /// <summary>Fences and the like stand only on the far rim, where there is nothing behind them to hide.</summary>
    private void AddTrims(SceneObject ground, Cell cell, Terrain terrain)
    {
        // Neighbours ask the same question, so that trims come in runs.
        Cell stretch = new(cell.Row / 2, cell.Col / 2);
        List<MeshCopy> trims =
        [
            .. from side in (Direction[])[Direction.Forward, Direction.Right]
               where terrain[cell + side].Ground == Ground.None && terrain.EndsAt(cell, side)
               where terrain.Luck(stretch, 50 + (int)side) < TrimShare
               select new MeshCopy(Models.Mesh(terrain.Pick(this.trims, cell, 60 + (int)side)), Placed(Vector3.Up * TileTop, side.Yaw)),
        ];
        if (trims.Count > 0)
        {
            Draw(new SceneObject("Trim", ground), trims);
        }
    }
}
