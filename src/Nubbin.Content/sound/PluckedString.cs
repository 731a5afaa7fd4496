namespace Nubbin.Content;

/// <summary>A string as a loop of one period, which loses its highs each time round.</summary>
internal sealed class PluckedString
{
    private readonly float[] loop;
    private readonly float fineTuning;
    private float previous, tunerState;
    private int position;

    public PluckedString(float hertz, Random dice)
    {
        // Averaging delays by half a sample; an all-pass makes up what is left of the period, or high notes would be
        // flat.
        var period = (SoundClip.SampleRate / hertz) - 0.5f;
        loop = new float[Math.Max(2, (int)(period - 0.1f))];
        fineTuning = (1 - (period - loop.Length)) / (1 + (period - loop.Length));
        for (var i = 0; i < loop.Length; i++)
        {
            // Drawn aside a fifth of the way along, with a little of the fingernail.
            var along = (float)i / loop.Length;
            loop[i] = (2 * MathF.Min(along / 0.2f, (1 - along) / 0.8f)) - 1 + (0.5f * (dice.NextSingle() - 0.5f));
        }
    }

    public float Next()
    {
        var sample = loop[position];
        var softened = (sample + previous) / 2;
        loop[position] = (fineTuning * softened) + tunerState;
        tunerState = softened - (fineTuning * loop[position]);
        (previous, position) = (sample, (position + 1) % loop.Length);
        return sample;
    }
}
