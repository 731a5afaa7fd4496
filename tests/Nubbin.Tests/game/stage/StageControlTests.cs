/*
 * Drives stages by key, pad and finger, and reads the outcome from the stage manager: the active
 * offer icon, the action prompt, the current player, the camera and the on-screen buttons. Tests
 * of an offer bring the hero up to a piece and wait a moment before they read it. Offered and
 * OffCentre reduce the stage's state to one value for the asserts. PlayCourse is the one
 * walk-through shared by the pad and finger tests, which hand it delegates that make the same
 * moves with their own input.
 */
using static Nubbin.Tests.StagePlay;

namespace Nubbin.Tests;

/// <summary>What is offered, who is under control, where the camera looks, and the three kinds of controls.</summary>
public sealed class StageControlTests
{
    /// <summary>
    /// The wall in column 2 stands in the hero's way, with gaps above and below it, so PlayCourse
    /// has him draw a door there.
    /// </summary>
    private const string Course = """
        T . _ . . . .
        N . | . @ . G
        _ _ _ _ _ _ .
        """;

    [Theory]
    [InlineData("N |", ActionIcon.Wall)]
    [InlineData("N -", null)]
    [InlineData("N b .", ActionIcon.Box)]
    [InlineData("N i", ActionIcon.InkPot)]
    [InlineData("N ~ .", null)]
    [InlineData("T |", null)]
    [InlineData("T i", null)]
    [InlineData("T b .", ActionIcon.Box)]
    public void What_is_offered_depends_on_the_side_and_on_who_stands_there(string row, ActionIcon? offered)
    {
        var isCompanion = row.StartsWith('T');
        // When the companion is tested, the hero still needs a place, so he gets a second row of
        // the same width with gaps beside him. "T b ." has 5 characters, 5 / 2 gives 2 gaps, and
        // the row becomes "N _ _", three cells like the first.
        var heroAside = "\nN" + string.Concat(Enumerable.Repeat(" _", row.Length / 2));
        using var play = Play.Board(isCompanion ? row + heroAside : row);
        (isCompanion ? play.Swap() : play).Steer(Direction.Forward, 0.5f).Wait(0.3f);

        Assert.Equal(offered, Offered(play));
    }

    [Theory]
    [InlineData("", true, true)]
    [InlineData("only=door", false, true)]
    [InlineData("only=portal", true, false)]
    public void A_bare_wall_offers_only_what_can_be_drawn_on_it(string limit, bool portal, bool door)
    {
        // An empty limit names the wall but restricts nothing, which is the case where both
        // drawings are offered.
        using var play = Play.Board($"board\n N |\nset\n | {limit}").Steer(Direction.Forward, 0.5f).Wait(0.3f);

        Assert.Equal(ActionIcon.Wall, Offered(play));
        // The first of the two wall icons stands for the portal, the second for the door.
        Assert.Equal((portal, door), (play.Game.wallUI[0].ActiveSelf, play.Game.wallUI[1].ActiveSelf));
    }

    [Theory]
    [InlineData("board\n N |\nset\n | only=door", "icons/door")]
    [InlineData("N b .", null)]
    [InlineData("N . .", null)]
    public void By_touch_the_dash_button_shows_what_a_tap_on_it_does(string board, string? picture)
    {
        using var play = Play.Board(board).Steer(Direction.Forward, 0.5f).Wait(0.3f);
        // The stage changes to touch only after the hero has been steered into place, and the
        // short wait lets the badge follow.
        ConnectController.Required.IsConnectKeyBoard = false;
        play.Wait(0.1f);

        var badge = play.Game.controls._bButton.Owner.Child("Offer");
        Assert.Equal(picture is not null, badge.ActiveSelf);
        // Without a picture the badge is hidden, and what it holds does not matter.
        if (picture is not null)
        {
            Assert.Same(Pictures.Get(picture), badge.Child("Picture").Require<UiImage>().Picture);
        }
    }

    [Fact]
    public void On_a_small_touch_screen_a_talk_fades_the_thumb_buttons_under_it_until_it_closes()
    {
        using var play = Play.Board(". N . .").Wait(0.5f);
        Screen.Fit(play.World, 640, 360);
        ConnectController.Required.IsConnectKeyBoard = false;
        var (pen, dash) = (play.Game.controls.penBtn.Owner, play.Game.controls._bButton.Owner);
        var talk = DialogManager.Required._dialog;
        talk.InitDialog(DialogCharacter.Nubbin, Vector2.Zero, Vector2.Zero, RolePosition.Left, CharacterFace.Default);
        play.Wait(0.5f);
        // Which buttons the talk covers depends on the layout, so they are found rather than
        // named. The list is taken once, while the talk is open, because the same buttons are
        // checked again after it closes.
        var under = new[] { pen, dash }.Where(button => HasRoomOver(talk, button)).ToList();
        // Assert.All passes on an empty list, so without this check the test could succeed with no
        // button covered.
        Assert.NotEmpty(under);
        Assert.All(under, button => Assert.False(IsSeen(button), $"{button} shows under the talk"));

        talk.ReSet();
        play.Wait(0.5f);
        Assert.All(under, button => Assert.True(IsSeen(button), $"{button} stays hidden after the talk"));

        // An overlap counts only when it is more than 2 wide and more than 2 high, so edges that
        // merely touch are left out.
        static bool HasRoomOver(Dialog talk, SceneObject button) =>
            talk.Rect.ScreenArea.Overlap(button.Rect.ScreenArea).Size is { X: > 2, Y: > 2 };

        // One group at zero alpha is enough to hide the button; a button with no group counts as
        // seen.
        static bool IsSeen(SceneObject button) =>
            button.Components.OfType<UiGroup>().All(group => group.Alpha > 0);
    }

    [Fact]
    public void A_thumb_button_lets_a_piece_under_it_show_through()
    {
        using var play = Play.Board(". N b .").Wait(0.5f);
        ConnectController.Required.IsConnectKeyBoard = false;
        var dash = play.Game.controls._bButton.Owner;
        var (group, rect) = (dash.Require<UiGroup>(), dash.Rect);
        var box = GridManager.Required.boxList[0].Transform.Position;
        play.Wait(0.5f);
        // Full alpha before the move shows that the later fade comes from the box beneath the
        // button.
        Assert.Equal(1, group.Alpha);

        var under = play.Game.mainCam.WorldToScreenPoint(box).XY;
        // The distance is measured on the screen, but AnchoredPosition uses the rect's own units,
        // so it is scaled by the ratio of the two widths. A button 100 units wide that covers 200
        // on the screen would move 30 units for a distance of 60.
        rect.AnchoredPosition += (under - rect.ScreenArea.Centre) * rect.Size.X / rect.ScreenArea.Size.X;
        play.Wait(0.5f);
        Assert.True(group.Alpha < 0.5f);
    }

    /// <summary>
    /// The door-only wall expects PromptSwing although it has an offer, because action A draws
    /// portals and this wall takes none.
    /// </summary>
    [Theory]
    [InlineData(". N b .", "ActPush")]
    [InlineData(". N |", "ActPortal")]
    [InlineData("board\n . N |\nset\n | only=door", "PromptSwing")]
    [InlineData(". N i", "ActTakeInk")]
    [InlineData(". N . .", "PromptSwing")]
    public void The_corner_says_what_the_offer_over_the_piece_says_for_action_a(string board, string said)
    {
        using var play = Play.Board(board).Steer(Direction.Forward, 0.5f).Wait(0.3f);

        Assert.Equal(said, Find.First<ActionPrompt>()!._text.Id);
        // Turning away from the piece must bring the prompt back to the plain swing.
        play.Steer(Direction.Back, 0.1f).Wait(0.3f);
        Assert.Equal("PromptSwing", Find.First<ActionPrompt>()!._text.Id);
    }

    [Fact]
    public void Water_offers_a_pour_only_while_the_brush_is_wet()
    {
        using var play = Play.Board("board\n i . .\n N ~ .\nset\n i time=2").Do("use i");
        // The pot is at (0, 0) and the water at (1, 1), so he has to walk over with a brush that
        // stays wet for only a short time.
        play.Approach(play.Cell(1, 1)).Wait(0.3f);
        Assert.Equal(("ActPour", ActionIcon.Water), (Said(), Offered(play)));

        // The ink dries on the brush while he stands there, and the water has nothing more to offer.
        play.Until(() => !play.Hero.InkOn, "the ink to dry").Tick();
        Assert.Equal(("PromptSwing", (ActionIcon?)null), (Said(), Offered(play)));
        // With a dry brush the same press must leave the water as it is and set no trigger.
        play.Press(Button.A).Wait(1);
        Assert.Equal((NodeType.Water, (SceneObject?)null), (play.Cell(1, 1).type, play.Game.trigger));

        // The same steps with fresh ink do pour, so it was the dry brush that held back the press
        // before.
        play.Do("use i").Approach(play.Cell(1, 1)).Wait(0.3f).Press(Button.A).Wait(1);
        Assert.Equal(NodeType.WaterFloor, play.Cell(1, 1).type);

        static string Said() => Find.First<ActionPrompt>()!._text.Id;
    }

    [Fact]
    public void Water_across_an_open_corner_offers_no_pour_that_action_a_would_not_make()
    {
        using var play = Play.Board("i . .\nN . .\n. ~ .").Do("use i").Face(Direction.ForwardRight).Wait(0.3f);
        // He is at (1, 0) and looks across the corner to the water at (2, 1). It is his forward
        // node, and still nothing may be offered.
        Assert.Equal(play.Cell(2, 1), play.Hero.forwardNode);
        Assert.Equal(("PromptSwing", (ActionIcon?)null), (Find.First<ActionPrompt>()!._text.Id, Offered(play)));

        play.Press(Button.A).Wait(1);
        // The ink must still be on the brush: the press was a swing and spent none.
        Assert.Equal((NodeType.Water, true), (play.Cell(2, 1).type, play.Hero.InkOn));
    }

    [Fact]
    public void A_wall_is_offered_again_after_each_drawing_and_after_a_swap_back()
    {
        // The 1.7 seconds let the drawing finish, since the offer changes from wall to door with
        // it.
        using var play = Play.Board(Course).Do("go 1,1; face east").Wait(0.3f).Press(Button.B).Wait(1.7f);
        Assert.Equal(ActionIcon.Door, Offered(play));

        Assert.Null(Offered(play.Swap()));
        Assert.Equal(ActionIcon.Door, Offered(play.Swap()));
        // A second B at the door takes it off again, so the bare wall is offered once more and the
        // eraser mode must be over.
        Assert.Equal(ActionIcon.Wall, Offered(play.Press(Button.B).Wait(1.7f)));
        Assert.False(play.Game.eraserMode);
    }

    [Fact]
    public void Key_and_toggle_swap_alike_until_somebody_is_in_the_goal()
    {
        using var play = Play.Board(Together);
        var heard = play.Listen();

        play.Press(Button.Swap);
        Assert.Equal((play.Game.tuftle, true), (play.Game.player, play.Game._swapToggle.IsOn));
        Assert.Equal(2, heard.Count(clip => clip == GameSoundManager.Required.charChange));
        // Only the character under control may carry the select mark.
        Assert.Equal(play.Hero, Assert.Single(Find.All<NewPlayer>(), hero => hero._selectMark.Owner.ActiveSelf));

        Assert.Equal(play.Game.nubbin, play.Tap("Toggle").Game.player);
        play.Do("go @; goal").Press(Button.Swap).Tap("Toggle");
        Assert.Equal((play.Game.tuftle, true), (play.Game.player, play.Game._swapToggle.IsOn));
    }

    [Fact]
    public void A_glance_that_meets_another_move_still_ends()
    {
        using var play = Play.Board(Together);
        play.Game.tempCameraFix = false;
        play.Game.FocusOnPingPong(play.Cell(1, 4).position, 1);
        // The other move takes hold of the camera's x position 0.9 seconds into the glance, while
        // the glance is still running.
        play.Wait(0.9f).Game.mainCam.Transform.TweenX(0, 0.5f);

        play.Wait(1.2f).Press(Button.Swap);

        // The swap succeeds only if the glance has given the camera back, so both are checked
        // together.
        Assert.Equal((true, play.Game.tuftle), (play.Game.tempCameraFix, play.Game.player));
    }

    [Fact]
    public void The_free_look_moves_the_camera_instead_of_the_hero_and_comes_back()
    {
        using var play = Play.Board(Alone);
        var keys = play.World.Get<InputSystem>().Keyboard;

        keys.Set(Key.C, true);
        // The tick lets the held C take effect before D goes down, so that D moves the camera and
        // not him.
        play.Tick().Hold(Key.D, 0.5f);
        Assert.Equal(play.Cell(1, 0), play.Here);
        // The camera has moved to the right, so he appears left of the middle, which is a negative
        // X.
        Assert.True(OffCentre(play).X < -100);

        keys.Set(Key.C, false);
        Assert.True(OffCentre(play.Wait(0.6f)).Length() < 2);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.A)]
    [InlineData(Key.S)]
    [InlineData(Key.D)]
    public void The_free_look_goes_no_farther_than_the_edge_of_the_board(Key key)
    {
        using var play = Play.Board(Alone);
        play.World.Get<InputSystem>().Keyboard.Set(Key.C, true);
        // Four seconds is far longer than the half second that moves the view by more than 100, so
        // the camera runs up against its limit.
        play.Tick().Hold(key, 4);

        var offCentre = OffCentre(play);
        // Less than half the screen from the middle on both axes means that he is still in view.
        Assert.True(MathF.Abs(offCentre.X) < Screen.Width / 2 && MathF.Abs(offCentre.Y) < Screen.Height / 2,
            $"He is {offCentre} from the middle of the screen.");
    }

    [Fact]
    public void A_jump_pad_brings_the_jump_camera_and_takes_the_corner_buttons_away()
    {
        using var play = Play.Board("N j _", host: ByTouch).Go(0, 1).Wait(3);

        Assert.True(play.Game.IsJumpCamMode);
        Assert.True(Quaternion.Angle(play.Game.mainCam.Transform.Rotation, Quaternion.Euler(60, 0, 0)) < 1);
        Assert.False(Shows("PauseBtn"));

        // The load button keeps working in the jump camera, and a full hold on it ends that mode.
        play.HoldOnScreen("LoadButton", 1.2f).Wait(1);
        Assert.Equal((false, true), (play.Game.IsJumpCamMode, Shows("PauseBtn")));
    }

    [Fact]
    public void The_gauge_shows_the_ink_of_whoever_is_under_control()
    {
        using var play = Play.Board("T N i").Do("use i");
        var gauge = play.Game.inkGauge;
        var before = gauge.Bar.Size.X;

        // In the one second waited, the bar shrinks by 129 / inkTime. An inkTime of 10 would take
        // 12.9 off its width.
        Assert.Equal(before - (129 / play.Hero.inkTime), play.Wait(1).Game.inkGauge.Bar.Size.X, 0.1f);
        // The companion has no ink to show, so the whole gauge goes.
        Assert.False(play.Swap().Game.inkGauge.Root.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(-1, 13)]
    public void A_pinch_gives_past_its_limit_and_springs_back(int spread, float limit)
    {
        using var play = Play.Board(Alone);
        var camera = new SceneObject("Plan").With(new CameraZoomPinch()).Add(new Camera { OrthographicSize = 10 });
        play.Fingers.Press(new Vector2(700, 300), finger: 1);
        play.Fingers.Press(new Vector2(900, 300), finger: 2);
        // Each step moves both fingers by 2, so after 20 steps the gap of 200 has become 280 when
        // they spread and 120 when they close.
        for (var step = 1; step <= 20; step++)
        {
            play.Tick().Fingers.Move(new Vector2(700 - (spread * step * 2), 300), finger: 1);
            play.Fingers.Move(new Vector2(900 + (spread * step * 2), 300), finger: 2);
        }

        // Multiplying by spread lets one range serve both directions: the size must be between 5
        // and 6 for the limit of 7, and between 14 and 15 for the limit of 13.
        Assert.InRange((limit - camera.OrthographicSize) * spread, 1, 2);
        play.Fingers.CancelAll();
        Assert.Equal((false, limit), (play.Wait(0.5f).Game.zoom, camera.OrthographicSize));
    }

    [Fact]
    public void The_name_makes_way_for_play_and_returns_after_a_quiet_while()
    {
        using var play = Play.Board(Alone).Wait(3.6f);
        var card = play.Game.stageNameUI.card;
        Assert.Equal(0, card.AnchoredPosition.X);

        // The card has slid out to the left by exactly its own width.
        Assert.Equal(-card.Size.X, play.Go(1, 1).Wait(2.5f).Game.stageNameUI.card.AnchoredPosition.X);
        // The language changes while the card is away, so it must come back with the name in the
        // new one.
        AppInfomation.Required.ChangeLanguage(CountryCode.Germany);
        Assert.Equal(0, play.Wait(0.6f).Game.stageNameUI.card.AnchoredPosition.X);
        Assert.Equal(StringManager.Text("Stage1Name3"), play.Game.stageNameUI._stageNameText.Text);
    }

    [Fact]
    public void The_buttons_give_way_to_prompts_while_a_pad_is_connected()
    {
        using var play = Play.Board(Alone, host: ByTouch);
        var controllers = play.World.Get<InputSystem>().Controllers;
        Assert.Equal((true, true, false), (Shows("ButtonA"), Shows("PauseBtn"), Shows("PromptLoad")));

        var pad = controllers.Connect("Xbox pad");
        play.Tick(2);
        Assert.Equal((false, false, true), (Shows("ButtonA"), Shows("PauseBtn"), Shows("PromptLoad")));

        // Unplugging must undo the change, not merely stop the prompts.
        controllers.Disconnect(pad);
        play.Tick(2);
        Assert.Equal((true, true, false), (Shows("ButtonA"), Shows("PauseBtn"), Shows("PromptLoad")));
    }

    [Fact]
    public void A_pad_plays_a_stage_to_its_end()
    {
        using var play = Play.Board(Course);
        var pad = play.World.Get<InputSystem>().Controllers.Connect("DualShock pad");
        void Tap(PadButton button)
        {
            pad.Tap(button);
            play.Tick(3);
        }

        // Both triggers together are the pad's load button, so they go down and come up as a pair.
        void HoldTriggers(bool isDown)
        {
            pad.Set(PadButton.LeftTrigger, isDown);
            pad.Set(PadButton.RightTrigger, isDown);
        }

        // South acts in play, resumes from the pause menu and leaves the clear screen; which of
        // these it does depends on the screen that is open.
        PlayCourse(
            play,
            steer: push => pad.LeftStick = push,
            act: () => Tap(PadButton.South),
            drawDoor: () => Tap(PadButton.East),
            swap: () => Tap(PadButton.North),
            pause: () => Tap(PadButton.Start),
            resume: () => Tap(PadButton.South),
            load: () =>
            {
                HoldTriggers(true);
                play.Wait(1.2f);
                HoldTriggers(false);
            },
            leave: () => Tap(PadButton.South));
    }

    [Fact]
    public void A_finger_plays_a_stage_to_its_end()
    {
        using var play = Play.Board(Course, host: ByTouch);
        Vector2 thumb = new(200, 200);
        PlayCourse(
            play,
            steer: push =>
            {
                // Each push starts with a new touch, and a push of zero ends here, with the finger
                // lifted and the character at rest.
                play.Fingers.Lift();
                play.Tick(2);
                if (push != Vector2.Zero)
                {
                    // A push from rest only turns him until it is longer than a tap.
                    play.Fingers.Press(thumb);
                    play.Tick().Fingers.Move(thumb + (push * 100));
                    play.Tick(CharacterMove.FlickTicks);
                }
            },
            act: () => play.Tap("ButtonA"),
            drawDoor: () => play.Tap("UI2"),
            swap: () => play.Tap("Toggle"),
            pause: () => play.Tap("PauseBtn"),
            resume: () => play.Tap("ResumeBtn"),
            load: () => play.HoldOnScreen("LoadButton", 1.2f),
            leave: () => play.Tap("LobbyButton"));
    }

    /// <summary>
    /// Plays Course from start to clear with whatever input the delegates make, checking the stage
    /// after each kind of control. Every step relies on where the one before left the characters,
    /// so the times and the order belong together.
    /// </summary>
    private static void PlayCourse(
        Play play, Action<Vector2> steer, Action act, Action drawDoor, Action swap, Action pause, Action resume,
        Action load, Action leave)
    {
        void Walk(Vector2 push, float seconds)
        {
            steer(push);
            play.Wait(seconds);
            // A push lasts until another replaces it, so it has to be ended with zero.
            steer(Vector2.Zero);
            play.Wait(0.3f);
        }

        void Do(Action action, float seconds)
        {
            action();
            play.Wait(seconds);
        }

        Walk(East, 1);
        Do(load, 1);
        // The first walk only serves to be undone: the load must put him back on his starting
        // cell.
        Assert.Equal(play.Cell(1, 0), play.Here);

        Do(pause, 1);
        Assert.True(play.Game.pause);
        Do(resume, 1);

        // The load took him back, so he has to walk up to the wall again before the door can be
        // drawn.
        Walk(East, 1);
        Do(drawDoor, 2);
        Do(swap, 0.1f);
        Assert.Equal(play.Game.tuftle, play.Game.player);
        // Swapping back gives control to the hero, who has to go through his door next.
        Do(swap, 0.1f);
        Walk(East, 6);
        Do(act, 3);

        // Normalised, the diagonal push has length 1; (1, 1) itself would be about 1.41 long.
        Walk(Vector2.Normalize(Vector2.One), 0.42f);
        Walk(East, 4);
        Do(act, 5);
        Assert.True(play.IsCleared);
        leave();
        play.UntilScene(SceneNames.Loading, seconds: 5);
    }

    /// <summary>
    /// FindIndex gives -1 when no icon is active, which becomes null. Otherwise the index itself is
    /// cast, so the order of the ui array has to match the order of ActionIcon. With several
    /// active, the first one counts.
    /// </summary>
    private static ActionIcon? Offered(Play play) =>
        Array.FindIndex(play.Game.ui, icon => icon.ActiveSelf) is >= 0 and var index ? (ActionIcon)index : null;

    /// <summary>
    /// How far he appears from the middle of the screen, with negative X to the left.
    /// </summary>
    private static Vector2 OffCentre(Play play) =>
        play.Game.mainCam.WorldToScreenPoint(play.Hero.Transform.Position).XY - Screen.Centre;
}
