namespace UI.PopUp;

/// <summary>
/// A popup that offers something for a rewarded video. It keeps its button in step with the supply of videos,
/// and takes no click between asking for one and hearing how it ended.
/// </summary>
public abstract class VideoOffer(AdType location) : UIFEventAutoRelease, IRewardAdCallBack
{
    public required Button adBtn { get; init; }

    protected static GameDataManager Store => GameDataManager.instance;

    protected static bool IsVideoReady => AdManager.GetInstance().IsRewardLoaded;

    /// <summary>Where the reports say that the video was shown.</summary>
    protected int Location => (int)location;

    protected Popup Popup => Node.Get<Popup>();

    /// <summary>Whether the offer stands at all, video or no video.</summary>
    protected virtual bool IsOnOffer => true;

    private Widget Shield =>
        field ??= Node.AddChild(new Widget().Named("Shield").Filling().Node).Get<Widget>();

    public void WatchSuccess(int plf, string codeId)
    {
        Shield.Catches = false;
        OnWatched(plf, codeId);
    }

    public virtual void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        Shield.Catches = false;
        VideoReport.Failed(Location, opt, errorCode, plf, codeId);
    }

    public virtual void WatchAd()
    {
        Shield.Catches = true;
        AdManager.GetInstance().ShowVideo(this);
    }

    public void OnAdLoaded(bool isLoad) => adBtn.Interactable = isLoad && IsOnOffer;

    protected static string Text(string key) => TextManager.instance.GetString(key);

    protected static void Fly(EffectManager.ParticleName reward, Action onArrival) =>
        EffectManager.GetInstance().PlayParticle(reward, delayAction: onArrival);

    protected static void FlyMoney(float amount) =>
        Fly(EffectManager.ParticleName.UIMoney, () => Store.AddMoney(amount));

    /// <summary>Grants the reward and reports it.</summary>
    protected abstract void OnWatched(int plf, string codeId);

    protected void PlayRewardSound() =>
        AudioManager.GetInstance().PlaySound(AudioManager.SoundName.LingQuJiangLi, adBtn.Node);

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnAdLoaded.Subscribe(OnAdLoaded));
        adBtn.Interactable = false;
    }
}
