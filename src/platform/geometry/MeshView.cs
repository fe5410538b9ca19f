namespace Tervalon.Platform;

/// <summary>Shows a mesh where its node is.</summary>
public sealed class MeshView(Mesh mesh) : Component
{
    private Mesh _mesh = mesh;
    private Material? _material;

    /// <summary>
    /// A promise that it does not move while it is shown. Such meshes are merged with their neighbours and
    /// cast real shadows; showing, hiding or changing one is costly.
    /// </summary>
    public bool IsStill { get; init; }

    /// <summary>The name of the shared material that it starts with.</summary>
    public string MaterialName { get; init; } = Material.DefaultName;

    /// <summary>Multiplies the colours of a mesh that is not still.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public Mesh Mesh
    {
        get => _mesh;
        set => Change(ref _mesh, value);
    }

    public Material Material
    {
        get => _material ??= Material.Named(MaterialName);
        set => Change(ref _material, value);
    }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.World);

    /// <summary>Its material, first replaced by a copy if it is still a shared one.</summary>
    public Material OwnMaterial() => Material.Original is null ? Material = Material.Copy() : Material;

    protected override void OnActivate() => Host.Current.Get<Stage>().Add(this);

    protected override void OnDeactivate() => Host.Current.Get<Stage>().Remove(this);

    private void Change<T>(ref T part, T value)
        where T : class?
    {
        if (part == value)
            return;

        if (IsLive)
            OnDeactivate();
        part = value;
        if (IsLive)
            OnActivate();
    }
}
