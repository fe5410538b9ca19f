namespace Tervalon.Game;

/// <summary>The room drawer, in which item levels are bought and staff hired.</summary>
public sealed partial class UILvUpPanelCtrl
{
    private static readonly HostLocal<bool> Ready = new();

    public static bool IsInit => Ready.Value;
}
