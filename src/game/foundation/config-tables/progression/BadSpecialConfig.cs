namespace Brim.Data;

/// <summary>An unwelcome special event and the people caught up in it.</summary>
public sealed class BadSpecialConfig
{
    public int id;
    public int roleID;
    public int roleCount;
    public int buildingId;

    /// <summary>Their action ids, separated by ",".</summary>
    public string roleActions = "";

    public SpecialDialogConfig normal = new();
    public SpecialDialogConfig success = new();
    public SpecialDialogConfig fail = new();
}
