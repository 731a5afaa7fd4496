/*
 * Checks the lesson cards of the stages that have a tutorial script: their order, their language,
 * and how they give way to loads, menus and talks. One test walks each layout on the shelf and
 * records the card as it changes, to compare it with the table in Scripts. The others open a scene
 * or a tiny board made with StagePlay.Open and look at a single rule. HelpBox holds the card's
 * text id and its visibility, which is what most of them read.
 */
using static Nubbin.Tests.StagePlay;

namespace Nubbin.Tests;

[LongRunning]
public class TutorialScriptTests
{
    /// <summary>
    /// Pairs each scripted scene with the levels it has a layout for, so a new layout is tested
    /// without being listed, but a new scene needs an entry in Scripts.
    /// </summary>
    public static IEnumerable<object[]> Layouts =>
        from scene in Scripts.Keys
        from level in Stages.Levels
        where StageLayout.Shelf.Has($"{scene}/{level}")
        select new object[] { scene, level };

    /// <summary>What each script's card shows in turn: a text's number, F for the fairy text, - for nothing.</summary>
    private static Dictionary<string, string> Scripts => new()
    {
        ["1_0"] = "1 - 2 - 3 - 4 - 5 - 6 7 - 8 9 - 10 -",
        ["1_1"] = "1 2 F 3 4 -",
        ["1_2"] = "1 2 3 4 5 -",
        ["2_1"] = "1 2 3 4 5 6 -",
        ["2_5"] = "1 -",
        ["3_1"] = "1 2 3 4 5 6 7 8 -",
        ["3_4"] = "1 2 3 -",
        ["4_1"] = "1 2 3 -",
        ["5_1"] = "1 2 4 5 -",
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_script_says_its_texts_in_order_and_clears_its_own_card(string scene, Level level)
    {
        var layout = StageLayout.Of(scene, level);
        // Starts with the empty card, so that having no text at the beginning is not recorded as a
        // change. Skip(1) drops this entry again below.
        List<string> shown = ["-"];

        var result = WalkResult.Of(layout, watch: play => play.Advance += () =>
        {
            // Tutorial1_0_3_PC splits into Tutorial1, 0, 3 and PC, and the third part is the
            // number. An id with fewer than three parts counts as F, and no id at all as a dash.
            var text = HelpBox.Required.TextId?.Split('_') is { } id ? id.ElementAtOrDefault(2) ?? "F" : "-";
            if (!play.IsCleared && text != shown[^1])
            {
                shown.Add(text);
            }
        });

        Assert.Null(result.Failure);
        // A layout without an f spot never shows the fairy text, so 1_1 is then expected to give
        // "1 2 3 4 -".
        var script = layout.SpotsOf('f').Any() ? Scripts[scene] : Scripts[scene].Replace(" F", "");
        Assert.Equal(script, string.Join(' ', shown.Skip(1)));
        Assert.Empty(StringManager.Required.UnknownIds);
    }

    /// <summary>On 1-2 a stranger waits on the first ink until it thins, and is told why he sank.</summary>
    [Fact]
    public void Who_sinks_as_the_ink_thins_under_him_is_told_why_and_the_lesson_goes_on()
    {
        var layout = StageLayout.Of("1_2", Level.EASY);
        var inkBears = layout.SpotsOf('~').First().TimeLimit("time", otherwise: 0);
        using var play = Play.Stage(layout);
        play.Do("use ia; use ~a from north; go ~a");
        var lesson = HelpBox.Required.TextId;
        // The limit comes from the layout's own time for the ink, with 5 seconds to spare, so it
        // follows a change to that time.
        play.Until(() => HelpBox.Required.TextId == "InkThinned", "the word on the ink", inkBears + 5);

        play.Until(() => HelpBox.Required.TextId == lesson, "the lesson again", 10);
        Assert.Empty(StringManager.Required.UnknownIds);
    }

    [Theory]
    [InlineData("N s . b . .", true)]
    [InlineData("N . . b . .", false)]
    public void The_load_lesson_holds_him_until_he_loads_but_only_if_he_can(string row, bool isHeld)
    {
        using var play = Open($"board\n {row}\nset\n b name=GBox_Tutorial\nstory", "1_1").Begin().Wait(5);

        play.Do("push b east").Wait(2).Steer(Direction.Back, 1);
        // After the push he stands on 0,2, and steering back takes him off it unless the lesson
        // holds him. The two rows differ only in the s, which decides whether he can load.
        Assert.Equal(isHeld, play.Here == play.Cell(0, 2));
        Assert.Equal(isHeld, Shows("LoadBackground"));

        play.Load().Go(0, 0).Wait(1);
        Assert.False(Shows("LoadBackground"));
    }

    [Fact]
    public void By_pad_the_load_lesson_lets_the_menu_open_and_a_trigger_let_go_ends_the_load_and_the_look()
    {
        using var play = Open("board\n N s . b . .\nset\n b name=GBox_Tutorial\nstory", "1_1").Begin().Wait(5);
        var pad = new PadHands(play.World.Get<InputSystem>());
        play.Hands = pad;
        var loads = 0;
        play.Game.OnLoad += () => loads++;

        play.Do("push b east").Wait(2);
        Assert.True(Shows("LoadBackground"));
        // The lesson holds him at this point, yet the menu must still open and close.
        play.Press(Button.Pause).Wait(1);
        Assert.True(Find.First<Pause>()!.IsOpen);
        play.Press(Button.Pause).Wait(1);
        Assert.False(Find.First<Pause>()!.IsOpen);

        play.Load().Wait(12);
        // Twelve seconds later there is still just one load, and the button no longer reads as
        // pressed.
        Assert.Equal((1, false, false), (loads, Shows("LoadBackground"), play.Game.GetLoadPressed()));

        // With the camera button down the stick looks around. Letting go of both must end the look
        // within two ticks, and the same stick must then walk him again.
        pad.Set(Button.Cam, true);
        pad.Lean(Vector2.UnitX);
        play.Wait(0.5f);
        Assert.True(play.Game.CamMode);
        pad.Set(Button.Cam, false);
        pad.Lean(Vector2.Zero);
        play.Tick(2);
        Assert.False(play.Game.CamMode);
        var before = play.Here;
        Assert.NotEqual(before, play.Do("steer east 1").Here);
    }

    [Fact]
    public void The_shadow_copies_and_cannot_be_swapped_to_until_the_talk()
    {
        using var play = Play.Scene("5_1", Level.BABY).Begin();
        var (hero, shadow) = (play.Hero, play.Game.tuftleTransform!);

        // Both ways to ask for a swap are tried, and neither may change the hero yet.
        play.Press(Button.Swap).Tap("SwapBtn").Do("steer south 1.5");
        Assert.Same(hero, play.Hero);
        Assert.Equal(new Cell(3, 9), Cell.Under(shadow.Position));

        play.Do("go .free 5,4; steer east 1");
        // The shadow is still on 3,9 although he has walked to 5,4 and on to the east, so it no
        // longer copies him, and from here a swap works.
        Assert.Equal(new Cell(3, 9), Cell.Under(shadow.Position));
        Assert.NotSame(hero, play.Swap().Hero);
    }

    [Fact]
    public void The_card_follows_the_language_and_a_load_clears_it_without_losing_the_place()
    {
        using var play = Play.Scene("4_1", Level.BABY).Begin();
        var card = HelpBox.Required;

        AppInfomation.Required.ChangeLanguage(CountryCode.Germany);
        Assert.Contains("Wechsle", card._text.Text);

        play.Load();
        // Changing the language rewrites a card on show, so this makes sure that a cleared one
        // stays empty. The swap then brings the second text, which shows that the lesson kept its
        // place.
        AppInfomation.Required.ChangeLanguage(CountryCode.USA);
        Assert.Equal((0, ""), (card.card.Alpha, card._text.Text));

        play.Swap();
        Assert.Equal("Tutorial4_1_2_Mobile", card.TextId);
    }

    [Fact]
    public void The_card_waits_behind_the_pause_menu_and_comes_back_after_it()
    {
        using var play = Play.Scene("4_1", Level.BABY).Begin();
        var card = HelpBox.Required.card;
        Assert.Equal(1, card.Alpha);

        // The card is hidden by its alpha and must return by itself, as nothing in the lesson has
        // moved on.
        play.Press(Button.Pause).Wait(1);
        Assert.Equal(0, card.Alpha);

        play.Press(Button.Pause).Wait(1);
        Assert.Equal(1, card.Alpha);
    }
}
