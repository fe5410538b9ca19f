/*
 * Takes a task's progress from the built buildings of one kind, and leads the player to the first
 * one still unbuilt.
 */
namespace Managers;

/// <summary>Own so many buildings of a kind: "building id,count".</summary>
public sealed class BuildBuildingDomain(TaskConfig config) : TaskDomain(config)
{
    public BuildingID buildingId => (BuildingID)Piece(0);

    public override int targetValue => Piece(1);

    public override int? Count()
    {
        // Buildings that exist but are all unbuilt give 0; an empty list gives null, on which
        // TaskManager's Recount keeps the old progress.
        if (Campus.GetBuildings(buildingId) is { Count: > 0 } buildings)
            return buildings.Count(building => building.IsBuilt);
        Log.Warning($"任务-id:{taskId}没有找到房间 + buildingId: {buildingId}");
        return null;
    }

    public override bool GotoTarget()
    {
        if (Campus.GetBuildings(buildingId).Find(building => !building.IsBuilt) is not { } next)
            return false;
        EventManager.OnShowBuildingUI.BroadCastEvent(next.id, next.Index);
        return true;
    }
}
