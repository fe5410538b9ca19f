namespace Brim.Data;

/// <summary>A piece of rubbish lying in a building.</summary>
public sealed class RubbishData
{
    /// <summary>The room index and the point's place in that room, as in "0_3".</summary>
    public string pointId = "";

    public int rubbishType;
}
