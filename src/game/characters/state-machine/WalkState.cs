/*
 * Lets the person move and, on each update, compares its position with the last noted spot.
 * Getting 0.1 away from that spot notes a new one and resets the timer and the search flag.
 * Otherwise the timer runs until it passes 1 in view or 2 out of view. The first time that happens
 * a new path is searched for, the next time the walker jumps.
 */
namespace FSM;

/// <summary>Walking. A walker who gets nowhere looks for a new path once, and then jumps to its destination.</summary>
public sealed class WalkState(Role role) : FSMState(role)
{
    private const float LeastProgress = 0.1f;
    private const float PatienceInView = 1;
    private const float PatienceOutOfView = 2;

    private Vector3 _prePostion;
    private float _timer;
    private bool _hasSearchedAgain;

    private string Walker => $"{Role.RoleId}({Role.Node.Name})";

    public override void onEnter(StateOrder order)
    {
        base.onEnter(order);
        NoteProgress();
        Role.AI.CanMove = true;
        RoleObjName = Role.GetObjectShow();
        Role.PlayAni(
            Carries("Dj_001") || Carries("Dj_009") ? ActionName.BaoZheZou
            : Carries("DJ_02") ? ActionName.TuoXiang
            : Carries("DJ_01") ? ActionName.KangBao
            : ActionName.Zou
        );
    }

    public override void onUpdate(float dt)
    {
        base.onUpdate(dt);
        // Once asked to leave, the walker has been halted, so standing still must not count as
        // being stuck.
        if (IsExiting)
            return;

        if (Global.GetDistanceOnYPlane(_prePostion, Role.Node.Position) >= LeastProgress)
            NoteProgress();
        else if ((_timer += dt) > (Role.IsInView ? PatienceInView : PatienceOutOfView))
            GetUnstuck();
    }

    private void NoteProgress()
    {
        _prePostion = Role.Node.Position;
        _timer = 0;
        // Cleared only on entry or real progress, so a second wait without movement after a search
        // ends in the jump.
        _hasSearchedAgain = false;
    }

    private void GetUnstuck()
    {
        _timer = 0;
        // A walker may stand still because it has arrived; then the arrival is reported and no
        // path is searched.
        if (Role.IsReachDestination())
            Role.ReachedCurrentTargetNode();
        else if (_hasSearchedAgain)
            Jump();
        else
            SearchAgain();
    }

    private void SearchAgain()
    {
        _hasSearchedAgain = true;
        if (Role.IsInView && Global.IsDebug)
        {
            Log.Warning(
                $"{Walker}卡住了：当前位置在 {Role.Node.Position} 目的地是:{Role.TargetRoomId} "
                    + $"目标点位置是:{Role.AI.Destination} 正在进行:{Role.DoThingName()}。准备重新搜索路径"
            );
        }
        Role.AI.SearchPath();
    }

    private void Jump()
    {
        if (Role.IsInView && Global.IsDebug)
            Log.Warning($"{Walker}卡住了，并且没有搜索到路径，只好瞬移");
        TripTally.Current.NoteStuck(Role);
        Role.PutAt(Role.AI.Destination);
        if (Role.IsInView)
            Role.PlaySwitchEffect();
        Role.ReachedCurrentTargetNode();
    }
}
