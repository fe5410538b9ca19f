/*
 * Holds the campus's fixed places as nodes, whose positions serve, for example, the announcements
 * of StartGraduation and StartDropout. ByBarracks turns the two point lists into dictionaries on
 * first read, and the properties keep the result, so later changes to a list do not show.
 */
namespace Brim.Manager;

// The named places of the campus, all set by the scene.
public sealed partial class PathManager
{
    [InspectorShow("Gate")]
    public required Node Gate { get; init; }

    [InspectorShow("Where students leave the campus")]
    public required Node LeavePoint { get; init; }

    [InspectorShow("Where staff come and go")]
    public required Node WorkerPoint { get; init; }

    [InspectorShow("Where buses appear")]
    public required Node BusSpawnerPoint { get; init; }

    [InspectorShow("Bus stop")]
    public required Node BusGetOffPoint { get; init; }

    [InspectorShow("Where buses vanish")]
    public required Node BusEndPoint { get; init; }

    [InspectorShow("Graduation place")]
    public required Node Graduation { get; init; }

    [InspectorShow("Graduation fireworks")]
    public required Node LiHua { get; init; }

    [InspectorShow("Where the instructor speaks")]
    public required Node JiaoGuanPoint { get; init; }

    [InspectorShow("Gathering points of the army, navy and air force")]
    public required List<Node> StudentPoints { get; init; }

    [InspectorShow("Command posts of the army, navy and air force")]
    public required List<Node> ZhiHuiSuoPoints { get; init; }

    /// <summary>The gathering point of each barracks (jun ying).</summary>
    public Dictionary<JunYingID, Node> StudentJunYingPointDict => field ??= ByBarracks(StudentPoints);

    /// <summary>The command post (zhi hui suo) of each barracks.</summary>
    public Dictionary<JunYingID, Node> ZhiHuiSuoPointDict => field ??= ByBarracks(ZhiHuiSuoPoints);

    /// <summary>
    /// The key comes from list position alone: entry 0 gets Lu, entry 1 the next enum value.
    /// Reordering a list in the scene therefore hands its points to other barracks, and with no
    /// command posts StartGraduation's lookup of Lu throws.
    /// </summary>
    private static Dictionary<JunYingID, Node> ByBarracks(List<Node> points) =>
        points.Index().ToDictionary(entry => JunYingID.Lu + entry.Index, entry => entry.Item);
}
