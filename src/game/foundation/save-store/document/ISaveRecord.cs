namespace Brim.Data;

/// <summary>A saved record that is addressed by its position in a list.</summary>
public interface ISaveRecord<in T>
{
    /// <summary>Fills in what is missing from the record at the same place in the initial save.</summary>
    void CheckProperty(T template);
}
