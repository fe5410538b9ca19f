namespace Guide;

/// <summary>
/// Follows a student with the camera until it has reached the point that the step waits for. On a campus
/// without students it brings one in.
/// </summary>
public sealed class StudentFollowGuide : FollowGuide
{
    private StudentTarget _studentTarget;
    private Student? _student;

    /// <summary>The moment of a newcomer's arrival that the step waits for.</summary>
    public enum StudentTarget
    {
        Null = 0,

        /// <summary>Reached its place (bao dao: reporting in), at the registration desk.</summary>
        BaoDao = 1,

        /// <summary>Registered (zhu ce), with a bed of its own.</summary>
        ZhuCe = 2,

        /// <summary>Entered the dormitory (jin ru su she).</summary>
        JinRuSuShe = 3,
    }

    public StudentTarget Target => _studentTarget;

    public override void Parse(string[] data)
    {
        if (Enum.TryParse(Entry(data, 1), out _studentTarget) && Enum.IsDefined(_studentTarget))
            return;
        Log.Warning($"StudentFollowGuide StudentTarget发现未知类型:{Entry(data, 1)}");
        _studentTarget = StudentTarget.Null;
    }

    public override IEnumerator<Wait> StartUp()
    {
        while (!Spawner.IsInit || Spawner.GetInstance() is null)
            yield return Poll;

        if (_student is not { IsAlive: true })
        {
            _student = GameManager.Instance.People(RoleID.XueSheng) is [Student first, ..]
                ? first
                : Spawner.Instance.CreateStudent();
            _student.SetIsRun(true);
        }
        target = _student.Node;
        EventManager.OnCameraStartFollow.BroadCastEvent(_student.Node);
        IsActive = true;

        var watching = Wait();
        while (watching.MoveNext())
            yield return watching.Current;
    }

    public override IEnumerator<Wait> Wait()
    {
        var student = _student!;
        switch (_studentTarget)
        {
            case StudentTarget.BaoDao:
                while (!student.IsInPosition)
                    yield return Poll;
                break;
            case StudentTarget.ZhuCe:
                while (!student.IsRegistered)
                    yield return Poll;
                break;
            case StudentTarget.JinRuSuShe:
                while (Global.GetBuildingID(student.TargetUid) != BuildingID.Dormitory)
                    yield return Poll;
                while (!student.IsInRoom)
                    yield return Poll;
                break;
        }
        EventManager.OnCameraEndFollow.BroadCastEvent();
        Runner.nextStep();
    }

    public override void Finish()
    {
        base.Finish();
        EventManager.OnCameraEndFollow.BroadCastEvent();
    }
}
