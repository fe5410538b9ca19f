using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// Neighbouring still meshes of one material, merged into one buffer when they are next drawn.
/// </summary>
internal sealed class StillBatch(GL gl, Material material) : IDisposable
{
    private readonly VertexArray _array = new(gl, SurfaceVertex.Fields, Placement.Fields);
    private readonly List<(MeshView View, Mesh Mesh, Placement Place)> _members = [];
    private Vector3? _mergedFor;
    private int _facingIndices;
    private int _allIndices;

    public Material Material => material;

    /// <summary>The material as it was last seen.</summary>
    public Finish Finish { get; set; } = Finish.Of(material);

    /// <summary>Holds every member; it does not shrink when one leaves.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool IsEmpty => _members.Count == 0;

    public void Add(MeshView view)
    {
        _members.Add((view, view.Mesh, new(view.Node.World, view.Tint)));
        Bounds = Bounds.Including(view.WorldBounds.Grown(0.1f));
        _mergedFor = null;
    }

    public void Remove(MeshView view)
    {
        _members.RemoveAll(member => member.View == view);
        _mergedFor = null;
    }

    /// <summary>
    /// Draws only the faces that a camera looking this way can see, which is less than half of them.
    /// </summary>
    public void DrawFacing(Vector3 forward)
    {
        if (_mergedFor != forward)
            Merge(forward);
        _array.Draw<Placement>(_facingIndices, Placement.AsItIs);
    }

    public void DrawWhole(Vector3 cameraForward)
    {
        if (_mergedFor is null)
            Merge(cameraForward);
        _array.Draw<Placement>(_allIndices, Placement.AsItIs);
    }

    public void Dispose() => _array.Dispose();

    private void Merge(Vector3 forward)
    {
        var (vertices, facing, averted) = (new List<SurfaceVertex>(), new List<int>(), new List<int>());
        foreach (var (_, mesh, place) in _members)
        {
            var first = vertices.Count;
            foreach (var vertex in SurfaceVertex.Of(mesh))
                vertices.Add(Placed(vertex, place));

            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (first + indices[i], first + indices[i + 1], first + indices[i + 2]);
                var origin = vertices[a].Position;
                var normal = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
                (Vector3.Dot(normal, forward) < 0 ? facing : averted).AddRange(a, b, c);
            }
        }

        _array.SetVertices<SurfaceVertex>(CollectionsMarshal.AsSpan(vertices));
        _array.SetIndices([.. facing, .. averted]);
        (_mergedFor, _facingIndices, _allIndices) = (forward, facing.Count, facing.Count + averted.Count);
    }

    private static SurfaceVertex Placed(in SurfaceVertex vertex, in Placement place) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, place.World),
            Normal = Vector3.TransformNormal(vertex.Normal, place.World),
            Colour = place.Tint == Colour.White ? vertex.Colour : vertex.Colour * place.Tint,
        };
}
