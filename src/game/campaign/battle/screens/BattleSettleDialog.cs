namespace UI.PopUp;

/// <summary>
/// The result of a battle or a sweep. Showing it charges the wounded to the population; closing it records the
/// result and pays, once. A video brings the wounded back.
/// </summary>
public sealed partial class BattleSettleDialog : Component, IRewardAdCallBack
{
    private Dictionary<RewardType, int> _awardDict = [];
    private int totalWoundedNum;

    /// <summary>A result has been shown, and not yet closed in any way.</summary>
    private bool _isOpen;

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    private static bool IsSweep => Campaign.CurisLevelAgain;

    private static bool IsWin => IsSweep || BattleManager.Instance.IsWin;

    private static Dictionary<CombatUnitType, int> Wounded => BattleManager.GetInstance()?.Wounded ?? [];

    public void OnShow()
    {
        if (_isOpen)
            return;

        _isOpen = true;
        var music = IsWin ? AudioManager.MusicName.ShengLi : AudioManager.MusicName.ShiBai;
        AudioManager.GetInstance().PlayMusic(music, isFade: false, isLoop: false);
        totalWoundedNum = Wounded.Sum(entry => entry.Value * PopulationOf(entry.Key));
        GameDataManager.instance.CostPopulation(totalWoundedNum);
        _awardDict =
            IsSweep ? Campaign.AgainPassRewards(Campaign.CurLevelId)
            : IsWin ? Campaign.FirstPassRewards(Campaign.CurLevelId)
            : [];

        ShowPanel();
        if (!IsWin)
            GuideManager.GetInstance().TriggerGuideInGame(GuideManager.GuideId.battleFail, force: true);
    }

    /// <summary>Closes the result, by its button or after a video.</summary>
    public void OkCallBack(bool isAd)
    {
        if (!_isOpen)
            return;

        LevelDesign.instance.UpDateLevelMassages(Campaign.CurLevelId, IsWin);
        if (!IsSweep)
            TaskManager.instance.UpdateMissionCompleteTask();
        foreach (var (type, value) in _awardDict)
            Grant(type, value);
        if (isAd && totalWoundedNum > 0)
            GameDataManager.instance.AddPopulation(totalWoundedNum);
        Leave();
    }

    public void ADCallBack() => AdManager.GetInstance().ShowVideo(this);

    public void WatchSuccess(int plf, string codeId)
    {
        OkCallBack(isAd: true);
        NetworkManager
            .GetInstance()
            .PostAD((int)AdType.BattleSettle, type: 1, opt: 1, errorCode: 0, plf, codeId);
        UserBehavior.instance.AppendWatchAdBehavior((int)AdType.BattleSettle);
    }

    public void WatchFailed(int opt, int errorCode, int plf, string codeId) =>
        NetworkManager.GetInstance().PostAD((int)AdType.BattleSettle, type: 1, opt, errorCode, plf, codeId);

    /// <summary>To the heroes (yingxiong).</summary>
    public void OnYinxiongClick() => LeaveFor(UIConst.Popup_HeroWnd);

    /// <summary>To the heroes' talents (tianfu).</summary>
    public void OnTianFuClick() => LeaveFor(UIConst.Popuo_HeroTalent);

    /// <summary>To the troop types (bingzhong).</summary>
    public void OnBinZhongClick() => LeaveFor(UIConst.Popup_TroopsWnd);

    // The wounded are charged already, so the win must not be lost. The clock may have saved before this runs.
    protected override void OnQuit()
    {
        if (!_isOpen)
            return;

        OkCallBack(isAd: false);
        GameDataManager.instance.SaveGame();
    }

    private static int PopulationOf(CombatUnitType type)
    {
        var roster = TroopsDataManager.instance;
        return roster.GetTroopsBattleData((int)type, roster.GetCurTroops((int)type).lv).peonum;
    }

    private static void Grant(RewardType type, int value)
    {
        switch (type)
        {
            case RewardType.money:
                GameDataManager.instance.AddMoney(value);
                break;
            case RewardType.diamond:
                GameDataManager.instance.AddDiamond(value);
                break;
            case RewardType.merit:
                GameDataManager.instance.AddMerit(value);
                break;
            case RewardType.hero:
                HeroDataManager.instance.AddHero(value);
                break;
        }
    }

    private void LeaveFor(string popup)
    {
        Leave();
        EventManager.OnPopUI.BroadCastEvent(popup);
    }

    private void Leave()
    {
        _isOpen = false;
        Node.Get<Popup>().Hide();
        if (!IsSweep)
            BattleManager.Instance.EndBattle();
    }
}
