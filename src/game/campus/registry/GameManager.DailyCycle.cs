namespace Brim.Manager;

// The campus's frame: arrivals and departures, the graduation and dropout hours, and everybody's step.
public sealed partial class GameManager
{
    private const int MorningGraduationHour = 6;
    private const int EveningGraduationHour = 19;
    private const int DropoutHour = 7;
    private const int MostDropoutsWithoutOffer = 5;

    private bool _isGraduating;
    private bool _isDropout;

    /// <summary>The instructor who speaks at graduations; made for the first one.</summary>
    public JiaoGuan? JiaoGuan { get; private set; }

    /// <summary>The present batch of graduates. No other begins until their routine has ended it.</summary>
    public Procession Graduates { get; } = new();

    public List<Student> GraduatingStudents => Graduates.Members;

    /// <summary>How many of the graduates have reached the parade ground.</summary>
    public int GraduateWaitingStudent => Graduates.Waiting;

    /// <summary>The present batch of dropouts. No other begins until it has been ended.</summary>
    public Procession Dropouts { get; } = new();

    public List<Student> DropoutStudents => Dropouts.Members;

    /// <summary>How many of the dropouts have reached the gate.</summary>
    public int DropoutWaitingStudent => Dropouts.Waiting;

    /// <summary>The dropouts (tui xue) need not wait for an answer to the re-enrolment offer.</summary>
    public bool isAutoTuiXue { get; private set; }

    protected override void OnFrame()
    {
        if (!IsStudentPassRunning)
        {
            AdmitHeldBackStudents();
            if (Spawner.IsInit)
                DestroyLeavers();
        }
        if (Global.IsLoadDone && Spawner.IsInit && RoleDic.ContainsKey(RoleID.XueSheng))
            CheckLeavingHours(TimeManager.GetInstance().GetCurrentHour());
        if (!IsBattle)
            StepEverybody();
    }

    /// <summary>Takes the waiting dropouts back (fu xue) and withdraws the offer.</summary>
    public void FuXue()
    {
        foreach (var student in DropoutStudents)
            student.FuXue();
        Dropouts.Disband();
        EventManager.OnShowTuiXueAD.BroadCastEvent(false);
    }

    /// <summary>The re-enrolment offer has run out: the waiting dropouts go.</summary>
    public void TuiXueADTimeOut()
    {
        isAutoTuiXue = true;
        PopUpManager.GetInstance().OnHideUI(UIConst.Popup_TuiXueAD);
    }

    private void CheckLeavingHours(int hour)
    {
        var isGraduationHour = hour is MorningGraduationHour or EveningGraduationHour;
        if (JustBegan(isGraduationHour, ref _isGraduating) && GraduatingStudents.Count == 0)
            StartGraduation();
        if (JustBegan(hour == DropoutHour, ref _isDropout) && DropoutStudents.Count == 0)
            StartDropout();
    }

    private static bool JustBegan(bool isNow, ref bool wasBefore)
    {
        var began = isNow && !wasBefore;
        wasBefore = isNow;
        return began;
    }

    private IEnumerable<Student> StudentsFreeToLeave(Func<Student, bool> hasReason) =>
        RoleDic[RoleID.XueSheng]
            .Cast<Student>()
            .Where(student => student.IsRegistered && hasReason(student) && student.isCanChangeRE());

    private void StartGraduation()
    {
        GraduatingStudents.AddRange(
            StudentsFreeToLeave(student => student.property.Study >= Config.STUDENT_PORPERTY_MAX)
        );
        if (GraduatingStudents.Count == 0)
            return;

        var paths = PathManager.Instance;
        JiaoGuan ??= Spawner.Instance.CreateJiaoGuan();
        JiaoGuan.Node.Position = paths.ZhiHuiSuoPointDict[JunYingID.Lu].Position;
        JiaoGuan.Init();
        Announce("text_2441", GraduatingStudents.Count, paths.Graduation);
        foreach (var student in GraduatingStudents)
        {
            EventManager.RemoveObjUI.BroadCastEvent(student.Node);
            student.BiYe();
        }
    }

    private void StartDropout()
    {
        DropoutStudents.AddRange(
            StudentsFreeToLeave(student => student.property is { Health: 0 } or { Mood: 0 })
        );
        isAutoTuiXue = DropoutStudents.Count <= MostDropoutsWithoutOffer;
        if (!isAutoTuiXue)
            EventManager.OnShowTuiXueAD.BroadCastEvent(true);
        if (DropoutStudents.Count > 1)
            Announce("text_2452", DropoutStudents.Count, PathManager.Instance.Gate);
        foreach (var student in DropoutStudents)
            student.DropOutWaiting();
    }

    private static void Announce(string textKey, int students, Node place) =>
        EventManager.OnShowBroadcast.BroadCastEvent(
            Global.FormatTextFromTextID(textKey, students),
            place.Position
        );
}
