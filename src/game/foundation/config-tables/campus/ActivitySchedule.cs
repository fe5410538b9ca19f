namespace Brim.Data;

/// <summary>When the rooms of one activity are open. A window reads "22~6", in whole game hours.</summary>
public sealed class ActivitySchedule
{
    public int id;
    public string name = "";
    public string des = "";
    public int[] impactRoomTypes = [];

    /// <summary>The window in which the doors are open and the staff at work.</summary>
    public string openCLoseTime = "";

    /// <summary>The windows in which students are served.</summary>
    public string[] businessTime = [];
}
