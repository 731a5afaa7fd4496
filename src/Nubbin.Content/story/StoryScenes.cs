/*
 * Assembles three cinematic scenes, each on a StoryStage of its own. Each method builds the
 * sounds, fills the stage's cast with the islands, objects and calls that the script uses by name,
 * and only then calls Direct, which hands that cast to the cinematic's builder. A manager on the
 * stage's canvas receives the skip gauge and whatever else it steers. Keep the cast complete
 * before Direct, because the cinematic is set to play on start.
 */
namespace Nubbin.Content;

/// <summary>The two openings and the ending. What happens in them is in content/cinematics.</summary>
public static class StoryScenes
{
    public static void BuildOpening()
    {
        FrontEndSounds.Build();
        StoryStage stage = new();
        stage.AddIsland("village", Section.Grass);
        stage.AddIsland("island", Section.Chaos);
        stage.AddNarrator("Opening", lineCount: 10);

        var logo = stage.Cast.Objects["logo"] = Ui.Group(stage.Canvas, "Logo", isShown: false).Owner
            .Place(Align.Top, 0, -66, 680, 256).With(new PopIn { FromScale = 0.4f });
        // Two logos fill the same group, one over the other. Only the second gets the kana
        // picture, and the manager receives them in this order.
        SceneObject[] logos = [Scenery.Logo(logo).Fill().Owner, Scenery.Logo(logo).Fill().Owner];
        Ui.Image(logos[1], "Kana", Pictures.Get("brand/logo-kana")).Place(Align.BottomRight, -10, -44, 176, 72);
        var opening = stage.Canvas.Add(new OpeningManager { _bi = logos, _skipObject = stage.AddSkip() });
        stage.Cast.Calls[nameof(opening.EndOpening)] = _ => opening.EndOpening();
        stage.Direct("opening");
    }

    public static void BuildOpening2()
    {
        FrontEndSounds.Build();
        StoryStage stage = new();
        stage.AddIsland("meadow", Section.Grass);
        stage.AddNarrator("Road", lineCount: 5);
        var skip = stage.AddSkip();
        // The gauge is made beforehand because AddSkip also enters "skip" in the cast, which
        // Direct passes on.
        stage.Canvas.Add(new Opening2Manager { _skipObject = skip, _playableDirector = stage.Direct("road") });
    }

    public static void BuildEnding()
    {
        SoundBank.Build();
        StoryStage stage = new();
        stage.AddIsland("village", Section.Grass);
        stage.AddIsland("island", Section.Chaos);

        // Under the bars, and beside the party.
        var credits = CreditsRoll.Build(Ui.Frame(Ui.Canvas("Credits"), "Side").Fill(Screen.Width / 2, 0, 0, 0));
        // The same effect serves twice: the script reaches its object as "flash", and the manager
        // gets it as its portal.
        var (skip, portal) = (stage.AddSkip(), Particles.Build("story/flourish", null));
        stage.Cast.Objects["flash"] = portal.Owner;
        stage.Cast.Objects["veil"] = Ui.Group(stage.Canvas, "Veil", isShown: false).Owner
            .With(new UiImage { Color = Palette.Paper });

        // The calls must be in the cast before Direct runs, yet the manager needs Direct's result.
        // The lambdas therefore capture the variable, not its value, and find the manager once it
        // is assigned below. A call made before that would meet null.
        EndingManager ending = null!;
        stage.Cast.Calls[nameof(ending.PlayDialog)] = number => ending.PlayDialog(number);
        stage.Cast.Calls[nameof(ending.PlayPortal)] = _ => ending.PlayPortal();
        stage.Cast.Calls[nameof(ending.OnEndCinemaForChine)] = _ => ending.OnEndCinemaForChine();
        ending = stage.Canvas.Add(new EndingManager
        {
            _playableDirector = stage.Direct("ending"),
            _dialogManager = Dialogs.ByName.Build(SceneNames.Ending),
            _ui = TalkButton(stage.Canvas),
            _portal = portal,
            _credits = credits,
            _skipObject = skip,
        });
    }

    /// <summary>
    /// Returns the button's frame alone, as the group that the manager gets for its interface. Both
    /// groups start hidden.
    /// </summary>
    private static UiGroup TalkButton(SceneObject canvas)
    {
        // The button speaks through the stick, which is never seen here.
        TouchControls.Stick(Ui.Group(canvas, "Stick", isShown: false).Owner);
        var frame = Ui.Group(canvas, "Pen", isShown: false).Place(Align.BottomRight, -235, 150, 150, 180);
        // The frame's scale shrinks the button too: 176 comes out at about 123.
        TouchControls.ButtonA(frame.Owner.Scaled(0.7f)).Place(Align.Center, 0, -40, 176, 176);
        return frame;
    }
}
