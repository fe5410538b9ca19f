namespace Brim.Data;

/// <summary>A kind of person, and where that kind works.</summary>
public sealed class RoleConfig
{
    public int id;

    /// <summary>Whether the player recruits and pays them; the others come by themselves.</summary>
    public bool isNeedZhaoMu;

    public string name = "";
    public string des = "";

    /// <summary>The price of hiring one.</summary>
    public float guYongCost;

    public float hourCost;
    public int[] targetBuildIds = [];

    /// <summary>The items that hold their work points, in order of preference.</summary>
    public int[] targetItemIds = [];
}
