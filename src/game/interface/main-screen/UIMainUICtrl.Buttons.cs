namespace Tervalon.Game;

// What the buttons do.
public sealed partial class UIMainUICtrl
{
    public void ShowLevelDesign() => OpenOnceTaught(UIConst.Popup_LevelDesign);

    /// <summary>Opens the barracks.</summary>
    public void ShowJunYing() => OpenOnceTaught(UIConst.Popup_TroopsWnd);

    public void ShowHero() => Open(UIConst.Popup_HeroWnd);

    public void ShowMap() => Open(UIConst.Popup_Map);

    public void ShowSchedule() => Open(UIConst.Popup_Schedule);

    public void ShowTask() => Open(UIConst.Popup_Task);

    public void ShowSetting() => Open(UIConst.Popup_Setting);

    /// <summary>Opens the hiring popup.</summary>
    public void ShowZhaoMuWorker() => Open(UIConst.Popup_ZhaoMu);

    /// <summary>Opens the management popup: page 0 to build, 1 for the students, 2 for the accounts.</summary>
    public void ShowGuanLi(int page) => EventManager.OnShowGuanLiUI.BroadCastEvent(page);

    public void ShowCard() => EventManager.OnShowCardUI.BroadCastEvent(0, "");

    public void ShowDoubleIncome() => OpenOffer(UIConst.Popup_DoubleIncome, AdType.DoubleInCome);

    public void ShowOfflineProfit() => Open(UIConst.Popup_OfflineProfit);

    public void ShowNightToDay() => OpenOffer(UIConst.Popup_NightToDay, AdType.SkipNight);

    /// <summary>Opens the offer to take back the dropouts.</summary>
    public void ShowTuiXueAd() => Open(UIConst.Popup_TuiXueAD);

    /// <summary>Opens the developer panel.</summary>
    public void UpAllLevel() => Open(UIConst.Popup_DebugPanel);

    /// <summary>Shows the graduation.</summary>
    public void BiYeCallBack() => LeadTo(PathManager.Instance.Graduation, BiYeBtn);

    /// <summary>Shows the gate, if somebody is dropping out.</summary>
    public void TuiXueCallBack()
    {
        foreach (var person in GameManager.Instance.People(RoleID.XueSheng))
        {
            if (person is not Student { IsRegistered: false, property: { Health: 0 } or { Mood: 0 } })
                continue;
            LeadTo(PathManager.Instance.Gate, TuiXueBtn);
            return;
        }
    }

    private static void Open(string popup) => EventManager.OnPopUI.BroadCastEvent(popup);

    private static void OpenOffer(string popup, AdType slot)
    {
        Open(popup);
        UserBehavior.instance.AppendOpenAdUIBehavior((int)slot);
    }

    /// <summary>The army is closed to a new player until the guide has introduced it.</summary>
    private static void OpenOnceTaught(string popup)
    {
        var completed = GameDataManager.instance.GetData().completeGuideIds;
        if (
            UserBehavior.State == UserBehavior.UserState.Old
            || completed.Contains((int)GuideManager.GuideId.JunYing)
        )
            Open(popup);
        else
            EventManager.OnShowToast.BroadCastEvent(
                UIConst.Popup_Toast,
                TextManager.instance.GetString("text_2455")
            );
    }

    private static void LeadTo(Node place, Node button)
    {
        EventManager.OnCameraFocus.BroadCastEvent(place.Position, CameraCtrl.FocusPos.Center, false);
        button.Active = false;
    }
}
