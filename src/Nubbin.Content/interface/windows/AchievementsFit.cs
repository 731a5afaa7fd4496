namespace Nubbin.Content;

/// <summary>
/// Lays the achievements window out whole where the screen has room for it at a scale at which its words read, and
/// otherwise shorter, with fewer rows of its grid in view.
/// </summary>
internal sealed class AchievementsFit : Component
{
    /// <summary>How far the ribbon and the close button stand over the window's top.</summary>
    private const float Overhang = 48;

    public required Vector2 Size { get; init; }

    public required float RowHeight { get; init; }

    /// <summary>Its smallest words, which must still read wherever it is drawn.</summary>
    public required float SmallestText { get; init; }

    /// <summary>How many cells its grid holds, which it fills when it first opens.</summary>
    public required Func<int> Cells { get; init; }

    /// <summary>Lays the window out, whole or short.</summary>
    public required Action<bool> Lay { get; init; }

    private (bool IsShort, int Cells)? _laid;

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var laid = (!Fits(Size.Y), Cells());
        if (laid != _laid)
        {
            _laid = laid;
            Lay(laid.Item1);
        }
    }

    /// <summary>Whether the window, so tall, fits the room at a scale at which its words read.</summary>
    private bool Fits(float height)
    {
        var room = KeptOnScreen.Room.Size;
        return MathF.Min(room.X / Size.X, room.Y / (height + Overhang)) >= Screen.SmallestTextSize / SmallestText;
    }
}
