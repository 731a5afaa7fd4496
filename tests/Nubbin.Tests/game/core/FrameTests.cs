/*
 * Checks the frame around the game: the splash, the loading screen, screen measurement,
 * singletons, the event bus and the particle pool. The first two launch the game and step it to
 * moments just before and after an expected change, so their times depend on the durations in the
 * game.
 */
namespace Nubbin.Tests;

public class FrameTests
{
    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 1f)]
    public void The_splash_leads_to_the_title_by_itself_or_at_a_key(bool press, float seconds)
    {
        var world = new GameLauncher().Launch();
        // The scene is checked 0.1 s before the change and 0.1 s after it. The key goes down only
        // after the first check, at 0.9 s, while without it the splash lasts 5 s.
        world.TickSeconds(seconds - 0.1f);
        Assert.Equal(SceneNames.Splash, Scenes.ActiveName);

        world.Get<InputSystem>().Keyboard.Set(Key.X, press);
        world.TickSeconds(0.2f);
        Assert.Equal((SceneNames.Landing, true), (Scenes.ActiveName, Manager.Required.IsOldJumpMode));
    }

    [Fact]
    public void Loading_opens_the_curtain_over_its_page_silences_the_music_and_closes_it_before_the_next_scene()
    {
        var world = new GameLauncher { Scene = SceneNames.Landing }.Launch();
        var curtain = Cloud.Required.Panel;
        Manager.Required.isEditor = true;
        Cloud.Required.FadeOut(0);
        Manager.LoadScene(SceneNames.Landing);

        Assert.NotNull(SoundManager.Required.bgmAudio.Clip);

        // At 4.9 s the curtain is open over the loading page and the music is gone. At 5.5 s it
        // has closed with the loading scene still there, and at 6.2 s it is open over the next
        // scene.
        world.TickSeconds(4.9f);
        Assert.Equal((0, false, null), (curtain.Alpha, Manager.InEditor, SoundManager.Required.bgmAudio.Clip));
        var page = Assert.Single(Find.All<ScreenImage>());
        Assert.Equal((new Vector2(100), true), (page.Owner.Rect.SizeDelta, page.Owner.Get<UiImage>()!.CatchesPointer));
        world.TickSeconds(0.6f);
        Assert.Equal((SceneNames.Loading, true), (Scenes.ActiveName, curtain.Alpha > 0.99f));
        world.TickSeconds(0.7f);
        Assert.Equal((SceneNames.Landing, 0), (Scenes.ActiveName, curtain.Alpha));
    }

    /// <summary>
    /// The rows agree with a width of 720 × w / h, held to at most 1280: 2340 by 1080 would give
    /// 1560, hence 1280 and a rate of 1280 / 1560 = 0.82. The last number is the real width over
    /// the measured one, as in 2048 / 960 = 2.13.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 1, 1.5f)]
    [InlineData(2340, 1080, 1280, 0.82f, 1.83f)]
    [InlineData(2048, 1536, 960, 0.75f, 2.13f)]
    public void The_screen_is_measured_against_the_reference(int w, int h, float width, float rate, float standard)
    {
        Manager manager = new();
        manager.ResolutionSetting(new Vector2(w, h));

        Assert.Equal(width, manager.screenWidth, 0.01f);
        Assert.Equal(rate, manager.screenRate, 0.01f);
        Assert.Equal(standard, manager.standardRate, 0.01f);
    }

    [Fact]
    public void A_singleton_belongs_to_its_own_game_and_is_replaced_once_destroyed()
    {
        World first = new();
        var old = Singleton.Ensure<EventManager>();
        _ = new World();
        // The bus of the first world is still alive, but a lookup now asks the newer world, which
        // has none.
        Assert.Null(EventManager.Instance);

        first.Scenes.Open("next", () => new SceneObject("bus").Add<EventManager>());
        Assert.NotSame(old, EventManager.Required);
    }

    [Fact]
    public void Each_payload_is_a_channel_of_its_own()
    {
        EventManager bus = new();
        List<int> heard = [];
        bus.RegistEvent<int>("name", heard.Add);
        bus.TriggerEvent("name");
        bus.TriggerEvent("name", true);
        bus.TriggerEvent("name", 1);
        // This is a new delegate, not the one registered above. Releasing works because delegates
        // with the same target and method are equal.
        bus.ReleaseEvent<int>("name", heard.Add);
        bus.TriggerEvent("name", 2);

        Assert.Equal([1], heard);
    }

    [Fact]
    public void A_pool_grows_when_empty_and_hands_out_the_copy_that_came_back_last()
    {
        _ = new World();
        var pools = new SceneObject("pools")
            .Add(new ObjectPoolManager { _particlePool = [new(parent => new("dust", parent), 1)] });
        // The pool starts with one copy, so the second request makes it grow. Both go back in
        // order, and the last one in is the first one out.
        SceneObject?[] taken = [Pop(ParticleKind.Box), Pop(ParticleKind.Box)];
        pools.PushAll();

        Assert.All(taken, item => Assert.False(item!.ActiveSelf));
        Assert.Same(taken[1], Pop(ParticleKind.Box));
        Assert.Null(Pop(ParticleKind.Jump));

        SceneObject? Pop(ParticleKind kind) => pools.PopFromPool(kind, Vector3.One, Vector3.Zero);
    }
}
