using PropertyProgressDomain = Tervalon.Game.PropertyProgressParameter.PropertyProgressDomain;

namespace Objects;

/// <summary>What students and soldiers share: they ride on items, vanish into them, and show their progress.</summary>
public abstract class Trainee : Role
{
    private const string BodyMeshPrefix = "Npc";

    private Item? _followItem;

    /// <summary>The meshes that make up the body, as against what it carries.</summary>
    protected IEnumerable<MeshView> BodyMeshes =>
        targetModel
            .AllBelow<MeshView>()
            .Where(view => view.Node.Name.StartsWith(BodyMeshPrefix, StringComparison.Ordinal));

    /// <summary>Moves with the target item's model from now on.</summary>
    public void StartIn() => _followItem = Campus.GetItem(TargetUid);

    public void EndIn() => _followItem = null;

    public void HideModel() => targetModel.Active = false;

    public void ShowModel() => targetModel.Active = true;

    /// <summary>Shows a circle that fills over some seconds; 0 stands for the use time of the target item.</summary>
    public void ShowMyCircleUI(float checkTime)
    {
        var circle = ObjectUIPanel.GetObjUIParameter<CircleProgressParameter>();
        circle.Init(OrUseTime(checkTime));
        EventManager.OnShowObjUI.BroadCastEvent(Node, circle);
    }

    /// <summary>Shows growing bars, or the circle when there is nothing to gain.</summary>
    protected void ShowBars(List<PropertyProgressDomain> domains, float checkTime)
    {
        if (domains.Count == 0)
        {
            ShowMyCircleUI(checkTime);
            return;
        }
        var bars = ObjectUIPanel.GetObjUIParameter<PropertyProgressParameter>();
        bars.Init(domains, OrUseTime(checkTime));
        EventManager.OnShowObjUI.BroadCastEvent(Node, bars);
    }

    protected override void OnLateFrame()
    {
        if (_followItem?.followTrans is { } seat)
            (Node.Position, Node.Rotation) = (seat.Position, seat.Rotation);
    }

    private float OrUseTime(float checkTime) =>
        checkTime == 0 ? GameConfigManager.instance.GetItemCheckTime(TargetUid) : checkTime;
}
