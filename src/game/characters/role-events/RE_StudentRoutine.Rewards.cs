namespace RE;

// What the use of an item shows, and what it brings.
public partial class RE_StudentRoutine
{
    /// <summary>How long the display shows afterwards, for an item that hides it during the use.</summary>
    private const float LateDisplaySeconds = 1;

    protected virtual void showHeadUI(float checkTime)
    {
        if (Role is not Student student)
            return;
        if (InUse.headUIType == RoleEventItemHeadUIType.Property)
            student.ShowMyPropertyUI(checkTime, InUse.GivesRoomGains);
        else if (InUse.headUIType == RoleEventItemHeadUIType.Progress)
            student.ShowMyCircleUI(checkTime);
    }

    protected virtual void addValue()
    {
        if (Role is not Student student)
            return;
        if (InUse.GivesItemGains)
            student.PropertyAddByItem(Role.TargetUid);
        else if (InUse.GivesRoomGains)
            student.PropertyAddByRoom(Role.TargetUid);
        if (InUse.Pays != CurrencyType.None)
            Pay(InUse.Pays, Campus.RoomOf(Role.TargetUid), Role.Node);
    }

    /// <summary>
    /// Pays when the effect has played. The payer may be in another room by then, or gone, so nothing is read from it.
    /// </summary>
    private static void Pay(CurrencyType currency, Room room, Node payer)
    {
        var isMerit = currency == CurrencyType.Merit;
        var effect = isMerit
            ? EffectManager.ParticleName.ObjectMerit
            : EffectManager.ParticleName.ObjectMoney;
        EffectManager
            .GetInstance()
            .PlayParticle(
                effect,
                payer.Position + Config.ROLE_OFFSET,
                delayAction: () => ShowAmount(payer, isMerit ? BookMerit(room) : BookMoney(room))
            );
    }

    private static float BookMoney(Room room)
    {
        // Admission is booked by the registration itself; the desk only shows the figure.
        if (room.id == RoomID.RegisterRoom)
            return Config.STUDENT_RUXUE_MONEY;

        var store = GameDataManager.instance;
        var earn = store.GetRoomEarn(store.RoomOf(room.Uid)) * Global.MoneyAddition(room.Uid);
        store.AddMoney(earn);
        return earn;
    }

    private static float BookMerit(Room room)
    {
        var store = GameDataManager.instance;
        var merit = store.GetRoomMerit(store.RoomOf(room.Uid));
        store.AddMerit(merit);
        return merit;
    }

    private static void ShowAmount(Node payer, float amount)
    {
        if (!payer.IsAlive)
            return;
        var number = ObjectUIPanel.GetObjUIParameter<AddNumParameter>();
        number.Init(amount);
        EventManager.OnShowObjUI.BroadCastEvent(payer, number);
    }

    private void Reward()
    {
        if (HidesDisplay)
            showHeadUI(LateDisplaySeconds);
        addValue();
        _isShowObjUI = false;
    }
}
