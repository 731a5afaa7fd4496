/*
 * Plays small particle recipes and checks how many sprites exist over time, where they are, and
 * how faulty recipes are reported. Effect parses a recipe and attaches it to a new object, ticking
 * the world ages the particles, and Sprites collects what the particle field would show at that
 * moment.
 */
namespace Nubbin.Tests;

public sealed class ParticleTests
{
    private readonly World world = new();

    [Fact]
    public void A_burst_ends_by_itself_and_a_second_play_joins_the_first()
    {
        var effect = Effect("star count=5 life=1");
        effect.Play();
        world.TickSeconds(0.5f);
        effect.Play();
        Assert.Equal(10, Sprites().Count);

        // At 1.25 seconds the first five have outlived their one second, while the second five are
        // 0.75 old. Another half second ends those too, and the effect with them.
        world.TickSeconds(0.75f);
        Assert.Equal((5, true), (Sprites().Count, effect.IsPlaying));
        world.TickSeconds(0.5f);
        Assert.Equal((0, false), (Sprites().Count, effect.IsPlaying));
    }

    [Fact]
    public void A_stopped_loop_fades_and_a_cleared_one_vanishes_but_goes_on()
    {
        var effect = Effect("dot rate=10 life=1");
        effect.Play();
        // Ten particles a second that live for one second level off at ten. The extra 0.05 keeps
        // the count away from the moment when one is born as another dies.
        world.TickSeconds(3.05f);
        Assert.Equal(10, Sprites().Count);

        effect.Clear();
        Assert.Empty(Sprites());
        world.TickSeconds(2);
        effect.Stop();
        world.TickSeconds(0.5f);
        // Half a second after the stop, the older half of the ten has died and no new ones have
        // come.
        Assert.Equal(5, Sprites().Count);

        effect.Owner.SetActive(false);
        Assert.Empty(Sprites());
    }

    [Fact]
    public void Playback_time_serves_as_a_clock_that_can_be_set()
    {
        var effect = Effect("disc life=1 flat");
        effect.Duration = 10;
        effect.PlaybackTime = 3;
        world.Tick();
        // Neither Clear nor Play may reset the clock: it goes on from 3 and reads 9 after six
        // seconds. Passing the duration of 10 then ends the effect and sets it back to 0.
        effect.Clear();
        effect.Play();
        world.TickSeconds(6);
        Assert.Equal(9, effect.PlaybackTime, 0.01f);
        Assert.Single(Sprites());

        world.TickSeconds(1.1f);
        Assert.Equal(0, effect.PlaybackTime);
        Assert.Empty(Sprites());
    }

    [Fact]
    public void Trailing_particles_stay_behind_and_no_particle_uses_the_dice_of_the_game()
    {
        var effect = Effect("dot life=2 size=0.1,1 trail\ndot life=2");
        effect.Play();
        world.Tick();
        effect.Transform.Position = Vector3.Right;
        world.Tick();
        // The first line of the recipe trails and stays at X 0, while the second follows its
        // effect to 1.
        Assert.Equal([0, 1], Sprites().Select(sprite => sprite.Position.X));

        // A new world starts its dice afresh, so equal rolls show that the particles had drawn
        // none before.
        var roll = Dice.Range(0, int.MaxValue);
        _ = new World();
        Assert.Equal(Dice.Range(0, int.MaxValue), roll);
    }

    [Theory]
    [InlineData("blob", "expected one of Dot")]
    [InlineData("dot\n  glwo", "test:2: expected one of glow")]
    [InlineData("dot life=2,1", "expected a number, or low,high")]
    [InlineData("dot rate=0", "expected a number above 0")]
    [InlineData("dot speed=1", "unknown option speed=")]
    public void A_mistake_in_a_recipe_is_named(string recipe, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Effect(recipe)).Message);

    private static ParticleEffect Effect(string recipe) =>
        new SceneObject("effect").Add(new ParticleEffect { Recipe = Particles.Read(Outline.Parse(recipe, "test")) });

    private List<ParticleSprite> Sprites()
    {
        List<ParticleSprite> sprites = [];
        world.Get<ParticleField>().Collect(sprites);
        return sprites;
    }
}
