namespace RE;

/// <summary>
/// A batch of students who leave together, and form up in a block first. Only members count and only members are
/// waited for, so neither a latecomer of the last batch nor somebody who is gone can hold it up.
/// </summary>
public sealed class Procession
{
    private const int NarrowestRow = 5;
    private const float Spacing = 2;

    private readonly HashSet<Student> _arrived = [];

    public List<Student> Members { get; } = [];

    /// <summary>How many members stand in the block.</summary>
    public int Waiting => _arrived.Count;

    /// <summary>A place in a block of so many, sideways and backwards: rows fill from the middle outwards.</summary>
    public static (float Right, float Back) PlaceInBlock(int index, int size)
    {
        var width = Math.Max(NarrowestRow, (int)MathF.Ceiling(MathF.Sqrt(size)));
        var (row, column) = Math.DivRem(index, width);
        var sideways = column % 2 == 1 ? column / 2 + 1 : -column / 2;
        return (sideways * Spacing, row * Spacing);
    }

    /// <summary>Where a student stands, as an offset from the point at the head of the block.</summary>
    public Vector3 OffsetOf(Student student, Node head)
    {
        var (right, back) = PlaceInBlock(Math.Max(0, Members.IndexOf(student)), Members.Count);
        return head.Right * right - head.Forward * back;
    }

    public bool Includes(Student student) => Members.Contains(student);

    public void Arrive(Student student)
    {
        if (Includes(student))
            _arrived.Add(student);
    }

    /// <summary>The student has nobody left to wait for.</summary>
    public bool IsGatheredFor(Student student) => Waiting == Members.Count || !Includes(student);

    public void Drop(Student student)
    {
        Members.Remove(student);
        _arrived.Remove(student);
    }

    /// <summary>The first member to reach the end of the way ends the procession, so that another can form.</summary>
    public void Finish(Student student)
    {
        if (Includes(student))
            Disband();
    }

    public void Disband()
    {
        Members.Clear();
        _arrived.Clear();
    }
}
