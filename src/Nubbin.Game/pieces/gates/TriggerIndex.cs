namespace Nubbin.Game;

/// <summary>
/// The number that a gate shares with its buttons. It picks their colour, and the symbol that they bear.
/// </summary>
public sealed class TriggerIndex : Component
{
    public const int None = -1;

    /// <summary>Puts the symbol of a link on the piece.</summary>
    public Action<int>? showSymbol;

    public int Index
    {
        get;
        set
        {
            field = value;
            Owner.Get<Highlight>()?.SetColor(value);
            showSymbol?.Invoke(value);
        }
    } = None;

    /// <summary>A number that no link has had yet in this run of the game.</summary>
    public static int Next() => World.Current.Get<Counter>().Handed++;

    private sealed class Counter
    {
        public int Handed { get; set; }
    }
}
