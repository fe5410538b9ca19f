using System.Buffers;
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

    /// <summary>
    /// Bakes the members in place, the faces towards the camera first. The buffers are sized once, as a merge of a
    /// busy square would otherwise leave many times its size behind for the collector.
    /// </summary>
    private void Merge(Vector3 forward)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (_, mesh, _) in _members)
            (vertexCount, indexCount) = (
                vertexCount + mesh.Vertices.Length,
                indexCount + mesh.Indices.Length
            );
        var vertices = new SurfaceVertex[vertexCount];
        var order = new int[indexCount];
        var averted = ArrayPool<int>.Shared.Rent(indexCount);
        var (first, facingCount, avertedCount) = (0, 0, 0);
        foreach (var (_, mesh, place) in _members)
        {
            var placed = vertices.AsSpan(first, mesh.Vertices.Length);
            SurfaceVertex.Convert(mesh, placed);
            foreach (ref var vertex in placed)
                vertex = Placed(vertex, place);

            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (first + indices[i], first + indices[i + 1], first + indices[i + 2]);
                var origin = vertices[a].Position;
                var normal = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
                var (into, at) =
                    Vector3.Dot(normal, forward) < 0
                        ? (order, (facingCount += 3) - 3)
                        : (averted, (avertedCount += 3) - 3);
                (into[at], into[at + 1], into[at + 2]) = (a, b, c);
            }
            first += mesh.Vertices.Length;
        }
        averted.AsSpan(0, avertedCount).CopyTo(order.AsSpan(facingCount));
        ArrayPool<int>.Shared.Return(averted);

        _array.SetVertices<SurfaceVertex>(vertices);
        _array.SetIndices(order);
        (_mergedFor, _facingIndices, _allIndices) = (forward, facingCount, indexCount);
    }

    private static SurfaceVertex Placed(in SurfaceVertex vertex, in Placement place) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, place.World),
            Normal = Vector3.TransformNormal(vertex.Normal, place.World),
            Colour = place.Tint == Colour.White ? vertex.Colour : vertex.Colour * place.Tint,
        };
}
