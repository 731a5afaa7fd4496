/*
 * Turns a music outline into a stereo loop. The constructor takes the settings from the piece
 * line, which must come first, then passes the other lines in order to Read, which fills "notes"
 * and counts "bars". Render needs both complete: it synthesises the notes, places them on the tape
 * with swing and small random shifts, then adds the room and masters.
 */
namespace Nubbin.Content;

/// <summary>
/// A piece of music that loops. Notes are degrees of its mode, so a tune can be played in any. See docs/sounds.md.
/// </summary>
internal sealed partial class Score
{
    public const string ThemesFile = "music/themes.txt";

    private const float Level = -19;

    /// <summary>
    /// Semitones above the key note for each degree. The first must be 0, and the length sets how
    /// many degrees make an octave.
    /// </summary>
    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["hijaz"] = [0, 1, 4, 5, 7, 8, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
    };

    private readonly List<Note> notes = [];
    private readonly Dictionary<string, Line> bands = [];
    private readonly int[] mode;
    private readonly int key;
    private readonly int stepsPerBar;
    /// <summary>
    /// Seconds per step, at two steps to the beat: tempo 120 gives 30 / 120 = 0.25.
    /// </summary>
    private readonly float stepTime;
    private readonly float swing;
    private readonly float room;
    private int bars;

    public Score(Line file)
    {
        var piece = file.Children is [{ Head: "piece" } first, ..] ? first
            : throw file.Error("expected a piece line first");
        piece.Allow("tempo", "key", "mode", "steps", "swing", "room");
        (mode, key) = (piece.Need("mode").OneOf(Modes), Instrument.Semitone(piece.Need("key")));
        (stepsPerBar, stepTime) = (piece["steps"]?.Int() ?? 8, 30 / piece.Need("tempo").Float());
        (swing, room) = (piece["swing"]?.Float() ?? 0, piece["room"]?.Float() ?? 0.35f);
        foreach (var line in file.Children.Skip(1))
        {
            Read(line);
        }
    }

    public float Length => bars * stepsPerBar * stepTime;

    public short[] Render()
    {
        Tape tape = new(Length, channels: 2, loops: true);
        // A seed taken from the score itself makes the unevenness the same at each rendering.
        Random touch = new(notes.Count);
        // Notes equal in instrument, pitch and length share one synthesised sound; only their
        // time, gain and pan differ.
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Semitone, note.Steps)))
        {
            var sound = alike.Key.Instrument.Play(alike.Key.Semitone, alike.Key.Steps * stepTime);
            foreach (var note in alike)
            {
                // No player is quite even: the beat is leant on, and nothing falls exactly on it.
                var isOffBeat = int.IsOddInteger(note.Step);
                // Odd steps come late by a fraction of a step: with swing 0.3 and 0.25 seconds a
                // step, step 3 falls at 0.825 seconds, plus up to 8 milliseconds.
                var at = ((note.Step + (isOffBeat ? swing : 0)) * stepTime) + (0.008f * touch.NextSingle());
                tape.Add(sound, at, note.Gain * (isOffBeat ? 0.8f : 1) * (1 - (0.15f * touch.NextSingle())), note.Pan);
            }
        }

        tape.Reverberate(room);
        return tape.Master(Level, stretch: Length);
    }

    private sealed record Note(Instrument Instrument, int Step, int Semitone, float Gain, float Pan)
    {
        /// <summary>
        /// Settable because a tie lengthens a note that is already in the list.
        /// </summary>
        public int Steps { get; set; } = 1;
    }
}
