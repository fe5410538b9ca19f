namespace Brim.Data;

/// <summary>One text, in both languages.</summary>
public sealed class TextConfig
{
    public int id;
    public string cn = "";
    public string en = "";
}
