/*
 * Holds the settings in memory between their JSON text and the game. Storage gets an instance from
 * Parse, or an empty one, when settings are first used. Game code then reads and writes through
 * the indexer, and at the end of a frame TakeChanges gives Storage the text to store.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tervalon.Platform;

/// <summary>
/// The settings in memory, each an int, a float or a string, and their form as a JSON object.
/// </summary>
internal sealed partial class SettingValues
{
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _isChanged;

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Compared before the write below replaces the old value. Equals looks at the type
            // too, so float 1 over int 1 is a change.
            _isChanged |= !Equals(this[key], value);
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public static SettingValues? Parse(string text)
    {
        if (JsonSerializer.Deserialize(text, Json.Default.DictionaryStringJsonElement) is not { } members)
            return null;

        var settings = new SettingValues();
        foreach (var (key, element) in members)
        {
            // Bypasses the indexer, so that loading does not count as a change.
            if (ValueOf(element) is { } value)
                settings._values[key] = value;
        }
        return settings;
    }

    /// <summary>The text to store, if anything has changed since it was last taken.</summary>
    public string? TakeChanges()
    {
        if (!_isChanged)
            return null;

        _isChanged = false;
        return JsonSerializer.Serialize(_values, Json.Default.SortedDictionaryStringObject);
    }

    /// <summary>
    /// A float 2 is stored as 2 and comes back as an int, which Settings.GetFloat accepts; 2.5
    /// comes back as a float.
    /// </summary>
    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.Deserialize(Json.Default.String),
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) =>
                number,
            _ => null,
        };

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, JsonElement>))]
    [JsonSerializable(typeof(SortedDictionary<string, object>))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(float))]
    private sealed partial class Json : JsonSerializerContext;
}
