namespace Brim.Data;

/// <summary>The daily timetable of one map.</summary>
public sealed class MapSchedule
{
    public int id;
    public List<ActivitySchedule> schedule = [];
}
