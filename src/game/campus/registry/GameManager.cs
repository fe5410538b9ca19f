namespace Brim.Manager;

/// <summary>
/// The campus manager. It knows every building, room, item and person of the campus, answers the people's
/// questions about them, and steps everybody once a frame.
/// </summary>
public sealed partial class GameManager : MonoSingletonAuto<GameManager>
{
    public const string RootName = "Environment";

    private static readonly HostLocal<bool> Ready = new();

    public static bool IsInit
    {
        get => Ready.Value;
        internal set => Ready.Value = value;
    }

    /// <summary>
    /// The node under which the campus lies; found by its name when the scene does not set it.
    /// </summary>
    public Node? root { get; set; }

    public required Camera MainCamera { get; init; }

    /// <summary>While a battle runs, the clock, the earnings and the people stand still.</summary>
    public bool IsBattle { get; set; }

    protected override void Init()
    {
        root ??= Scenes.Find(RootName);
        if (root is null)
            Log.Error("没有找到建筑根节点");
        else
            InitList(root);

        EventManager.OnBuildingUnlock.AddEventHandler(BuildingUnlock);
        Run(InitCanvas());
        Run(GameHeart());
        Run(FirstOpenSevenLoginUI());
    }

    /// <summary>Unlocks the troop type that trains in a newly bought building, if there is one.</summary>
    private static void BuildingUnlock(int bId, int bIdx)
    {
        foreach (var troop in GameConfigManager.instance.TroopsConfigDic.Values)
        {
            if (troop.unlockbuilding != bId)
                continue;
            TroopsDataManager.instance.BuildingUnlock(troop.id);
            return;
        }
    }
}
