namespace Brim.Data;

/// <summary>A group of loading tips: 0 to 3 for a weak student property, 4 for any time.</summary>
public sealed class TipsConfig
{
    public int id;
    public string[] tips = [];
}
