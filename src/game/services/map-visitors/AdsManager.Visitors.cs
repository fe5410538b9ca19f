namespace Brim.Manager;

/// <summary>
/// Owns the visitors who bring the main screen's ad offers onto the map: the school master, the car and the
/// helicopter. Each comes when its slot's cool-down is over and leaves when its offer closes.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string HolderName = "adsVehicleContent";
    public const string CarPath = "AdsObjs/Cars/VCAR1";
    public const string HelicopterPath = "AdsObjs/Helicopters/直升机";
    public const string SchoolMasterPath = "AdsObjs/SchoolMasters/XiaoZhang";

    private AdsHelicopter? _adsHelicopter;
    private AdsSchoolMaster? _adsSchoolMaster;
    private AdsCar? _adsCar;

    /// <summary>The holder of the visitors, which outlasts the scenes.</summary>
    public Node? adsVehicleContent { get; private set; }

    public AdsCar? adsCar => _adsCar;

    public AdsSchoolMaster? adsSchoolMaster => _adsSchoolMaster;

    public AdsHelicopter? adsHelicopter => _adsHelicopter;

    private IEnumerable<AdsBehaviourBase> Visitors =>
        new AdsBehaviourBase?[] { _adsSchoolMaster, _adsCar, _adsHelicopter }.OfType<AdsBehaviourBase>();

    public void Init()
    {
        adsVehicleContent ??= Scenes.Find(HolderName);
        if (adsVehicleContent is null)
        {
            adsVehicleContent = new Node(HolderName);
            Scenes.Lasting.Root.AddChild(adsVehicleContent);
        }
    }

    /// <summary>Brings the three visitors onto the map and starts their cycles.</summary>
    public void InitVisitors()
    {
        Init();
        _adsSchoolMaster = LoadTemplate<AdsSchoolMaster>(SchoolMasterPath);
        _adsCar = LoadTemplate<AdsCar>(CarPath);
        _adsHelicopter = LoadTemplate<AdsHelicopter>(HelicopterPath);
        foreach (var visitor in Visitors)
            visitor.Init(adsVehicleContent!);
    }

    public void ResetPosition()
    {
        _adsCar?.ResetPosition();
        _adsSchoolMaster?.ResetPosition();
    }

    /// <summary>Sends in the visitor of a slot at once.</summary>
    public void PlayAd(AdType type) => VisitorOf(type)?.PlayIn();

    /// <summary>The offer of a slot has closed: its visitor leaves.</summary>
    public void OnAdsClose(AdType type)
    {
        switch (type)
        {
            case AdType.Right_AD_Money_1:
                SchoolMasterLeave();
                break;
            case AdType.Right_AD_Money_2:
                CarLeave();
                break;
            case var _ when type == _adsHelicopter?.behaviourType:
                HelicopterLeave();
                break;
        }
    }

    public void CarLeave() => _adsCar?.PlayOut();

    public void SchoolMasterLeave() => _adsSchoolMaster?.PlayOut();

    public void HelicopterLeave() => _adsHelicopter?.PlayOut();

    /// <summary>Makes a visitor from its template, and gives the component on the template's first child.</summary>
    public static T LoadTemplate<T>(string path)
        where T : Component => Resources.Require<Template>(path).Spawn().Children[0].Get<T>();

    protected override void OnFirstFrame() => Run(AdManager.BringFirstOffer());

    private AdsBehaviourBase? VisitorOf(AdType type) =>
        type switch
        {
            AdType.Right_AD_Money_1 => _adsSchoolMaster,
            AdType.Right_AD_Money_2 => _adsCar,
            _ => null,
        };
}
