/*
 * Exercises the interface layer: layout, hit testing, pointer events, scrolling, toggles and text
 * entry. Each test builds controls under a shared canvas, drives the touchscreen or keyboard, and
 * ticks the world so that the input reaches them. Drag is the common gesture, and with no distance
 * it serves as a plain click. Expected positions are in canvas units, on a screen 1280 wide and
 * 720 high with its origin at the bottom left.
 */
namespace Nubbin.Tests;

public class InterfaceTests
{
    private readonly World _world = new();
    /// <summary>
    /// Created after the world, because field initializers run in order and the canvas takes no
    /// world of its own.
    /// </summary>
    private readonly SceneObject _canvas = Ui.Canvas("Canvas");

    private Touchscreen Screen => _world.Get<InputSystem>().Touchscreen;

    [Fact]
    public void Rectangles_follow_their_anchors_and_agree_with_their_transforms()
    {
        var panel = Ui.Frame(_canvas, "Panel").Place(Align.BottomLeft, 10, 20, 200, 100);
        var corner = Ui.Frame(panel, "Corner").Place(Align.TopRight, -5, -5, 10, 10);
        var stretched = Ui.Frame(panel, "Stretched").Fill(10, 20);

        // The panel keeps its lower left corner at (10, 20), so its upper right one moves to (410,
        // 320) and the corner, 5 inside, to (405, 315). The stretched frame loses its margins on
        // both sides: 400 - 20 and 300 - 40.
        panel.Rect.SizeDelta = new Vector2(400, 300);
        Assert.Equal(new Vector3(405, 315, 0), corner.Transform.Position);
        Assert.Equal(new Vector2(380, 260), stretched.Rect.Size);

        // Setting the world position must work backwards to the anchor: 400 - 410 = -10 and 300 -
        // 320 = -20.
        corner.Transform.Position = new Vector3(400, 300, 0);
        Assert.Equal(new Vector2(-10, -20), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_query_lists_every_hit_topmost_first_but_nothing_masked_or_let_through()
    {
        Ui.Card(Ui.Canvas("Upper", order: 1), "OnTop");
        Ui.Card(_canvas, "Back");
        // The inner group is solid, yet the outer one that lets pointers through still decides for
        // the card below it.
        Ui.Card(Ui.Group(Ui.Group(_canvas, "Passable", isShown: false).Owner, "Solid").Owner, "LetThrough");
        // The card is large enough to cover the queried point, but its mask of 10 by 10 is not, so
        // the card must be left out.
        Ui.Card(Ui.Frame(_canvas, "Mask").Sized(10, 10).With(new UiMask()), "Masked").Sized(2000, 2000);
        Ui.Card(_canvas, "Flat").Scaled(0);
        // An image with a clear colour is invisible and still catches the pointer.
        Ui.Frame(_canvas, "Transparent").Add(new UiImage { Color = Color.Clear });

        Assert.Equal(["OnTop", "Transparent", "Back"], Pointer.HitsAt(new Vector2(50)).Select(hit => hit.Name));
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(300, true, 0)]
    [InlineData(0, false, 0)]
    public void A_click_is_a_press_and_a_release_on_one_usable_button(float slide, bool interactable, int expected)
    {
        var clicks = 0;
        var group = Ui.Group(_canvas, "Group");
        group.Interactable = interactable;
        var button = Ui.Button(group.Owner, "Button", null, () => clicks++);

        // A slide of 300 lets go beyond the button, so press and release do not share a target and
        // no click follows.
        Drag(button.Rect.ScreenCentre, new Vector2(slide, 0));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Two_fingers_hold_two_controls_and_each_hears_of_its_own_release()
    {
        List<string> heard = [];
        foreach (var (name, side) in new[] { ("left", Align.Left), ("right", Align.Right) })
        {
            var events = Ui.Card(_canvas, name).Place(side, 0, 0, 100, 720).Add<PointerEvents>();
            events.Down += _ => heard.Add($"{name} down");
            events.Up += _ => heard.Add($"{name} up");
        }

        Screen.Press(new Vector2(50), finger: 1);
        Screen.Press(new Vector2(1250, 50), finger: 2);
        _world.Tick();
        // Only the first finger lifts, so a release for the right card would mean that the fingers
        // share state.
        Screen.Lift(finger: 1);
        _world.Tick(2);

        Assert.Equal(["left down", "right down", "left up"], heard);
    }

    [Theory]
    [InlineData(Touchscreen.MouseFinger, "enter")]
    [InlineData(1, "exit")]
    public void After_a_click_only_the_mouse_still_points_at_what_it_is_over(int finger, string last)
    {
        List<string> heard = [];
        var events = Ui.Card(_canvas, "Card").Add<PointerEvents>();
        events.Enter += _ => heard.Add("enter");
        events.Exit += _ => heard.Add("exit");

        // A lifted finger is gone and leaves the card, whereas the mouse stays where it clicked
        // and goes on hovering.
        Screen.Click(new Vector2(50), finger);
        _world.Tick(5);

        Assert.Equal(last, heard[^1]);
    }

    [Fact]
    public void A_key_takes_the_point_from_a_resting_mouse_until_it_moves()
    {
        List<string> heard = [];
        var events = Ui.Card(_canvas, "Card").Add<PointerEvents>();
        events.Enter += _ => heard.Add("enter");
        events.Exit += _ => heard.Add("exit");

        Screen.Move(new Vector2(50));
        _world.Tick(2);
        Input.Keyboard.Tap(Key.Down);
        _world.Tick(5);
        // The mouse has not moved, so the exit can come only from the key; after it, a move of one
        // unit is enough to enter again.
        Assert.Equal(["enter", "exit"], heard);

        Screen.Move(new Vector2(51));
        _world.Tick(2);
        Assert.Equal(["enter", "exit", "enter"], heard);
    }

    [Fact]
    public void A_mouse_that_has_given_the_point_to_a_key_makes_no_garbage_while_it_rests()
    {
        Ui.Card(_canvas, "Card").Add<PointerEvents>();
        Screen.Move(new Vector2(50));
        _world.Tick(2);
        Input.Keyboard.Tap(Key.Down);
        _world.Tick(5);

        // The ticks before this let the hover and the key press settle, so that only the resting
        // state is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Tick(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// At 284 a box 600 wide ends at 884, clear of buttons that start at 932. One 760 wide would
    /// end at 1044, so it moves left to 160 and ends at 920, 12 short of them. One of 1400 cannot
    /// fit and stops at the margin. The screen class is written with its namespace because the
    /// property Screen hides it here.
    /// </summary>
    [Theory]
    [InlineData(600, true, 932, 284)]
    [InlineData(760, true, 932, 160)]
    [InlineData(1400, true, 932, ScreenRoom.Margin)]
    [InlineData(600, false, Engine.Screen.FullWidth, 140)]
    public void A_talk_at_the_foot_leans_left_and_keeps_a_gap_from_the_thumb_buttons(
        float width, bool isTouch, float buttonsLeft, float left) =>
        Assert.Equal(new Vector2(left, ScreenRoom.CornerPrompts + ScreenRoom.Gap),
            ScreenRoom.TalkAtFoot(width, isTouch, buttonsLeft));

    [Fact]
    public void A_scroll_view_takes_a_drag_from_a_button_and_stops_at_its_ends()
    {
        var clicks = 0;
        var view = Ui.Scroll(_canvas, "View").Place(Align.TopLeft, 100, -100, 300, 200);
        // Content 600 high in a view of 200 can travel 400, and a vertical position of 1 means the
        // top.
        view.Content!.SizeDelta = new Vector2(0, 600);
        Ui.Pressable(Ui.Frame(view.Content.Owner, "Item"), () => clicks++);
        Assert.Equal(1, view.VerticalPosition);

        Drag(view.Rect.ScreenCentre, new Vector2(0, 80));
        Assert.Equal(0, clicks);
        // Dragging by 80 of the 400 lowers the position from 1 to 0.8, and the upper bound leaves
        // room for the content to glide further.
        Assert.InRange(view.VerticalPosition, 0.01f, 0.8f);

        Screen.Move(view.Rect.ScreenCentre);
        Screen.Scroll(-20);
        _world.Tick(60);
        // However far the wheel turns, the content stops at 600 - 200; the ticks give it time to
        // settle.
        Assert.Equal(400, view.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_toggle_set_from_code_fires_at_once_and_switches_its_group_off()
    {
        UiToggle[] group = [_canvas.Add(new UiToggle { IsOn = true }), _canvas.Add<UiToggle>()];
        List<(int, bool)> heard = [];
        foreach (var (index, toggle) in group.Index())
        {
            toggle.Group = group;
            toggle.Changed += isOn => heard.Add((index, isOn));
        }

        group[1].IsOn = true;
        // Setting the same value again must stay silent. The first toggle reports going off before
        // the second reports going on, with no tick between.
        group[1].IsOn = true;
        Assert.Equal([(0, false), (1, true)], heard);
    }

    [Fact]
    public void A_row_closes_up_when_a_child_is_hidden()
    {
        var row = Ui.Row(_canvas, "Row", spacing: 10, Align.Right);
        SceneObject[] items = [.. Enumerable.Range(0, 3).Select(_ => Ui.Frame(row, "Item").Sized(100, 50))];
        items[1].SetActive(false);
        _world.Tick();

        // The last item ends at the right edge, so its centre is 1280 - 50 = 1230. The next is 100
        // + 10 further left at 1120; a gap kept for the hidden item would put it at 1010.
        Assert.Equal([new Vector2(1120, 360), new Vector2(1230, 360)],
            new[] { items[0], items[2] }.Select(item => item.Rect.ScreenCentre));
    }

    [Fact]
    public void A_text_field_edits_whole_characters_up_to_its_limit_and_gives_the_keys_back()
    {
        var field = Ui.Field(_canvas, "Field", maxLength: 4);
        Drag(field.Rect.ScreenCentre, Vector2.Zero);
        Input.Keyboard.Type("<b😀지도");
        _world.Tick();
        // The limit counts whole characters: the emoji takes two UTF-16 units but one of the four
        // places, and the fifth character is dropped.
        Assert.Equal("<b😀지", field.Text);
        Assert.NotNull(Input.Keyboard.Caret);

        // Left puts the caret between the emoji and the last letter, Backspace removes both halves
        // of the emoji, and Enter ends the editing. A tap lasts three ticks, so each key is
        // finished before the next.
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Enter })
        {
            Input.Keyboard.Tap(key);
            _world.Tick(3);
        }

        Assert.Equal("<b지", field.Label.Text);
        Assert.Null(Input.Keyboard.Caret);
    }

    [Fact]
    public void A_text_field_lets_a_letter_carry_only_as_many_marks_as_a_language_puts_on_one()
    {
        var field = Ui.Field(_canvas, "Field", maxLength: 4);
        Drag(field.Rect.ScreenCentre, Vector2.Zero);
        Input.Keyboard.Type("a" + new string('\u0301', 20_000) + "bc");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        _world.Tick();

        // All 20,000 marks arrive in one tick, so work that grew with the square of the input
        // would show here. Four marks stay on the letter, and with them it still counts as one
        // character.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(0.5), $"A tick took {clock.Elapsed}.");
        Assert.Equal("a\u0301\u0301\u0301\u0301bc", field.Text);
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        Screen.Press(from);
        _world.Tick(2);
        // Each position is worked out from the start, so the last step lands exactly on from + by.
        // The ticks after the press and the lift let the controls handle both.
        for (var step = 1; step <= 10; step++)
        {
            Screen.Move(from + (by * step / 10));
            _world.Tick();
        }

        Screen.Lift();
        _world.Tick(2);
    }
}
