namespace RE.MetaEvents;

/// <summary>The tank drill: a class given from the firing place, to which the tank has brought the teacher.</summary>
public sealed class DriveTank(Role role) : ShangKe(role)
{
    private const float TurnSeconds = 0.5f;

    protected override void WalkToItem() => Complete();

    protected override void WalkToAct()
    {
        base.WalkToAct();
        Role.Vehicle?.Node.FaceTo(Point.actPoint.Forward, TurnSeconds);
    }
}
