namespace Brim.Manager;

/// <summary>
/// Brings people and vehicles onto the campus: restores the saved students and staff, keeps the open
/// schedules staffed, and sends the buses.
/// </summary>
public sealed partial class Spawner : MonoSingletonAuto<Spawner>
{
    private const float StartUpPollSeconds = 0.5f;

    private static readonly HostLocal<bool> Ready = new();

    private float _timer = float.MaxValue;

    /// <summary>The saved people have been restored.</summary>
    public static bool IsInit
    {
        get => Ready.Value;
        internal set => Ready.Value = value;
    }

    /// <summary>The seconds between two looks for missing staff. Each brings one person at most.</summary>
    public float spawnerInterval { get; init; } = 0.2f;

    protected override void OnFirstFrame() => Run(InitRole());

    protected override void OnFrame()
    {
        if (!PathManager.Instance.IsCalculated)
        {
            Log.Debug("还在解析路径");
            return;
        }
        if (!IsInit || !TimeManager.IsInit)
            return;
        if (_timer < spawnerInterval)
        {
            _timer += Clock.Delta;
            return;
        }

        _timer = 0;
        if (!AddMissingWorker())
            SendStudentBusWhenDue();
    }

    /// <summary>Restores the saved people, one a frame.</summary>
    private IEnumerator<Wait> InitRole()
    {
        while (!TimeManager.IsCheckedOffline || !GameManager.IsInit)
            yield return Wait.Seconds(StartUpPollSeconds);

        if (!GuideManager.IsAtFirstStep)
        {
            var saved = GameDataManager.instance.GetMapData().students;
            saved.RemoveAll(student => student.registerUid == 0);
            foreach (var student in saved.ToArray())
            {
                CreateStudent(student);
                yield return Wait.Frame;
            }
            EventManager.OnShowPropertyRedPoint.BroadCastEvent();
        }
        EventManager.OnStudentInfoChange.BroadCastEvent();

        foreach (var kind in StaffAlreadyAtWork())
        {
            foreach (var wait in CreateWorkerRoutine(kind))
                yield return wait;
        }
        IsInit = true;
    }
}
