namespace Objects.Roles;

/// <summary>
/// The dormitory keeper (su guan). He lives in a room of the dormitory, rings the students up and to bed, and
/// sweeps (da sao) their bedrooms in between. He stirs only once he has been entered among the campus's people.
/// </summary>
public sealed partial class SuGuan : Role
{
    public const int RisingHour = 5;
    public const int SweepingHour = 7;
    public const int EveningHour = 20;
    public const int BedtimeHour = 23;

    /// <summary>The name of the node beside him from which he calls.</summary>
    public const string ShoutPointName = "huhanPoint";

    /// <summary>The name of the node beside him on which he sleeps.</summary>
    public const string BedPointName = "bedPoint";

    private const float SweepSeconds = 15;
    private const string Broom = "Dj_012_LHAND_SAOBA";

    /// <summary>The place in <see cref="SuShes"/> from which the tour goes on.</summary>
    public int SuSheIdex { get; private set; }
    private Room? _curRoom;
    private float _daSaoCd;
    private float _timer;

    public enum SuGuanAction
    {
        Default,

        /// <summary>On the way to ring the students up.</summary>
        QiChuangQiaoMen,

        /// <summary>Sweeping.</summary>
        DaSao,

        /// <summary>On the way to ring the students to bed.</summary>
        ShuiJiaoQiaoMen,

        /// <summary>Ringing and calling.</summary>
        HanHuaEnd,

        /// <summary>On the way to bed, or in it.</summary>
        ShuiJiao,

        /// <summary>Washing.</summary>
        XiShu,

        /// <summary>On the way to the basin.</summary>
        XiShuXunLu,

        /// <summary>About to go to the toilet.</summary>
        ToLaShi,

        /// <summary>On the toilet.</summary>
        LaShi,
        HangOut,

        /// <summary>In a bedroom, looking for rubbish.</summary>
        ReachRoom,
        ToFind,
        FoundIt,

        /// <summary>On the way to the toilet.</summary>
        LaShiXunLu,
    }

    public Room WorkRoom =>
        field ??= Node.FindAbove<Room>() ?? throw new InvalidOperationException("The keeper has no room.");

    /// <summary>The bedrooms that he sweeps.</summary>
    public List<Room> SuShes => field ??= WorkRoom.Parent.rooms.FindAll(room => room.id == RoomID.BedRoom);

    public SuGuanAction CurAction { get; private set; }

    /// <summary>Today's sweeping is done.</summary>
    public bool IsEndDaSao { get; private set; }

    /// <summary>Today's morning call is done.</summary>
    public bool IsEndQihuang { get; private set; }

    /// <summary>Today's bedtime call is done.</summary>
    public bool IsEndShuiJiao { get; private set; }

    /// <summary>He has been to the toilet today.</summary>
    public bool isEndLaShi { get; private set; }

    private RE_SuGuan _reSuGuan => field ??= new(this);

    /// <summary>The dormitory whose bedrooms he sweeps.</summary>
    private Building mBuilding => WorkRoom.Parent;

    public void ReachRoom() => CurAction = SuGuanAction.ReachRoom;

    public void SetActionDefault() => CurAction = SuGuanAction.Default;

    public void SetActionToLaShi() => CurAction = SuGuanAction.ToLaShi;

    /// <summary>The next bedroom of the tour that has rubbish in it; after the last, none, and the tour starts over.</summary>
    public Room? GetDaSaoSuShe()
    {
        while (SuSheIdex < SuShes.Count)
        {
            _curRoom = SuShes[SuSheIdex++];
            if (!_curRoom.IsBuilt)
                continue;
            _curRoom.RubbishPoints = mBuilding.GetRoomRubbishIdList(RoomID.BedRoom, _curRoom.index);
            if (_curRoom.RubbishPoints.Count > 0)
                return _curRoom;
        }
        SuSheIdex = 0;
        return null;
    }

    /// <summary>Puts the broom away for today, and lets the rubbish gather again.</summary>
    public void EndSweepingTour()
    {
        SuSheIdex = 0;
        IsEndDaSao = true;
        mBuilding.suGuanIsDaSao = false;
        mBuilding.StartCreateRubbish();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RoleId = RoleID.SuGuan;
        TargetUid = RegisterPointUid = WorkRoom.Uid;
        IsInRoom = IsInSchool = true;
        SetRoleEvent(_reSuGuan);
    }

    private void Sweep(Room bedroom)
    {
        switch (CurAction)
        {
            case SuGuanAction.ReachRoom when bedroom.RubbishPoints is [var next, ..]:
                var spot =
                    mBuilding.GetRubbishPositionById(bedroom.index, next)?.Node ?? bedroom.FocusTransform;
                SetOff(SuGuanAction.ToFind, spot);
                break;
            case SuGuanAction.ReachRoom:
                _reSuGuan.StopDoNothing();
                break;
            case SuGuanAction.FoundIt:
                StartSweep();
                break;
            case SuGuanAction.DaSao when HasTaken(_daSaoCd):
                SetObjectShow(EmptyHands);
                ReachRoom();
                mBuilding.ClearRubbishById(bedroom.index, bedroom.RubbishPoints[0]);
                bedroom.RubbishPoints.RemoveAt(0);
                break;
        }
    }

    private void StartSweep()
    {
        CurAction = SuGuanAction.DaSao;
        _timer = 0;
        _daSaoCd = SweepSeconds + Campus.GetSuSheItemCdAdd(mBuilding.id, mBuilding.Index, WorkRoom.index);
        SetObjectShow(Broom);
        PlayAni(ActionName.DaSao);
        FSM.TransitionToState(StateName.None);

        var circle = ObjectUIPanel.GetObjUIParameter<CircleProgressParameter>();
        circle.Init(_daSaoCd);
        EventManager.OnShowObjUI.BroadCastEvent(Node, circle);
    }
}
