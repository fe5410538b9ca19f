using System.Globalization;

namespace Objects;

// What a person does and holds at each of the item's points, as the item table has it.
public sealed partial class Item
{
    private const int FallbackActionId = 1;

    /// <summary>The uid of the point with this act point; the item's own when there is none.</summary>
    public uint GetPointUid(Node actPoint) => Global.GetPointUid(Uid, PositionOf(actPoint));

    /// <summary>The action played at a point at the item's present level.</summary>
    public ActionConfig GetActionConifg(Node actPoint)
    {
        if (Row.points.Count != points.Count)
            Log.Error($"{id}配置表和场景内点不匹配");

        var byLevel = PointRow(actPoint).ActionName.Split(',');
        var entry = byLevel is [var only] ? only : byLevel[GameDataManager.instance.GetItemData(Uid).Lv - 1];
        return GetActionConfig(entry.Split('|'));
    }

    /// <summary>One of several actions, given by their ids, at random.</summary>
    public static ActionConfig GetActionConfig(IReadOnlyList<string> alternatives)
    {
        var chosen = alternatives is [var only] ? only : Dice.Pick(alternatives);
        var isId = int.TryParse(chosen, CultureInfo.InvariantCulture, out var actionId);
        return GameConfigManager.instance.ActionConfig[isId ? actionId : FallbackActionId];
    }

    /// <summary>The in-hand objects shown while the point is used.</summary>
    public string GetWorkingObj(Node actPoint) => PointRow(actPoint).WorkingObj;

    /// <summary>The in-hand objects carried away from the point.</summary>
    public string GetAfterObj(Node actPoint) => PointRow(actPoint).AfterObj;

    private PointConfig PointRow(Node actPoint) => Row.points[PositionOf(actPoint)];

    private int PositionOf(Node actPoint) => points.FindIndex(point => point.actPoint == actPoint);
}
