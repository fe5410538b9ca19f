namespace Tervalon.Platform;

/// <summary>A part of a model while it is being described.</summary>
internal sealed record PartDraft(string Name, Matrix4x4 Place, bool IsStill)
{
    /// <summary>By the name of their material.</summary>
    public OrderedDictionary<string, MeshDraft> Meshes { get; } = [];

    public List<PartDraft> Parts { get; } = [];

    public List<Action<Node>> Fittings { get; } = [];

    public MeshDraft MeshFor(string material) =>
        Meshes.TryGetValue(material, out var mesh) ? mesh : Meshes[material] = new MeshDraft();
}
