namespace RE.MetaEvents;

/// <summary>Teaching a class (shang ke) from the target lectern, until the routine ends the lesson.</summary>
public class ShangKe(Role role) : Duty(role)
{
    protected override Action[] Steps => [WalkToItem, WalkToAct, Teach, StopUse];

    private void Teach() => StartWork(StateName.Work);
}
