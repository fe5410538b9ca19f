namespace Brim.Manager;

/// <summary>Tells the report server, and the behaviour log, how a rewarded video ended.</summary>
public static class VideoReport
{
    private const int RewardedVideo = 1;
    private const int Earned = 1;

    /// <param name="slot">The slot for the behaviour log, where that is not the report's location.</param>
    public static void Watched(int location, int plf, string codeId, int? slot = null)
    {
        NetworkManager.GetInstance().PostAD(location, RewardedVideo, Earned, errorCode: 0, plf, codeId);
        UserBehavior.instance.AppendWatchAdBehavior(slot ?? location);
    }

    public static void Failed(int location, int opt, int errorCode, int plf, string codeId) =>
        NetworkManager.GetInstance().PostAD(location, RewardedVideo, opt, errorCode, plf, codeId);
}
