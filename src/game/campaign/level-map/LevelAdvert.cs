/*
 * Turns a watched video into an early end of the cool-down: the broadcast in OnWatched reaches the
 * map, which resets and stores its timer, while a failed video is logged and handed to the base
 * class.
 */
namespace UI.PopUp;

/// <summary>Offers a video that ends the rest between two battles.</summary>
public sealed class LevelAdvert() : VideoOffer(AdType.LevelAdVet)
{
    public void OnShow() => OnAdLoaded(IsVideoReady);

    public void OnShowReward() => WatchAd();

    public void OnCloseClick() => Popup.Hide();

    public override void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        Log.Info("观看广告失败,不能跳过倒计时");
        base.WatchFailed(opt, errorCode, plf, codeId);
    }

    protected override void OnWatched(int plf, string codeId)
    {
        EventManager.OnCloseGoWarTime.BroadCastEvent();
        Popup.Hide();
        NetworkManager.GetInstance().PostAD(Location, type: 1, opt: 1, errorCode: 0, plf, codeId);
    }
}
