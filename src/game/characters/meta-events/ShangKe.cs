namespace RE.MetaEvents;

/// <summary>Teaching a class (shang ke) from the target lectern, until the routine ends the lesson.</summary>
public class ShangKe(Role role) : Duty(role)
{
    protected override Action[] Steps => [WalkToItem, WalkToAct, Teach, StopUse];

    // A teacher turns to face the class, rather than snapping round.
    protected override bool TurnsIntoPlace => true;

    private void Teach() => StartWork(StateName.Work);
}
