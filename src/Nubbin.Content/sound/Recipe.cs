/*
 * Renders one effect or ambience from its outline. The constructor expands each child line into
 * Events, which hold a start, a length, a gain and a function that synthesises the samples. Length
 * needs only these figures; the synthesis waits until Render, which mixes the Events on a mono
 * tape, adds the room and masters the result. The random draws are seeded from the text, so the
 * same recipe renders alike each time.
 */
namespace Nubbin.Content;

/// <summary>An effect or an ambience: layers and runs of notes, each at its moment. See docs/sounds.md.</summary>
internal sealed class Recipe
{
    private const float UsualLevel = -14;
    private const float RoomTail = 0.9f;

    /// <summary>About the time over which the ear judges a short sound's loudness.</summary>
    private const float LoudnessStretch = 0.1f;

    private static readonly string[] EventKeys = ["at", "gain", "repeat", "every", "scatter", "spread"];

    private readonly List<Event> events;
    private readonly float? loop;
    private readonly float room;
    private readonly float level;

    public Recipe(Line source)
    {
        source.Allow("level", "room", "loop");
        (loop, room, level) =
            (source["loop"]?.Float(), source["room"]?.Float() ?? 0, UsualLevel + (source["level"]?.Float() ?? 0));
        events = source.Children is [] ? throw source.Error("expected layers under it")
            : [.. source.Children.SelectMany(Repeated)];
    }

    /// <summary>
    /// A given loop length overrides the events' own. Otherwise the latest end counts, which need
    /// not be that of the last line.
    /// </summary>
    public float Length => loop ?? (events.Max(sound => sound.At + sound.Length) + (room > 0 ? RoomTail : 0));

    public short[] Render()
    {
        Tape tape = new(Length, channels: 1, loops: loop is not null);
        events.ForEach(sound => tape.Add(sound.Render(), sound.At, sound.Gain));
        tape.Reverberate(room);
        return tape.Master(level, LoudnessStretch);
    }

    private static IEnumerable<Event> Repeated(Line line, int seed)
    {
        // The seed is the line's position plus its text length, so moving a line or changing its
        // length alters its scatter.
        Random dice = new(seed + line.Text.Length);
        var (every, scatter, spread) =
            (line["every"]?.Float() ?? 0, line["scatter"]?.Float() ?? 0, line["spread"]?.Float() ?? 0);
        for (var turn = 0; turn < (line["repeat"]?.Int() ?? 1); turn++)
        {
            // With every=0.5 and scatter=0.2, turn 2 starts between 1.0 and 1.1 seconds. Without
            // "every", the turns all start together.
            var at = (line["at"]?.Float() ?? 0) + ((turn + (scatter * dice.NextSingle())) * every);
            var gain = (line["gain"]?.Float() ?? 1) * (1 - (scatter * dice.NextSingle() / 2));
            // The detuning, up to "spread" semitones either way, is drawn once per turn, so the
            // notes of a run shift together and keep their intervals.
            foreach (var sound in Read(line, detune: spread * ((2 * dice.NextSingle()) - 1), dice.Next()))
            {
                yield return sound with { At = sound.At + at, Gain = gain };
            }
        }
    }

    private static IEnumerable<Event> Read(Line line, float detune, int seed)
    {
        if (line.Head != "play")
        {
            Layer layer = new(line.Allow([.. Layer.Keys, .. EventKeys]));
            var time = line.Need("time").Float();
            // An effect has no note, so the layer's own pitch is in hertz and the factor passed
            // here only detunes it.
            return [new(0, layer.Length(time), () => layer.Render(MathF.Pow(2, detune / 12), time, new Random(seed)))];
        }

        var instrument = line.Allow([.. EventKeys, "step", "time"]).Word(1, "an instrument").OneOf(Instrument.All);
        var (step, held) = (line["step"]?.Float() ?? 0, line["time"]?.Float() ?? 0.2f);
        return line.Words.Skip(2).Select(note => Instrument.Semitone(new Value(line, note)))
            .Select((semitone, index) =>
                new Event(index * step, instrument.Length(held), () => instrument.Play(semitone + detune, held)));
    }

    private sealed record Event(float At, float Length, Func<float[]> Render, float Gain = 1);
}
