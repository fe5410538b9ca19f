using System.Collections;
using System.Text.Json.Serialization.Metadata;

namespace Brim.Data;

/// <summary>The JSON reader refuses null for a member, but lets it into a list or a dictionary.</summary>
internal static class JsonGaps
{
    public static bool HasNoGaps<T>(this IEnumerable<T> records)
        where T : class => records.All(record => record is not null);

    /// <summary>
    /// Where the first null of a document lies, in its records, lists and dictionaries at any depth, such as
    /// "$[3].steps[0]"; null when there is none.
    /// </summary>
    public static string? FirstGap<T>(T document)
        where T : class => FirstGap(document, typeof(T), "$");

    private static string? FirstGap(object? value, Type type, string place)
    {
        if (type.IsValueType)
            return null;
        if (value is null)
            return place;
        return Parts(value, GameJson.Default.GetTypeInfo(type), place)
            .Select(part => FirstGap(part.Value, part.Type, part.Place))
            .FirstOrDefault(gap => gap is not null);
    }

    /// <summary>The members of a record, the elements of a list or the values of a dictionary.</summary>
    private static IEnumerable<(object? Value, Type Type, string Place)> Parts(
        object value,
        JsonTypeInfo? shape,
        string place
    ) =>
        shape?.Kind switch
        {
            JsonTypeInfoKind.Object => shape.Properties.Select(member =>
                (member.Get?.Invoke(value), member.PropertyType, $"{place}.{member.Name}")
            ),
            JsonTypeInfoKind.Enumerable => ((IEnumerable)value)
                .Cast<object?>()
                .Select((element, index) => (element, shape.ElementType!, $"{place}[{index}]")),
            JsonTypeInfoKind.Dictionary when value is IDictionary entries => entries
                .Keys.Cast<object>()
                .Zip(
                    entries.Values.Cast<object?>(),
                    (key, entry) => (entry, shape.ElementType!, $"{place}.{key}")
                ),
            _ => [],
        };
}
