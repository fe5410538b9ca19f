namespace Tervalon.Game;

// The task bar, and the way the drawer follows a task from item to item.
public sealed partial class UILvUpPanelCtrl
{
    private const float AutoClickDelay = 0.1f;

    /// <summary>The drawer was opened for the task, and the player has chosen no other item since.</summary>
    private bool _isAutoTask;

    public required TaskBar TaskBar { get; init; }

    /// <summary>After a moment, opens the drawer on a task's item in the room at these indices.</summary>
    public static IEnumerator<Wait> AutoOnClick(int taskId, int bIdx, int rIdx)
    {
        yield return Wait.Seconds(AutoClickDelay);
        (TaskManager.instance.TaskDic.GetValueOrDefault(taskId) as LvUpItemDomain)?.GotoTarget(bIdx, rIdx);
    }

    /// <summary>Opens the drawer on the task's item, if this room holds one that is still too low.</summary>
    private static bool ToTaskClick(BuildingID bId, int bIdx, int rIdx) =>
        CurrentTask.Find() is { IsClaimable: false, Target: LvUpItemDomain target }
        && (int)target.roomID == Store.GetRoomData(bId, bIdx, rIdx)?.id
        && target.GotoTarget(bIdx, rIdx);

    private void OnShowTaskUiCallBack(BuildingID bId, int bIdx, int rIdx, int iIdx)
    {
        _isAutoTask = true;
        ShowBag(bId, bIdx, rIdx, iIdx, isSwitch: false);
    }

    private void OnRefreshTaskUI()
    {
        TaskBar.Refresh();
        if (CurrentTask.Find() is not { } task)
            return;

        TaskBar.leftTaskButton.Clicked.Replace(() =>
        {
            Hide(instantAction: false);
            task.GetEarn(TaskBar.leftTaskButton.Node);
        });
        if (ctrlView.IsOpen && _isAutoTask && task is { IsClaimable: false, Target: LvUpItemDomain target })
            target.GotoTarget();
    }
}
