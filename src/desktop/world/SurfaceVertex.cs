using System.Buffers;

namespace Tervalon.Desktop;

/// <summary>A mesh's vertex as the shaders take it.</summary>
/// <param name="Lift">
/// How much nearer it counts in the depth test. Smaller faces are lifted more, so that of two faces in one plane
/// the detail always wins, and neither flickers.
/// </param>
internal readonly record struct SurfaceVertex(
    Vector3 Position,
    Vector3 Normal,
    Colour Colour,
    float Glow,
    float Lift
)
{
    /// <summary>Less than the depth between two layers of paint on the ground.</summary>
    private const float GreatestLift = 0.02f;

    public static VertexField[] Fields { get; } =
    [VertexField.Floats(3), VertexField.Floats(3), VertexField.Fractions, VertexField.Floats(2)];

    /// <summary>
    /// Writes the mesh's vertices as the shaders take them. They are kept only on the graphics device, so nothing
    /// holds on to them here.
    /// </summary>
    public static void Convert(Mesh mesh, Span<SurfaceVertex> into)
    {
        var corners = mesh.Vertices;
        var indices = mesh.Indices;

        // The triangles of a face fan out from its first corner.
        var rented = ArrayPool<float>.Shared.Rent(corners.Length);
        var faceAreas = rented.AsSpan(0, corners.Length);
        faceAreas.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var first = corners[indices[i]].Position;
            var across = Vector3.Cross(
                corners[indices[i + 1]].Position - first,
                corners[indices[i + 2]].Position - first
            );
            faceAreas[indices[i]] += across.Length() / 2;
        }

        into.Clear();
        for (var i = 0; i < indices.Length; i++)
        {
            var (position, normal, colour, glow) = corners[indices[i]];
            into[indices[i]] = new(position, normal, colour, glow, LiftOf(faceAreas[indices[i - i % 3]]));
        }
        ArrayPool<float>.Shared.Return(rented);
    }

    /// <summary>Falls evenly with each doubling of the area, from 2⁻⁶ square units to 2¹².</summary>
    private static float LiftOf(float area) => GreatestLift * Math.Clamp((12 - MathF.Log2(area)) / 18, 0, 1);
}
