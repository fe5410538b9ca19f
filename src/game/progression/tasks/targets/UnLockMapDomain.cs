/*
 * Takes progress straight from the map's isUnLocked number, so the task is complete once that
 * reaches 1.
 */
namespace Managers;

/// <summary>Unlock a map: "map id".</summary>
public sealed class UnLockMapDomain(TaskConfig config) : TaskDomain(config)
{
    public MapID targetMapId => (MapID)Piece(0);

    public override int targetValue => 1;

    public override int? Count() => GameDataManager.instance.GetMapData(targetMapId).isUnLocked;

    public override bool GotoTarget() => Open(UIConst.Popup_Map);
}
