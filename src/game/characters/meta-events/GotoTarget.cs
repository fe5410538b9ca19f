namespace RE.MetaEvents;

/// <summary>A walk to one of the campus's fixed points, or to a place beside it.</summary>
public sealed class GotoTarget(Role role, Node target) : MetaEvent(role)
{
    private Node _target = target;
    private Vector3 _offset;

    protected override Action[] Steps => [Walk];

    public void SetTarget(Node point) => _target = point;

    public void setOffset(Vector3 offset) => _offset = offset;

    private void Walk()
    {
        Role.IsInSchool = false;
        WalkTo(Ground.Nearest(_target.Position + _offset));
    }
}
