/*
 * Synthesises single notes from stacks of layers. Recipe and Score look an instrument up in All,
 * turn note names into semitones with Semitone, and call Play for the samples.
 */
namespace Nubbin.Content;

/// <summary>Layers whose pitches are multiples of the note's. All are in content/music/instruments.txt.</summary>
internal sealed class Instrument(Line source)
{
    public const string File = "music/instruments.txt";

    /// <summary>
    /// A letter's index is its semitone above C, with spaces for the black keys. F is at 5, so
    /// "F#4" gives 6; "Bb2" gives 11 - 1 - 24 = -14.
    /// </summary>
    private const string NoteNames = "C D EF G A B";

    private readonly List<(Layer Layer, float Gain)> layers =
        [.. source.Children.Select(line =>
                (new Layer(line.Allow([.. Layer.Keys, "gain"])), line["gain"]?.Float() ?? 1))];

    public static IReadOnlyDictionary<string, Instrument> All =>
        field ??= Outline.Read(File).Children.ToDictionary(line => line.Head, line => new Instrument(line));

    /// <summary>The semitones above middle C of a note such as "F#4" or "Bb2".</summary>
    public static int Semitone(Value note) =>
        note.Text is [var letter, .. var accidental, >= '0' and <= '9' and var octave]
        && NoteNames.IndexOf(letter, StringComparison.Ordinal) is >= 0 and var place && accidental is "" or "#" or "b"
        ? place + (accidental switch { "#" => 1, "b" => -1, _ => 0 }) + (12 * (octave - '4'))
        : throw note.Expected("a note such as C4 or F#5");

    public float Length(float held) => layers.Max(part => part.Layer.Length(held));

    public float[] Play(float semitone, float held)
    {
        const float middleC = 261.626f;
        // Each 12 semitones double the frequency: semitone 9 gives about 440 Hz.
        var hertz = middleC * MathF.Pow(2, semitone / 12);
        var note = new float[Tape.FramesIn(Length(held))];
        foreach (var (layer, gain) in layers)
        {
            // Seeding by pitch makes a repeated note come out identical, noise included.
            Tape.Mix(layer.Render(hertz, held, new Random((int)semitone)), note, gain);
        }

        return note;
    }
}
