namespace Managers;

/// <summary>
/// A task that the player is on, as the screens need it: its progress, its row and its target.
/// </summary>
public sealed record CurrentTask(TaskData Progress, TaskConfig Row, TaskDomain Target)
{
    public bool IsClaimable => Progress.value >= Target.targetValue;

    public RewardType Award => (RewardType)Row.awardType;

    /// <summary>The campus's task; nothing once every task has been claimed.</summary>
    public static CurrentTask? Find() =>
        GameDataManager.instance.GetMapData().tasks is [var first, ..] ? Of(first) : null;

    public static CurrentTask Of(TaskData task) =>
        new(task, GameConfigManager.instance.TaskConfig[task.id], TaskManager.instance.TaskDic[task.id]);

    /// <summary>
    /// Completes the task at once, and pays its award when the flying coins or diamonds set off. A task that
    /// is unfinished or already claimed pays nothing.
    /// </summary>
    /// <param name="source">Where the sound comes from.</param>
    public void GetEarn(Node source)
    {
        var store = GameDataManager.instance;
        if (!IsClaimable || !store.GetMapData().tasks.Contains(Progress))
            return;

        TaskManager.instance.CompleteTask(Row.id);
        AudioManager.GetInstance().PlaySound(AudioManager.SoundName.LingQuJiangLi, source);
        var effects = EffectManager.GetInstance();
        if (Award == RewardType.diamond)
            effects.PlayParticle(
                EffectManager.ParticleName.UIDiamond,
                delayAction: () => store.AddDiamond((int)Row.awardValue)
            );
        else
            effects.PlayParticle(
                EffectManager.ParticleName.UIMoney,
                delayAction: () => store.AddMoney(Row.awardValue)
            );
    }
}
