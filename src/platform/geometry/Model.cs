namespace Tervalon.Platform;

/// <summary>
/// A finished tree of named parts with their meshes. It never changes, so it is built once for the process
/// and every node tree made from it shares its meshes.
/// </summary>
public sealed class Model
{
    private readonly string _name;
    private readonly Matrix4x4 _place;
    private readonly bool _isStill;
    private readonly (string Material, Mesh Mesh)[] _meshes;
    private readonly Model[] _parts;
    private readonly Action<Node>[] _fittings;

    internal Model(PartDraft draft)
    {
        (_name, _place, _isStill) = (draft.Name, draft.Place, draft.IsStill);
        _meshes = [.. draft.Meshes.Select(entry => (entry.Key, entry.Value.Finish()))];
        _parts = [.. draft.Parts.Select(part => new Model(part))];
        _fittings = [.. draft.Fittings];
    }

    public int TriangleCount =>
        _meshes.Sum(each => each.Mesh.TriangleCount) + _parts.Sum(part => part.TriangleCount);

    /// <summary>The box round all its meshes, in the space of whatever it is put in.</summary>
    public Bounds Bounds =>
        _meshes
            .Select(each => each.Mesh.Bounds)
            .Concat(_parts.Select(part => part.Bounds))
            .Aggregate(Bounds.Empty, (all, each) => all.Including(each))
            .Transformed(_place);

    /// <summary>A model that stays where it is put, but for its <see cref="ModelBuilder.MovingPart"/>s.</summary>
    public static Model Still(string name, Action<ModelBuilder> describe) =>
        Build(name, describe, isStill: true);

    public static Model Moving(string name, Action<ModelBuilder> describe) =>
        Build(name, describe, isStill: false);

    /// <summary>The shapes of a description as one mesh, for code that places it itself.</summary>
    public static Mesh MeshOf(Action<ModelBuilder> describe) =>
        Moving("Mesh", describe)._meshes.Single().Mesh;

    /// <summary>Makes a fresh tree of nodes, which stands apart until it is given a parent.</summary>
    public Node Create()
    {
        Matrix4x4.Decompose(_place, out var scale, out var rotation, out var position);
        var node = new Node(_name)
        {
            LocalPosition = position,
            LocalRotation = rotation,
            LocalScale = scale,
        };
        foreach (var (material, mesh) in _meshes)
            node.Add(new MeshView(mesh) { MaterialName = material, IsStill = _isStill });
        foreach (var part in _parts)
            node.AddChild(part.Create());
        foreach (var fit in _fittings)
            fit(node);
        return node;
    }

    private static Model Build(string name, Action<ModelBuilder> describe, bool isStill)
    {
        var draft = new PartDraft(name, Matrix4x4.Identity, isStill);
        describe(new ModelBuilder(draft));
        return new Model(draft);
    }
}
