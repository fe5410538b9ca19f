namespace Brim.Data;

/// <summary>The rules by which an older save gets what it lacks from the initial save.</summary>
internal static class Missing
{
    public static void Fill<T>(ref T value, T template)
        where T : INumber<T>
    {
        if (value == -T.One)
            value = template;
    }

    /// <summary>Brings the list to the template's length, keeping every record at its place.</summary>
    public static void Complete<T>(List<T> saved, List<T> template)
        where T : ISaveRecord<T>
    {
        if (saved.Count > template.Count)
            saved.RemoveRange(template.Count, saved.Count - template.Count);
        FillRecords(saved, template);
        saved.AddRange(template[saved.Count..]);
    }

    public static void FillRecords<T>(List<T> saved, List<T> template)
        where T : ISaveRecord<T>
    {
        foreach (var (record, initial) in saved.Zip(template))
            record.CheckProperty(initial);
    }

    public static void FillIds(List<int> saved, List<int> template)
    {
        for (var i = 0; i < Math.Min(saved.Count, template.Count); i++)
        {
            if (saved[i] == 0)
                saved[i] = template[i];
        }
    }
}
