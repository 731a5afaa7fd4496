/*
 * Turns the words after a node's name into curves, one for each channel named. Read walks the line
 * channel by channel and hands each run of values to ReadCurve, which sorts them into keys,
 * ripples and the word linear. Read is an iterator, so a mistake is thrown while the caller
 * enumerates the tracks, not at the call itself.
 */
namespace Nubbin.Content;

/// <summary>Reads a track line of a clip: a node, then channels, each followed by its keys and ripples.</summary>
internal static class TrackReader
{
    private const char BothSides = '*';

    private static readonly Dictionary<string, PoseChannel> Channels = new()
    {
        ["x"] = PoseChannel.X,
        ["y"] = PoseChannel.Y,
        ["z"] = PoseChannel.Z,
        ["rx"] = PoseChannel.TurnX,
        ["ry"] = PoseChannel.TurnY,
        ["rz"] = PoseChannel.TurnZ,
        ["s"] = PoseChannel.Scale,
        ["sx"] = PoseChannel.ScaleX,
        ["sy"] = PoseChannel.ScaleY,
        ["sz"] = PoseChannel.ScaleZ,
        ["squash"] = PoseChannel.Squash,
    };

    public static IEnumerable<ClipTrack> Read(Line line, float length, bool loops)
    {
        var index = 1;
        do
        {
            var name = line.Word(index, "a channel");
            var channel = name.OneOf(Channels);
            Value[] values = [.. line.Words.Skip(index + 1).TakeWhile(IsValue).Select(word => new Value(line, word))];
            if (values.Length == 0)
            {
                throw line.Error($"expected a value after {name}");
            }

            // Steps over the channel and its values: in "arm rx 0:10 0.5:20 ry 5" the index goes
            // from 1 to 4, where ry stands, and then to 6, the end.
            index += values.Length + 1;
            // Relies on the order of PoseChannel: ScaleX and whatever ranks above it rest at 1,
            // the others at 0.
            var curve = ReadCurve(values, rest: channel >= PoseChannel.ScaleX ? 1 : 0, length, loops);
            if (line.Head.EndsWith(BothSides))
            {
                yield return new ClipTrack($"{line.Head[..^1]}R", channel, curve);
                yield return new ClipTrack($"{line.Head[..^1]}L", channel, curve, Mirrored: true);
            }
            else
            {
                yield return new ClipTrack(line.Head, channel, curve);
            }
        }
        while (index < line.Words.Count);
    }

    public static float TimeWithin(Value time, float length) =>
        time.Float() is >= 0 and var seconds && seconds <= length
            ? seconds
            : throw time.Expected("a time within the clip");

    /// <summary>
    /// Whatever is not a channel name counts as a value, so a misspelt channel is read as a value
    /// of the one before it.
    /// </summary>
    private static bool IsValue(string word) => !Channels.ContainsKey(word);

    private static Curve ReadCurve(Value[] values, float rest, float length, bool loops)
    {
        List<Keyframe> keys = [];
        List<Ripple> ripples = [];
        foreach (var value in values.Where(value => value.Text != "linear"))
        {
            if (value.Text is ['~' or '^', ..])
            {
                ripples.Add(ReadRipple(value, length));
                continue;
            }

            // "0.5:20" is 20 at half a second. A bare "20" is a key at 0, so it can only be the
            // first, as times must rise.
            var key = value.Split(':') is [var time, var level]
                ? new Keyframe(TimeWithin(time, length), level.Float())
                : new Keyframe(0, value.Float());
            keys.Add(keys.Count == 0 || key.Time > keys[^1].Time ? key : throw value.Expected("a later time"));
        }

        // Ensures a key at 0, even for a curve written as ripples alone.
        if (keys is not [{ Time: 0 }, ..])
        {
            keys.Insert(0, new Keyframe(0, rest));
        }

        // Closes the loop: in a clip of 1 second, "0:0 0.5:10" gains a key of 0 at 1, so that the
        // end meets the start. A last key already at the end stays as written.
        if (loops && keys.Count > 1 && keys[^1].Time < length)
        {
            keys.Add(new Keyframe(length, keys[0].Value));
        }

        return new Curve([.. keys], values.Any(value => value.Text == "linear"), [.. ripples]);
    }

    private static Ripple ReadRipple(Value word, float length)
    {
        var phased = (word with { Text = word.Text[1..] }).Split('@');
        var wave = phased[0].Split('x');
        var cycles = wave.Length > 1 ? wave[1].Float() : 1;
        var phase = phased.Length > 1 ? phased[1].Float() : 0;
        return new Ripple(wave[0].Float(), length / cycles, phase, Bounces: word.Text[0] == '^');
    }
}
