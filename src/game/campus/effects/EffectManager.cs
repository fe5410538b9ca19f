namespace Brim.Manager;

/// <summary>
/// Shades the campus for day and night, highlights the item in the room drawer, and plays particle effects.
/// </summary>
public sealed partial class EffectManager : MonoSingleton<EffectManager>
{
    private static readonly HostLocal<bool> Ready = new();

    private Dictionary<MaterialType, IReadOnlyList<Material>> _materials = [];

    public enum MaterialType
    {
        /// <summary>Can blink or turn green.</summary>
        LvUpItem,

        /// <summary>Takes the full night.</summary>
        Hard,

        /// <summary>Takes a fifth of it.</summary>
        HalfHard,
    }

    public static bool IsInit
    {
        get => Ready.Value;
        private set => Ready.Value = value;
    }

    [InspectorShow("Material groups")]
    public IReadOnlyList<MaterialMap> MaterialMaps { get; init; } = [];

    protected override void Init()
    {
        _materials = MaterialMaps.ToDictionary(map => map.Type, map => map.Materials);
        _lvUpMaterials = MaterialsOf(MaterialType.LvUpItem).ToDictionary(material => material.Name);
        _particleTemplates = ParticleMaps.ToDictionary(map => map.name, map => map.particle);
        IsInit = true;
    }

    protected override void OnFrame()
    {
        Pulse();
        Shade();
    }

    protected override void OnDestroy()
    {
        setDayToNight(0);
        base.OnDestroy();
    }

    private IReadOnlyList<Material> MaterialsOf(MaterialType type) =>
        _materials.GetValueOrDefault(type) ?? [];

    /// <summary>The shared materials of one group.</summary>
    public sealed record MaterialMap(MaterialType Type, IReadOnlyList<Material> Materials);
}
