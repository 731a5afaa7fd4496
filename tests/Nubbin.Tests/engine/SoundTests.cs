/*
 * Checks sound playback with and without a mixer, by reading the samples that would be heard.
 * Level makes a loaded clip of constant value, so loudness can be read from one sample, and Hear
 * ticks the world, mixes one block and returns its last stereo pair.
 */
namespace Nubbin.Tests;

public class SoundTests
{
    private const int Block = 441;

    private readonly World world = new();
    private readonly SoundSource source = new SceneObject("Speaker").Add<SoundSource>();

    [Fact]
    public void Without_a_mixer_a_clip_lasts_its_length_and_is_never_rendered()
    {
        var isRendered = false;
        source.Clip = new SoundClip("bell", 0.5f, 1, () =>
        {
            isRendered = true;
            return [];
        });
        // The clip must run out even though game time stands still.
        Time.Scale = 0;
        source.Play();
        source.PlayOneShot(null);

        world.TickSeconds(0.45f);
        Assert.True(source.IsPlaying);
        world.TickSeconds(0.1f);
        Assert.Equal((false, false), (source.IsPlaying, isRendered));
    }

    [Fact]
    public async Task One_shots_overlap_a_loop_that_outlasts_them_until_muted_or_destroyed()
    {
        var tone = await Level(0.25f, Block * 2);
        // After an await the test may go on on another thread, so the world is made current again
        // before it is used.
        world.MakeCurrent();
        world.Provide(new Mixer());
        (source.Clip, source.Loop, source.Volume) = (tone, true, 0.5f);
        source.Play();
        source.PlayOneShot(tone);
        // Loop and one-shot each give 0.25 * 0.5 = 0.125. The clip is two blocks long, so they add
        // up to 0.25 twice, and then only the loop is left.
        Assert.Equal([0.25f, 0.25f, 0.125f], [Hear().X, Hear().X, Hear().X]);

        source.Mute = true;
        Assert.Equal(0, Hear().X, 0.001f);
        source.Mute = false;
        Assert.Equal(0.125f, Hear().X, 0.001f);
        source.Owner.Destroy();
        // This block takes in the destruction; only the next one has to be exactly silent.
        Hear();
        Assert.Equal(Vector2.Zero, Hear());
    }

    [Fact]
    public async Task A_ranged_source_follows_the_listener_and_a_crowd_never_clips()
    {
        var tone = await Level(0.9f, SoundClip.SampleRate);
        world.MakeCurrent();
        world.Provide(new Mixer());
        var listener = new SceneObject("Ears").Add<SoundListener>();
        (source.Range, source.Transform.Position) = (20, new Vector3(10, 0, 0));
        source.PlayOneShot(tone);
        var heard = Hear();
        Assert.InRange(heard.X, 0.01f, heard.Y - 0.1f);

        // The source is now 21 away, just beyond its range of 20.
        listener.Transform.Position = new Vector3(-11, 0, 0);
        Assert.Equal(0, Hear().Y, 0.01f);

        source.Range = 0;
        source.PlayOneShot(tone);
        source.PlayOneShot(tone);
        // Two shots at 0.9 would add up to at least 1.8, so the mixer has to hold the sum at 1 or
        // below.
        Assert.InRange(Hear().X, 0.9f, 1);
    }

    private static async Task<SoundClip> Level(float level, int frames)
    {
        // The factor is 32768, so a level of 0.25 becomes a sample of 8192.
        var clip = new SoundClip("level", 1, 1, () => [.. Enumerable.Repeat((short)(level * -short.MinValue), frames)]);
        await clip.Load();
        return clip;
    }

    /// <summary>The last left and right samples of the next block.</summary>
    private Vector2 Hear()
    {
        world.Tick();
        var block = new float[Block * 2];
        world.Get<Mixer>().Mix(block);
        // Samples alternate left and right. Reading the end of the block gives a change of volume
        // time to settle.
        return new Vector2(block[^2], block[^1]);
    }
}
