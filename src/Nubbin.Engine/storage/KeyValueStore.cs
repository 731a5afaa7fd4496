using System.Globalization;
using System.Text.Json;

namespace Nubbin.Engine;

/// <summary>Everything that the game keeps between runs. Each change is on the disk when its call returns.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "save.dat";

    /// <summary>
    /// Far beyond what the game keeps, a few records and three maps, yet what a machine can read at every start: a
    /// larger file is damaged, and one that never ends cannot take all of its memory.
    /// </summary>
    public const int LargestFile = 64 << 20;

    private readonly SafeFile<SortedDictionary<string, string>> file;
    private readonly SortedDictionary<string, string> values;

    public KeyValueStore()
        : this(new MemoryFolder())
    {
    }

    public KeyValueStore(IFolder folder)
    {
        file = new(folder, FileName, LargestFile, Decode);
        values = file.Read() ?? new(StringComparer.Ordinal);
    }

    public static KeyValueStore Current => World.Current.Get<KeyValueStore>();

    /// <summary>True after a write has failed. The values are still served, and the next write tries again.</summary>
    public bool HasUnsavedChanges { get; private set; }

    /// <summary>Raised when a write fails that retried a failed one: saving has stopped working.</summary>
    public event Action? FailedForGood;

    /// <summary>Raised when a write succeeds after one that failed: saving works again.</summary>
    public event Action? Recovered;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public bool GetBool(string key) => GetInt(key) != 0;

    public void Set(string key, string value)
    {
        if (HasUnsavedChanges || values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Write();
        }
    }

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            Write();
        }
    }

    /// <summary>
    /// The values of a body that is one object of texts, or null for anything else, such as bytes that are no UTF-8 or
    /// a text that holds half of a character.
    /// </summary>
    private static SortedDictionary<string, string>? Decode(byte[] contents)
    {
        try
        {
            using var json = JsonDocument.Parse(contents);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            SortedDictionary<string, string> values = new(StringComparer.Ordinal);
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                {
                    return null;
                }

                values[entry.Name] = entry.Value.GetString()!;
            }

            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Write()
    {
        try
        {
            file.Write(Encode());
            if (HasUnsavedChanges)
            {
                HasUnsavedChanges = false;
                Recovered?.Invoke();
            }
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not save. {failure.Message}");
            if (HasUnsavedChanges)
            {
                FailedForGood?.Invoke();
            }

            HasUnsavedChanges = true;
        }
    }

    private byte[] Encode()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }
}
