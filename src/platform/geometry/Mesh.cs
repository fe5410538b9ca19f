namespace Tervalon.Platform;

/// <summary>A corner of a flat-shaded face.</summary>
/// <param name="Glow">How much it shines by itself at night, from 0 to 1: windows, lamps, screens.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Glow);

/// <summary>
/// Coloured triangles, which never change and so are shared by all hosts. Seen from the front, a triangle's
/// corners run clockwise; its back is not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (all, each) => all.Including(each.Position));
}
