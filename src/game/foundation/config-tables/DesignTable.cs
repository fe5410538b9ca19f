using System.Text.Json;

namespace Brim.Data;

/// <summary>
/// Reads the JSON resources under "Config/", naming the file in whatever goes wrong, down to a null deep in a
/// record.
/// </summary>
public static class DesignTable
{
    public static T Document<T>(string path)
        where T : class
    {
        var text = Resources.Text(path) ?? throw new DesignTableException(path, "the file is missing.");
        try
        {
            var document = GameJson.Parse<T>(text) ?? throw new DesignTableException(path, "it is null.");
            return JsonGaps.FirstGap(document) is { } gap
                ? throw new DesignTableException(path, $"{gap} is null.")
                : document;
        }
        catch (JsonException exception)
        {
            throw new DesignTableException(path, exception.Message, exception);
        }
    }

    public static List<TRow> Rows<TRow>(string path)
        where TRow : class => Document<List<TRow>>(path);

    public static Dictionary<TKey, TRow> Keyed<TKey, TRow>(string path, Func<TRow, TKey> key)
        where TKey : notnull
        where TRow : class => Keyed(path, Rows<TRow>(path), key);

    /// <summary>The rows by their key, still in the order of the file.</summary>
    public static Dictionary<TKey, TRow> Keyed<TKey, TRow>(string path, List<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull
    {
        var table = new Dictionary<TKey, TRow>(rows.Count);
        foreach (var row in rows)
        {
            if (!table.TryAdd(key(row), row))
                throw new DesignTableException(path, $"the id {key(row):D} occurs twice.");
        }
        return table;
    }
}
