/*
 * Merges still meshes into batches, so that a view draws or skips a whole square at once. Add
 * picks the batch from a mesh's place and material, and Remove finds it again through the
 * remembered key. DrawCasters serves the light maps and Draw the picture, both from the same
 * merged buffers. LightMaps.Update compares Version to learn that its maps are stale.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>Everything that stands still, sorted into batches by material and by square of the map.</summary>
internal sealed class StillWorld(GL gl, float cellSize = 40)
{
    private readonly Dictionary<Key, StillBatch> _batches = [];
    /// <summary>
    /// The key each view was added under, so that Remove finds its batch even if the view's bounds
    /// or material differ by then.
    /// </summary>
    private readonly Dictionary<MeshView, Key> _homes = [];

    public Dictionary<Key, StillBatch>.ValueCollection Batches => _batches.Values;

    /// <summary>Goes up whenever something opaque comes or goes.</summary>
    public int Version { get; private set; }

    public void Add(MeshView view)
    {
        if (view.Mesh.TriangleCount == 0)
            return;
        // With cells of 40, a centre at (70, -30) gives (1.75, -0.75) and so lands in cell (2,
        // -1).
        var key = new Key(Vector2.Round(view.WorldBounds.Centre.Ground / cellSize), view.Material);
        if (!_homes.TryAdd(view, key))
            return;
        if (!_batches.TryGetValue(key, out var batch))
            _batches[key] = batch = new(gl, key.Material);
        batch.Add(view);
        Touch(batch);
    }

    public void Remove(MeshView view)
    {
        if (!_homes.Remove(view, out var key))
            return;
        var batch = _batches[key];
        batch.Remove(view);
        Touch(batch);
        if (batch.IsEmpty && _batches.Remove(key))
            batch.Dispose();
    }

    public void Clear()
    {
        foreach (var batch in Batches)
            batch.Dispose();
        _batches.Clear();
        _homes.Clear();
        Version++;
    }

    /// <summary>Draws what blocks the light, with the shader in use.</summary>
    public void DrawCasters(in OrthoView light, in OrthoView camera)
    {
        foreach (var batch in Batches)
        {
            // Light needs the faces on both sides, but a batch not yet merged is sorted for the
            // camera, so that a later DrawFacing with that direction need not merge again.
            if (batch.Finish.Shading == Shading.Lit && light.Sees(batch.Bounds))
                batch.DrawWhole(camera.Forward);
        }
    }

    public void Draw(SurfaceShader shader, in OrthoView view, Predicate<Finish> isWanted)
    {
        foreach (var batch in Batches)
        {
            if (!isWanted(batch.Finish) || !view.Sees(batch.Bounds))
                continue;
            shader.Apply(batch.Finish);
            batch.DrawFacing(view.Forward);
        }
    }

    /// <summary>
    /// See-through batches are not among the casters, so the light maps stay valid when they
    /// change.
    /// </summary>
    private void Touch(StillBatch batch) => Version += batch.Finish.IsSeeThrough ? 0 : 1;

    public readonly record struct Key(Vector2 Cell, Material Material);
}
