namespace Constant;

/// <summary>A campus map. Its value is also the index of its scene.</summary>
public enum MapID
{
    Default = 0,
    JunShi = 1, // the academy
}
