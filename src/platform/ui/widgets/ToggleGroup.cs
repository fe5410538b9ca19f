namespace Tervalon.Platform;

/// <summary>
/// Keeps at most one of its toggles on. The one going off reports before the one coming on.
/// </summary>
public sealed class ToggleGroup : Component
{
    private Toggle? _chosen;

    internal void Choose(Toggle toggle)
    {
        var last = _chosen;
        _chosen = toggle;
        if (last != toggle && last?.Group == this)
            last.IsOn = false;
    }
}
