namespace Tervalon.Game;

/// <summary>Base of the two maps. A unit of a map is a unit of the ground, with x to the right and z upwards.</summary>
public abstract class CampusMapBase : UIFEventAutoRelease
{
    private const float UnbuiltOpacity = 0.5f;

    /// <summary>From the campus camera to the ground that it looks at.</summary>
    private static readonly Vector2 CameraReach = new(-120, 120);

    private readonly Dictionary<(BuildingID Id, int Index), Widget> mBuildList = [];

    /// <summary>The ground point at the middle of the map.</summary>
    public required Vector2 mOffsetPos { get; init; }

    /// <summary>Holds a marker with a caption for each building, named by its id and index: "3_0".</summary>
    public required Node mBuildRoot { get; init; }

    /// <summary>The point of the map that the campus camera shows.</summary>
    protected Vector2 ViewedPoint =>
        GameManager.Instance.MainCamera.Node.LocalPosition.Ground + CameraReach - mOffsetPos;

    protected override void OnCreate()
    {
        foreach (var marker in mBuildRoot.Children)
        {
            var numbers = Global.ParseNumbers(marker.Name, '_');
            var (id, index) = ((BuildingID)numbers[0], numbers[1]);
            var name = GameConfigManager.instance.BuildingConfig[id].name;
            marker.FindBelow<Label>()?.Text = TextManager.instance.GetString(name);
            mBuildList[(id, index)] = marker.Get<Widget>();
        }
    }

    protected void DimUnbuilt()
    {
        foreach (var ((id, index), marker) in mBuildList)
            marker.Opacity =
                GameDataManager.instance.GetBuildingData(id, index).isBuilt == 1 ? 1 : UnbuiltOpacity;
    }

    protected void BuildingUnlock(int bId, int bIdx) =>
        mBuildList.GetValueOrDefault(((BuildingID)bId, bIdx))?.Opacity = 1;
}
