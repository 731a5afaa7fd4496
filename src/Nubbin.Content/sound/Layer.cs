namespace Nubbin.Content;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}

/// <summary>A value that slides from one figure to another at an even musical pace. Written "300>600".</summary>
internal readonly record struct Glide(float From, float To)
{
    public static Glide? Read(Value? text) => text?.Split('>') switch
    {
        null => null,
        [var only] when only.Float() > 0 => new(only.Float(), only.Float()),
        [var from, var to] when from.Float() > 0 && to.Float() > 0 => new(from.Float(), to.Float()),
        _ => throw text.Value.Expected("a number above 0, or two joined by >"),
    };

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, MathF.Min(progress, 1));
}

/// <summary>One oscillator with its envelope and filter. Effects and instruments are stacks of these.</summary>
internal sealed class Layer(Line line)
{
    public static readonly string[] Keys =
        ["pitch", "time", "attack", "release", "fm", "vibrato", "tremolo", "low", "band", "high", "q"];

    private const int Rate = SoundClip.SampleRate;

    /// <summary>A struck sound dies away by this many natural logarithms, to a hundredth, in its time.</summary>
    private const float Decay = 4.6f;

    /// <summary>Slides and wobbles are worked out once for this many samples.</summary>
    private const int Block = 32;

    private readonly Wave wave = line.Word(0, "a wave").Enum<Wave>();
    private readonly Glide pitch = Glide.Read(line["pitch"]) ?? new(1, 1);
    private readonly bool holds = line.Has("hold");
    private readonly float? time = line["time"]?.Float();
    private readonly float attack = line["attack"]?.Float() ?? 0.004f;
    private readonly float release = line["release"]?.Float() ?? 0.02f;
    private readonly Vector2 fm = line["fm"]?.Vector2() ?? default;
    private readonly Vector2 vibrato = line["vibrato"]?.Vector2() ?? default;
    private readonly Vector2 tremolo = line["tremolo"]?.Vector2() ?? default;
    private readonly (Glide? Low, Glide? Band, Glide? High) cut =
        (Glide.Read(line["low"]), Glide.Read(line["band"]), Glide.Read(line["high"]));
    private readonly float resonance = line["q"]?.Float() ?? 0.8f;

    /// <summary>How long it sounds for a note that is held so long.</summary>
    public float Length(float held) => (time ?? held) + release;

    /// <param name="frequency">What its pitch is multiplied by: a note's hertz, or 1 in an effect.</param>
    public float[] Render(float frequency, float held, Random dice)
    {
        var body = time ?? held;
        var samples = new float[(int)(Length(held) * Rate)];
        var pluck = wave == Wave.Pluck ? new PluckedString(frequency * pitch.From, dice) : null;
        Filter filter = default;
        var (phase, step, loudness) = (0.0, 0.0, 0f);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var t = (float)start / Rate;
            step = frequency * pitch.At(t / body) * MathF.Pow(2, vibrato.Y * Wobble(vibrato.X, t) / 12) / Rate;
            filter.Tune((cut.Low ?? cut.Band ?? cut.High)?.At(t / body) ?? 0, resonance);
            var slope = (Envelope(t + ((float)Block / Rate), body) - loudness) / Block;
            for (var i = start; i < Math.Min(start + Block, samples.Length); i++, phase += step, loudness += slope)
            {
                var raw = pluck?.Next() ?? Oscillate(phase, (float)step, loudness, dice);
                samples[i] = Filtered(raw, ref filter) * loudness;
            }
        }

        return samples;
    }

    private static float Wobble(float hertz, float t) => MathF.Sin(MathF.Tau * hertz * t);

    private static float Turn(double phase) => (float)(phase - Math.Floor(phase));

    /// <summary>A saw with its jump rounded off, which would otherwise fold back as a harsh hiss.</summary>
    private static float Saw(float turn, float step)
    {
        var sinceJump = turn < step ? turn / step : turn > 1 - step ? (turn - 1) / step : 1;
        return (2 * turn) - 1 + (MathF.CopySign(1, sinceJump) * MathF.Pow(1 - MathF.Abs(sinceJump), 2));
    }

    /// <summary>Quarter sines in and out, so that the two ends of a looped layer add up to an even loudness.</summary>
    private float Envelope(float t, float body) =>
        MathF.Sin(Maths.Clamp01(t / attack) * MathF.PI / 2)
        * MathF.Cos(Maths.Clamp01((t - body) / release) * MathF.PI / 2)
        * (holds ? 1 : MathF.Exp(-Decay * MathF.Max(0, t - attack) / body))
        * (1 - (tremolo.Y * (1 + Wobble(tremolo.X, t)) / 2));

    private float Oscillate(double phase, float step, float loudness, Random dice) => wave switch
    {
        // A struck bar or bell is brightest when it is loudest.
        Wave.Sine => MathF.Sin((MathF.Tau * Turn(phase))
            + (fm.Y == 0 ? 0 : fm.Y * loudness * MathF.Sin(MathF.Tau * Turn(phase * fm.X)))),
        Wave.Triangle => (4 * MathF.Abs(Turn(phase) - 0.5f)) - 1,
        Wave.Saw => Saw(Turn(phase), step),
        Wave.Square => Saw(Turn(phase), step) - Saw(Turn(phase + 0.5), step),
        _ => (2 * dice.NextSingle()) - 1,
    };

    private float Filtered(float raw, ref Filter filter) => cut switch
    {
        { Low: not null } => filter.Next(raw).Low,
        { Band: not null } => filter.Next(raw).Band,
        { High: not null } => filter.Next(raw).High,
        _ => raw,
    };
}
