/*
 * Checks what can be drawn on a wall: doors to walk through, portals that work in pairs, their
 * erasure, and how a load restores them. Tests act through script steps, through buttons (on a
 * bare wall A draws a portal and B a door) or by calling the wall's triggers directly. Results are
 * read from the cell's trigger, from the wall's portalIndex through Pairs, and from the cells that
 * hold a body through Occupied.
 */
namespace Nubbin.Tests;

public sealed class WallTests
{
    /// <summary>
    /// The walls fill row 1, columns 0 to 4, with floor on both sides, so each can be drawn on from
    /// the north or the south.
    /// </summary>
    private const string FiveWalls = """
        .  .  .  .  N
        -a -b -c -d -e
        .  .  .  .  .
        """;

    /// <summary>
    /// The walls face each other along the top row, and the floor below gives a save point away
    /// from both.
    /// </summary>
    private const string TwoWalls = """
        |a N . |b
        _  . . .
        _  . . .
        """;

    /// <summary>
    /// The same push is tried three times: the bare wall holds him in column 0, the door lets him
    /// through to column 2, and after the erasure he cannot get back.
    /// </summary>
    [Fact]
    public void A_door_opens_the_wall_until_it_is_erased()
    {
        using var play = Play.Board("N | .");
        Assert.Equal(0, play.Steer(Direction.Forward, 1).Here.col);

        Assert.Equal(2, play.Do("door |").Steer(Direction.Forward, 1.5f).Here.col);
        Assert.Equal(2, play.Do("erase |").Steer(Direction.Back, 1).Here.col);
    }

    /// <summary>
    /// The 0.45 s of walking bring him into the doorway, so his own cell is the door when B is
    /// pressed.
    /// </summary>
    [Fact]
    public void A_door_is_not_erased_around_him()
    {
        using var play = Play.Board("N | .").Do("door |").Wait(0.5f).Steer(Direction.Forward, 0.45f).Press(Button.B);
        Assert.Equal(NodeTrigger.Door, play.Here.trigger);
    }

    /// <summary>
    /// The button for the barred drawing must leave a plain wall, even after the two seconds in
    /// which a drawing would have finished.
    /// </summary>
    [Theory]
    [InlineData("door", Button.A, NodeTrigger.Wall)]
    [InlineData("door", Button.B, NodeTrigger.Door)]
    [InlineData("portal", Button.A, NodeTrigger.Portal)]
    [InlineData("portal", Button.B, NodeTrigger.Wall)]
    public void A_wall_may_allow_one_drawing_only(string only, Button button, NodeTrigger expected)
    {
        using var play = Play.Board($"board\n N | .\nset\n | only={only}");
        Assert.Equal(expected, play.Face(Direction.Forward).Press(button).Wait(2).Cell(0, 1).trigger);
    }

    /// <summary>
    /// An index of -1 means no pair. After the erasures -d is alone in pair 1, so -e joins it
    /// although 0 is free; with no half pair left, -a then opens 0.
    /// </summary>
    [Fact]
    public void A_new_portal_completes_a_pair_before_it_opens_one()
    {
        using var play = Play.Board(FiveWalls);

        Assert.Equal([0, 0, 1, 1, -1], Pairs(play.Do("portal -a; portal -b; portal -c; portal -d")));
        Assert.Equal([-1, -1, -1, 1, 1], Pairs(play.Do("erase -a; erase -b; erase -c; portal -e")));
        Assert.Equal([0, -1, -1, 1, 1], Pairs(play.Do("portal -a")));
    }

    [Fact]
    public void A_load_restores_the_pairs_whatever_the_order_of_the_walls()
    {
        using var play = Play.Board(FiveWalls).Do("portal -a; portal -b; door -e");
        play.Game.Save(0);

        // Afterwards -c and -d are portals, -e has turned from door to portal, and -a and -b are
        // bare, so the load has to change each of the five walls.
        play.Do("erase -a; erase -b; erase -e; portal -c; portal -d; portal -e; load");

        Assert.Equal([0, 0, -1, -1, -1], Pairs(play));
        Assert.Equal(
            [NodeTrigger.Portal, NodeTrigger.Portal, NodeTrigger.Wall, NodeTrigger.Wall, NodeTrigger.Door],
            Enumerable.Range(0, 5).Select(col => play.Cell(1, col).trigger));
    }

    /// <summary>
    /// The cell's dir records the side: Left when drawn from the north, Right from the south. The
    /// door on -b brings him round to the other side.
    /// </summary>
    [Fact]
    public void A_portal_redrawn_from_behind_is_restored_on_its_old_side()
    {
        using var play = Play.Board(FiveWalls).Do("portal -a from north");
        play.Game.Save(0);

        play.Do("erase -a; door -b; portal -a from south");
        Assert.Equal(Direction.Right, play.Cell(1, 0).dir);
        Assert.Equal(Direction.Left, play.Load().Cell(1, 0).dir);
    }

    /// <summary>
    /// Column 3, the cell before |b, lies at height 2 while he enters from height 0, so a journey
    /// that kept his old height would miss (1, 3, 7). His scale must be back at 2 and no second
    /// cell may still hold him.
    /// </summary>
    [Fact]
    public void A_journey_ends_before_the_partner_at_its_own_height()
    {
        using var play = Play.Board("board\n |a N / . |b\nheights\n 00122").Do("portal |b; portal |a; enter |a");

        Assert.True(play.Hero.Transform.Position.IsNear(new Vector3(1, 3, 7), 0.01f));
        Assert.Equal((180, 2), (MathF.Round(play.Hero.Transform.Yaw), play.Hero.Transform.Scale.X));
        Assert.Equal([play.Cell(0, 3)], Occupied());
    }

    /// <summary>
    /// In the first case |a has no partner. In the second a box stands at 0,2, where he would come
    /// out; |b is drawn before the box is pushed there, as he draws it from that cell.
    /// </summary>
    [Theory]
    [InlineData("|a N . |b", "portal |a")]
    [InlineData("|a N . |b\n_ . b _\n_ . . _", "portal |b; push b north; portal |a")]
    public void A_portal_that_leads_nowhere_leaves_him_free(string board, string steps)
    {
        using var play = Play.Board(board).Do(steps).Face(Direction.Back).Press(Button.A).Wait(0.5f);

        Assert.False(play.Hero.IsInPortal);
        Assert.True(play.Hero.characterMove.moveEnable);
        Assert.Same(play.Cell(0, 1), play.Here);
    }

    /// <summary>
    /// The times are spread over the journey, and IsInPortal confirms that he is still on it at
    /// each. He is saved at 2,2, away from both portals, so a body left behind at either would
    /// show.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    [InlineData(1.2f)]
    [InlineData(1.9f)]
    public void A_load_in_the_middle_of_a_journey_brings_him_back_whole(float seconds)
    {
        using var play = Play.Board(TwoWalls).Do("portal |a; portal |b; go 2,2");
        play.Game.Save(0);
        play.Approach(play.Cell(0, 0)).Press(Button.A).Wait(seconds);
        Assert.True(play.Hero.IsInPortal);

        play.Game.LoadPaid(true);
        play.Wait(3);

        Assert.Equal([play.Cell(2, 2)], Occupied());
        // The journey changes his scale, so a load that breaks it off must reset both him and his
        // selection mark.
        Assert.Equal((2, 2), (play.Hero.Transform.Scale.X, play.Hero._selectMark.Scale.X));
        Assert.Equal(play.Game._cameraFix, play.Game.tempCameraFix);
        // A further trip shows that the broken journey left the portals usable.
        Assert.Same(play.Cell(0, 2), play.Do("enter |a").Here);
    }

    /// <summary>
    /// The trigger comes right after the press, while the drawing is under way. The two seconds
    /// give a drawing that was not cancelled time to finish and show itself.
    /// </summary>
    [Fact]
    public void A_portal_erased_while_it_is_being_drawn_never_opens()
    {
        using var play = Play.Board("N | .").Face(Direction.Forward).Press(Button.A);
        var wall = Find.First<Wall>()!;

        wall.TriggerOn2();
        play.Wait(2);

        Assert.Equal(NodeTrigger.Wall, play.Cell(0, 1).trigger);
        Assert.False(wall.look.motes.IsPlaying);
    }

    /// <summary>
    /// The script finds its walls by these names. No step draws on |c, yet entering |a leads to 0,3
    /// in front of it, so |c must be a portal already.
    /// </summary>
    [Fact]
    public void The_first_tutorial_finds_its_walls_ready_and_hears_of_each_lesson()
    {
        var layout = Play.Fixture("""
            board
              |a N |b . |c
            set
              |a name=Wall_Wall
              |b name=Wall_Tutorial0
              |c name=Wall_Portal
            """);
        var script = new SilentTutorial { Number = StageCodes.Stage1_0 };
        using var play = script.Open(layout);
        List<string> heard = [];
        // Each wall reports to the same list, so it must hold exactly one of each event, in lesson
        // order.
        foreach (var wall in Find.All<Wall>())
        {
            wall.OnDoorEnd0 += () => heard.Add("door");
            wall.OnDoorErase0 += _ => heard.Add("erase");
            wall.OnPortalDoor0 += _ => heard.Add("portal");
        }

        script.SkipTo(4);
        play.Do("door |b").Face(Direction.Back).Press(Button.B).Wait(2);
        Assert.Equal(NodeTrigger.Door, play.Cell(0, 0).trigger);

        script.SkipTo(7);
        Assert.Same(play.Cell(0, 3), play.Do("face east; erase |a; portal |a; enter |a").Here);
        Assert.Equal(["door", "erase", "portal"], heard);
    }

    /// <summary>
    /// The second and third triggers come with eraser mode off and must leave the door standing.
    /// ChangeMode turns the mode on for one erasure, after which it is off again.
    /// </summary>
    [Fact]
    public void The_older_hero_erases_in_eraser_mode_only()
    {
        var world = StageBuilder.Launcher(Play.Fixture("board\n N | .\nset\n N legacy=yes")).Launch();
        using var play = new Play(world).Wait(7);
        var wall = Find.First<Wall>()!;

        wall.TriggerFocus(play.Game.nubbin!);
        wall.TriggerOn2();
        play.Wait(2);
        wall.TriggerOn2();
        wall.TriggerOn3();
        Assert.Equal(NodeTrigger.Door, play.Cell(0, 1).trigger);

        play.Game.ChangeMode(auto: false);
        wall.TriggerOn3();
        Assert.Equal((NodeTrigger.Wall, false), (play.Wait(2).Cell(0, 1).trigger, play.Game.eraserMode));
    }

    /// <summary>
    /// On a drawn portal Nubbin gets two offers, 52 apart. Tuftle gets one, and it moves down to
    /// the row of the hidden second offer.
    /// </summary>
    [Fact]
    public void The_offers_stack_in_rows_sized_to_their_labels_and_a_lone_one_takes_the_lower_row()
    {
        using var play = Play.Board("N | .\nT . .").Do("portal |");
        var wall = Find.First<Wall>()!;
        var offers = play.Game.portalUI;
        Assert.Equal(22, offers[0].GetInChildren<FontSizeController>()!.SIZE);

        wall.TriggerFocus(play.Game.nubbin!);
        Assert.Equal(52, Y(offers[0]) - Y(offers[1]), 0.01);

        wall.TriggerFocus(play.Game.tuftle!);
        Assert.Equal((false, Y(offers[1])), (offers[1].ActiveSelf, Y(offers[0])));
    }

    private static float Y(SceneObject offer) => offer.Rect.AnchoredPosition.Y;

    /// <summary>
    /// Searches the whole grid, so a mark left behind on another cell turns up as an extra entry.
    /// </summary>
    private static IEnumerable<Node> Occupied() =>
        GridManager.Required.nodes.Cast<Node>().Where(cell => cell.charObj is not null);

    /// <summary>
    /// Fits FiveWalls alone, since it needs a wall in each of the five columns of row 1.
    /// </summary>
    private static IEnumerable<int> Pairs(Play play) =>
        Enumerable.Range(0, 5).Select(col => play.Cell(1, col).triggerObj!.Require<Wall>().portalIndex);
}
