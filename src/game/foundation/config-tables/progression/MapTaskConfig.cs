namespace Brim.Data;

/// <summary>The tasks, or the achievements, of one map.</summary>
public sealed class MapTaskConfig
{
    public int id;
    public List<TaskConfig> tasks = [];
}
