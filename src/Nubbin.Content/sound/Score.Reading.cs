/*
 * Reads a score's lines into notes. Bands and phrases are merely stored by name, so they must come
 * before the section that uses them. A section lays its parts over the same bars: ReadPart repeats
 * the steps from StepsOf until the chords run out, and RootAt and SemitoneOf turn each written
 * degree into a pitch.
 */
using System.Text.RegularExpressions;

namespace Nubbin.Content;

internal sealed partial class Score
{
    private const string Rest = ".", Tie = "-", BarLine = "|";

    private static Dictionary<string, Line> Themes =>
        field ??= Outline.Read(ThemesFile).Children.ToDictionary(line => line.Head);

    private void Read(Line line)
    {
        if (line.Head is "band" or "phrase")
        {
            // Bands and phrases share one dictionary, so a later line replaces an earlier one of
            // the same name.
            bands[line.Word(1, "a name").Text] = line;
            return;
        }

        var chords = line.Head == "section" ? line.Allow("chords", "band").Need("chords").Split()
            : throw line.Unexpected("band", "phrase", "section");
        var band = line["band"]?.Split().SelectMany(name => name.OneOf(bands).Children) ?? [];
        foreach (var part in band.Concat(line.Children))
        {
            ReadPart(part.Allow("use", "octave", "gain", "pan"), chords);
        }

        // Advances only after the last part, because ReadPart takes "bars" as the section's start
        // for each of them.
        bars += chords.Length;
    }

    /// <summary>Plays a part's steps over and over until the section is full.</summary>
    private void ReadPart(Line part, Value[] chords)
    {
        // A "back" part moves with the chords; a "tune" stays on the key note.
        var followsChords = part.Head is "back"
            || (part.Head is "tune" ? false : throw part.Unexpected("tune", "back"));
        Note model = new(part.Word(1, "an instrument").OneOf(Instrument.All), 0, key
            + (12 * (part["octave"]?.Int() ?? 0)), part["gain"]?.Float() ?? 1, part["pan"]?.Float() ?? 0);
        var steps = StepsOf(part);
        List<Note> sounding = [];
        for (var step = 0; step < chords.Length * stepsPerBar; step++)
        {
            var written = steps[step % steps.Count];
            if (written.Text == Tie)
            {
                // These are the same objects as in "notes", so lengthening them here changes the
                // score. After a rest the list is empty and a tie does nothing.
                sounding.ForEach(note => note.Steps++);
                continue;
            }

            var root = followsChords ? RootAt(chords[step / stepsPerBar], step % stepsPerBar) : 0;
            sounding = written.Text == Rest ? [] : [.. written.Split('+').Select(degree =>
                model with { Step = (bars * stepsPerBar) + step, Semitone = model.Semitone
                    + SemitoneOf(degree, root) })];
            notes.AddRange(sounding);
        }
    }

    private List<Value> StepsOf(Line part)
    {
        // A phrase of this file hides a theme of the same name. Each row gets a closing bar line,
        // so a row must fill whole bars, whereas steps written in the part are checked only where
        // they have bar lines.
        List<Value> written = part["use"] is { } name
            ? [.. (bands.GetValueOrDefault(name.Text) ?? name.OneOf(Themes))
                .Children.SelectMany(row => Words(row, 0).Append(new Value(row, BarLine)))]
            : [.. Words(part, 2)];
        List<Value> steps = [];
        foreach (var word in written)
        {
            if (word.Text != BarLine)
            {
                steps.Add(word);
            }
            else if (steps.Count % stepsPerBar != 0)
            {
                throw word.Line.Error(
                    $"expected {stepsPerBar} steps in bar {(steps.Count / stepsPerBar) + 1} of the phrase");
            }
        }

        return steps is [] ? throw part.Error("expected steps, or use=") : steps;

        static IEnumerable<Value> Words(Line line, int from) =>
            line.Words.Skip(from).Select(word => new Value(line, word));
    }

    /// <summary>
    /// A chord's root in degrees from the key note, the high ones taken an octave down. "4/5" shares a bar.
    /// </summary>
    private int RootAt(Value chord, int step)
    {
        var shares = chord.Split('/');
        // With 8 steps a bar, "4/5" gives the 4 to steps 0-3 and the 5 to steps 4-7. In a mode of
        // seven notes, the 5 becomes root 4, then -3.
        var root = shares[step * shares.Length / stepsPerBar].Int() - 1;
        return root > 3 ? root - mode.Length : root;
    }

    private int SemitoneOf(Value written, int root)
    {
        var parts = Degree().Match(written.Text) is { Success: true } match ? match.Groups
            : throw written.Expected("a degree such as 5, 3' or b7,");
        var degree = root + (written with { Text = parts["degree"].Value }).Int() - 1;
        // Rounds down, since degrees below the key note are negative. In major, a written 3 over
        // root -3 is degree -1: octave -1 and the mode's last note, so 11 - 12 = -1 semitone.
        var octaves = (int)Math.Floor((double)degree / mode.Length)
            + written.Text.Count('\'') - written.Text.Count(',');
        return mode[Maths.Wrap(degree, mode.Length)] + (12 * octaves)
            + written.Text.Count('#') - written.Text.Count('b');
    }

    /// <summary>
    /// Allows one accidental, and only in front, while octave marks may be repeated; SemitoneOf
    /// counts these characters in the whole text.
    /// </summary>
    [GeneratedRegex("^[#b]?(?<degree>[0-9]+)[',]*$")]
    private static partial Regex Degree();
}
