namespace Objects;

/// <summary>A line for a speech bubble, drawn from the bubble table.</summary>
/// <param name="Chance">The chance, in percent, that it is said at all.</param>
/// <param name="RoomType">The room type that the line belongs to; negative for a line that fits anywhere.</param>
public readonly record struct Remark(string Text, float Chance, int RoomType)
{
    private const string ItemMark = "@";
    private const string DeedMark = "#";

    /// <summary>A line that blames the room's poorest item if there is one for that, and otherwise a general one.</summary>
    public static Remark? About(DialogBubbleType type, Room? room) =>
        (room is null ? null : Blaming(room, type)) ?? InGeneral(type);

    /// <summary>Puts an item's name, in red, and what should be done about it into a line.</summary>
    public static string Fill(string line, string itemName, bool isBuilt) =>
        line.Contains(ItemMark)
            ? line.Replace(DeedMark, isBuilt ? "升级" : "建造")
                .Replace(ItemMark, $"<color=#ff0000>{itemName}</color>")
            : line;

    private static Remark? Blaming(Room room, DialogBubbleType type)
    {
        var (tables, campus) = (GameConfigManager.instance, GameManager.Instance);
        var roomType = (int)tables.GetRoomType(room.id);
        var row = tables.DialogBubbleConfig.Find(row => row.id == (int)type && row.roomType == roomType);
        if (
            row is null
            || campus.GetRoomMinLevelItem(room, row.propId) is not { } item
            || campus.ItemIsMaxLv(item)
        )
            return null;

        var name = TextManager.instance.GetString(tables.ItemConfig[(int)item.id].name);
        return new(Fill(DrawLine(row), name, isBuilt: item.Lv > 0), row.probit, roomType);
    }

    private static Remark? InGeneral(DialogBubbleType type)
    {
        if (
            GameConfigManager.instance.DialogBubbleConfig.Find(row =>
                row.id == (int)type && row.roomType < 0
            ) is
            { } row
        )
            return new(DrawLine(row), row.probit, row.roomType);
        Log.Error($"ID {type} 在表中没有找到roomType = -1 的值");
        return null;
    }

    private static string DrawLine(DialogBubbleConfig row) =>
        TextManager.instance.GetString(Dice.Pick(row.dialogStrings));
}
