namespace Brim.Manager;

/// <summary>An offer that shows a rewarded video. It hears the outcome once, just after the video has gone.</summary>
public interface IRewardAdCallBack
{
    /// <summary>The reward was earned. The ad platform and the position id are for the report.</summary>
    void WatchSuccess(int plf, string codeId);

    /// <summary>The video ended without the reward, or never began. All four values are for the report.</summary>
    void WatchFailed(int opt, int errorCode, int plf, string codeId);
}
