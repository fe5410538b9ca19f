namespace SovaGame;

/// <summary>Hears the maker SDK's notices about rewarded videos. The names are those of its Java interface.</summary>
public interface IRewardListener
{
    void onRewardedVideoAdLoaded();
    void onRewardedVideoAdFailed(string code, string message);
    void onRewardedVideoAdPlayStart();
    void onRewardedVideoAdPlayEnd();
    void onRewardedVideoAdPlayFailed();
    void onRewardedVideoAdClosed();
    void onRewardedVideoAdPlayClicked();
    void onReward();
}
