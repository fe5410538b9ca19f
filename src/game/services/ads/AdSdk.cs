namespace Brim.Manager;

/// <summary>The ad SDK that the game uses, and its key. Unless the host provides another, the built-in one.</summary>
public sealed class AdSdk
{
    public static IAdSdk Current => Host.Current.Get<AdSdk>().Provider;

    public IAdSdk Provider { get; init; } = new BuiltInAdSdk();

    /// <summary>A secret: it is handed to the provider and never logged.</summary>
    public string ApplicationKey { private get; init; } = "";

    /// <summary>Starts the SDK, and the ad manager with it, so that the first offer finds a video ready.</summary>
    public static void Start()
    {
        AdManager.GetInstance();
        Current.Start(Host.Current.Get<AdSdk>().ApplicationKey, AdUnit.RewardedVideo, AdUnit.OfferWall);
        if (NativeBridgeManager.IsDebug())
            Current.CheckIntegration();
    }
}
