/*
 * Renders the game's music, effects and instruments and measures the samples, since nobody listens
 * during a test. AssertClean judges the loudest sample and the seam of music and effects alike,
 * while Strength finds the pitch of an instrument. The last test leaves the synthesiser aside and
 * counts how often SoundCache asks for a new rendering.
 */
namespace Nubbin.Tests;

[LongRunning]
public class SynthesiserTests
{
    private const int Full = short.MaxValue;

    [Fact]
    public async Task Music_is_long_equally_loud_unclipped_and_seamless()
    {
        // The pieces are made side by side, and each is checked as soon as it is there.
        var loudness = await Task.WhenAll(Sounds.Scores.Names.Select(Sounds.Music).Select(async clip =>
        {
            var samples = await clip.Load();
            Assert.True(clip.Length >= 60, $"{clip} repeats after {clip.Length} s");
            AssertClean(clip, samples);
            // The mean power in decibels. The 3 allowed below between the loudest and the quietest
            // piece are about a factor of two in power.
            return 10 * Math.Log10(samples.Average(sample => (double)sample * sample));
        }));

        Assert.InRange(loudness.Max() - loudness.Min(), 0, 3);
    }

    [Fact]
    public async Task Effects_are_audible_unclipped_and_end_without_a_click()
    {
        await Task.WhenAll(Sounds.EffectNames.Select(Sounds.Effect)
            .Select(async clip => AssertClean(clip, await clip.Load())));
    }

    [Theory]
    [InlineData("flute", "A4", 440)]
    [InlineData("guitar", "A5", 880)]
    [InlineData("bass", "A2", 110)]
    public void Instruments_are_in_tune(string instrument, string note, float hertz)
    {
        var line = Outline.Parse(note, "note").Children[0];
        var samples = Instrument.All[instrument].Play(Instrument.Semitone(line.Word(0, "a note")), held: 1);

        // Tries 41 pitches, 5 cents apart, from 100 cents below the note to 100 above; 1200 cents
        // are an octave.
        var strongest = Enumerable.Range(-20, 41)
            .MaxBy(step => Strength(samples, hertz * Math.Pow(2, step * 5 / 1200.0)));

        Assert.InRange(strongest * 5, -10, 10);
    }

    [Fact]
    public void The_cache_renders_again_only_when_the_text_changes_or_its_file_is_damaged()
    {
        var folder = Directory.CreateTempSubdirectory();
        SoundCache cache = new(new DiskFolder(folder.FullName));
        // Each rendering returns its own number as its only sample, so the sample read back tells
        // which rendering it came from.
        short renders = 0;

        Assert.Equal([1, 1, 2], [Get("a"), Get("a"), Get("b")]);
        // Both texts went under one name, and only the file of the later one is left.
        var kept = Assert.Single(folder.GetFiles()).FullName;
        File.WriteAllBytes(kept, [0]);
        Assert.Equal([3, 3], [Get("b"), Get("b")]);

        // Noise of the very length that the samples take.
        File.WriteAllBytes(kept, [.. Enumerable.Range(0, (int)new FileInfo(kept).Length).Select(i => (byte)(i * 37))]);
        Assert.Equal([4, 4], [Get("b"), Get("b")]);
        folder.Delete(recursive: true);

        int Get(string text) => cache.Get("music/tune", text, 1, () => [++renders])[0];
    }

    /// <summary>
    /// Going from the last sample to the first must be no greater a step than the sound takes close by.
    /// </summary>
    private static void AssertClean(SoundClip clip, short[] samples)
    {
        const int near = 2000;
        // From 328 to 31127. The cast to int matters, as Math.Abs throws for the lowest short.
        Assert.True(samples.Max(sample => Math.Abs((int)sample)) is > Full / 100 and < Full * 95 / 100,
            $"{clip} is silent or clips");
        // The end is put before the beginning, and one channel is kept. For a clip of one channel
        // this gives 4000 samples, and steps[1999] is the one from the last sample to the first.
        var left = samples[^near..].Concat(samples[..near]).Where((_, index) => index % clip.Channels == 0).ToList();
        var steps = left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
        var seam = steps[(left.Count / 2) - 1];
        // The seam counts itself, so a second step at least as great is needed.
        Assert.True(steps.Count(step => step >= seam) > 1, $"{clip} clicks at its seam");
    }

    /// <summary>
    /// The size of one Fourier term: samples that swing at this frequency add up, and others cancel
    /// out.
    /// </summary>
    private static double Strength(float[] samples, double hertz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / SoundClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
