/*
 * Checks the geometry that ModelBuilder's pen draws: that faces look outward, and that mirroring,
 * moving and turning combine in the right order for a named part.
 */
namespace Tervalon.Platform.Tests;

public sealed class ModelBuilderTests
{
    /// <summary>
    /// The mirrored box covers a pen that reverses handedness, and the two prisms give the same
    /// triangle in opposite orders. Bodies added here must be convex for the test below to hold.
    /// </summary>
    private static readonly Dictionary<string, Action<ModelBuilder>> Bodies = new()
    {
        ["box"] = pen => pen.Box(1, 2, 3, Colour.White),
        ["mirrored box"] = pen => pen.Mirrored().At(x: 4).Turn(30).Box(1, 2, 3, Colour.White),
        ["roof"] = pen => pen.Taper(2, 1, 3, 2, 0, Colour.White),
        ["wedge"] = pen => pen.Wedge(1, 2, 3, Colour.White),
        ["cone"] = pen => pen.Cone(1, 2, Colour.White),
        ["ball"] = pen => pen.Ball(1, Colour.White),
        ["rod"] = pen => pen.Rod(new(1, 2, 3), new(-2, 0, 1), 0.2f, Colour.White),
        ["prism, one way round"] = pen => pen.Prism(1, Colour.White, new(0, 0), new(1, 0), new(0, 1)),
        ["prism, the other"] = pen => pen.Prism(1, Colour.White, new(0, 0), new(0, 1), new(1, 0)),
    };

    /// <summary>
    /// The keys serve as test data and the test looks the action up again, so a new entry in Bodies
    /// is tested without further change.
    /// </summary>
    public static TheoryData<string> BodyNames => [.. Bodies.Keys];

    [Theory]
    [MemberData(nameof(BodyNames))]
    public void Every_face_of_a_body_looks_outward(string body)
    {
        var vertices = Model.MeshOf(Bodies[body]).Vertices.ToArray();
        // The mean of the vertices lies inside a convex body, so an outward normal makes a
        // positive product with the way from there to its vertex.
        var inside =
            vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / vertices.Length;

        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position - inside) > 0));
    }

    [Fact]
    public void A_part_begun_with_a_mirrored_pen_lies_where_its_shapes_were_drawn()
    {
        using var host = new TestHost();
        var model = Model.Moving(
            "Model",
            pen => pen.Mirrored().At(x: 3).Turn(90).Part("Arm").At(x: 1, z: 2).Ball(0.5f, Colour.White)
        );

        var centre = model.Create().Child("Arm").Get<MeshView>().WorldBounds.Centre;

        // From the inside out, (1, 0, 2) turned by 90 degrees is (2, 0, -1), moved by 3 is (5, 0,
        // -1), and mirrored is (-5, 0, -1).
        Assert.True(Vector3.Distance(new(-5, 0, -1), centre) < 0.01f);
    }
}
