namespace RE;

/// <summary>
/// A soldier's way: in through the gate and on to the barracks, where it joins the population. One that has been
/// given a training room visits it first, as a student would.
/// </summary>
public sealed class RE_Soldier(Soldier soldier) : RE_StudentRoutine(soldier)
{
    private const int FirstDrillHour = 8;
    private const int LastDrillHour = 17;

    /// <summary>The soldier is on its final walk.</summary>
    public bool IsEnd { get; private set; }

    public bool IsTraining => TargetRoom is not null;

    protected override MetaEventName EndName => IsEnd ? MetaEventName.OutSchool : MetaEventName.OutRoom;

    protected override bool IsRoomOpen => Calendar.GetCurrentHour() is >= FirstDrillHour and <= LastDrillHour;

    public override void OnEnter()
    {
        if (Role.TargetRoomId == default)
            EnterEvent(MetaEventName.EnterSchool);
        else
            base.OnEnter();
    }

    public void SetOutSchoolTarget(Node target) => WayOut.SetTarget(target);

    /// <summary>Sends the soldier to its barracks' gathering point.</summary>
    public void CompleteDayTraining() => MarchTo(Paths.StudentJunYingPointDict[soldier.JunYingId]);

    /// <summary>Sends the soldier, as a graduate, to its barracks' command post.</summary>
    public void BiYe() => MarchTo(Paths.ZhiHuiSuoPointDict[soldier.JunYingId]);

    protected override Room? GetRoom() => Campus.GetMinRoleRoom(Role.TargetRoomId);

    protected override void RoleActionCondition() => UseForItsTime();

    protected override void showHeadUI(float checkTime) => soldier.ShowMyPropertyUI(checkTime);

    protected override void addValue() => soldier.PropertyAddByItem(Role.TargetUid);

    protected override void EndEnterSchoolAction() => EnterEvent(MetaEventName.OutSchool);

    protected override void EndIdleAction() => randomMultipleItemTarget();

    protected override void EndOutRoomAction()
    {
        if (IsEnd)
            EnterEvent(MetaEventName.OutSchool);
        else
            OnExit();
    }

    protected override void EndOutSchoolAction()
    {
        GameDataManager.instance.AddPopulation(1);
        LeaveCampus();
    }

    private void MarchTo(Node target)
    {
        SetOutSchoolTarget(target);
        Reopen();
        IsEnd = true;
        EnterEvent(MetaEventName.OutSchool);
    }
}
