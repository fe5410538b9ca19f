namespace Brim.Data;

/// <summary>A running task or achievement, and how far it has come.</summary>
public sealed class TaskData : ISaveRecord<TaskData>
{
    public int id = -1;
    public int value = -1;

    public void CheckProperty(TaskData template)
    {
        Missing.Fill(ref id, template.id);
        Missing.Fill(ref value, template.value);
    }
}
