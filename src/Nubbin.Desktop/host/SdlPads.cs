/*
 * Turns SDL gamepad events into changes on the game's pads. An added pad is opened, connected to
 * the game's controllers and kept under its joystick id, and later button and axis events find it
 * by that id. Connecting and disconnecting happen at once, whereas buttons and sticks go through
 * InputSystem.At with the event's time. Events for unknown pads or unmapped buttons are dropped.
 */
using Nubbin.Game;
using SDL;
using static SDL.SDL3;

namespace Nubbin.Desktop;

/// <summary>Connects the system's pads to a game as they come and go, and feeds it their buttons and sticks.</summary>
internal sealed unsafe class SdlPads : IDisposable
{
    // A trigger that hovers about one threshold would chatter.
    private const float TriggerPress = 0.5f;
    /// <summary>
    /// Must stay below TriggerPress: between the two, a trigger keeps the state it had.
    /// </summary>
    private const float TriggerRelease = 0.3f;

    /// <summary>
    /// A button without an entry, such as a stick's click, is ignored. The triggers are missing
    /// because SDL reports them as axes, which Move turns into buttons.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftBumper,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightBumper,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.Up,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.Down,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.Left,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.Right,
    };

    private readonly InputSystem input;
    /// <summary>
    /// Holds only pads that SDL has opened and the game has connected, so an id found here can be
    /// fed without further checks.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, Pad> pads = [];
    private readonly bool isAvailable;

    /// <summary>Pads that are plugged in already arrive as events too.</summary>
    public SdlPads(InputSystem input)
    {
        this.input = input;
        // A failure is not thrown: the game then runs without pads, and Dispose leaves the
        // subsystem alone.
        isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private Controllers Controllers => input.Controllers;

    /// <param name="at">When it happened: a button or a stick reaches the game in the tick of that time.</param>
    public void Handle(SDL_Event happening, TimeSpan at)
    {
        switch (happening.Type)
        {
            // The guard keeps a repeated event from opening and connecting the same pad twice.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !pads.ContainsKey(happening.gdevice.which):
                Add(happening.gdevice.which);
                break;
            // The guard itself takes the entry out, so later events with this id find no pad. One
            // that was never opened has no entry, and nothing is closed.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when pads.Remove(happening.gdevice.which, out var gone):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                Controllers.Disconnect(gone);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when Buttons.TryGetValue(happening.gbutton.Button, out var button)
                && pads.TryGetValue(happening.gbutton.which, out var pressed):
                var down = happening.gbutton.down;
                input.At(at, () => pressed.Set(button, down));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when pads.TryGetValue(happening.gaxis.which, out var pad):
                // An axis runs from -32768 to 32767, so a stick gives about -1 to 1, a hair past
                // -1 at the far end, and a trigger 0 to 1.
                var (axis, value) = (happening.gaxis.Axis, (float)happening.gaxis.value / short.MaxValue);
                input.At(at, () => Move(pad, axis, value));
                break;
        }
    }

    public void Dispose()
    {
        if (isAvailable)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        }
    }

    /// <summary>
    /// Runs when the queued change is played. Each event carries one axis, so the stick's other
    /// half is kept. SDL counts down as positive and the game up, hence the minus: a stick pushed
    /// fully up arrives as -1 and is stored as 1.
    /// </summary>
    private static void Move(Pad pad, SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                pad.LeftStick = pad.LeftStick with { X = value };
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                pad.LeftStick = pad.LeftStick with { Y = -value };
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX:
                pad.RightStick = pad.RightStick with { X = value };
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                pad.RightStick = pad.RightStick with { Y = -value };
                break;
            // Rising to 0.55 presses, easing back to 0.4 matches no case and changes nothing, and
            // 0.25 lets go.
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER when value is > TriggerPress or < TriggerRelease:
                pad.Set(PadButton.LeftTrigger, value > TriggerPress);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER when value is > TriggerPress or < TriggerRelease:
                pad.Set(PadButton.RightTrigger, value > TriggerPress);
                break;
        }
    }

    /// <summary>The game tells a pad's family by its name: one has shapes on its buttons, all others letters.</summary>
    private void Add(SDL_JoystickID id)
    {
        var gamepad = SDL_OpenGamepad(id);
        // A pad that cannot be opened is left out of the table, so its later events are dropped.
        if (gamepad is not null)
        {
            var south = SDL_GetGamepadButtonLabel(gamepad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
            var hasShapes = south == SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS;
            pads[id] = Controllers.Connect(hasShapes ? ConnectController.ShapesPad : ConnectController.LettersPad);
        }
    }
}
