using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Nubbin.Desktop;

/// <summary>
/// A pad for trying the game by pad on a machine that has none, or under a tool that can only press keys. It is
/// attached as one of the system's own pads, so the game meets it as it would any other, and the numeric keypad plays
/// it: 8, 4, 2 and 6 (and 7, 9, 1, 3) tilt the left stick, 0 is the bottom button, the point the right one, minus the
/// left one, plus the top one, Enter is Start, and the divide and multiply keys pull the left and right triggers. The
/// keys that it takes never reach the keyboard. What a key does reaches the game at the key's own time.
/// </summary>
internal sealed unsafe class KeypadPad : IDisposable
{
    private const int Axes = (int)SDL_GAMEPAD_AXIS_COUNT;
    private const int Buttons = (int)SDL_GAMEPAD_BUTTON_COUNT;

    private static readonly Dictionary<SDL_Scancode, SDL_GamepadButton> ButtonKeys = new()
    {
        [SDL_SCANCODE_KP_0] = SDL_GAMEPAD_BUTTON_SOUTH,
        [SDL_SCANCODE_KP_PERIOD] = SDL_GAMEPAD_BUTTON_EAST,
        [SDL_SCANCODE_KP_MINUS] = SDL_GAMEPAD_BUTTON_WEST,
        [SDL_SCANCODE_KP_PLUS] = SDL_GAMEPAD_BUTTON_NORTH,
        [SDL_SCANCODE_KP_ENTER] = SDL_GAMEPAD_BUTTON_START,
    };

    private static readonly Dictionary<SDL_Scancode, SDL_GamepadAxis> TriggerKeys = new()
    {
        [SDL_SCANCODE_KP_DIVIDE] = SDL_GAMEPAD_AXIS_LEFT_TRIGGER,
        [SDL_SCANCODE_KP_MULTIPLY] = SDL_GAMEPAD_AXIS_RIGHT_TRIGGER,
    };

    /// <summary>Where each key tilts the stick, with up as positive.</summary>
    private static readonly Dictionary<SDL_Scancode, (int X, int Y)> StickKeys = new()
    {
        [SDL_SCANCODE_KP_8] = (0, 1),
        [SDL_SCANCODE_KP_2] = (0, -1),
        [SDL_SCANCODE_KP_4] = (-1, 0),
        [SDL_SCANCODE_KP_6] = (1, 0),
        [SDL_SCANCODE_KP_7] = (-1, 1),
        [SDL_SCANCODE_KP_9] = (1, 1),
        [SDL_SCANCODE_KP_1] = (-1, -1),
        [SDL_SCANCODE_KP_3] = (1, -1),
    };

    private readonly HashSet<SDL_Scancode> tilting = [];

    /// <summary>
    /// When on the system's clock each key was played, and the key's own time. The pad's events are stamped as the
    /// system plays them, behind every key that was waiting with it after a slow frame, so each takes the time of the
    /// key that was played last before it.
    /// </summary>
    private readonly Queue<(ulong PlayedAt, TimeSpan KeyTime)> played = [];
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* joystick;

    public KeypadPad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = Axes,
            nbuttons = Buttons,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
        if (joystick is null)
        {
            throw new HostException($"The keypad's pad could not be attached: {SDL_GetError()}");
        }
    }

    public static bool Plays(SDL_Scancode key) =>
        ButtonKeys.ContainsKey(key) || TriggerKeys.ContainsKey(key) || StickKeys.ContainsKey(key);

    /// <summary>Whether the event comes from this pad.</summary>
    public bool Plays(SDL_Event happening) => happening.Type switch
    {
        SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION => happening.gaxis.which == id,
        SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP =>
            happening.gbutton.which == id,
        _ => false,
    };

    /// <summary>The time of the key that made an event of this pad.</summary>
    public TimeSpan TimeOf(SDL_Event happening)
    {
        while (played.Count > 1 && played.ElementAt(1).PlayedAt <= happening.common.timestamp)
        {
            played.Dequeue();
        }

        return played.TryPeek(out var key) ? key.KeyTime : TimeSpan.Zero;
    }

    /// <summary>
    /// Presses or lets go of one of the pad's keys. A key held down sets the same again. The pad reports at once, so
    /// that a tap shorter than a frame is not lost between two readings of it.
    /// </summary>
    public void Set(SDL_Scancode key, bool down, TimeSpan at)
    {
        played.Enqueue((SDL_GetTicksNS(), at));
        if (ButtonKeys.TryGetValue(key, out var button))
        {
            SDL_SetJoystickVirtualButton(joystick, (int)button, down);
        }
        else if (TriggerKeys.TryGetValue(key, out var trigger))
        {
            // A trigger rests at the bottom of the axis: its middle would read as half pulled, which is never let go.
            SDL_SetJoystickVirtualAxis(joystick, (int)trigger, down ? short.MaxValue : short.MinValue);
        }
        else
        {
            Tilt(key, down);
        }

        SDL_UpdateJoysticks();
    }

    public void Dispose()
    {
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
    }

    private static short Full(int way) => way switch
    {
        > 0 => short.MaxValue,
        < 0 => short.MinValue,
        _ => 0,
    };

    private void Tilt(SDL_Scancode key, bool down)
    {
        _ = down ? tilting.Add(key) : tilting.Remove(key);
        var x = Math.Sign(tilting.Sum(held => StickKeys[held].X));
        var y = Math.Sign(tilting.Sum(held => StickKeys[held].Y));

        // The system's stick is down for positive values.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GAMEPAD_AXIS_LEFTX, Full(x));
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GAMEPAD_AXIS_LEFTY, Full(-y));
    }
}
