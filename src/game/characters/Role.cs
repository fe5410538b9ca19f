namespace Objects;

/// <summary>A person on the campus.</summary>
public class Role : Component
{
    public RoleID RoleId { get; set; }

    /// <summary>The room, item or point that the person is heading for or using.</summary>
    public uint TargetUid { get; set; }

    /// <summary>A target chosen ahead of the step that uses it.</summary>
    public uint WishTargetUid { get; set; }

    /// <summary>The point that the person owns: a student's bed, a worker's work point.</summary>
    public uint RegisterPointUid { get; set; }

    /// <summary>The person stands at its act point.</summary>
    public bool IsInPosition { get; set; }

    public bool IsInSchool { get; set; }
}
