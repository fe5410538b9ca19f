namespace Tervalon.Platform;

/// <summary>Hears an ad SDK's notices about rewarded videos.</summary>
public interface IRewardedVideoListener
{
    void OnAvailabilityChanged(bool isAvailable);

    void OnVideoOpened();

    void OnVideoStarted();

    void OnVideoEnded();

    void OnRewarded(string rewardName, int amount);

    void OnVideoClosed();

    void OnShowFailed(string error);

    void OnVideoClicked();
}
