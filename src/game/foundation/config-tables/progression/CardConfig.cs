namespace Brim.Data;

/// <summary>A campus card.</summary>
public sealed class CardConfig
{
    public int id;

    /// <summary>The level beyond which its value stops growing; 0 for none.</summary>
    public int maxLv;

    /// <summary>Its quality: 0 common, 1 rare, 2 epic.</summary>
    public int type;

    public string name = "";
    public string des = "";
    public string attributeIcon = "";
    public float attributeBase;
    public float attributeAdd;
    public int chipFactor;
    public int probWeight;

    /// <summary>The number of its main type; a property card adds "," and the property.</summary>
    public string attributeType = "";

    /// <summary>What it applies to: a type number, or that, "," and a sub-type.</summary>
    public string targetData = "";
}
