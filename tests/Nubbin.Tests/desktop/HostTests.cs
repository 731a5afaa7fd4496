/*
 * Runs a real SdlHost over an offscreen window, with virtual joysticks, hand-made key, pointer,
 * text and focus events, and an audio driver that writes to a file. The constructor builds a fresh
 * window, host and world for each test, and the keypad tests then swap in a host of their own.
 * Input goes through Frame, which drains SDL's queue into the host, hands over the test's own
 * events and ticks the world once. The results are read from statics such as Input, Device and
 * Singleton, so a test must run Frame before it looks.
 */
using System.Runtime.InteropServices;
using Nubbin.Desktop;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Nubbin.Tests;

/// <summary>The real host on virtual hardware. There is one system library in a process, so these run alone.</summary>
[CollectionDefinition(nameof(HostTests), DisableParallelization = true)]
[Collection(nameof(HostTests))]
public sealed unsafe class HostTests : IDisposable
{
    private readonly string recording = Path.GetTempFileName();
    private readonly World world = new();
    private readonly GameWindow window;
    /// <summary>
    /// Not readonly, because the keypad tests dispose it and put another in its place; Dispose then
    /// closes whichever is current.
    /// </summary>
    private SdlHost host;

    public HostTests()
    {
        // The hints come before the window and host, since SDL reads the audio driver's name when
        // audio starts. An offscreen window has no focus, and without the first hint SDL would
        // drop joystick events.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);

        // Half size, with bars above and below.
        window = GameWindow.OpenOffscreen(640, 560);
        host = new SdlHost(window, byTouch: false);
        host.Provide(world);
    }

    [Theory]
    [InlineData(0x054C, 0x05C4, JoystickKind.PS)]
    [InlineData(0x1234, 0x0001, JoystickKind.XBox)]
    public void A_pad_comes_plays_and_goes(ushort vendor, ushort product, JoystickKind family)
    {
        var connected = Singleton.Ensure<ConnectController>();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // The calls that press virtual buttons and push axes take an open joystick, not an id, so
        // the test opens the pad for itself.
        var pad = SDL_OpenJoystick(id);
        // Attaching the pad queues an event, and the host learns of the pad when Frame polls it.
        Frame();
        Assert.Equal((true, family), (connected.IsConnectJoystick, connected.JoystickKind));

        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, true);
        // SDL's vertical axis grows downwards, so the lowest value is the stick pushed fully up,
        // which the game reads as VerticalPositive. A trigger is fully pulled at the highest
        // value.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame();
        // Enum.GetValues sorts by value, so the expected list follows the enum's order and not the
        // order in which the controls were pressed.
        Assert.Equal([InputAction.Swap, InputAction.R, InputAction.VerticalPositive],
            Enum.GetValues<InputAction>().Where(Input.Held));

        SDL_DetachVirtualJoystick(id);
        Frame();
        Assert.Equal((false, true), (connected.IsConnectJoystick, connected.IsConnectKeyBoard));
    }

    [Fact]
    public void The_keypad_plays_a_pad_of_its_own_and_keeps_its_keys_from_the_keyboard()
    {
        // The constructor's host has no keypad pad, so it is closed and a new one takes over the
        // same window and world.
        host.Dispose();
        host = new SdlHost(window, byTouch: false, keypadPad: true);
        host.Provide(world);
        var connected = Singleton.Ensure<ConnectController>();
        Frame();
        Assert.True(connected.IsConnectJoystick);

        Frame(Key(SDL_SCANCODE_KP_8, true), Key(SDL_SCANCODE_KP_4, true), Key(SDL_SCANCODE_KP_PLUS, true));
        // Frame polls before it hands over the extra events, so what the pad does in answer to
        // these keys waits in SDL's queue until this second Frame.
        Frame();
        Assert.Equal([InputAction.Swap, InputAction.HorizontalNegative, InputAction.VerticalPositive],
            Enum.GetValues<InputAction>().Where(Input.Held));
        // A key that plays the pad must not also count as a keyboard key, or one press would act
        // twice.
        Assert.False(Input.Keyboard.Held((Key)SDL_SCANCODE_KP_8));

        Frame(Key(SDL_SCANCODE_KP_8, false), Key(SDL_SCANCODE_KP_4, false), Key(SDL_SCANCODE_KP_PLUS, false));
        Frame();
        Assert.DoesNotContain(Enum.GetValues<InputAction>(), Input.Held);
    }

    [Fact]
    public void The_keypad_pads_triggers_let_go_and_its_quickest_tap_is_kept()
    {
        host.Dispose();
        host = new SdlHost(window, byTouch: false, keypadPad: true);
        host.Provide(world);
        Frame();

        Frame(Key(SDL_SCANCODE_KP_DIVIDE, true), Key(SDL_SCANCODE_KP_MULTIPLY, true));
        Frame();
        Assert.Equal([InputAction.R, InputAction.L], Enum.GetValues<InputAction>().Where(Input.Held));

        Frame(Key(SDL_SCANCODE_KP_DIVIDE, false), Key(SDL_SCANCODE_KP_MULTIPLY, false));
        Frame();
        Assert.DoesNotContain(Enum.GetValues<InputAction>(), Input.Held);

        // Down and up arrive within one frame, so a pad that showed just its latest state would
        // lose the tap. It must still come out as a press of Fire1.
        Frame(Key(SDL_SCANCODE_KP_0, true), Key(SDL_SCANCODE_KP_0, false));
        Frame();
        Assert.True(Input.Pressed(InputAction.Fire1));
    }

    /// <summary>
    /// After a slow frame the system hands over many keys at once, and the pad's own events only behind them all:
    /// each must still reach the game at the time of the key that made it.
    /// </summary>
    [Fact]
    public void The_keypad_pads_keys_handed_over_together_each_keep_their_own_time()
    {
        host.Dispose();
        host = new SdlHost(window, byTouch: false, keypadPad: true);
        host.Provide(world);
        Frame();
        var input = world.Get<InputSystem>();
        var start = SDL_GetTicksNS();
        // Two keys go down at 0 s and up at 1 s, then keypad 4 goes down at 2 s and up at 3 s. All
        // six are handled before the queue is polled, so the pad's own events come after the last
        // key.
        SDL_Event[] keys =
        [
            Key(SDL_SCANCODE_KP_DIVIDE, true, start), Key(SDL_SCANCODE_KP_MULTIPLY, true, start),
            Key(SDL_SCANCODE_KP_DIVIDE, false, start, 1), Key(SDL_SCANCODE_KP_MULTIPLY, false, start, 1),
            Key(SDL_SCANCODE_KP_4, true, start, 2), Key(SDL_SCANCODE_KP_4, false, start, 3),
        ];
        Array.ForEach(keys, host.Handle);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            host.Handle(happening);
        }

        List<string> seen = [];
        // Each sample falls midway between two key times. TickEnd counts in units of 100 ns while
        // SDL's clock counts in nanoseconds, hence the division by 100.
        foreach (var second in new[] { 0.5, 1.5, 2.5, 3.5 })
        {
            // A button let go in the tick after it went down comes up a tick later.
            input.TickEnd = TimeSpan.FromTicks((long)(start / 100)) + TimeSpan.FromSeconds(second);
            world.Tick();
            world.Tick();
            seen.Add(string.Join(' ', Enum.GetValues<InputAction>().Where(Input.Held)));
        }

        // At 0.5 s both triggers are held, at 1.5 s neither, at 2.5 s the left direction, and at
        // 3.5 s nothing. Events stamped with the time of their handling would not spread out like
        // this.
        Assert.Equal(["R L", "", "HorizontalNegative", ""], seen);
    }

    [Fact]
    public void A_pad_let_go_of_while_the_window_is_away_is_let_go_in_the_game()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        var pad = SDL_OpenJoystick(id);
        Frame();
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, short.MaxValue);
        Frame();
        Assert.True(Input.Held(InputAction.L));

        // The trigger's axis stays at its highest value on the virtual pad, so it is the loss of
        // focus that lets go of L, not a new reading.
        Frame(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Frame();
        Assert.False(Input.Held(InputAction.L));
        SDL_DetachVirtualJoystick(id);
    }

    [Fact]
    public void Mouse_and_finger_land_on_the_logical_screen_and_lift_when_the_focus_goes()
    {
        // The mouse position is in window pixels, while a finger's is a fraction of the window's
        // width and height, so the host has to convert the two differently.
        Frame(
            new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 50, y = 110 } },
            new() { tfinger = new() { type = SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)77, x = 1, y = 0.5f } });
        // The 1280 by 720 screen is shown at half size with bars of 100 pixels, and its y grows
        // upwards. The mouse gives x = 50 * 2 = 100 and y = 720 - (110 - 100) * 2 = 700. The
        // finger is at pixel (640, 280), which gives 1280 and 720 - 180 * 2 = 360.
        Assert.Equal([new Vector2(100, 700), new Vector2(1280, 360)], Input.Touches.Select(touch => touch.Position));

        Frame(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Frame();
        Assert.Equal([TouchPhase.Canceled, TouchPhase.Canceled], Input.Touches.Select(touch => touch.Phase));
        Assert.True(Device.Current.IsInBackground);
    }

    [Theory]
    [InlineData(SDL_Keymod.SDL_KMOD_NONE, true)]
    [InlineData(SDL_Keymod.SDL_KMOD_LALT, false)]
    public void Enter_confirms_unless_it_switches_the_screen(SDL_Keymod held, bool confirms)
    {
        Frame(new SDL_Event
        {
            key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_SCANCODE_RETURN, down = true, mod = held },
        });

        // With Alt held the key is kept from the game altogether: it neither confirms nor counts
        // as any key pressed.
        Assert.Equal((confirms, confirms), (Input.Pressed(InputAction.Confirm), Input.AnyPressed));
    }

    [Fact]
    public void The_input_method_runs_while_a_field_has_the_caret()
    {
        // Setting the caret does not start text input by itself; EndFrame compares notes with SDL,
        // and Frame does not call it, so the test does.
        Input.Keyboard.Caret = Screen.Centre;
        host.EndFrame();
        Assert.True(SDL_TextInputActive(window.Handle));
        // The event carries a bare pointer to a C string, so the bytes end in a zero and stay
        // pinned while the host reads them.
        fixed (byte* text = "너\0"u8)
        {
            Frame(new SDL_Event { edit = new() { type = SDL_EVENT_TEXT_EDITING, text = text } });
            Assert.Equal(("너", ""), (Input.Keyboard.Composition, Input.Keyboard.TypedText));
            // Committed text ends the composition, so the same syllable moves from Composition to
            // TypedText and is not seen in both.
            Frame(new SDL_Event { text = new() { type = SDL_EVENT_TEXT_INPUT, text = text } });
            Assert.Equal(("", "너"), (Input.Keyboard.Composition, Input.Keyboard.TypedText));
        }

        Input.Keyboard.Caret = null;
        host.EndFrame();
        Assert.False(SDL_TextInputActive(window.Handle));
    }

    [Fact]
    public void A_sound_reaches_the_device()
    {
        // A steady 8192 is far from silence, which is all zeros, so one sample other than zero in
        // the recording proves that the sound got through.
        var hum = new SoundClip("hum", 1, 1, () => [.. Enumerable.Repeat((short)8192, SoundClip.SampleRate)]);
        new SceneObject("Speaker").Add<SoundSource>().PlayOneShot(hum);
        Frame();

        // Audio is written on a thread of its own, so the file is read again and again for up to
        // 20 seconds. A read that ends halfway through a sample does no harm, as the cast leaves
        // out an odd last byte.
        Assert.True(SpinWait.SpinUntil(
            () => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording).AsSpan()).ContainsAnyExcept((short)0),
            TimeSpan.FromSeconds(20)), "the hum never reached the recording");
    }

    public void Dispose()
    {
        // The host goes first because it uses the window, and the recording is deleted once the
        // host that plays into it is closed.
        host.Dispose();
        window.Dispose();
        File.Delete(recording);
    }

    private static SDL_Event Key(SDL_Scancode key, bool down) => new()
    {
        key = new() { type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP, scancode = key, down = down },
    };

    /// <summary>A key stamped some whole seconds after <paramref name="start"/>, on the system's clock.</summary>
    private static SDL_Event Key(SDL_Scancode key, bool down, ulong start, int seconds = 0)
    {
        var happening = Key(key, down);
        // The multiplication is done in ulong; in int, 3 seconds would already overflow.
        happening.key.timestamp = start + ((ulong)seconds * 1_000_000_000);
        return happening;
    }

    /// <summary>
    /// Extra events go straight to the host, after those that were queued and before the tick, so
    /// the game sees them in this very frame. Events that the host raises while handling them are
    /// polled by the next call.
    /// </summary>
    private void Frame(params SDL_Event[] extra)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            host.Handle(happening);
        }

        Array.ForEach(extra, host.Handle);
        world.Tick();
    }
}
