namespace Nubbin.Engine;

/// <summary>The keys, and the text that they type.</summary>
public sealed class Keyboard
{
    private const int KeyCount = 256;

    private readonly Latch?[] byKey = new Latch?[KeyCount];
    private readonly List<Latch> used = [];
    private HashSet<Key> repeats = [];
    private HashSet<Key> nextRepeats = [];
    private string nextText = "";

    /// <summary>The text typed since the last tick.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>What the system's input method is composing and has not handed over yet.</summary>
    public string Composition { get; set; } = "";

    /// <summary>
    /// Where on the logical screen a text field has its caret, or null when none is being edited. While it is set the
    /// host runs the input method, and only Enter and Escape drive actions.
    /// </summary>
    public Vector2? Caret { get; set; }

    public bool AnyPressed { get; private set; }

    public bool Held(Key key) => byKey[(int)key] is { Held: true };

    public bool Pressed(Key key) => byKey[(int)key] is { Pressed: true };

    public bool Released(Key key) => byKey[(int)key] is { Released: true };

    /// <summary>Pressed, or repeated by the system while held: for the editing keys of a text field.</summary>
    public bool Typed(Key key) => Pressed(key) || repeats.Contains(key);

    public void Set(Key key, bool isDown)
    {
        if ((uint)key >= KeyCount)
        {
            return;
        }

        if (byKey[(int)key] is not { } latch)
        {
            used.Add(latch = byKey[(int)key] = new Latch());
        }

        latch.Set(isDown);
    }

    public void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    public void Repeat(Key key) => nextRepeats.Add(key);

    public void Type(string text) => nextText += text;

    public void ReleaseAll() => used.ForEach(latch => latch.Set(false));

    internal void Advance()
    {
        AnyPressed = false;
        foreach (var latch in used)
        {
            latch.Advance();
            AnyPressed |= latch.Pressed;
        }

        (TypedText, nextText) = (nextText, "");
        (repeats, nextRepeats) = (nextRepeats, repeats);
        nextRepeats.Clear();
    }
}
