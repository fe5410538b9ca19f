namespace RE.MetaEvents;

/// <summary>Standing idle until the routine switches to something else.</summary>
public sealed class DoNothing(Role role) : MetaEvent(role)
{
    protected override Action[] Steps => [Hold];

    protected override void Prepare()
    {
        Role.FSM.ChangeToState(StateName.Idle);
        isCanStop = true;
    }
}
