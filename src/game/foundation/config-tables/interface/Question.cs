namespace Brim.Data;

/// <summary>A quiz question.</summary>
public sealed class Question
{
    public string title = "";
    public List<string> option = [];
}
