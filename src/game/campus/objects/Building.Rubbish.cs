namespace Objects;

// The rubbish that gathers in a dormitory's rooms until its keeper sweeps it up.
public sealed partial class Building
{
    private const float FirstRubbishSeconds = 5;

    private bool _canCreateRubbish;
    private Routine? _littering;

    /// <summary>The keeper (su guan) is cleaning (da sao), and no rubbish appears.</summary>
    public bool suGuanIsDaSao { get; set; }

    private static Dictionary<string, List<RubbishData>> MapRubbish =>
        GameDataManager.instance.GetMapData().rubbishPointsDic;

    private List<RubbishPoint> RubbishSpots => field ??= Node.AllBelow<RubbishPoint>();

    private List<RubbishData> SavedRubbish
    {
        get
        {
            var key = $"{id}{Index}";
            MapRubbish.TryAdd(key, []);
            return MapRubbish[key];
        }
    }

    /// <summary>Arms the rubbish cycle and puts the saved rubbish back.</summary>
    public void InitRubbishUI()
    {
        _canCreateRubbish = true;
        foreach (var saved in SavedRubbish)
        {
            if (RubbishSpots.Find(spot => spot.PointId == saved.pointId) is { IsHad: false } spot)
                spot.Litter(saved.rubbishType);
        }
        RefreshRubbishFactor();
    }

    public void StartCreateRubbish()
    {
        if (_canCreateRubbish && !suGuanIsDaSao)
            _littering ??= Repeat(FirstRubbishSeconds, Config.CREATE_RUBBISH_CD, CreateSuSheRubbish);
    }

    public void StopCreateRubbish()
    {
        _littering?.Stop();
        _littering = null;
    }

    /// <summary>
    /// Drops one piece on a clean spot of the dormitory (su she); stops the cycle when none is left.
    /// </summary>
    public void CreateSuSheRubbish()
    {
        if (!_canCreateRubbish || suGuanIsDaSao)
            return;
        var clean = RubbishSpots.FindAll(spot =>
            !spot.IsHad && rooms.ElementAtOrDefault(spot.roomIndex) is { IsBuilt: true }
        );
        if (clean is [])
        {
            StopCreateRubbish();
            return;
        }

        var chosen = Dice.Pick(clean);
        chosen.Litter(Dice.Range(0, Config.RubbishTypeCounts));
        RefreshRubbishData(chosen, isAdd: true);
    }

    public void RefreshRubbishData(RubbishPoint point, bool isAdd)
    {
        var pointId = point.PointId;
        if (!isAdd)
            SavedRubbish.RemoveAll(saved => saved.pointId == pointId);
        else if (!SavedRubbish.Exists(saved => saved.pointId == pointId))
            SavedRubbish.Add(new() { pointId = pointId, rubbishType = point.typeIndex });
        RefreshRubbishFactor();
    }

    /// <summary>The numbers of the spots in one room that hold rubbish.</summary>
    public List<int> GetRoomRubbishIdList(RoomID roomID, int roomIndex) =>
        [
            .. from spot in RubbishSpots
            where
                _canCreateRubbish
                && spot.IsHad
                && (spot.buildingID, spot.id, spot.roomIndex) == (id, roomID, roomIndex)
            select spot.Number,
        ];

    public RubbishPoint? GetRubbishPositionById(int roomIndex, int pointId) =>
        RubbishSpots.Find(spot => spot.roomIndex == roomIndex && spot.Number == pointId);

    public void ClearRubbishById(int roomIndex, int pointId)
    {
        var spot =
            GetRubbishPositionById(roomIndex, pointId)
            ?? throw new ArgumentException($"{Node.Name} has no rubbish spot {roomIndex}_{pointId}.");
        spot.Sweep();
        RefreshRubbishData(spot, isAdd: false);
    }

    private static void RefreshRubbishFactor() =>
        Config.RefreshRubbishFactor(MapRubbish.Values.Sum(pieces => pieces.Count));
}
