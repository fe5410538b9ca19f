namespace Tervalon.Platform;

/// <summary>A provider of rewarded videos. Its notices reach the listeners on the host's thread.</summary>
public interface IAdSdk
{
    void Start(string applicationKey, params AdUnit[] units);

    /// <summary>Logs whether the SDK has been set up properly.</summary>
    void CheckIntegration();

    void Subscribe(IRewardedVideoListener listener);

    void ShowRewardedVideo();
}

/// <summary>The kinds of advertisement that an SDK can be started for.</summary>
public enum AdUnit
{
    RewardedVideo,
    OfferWall,
}
