namespace Brim.Data;

/// <summary>A group of resource paths.</summary>
public sealed class ResourcesConfig
{
    public int id;
    public string[] pathArray = [];
    public string[] pathMainImgArray = [];
}
