/*
 * Feeds simulated keys, touches and sticks to the input system and checks what the static Input
 * class reports tick by tick. Device calls only queue or set raw state; a world tick turns it into
 * presses, holds and releases. Watch ties the two together by ticking and then reading, so each
 * entry in its list stands for one tick.
 */
namespace Nubbin.Tests;

public class InputTests
{
    private readonly World world = new();
    private readonly InputSystem input;

    public InputTests() => input = world.Get<InputSystem>();

    [Fact]
    public void Taps_within_one_tick_each_go_down_are_held_and_come_up()
    {
        input.Keyboard.Tap(Key.Space);
        input.Keyboard.Tap(Key.Space);

        // Held is already true on the tick of the press, so Pressed has to be asked first. Two
        // taps of three ticks give DHU twice, and the last dot shows that nothing lingers.
        var seen = Watch(7, () => Input.Pressed(InputAction.Fire1) ? 'D'
            : Input.Held(InputAction.Fire1) ? 'H'
            : Input.Released(InputAction.Fire1) ? 'U' : '.');
        Assert.Equal("DHUDHU.", string.Concat(seen));
    }

    [Theory]
    [InlineData(0, "D.")]
    [InlineData(InputSystem.KeptPressTicks, "D.")]
    [InlineData(InputSystem.KeptPressTicks + 1, "..")]
    public void A_press_that_nothing_asked_for_is_kept_for_the_first_tick_to_ask(int ticksLater, string seen)
    {
        // Nobody asks during these ticks, so the press stays pending up to and including
        // KeptPressTicks. The first question uses it up, hence the dot after D.
        input.Keyboard.Tap(Key.Space);
        world.Tick(ticksLater);
        Assert.Equal(seen, string.Concat(Watch(2, () => Input.Pressed(InputAction.Fire1) ? 'D' : '.')));
    }

    [Fact]
    public void Quick_clicks_are_touches_that_keep_their_own_places()
    {
        Vector2 first = new(10, 20), second = new(500, 300);
        input.Touchscreen.Click(first);
        input.Touchscreen.Click(second);

        Assert.Equal(
            [
                (TouchPhase.Began, first), (TouchPhase.Stationary, first), (TouchPhase.Ended, first),
                (TouchPhase.Began, second), (TouchPhase.Stationary, second), (TouchPhase.Ended, second),
            ],
            Watch(6, () => (Input.Touches.Single().Phase, Input.PointerPosition)));
        world.Tick();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Two_fingers_and_the_wheel_both_pinch()
    {
        input.Touchscreen.Press(new Vector2(100, 0), finger: 1);
        input.Touchscreen.Press(new Vector2(200, 0), finger: 2);
        world.Tick();
        // The distance between the fingers grows from 100 to 130, which makes a pinch of 30.
        input.Touchscreen.Move(new Vector2(230, 0), finger: 2);
        world.Tick();
        Assert.Equal(30, Input.Pinch);

        input.ReleaseAll();
        world.Tick(2);
        input.Touchscreen.Scroll(-1);
        Assert.Equal([true, false], Watch(2, () => Input.IsPinching && Input.Pinch < 0));
    }

    [Fact]
    public void A_trembling_stick_presses_its_direction_once_and_an_unplugged_pad_lets_go()
    {
        var pad = input.Controllers.Connect("Pad");
        // With one threshold at 0.6, the dip from 0.62 to 0.58 and back to 0.63 would count as two
        // presses. The lean of 0.15 must not move the axis at all.
        var presses = new[] { 0.15f, 0.62f, 0.58f, 0.63f, 1 }.Count(lean =>
        {
            pad.LeftStick = new Vector2(lean, 0);
            world.Tick();
            Assert.Equal(lean > 0.2f, Input.Axis(InputAxis.Horizontal) > 0);
            return Input.MenuRight;
        });
        Assert.Equal(1, presses);

        input.Controllers.Disconnect(pad);
        world.Tick();
        Assert.Equal((true, 0), (Input.Released(InputAction.HorizontalPositive), Input.Axis(InputAxis.Horizontal)));
    }

    [Fact]
    public void Typing_in_a_field_drives_no_action_but_confirm()
    {
        // A caret that is not null marks a field as taking text, which keeps W and Space from
        // driving actions.
        input.Keyboard.Caret = Vector2.Zero;
        Array.ForEach([Key.W, Key.Space, Key.Enter], input.Keyboard.Tap);
        input.Keyboard.Type("w ");
        world.Tick();

        Assert.Equal([InputAction.Confirm], Enum.GetValues<InputAction>().Where(Input.Held));
        Assert.Equal("w ", Input.Keyboard.TypedText);
    }

    /// <summary>
    /// The spread builds the list at once, so the ticks have run before the caller's next
    /// statement.
    /// </summary>
    private List<T> Watch<T>(int ticks, Func<T> read) => [.. Enumerable.Range(0, ticks).Select(_ =>
    {
        world.Tick();
        return read();
    })];
}
