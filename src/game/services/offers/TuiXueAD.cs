namespace UI.PopUp;

/// <summary>The offer to take back the students who are dropping out (TuiXue).</summary>
public sealed class TuiXueAD() : VideoOffer(AdType.TuiXue)
{
    /// <summary>Shows how many students are at stake.</summary>
    public required Label money { get; init; }

    public void OnShow()
    {
        OnAdLoaded(IsVideoReady);
        money.Text = $"-{GameManager.Instance.DropoutStudents.Count}";
    }

    public void OnClose() => Popup.Hide();

    public override void WatchAd()
    {
        if (GuideManager.IsRunning)
            OnClose();
        else
            base.WatchAd();
    }

    public override void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        OnClose();
        base.WatchFailed(opt, errorCode, plf, codeId);
    }

    protected override void OnWatched(int plf, string codeId)
    {
        PlayRewardSound();
        OnClose();
        GameManager.Instance.FuXue();
        VideoReport.Watched(Location, plf, codeId);
    }
}
