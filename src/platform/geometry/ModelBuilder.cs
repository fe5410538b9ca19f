namespace Tervalon.Platform;

/// <summary>
/// A pen for describing a model. Moving or turning it gives a new pen and leaves this one where it was; a shape
/// is drawn at the pen and gives the same pen back, so calls chain. Shapes stand on the pen's origin, centred,
/// with width along x, height along y and depth along z, which is forward. Angles are in degrees.
/// </summary>
public readonly partial record struct ModelBuilder
{
    internal ModelBuilder(PartDraft draft) => Draft = draft;

    private PartDraft Draft { get; init; }

    private Matrix4x4 Place { get; init; } = Matrix4x4.Identity;

    private string MaterialName { get; init; } = Material.DefaultName;

    private float Glow { get; init; }

    public ModelBuilder At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public ModelBuilder At(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the vertical: by 90, forward becomes right.</summary>
    public ModelBuilder Turn(float degrees) =>
        Then(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Tips forward: by 90, up becomes forward.</summary>
    public ModelBuilder Pitch(float degrees) =>
        Then(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Leans to the left: by 90, up becomes left.</summary>
    public ModelBuilder Roll(float degrees) =>
        Then(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public ModelBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public ModelBuilder Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Swaps left and right.</summary>
    public ModelBuilder Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Draws shapes that shine by themselves at night.</summary>
    public ModelBuilder Glowing(float strength = 1) => this with { Glow = strength };

    /// <summary>Draws shapes, and the parts begun from here, in another shared material.</summary>
    public ModelBuilder In(string material) => this with { MaterialName = material };

    /// <summary>Draws something as it is described, and again mirrored.</summary>
    public ModelBuilder BothSides(Action<ModelBuilder> draw)
    {
        draw(this);
        draw(Mirrored());
        return this;
    }

    /// <summary>Pens in a line, <paramref name="x"/>, <paramref name="y"/> and <paramref name="z"/> apart, centred here.</summary>
    public IEnumerable<ModelBuilder> Row(int count, float x = 0, float y = 0, float z = 0)
    {
        var centre = this;
        return Enumerable
            .Range(0, count)
            .Select(i => centre.At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));
    }

    /// <summary>Pens on a level circle round this one, each facing outward.</summary>
    public IEnumerable<ModelBuilder> Circle(int count, float radius)
    {
        var centre = this;
        return Enumerable.Range(0, count).Select(i => centre.Turn(360f * i / count).At(z: radius));
    }

    /// <summary>Pens at the four corners of a level rectangle centred here.</summary>
    public IEnumerable<ModelBuilder> Corners(float width, float depth) =>
        Row(2, x: width).SelectMany(side => side.Row(2, z: depth));

    /// <summary>Begins a named child node here, and gives a pen at its origin.</summary>
    public ModelBuilder Part(string name) => Begin(name, Draft.IsStill);

    /// <summary>Begins a child node that is animated, or often shown and hidden, in a still model.</summary>
    public ModelBuilder MovingPart(string name) => Begin(name, isStill: false);

    /// <summary>Has something done to each node made from this part, once its own parts are there.</summary>
    public ModelBuilder Fit(Action<Node> fitting)
    {
        Draft.Fittings.Add(fitting);
        return this;
    }

    /// <summary>Gives each node made from this part a component of its own.</summary>
    public ModelBuilder With(Func<Component> make) => Fit(node => node.Add(make()));

    /// <summary>Has this part start out hidden.</summary>
    public ModelBuilder Hidden() => Fit(node => node.Active = false);

    /// <summary>A flat, convex face, seen from the side on which its corners run clockwise.</summary>
    public ModelBuilder Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], Place);
        if (Place.GetDeterminant() < 0)
            placed.Reverse();
        Draft.MeshFor(MaterialName).AddFace(placed, colour, Glow);
        return this;
    }

    private ModelBuilder Then(Matrix4x4 step) => this with { Place = step * Place };

    private ModelBuilder Begin(string name, bool isStill)
    {
        // Nodes are never mirrored: the mirror is left in the pen, for the part's shapes.
        var mirror = Matrix4x4.CreateScale(Place.GetDeterminant() < 0 ? -1 : 1, 1, 1);
        var part = new PartDraft(name, mirror * Place, isStill);
        Draft.Parts.Add(part);
        return this with { Draft = part, Place = mirror };
    }
}
