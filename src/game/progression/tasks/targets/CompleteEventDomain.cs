namespace Managers;

/// <summary>Have some kinds of item used so many times: "item id|item id,count".</summary>
public sealed class CompleteEventDomain(TaskConfig config) : TaskDomain(config)
{
    public List<ItemID> eventItemIDs =>
        field ??= [.. Global.ParseNumbers(datas[0], '|').Select(id => (ItemID)id)];

    public override int targetValue => Piece(1);

    /// <summary>Shows the poorest of the items, which is one not yet bought if there is any.</summary>
    public override bool GotoTarget() =>
        Focus(
            eventItemIDs
                .SelectMany(Campus.GetItemsByItemId)
                .Where(item => item.Parent.IsStanding)
                .MinBy(item => item.Lv)
                ?.FocusTransform
        );
}
