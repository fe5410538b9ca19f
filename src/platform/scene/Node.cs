namespace Tervalon.Platform;

/// <summary>
/// A named place in a scene's tree, with components. A new node stands apart, and nothing on it runs until it
/// is put into a scene: so a whole tree can be built and wired first.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private bool _active = true;
    private bool _isRoot;

    public string Name { get; set; } = name;

    /// <summary>A word by which code tells nodes of a kind, whatever their names.</summary>
    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>False once it has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it is in a scene, with itself and every node above it active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The node's own switch, which shows or hides it with everything below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshLife();
        }
    }

    /// <summary>Its position among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.ChildrenChanged();
        }
    }

    /// <summary>Its name with those of the nodes above it, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private bool ShouldBeLive => IsAlive && _active && (Parent?.IsLive ?? _isRoot);

    /// <summary>Adds a new, empty child.</summary>
    public Node AddChild(string name, Vector3 position = default) =>
        AddChild(new Node(name) { LocalPosition = position });

    /// <summary>Makes <paramref name="child"/> the last child, with its local position, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves it under another node, where it keeps its local position or its place in the world.</summary>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        var (position, rotation) = (Position, Rotation);
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.ChildrenChanged();
        Moved();
        if (keepPlace)
            (Position, Rotation) = (position, rotation);
        RefreshLife();
    }

    /// <summary>Destroys it at once, with its components and everything below it.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        RefreshLife();
        DestroyChildren();
        foreach (var component in _components)
            component.Destroy();
        Detach();
    }

    public void Destroy(float afterSeconds) => Routines.After(afterSeconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    /// <summary>Makes it the top of a scene: the only kind of node that is live without a parent.</summary>
    internal Node BecomeRoot()
    {
        _isRoot = true;
        RefreshLife();
        return this;
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    private void ChildrenChanged()
    {
        foreach (var component in _components)
            component.OnChildrenChanged();
    }

    /// <summary>Settles the whole tree before any hook runs, so that hooks see it as it will be.</summary>
    private void RefreshLife()
    {
        if (IsLive == ShouldBeLive)
            return;

        SpreadLife();
        Parent?.ChildrenChanged();
        RefreshComponents();
    }

    private void SpreadLife()
    {
        IsLive = ShouldBeLive;
        foreach (var child in _children)
        {
            if (child.IsLive != child.ShouldBeLive)
                child.SpreadLife();
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();

            // A hook has rearranged the children: go over them again, which does no harm.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }

        foreach (var component in _components)
            component.Refresh();
    }
}
