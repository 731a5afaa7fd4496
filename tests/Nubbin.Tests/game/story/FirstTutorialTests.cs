/*
 * Plays the first tutorial from the outside, through keys, pad, mouse or touch, and checks that it
 * can be finished and that talks and lessons do not get in each other's way. Most steps are given
 * as short walking scripts to Play.Do, where names such as .v1 and -door stand for spots of the
 * layout. Step reads the tutorial's progress, which the random test uses to choose the next
 * script: Mash disturbs the scene, NextLesson works out a way on, and the step must then rise.
 */
namespace Nubbin.Tests;

[LongRunning]
public class FirstTutorialTests
{
    /// <summary>
    /// W and D stand here twice, so a random pick takes each of them two times in ten and any other
    /// key once.
    /// </summary>
    private static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.W, Key.D, Key.Space, Key.E, Key.LeftShift, Key.F];

    private static int Step => Tutorial.Required.StepNumber;

    [Theory]
    [InlineData("_PC")]
    [InlineData("_Console")]
    [InlineData("_Mobile")]
    public void A_new_game_leads_through_it_to_the_hub_on_every_device(string device)
    {
        using var play = Play.Scene(SceneNames.Landing);
        var input = play.World.Get<InputSystem>();
        // The pad case keeps the keyboard connected, so there the card's device has to follow the
        // hands in use and not just the presence of a keyboard.
        input.Controllers.HasKeyboard = device != "_Mobile";
        play.Hands = device switch
        {
            "_PC" => new KeyHands(input),
            "_Console" => new PadHands(input),
            _ => new MouseHands(input),
        };

        play.NewGameFromTitle().SitThrough(until: SceneNames.FirstTutorial).Begin();
        Assert.Equal($"Tutorial1_0_1{device}", HelpBox.Required.TextId);

        // The route is the layout's own "walk" statement, so the layout must have one for this
        // test to run.
        Walkthrough.Run(play, play.Built.Layout.Statement("walk")!);
        play.UntilScene(SceneNames.Opening2).SitThrough(until: SceneNames.Hub);
        Assert.Equal(SaveText.Yes, DataMain.Required.GetData(UserDBKey.TutorialClear));
    }

    [Fact]
    public void A_change_of_language_retypes_a_line_on_show_but_leaves_a_closing_box_alone()
    {
        using var play = Play.Scene(SceneNames.FirstTutorial);
        var talks = PrevDialogManager.Required;
        play.Until(() => talks.IsOpen, "the first talk").Wait(1).Click(Screen.Centre).Click(Screen.Centre);

        AppInfomation.Required.ChangeLanguage(CountryCode.Germany);
        // No tick passes between the change and this check, so the line on show must be replaced
        // at once and in whole.
        Assert.Equal(StringManager.Text("Dialog1_0_1_2"), talks._dialog._talk.Text);

        // These clicks end the talk, and the language changes while its box is still closing. Were
        // the box to be typed into again, the first lesson would not be reached as expected below.
        play.Click(Screen.Centre).Click(Screen.Centre);
        AppInfomation.Required.ChangeLanguage(CountryCode.USA);
        play.Wait(2).Settle().Wait(2);
        Assert.Equal(("Tutorial1_0_1_PC", 2), (HelpBox.Required.TextId, Step));
    }

    [Fact]
    public void The_end_of_his_own_wait_does_not_let_him_walk_out_of_a_talk()
    {
        // The goal button holds him, and lets him go just as it starts a talk.
        using var play = Play.Scene(SceneNames.FirstTutorial).Begin();
        play.Do("go .v1; door -door; go .v2; push b south; go .v3; erase -old; portal -old; enter -old; go .v4 24,1");
        play.Steer(Direction.Right, 1).Until(() => DialogManager.IsAnyOpen, "the talk");

        // This wait runs out during the talk, and the steering lasts four times as long. If the
        // end of the wait gave him back his freedom, he would leave the cell.
        play.Hero.Hold(0.5f);
        play.Steer(Direction.Right, 2);
        Assert.Same(play.Cell(25, 1), play.Here);
    }

    public static TheoryData<Controls, string, float> ShortWalks => new()
    {
        // A short push on the stick stops him just inside the cell in front, far from its middle. A long one walks
        // him up against the box, but through the door.
        { Controls.Mouse, "box", 0.25f },
        { Controls.Mouse, "box", 1.5f },
        { Controls.Pad, "door", 0.25f },
    };

    [Theory]
    [MemberData(nameof(ShortWalks))]
    public void A_stick_that_walks_him_up_to_a_piece_lets_its_button_use_it(
        Controls controls, string piece, float seconds)
    {
        using var play = Play.Scene(SceneNames.FirstTutorial);
        var input = play.World.Get<InputSystem>();
        input.Controllers.HasKeyboard = controls != Controls.Mouse;
        play.Hands = controls == Controls.Mouse ? new MouseHands(input) : new PadHands(input);
        play.Begin().Do("go .v1; door -door; go .v2");
        // Taken before anything is pushed, since the cell is needed later to see that the box has
        // left it.
        var box = play.CellOf(Find.First<Box>()!.Owner);
        if (piece == "door")
        {
            play.Do("push b south; go .v3");
        }

        var target = piece == "box" ? box : play.Cell(21, 8);
        var front = play.Cell(target.row - 1, target.col);
        // He starts two cells before the piece and is steered toward it from there. For the door
        // at 21,8 that means from 19,8 to 20,8, where he has to be standing when the button is
        // pressed.
        play.Go(play.Cell(target.row - 2, target.col)).Steer(front.DirectionTo(target), seconds).Wait(0.5f);
        Assert.Same(front, play.Here);

        play.Press(piece == "box" ? Button.A : Button.B).Wait(1.5f);
        // A used box has left its cell, and an erased door has turned its cell back into a wall.
        Assert.True(piece == "box" ? box.charObj is null : target.trigger == NodeTrigger.Wall);
    }

    [Fact]
    public void The_offers_at_a_piece_give_way_to_a_talk_which_has_the_button_meanwhile()
    {
        // He draws the portal and stands at it, when his talk about it begins.
        using var play = Play.Scene(SceneNames.FirstTutorial).Begin();
        play.Do("go .v1; door -door; go .v2; push b south; go .v3; erase -old");
        play.Approach(play.Cell(21, 8)).Press(Button.A).Until(() => DialogManager.IsAnyOpen, "the talk").Wait(1);
        var portal = GameManager.Required.ui[(int)ActionIcon.Portal];
        // The icon itself stays switched on and something above it is switched off, so the offer
        // returns after the talk without being made again.
        Assert.Equal((true, false), (portal.ActiveSelf, portal.ActiveInHierarchy));

        play.Settle();
        Assert.True(portal.ActiveInHierarchy);
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Soak.Rounds(quick: 2, soak: 4))];

    [Theory]
    [Trait("Category", Soak.Category)]
    [MemberData(nameof(Seeds))]
    public void Random_input_between_the_lessons_cannot_leave_it_unfinishable(int seed)
    {
        using var play = Play.Scene(SceneNames.FirstTutorial, seed: seed).Begin();
        // The seed feeds both the scene and the dice, so that a failing case can be repeated.
        Random dice = new(seed);
        for (var round = 0; round < 20 && !play.IsCleared; round++)
        {
            Mash(play, dice);
            // Read after the mashing, because random keys may themselves move the tutorial on.
            // Only progress made by the lesson's own script counts below.
            var step = Step;
            if (!play.IsCleared)
            {
                play.Do(NextLesson(play)).Wait(1.5f).Settle();
                Assert.True(Step > step || play.IsCleared, $"Step {step} cannot be left.");
            }
        }

        play.UntilScene(SceneNames.Opening2);
    }

    private static void Mash(Play play, Random dice)
    {
        var keyboard = play.World.Get<InputSystem>().Keyboard;
        for (var change = 0; change < 120 && !play.IsCleared; change++)
        {
            keyboard.Set(Keys[dice.Next(Keys.Length)], dice.Next(2) == 0);
            // The upper bound is exclusive, so 1 to 11 ticks pass between changes, or 120 to 1320
            // in a full round.
            play.Tick(dice.Next(1, 12));
        }

        // A key left down would go on steering him through the lesson's script. The wait between
        // the two calls to Settle gives a talk time to begin, and the second sees it through.
        Array.ForEach(Keys, key => keyboard.Set(key, false));
        play.Settle().Wait(play.IsCleared ? 0 : 2).Settle();
    }

    /// <summary>What the card asks for, after undoing whatever has been drawn in its way.</summary>
    private static string NextLesson(Play play)
    {
        // Both cells matter once a portal is asked for: near is where it is drawn, and the column
        // of far tells whether he has already gone through. At step 15, in column 5 or less, he
        // only walks on; otherwise the portal is made ready and entered first.
        var (near, far) = (play.Cell(21, 8), play.Cell(21, 5));
        return Step switch
        {
            2 => "go .v1",
            4 => "door -door",
            6 => "go .v2",
            8 => "push b south",
            10 => "go .v3",
            12 => "erase -old",
            13 => Portal(),
            15 => play.Here.col <= far.col ? "go .v4" : $"{Portal()}; enter -old; go .v4",
            16 => "go @",
            _ => "go .v5",
        };

        // Random keys may have left a portal or a door here already. A door has to be erased
        // before the portal is drawn, while a finished portal only needs him at 20,8, the cell in
        // front of it.
        string Portal() => near.trigger switch
        {
            NodeTrigger.Portal => "go 20,8",
            NodeTrigger.Door => "erase -old; portal -old",
            _ => "portal -old",
        };
    }
}
