namespace Tervalon.Game;

/// <summary>The maker's own ad SDK, which lives in the host app. The game does not start it.</summary>
public sealed partial class SovaAdManager
{
    public const string AdManagerClass = "com.sovaplay.AdManager";
    public const string SdkClass = "com.sovaplay.SovaGameSDK";
    public const string PlayerClass = "com.brimsoft.Player";

    private static readonly HostLocal<SovaAdManager?> Shared = new();
    private static readonly HostLocal<IJavaObject?> Activity = new();

    private readonly IJavaObject? _sdkObject;

    private SovaAdManager() => _sdkObject = (IJavaObject?)Constructed(AdManagerClass)?.Call("getInstance");

    public static SovaAdManager GetInstance() => Shared.Value ??= new SovaAdManager();

    public static void SetDebug(bool debug) => Constructed(SdkClass)?.Call("setDebug", debug);

    public static IJavaObject? GetActivity() =>
        Activity.Value ??= (IJavaObject?)JavaBridge.Current.FindClass(PlayerClass)?.Read("currentActivity");

    public void LoadRewardAd(IRewardListener listener) =>
        _sdkObject?.Call("loadRewardAd", GetActivity(), new RewardedVideoAdCallback(listener));

    public void ShowRewardAd(string position) => _sdkObject?.Call("showRewardAd", position);

    public bool IsRewardReady() => _sdkObject?.Call("isRewardReady") is true;

    public void LoadInterAd(IInterListener listener) =>
        _sdkObject?.Call("loadInterAd", GetActivity(), new InterAdCallback(listener));

    public bool IsInterReady() => _sdkObject?.Call("isInterReady") is true;

    public void ShowInterAd() => _sdkObject?.Call("showInterAd");

    /// <summary>A class of the SDK, after an object of it has been made; null where the app lacks the SDK.</summary>
    private static IJavaObject? Constructed(string className)
    {
        var javaClass = JavaBridge.Current.FindClass(className);
        javaClass?.Call(IJavaObject.Constructor);
        return javaClass;
    }
}
