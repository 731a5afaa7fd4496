namespace Nubbin.Engine;

/// <summary>
/// One button as the ticks see it. Changes queue up, so the quickest tap still goes down, is held and comes up on
/// three ticks.
/// </summary>
internal sealed class Latch
{
    // A stalled frame should not be followed by a long replay of impatient presses.
    private const int MostQueuedChanges = 4;

    private bool isPhysicallyDown;
    private int queuedChanges;

    public bool Held { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    public void Set(bool isDown)
    {
        if (isDown != isPhysicallyDown)
        {
            isPhysicallyDown = isDown;
            queuedChanges += queuedChanges < MostQueuedChanges ? 1 : -1;
        }
    }

    public void Advance()
    {
        var changes = queuedChanges > 0 && !Pressed;
        if (changes)
        {
            queuedChanges--;
            Held = !Held;
        }

        Pressed = changes && Held;
        Released = changes && !Held;
    }
}
