/*
 * Plays a short scripted scene and checks where its actors and camera are, which calls it makes
 * and how often it reports a stop. Start parses the script, builds it with a cast whose Say call
 * records its number, subscribes to Stopped and plays. The tests then tick the world and may hold,
 * stop or unload the scene midway.
 */
namespace Nubbin.Tests;

public sealed class CinematicTests
{
    /// <summary>
    /// A time with a plus counts from the cue before it, so both calls, the flag and the second
    /// move all fall at 1 second, in the order written.
    /// </summary>
    private const string Script = """
        actor nubbin figure=nubbin
        actor flag at=0,0,8 hidden
        0   shot look=nubbin+0,1,0 turn=0,0 distance=10
        0   walk nubbin to=4,0,0 over=1
        +1  call Say 1
        +0  call Say 2
        +0  show flag
        +0  move nubbin to=flag arc=2 over=1
        3   end
        """;

    private readonly World world = new();
    private readonly List<int> said = [];
    private Action? onSay;
    private int stops;

    [Fact]
    public void It_moves_its_actors_follows_them_and_stops_once()
    {
        var cinema = Start(Script);
        var nubbin = cinema.Owner.Child("nubbin");
        world.TickSeconds(0.5f);
        Assert.Equal(HeroAnim.Run, nubbin.GetInChildren<Animator>()!.State.Name);
        // Halfway through the walk nubbin is at x = 2; the shot looks 1 above that from 10 behind.
        Assert.True(Camera.Shown!.Transform.Position.IsNear(new Vector3(2, 1, -10), 0.01f));

        world.TickSeconds(1);
        // Halfway along the move from (4, 0, 0) to the flag at (0, 0, 8), with the arc at its full
        // height of 2.
        Assert.True(nubbin.Transform.Position.IsNear(new Vector3(2, 2, 4), 0.01f));

        world.TickSeconds(3);
        // The script has already ended at 3 seconds, so this second stop must not be reported. The
        // yaw of 90 is left from the walk along x.
        cinema.Stop();
        Assert.Equal((new Vector3(0, 0, 8), 90, 1), (nubbin.Transform.Position, nubbin.Transform.Yaw, stops));
        Assert.Equal([1, 2], said);
    }

    [Fact]
    public void A_call_that_holds_it_holds_back_the_cues_of_the_same_moment()
    {
        var cinema = Start(Script);
        // Say runs this after noting its number, so the first call sets the speed to 0 while other
        // cues of the same moment are still waiting.
        onSay = () => cinema.Speed = 0;
        world.TickSeconds(5);
        Assert.Equal([1], said);
        Assert.Equal((1, 0, false), (cinema.Elapsed, stops, cinema.Owner.Child("flag").ActiveSelf));

        (onSay, cinema.Speed) = (null, 1);
        // Elapsed stood at 1, so 2.1 seconds are enough to reach the end at 3. The held cues run
        // now, and Say 1 is not repeated.
        world.TickSeconds(2.1f);
        Assert.Equal([1, 2], said);
        Assert.Equal(1, stops);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_stop_is_reported_but_an_unload_is_not(bool stopped, int reports)
    {
        var cinema = Start(Script);
        world.TickSeconds(0.5f);
        (stopped ? cinema.Stop : new Action(() => world.Scenes.Open("Next", () => { })))();
        // Long enough to pass the calls and the end, had the scene still been running.
        world.TickSeconds(4);
        Assert.Equal((reports, 0), (stops, said.Count));
    }

    [Theory]
    [InlineData("0 show ghost\n1 end", "test:1: expected one of")]
    [InlineData("actor a figure=tuftle\n0 play a Juggle\n1 end", "test:2: expected a state of a")]
    [InlineData("2 call Say\n1 end", "test:2: expected a time no earlier")]
    [InlineData("0 shot zoom=2\n1 end", "test:1: unknown option zoom=")]
    [InlineData("0 call Say", "test:1: expected a last line")]
    public void Mistakes_name_their_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Start(text)).Message);

    private Cinematic Start(string text)
    {
        CinemaCast cast = new();
        cast.Calls["Say"] = number =>
        {
            // onSay is looked up at each call, so a test can set or clear it after Start.
            said.Add(number);
            onSay?.Invoke();
        };
        var cinema = new CinemaScript(Outline.Parse(text, "test")).Build(new SceneObject("Cinema"), cast);
        cinema.Stopped += () => stops++;
        cinema.Play();
        return cinema;
    }
}
