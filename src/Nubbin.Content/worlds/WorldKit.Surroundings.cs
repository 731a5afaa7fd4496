/*
 * Builds the backdrop around a board: sky, sun and fog, then clouds, islets, stars and weather
 * under one object. Surround lays a coarse lattice of cells over and around the board and hands
 * the same spots to the passes for clouds, islets and stars, which choose among them by luck, by
 * clearance from the board, or both. Beyond then sinks a chosen spot along the camera's line of
 * sight, below the lowest floor. Luck comes from the seed, the cell and the name of the pass, so a
 * board gets the same layout each time, and renaming a pass changes it.
 */
namespace Nubbin.Content;

/// <summary>Everything around the board. All of it lies lower than the lowest floor, so it can hide nothing.</summary>
public sealed partial class WorldKit
{
    /// <summary>
    /// Liquid that falls into a hole also ends this far below the lowest floor, so a change here
    /// moves both.
    /// </summary>
    private const float FogDepth = 7.5f;
    private const float BackdropFog = 0.36f;

    /// <summary>How many cells beyond the board the backdrop reaches, and how many lie between its spots.</summary>
    private const int BackdropReach = 12;
    private const int BackdropStep = 3;
    private const int WeatherStep = 8;
    private const float CloudShare = 0.3f;
    private const float IsletShare = 0.38f;

    /// <summary>
    /// Clearances in cells: nearer than the first is behind the board, beyond the second is seldom seen.
    /// </summary>
    private const float ClearOfBoard = 2.1f;
    private const float OutOfSight = 7;

    private static readonly string[] CloudModels = ["cloud", "cloud-long", "cloud-small"];

    private static Vector3 StageView => Quaternion.Euler(GameManager.MAINCAMANGLE) * Vector3.Forward;

    /// <summary>Adds the sky and the sun, and nothing else.</summary>
    public Atmosphere AddSky(SceneObject? parent = null)
    {
        // The light's values are read as plain vectors, not as colours, and get an alpha of 1.
        static Color Tone(Value value) => Color.FromVector(new Vector4(value.Vector3(), 1));

        var sun = new SceneObject("Sun", parent).Turned(Light.DefaultAngles.Y, Light.DefaultAngles.X);
        sun.Add(new Light { Color = Tone(light.Need("sun")) });
        sun.Add<GameDirectionalLight>();
        return new SceneObject("Sky", parent).Add(new Atmosphere
        {
            SkyColor = sky.Need("top").Color(),
            FogColor = sky.Need("bottom").Color(),
            Halo = sky.Need("halo").Color(),
            ShadeAbove = Tone(light.Need("above")),
            ShadeBelow = Tone(light.Need("below")),
            FogDepth = FogDepth,
        });
    }

    /// <summary>Adds sky, sun, fog, clouds, distant islets and weather around a terrain.</summary>
    public SceneObject Surround(Terrain terrain, SceneObject? parent = null)
    {
        SceneObject around = new("Surroundings", parent);
        around.Add<InteractionHolder>();
        // AddSky knows no terrain, so the height of the fog is set here.
        AddSky(around).FogTop = terrain.LowestFloor - 0.5f;
        var spots = Lattice(terrain, BackdropReach, BackdropStep).ToList();
        AddClouds(around, spots, terrain);
        AddIslets(around, spots, terrain);
        AddStars(around, spots, terrain);
        foreach (var cell in Lattice(terrain, WeatherStep / 2, WeatherStep))
        {
            var weather = Particles.Build($"weather/{Name}", around, play: true);
            weather.Owner.At(cell.At(terrain.LowestFloor + TileTop));
            weather.PlaybackTime = 30;
        }

        return around;
    }

    /// <summary>
    /// Starts at the lowest row and column less the reach, and meets the far limit only if the step
    /// fits: rows 0 to 4 with reach 12 and step 3 give -12, -9 and so on to 15, not 16. An empty
    /// terrain counts as one default cell.
    /// </summary>
    private static IEnumerable<Cell> Lattice(Terrain terrain, int reach, int step)
    {
        var cells = terrain.Cells.DefaultIfEmpty().ToList();
        for (var row = cells.Min(cell => cell.Row) - reach; row <= cells.Max(cell => cell.Row) + reach; row += step)
        {
            for (var col = cells.Min(cell => cell.Col) - reach; col <= cells.Max(cell => cell.Col) + reach; col += step)
            {
                yield return new Cell(row, col);
            }
        }
    }

    /// <summary>A place that the stage's camera sees near a cell, so far below the lowest floor.</summary>
    private static Vector3 Beyond(Cell cell, Terrain terrain, float depth, Luck luck)
    {
        Vector3 nudge = new(luck.Range(-1.5f, 1.5f), 0, luck.Range(-1.5f, 1.5f));
        // Dividing by -StageView.Y makes the drop exactly the depth: a view with Y of -0.5 is
        // scaled by 20 for a depth of 10. The view must point downwards.
        return cell.At(terrain.LowestFloor) + nudge + (StageView * depth / -StageView.Y);
    }

    /// <summary>How far, in cells as the stage's camera sees them, a cell lies from the island's outline.</summary>
    private static float Clearance(Cell spot, Terrain terrain) => terrain.Cells.DefaultIfEmpty().Min(cell =>
    {
        // A cell covers a stretch of the diagonal, longer the higher it stands, and the distance
        // is taken to the nearest point on it. For a cell on the lowest floor, offset (3, 3) is
        // clamped to (0.5, 0.5), about 3.5 away, while (-1, -1) lies on the stretch and gives 0.
        Vector2 offset = new(spot.Row - cell.Row, spot.Col - cell.Col);
        var lift = (terrain[cell].Floor - terrain.LowestFloor) * 0.35f;
        return Vector2.Distance(
            offset, new Vector2(Math.Clamp((offset.X + offset.Y) / 2, -1.2f, MathF.Max(0, lift) + 0.5f)));
    });

    /// <summary>
    /// The swing starts from the present height, so the target must be in place first.
    /// </summary>
    private static void Bob(Transform target, float seconds) =>
        target.TweenLocalY(target.LocalPosition.Y + 0.35f, seconds).Ease(Ease.InOutSine).Yoyo().Forever();

    private void AddClouds(SceneObject around, List<Cell> spots, Terrain terrain)
    {
        List<MeshCopy> clouds =
        [
            .. from spot in spots
               let luck = terrain.LuckAt(spot, nameof(AddClouds))
               where luck.Chance(CloudShare)
               let place = Beyond(spot, terrain, depth: luck.Range(13, 22), luck)
               let yaw = luck.Pick([FacingCamera, FacingCamera - 180])
               select new MeshCopy(Part(luck.Pick(CloudModels)), Placed(place, yaw, luck.Range(1, 1.8f))),
        ];
        // A copy, so that what is done to the drifting clouds does not reach the cached material.
        // Both renderers and the Clouds component share it.
        var material = Material(Surface.Drift, BackdropFog / 2).Copy();
        SceneObject sky = new("Clouds", around);
        Draw(new SceneObject("Rich", sky), clouds, material).Owner.Add(new MoveOffset { scrollSpeed = 0.012f });
        Draw(new SceneObject("Plain", sky).Hidden(), [.. clouds.Where((_, i) => i % 2 == 0)], material);
        sky.Add(new Clouds { _material = material });
    }

    private void AddIslets(SceneObject around, List<Cell> spots, Terrain terrain)
    {
        // The seed decides which kind comes first. Furnish takes a remainder of this, which a
        // negative seed would make negative.
        var turn = Math.Abs(terrain.Seed);
        foreach (var spot in spots)
        {
            var luck = terrain.LuckAt(spot, nameof(AddIslets));
            var clearance = Clearance(spot, terrain);
            // Out of sight the chance falls to a third, from 0.38 to about 0.13.
            if (clearance < ClearOfBoard || !luck.Chance(clearance < OutOfSight ? IsletShare : IsletShare / 3))
            {
                continue;
            }

            var islet = new SceneObject("Islet", around).At(Beyond(spot, terrain, depth: luck.Range(8, 11), luck));
            Furnish(islet.Scaled(luck.Range(0.6f, 0.85f)), turn++, luck);
            foreach (var renderer in islet.GetAllInChildren<MeshRenderer>())
            {
                // Swaps in the material of the same surface with thinner fog; altering the shared
                // one would change the board's tiles too.
                renderer.SharedMaterial = Material(renderer.SharedMaterial.Surface, BackdropFog);
            }

            if (clearance < OutOfSight)
            {
                Bob(islet.Transform, seconds: luck.Range(2.6f, 4.1f));
            }
        }
    }

    /// <summary>The kinds take turns, so that no two landmarks stand side by side.</summary>
    private void Furnish(SceneObject islet, int turn, Luck luck)
    {
        // Kinds 0 and 2 carry props, 1 a landmark, and the rest are floaters, of which a world may
        // have none. With two floaters, turn 11 gives round 2 and kind 1, so the landmark at index
        // 2, wrapped to the number there are.
        var (round, kind) = Math.DivRem(turn, 3 + floaters.Length);
        if (kind >= 3)
        {
            Model(floaters[kind - 3], islet).Turned(FacingCamera);
            return;
        }

        Model(Own("islet"), islet).Turned(luck.Yaw());
        if (kind == 1)
        {
            Model(landmarks[round % landmarks.Length], islet).Turned(FacingCamera + luck.Range(-20, 20));
        }
        else
        {
            Prop(islet, turn).At(0.45f, 0, -0.25f);
            // The variety seeds the prop's luck, so the offset lets the second differ from the
            // first.
            Prop(islet, turn + 100).At(-0.9f, 0, 0.5f).Scaled(0.6f);
        }
    }

    private void AddStars(SceneObject around, List<Cell> spots, Terrain terrain)
    {
        // Stars are optional: a sky without that entry gets none.
        if (sky["stars"]?.Color() is not { } color)
        {
            return;
        }

        foreach (var spot in spots.Where(spot => Clearance(spot, terrain) is > 1 and < OutOfSight))
        {
            var luck = terrain.LuckAt(spot, nameof(AddStars));
            // Deeper than the clouds, at 13 to 22, and the islets, at 8 to 11, so stars lie behind
            // both.
            var star = new SceneObject("Star", around).At(Beyond(spot, terrain, depth: 28, luck));
            Vector2 size = new(luck.Range(0.5f, 1.3f));
            star.Add(
                new WorldSprite { Picture = Pictures.Get("sky/star"), Size = size, Color = color, FacesCamera = true });
            star.Add<Twinkle>();
        }
    }
}
