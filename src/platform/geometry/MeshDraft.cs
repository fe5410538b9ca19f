namespace Tervalon.Platform;

/// <summary>A mesh while its faces are being added.</summary>
internal sealed class MeshDraft
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Adds a flat, convex face whose corners run clockwise. One without area is left out.</summary>
    public void AddFace(ReadOnlySpan<Vector3> corners, Colour colour, float glow)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        var normal = area.Unit;
        if (normal == Vector3.Zero)
            return;

        var first = _vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            // The sides of a cone meet in its tip.
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > 1e-10f)
                _vertices.Add(new Vertex(corners[i], normal, colour, glow));
        }
        for (var corner = first + 2; corner < _vertices.Count; corner++)
            _indices.AddRange(first, corner - 1, corner);
    }

    public Mesh Finish() => new([.. _vertices], [.. _indices]);
}
