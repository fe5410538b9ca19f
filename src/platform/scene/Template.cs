namespace Tervalon.Platform;

/// <summary>A recipe for a tree of nodes. Each use builds a fresh one.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds a tree that stands apart, to be adjusted before it is put into a scene.</summary>
    public Node Build() => build();

    /// <summary>Builds a tree under <paramref name="parent"/>, or at the top of the newest scene.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? Scenes.Newest.Root).AddChild(build());
}
