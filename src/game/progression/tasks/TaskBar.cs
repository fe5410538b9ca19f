namespace Tervalon.Game;

/// <summary>
/// The bar that shows the running task and its progress, or its award once that can be claimed.
/// </summary>
public sealed class TaskBar
{
    public required Button leftTaskButton { get; init; }

    /// <summary>Fills with the task's progress.</summary>
    public required Image tastProcess { get; init; }

    public required Label Description { get; init; }

    public required Label Progress { get; init; }

    /// <summary>
    /// The amount to claim. Its parent's first two children are the symbols of money and of diamonds.
    /// </summary>
    public required Label Award { get; init; }

    /// <summary>The colour of the word that invites the claim.</summary>
    public string ClaimColour { get; set; } = "#00FF00";

    /// <summary>Shows the current task. A click then claims it, or leads to where it is worked on.</summary>
    public void Refresh()
    {
        var task = CurrentTask.Find();
        leftTaskButton.Node.Active = task is not null;
        if (task is null)
            return;

        var (value, target) = (task.Progress.value, task.Target.targetValue);
        tastProcess.Fill = (float)value / target;
        Description.Say(task.Row.minDes);
        Description.Node.Active = !task.IsClaimable;
        Progress.Text = task.IsClaimable
            ? $"<color={ClaimColour}>{TextManager.instance.GetString("text_3")}</color>"
            : $"<color=#FFFFFF>{WidgetFilling.OutOf(value, target)}</color>";
        ShowAward(task);
        leftTaskButton.Clicked.Replace(task.IsClaimable ? () => Claim(task) : () => task.Target.GotoTarget());
    }

    private void ShowAward(CurrentTask task)
    {
        if (Award.Node.Parent is not { Children: [var money, var diamonds, ..] } group)
            return;
        Award.Text = "+" + Global.serializeNumber(task.Row.awardValue);
        group.Active = task.IsClaimable;
        money.Active = task.Award == RewardType.money;
        diamonds.Active = task.Award == RewardType.diamond;
    }

    private void Claim(CurrentTask task)
    {
        task.GetEarn(leftTaskButton.Node);
        Refresh();
    }
}
