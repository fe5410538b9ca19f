namespace Tervalon.Playtest;

// What is on offer, at about what price, and the taps that buy it.
public sealed partial class Player
{
    /// <param name="Kind">What a task would call it: the kind of purchase, the id bought and the item level.</param>
    private sealed record Offer(
        string Name,
        float Price,
        Action<TestGame> Buy,
        (TaskType Type, int Id, int Level) Kind
    );

    private static GameConfigManager Tables => GameConfigManager.instance;

    /// <summary>
    /// Every building and room whose sign is up and every next item level in a built room, priced as the table
    /// has it; the screens know the cards' discounts, which only make things cheaper.
    /// </summary>
    private IEnumerable<Offer> Offers()
    {
        foreach (var building in game.Campus.GetBuildings())
        {
            if (!building.IsBuilt)
            {
                if (building.IsPreBuilt)
                    yield return new(
                        $"{building.id} {building.Index}",
                        Config.GetBuidlingCost(building.id, building.Index),
                        BuyThrough(building, "BuyButton"),
                        (TaskType.BuildBuilding, (int)building.id, 0)
                    );
                continue;
            }
            foreach (var room in building.rooms)
            {
                if (!room.IsBuilt)
                {
                    if (room.IsPreBuilt)
                        yield return new(
                            $"{room.Node.Path}",
                            RoomPrice(room),
                            BuyThrough(room, "BuyButton"),
                            (TaskType.BuildRoom, (int)room.id, 0)
                        );
                    continue;
                }
                foreach (var item in room.items)
                {
                    var levels = Tables.ItemDataConfigDic[item.id];
                    if (item.Lv < levels.Count)
                        yield return new(
                            $"{item.Node.Path} {item.Lv + 1}",
                            levels[item.Lv].cost,
                            BuyThrough(room, $"Items/{item.index}", "CostButton"),
                            (TaskType.LvUpItem, (int)item.id, item.Lv + 1)
                        );
                }
            }
        }
    }

    /// <summary>Whether the current task asks for this purchase, as its description says.</summary>
    private static bool IsAskedFor(Offer offer)
    {
        if (CurrentTask.Find() is not { Row: var task } || (TaskType)task.taskType != offer.Kind.Type)
            return false;
        var target = Array.ConvertAll(task.targetData.Split(','), Global.IntParse);
        return offer.Kind.Type == TaskType.LvUpItem
            ? target is [_, var item, var level, ..] && item == offer.Kind.Id && offer.Kind.Level <= level
            : target is [var id, ..] && id == offer.Kind.Id;
    }

    private static float RoomPrice(Room room)
    {
        var (building, kind) = (room.Parent, Tables.RoomConfig[(int)room.id]);
        return room.id == RoomID.BedRoom
            ? Config.GetSuShePrice(
                kind.cost,
                GameDataManager.instance.GetBuiltRoomNumInBuilding(building.id, building.Index, kind.id),
                building.Index
            )
            : kind.cost;
    }

    /// <summary>Taps a thing on the campus, then one control after another on the screen that it opens.</summary>
    private static Action<TestGame> BuyThrough(Component thing, params string[] controls) =>
        game =>
        {
            game.Tap(thing);
            foreach (var control in controls)
                game.Tap(control);
        };
}
