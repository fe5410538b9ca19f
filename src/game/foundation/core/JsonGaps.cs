namespace Brim.Data;

/// <summary>The JSON reader refuses null for a member, but lets it into a list or a dictionary.</summary>
internal static class JsonGaps
{
    public static bool HasNoGaps<T>(this IEnumerable<T> records)
        where T : class => records.All(record => record is not null);
}
