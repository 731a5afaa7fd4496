using System.Text;
using System.Text.Json;

namespace Nubbin.Game;

/// <summary>Turns a record into the text that is stored, base64 of a JSON object, and back.</summary>
public static class Serializer
{
    public static string ObjectToStringSerialize<TKey>(SaveRecord<TKey> record)
        where TKey : struct, Enum
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            foreach (var key in Enum.GetValues<TKey>())
            {
                json.WriteString(FieldName(key), record[key]);
            }

            json.WriteEndObject();
        }

        return Convert.ToBase64String(bytes.ToArray());
    }

    /// <summary>
    /// Copies the fields that a text holds over a record's own. False, with the record untouched, when the text is no
    /// record of that kind.
    /// </summary>
    public static bool Deserialize<TKey>(string text, SaveRecord<TKey> record)
        where TKey : struct, Enum
    {
        var stored = Decode(text);
        var keys = Enum.GetValues<TKey>().Where(key => stored.ContainsKey(FieldName(key))).ToList();
        keys.ForEach(key => record[key] = stored[FieldName(key)]);
        return keys.Count > 0;
    }

    private static string FieldName(Enum key) =>
        key.ToString() is var name ? char.ToLowerInvariant(name[0]) + name[1..] : "";

    private static Dictionary<string, string> Decode(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(text)));
            return json.RootElement.EnumerateObject()
                .Where(field => field.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(field => field.Name, field => field.Value.ToString());
        }
        catch (Exception flaw) when (flaw is FormatException or JsonException or InvalidOperationException
            or ArgumentException)
        {
            return [];
        }
    }
}
