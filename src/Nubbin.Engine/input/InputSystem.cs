namespace Nubbin.Engine;

/// <summary>
/// The devices of one game, and the actions that they add up to. The window, a test or a script feeds the devices at
/// any time; the game sees the result from the next tick on, through <see cref="Input"/>. A change stamped with the
/// host's time waits for the tick that its time falls in, so that a slow frame, which runs several ticks at once,
/// hands each of them the presses of its own share of the frame.
/// </summary>
public sealed class InputSystem : WorldSystem
{
    // A stick that hovers about one threshold would press its direction over and over.
    private const float StickPress = 0.5f;
    private const float StickRelease = 0.35f;

    /// <summary>
    /// How long a press that nothing could take in its own tick is kept for the first that can: 0.3 s. A press made
    /// while he is busy, or while a menu opens, acts as soon as it may, and one made long before is not a surprise.
    /// </summary>
    public const int KeptPressTicks = 18;

    private readonly long[] pressedAt = new long[Enum.GetValues<InputAction>().Length];

    private readonly Queue<(TimeSpan At, Action Change)> stamped = [];
    private int held;
    private int heldBefore;

    /// <summary>The presses that nothing has asked for yet, and those asked for in this tick.</summary>
    private int kept;
    private int asked;
    private long tick;
    private Vector2 keys;
    private Vector2 move;
    private Vector2 look;

    public override TickPhase Phase => TickPhase.Input;

    public Keyboard Keyboard { get; } = new();

    public Touchscreen Touchscreen { get; } = new();

    public Controllers Controllers { get; } = new();

    /// <summary>
    /// Where on the host's clock the coming tick ends: it plays the stamped changes up to then. Unset, it plays all.
    /// </summary>
    public TimeSpan TickEnd { get; set; } = TimeSpan.MaxValue;

    /// <summary>Whether any key or pad button went down this tick.</summary>
    public bool AnyButtonPressed { get; private set; }

    /// <summary>The walking keys alone, without the sticks: each part -1, 0 or 1, with right and up positive.</summary>
    public Vector2 WalkingKeys => keys;

    public bool Held(InputAction action) => (held & Bit(action)) != 0;

    /// <summary>
    /// Whether the action went down in this tick, or in one of the last <see cref="KeptPressTicks"/> without anything
    /// asking for it. Asking takes the press: a reader asks only once it can act on the answer, and every reader of
    /// this tick still sees it, but no later tick does.
    /// </summary>
    public bool Pressed(InputAction action)
    {
        asked |= kept & Bit(action);
        return (kept & Bit(action)) != 0;
    }

    /// <summary>Whether the action went down in this tick; it neither takes the press nor sees a kept one.</summary>
    public bool WentDown(InputAction action) => (held & ~heldBefore & Bit(action)) != 0;

    public bool Released(InputAction action) => (heldBefore & ~held & Bit(action)) != 0;

    public float Axis(InputAxis axis) => axis switch
    {
        InputAxis.Horizontal => move.X,
        InputAxis.Vertical => move.Y,
        InputAxis.Horizontal2 => look.X,
        _ => look.Y,
    };

    /// <summary>Makes a change to the devices in the tick that the host's time <paramref name="at"/> is in.</summary>
    public void At(TimeSpan at, Action change) => stamped.Enqueue((at, change));

    /// <summary>
    /// How far towards <paramref name="at"/> time may pass unplayed without cutting a press short: up to the next
    /// change stamped before then, while nothing is held; null while something is.
    /// </summary>
    public TimeSpan? SkippableTo(TimeSpan at)
    {
        if (held != 0 || move != Vector2.Zero || look != Vector2.Zero || Touchscreen.Touches.Count != 0)
        {
            return null;
        }

        return stamped.TryPeek(out var next) && next.At < at ? next.At : at;
    }

    /// <summary>
    /// Lets go of keys, pads and fingers, whose releases go elsewhere once the window has lost the focus: a trigger let
    /// go meanwhile would otherwise stay pulled.
    /// </summary>
    public void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Touchscreen.CancelAll();
        foreach (var pad in Controllers.Pads)
        {
            pad.ReleaseAll();
        }
    }

    public override void Tick()
    {
        while (stamped.TryPeek(out var next) && next.At <= TickEnd)
        {
            stamped.Dequeue().Change();
        }

        (heldBefore, held) = (held, 0);
        Touchscreen.Advance();
        ReadKeyboard();
        for (var i = 0; i < Controllers.Pads.Count; i++)
        {
            ReadPad(Controllers.Pads[i]);
        }

        move = Vector2.Clamp(move, -Vector2.One, Vector2.One);
        look = Vector2.Clamp(look, -Vector2.One, Vector2.One);
        KeepPresses();
    }

    private void KeepPresses()
    {
        (kept, asked, tick) = (kept & ~asked, 0, tick + 1);
        for (var action = 0; action < pressedAt.Length; action++)
        {
            var bit = 1 << action;
            if ((held & ~heldBefore & bit) != 0)
            {
                (kept, pressedAt[action]) = (kept | bit, tick);
            }
            else if (tick - pressedAt[action] > KeptPressTicks)
            {
                kept &= ~bit;
            }
        }
    }

    private static int Bit(InputAction action) => 1 << (int)action;

    private void Hold(InputAction action, bool isHeld) => held |= isHeld ? Bit(action) : 0;

    private void ReadKeyboard()
    {
        Keyboard.Advance();
        AnyButtonPressed = Keyboard.AnyPressed;
        foreach (var (key, action) in Bindings.Keys)
        {
            var isTyping = Keyboard.Caret is not null && action is not (InputAction.Confirm or InputAction.Pause);
            Hold(action, Keyboard.Held(key) && !isTyping);
        }

        look = Vector2.Zero;
        move = keys = new Vector2(
            Balance(InputAction.HorizontalPositive, InputAction.HorizontalNegative),
            Balance(InputAction.VerticalPositive, InputAction.VerticalNegative));
    }

    private float Balance(InputAction positive, InputAction negative) =>
        (Held(positive) ? 1 : 0) - (Held(negative) ? 1 : 0);

    private void ReadPad(Pad pad)
    {
        pad.Advance();
        AnyButtonPressed |= pad.AnyPressed;
        foreach (var (button, action) in Bindings.PadButtons)
        {
            Hold(action, pad.Held(button));
        }

        var stick = Pad.Steady(pad.LeftStick);
        move += stick;
        look += Pad.Steady(pad.RightStick);
        Lean(InputAction.HorizontalPositive, stick.X);
        Lean(InputAction.HorizontalNegative, -stick.X);
        Lean(InputAction.VerticalPositive, stick.Y);
        Lean(InputAction.VerticalNegative, -stick.Y);
    }

    private void Lean(InputAction direction, float amount) =>
        Hold(direction, amount > ((heldBefore & Bit(direction)) != 0 ? StickRelease : StickPress));
}
