using static Brim.Manager.TimeManager;

namespace Objects.Roles;

/// <summary>A member of staff. It claims a work point in its building, and works there until its hours are over.</summary>
public class Worker : Role
{
    private const float WalkingSpeed = 10;
    private const float SlowestHurry = 16;
    private const float FastestHurry = 25;

    private bool _isComputeSpeed;

    public BuildingID WorkBuildingId { get; set; }
    public int WorkBuildingIdx { get; set; }

    /// <summary>The shift is on. It never starts again once it has ended.</summary>
    public bool IsWorking { get; private set; }

    /// <summary>The job is to serve the student at the point opposite.</summary>
    public bool IsToStudentWork { get; private set; }

    public bool IsPastClosingTime =>
        TimeManager.GetInstance().GetCurrentHour() >= GetScheduleByRoleID().endTime;

    protected RE_GoToWork GoToWork => field ??= CreateShift();

    protected int[] TargetItemIds => GameConfigManager.instance.RoleConfig[RoleId].targetItemIds;

    /// <summary>Starts the shift at a free work point. Without one the worker is sent away again.</summary>
    public override void Init()
    {
        base.Init();
        IsWorking = true;
        ClaimPointInBuilding();
        if (RegisterPointUid == 0)
            GoForWantOfAPoint();
        SetObjectShow(EmptyHands);
    }

    /// <summary>Starts the shift at the work point, as somebody who was there before the game was closed.</summary>
    public void InitBySaveData()
    {
        Init();
        IsInRoom = IsInSchool = true;
        if (RegisterPointUid != 0)
            PutAt(Ground.Beside(Campus.GetPoint(RegisterPointUid)));
    }

    /// <summary>Ends the shift. False when it was over already.</summary>
    public bool Dismissal()
    {
        var wasWorking = IsWorking;
        IsWorking = false;
        return wasWorking;
    }

    /// <summary>The hours that this kind of staff keeps.</summary>
    public Timeline GetScheduleByRoleID() =>
        TimeManager.GetInstance().OpenTimeDic.GetValueOrDefault(ScheduleOf(RoleId));

    protected virtual RE_GoToWork CreateShift() => new(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        AI.Walk(WalkingSpeed);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetRoleEvent(GoToWork);
    }

    protected override void Step()
    {
        KeepPace();
        if (IsPastClosingTime)
            IsWorking = false;
        base.Step();
    }

    protected virtual void GoForWantOfAPoint()
    {
        Campus.RemoveRole(this);
        Log.Error($"{RoleId}没找到工作点");
    }

    protected void ClaimPointInBuilding()
    {
        var rooms = Campus.GetBuilding(WorkBuildingId, WorkBuildingIdx)?.rooms ?? [];
        var items = rooms.Where(room => room.IsBuilt).SelectMany(room => room.items).ToList();
        foreach (var itemId in TargetItemIds)
            ClaimPoint(items, (ItemID)itemId);
    }

    /// <summary>
    /// Claims the first free point on built items of a kind. Somebody who holds a point already looks only at the
    /// first built item, and moves there if it is of that kind and has room.
    /// </summary>
    protected void ClaimPoint(List<Item> items, ItemID kind)
    {
        foreach (var item in items.Where(item => item.Lv > 0))
        {
            if (item.id == kind && item.points.Find(IsVacant) is { } point)
            {
                RegisterPointUid = point.uid;
                IsToStudentWork = item.points.Exists(other => Global.isStudentOrSoldier(other.roleId));
            }
            if (RegisterPointUid != 0)
                return;
        }
    }

    private static ScheduleType ScheduleOf(RoleID kind) =>
        kind switch
        {
            RoleID.KuaiDiYuan or RoleID.GuiTaiYuan => ScheduleType.KuaiDi,
            RoleID.ShouYinYuan => ScheduleType.GouWu,
            RoleID.LaoShi => ScheduleType.ShangKe,
            RoleID.YiSheng => ScheduleType.YiSheng,
            RoleID.ChuShi or RoleID.DaFan => ScheduleType.ChiFan,
            RoleID.DengJiYuan => ScheduleType.BaoDao,
            RoleID.TuShuGuan => ScheduleType.TuShuGuan,
            RoleID.Swim => ScheduleType.Swim,
            _ => ScheduleType.Default,
        };

    private bool IsVacant(Item.ItemPoint point)
    {
        foreach (var colleague in Campus.People(RoleId))
        {
            if (colleague.RegisterPointUid == point.uid)
                return false;
        }
        return point.roleId == RoleId;
    }

    /// <summary>Hurries on the way to work whenever walking would not get there within the hour.</summary>
    private void KeepPace()
    {
        var isLate = IsWorking && !IsInRoom && AI.RemainingDistance > ReachThisHour;
        if (isLate == _isComputeSpeed)
            return;
        _isComputeSpeed = isLate;
        if (isLate)
            AI.Hurry(Dice.Range(SlowestHurry, FastestHurry));
        else
            AI.Walk(WalkingSpeed);
    }
}
