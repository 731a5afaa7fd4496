/*
 * Pins down when components are created, enabled, started, updated, disabled and destroyed, and
 * how scene loads treat the objects in the world. Recorder appends each callback to the shared
 * list calls, and Taken joins that list into one string and empties it, so an assertion sees only
 * what happened since the last one. The order inside those strings is the behaviour under test.
 */
namespace Nubbin.Tests;

public class LifecycleTests
{
    private readonly World world = new();
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_built_then_created_then_started_each_in_its_order()
    {
        world.Scenes.Open("scene", () =>
        {
            new SceneObject("a").Add(new Recorder(calls, "a"));
            new SceneObject("b").Add(new Recorder(calls, "b", createOrder: -1, startOrder: 1));
            new SceneObject("c").Add(new Recorder(calls, "c") { Enabled = false });
            // The builder finds all three recorders before any callback has run, so creation waits
            // until the whole scene is built.
            calls.Add($"found {Find.All<Recorder>().Count}");
        });
        world.Tick();

        // The create order of -1 puts b first, and its start order of 1 puts it last. Each
        // component is enabled right after its own creation; the disabled c is created but neither
        // enabled, started nor updated.
        Assert.Equal("found 3,b create,b enable,a create,a enable,c create,a start,b start,a update,b update", Taken());
    }

    [Fact]
    public void An_inactive_object_is_not_found_and_is_created_when_first_activated()
    {
        var hidden = new SceneObject("hidden").Tagged("tag").Hidden();
        new SceneObject("child", hidden).Add(new Recorder(calls, "a"));
        world.Tick();
        Assert.Equal((null, null, null, ""),
            (Find.First<Recorder>(), Find.WithTag("tag"), Find.Named("child"), Taken()));

        // No tick follows, so creation must happen inside SetActive itself.
        hidden.SetActive(true);
        Assert.Equal("a create,a enable", Taken());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick_and_a_load_spares_kept_trees()
    {
        var doomed = new SceneObject("a").Add(new Recorder(calls, "a"));
        var kept = new SceneObject("child", new SceneObject("root"));
        // The call is made on the child, yet the root must survive too, or the child would lose
        // its parent.
        kept.KeepAcrossLoads();
        new SceneObject("b").Add(new Recorder(calls, "b"));
        new SceneObject("c").Add(new Recorder(calls, "c"));
        doomed.Owner.Destroy();
        Assert.True(doomed.IsAlive());
        world.Tick();
        Assert.False(doomed.IsAlive());

        Taken();
        world.Scenes.Open("next", () => { });
        // The load takes effect without a tick, and both objects are disabled before either is
        // destroyed.
        Assert.Equal("b disable,c disable,b destroy,c destroy", Taken());
        Assert.True(kept.IsAlive() && kept.Parent.IsAlive());
    }

    [Fact]
    public void A_held_background_load_reports_nine_tenths_until_it_is_let_go()
    {
        // This newer world becomes the current one, so the static Scenes calls reach it and not
        // the field's world. Its scenes build nothing.
        World loading = new(findScene: _ => () => { });
        var load = Scenes.LoadInBackground("next");
        load.AllowActivation = false;
        loading.Tick(5);
        Assert.Equal((0.9f, ""), (load.Progress, Scenes.ActiveName));

        load.AllowActivation = true;
        loading.Tick();
        Assert.Equal((true, "next"), (load.IsDone, Scenes.ActiveName));
    }

    [Fact]
    public void A_tree_switched_back_on_hears_it_in_creation_order_and_a_blinking_mark_allocates_nothing()
    {
        var root = new SceneObject("root");
        root.Add(new Recorder(calls, "a"));
        new SceneObject("child", root).Add(new Recorder(calls, "b", createOrder: -1));
        world.Tick();
        Taken();
        root.SetActive(false);
        root.SetActive(true);
        // Creation order, not tree order, decides: b sits below a but was created first, and it
        // leads both when switching off and when switching on.
        Assert.Equal("b disable,a disable,b enable,a enable", Taken());

        var mark = new SceneObject("mark");
        // Plain renderers stand here because a Recorder would allocate a string for each callback.
        // The first pass sets a state that the mark already has, and the later ones really switch
        // it.
        mark.Add(new MeshRenderer());
        new SceneObject("outline", mark).Add(new MeshRenderer());
        world.Tick();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var blink = 0; blink < 100; blink++)
        {
            mark.SetActive(blink % 2 == 0);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_message_reaches_ancestors_even_when_a_receiver_throws()
    {
        // Both recorders write to lists of their own, so their lifecycle callbacks stay out of
        // calls.
        var parent = new SceneObject("parent").Add(new Recorder([], "parent"));
        var child = new SceneObject("child", parent.Owner).Add(new Recorder([], "child"));

        child.Owner.SendUpwards<Recorder>(receiver =>
            calls.Add(receiver == child ? throw new IOException() : "parent"));

        Assert.Equal("parent", Taken());
        Assert.Single(world.Journal.Errors);
    }

    /// <summary>
    /// Call it bare to drop the entries of a test's setup.
    /// </summary>
    private string Taken()
    {
        var taken = string.Join(',', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Recorder(List<string> calls, string name, int createOrder = 0, int startOrder = 0) : Component
    {
        protected override int CreateOrder => createOrder;

        protected override int StartOrder => startOrder;

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
