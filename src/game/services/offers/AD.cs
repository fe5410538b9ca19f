namespace UI.PopUp;

/// <summary>The offer of money or soldiers for a video, with a page for each of the four ad buttons.</summary>
public sealed class AD() : VideoOffer(AdType.AD), NetworkManager.IDataListener
{
    private const int SoldiersPerTrainingLevel = 5;
    private const int BedsPerSoldier = 4;
    private const int FewestSoldiers = 8;

    private int _page;
    private float factor = 1;
    private float awardValue;

    public required Label titleText { get; init; }
    public required Label desText { get; init; }
    public required Image IconImg { get; init; }
    public required Node MoneyImgGo { get; init; }
    public required Node SoldierImgGo { get; init; }
    public required Label awardText { get; init; }
    public required Label tipText { get; init; }
    public required Label watchAdText { get; init; }

    /// <summary>The pages, in the order of <see cref="AdsManager.GetAdsBtnIndex"/>.</summary>
    public required IReadOnlyList<AdDomain> Domains { get; init; }

    private AdType adsType => Domains[_page].adsType;

    private int Slot => (int)adsType;

    private bool IsForSoldiers => adsType == AdType.AddSoldier;

    public void SetPage(int page, float incomeFactor) => (_page, factor) = (page, incomeFactor);

    public void OnShow()
    {
        if (_page >= Domains.Count)
            return;

        var domain = Domains[_page];
        adBtn.Interactable = IsVideoReady || GuideManager.IsRunning;
        titleText.Text = Text(domain.title);
        IconImg.Load(domain.sp);
        if (domain.adDescList is [])
            return;

        var curDesc = Dice.Pick(domain.adDescList);
        (tipText.Text, desText.Text, watchAdText.Text) = (
            Text(curDesc.tip),
            Text(curDesc.desc),
            Text(curDesc.watchAdDesc)
        );
        (MoneyImgGo.Active, SoldierImgGo.Active) = (!IsForSoldiers, IsForSoldiers);
        if (IsForSoldiers)
            OfferSoldiers();
        else
            OfferMoney();
    }

    public void getData(float value)
    {
        awardValue = value;
        awardText.Text = $"+{Global.serializeNumber(value)}";
    }

    public void failure(float value) => getData(value);

    /// <summary>During the tutorial the money is simply given.</summary>
    public override void WatchAd()
    {
        if (GuideManager.IsRunning)
        {
            FlyMoney(awardValue);
            OnClose();
            return;
        }

        base.WatchAd();
        if (!IsForSoldiers)
            CountView();
    }

    public void RefuseBtn()
    {
        AdsManager.SaveRefuseCount(Slot);
        OnClose();
        UserBehavior.instance.AppendCloseAdUIBehavior(Slot);
    }

    public void OnClose()
    {
        Popup.Hide();
        EventManager.OnAdsClose.BroadCastEvent(adsType);
        Config.isFirstLogin = false;
    }

    /// <summary>
    /// Pays the page's reward. Every page reports the video, so that the soldier page's successes are counted
    /// beside its failures.
    /// </summary>
    protected override void OnWatched(int plf, string codeId)
    {
        if (IsForSoldiers)
            Spawner.Instance.CreateBus(Spawner.BusType.SoldierBus, (int)awardValue);
        else
        {
            PlayRewardSound();
            FlyMoney(awardValue);
        }
        VideoReport.Watched(Location, plf, codeId, Slot);
        OnClose();
    }

    private void OfferSoldiers()
    {
        var beds = GameManager.Instance.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng);
        var byTraining = Store.GetMapData().soldierTrainingLv * SoldiersPerTrainingLevel;
        var usual = Math.Max(FewestSoldiers, Math.Max(byTraining, beds / BedsPerSoldier));
        getData(MathF.Floor(Dice.Range(0.9f, 1.2f) * usual + Dice.Range(2, 6)));
    }

    private void OfferMoney()
    {
        var isFirst = Config.isFirstLogin;
        var cards = CardSystem.GetInCome(CardSystem.CardInComeType.AD, Slot);
        NetworkManager
            .GetInstance()
            .PostGetGameData(Slot, Store.GetAdIncome(isFirst) * cards * (isFirst ? 1 : factor), this);
        if (adsType == AdType.LackMoney)
            TimeManager.GetInstance().LackMoneyTimer = CountView();
    }

    /// <summary>Counts a view of the page's slot, and gives the cool-down that follows from it.</summary>
    private float CountView() =>
        AdsManager.GetLocalAdCd(Slot, NativeBridgeManager.GetAdParam(Slot), isInit: false);

    /// <summary>One page: its slot, the key of its title, the path of its picture, and what it may say.</summary>
    public sealed record AdDomain(AdType adsType, string title, string sp, IReadOnlyList<AdDesc> adDescList);

    /// <summary>One way of putting an offer, as text keys.</summary>
    public sealed record AdDesc(string tip, string desc, string watchAdDesc);
}
