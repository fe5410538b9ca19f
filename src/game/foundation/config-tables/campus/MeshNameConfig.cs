namespace Brim.Data;

/// <summary>A named group of meshes.</summary>
public sealed class MeshNameConfig
{
    public int id;
    public string markName = "";
    public string[] names = [];
}
