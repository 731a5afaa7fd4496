using System.Globalization;
using System.Text;

namespace Nubbin.Engine;

/// <summary>
/// One line that the player can type into, with the system's input method. A click starts the editing.
/// </summary>
public sealed class TextField : Widget
{
    private const double BlinkPeriod = 1;

    /// <summary>
    /// The most marks that one character may carry, more than any language puts on a letter; a reader sees a pile of
    /// them as one character, and without a cap a name of one could grow without end.
    /// </summary>
    private const int MostMarks = 4;

    /// <summary>The most code points in one character, enough for the longest joined emoji.</summary>
    private const int MostRunes = 16;

    private string _before = "";
    private string _after = "";

    public TextField() => PressLook = PressLook.None;

    public event Action<string>? Changed;

    /// <summary>Raised when the editing ends, by Enter, Escape or a press elsewhere.</summary>
    public event Action<string>? Finished;

    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>A thin bar, the label's child, that blinks where the next character goes.</summary>
    public Graphic? Caret { get; init; }

    /// <summary>The most characters, as a reader counts them, that can be typed.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _before + _after;
        set => (_before, _after) = (value, "");
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            (IsEditing, Input.Keyboard.Caret, Text) = (false, null, Text);
            Finished?.Invoke(Text);
        }
    }

    protected internal override void OnUpdate()
    {
        if (!IsEditing)
        {
            return;
        }

        var text = Text;
        Edit(Input.Keyboard);
        if (Text != text)
        {
            Changed?.Invoke(Text);
        }

        var pressedElsewhere = Input.PointerPressed && !this.Rect.Contains(Input.PointerPosition);
        if (pressedElsewhere || Input.Pressed(Key.Enter) || Input.Pressed(Key.Escape))
        {
            EndEditing();
        }
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var leading = _before + (IsEditing ? Input.Keyboard.Composition : "");
        (Label.ReadsTags, Label.Wraps, Label.Text) = (false, false, leading + _after);
        Placeholder?.Enabled = Label.Text.Length == 0;
        Caret?.Enabled = IsEditing && Time.UnscaledNow % BlinkPeriod < BlinkPeriod / 2;
        if (IsEditing)
        {
            var width = Label.Layout.Glyphs.Take(leading.EnumerateRunes().Count()).Sum(glyph => glyph.Advance);
            var caret = new Vector3(Label.TextArea.Min.X + width, Label.Rect.Area.Centre.Y, 0);
            Caret?.Transform.LocalPosition = caret;
            Input.Keyboard.Caret = Label.Transform.TransformPoint(caret).XY;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    internal override void OnPointerClick(Touch touch) => IsEditing |= IsUsable;

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>
    /// Whether a text holds no more characters, as a reader counts them, than the field takes, and none with more
    /// marks than a letter can carry. It stops counting past the most, so a long paste costs what a short one does.
    /// </summary>
    private bool Fits(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        for (var count = 1; characters.MoveNext(); count++)
        {
            var runes = ((string)characters.Current).EnumerateRunes();
            if (count > MaxLength || runes.Count() > MostRunes || runes.Count(IsMark) > MostMarks)
            {
                return false;
            }
        }

        return true;
    }

    private void Edit(Keyboard keyboard)
    {
        foreach (var rune in keyboard.TypedText.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            _before += Fits(_before + rune + _after) ? rune : "";
        }

        // While the input method composes, the editing keys are its own.
        if (keyboard.Composition.Length > 0)
        {
            return;
        }

        var last = StringInfo.ParseCombiningCharacters(_before).LastOrDefault();
        var next = StringInfo.GetNextTextElementLength(_after);
        (_before, _after) =
            keyboard.Typed(Key.Backspace) ? (_before[..last], _after)
            : keyboard.Typed(Key.Delete) ? (_before, _after[next..])
            : keyboard.Typed(Key.Left) ? (_before[..last], _before[last..] + _after)
            : keyboard.Typed(Key.Right) ? (_before + _after[..next], _after[next..])
            : (_before, _after);
    }
}
