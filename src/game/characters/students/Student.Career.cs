namespace Objects;

// The beginning and the end of a student's time at the academy.
public sealed partial class Student
{
    private const float DropoutCost = 100;

    private static GameDataManager Store => GameDataManager.instance;

    /// <summary>Takes a free bed and pays the admission fee.</summary>
    public void Register()
    {
        RegisterPointUid = Campus.RoleRegisterPoint(ItemID.Chuang, RoleId);
        IsRegistered = true;
        Earn(CardSystem.CardInComeType.Admission, Config.STUDENT_RUXUE_MONEY, "text_7");
        EventManager.OnStudentRegister.BroadCastEvent();
        CheckEventPriority();
        updateSaveData();
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    /// <summary>Graduates (bi ye), and sets off for the ceremony.</summary>
    public void BiYe()
    {
        if (!IsRegistered)
            return;
        if (IsOnScreen())
            PlaySwitchEffect();
        SetIsRun(true);
        ShowDialogBubble(DialogBubbleType.FinishSchool);
        Earn(CardSystem.CardInComeType.Graduation, Config.STUDENT_BIYE_MONEY, "text_9");
        Unregister();

        Campus.Dropouts.Drop(this);
        Leave.IsGraduation = true;
        TransitionToEvent(Leave);

        Store.GetMapData().graduationNum++;
        TaskManager.instance.UpdateNormalTask(TaskType.Graduation, 1);
        GuideManager.GetInstance().TriggerGuideInGame(GuideManager.GuideId.BiYe, false);
        EventManager.OnStudentBiYe.BroadCastEvent(true);
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    /// <summary>Starts dropping out. Until <see cref="tuiXue"/> the student can still be taken back.</summary>
    public void DropOutWaiting()
    {
        if (IsRegistered)
            TransitionToEvent(Dropout);
    }

    /// <summary>Drops out (tui xue) for good.</summary>
    public void tuiXue()
    {
        if (!IsRegistered)
            return;
        ShowDialogBubble(DialogBubbleType.LeaveSchool);
        Store.CostMoney(DropoutCost);
        Unregister();
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, -DropoutCost, "text_8");
        EventManager.OnStudentTuiXue.BroadCastEvent(true);
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    /// <summary>Takes back (fu xue) a student who was about to drop out, in fresh spirits.</summary>
    public void FuXue()
    {
        if (!IsRegistered)
            return;
        _property.Mood = _property.Health = Config.STUDENT_PORPERTY_INIT;
        Routine.DoNotHandOverTo(Dropout);
        if (CurrentRE != Dropout)
            return;

        // It is in its bedroom or on the way there, whatever room it was visiting before.
        Dropout.Cancel();
        CurrentRE = Routine;
        Routine.Visit(RoomID.BedRoom);
    }

    public bool IsGraduation() => Leave.IsGraduation;

    public JunYingID GraduationJunYingId() => Leave.TargetJunYingid;

    /// <summary>Writes the student's record. The opening tutorial's student has none.</summary>
    public void updateSaveData()
    {
        if (IsRegistered && !GuideManager.IsAtFirstStep)
            Store.UpdateStudentData(RegisterPointUid, property.ToArray(), Sex);
    }

    public override void Retire()
    {
        base.Retire();
        IsRegistered = false;
        Campus.Graduates.Drop(this);
        Campus.Dropouts.Drop(this);
    }

    private static void Earn(CardSystem.CardInComeType kind, float baseAmount, string reasonKey)
    {
        var money = CardSystem.GetInCome(kind, 0) * baseAmount;
        Store.AddMoney(money);
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, money, reasonKey);
    }

    private void Unregister()
    {
        IsRegistered = false;
        Store.RemoveStudent(RegisterPointUid);
        RegisterPointUid = 0;
    }
}
