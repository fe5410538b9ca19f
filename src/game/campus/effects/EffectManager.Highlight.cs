namespace Brim.Manager;

// The pulse on the item that the room drawer has selected. There is one at a time, so stopping any stops all.
public sealed partial class EffectManager
{
    private const float FaintestPulse = 0.2f;
    private const float BlinkRange = 0.5f;
    private const float GreenRange = 0.3f;

    private readonly List<Material> _blinking = [];
    private Dictionary<string, Material> _lvUpMaterials = [];
    private bool _isGreenPulsing;

    /// <summary>The ghostly material of an item that is still to be bought.</summary>
    public Material GreenLvItemMaterial { get; init; } = new("Green");

    /// <summary>Blinks one mesh, on a copy of its material so that its fellows do not.</summary>
    public void Blink(MeshView view)
    {
        if (isLvUpMaterial(view) && !_blinking.Contains(view.OwnMaterial()))
            _blinking.Add(view.Material);
    }

    public void StopBlink(MeshView view)
    {
        if (!isLvUpMaterial(view))
            return;
        _blinking.Clear();
        view.Material = getLvUpMaterialByName(view.MaterialName);
    }

    public void Green(MeshView view)
    {
        if (!isLvUpMaterial(view))
            return;
        view.Material = GreenLvItemMaterial;
        _isGreenPulsing = true;
    }

    public void StopGreen(MeshView view)
    {
        if (isLvUpMaterial(view))
            view.Material = getLvUpMaterialByName(view.MaterialName);
        _isGreenPulsing = false;
    }

    private bool isLvUpMaterial(MeshView view) => _lvUpMaterials.ContainsKey(view.MaterialName);

    private Material getLvUpMaterialByName(string name) => _lvUpMaterials[name];

    private void Pulse()
    {
        var beat = MathF.Abs(MathF.Sin(2 * Clock.Time));
        foreach (var material in _blinking)
            material[Material.Blink] = FaintestPulse + beat * BlinkRange;
        if (_isGreenPulsing)
            GreenLvItemMaterial.Colour = GreenLvItemMaterial.Colour.WithOpacity(
                FaintestPulse + beat * GreenRange
            );
    }
}
