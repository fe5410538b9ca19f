namespace Brim.Data;

/// <summary>What students say in one kind of speech bubble.</summary>
public sealed class DialogBubbleConfig
{
    public int id;

    /// <summary>The room type in which the row applies; negative for anywhere else.</summary>
    public int roomType;

    /// <summary>The student property whose poorest item the bubble names.</summary>
    public int propId;

    /// <summary>The chance, in percent, that the bubble shows.</summary>
    public float probit;

    public string[] dialogStrings = [];
}
