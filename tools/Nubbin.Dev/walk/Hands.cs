namespace Nubbin.Dev;

/// <summary>The one device that a <see cref="Play"/> plays with.</summary>
public abstract class Hands(InputSystem input)
{
    /// <summary>Changes the devices, as a log of the play sees.</summary>
    protected void Feel(Action<InputSystem> change) => PressLog.Feel(input, change);

    /// <summary>Holds the stick one of eight ways, or at rest. Each part is -1, 0 or 1.</summary>
    public abstract void Lean(Vector2 way);

    public abstract void Set(Button button, bool isDown);

    /// <summary>How to hold the stick to go a way over a board that a camera at that yaw looks at.</summary>
    public virtual Vector2 Towards(Vector3 way, float cameraYaw) => (Quaternion.Euler(0, -cameraYaw, 0) * way).XZ;

    /// <summary>Lets go of whatever is in the way of pressing something. True if that takes a tick.</summary>
    public virtual bool MakeFree() => false;
}

public sealed class KeyHands(InputSystem input) : Hands(input)
{
    public override void Lean(Vector2 way)
    {
        Feel(devices =>
        {
            devices.Keyboard.Set(Key.D, way.X > 0);
            devices.Keyboard.Set(Key.A, way.X < 0);
            devices.Keyboard.Set(Key.W, way.Y > 0);
            devices.Keyboard.Set(Key.S, way.Y < 0);
        });
    }

    public override void Set(Button button, bool isDown) => Feel(devices => devices.Keyboard.Set((Key)button, isDown));

    /// <summary>On a board the keys go by its axes, whichever way the camera looks.</summary>
    public override Vector2 Towards(Vector3 way, float cameraYaw) =>
        (Quaternion.Euler(0, -BoardKeys.Turn(cameraYaw), 0) * way).XZ;
}

public sealed class PadHands : Hands
{
    private readonly int index;

    public PadHands(InputSystem input)
        : base(input)
    {
        index = input.Controllers.Pads.Count;
        Feel(devices => devices.Controllers.Connect(ConnectController.LettersPad));
    }

    public override void Lean(Vector2 way) =>
        Feel(devices => devices.Controllers.Pads[index].LeftStick = way == Vector2.Zero ? way : Vector2.Normalize(way));

    public override void Set(Button button, bool isDown)
    {
        PadButton[] buttons = button switch
        {
            Button.A => [PadButton.South],
            Button.B => [PadButton.East],
            Button.Confirm => [PadButton.Select],
            Button.Swap => [PadButton.North],
            Button.Load => [PadButton.LeftTrigger, PadButton.RightTrigger],
            Button.Dash => [PadButton.RightTrigger],
            Button.Cam => [PadButton.LeftTrigger],
            _ => [PadButton.Start],
        };
        Feel(devices => Array.ForEach(buttons, each => devices.Controllers.Pads[index].Set(each, isDown)));
    }
}

/// <summary>A mouse on the touch controls, in a game that has been told of no keyboard.</summary>
public sealed class MouseHands(InputSystem input) : Hands(input)
{
    private const float Reach = 120;

    private static readonly Vector2 StickCentre = new(220, 220);

    private bool holdsStick;

    public override void Lean(Vector2 way)
    {
        if (holdsStick)
        {
            Feel(devices => devices.Touchscreen.Move(StickCentre + (way * Reach)));
        }
        else if (way != Vector2.Zero)
        {
            Feel(devices => devices.Touchscreen.Press(StickCentre));
            holdsStick = true;
        }
    }

    public override void Set(Button button, bool isDown)
    {
        if (isDown)
        {
            var place = Play.PlaceOf(button switch
            {
                Button.A or Button.Confirm => "ButtonA",
                Button.B or Button.Dash => "ButtonB",
                Button.Swap => "SwapBtn",
                Button.Load => "LoadButton",
                Button.Cam => "RealCamButton",
                _ => "PauseBtn",
            });
            Feel(devices => devices.Touchscreen.Press(place));
        }
        else
        {
            Feel(devices => devices.Touchscreen.Lift());
        }
    }

    public override bool MakeFree()
    {
        var wasHolding = holdsStick;
        holdsStick = false;
        Feel(devices => devices.Touchscreen.Lift());
        return wasHolding;
    }
}
