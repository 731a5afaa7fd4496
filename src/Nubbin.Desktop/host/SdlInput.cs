using SDL;
using static SDL.SDL3;

namespace Nubbin.Desktop;

/// <summary>Feeds a game's input devices from the window's events.</summary>
internal sealed unsafe class SdlInput : IDisposable
{
    private const int CaretHeight = 32;

    private readonly SDL_Window* window;
    private readonly InputSystem input;
    private readonly SdlPads pads;
    private readonly KeypadPad? keypadPad;

    // The system's ids are arbitrary; the game's count up from the mouse's.
    private readonly Dictionary<SDL_FingerID, int> fingers = [];

    /// <param name="keypadPad">Whether the numeric keypad plays a pad of its own.</param>
    public SdlInput(SDL_Window* window, InputSystem input, bool keypadPad)
    {
        this.window = window;
        this.input = input;
        pads = new SdlPads(input);
        this.keypadPad = keypadPad ? new KeypadPad() : null;

        // The engine makes the mouse a finger itself, so each contact must be reported only as what it is.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    private Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>
    /// Window points per logical unit. The logical screen lies in the window's middle, as large as fits.
    /// </summary>
    private float Zoom => MathF.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height);

    /// <summary>The system's clock, by which it stamps its events.</summary>
    public static TimeSpan Now => Stamp(SDL_GetTicksNS());

    /// <summary>Each change reaches the game in the tick that the event's time falls in.</summary>
    public void Handle(SDL_Event happening)
    {
        var at = keypadPad?.Plays(happening) == true
            ? keypadPad.TimeOf(happening)
            : Stamp(happening.common.timestamp);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(happening.key, at);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = happening.text.GetText() ?? "";
                input.At(at, () =>
                {
                    input.Keyboard.Type(text);
                    input.Keyboard.Composition = "";
                });
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var composition = happening.edit.GetText() ?? "";
                input.At(at, () => input.Keyboard.Composition = composition);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var moved = ToLogical(new Vector2(happening.motion.x, happening.motion.y));
                input.At(at, () => input.Touchscreen.Move(moved));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var pressed = ToLogical(new Vector2(happening.button.x, happening.button.y));
                input.At(at, () => input.Touchscreen.Press(pressed));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.At(at, () => input.Touchscreen.Lift());
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var notches = happening.wheel.y;
                input.At(at, () => input.Touchscreen.Scroll(notches));
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.Type, happening.tfinger, at);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.At(at, input.ReleaseAll);
                fingers.Clear();
                break;
            default:
                pads.Handle(happening, at);
                break;
        }
    }

    /// <summary>
    /// Runs the system's input method while a text field is being edited, with its window at the caret.
    /// </summary>
    public void FollowCaret()
    {
        if (input.Keyboard.Caret is { } caret)
        {
            var point = (WindowSize / 2) + ((caret - Screen.Centre) * new Vector2(Zoom, -Zoom));
            var height = (int)(CaretHeight * Zoom);
            var area = new SDL_Rect { x = (int)point.X, y = (int)point.Y - (height / 2), w = 1, h = height };
            SDL_SetTextInputArea(window, &area, 0);
            if (!SDL_TextInputActive(window))
            {
                SDL_StartTextInput(window);
            }
        }
        else if (SDL_TextInputActive(window))
        {
            SDL_StopTextInput(window);
            input.Keyboard.Composition = "";
        }
    }

    public void Dispose()
    {
        keypadPad?.Dispose();
        pads.Dispose();
    }

    /// <summary>Switching windows or full screen must not count as "any key", nor Alt+Enter as Enter.</summary>
    private static bool IsForTheSystem(SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || (key.mod & (SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static TimeSpan Stamp(ulong nanoseconds) => TimeSpan.FromTicks((long)(nanoseconds / 100));

    private Vector2 ToLogical(Vector2 point) => Screen.Centre + ((point - (WindowSize / 2)) / new Vector2(Zoom, -Zoom));

    private void HandleKey(SDL_KeyboardEvent key, TimeSpan at)
    {
        var place = (Key)key.scancode;
        if (keypadPad is not null && KeypadPad.Plays(key.scancode))
        {
            keypadPad.Set(key.scancode, key.down, at);
        }
        else if (key.repeat)
        {
            input.At(at, () => input.Keyboard.Repeat(place));
        }
        else if (!key.down || !IsForTheSystem(key))
        {
            input.At(at, () => input.Keyboard.Set(place, key.down));
        }
    }

    private void HandleFinger(SDL_EventType type, SDL_TouchFingerEvent touch, TimeSpan at)
    {
        var position = ToLogical(new Vector2(touch.x, touch.y) * WindowSize);
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            var free = Enumerable.Range(Touchscreen.MouseFinger + 1, fingers.Count + 1).Except(fingers.Values).First();
            fingers[touch.fingerID] = free;
            input.At(at, () => input.Touchscreen.Press(position, free));
        }
        else if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (fingers.TryGetValue(touch.fingerID, out var moved))
            {
                input.At(at, () => input.Touchscreen.Move(position, moved));
            }
        }
        else if (fingers.Remove(touch.fingerID, out var lifted))
        {
            var isCanceled = type == SDL_EventType.SDL_EVENT_FINGER_CANCELED;
            input.At(at, () => input.Touchscreen.Lift(lifted, isCanceled));
        }
    }
}
