namespace Tervalon.Editor;

/// <summary>Names a node's children with a prefix and a running number.</summary>
public sealed record ReNameGO(string preStr = "", int startIdx = 0)
{
    public void Rename(Node parent)
    {
        foreach (var (index, child) in parent.Children.Index())
            child.Name = $"{preStr}{startIdx + index}";
    }
}
