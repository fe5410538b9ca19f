namespace UI.PopUp;

/// <summary>
/// Stations population in a won level, for good. A full garrison earns ten times what an empty one does.
/// </summary>
public sealed class KeepDialog : Component
{
    private const int FullGarrisonBonus = 9;
    private const string SoldiersText = "text_160033";
    private const string HourText = "text_10";

    /// <summary>The garrison that is there already.</summary>
    private int KeepVaule;

    /// <summary>The garrison that the slider has chosen.</summary>
    private int curVaule;

    /// <summary>The conquest income of the chosen garrison.</summary>
    private int ZhengfuMoney;

    /// <summary>The campus's population when the dialog opened.</summary>
    private float Merit;

    public int LvID { get; set; }

    public required Slider slider { get; init; }
    public required Label curGarrisonCount { get; init; }
    public required Label getMoney { get; init; }
    public required Label curRemainNum { get; init; }

    /// <summary>The level's detail, which closes with a confirmation.</summary>
    public required Node OverDlog { get; init; }

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    private Level Record => Campaign.GetLevelState(LvID);

    private int BaseIncome => Campaign.GetGarrison(LvID).GetGarrison;

    public void OnKeepClick()
    {
        GameDataManager.instance.CostPopulation(curVaule - KeepVaule);
        Merit -= curVaule - KeepVaule;
        KeepVaule = curVaule;
        GetRewards(LvID);
        (Record.KeepVaule, Record.ZhengfuMoney) = (KeepVaule, ZhengfuMoney);
        Campaign.SaveData();
        Campaign.DataUpdate();
        OverDlog.Active = false;
        OnCloseClick();
    }

    public void OnCloseClick() => PanelSlideTools.inst.HidePanel(Node, PanelSlideTools.CloseSeconds);

    protected override void OnCreate()
    {
        slider.Maximum = LeveDesignManager.MaxGarrison;
        slider.Changed += Choose;
    }

    protected override void OnActivate()
    {
        Merit = GameDataManager.instance.GetPopulation();
        SlierCtr();
    }

    private void SlierCtr()
    {
        if (Record.ZhengfuMoney == 0)
            Record.ZhengfuMoney = BaseIncome;
        slider.Value = curVaule = KeepVaule = Record.KeepVaule;
        ZhengfuMoney = Record.ZhengfuMoney;
        ShowChoice();
    }

    /// <summary>A garrison can only grow, and only by the population that there is.</summary>
    private void Choose(float value)
    {
        curVaule = Math.Max(KeepVaule, (int)Math.Min(value, Merit + KeepVaule));
        if (curVaule != (int)value)
            slider.Value = curVaule;
        ZhengfuMoney = BaseIncome + curVaule * FullGarrisonBonus * BaseIncome / LeveDesignManager.MaxGarrison;
        ShowChoice();
    }

    private void ShowChoice()
    {
        getMoney.Text = "+" + CampaignTexts.Hourly(ZhengfuMoney);
        curGarrisonCount.Text = Global.StringBuilder(curVaule, CampaignTexts.Of(SoldiersText));
        curRemainNum.Text = Global.StringBuilder(Merit - curVaule + KeepVaule);
    }

    private void GetRewards(int LevelID)
    {
        if (LevelDesign.IsBoss(LevelID))
            LevelDesign.instance.textObjList[LevelDesign.PageOf(LevelID)].Text = Global.StringBuilder(
                ZhengfuMoney,
                "/",
                CampaignTexts.Of(HourText)
            );
    }
}
