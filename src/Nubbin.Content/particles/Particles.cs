/*
 * Reads particle files into recipes and builds scene objects that hold the effects. Read makes one
 * emitter of each top-level line, and ReadEmitter folds that line and its indented lines into a
 * single Emitter, passing a changed copy from step to step. Within a line, flags are applied
 * before options, and a later value for the same property replaces an earlier one. Bad values
 * throw errors made by the Value or Line they came from.
 */
namespace Nubbin.Content;

/// <summary>The effects of content/particles; docs/particles.md describes their files.</summary>
public static class Particles
{
    /// <summary>
    /// Serves the error message only; the switch in ReadPart decides which flags work, so a new
    /// flag belongs in both.
    /// </summary>
    private static readonly string[] Flags = ["glow", "flat", "trail"];

    public static Shelf<ParticleRecipe> Shelf { get; } =
        new("particles", ".particles", path => Read(Outline.Read(path)));

    /// <summary>Makes an object of the recipe's name that holds the effect.</summary>
    /// <param name="play">Whether it plays by itself whenever its object becomes active.</param>
    public static ParticleEffect Build(string name, SceneObject? parent, bool play = false) =>
        new SceneObject(name, parent).Add(new ParticleEffect { Recipe = Shelf[name], PlayOnEnable = play });

    public static ParticleRecipe Read(Line file) => file.Children.Count > 0
        ? new ParticleRecipe([.. file.Children.Select(ReadEmitter)])
        : throw file.Error("expected at least one emitter");

    /// <summary>An emitter is a line that names a shape, and any lines indented under it, which carry it on.</summary>
    private static Emitter ReadEmitter(Line line)
    {
        var emitter = new Emitter { Shape = line.Word(0, "a shape").Enum<ParticleShape>() };
        // The first line skips word 0, which is the shape, while indented lines may begin with a
        // flag.
        return line.Children.Prepend(line).Aggregate(emitter, (sum, part) => ReadPart(sum, part, part == line ? 1 : 0));
    }

    private static Emitter ReadPart(Emitter emitter, Line line, int firstFlag)
    {
        foreach (var flag in line.Words.Skip(firstFlag))
        {
            emitter = flag switch
            {
                "glow" => emitter with { Glow = true },
                "flat" => emitter with { Facing = ParticleFacing.Ground },
                "trail" => emitter with { Trails = true },
                _ => throw new Value(line, flag).Expected($"one of {string.Join(", ", Flags)}"),
            };
        }

        return line.Keys.Aggregate(emitter, (sum, key) => ReadOption(sum, key, line.Need(key)));
    }

    /// <summary>
    /// Some keys write the same property. A rate is inverted and every is stored as it is, so
    /// rate=20 and every=0.05 both give an Interval of 0.05. The four place keys share Place and
    /// Area, so an emitter keeps only one of them, and each must also be the name of a BirthPlace
    /// for Enum.Parse to succeed.
    /// </summary>
    private static Emitter ReadOption(Emitter emitter, string key, Value value) => key switch
    {
        "count" => emitter with { Count = ReadCount(value) },
        "rate" => emitter with { Interval = 1 / Positive(value) },
        "every" => emitter with { Interval = Positive(value) },
        "for" => emitter with { Duration = Positive(value) },
        "delay" => emitter with { Delay = value.Float() },
        "life" => emitter with { Life = ReadLife(value) },
        "at" => emitter with { Offset = value.Vector3() },
        "ball" or "shell" or "box" or "ring" => emitter with
        {
            Place = Enum.Parse<BirthPlace>(key, ignoreCase: true),
            Area = value.Vector3(),
        },
        "velocity" => emitter with { Velocity = value.Vector3() },
        "scatter" => emitter with { Scatter = value.Vector3() },
        "out" => emitter with { Outward = ReadSpread(value) },
        "gravity" => emitter with { Gravity = value.Float() },
        "drag" => emitter with { Drag = Positive(value) },
        "orbit" => emitter with { Orbit = value.Float() },
        "sway" => emitter with { Sway = value.Float() },
        "size" => emitter with { Size = ReadSpread(value) },
        "aspect" => emitter with { Aspect = Positive(value) },
        "grow" => emitter with { Growth = value.Floats() },
        "angle" => emitter with { Angle = ReadSpread(value) },
        "spin" => emitter with { Spin = ReadSpread(value) },
        "flutter" => emitter with { Flutter = Positive(value) },
        "stretch" => emitter with { Stretch = Positive(value) },
        "color" => emitter with { Colors = [.. value.Split().Select(part => part.Color())] },
        "to" => emitter with { FinalColor = value.Color() },
        "alpha" => emitter with { Opacity = value.Floats() },
        _ => throw value.Line.Error($"unknown option {key}=; expected one of those in docs/particles.md"),
    };

    private static float Positive(Value value) =>
        value.Float() is > 0 and var number ? number : throw value.Expected("a number above 0");

    private static int ReadCount(Value value) =>
        value.Int() is > 0 and var count ? count : throw value.Expected("1 or more");

    /// <summary>
    /// Checking Low is enough for a pair, because ReadSpread has already refused a low above its
    /// high.
    /// </summary>
    private static Spread ReadLife(Value value) =>
        ReadSpread(value) is { Low: > 0 } life ? life : throw value.Expected("a life above 0");

    /// <summary>
    /// One number converts to a Spread by itself. A pair must not descend, so 1,2 and 2,2 pass
    /// while 2,1 or three numbers throw.
    /// </summary>
    private static Spread ReadSpread(Value value) => value.Floats() switch
    {
        [var only] => only,
        [var low, var high] when low <= high => new Spread(low, high),
        _ => throw value.Expected("a number, or low,high"),
    };
}
