namespace UI.PopUp;

/// <summary>Hears the outcome of a video that was watched for one card box, and reports it.</summary>
public sealed class CardBoxMessage(int adType, Action action, Action error) : IRewardAdCallBack
{
    public void WatchSuccess(int plf, string codeId)
    {
        action();
        VideoReport.Watched(adType, plf, codeId);
    }

    public void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        error();
        VideoReport.Failed(adType, opt, errorCode, plf, codeId);
    }
}
