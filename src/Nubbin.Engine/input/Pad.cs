namespace Nubbin.Engine;

/// <summary>A pad's buttons by place. The triggers count as buttons.</summary>
public enum PadButton
{
    South, East, West, North, Start, Select, LeftBumper, RightBumper, LeftTrigger, RightTrigger, Up, Down, Left, Right,
}

/// <summary>One connected pad.</summary>
public sealed class Pad
{
    private const float DeadZone = 0.2f;

    private readonly Latch[] buttons = [.. Enum.GetValues<PadButton>().Select(_ => new Latch())];

    internal Pad(string name) => Name = name;

    public string Name { get; }

    /// <summary>The stick as the hardware reports it, with up positive.</summary>
    public Vector2 LeftStick { get; set; }

    /// <inheritdoc cref="LeftStick"/>
    public Vector2 RightStick { get; set; }

    internal bool AnyPressed => Array.Exists(buttons, static button => button.Pressed);

    public void Set(PadButton button, bool isDown) => buttons[(int)button].Set(isDown);

    public void Tap(PadButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    internal void ReleaseAll()
    {
        Array.ForEach(buttons, static button => button.Set(false));
        LeftStick = RightStick = Vector2.Zero;
    }

    internal bool Held(PadButton button) => buttons[(int)button].Held;

    internal void Advance() => Array.ForEach(buttons, static button => button.Advance());

    /// <summary>Hides a stick's slack, and stretches the rest of its travel over the whole range.</summary>
    internal static Vector2 Steady(Vector2 stick)
    {
        var length = stick.Length();
        return length <= DeadZone ? Vector2.Zero : stick / length * MathF.Min(1, (length - DeadZone) / (1 - DeadZone));
    }
}
