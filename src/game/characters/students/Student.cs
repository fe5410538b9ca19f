namespace Objects;

/// <summary>
/// A cadet. It comes by bus, registers for a bed, goes from room to room as its needs and the timetable lead it,
/// and in the end graduates or drops out.
/// </summary>
public sealed partial class Student : Trainee
{
    /// <summary>The material value that flushes the face.</summary>
    public const string ExpressionSwitch = "_ExpressionSwitch";

    /// <summary>The material value that takes the clothes off.</summary>
    public const string ClothT = "_clothT";

    private const string Suitcase = "DJ_02_RHAND_LGXIANG";
    private const string Sack = "DJ_01_SPINE_MADAI";
    private const float SlowestWalk = 9;
    private const float FastestWalk = 11;
    private const float WalkerPriority = 0.5f;
    private const float PriorityPerSpeed = 0.3f / 25;

    private bool _isRunning;

    /// <summary>Which of the two bodies the student has.</summary>
    public int Sex { get; set; }

    /// <summary>The student owns a bed and has a record in the save.</summary>
    public bool IsRegistered { get; private set; }

    public RE_StudentRoutine Routine => field ??= new(this);

    private RE_StudentSpecial Special => field ??= new(this);
    private RE_Leave Leave => field ??= new(this);
    private RE_Dropout Dropout => field ??= new(this);

    /// <summary>Sets up a newcomer, with one of the body's looks and some luggage.</summary>
    public override void Init()
    {
        base.Init();
        IsRegistered = IsInRoom = IsInSchool = false;
        _property = Property.Default;

        var look = Dice.Pick(Node.Children);
        foreach (var child in Node.Children)
            child.Active = child == look;
        Wear(look);
        SetObjectShow(Dice.Range(0, 2) == 0 ? Suitcase : Sack);
    }

    /// <summary>Sets up a saved student beside its bed. One whose bed is no more comes back as a newcomer.</summary>
    public void InitBySaveData(StudentData data)
    {
        Init();
        Sex = data.sex;
        if (Campus.FindPoint(data.registerUid) is not { } bed)
            return;

        RegisterPointUid = data.registerUid;
        IsRegistered = IsInRoom = IsInSchool = true;
        _property.SetProperty(data.property);
        PutAt(Ground.Beside(bed));
        SetObjectShow(EmptyHands);
        CheckBuff();
        CheckEventPriority();
    }

    public void SetIsRun(bool isRun)
    {
        _isRunning = isRun;
        var pace = Dice.Range(SlowestWalk, FastestWalk) * CardSystem.SpeedFactor;
        if (isRun)
            AI.Hurry(2 * pace);
        else
            AI.Walk(pace);
        AI.Priority = WalkerPriority + (isRun ? PriorityPerSpeed * AI.MaxSpeed : 0);
    }

    public bool isCanChangeRE() => CurrentRE?.IsCanChangeRE() == true;

    public override void StartSE(SpecialEventManager.SpecialBad specialBad)
    {
        Special.SpecialBad = specialBad;
        TransitionToEvent(Special);
    }

    public override void EndSE()
    {
        Routine.DoNotHandOverTo(Special);
        if (CurrentRE == Special)
            TransitionToEvent(Routine);
    }

    /// <summary>Goes red in the face (lian hong).</summary>
    public void StartLianHong() => SetLook(ExpressionSwitch, 1);

    public void EndLianHong() => SetLook(ExpressionSwitch, 0);

    /// <summary>Undresses (tuo yi fu).</summary>
    public void StartTuoYiFu() => SetLook(ClothT, 1);

    public void EndTuoYiFu() => SetLook(ClothT, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetIsRun(false);
        CurrentRE = Routine;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Routine.Visit(IsRegistered ? RoomID.BedRoom : RoomID.RegisterRoom);
    }

    protected override void Step()
    {
        base.Step();
        if (!Spawner.IsInit || !IsPresent)
            return;

        if (!IsRegistered)
        {
            GoHomeIfTooLate();
        }
        else if (GuideManager.IsAtFirstStep)
        {
            changeRoomTarget(RoomType.SuShe, null);
            if (_isRunning == IsInRoom)
                SetIsRun(!IsInRoom);
        }
        else if (CurrentRE == Routine)
        {
            KeepPace();
            checkPriorityList();
        }
    }

    private void GoHomeIfTooLate()
    {
        var isWaitingOutside = CurrentRE != Leave && !IsInRoom && property.Study == 0 && isCanChangeRE();
        if (
            !isWaitingOutside
            || GuideManager.IsRunning
            || TimeManager.GetInstance().IsBusiness(RoomType.BaoDao, out _)
        )
            return;
        Leave.IsGraduation = false;
        TransitionToEvent(Leave);
    }

    /// <summary>Runs when walking would not get there within the hour; but never indoors, and never home.</summary>
    private void KeepPace()
    {
        var mayRun = !IsInRoom && TargetRoomId != RoomID.BedRoom;
        if (_isRunning ? !mayRun : mayRun && AI.RemainingDistance > ReachThisHour)
            SetIsRun(!_isRunning);
    }

    private void SetLook(string name, float value)
    {
        foreach (var mesh in BodyMeshes)
            mesh.OwnMaterial()[name] = value;
    }
}
