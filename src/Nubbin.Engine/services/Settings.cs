namespace Nubbin.Engine;

/// <summary>Values that a publisher or a player may change without rebuilding the game.</summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    public Settings()
        : this(new Dictionary<string, string>())
    {
    }

    public static Settings Current => World.Current.Get<Settings>();

    /// <summary>The setting's value, empty when it has none.</summary>
    public string this[string name] => values.GetValueOrDefault(name, "");
}
