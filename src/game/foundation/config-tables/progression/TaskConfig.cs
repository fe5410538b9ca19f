namespace Brim.Data;

/// <summary>A task or an achievement.</summary>
public sealed class TaskConfig
{
    public int id;
    public int taskType;
    public string des = "";

    /// <summary>The short description, for the task bars.</summary>
    public string minDes = "";

    /// <summary>Numbers separated by ",", whose meaning depends on the type.</summary>
    public string targetData = "";

    /// <summary>1 for money, 2 for diamonds.</summary>
    public int awardType;

    public float awardValue;
}
