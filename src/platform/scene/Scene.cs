namespace Tervalon.Platform;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(int index, Node root) => (Index, Root) = (index, root);

    /// <summary>Its number in the catalogue.</summary>
    public int Index { get; }

    public Node Root { get; }
}
