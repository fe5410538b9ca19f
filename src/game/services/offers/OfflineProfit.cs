namespace UI.PopUp;

/// <summary>Pays what the campus earned while the player was away, or twice that for a video.</summary>
public sealed class OfflineProfit() : VideoOffer(AdType.OffLineAward), NetworkManager.IDataListener
{
    private const float SecondsPerHour = 3600;

    private float _offlineIncome;
    private bool _isOwed;

    /// <summary>Says how long the player was away.</summary>
    public required Label offlineTip { get; init; }

    public required Label offlineTipText { get; init; }
    public required Label offlineProfitText { get; init; }
    public required Label doubleEarnText { get; init; }
    public required Label maxTimeTipText { get; init; }

    /// <summary>The bonus line: what raises the earnings, its picture, its name and how much it adds.</summary>
    public required Label tribleBtnCountText { get; init; }

    public required Image addIcon { get; init; }
    public required Label addIconDesc { get; init; }
    public required Label addIconCount { get; init; }

    public required OfflineProfitDomain offlineProfitDomain { get; init; }

    /// <summary>On a new day by the server's date, opens the login reward.</summary>
    public static void ShowSevenDayLogin()
    {
        var save = Store.GetData();
        if (!TimeUtil.HasServerTime || TimeUtil.IsServerDate(save.lastLoginDate))
            return;

        save.lastLoginDate = TimeUtil.ServerDate;
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_SevenLogin);
        Store.SaveGame();
    }

    public void Show()
    {
        OnAdLoaded(IsVideoReady);
        if (TimeManager.HasInstance())
            UpdateDomain(offlineProfitDomain);
    }

    public void getData(float value)
    {
        _offlineIncome = value;
        offlineProfitText.Text = $"+{Global.serializeNumber(value)}";
        doubleEarnText.Text = $"+{Global.serializeNumber(value * 2)}";
    }

    public void failure(float value) => getData(value);

    public void OnClose()
    {
        Popup.Hide();
        if (!_isOwed)
            return;

        _isOwed = false;
        var amount = _offlineIncome;
        AudioManager.GetInstance().PlaySound(AudioManager.SoundName.LingQuJiangLi, doubleEarnText.Node);
        Fly(
            EffectManager.ParticleName.UIMoney,
            () =>
            {
                Store.AddMoney(amount);
                ShowSevenDayLogin();
            }
        );
    }

    protected override void OnFirstFrame() => Config.isFirstLogin = true;

    protected override void OnWatched(int plf, string codeId)
    {
        _offlineIncome *= 2;
        OnClose();
        VideoReport.Watched(Location, plf, codeId);
    }

    private void UpdateDomain(OfflineProfitDomain domain)
    {
        var away = TimeManager
            .GetInstance()
            .GetOfflineTimeToInt(TimeManager.TimeType.Second, doubleIncomeUse: false);
        var cap = Config.MAX_OFFLINETIME + CardSystem.GetAddOffLineTime();
        var hours = cap / SecondsPerHour;
        offlineTip.Text =
            away > cap
                ? Global.FormatTextFromTextID("text_26", TimeUtil.TimeFormat(away), MathF.Round(hours, 2))
                : Global.FormatTextFromTextID("text_27", TimeUtil.TimeFormat(away));
        offlineTipText.Text = Text("text_28");
        tribleBtnCountText.Text = Text(domain.tribleProfit);
        addIcon.Load(domain.icon);
        addIconDesc.Text = Text(domain.iconDesc);
        addIconCount.Text = domain.iconAdd;
        maxTimeTipText.Text = Global.FormatTextFromTextID("text_29", MathF.Round(hours, 1));
        NetworkManager
            .GetInstance()
            .PostGetGameData(Location, Store.GetOfflineIncome(Math.Min(away, cap)), this);
        _isOwed = true;
    }

    /// <summary>
    /// The bonus line: the keys of its lead and of its name, the path of its picture, and a figure that reads the
    /// same in every language.
    /// </summary>
    public sealed record OfflineProfitDomain(
        string tribleProfit,
        string iconDesc,
        string icon,
        string iconAdd
    );
}
