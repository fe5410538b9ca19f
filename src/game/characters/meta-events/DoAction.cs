namespace RE.MetaEvents;

/// <summary>Plays an action from the action table on the spot, facing the way of a point, until the routine ends it.</summary>
public sealed class DoAction(Role role, Node target, int actionId, string objName = "") : MetaEvent(role)
{
    protected override Action[] Steps => [Perform, EndAction];

    private void Perform()
    {
        Role.AI.Avoids = false;
        Role.Node.Forward = target.Forward;
        Role.FSM.TransitionToState(StateName.Work, new(actionId, objName), isForceChange: true);
        Act();
    }

    private void EndAction()
    {
        Role.IsInPosition = false;
        Complete();
    }
}
