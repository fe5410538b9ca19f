namespace RE;

/// <summary>A student's part in a bad special event: it stands at the event's point and acts until the event is over.</summary>
public sealed class RE_StudentSpecial : RoleEvent<RE_StudentSpecial.MetaEventName>
{
    private const float RingRadius = 1.5f;

    public RE_StudentSpecial(Student student)
        : base(student)
    {
        Add(MetaEventName.DoNothing, new DoNothing(student));
        Add(MetaEventName.OutRoom, new OutRoom(student));
        Add(MetaEventName.OutSchool, new GotoTarget(student, Paths.LeavePoint));
    }

    public enum MetaEventName
    {
        DoNothing,
        OutRoom,
        OutSchool,
    }

    public SpecialEventManager.SpecialBad? SpecialBad { get; set; }

    protected override MetaEventName EndName
    {
        get
        {
            if (Role.RegisterPointUid == 0)
                return MetaEventName.OutSchool;
            if (Role.IsInRoom)
                return MetaEventName.OutRoom;

            // Outdoors there is nowhere to walk to, and doing nothing would never end by itself.
            CurrentMetaEvent.OnExit();
            return CurME;
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        EnterEvent(MetaEventName.DoNothing);
        if (SpecialBad is { } happening)
            TakePart(happening);
    }

    protected override void Release() => Role.AI.Avoids = true;

    protected override void MoveNextTarget()
    {
        if (CurME == MetaEventName.OutSchool)
            LeaveCampus();
        else if (Role.IsInRoom)
            EnterEvent(MetaEventName.OutRoom);
        else if (Role.RegisterPointUid == 0)
            EnterEvent(MetaEventName.OutSchool);
        else
            OnExit();
    }

    private void TakePart(SpecialEventManager.SpecialBad happening)
    {
        var cast = happening.GetTargetRoles();
        var part = Math.Max(0, cast.IndexOf(Role));
        TakePlace(happening.hannpenPoint, part, cast.Count);

        Role.IsInRoom = happening.building.rooms.Count == 1;
        if (happening.building.rooms is [var room])
            (Role.TargetRoomId, Role.TargetUid) = (room.id, room.Uid);

        var actions = happening.ActionConfigs;
        Role.PlayAni(actions[actions.Count < cast.Count ? 0 : part].aniName);
        Role.AI.Avoids = false;
    }

    private void TakePlace(Node point, int part, int castSize)
    {
        Role.StandAt(point);
        if (castSize < 2)
            return;
        var (sin, cos) = MathF.SinCos(MathF.Tau * part / castSize);
        var outwards = new Vector3(sin, 0, cos);
        Role.PutAt(point.Position + outwards * RingRadius);
        Role.Node.Forward = -outwards;
    }
}
