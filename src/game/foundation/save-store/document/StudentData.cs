namespace Brim.Data;

/// <summary>A registered student.</summary>
public sealed class StudentData
{
    /// <summary>The uid of the student's bed point, which is the key of the record.</summary>
    public uint registerUid;

    /// <summary>Clean, Satiety, Mood, Health and Study.</summary>
    public List<float> property = [];

    public int sex;
}
