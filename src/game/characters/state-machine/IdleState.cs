/*
 * Halts the person, notes what it holds, and picks the clip from its seat or that object.
 */
namespace FSM;

/// <summary>Standing about, or for staff at a desk, sitting.</summary>
public sealed class IdleState(Role role) : FSMState(role)
{
    private bool IsSeated =>
        Role is not Student
        && Global.IsItem(Role.TargetUid)
        && GameManager.Instance.GetItem(Role.TargetUid).isWorkerSit;

    public override void onEnter(StateOrder order)
    {
        base.onEnter(order);
        Role.AI.CanMove = false;
        // Set before the clip is chosen, since Carries reads it; isNeedChangeState later compares
        // it with the object shown.
        RoleObjName = Role.GetObjectShow();
        Role.PlayAni(
            IsSeated ? Dice.Pick(ActionName.DaiJi_Zuo)
            : Carries("Dj_005") ? ActionName.DaiJi_XiangZi
            : Carries("Dj_006") ? ActionName.DaiJi_KangBao
            : Dice.Pick(ActionName.DaiJi_Zhan)
        );
    }
}
