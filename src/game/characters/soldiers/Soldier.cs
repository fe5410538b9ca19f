namespace Objects.Roles;

/// <summary>A recruit off the soldier bus, on its way to swell the population of its barracks (jun ying).</summary>
public sealed class Soldier : Trainee
{
    private const float MarchingSpeed = 10;

    private readonly List<RoomID> _usedRoomIds = [];
    private List<Room> _targetRooms = [];

    /// <summary>The id of the soldier's save record.</summary>
    public int Id { get; private set; }

    public JunYingID JunYingId { get; set; }
    public float trainingValue { get; private set; }

    private RE_Soldier SoldierRE => field ??= new(this);

    /// <summary>The name of the material that a barracks' soldiers wear.</summary>
    public static string UniformOf(JunYingID barracks) => $"Soldier/NPC_MICAI{(int)barracks}";

    public override void Init()
    {
        base.Init();
        IsInRoom = false;
        IsInSchool = true;
        SetObjectShow(EmptyHands);
    }

    /// <summary>Sets up a saved soldier at its barracks, with the rooms of its branch to train in.</summary>
    public void Init(SoldierData data)
    {
        Init();
        (Id, JunYingId, trainingValue) = (data.id, (JunYingID)data.junYingId, data.trainingValue);
        StandAt(PathManager.Instance.StudentJunYingPointDict[JunYingId]);
        _targetRooms = Campus.GetRoomsByType(getRoomType()).FindAll(room => room.IsStanding);
    }

    /// <summary>Sends the soldier to the emptiest of its training rooms that it has not been to, if one is left.</summary>
    public void setRoomTarget()
    {
        if (_targetRooms.Where(room => !_usedRoomIds.Contains(room.id)).Min() is not { } emptiest)
            return;
        _usedRoomIds.Add(emptiest.id);
        SoldierRE.Visit(emptiest.id, expectedIn: emptiest);
    }

    /// <summary>Calls the soldier back to its barracks.</summary>
    public void soldierBackJunYing() => SoldierRE.CompleteDayTraining();

    public void PropertyAddByItem(uint itemUid)
    {
        var store = GameDataManager.instance;
        trainingValue += store.GetItemRealValue(itemUid).GetValueOrDefault((int)StudentPropertyName.Training);
        store.UpdateSoldierData(Id, trainingValue);
    }

    public void ShowMyPropertyUI(float checkTime) => ShowBars(GetPropertyUIDomain(TargetUid), checkTime);

    public List<PropertyProgressParameter.PropertyProgressDomain> GetPropertyUIDomain(uint itemUid) =>
        [
            .. GameDataManager
                .instance.GetItemRealValue(itemUid)
                .Select(gain => new PropertyProgressParameter.PropertyProgressDomain(
                    (StudentPropertyName)gain.Key,
                    0,
                    0,
                    trainingValue,
                    trainingValue + gain.Value
                )),
        ];

    protected override void OnCreate()
    {
        base.OnCreate();
        RoleId = RoleID.Soldier;
        CurrentRE = SoldierRE;
        AI.Walk(MarchingSpeed * CardSystem.SpeedFactor);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        setRoomTarget();
        if (!SoldierRE.IsTraining)
            SoldierRE.OnEnter();

        var uniform = Material.Named(UniformOf(JunYingId));
        foreach (var mesh in BodyMeshes)
            mesh.Material = uniform;
    }

    protected override void Step()
    {
        base.Step();
        if (Spawner.IsInit && SoldierRE is { IsEnd: false, IsTraining: false })
            SoldierRE.CompleteDayTraining();
    }

    private RoomType getRoomType() =>
        JunYingId switch
        {
            JunYingID.Kong => RoomType.KongJun,
            JunYingID.Hai => RoomType.HaiJun,
            _ => RoomType.LuJun,
        };
}
