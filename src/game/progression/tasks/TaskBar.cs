namespace Tervalon.Game;

/// <summary>The bar that shows the running task and its progress, or its award once that can be claimed.</summary>
public sealed class TaskBar
{
    private const int MoneyAward = 1;
    private const int DiamondAward = 2;

    public required Button leftTaskButton { get; init; }

    /// <summary>Fills with the task's progress.</summary>
    public required Image tastProcess { get; init; }

    public required Label Description { get; init; }

    public required Label Progress { get; init; }

    /// <summary>The amount to claim. Its parent's first two children are the symbols of money and of diamonds.</summary>
    public required Label Award { get; init; }

    /// <summary>Completes a task. Its award is paid when it has flown to its counter.</summary>
    public static void GetEarn(TaskConfig config, Node button)
    {
        TaskManager.instance.CompleteTask(config.id);
        AudioManager.GetInstance().PlaySound(AudioManager.SoundName.LingQuJiangLi, button);
        var (effects, store) = (EffectManager.GetInstance(), GameDataManager.instance);
        if (config.awardType == DiamondAward)
            effects.PlayParticle(
                EffectManager.ParticleName.UIDiamond,
                delayAction: () => store.AddDiamond(config.awardValue)
            );
        else
            effects.PlayParticle(
                EffectManager.ParticleName.UIMoney,
                delayAction: () => store.AddMoney(config.awardValue)
            );
    }

    /// <summary>Shows the first saved task. A click then claims it, or leads to where it is worked on.</summary>
    public void Refresh()
    {
        var task = GameDataManager.instance.GetMapData().tasks.FirstOrDefault();
        leftTaskButton.Node.Active = task is not null;
        if (task is null)
            return;

        var (config, target) = (
            GameConfigManager.instance.TaskConfig[task.id],
            TaskManager.instance.TaskDic[task.id]
        );
        var isClaimable = task.value >= target.targetValue;
        tastProcess.Fill = (float)task.value / target.targetValue;
        Description.Text = TextManager.instance.GetString(config.minDes);
        Description.Node.Active = !isClaimable;
        Progress.Text = isClaimable
            ? $"<color=#00FF00>{TextManager.instance.GetString("text_3")}</color>"
            : Global.StringBuilder("<color=#FFFFFF>", task.value, "/", target.targetValue, "</color>");
        ShowAward(config, isClaimable);
        leftTaskButton.Clicked.Replace(isClaimable ? () => Claim(config) : () => target.GotoTarget());
    }

    private void ShowAward(TaskConfig config, bool isShown)
    {
        if (Award.Node.Parent is not { Children: [var money, var diamonds, ..] } group)
            return;
        Award.Text = "+" + Global.serializeNumber(config.awardValue);
        group.Active = isShown;
        money.Active = config.awardType == MoneyAward;
        diamonds.Active = config.awardType == DiamondAward;
    }

    private void Claim(TaskConfig config)
    {
        GetEarn(config, leftTaskButton.Node);
        Refresh();
    }
}
