namespace Managers;

/// <summary>Train so many soldiers to a level: "count,level".</summary>
public sealed class TrainedSoldierDomain(TaskConfig config) : TaskDomain(config)
{
    public int soldierLv => Piece(1);

    public override bool GotoTarget() => Open(UIConst.Popup_TrainingStandard);
}
