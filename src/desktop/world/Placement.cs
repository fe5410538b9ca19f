namespace Tervalon.Desktop;

/// <summary>One instance of a mesh, as the shaders take it.</summary>
internal readonly record struct Placement(Matrix4x4 World, Colour Tint)
{
    public static VertexField[] Fields { get; } =
    [.. Enumerable.Repeat(VertexField.Floats(4), 4), VertexField.Fractions];

    /// <summary>For a mesh that is already in world space.</summary>
    public static Placement[] AsItIs { get; } = [new(Matrix4x4.Identity, Colour.White)];
}
