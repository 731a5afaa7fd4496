namespace Nubbin.Content;

/// <summary>
/// What grows and lies on bare floor. None of it is tall enough, or placed so as, to hide or mimic a piece.
/// </summary>
public sealed partial class WorldKit
{
    private const float TileTop = 1;
    private const float FlowerShare = 0.06f;
    private const float FlowerReach = 0.45f;
    private const float TrimShare = 0.6f;

    private static Vector3 SpotOnTile(Luck luck) =>
        Quaternion.Euler(0, luck.Yaw(), 0) * new Vector3(0, TileTop, luck.Range(0.35f, 0.68f));

    private void AddGrowth(SceneObject ground, Cell cell, Terrain terrain)
    {
        if (terrain[cell].IsTaken)
        {
            return;
        }

        AddTrims(ground, cell, terrain);
        var luck = terrain.LuckAt(cell, nameof(AddGrowth));
        if (luck.Chance(FlowerShare))
        {
            AddFlower(ground, luck);
        }
        else
        {
            // Growth gathers along edges, as it does where nobody treads.
            var fewest = OpenSides(cell, terrain).Any() ? 0.75f : 0.1f;
            AddSprinkles(ground, (int)luck.Range(fewest, fewest + 2.1f), luck);
        }
    }

    private void AddFlower(SceneObject ground, Luck luck)
    {
        var spot = SpotOnTile(luck);
        var flower = Model(Own("flower"), ground).At(spot).Turned(FacingCamera);
        flower.Add(new SphereCollider { Radius = FlowerReach, IsVolume = true });
        flower.Add(new Flower { _animator = Animators.Attach(flower, "worlds/flower") });
        if (Models.Shelf.Has(Own("visitor")))
        {
            Animators.Attach(Model(Own("visitor"), ground).At(spot).Turned(luck.Yaw()), "worlds/visitor");
        }
    }

    private void AddSprinkles(SceneObject ground, int count, Luck luck)
    {
        if (count == 0)
        {
            return;
        }

        MeshCopy Sprinkle() =>
            new(Models.Mesh(luck.Pick(sprinkles)), Placed(SpotOnTile(luck), luck.Yaw(), luck.Range(0.8f, 1.25f)));

        var copies = Enumerable.Range(0, count).Select(_ => Sprinkle()).ToList();
        SceneObject growth = new("Growth", ground);
        Draw(new SceneObject("Thick", growth), copies).CastsShadow = false;
        Draw(new SceneObject("Thin", growth).Hidden(), copies[..(count / 2)]).CastsShadow = false;
        growth.Add<Grass>();
    }

    /// <summary>Fences and the like stand only on the far rim, where there is nothing behind them to hide.</summary>
    private void AddTrims(SceneObject ground, Cell cell, Terrain terrain)
    {
        // Neighbours share their luck, so that trims come in runs.
        Cell stretch = new(cell.Row / 2, cell.Col / 2);
        var luck = terrain.LuckAt(cell, nameof(AddTrims));
        List<MeshCopy> copies =
        [
            .. from side in (Direction[])[Direction.Forward, Direction.Right]
               where terrain[cell + side].Ground == Ground.None && terrain.EndsAt(cell, side)
               where !terrain[cell + Direction.Forward + Direction.Right].IsTaken
               where terrain.LuckAt(stretch, $"{side}").Chance(TrimShare)
               select new MeshCopy(Models.Mesh(luck.Pick(trims)), Placed(Vector3.Up * TileTop, side.Yaw)),
        ];
        if (copies.Count > 0)
        {
            Draw(new SceneObject("Trim", ground), copies);
        }
    }
}
