namespace RE;

/// <summary>
/// A student's last walk. A graduate (bi ye) forms up with the others, hears the speech (jiang hua), cheers
/// (huan hu) and marches to the barracks (jun ying); anybody else just goes.
/// </summary>
public sealed class RE_Leave : RoleEvent<RE_Leave.MetaEventName>
{
    private const float CheerSeconds = 5;
    private const int Noon = 12;
    private const int Midnight = 0;

    private readonly Student _student;
    private readonly GotoTarget _formUp;

    public RE_Leave(Student student)
        : base(student)
    {
        _student = student;
        var ground = Paths.Graduation;
        Add(MetaEventName.OutSchool, new GotoTarget(student, Paths.LeavePoint));
        _formUp = Add(MetaEventName.BiYe, new GotoTarget(student, ground));
        Add(MetaEventName.Idle, new DoAction(student, ground, ActionName.IdleID));
        Add(MetaEventName.JiangHua, new DoAction(student, ground, ActionName.BiYeID));
        Add(MetaEventName.HuanHu, new DoAction(student, ground, ActionName.HuanHuID));
        Add(MetaEventName.EnterJunYing, new GotoTarget(student, Paths.StudentJunYingPointDict[JunYingID.Lu]));
    }

    public enum MetaEventName
    {
        OutSchool,
        BiYe,
        Idle,
        JiangHua,
        HuanHu,
        EnterJunYing,
    }

    public bool IsGraduation { get; set; }

    /// <summary>The barracks that the graduate chose. No choice is offered, and all join the army.</summary>
    public JunYingID TargetJunYingid { get; set; }

    protected override MetaEventName EndName => MetaEventName.EnterJunYing;

    private static Procession Graduates => Campus.Graduates;

    public override void OnEnter()
    {
        base.OnEnter();
        _formUp.setOffset(Graduates.OffsetOf(_student, Paths.Graduation));
        EnterEvent(targetUid: 0, IsGraduation ? MetaEventName.BiYe : MetaEventName.OutSchool);
    }

    protected override void RoleActionCondition()
    {
        if (CurME == MetaEventName.Idle)
        {
            CompleteWhen(Graduates.IsGatheredFor(_student) || Calendar.GetCurrentHour() is Noon or Midnight);
            return;
        }

        IsCanBreak = false;
        if (CurME == MetaEventName.HuanHu)
            CompleteAfter(CheerSeconds);
        else if (
            CompleteWhen(!Graduates.Includes(_student) || Campus.JiaoGuan is not { isJiangHuaDone: false })
        )
            Paths.LiHua.Active = true;
    }

    protected override void MoveNextTarget()
    {
        switch (CurME)
        {
            case MetaEventName.OutSchool:
                EventManager.OnStudentTuiXue.BroadCastEvent(false);
                LeaveCampus();
                break;
            case MetaEventName.BiYe:
                Graduates.Arrive(_student);
                EnterEvent(MetaEventName.Idle);
                break;
            case MetaEventName.Idle:
                if (Graduates.Includes(_student))
                    Campus.JiaoGuan?.JiangHua();
                EnterEvent(MetaEventName.JiangHua);
                break;
            case MetaEventName.JiangHua:
                EnterEvent(MetaEventName.HuanHu);
                break;
            case MetaEventName.HuanHu:
                Paths.LiHua.Active = false;
                EnterEvent(MetaEventName.EnterJunYing);
                break;
            case MetaEventName.EnterJunYing:
                EventManager.OnStudentBiYe.BroadCastEvent(false);
                Graduates.Finish(_student);
                LeaveCampus();
                GameDataManager.instance.AddPopulation(1);
                break;
        }
    }
}
