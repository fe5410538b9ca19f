namespace Tervalon.Platform;

public sealed partial class Node
{
    // Replaced rather than changed, so that a hook may add or remove a component during a walk.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Attaches a component and returns it. On a live node it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components = [.. _components, component];
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    /// <summary>Attaches components and returns the node, for building trees in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns the node, for building trees in one expression.</summary>
    public Node With(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>The component that the node is known to have.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or below it, depth first, hidden nodes included.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every such component on this node and below it, depth first, hidden nodes included.</summary>
    public List<T> AllBelow<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>The node that is known to lie at a path of names, such as "Container/Title".</summary>
    public Node Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no {path}.");

    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first node of that name at any depth below this one.</summary>
    public Node? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every node below this one, depth first, parents before their children.</summary>
    public IEnumerable<Node> Descendants() =>
        _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    internal void Forget(Component component) =>
        _components = [.. _components.Where(each => each != component)];

    private void Collect<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
            child.Collect(found);
    }
}
