namespace Managers;

/// <summary>Employ so many staff of a kind: "role id,count".</summary>
public sealed class HireWorkerDomain(TaskConfig config) : TaskDomain(config)
{
    public RoleID roleId => (RoleID)Piece(0);

    public override int targetValue => Piece(1);

    public override int? Count() => GameDataManager.instance.GetWorkerNumById(roleId);

    public override bool GotoTarget() => Open(UIConst.Popup_ZhaoMu);
}
