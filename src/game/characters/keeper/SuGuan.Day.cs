/*
 * Runs the keeper's day by the game hour, in the steps where his routine is at DoNothing. The hour
 * and CurAction pick a branch; the branch starts a walk with SetOff, Arrive turns the finished
 * walk into what is done at its end, and HasTaken times that until CurAction moves on. Calls,
 * washing and sweeping share CurAction, _timer and _isUnderWay, so only one errand can be in hand
 * at a time.
 */
namespace Objects.Roles;

// What the keeper does by the clock, whenever his routine leaves him to it.
public sealed partial class SuGuan
{
    private const float AblutionSeconds = 5;

    /// <summary>How long a call lasts, counted from setting off for it.</summary>
    private const float CallSeconds = 10;

    private const string Bell = "Dj_046_LHAND_ZHONG";

    /// <summary>
    /// Set by SetOff and cleared by Arrive, so that each walk is answered once. Going to bed and
    /// sleeping are both ShuiJiao; without the flag he would lie down afresh on each step that
    /// still counts as arrived.
    /// </summary>
    private bool _isUnderWay;

    private Node ShoutPoint => Beside(ShoutPointName);
    private Node Bed => Beside(BedPointName);

    /// <summary>His place at a wash basin (xi shou chi) of his room.</summary>
    private Item.ItemPoint _xiShouChi => PointOn(ItemID.XiShouTai);

    /// <summary>His place at a toilet (ma tong) of his room.</summary>
    private Item.ItemPoint _maTong => PointOn(ItemID.MaTong_SS);

    protected override void Step()
    {
        // The routine goes first, so a switch that it makes in this step already counts in the
        // check below.
        base.Step();
        if (_reSuGuan.CurME != RE_SuGuan.MetaEventName.DoNothing)
            return;

        switch (TimeManager.GetInstance().GetCurrentHour())
        {
            case >= RisingHour and < SweepingHour:
                SpendMorning();
                break;
            // Tried before the evening case, so a sweep begun at 19:59 is still finished after 20.
            case var hour when hour is >= SweepingHour and < EveningHour || CurAction == SuGuanAction.DaSao:
                if (_curRoom is not null)
                    Sweep(_curRoom);
                break;
            case >= EveningHour and < BedtimeHour:
                KnockOff();
                break;
            // SetOff leaves Default at once, so the next step does not clear the flags and start
            // for bed again.
            case < RisingHour when CurAction == SuGuanAction.Default:
                IsEndDaSao = IsEndQihuang = IsEndShuiJiao = isEndLaShi = false;
                SetOff(SuGuanAction.ShuiJiao, Bed);
                break;
            case BedtimeHour when !IsEndShuiJiao:
                IsEndShuiJiao = Call(SuGuanAction.ShuiJiaoQiaoMen);
                break;
        }

        if (_isUnderWay && AI.HasArrived)
            Arrive();
    }

    private void SpendMorning()
    {
        switch (CurAction)
        {
            case SuGuanAction.ShuiJiao:
                FSM.ChangeToState(StateName.Idle);
                PutOnGroundNear(Bed.Position);
                SetOff(SuGuanAction.XiShuXunLu, _xiShouChi.walkPoint);
                break;
            case SuGuanAction.XiShu:
                FinishAblution(_xiShouChi, SuGuanAction.Default);
                break;
            case SuGuanAction.ToLaShi:
                isEndLaShi = false;
                SetOff(SuGuanAction.LaShiXunLu, _maTong.walkPoint);
                break;
            case SuGuanAction.LaShi:
                FinishAblution(_maTong, SuGuanAction.HangOut);
                break;
            // Takes the ringing too, since Arrive has by then changed the action to HanHuaEnd. The
            // |= runs Call even when the flag is already true, and keeps a later false from
            // clearing it.
            default:
                IsEndQihuang |= Call(SuGuanAction.QiChuangQiaoMen);
                break;
        }
    }

    private void FinishAblution(Item.ItemPoint point, SuGuanAction next)
    {
        if (!HasTaken(AblutionSeconds))
            return;
        // Must come before CurAction is overwritten, or the visit would go unrecorded.
        isEndLaShi |= CurAction == SuGuanAction.LaShi;
        PutOnGroundNear(point.walkPoint.Position);
        CurAction = next;
        _reSuGuan.StopDoNothing();
    }

    /// <summary>Goes to ring the bell. True once the call's time is up.</summary>
    private bool Call(SuGuanAction errand)
    {
        if (CurAction == SuGuanAction.Default)
        {
            SetOff(errand, ShoutPoint);
            return false;
        }
        // Walking and ringing share the time: after a walk of 4 seconds, about 6 are left for the
        // bell.
        if (!HasTaken(CallSeconds))
            return false;
        SetActionDefault();
        SetObjectShow(EmptyHands);
        _reSuGuan.StopDoNothing();
        return true;
    }

    /// <summary>
    /// Comes round on each idle step of the evening; the check keeps EndSweepingTour from starting
    /// the rubbish again each time.
    /// </summary>
    private void KnockOff()
    {
        if (!IsEndDaSao)
            EndSweepingTour();
        SetActionDefault();
        _reSuGuan.StopDoNothing();
    }

    private void SetOff(SuGuanAction action, Node destination)
    {
        CurAction = action;
        _isUnderWay = true;
        WalkTo(Ground.Nearest(destination.Position));
    }

    private void Arrive()
    {
        _isUnderWay = false;
        switch (CurAction)
        {
            case SuGuanAction.QiChuangQiaoMen or SuGuanAction.ShuiJiaoQiaoMen:
                Perform(SuGuanAction.HanHuaEnd, ShoutPoint, ActionName.HuHan);
                SetObjectShow(Bell);
                break;
            case SuGuanAction.ShuiJiao:
                Perform(SuGuanAction.ShuiJiao, Bed, ActionName.ShuiJiao);
                break;
            case SuGuanAction.XiShuXunLu:
                // Drops time left over from another errand, which would cut the washing short.
                _timer = 0;
                Perform(SuGuanAction.XiShu, _xiShouChi.actPoint, ActionName.XiShu);
                break;
            case SuGuanAction.LaShiXunLu:
                _timer = 0;
                Perform(SuGuanAction.LaShi, _maTong.actPoint, ActionName.LaShi);
                break;
            // Sweep began this walk, and starts sweeping when it next finds FoundIt.
            case SuGuanAction.ToFind:
                CurAction = SuGuanAction.FoundIt;
                break;
        }
    }

    private void Perform(SuGuanAction action, Node place, string clip)
    {
        CurAction = action;
        FSM.ChangeToState(StateName.Idle);
        StandAt(place);
        PlayAni(clip);
    }

    /// <summary>Counts this step's time. True, and counting afresh, once more than so many seconds have passed.</summary>
    private bool HasTaken(float seconds)
    {
        if ((_timer += deltaTime) <= seconds)
            return false;
        _timer = 0;
        return true;
    }

    private Node Beside(string name) => (Node.Parent ?? Node).Child(name);

    /// <summary>
    /// Only the first item of the kind with a level above 0 is asked for a point; if it has none
    /// for him, this throws without trying another.
    /// </summary>
    private Item.ItemPoint PointOn(ItemID kind) =>
        WorkRoom.items.Find(item => item.id == kind && item.Lv > 0)?.GetPoint(RoleID.SuGuan)
        ?? throw new InvalidOperationException($"The keeper's room has no {kind} for him.");
}
