namespace Nubbin.Engine;

public enum ControllerType
{
    Keyboard, Pad,
}

public readonly record struct Controller(ControllerType Type, string Name);

/// <summary>What is plugged in, and the news of its coming and going.</summary>
public sealed class Controllers
{
    private readonly List<Pad> pads = [];
    private Action<Controller>? connected;

    /// <summary>A new listener hears of the keyboard at once, since it was plugged in before anyone listened.</summary>
    public event Action<Controller> Connected
    {
        add
        {
            connected += value;
            AnnounceKeyboard(value);
        }

        remove => connected -= value;
    }

    public event Action<Controller>? Disconnected;

    public IReadOnlyList<Pad> Pads => pads;

    /// <summary>False to play by touch: the keys still work, but the game is not told of them.</summary>
    public bool HasKeyboard
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (value ? connected : Disconnected)?.Invoke(TheKeyboard);
            }
        }
    } = true;

    private static Controller TheKeyboard => new(ControllerType.Keyboard, nameof(Keyboard));

    public Pad Connect(string padName)
    {
        var pad = new Pad(padName);
        pads.Add(pad);
        connected?.Invoke(new Controller(ControllerType.Pad, padName));
        return pad;
    }

    public void Disconnect(Pad pad)
    {
        if (!pads.Remove(pad))
        {
            return;
        }

        Disconnected?.Invoke(new Controller(ControllerType.Pad, pad.Name));
        if (pads.Count == 0)
        {
            AnnounceKeyboard(connected);
        }
    }

    private void AnnounceKeyboard(Action<Controller>? listeners)
    {
        if (HasKeyboard)
        {
            listeners?.Invoke(TheKeyboard);
        }
    }
}
