namespace RE.MetaEvents;

/// <summary>The walk in through the gate.</summary>
public sealed class EnterSchool(Role role) : MetaEvent(role)
{
    protected override Action[] Steps => [WalkToGate];

    private void WalkToGate()
    {
        Role.IsInSchool = true;
        WalkTo(Paths.Gate.Position);
    }
}
