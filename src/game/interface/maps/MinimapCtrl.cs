namespace Tervalon.Game;

/// <summary>The small map on the main screen, which keeps what the camera shows at its middle.</summary>
public sealed class MinimapCtrl : CampusMapBase
{
    private Widget mapImage => field ??= Node.Child("Image").Get<Widget>();

    public void OnMapClick() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_MapPanel);

    protected override void OnCreate()
    {
        base.OnCreate();
        AutoRelease(EventManager.OnBuildingUnlock.Subscribe(BuildingUnlock));
        DimUnbuilt();
    }

    /// <summary>Follows the campus camera; stands still while the campus is away, during a change of scene.</summary>
    protected override void OnLateFrame()
    {
        if (GameManager.HasInstance())
            mapImage.Offset = -ViewedPoint;
    }
}
