namespace RE.MetaEvents;

/// <summary>A walk to one of the campus's fixed points, or to a place beside it.</summary>
public sealed class GotoTarget(Role role, Node target) : MetaEvent(role)
{
    public Node Target { get; set; } = target;
    public Vector3 Offset { get; set; }

    protected override Action[] Steps => [Walk];

    private void Walk()
    {
        Role.IsInSchool = false;
        WalkTo(Ground.Nearest(Target.Position + Offset));
    }
}
