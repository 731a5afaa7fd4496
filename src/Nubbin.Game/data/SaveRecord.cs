namespace Nubbin.Game;

/// <summary>A record whose fields are all texts, addressed by key and stored under the key's name.</summary>
public abstract class SaveRecord<TKey>
    where TKey : struct, Enum
{
    private readonly Dictionary<TKey, string> fields;

    protected SaveRecord() => fields = Enum.GetValues<TKey>().ToDictionary(key => key, DefaultOf);

    /// <summary>A key outside the enumeration reads as empty, and takes no value.</summary>
    public string this[TKey key]
    {
        get => fields.GetValueOrDefault(key, "");
        set
        {
            if (fields.ContainsKey(key))
            {
                fields[key] = value;
            }
        }
    }

    /// <summary>
    /// Puts the default in place of whatever cannot be read, and tells whether there was any such thing.
    /// </summary>
    public bool Repair()
    {
        var wasDamaged = false;
        foreach (var key in Enum.GetValues<TKey>())
        {
            var sound = Repaired(key, this[key]);
            wasDamaged |= sound != this[key];
            this[key] = sound;
        }

        return wasDamaged;
    }

    protected abstract string DefaultOf(TKey key);

    protected abstract string Repaired(TKey key, string text);

    protected void Restore(params ReadOnlySpan<TKey> keys)
    {
        foreach (var key in keys)
        {
            this[key] = DefaultOf(key);
        }
    }
}
