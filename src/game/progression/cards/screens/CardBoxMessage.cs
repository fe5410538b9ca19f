namespace UI.PopUp;

/// <summary>Hears the outcome of a video that was watched for one card box, and reports it.</summary>
public sealed class CardBoxMessage(int adType, Action action, Action error) : IRewardAdCallBack
{
    private const int RewardedVideo = 1;
    private const int Watched = 1;

    public void WatchSuccess(int plf, string codeId)
    {
        action();
        NetworkManager.GetInstance().PostAD(adType, RewardedVideo, Watched, errorCode: 0, plf, codeId);
        UserBehavior.instance.AppendWatchAdBehavior(adType);
    }

    public void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        error();
        NetworkManager.GetInstance().PostAD(adType, RewardedVideo, opt, errorCode, plf, codeId);
    }
}
