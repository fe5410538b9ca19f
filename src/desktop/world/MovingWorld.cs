/*
 * Groups moving meshes by mesh and material, so that many copies of one mesh cost a single draw.
 * Gather empties the groups and refills them with what the camera sees, so extras must be added
 * after it. Draw can then run several times over the same groups with different filters. Vertex
 * arrays are built at a mesh's first draw and outlive the groups.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// The moving meshes in view, gathered anew in each frame and drawn in one call per mesh and material.
/// </summary>
internal sealed class MovingWorld(GL gl)
{
    private readonly Dictionary<Mesh, VertexArray> _arrays = [];
    private readonly Dictionary<(Mesh Mesh, Material Material), List<Placement>> _groups = [];

    public void Gather(Roster<MeshView> views, in OrthoView camera)
    {
        // A group still empty here has had nothing added since the last Gather. The groups that
        // stay keep their lists' capacity for the next frame. Removing inside the loop is allowed,
        // as Dictionary.Remove leaves its enumerators valid.
        foreach (var (key, placements) in _groups)
        {
            // Copies of materials come and go, and would pile up.
            if (placements.Count == 0 && key.Material.Original is not null)
                _groups.Remove(key);
            placements.Clear();
        }
        foreach (var view in views)
        {
            if (camera.Sees(view.WorldBounds))
                Add(view.Mesh, view.Material, new(view.Node.World, view.Tint));
        }
    }

    /// <summary>
    /// The ref points at the dictionary's own slot, so the assignment stores a new list without a
    /// second lookup.
    /// </summary>
    public void Add(Mesh mesh, Material material, in Placement placement) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(_groups, (mesh, material), out _) ??= []).Add(placement);

    public void Draw(SurfaceShader shader, Predicate<Finish> isWanted)
    {
        foreach (var ((mesh, material), placements) in _groups)
        {
            if (placements.Count == 0 || Finish.Of(material) is var finish && !isWanted(finish))
                continue;
            shader.Apply(finish);
            ArrayOf(mesh).Draw<Placement>(mesh.Indices.Length, CollectionsMarshal.AsSpan(placements));
        }
    }

    public void Clear() => _groups.Clear();

    private VertexArray ArrayOf(Mesh mesh)
    {
        if (_arrays.TryGetValue(mesh, out var array))
            return array;
        array = new(gl, SurfaceVertex.Fields, Placement.Fields);
        var vertices = new SurfaceVertex[mesh.Vertices.Length];
        SurfaceVertex.Convert(mesh, vertices);
        array.SetVertices<SurfaceVertex>(vertices);
        array.SetIndices(mesh.Indices);
        return _arrays[mesh] = array;
    }
}
