namespace Tervalon.Platform;

/// <summary>
/// How meshes are shaded. The colours are in the meshes, so a game needs only a handful of these. Materials
/// change while the game runs, and each host has its own.
/// </summary>
public sealed class Material(string name)
{
    /// <summary>The parameter that shades from day, 0, to night, 1.</summary>
    public const string DayToNight = "_DayToNight";

    /// <summary>The parameter that whitens a mesh, from 0 to 1, to make it blink.</summary>
    public const string Blink = "_XZ";

    /// <summary>The name of the material of every mesh that names no other.</summary>
    public const string DefaultName = "Default";

    private static readonly HostLocal<Dictionary<string, Material>> Library = new(() => []);

    private readonly Dictionary<string, float> _parameters = [];

    /// <summary>A parameter was set.</summary>
    public event Action? Changed;

    public string Name => name;

    public Shading Shading { get; set; }

    /// <summary>Multiplies the mesh's colours; for <see cref="Shading.Ghost"/> it replaces them.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The shared material that this is a renderer's own copy of, if it is one.</summary>
    public Material? Original { get; private init; }

    /// <summary>A named parameter. A copy follows its original in those it has not set; the rest are 0.</summary>
    public float this[string parameter]
    {
        get => _parameters.TryGetValue(parameter, out var value) ? value : Original?[parameter] ?? 0;
        set
        {
            _parameters[parameter] = value;
            Changed?.Invoke();
        }
    }

    /// <summary>
    /// The current host's shared material of that name. It is made on first use, and dressed by the catalogue's
    /// <see cref="MaterialLook"/> at "Material/" and the name, if there is one.
    /// </summary>
    public static Material Named(string name)
    {
        if (Library.Value.TryGetValue(name, out var material))
            return material;

        var look = Resources.Load<MaterialLook>($"Material/{name}") ?? new MaterialLook(Shading.Lit);
        return Library.Value[name] = new Material(name) { Shading = look.Shading, Colour = look.Colour };
    }

    /// <summary>A copy that can be changed without changing what else uses this material.</summary>
    public Material Copy() =>
        new(Name)
        {
            Shading = Shading,
            Colour = Colour,
            Original = this,
        };
}

/// <summary>What a named material looks like when it is made.</summary>
public sealed record MaterialLook(Shading Shading)
{
    public Colour Colour { get; init; } = Colour.White;
}

/// <summary>The ways in which a mesh can be drawn.</summary>
public enum Shading
{
    /// <summary>Opaque, in sun and shadow.</summary>
    Lit,

    /// <summary>Opaque, in its own colours by day and night.</summary>
    Unlit,

    /// <summary>Lit, and as see-through as its colours are: glass, water. Casts no shadow.</summary>
    Translucent,

    /// <summary>Lit, see-through and all in the material's colour: a preview. Casts no shadow.</summary>
    Ghost,
}
