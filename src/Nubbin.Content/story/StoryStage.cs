namespace Nubbin.Content;

/// <summary>
/// What the story's cinematics are played on. Its origin is the middle of the ground, and it is turned so that x runs
/// to the right and z away from a camera at the usual yaw of 45. Its islands share that place, and take turns.
/// </summary>
public sealed class StoryStage
{
    private const float WeatherTime = 2.5f;

    private static readonly string[] Outline =
    [
        "___000000___",
        "__00000000__",
        "_0000000000_",
        "000######000",
        "000######000",
        "000######000",
        "000######000",
        "000######000",
        "000######000",
        "_0000000000_",
        "__00000000__",
        "___000000___",
    ];

    /// <summary>By the number that a script gives "Weather": day, storm and sunset.</summary>
    private static readonly (uint Top, uint Bottom, uint Sun)[] Skies =
        [(0x74C2F4, 0xE2F4FB, 0xFFFDF4), (0x3C2C78, 0xD890C8, 0xFCECFF), (0x8C9CF0, 0xFFD8A8, 0xFFF0DC)];

    private readonly SceneObject _root = new SceneObject("Stage")
        .At(Outline.Length * Cell.Size / 2, 1, Outline.Length * Cell.Size / 2).Turned(45);

    public StoryStage()
    {
        Banner.Bars(Canvas);
        Cast.Calls["Weather"] = ChangeWeather;
    }

    public SceneObject Canvas { get; } = Ui.Canvas("Story", order: 1);

    public CinemaCast Cast { get; } = new();

    /// <summary>Lends the script a bare island with its world's sky. All are hidden until it shows one.</summary>
    public void AddIsland(string name, Section world)
    {
        var island = Cast.Objects[name] = new SceneObject(name, _root).Hidden();
        var ground = new SceneObject("Ground", island);
        (ground.Transform.Position, ground.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        WorldKit.Of(world).Build(Terrain.Sketch(Outline), ground);
    }

    /// <summary>Lets the script "Say" the texts whose ids are a prefix and a number from 1.</summary>
    public void AddNarrator(string prefix, int lineCount)
    {
        string[] ids =
            [.. Enumerable.Range(1, lineCount).Select(number => FormattableString.Invariant($"{prefix}{number}"))];
        // The words stand on the picture, just above the lower bar.
        var strip = Ui.Group(Canvas, "Caption", isShown: false)
            .Place(Align.Bottom, 0, Banner.BarHeight + ScreenRoom.Gap, 860, 84).With(new KeepsRoom());
        Ui.Image(strip.Owner.With(new PopIn { FromScale = 0.95f }), "Paper", Panels.Card);
        var words = Ui.Label(strip.Owner, "Words", size: 26).Fill(26, 5).MayShow(ids);
        Cast.Calls["Say"] = strip.Owner.Add(new Captions { Strip = strip, Words = words, TextIds = ids }).Say;
    }

    /// <summary>Puts the prompt, which the script knows as "skip", on the upper bar and the gauge under it.</summary>
    public Gauge AddSkip()
    {
        var (gauge, prompt) = WorldOpening.SkipControls(Canvas);
        gauge.Root.Place(Align.TopRight, -Ui.Margin, -66);
        Cast.Objects["skip"] = prompt.Place(Align.TopRight, -Ui.Margin, -7).Scaled(0.8f);
        return gauge;
    }

    public Cinematic Direct(string script)
    {
        var cinema = Cinematics.Build(script, _root, Cast);
        cinema.PlaysOnStart = true;

        // It is the scene's only camera, so the talk box and the graphics level must find it from the start.
        cinema.CameraObject?.Tagged(Camera.MainTag).With(new GraphicManager()).SetActive(true);
        return cinema;
    }

    private static void ChangeWeather(int number)
    {
        var (sky, (top, bottom, light)) = (Atmosphere.Current, Skies[number]);
        sky.TweenColor(sky.SkyColor, Color.Hex(top), WeatherTime, color => sky.SkyColor = color);
        sky.TweenColor(sky.FogColor, Color.Hex(bottom), WeatherTime, color => sky.FogColor = color);
        if (Find.First<Light>() is { } sun)
        {
            sun.TweenColor(sun.Color, Color.Hex(light), WeatherTime, color => sun.Color = color);
        }
    }
}
