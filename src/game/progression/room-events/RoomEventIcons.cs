namespace Managers;

/// <summary>
/// Once a minute, while it runs, puts up an icon down the left of the main screen for one of the built rooms
/// that can hold an event of their own; four at most, one to a room.
/// </summary>
public sealed class SpecialManager : MonoSingletonAuto<SpecialManager>
{
    private const int MostIcons = 4;
    private const int SecondsBetweenIcons = 60;
    private const string RoomPicture = "Room";

    private readonly List<int> BuildSpecialRoomID = [];
    private int curTime = SecondsBetweenIcons;
    private float nextTime = 1;
    private bool isCding;

    /// <summary>The icon of a room's event, named by the room's id when it is put up.</summary>
    public required Template EnvetTemplate { get; init; }

    /// <summary>The rooms that can hold an event.</summary>
    public required IReadOnlyList<Room> SpecialRoom { get; init; }

    /// <summary>The column down the left of the main screen where the icons stand.</summary>
    public Node? EventContent => field ??= Canvas.Master?.Node.Find($"{UIConst.UIMain}/LeftCenter");

    public bool IsCounting => isCding;

    /// <summary>Lists the built rooms that have no icon yet, and counts down to the next while one may come.</summary>
    public void SelectRoom()
    {
        BuildSpecialRoomID.Clear();
        foreach (var room in SpecialRoom)
        {
            Log.Debug($"特殊房间{(int)room.id}:{(room.IsBuilt ? "已建造" : "未建造")}");
            if (room.IsBuilt)
                BuildSpecialRoomID.Add((int)room.id);
        }

        var icons = EventContent?.Children ?? [];
        BuildSpecialRoomID.RemoveAll(id => icons.Any(icon => icon.Name == $"{id}"));
        isCding = BuildSpecialRoomID.Count > 0 && icons.Count < MostIcons;
    }

    /// <summary>Puts up the icon of one of the listed rooms, drawn at random, with the room's picture.</summary>
    public void RandRomSpecial()
    {
        if (EventContent is not { } column || BuildSpecialRoomID is [])
            return;
        var id = Dice.Pick(BuildSpecialRoomID);
        Log.Info($"特殊房间事件:{id}");
        var icon = EnvetTemplate.Spawn(column);
        icon.Name = $"{id}";
        var room = SpecialRoom.First(room => (int)room.id == id);
        icon.Find(RoomPicture)?.Get<Image>().Load($"Image/BuildingBigIcon/{(int)room.Parent.id}_{id}");
    }

    protected override void OnFrame()
    {
        if (!isCding)
            return;
        for (nextTime -= Clock.Delta; nextTime <= 0; nextTime++)
            curTime--;
        if (curTime > 0)
            return;

        (curTime, isCding) = (SecondsBetweenIcons, false);
        RandRomSpecial();
        SelectRoom();
    }
}
