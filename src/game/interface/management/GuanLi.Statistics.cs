namespace UI.PopUp;

// The head of the statistics (tong ji) page: the accounts of one game hour.
public sealed partial class GuanLi
{
    private const int StatisticsPage = 2;
    private const int HoursPerDay = 24;

    public required TongJiDomain tongJiPageStr { get; init; }
    public required TongJiComponent tongJiPageComponent { get; init; }

    private void PrepareStatistics()
    {
        var (labels, keys) = (tongJiPageComponent, tongJiPageStr);
        labels.sheShi.Say(keys.sheShi);
        labels.suShe.Say(keys.suShe);
        labels.jiaoYu.Say(keys.jiaoYu);
        labels.gongZi.Say(keys.gongZi);
        labels.fuMeiXiaoShi.Say(keys.meiXiaoShi);
        labels.zhengMeiXiaoShi.Say(keys.meiXiaoShi);
        labels.shouRuTitle.Say(keys.shouRuTitle);
        labels.suSheTitle.Say(keys.suSheTitle);
        labels.kaiZhiTitle.Say(keys.kaiZhiTitle);
    }

    /// <summary>Draws the report (bao biao).</summary>
    private void updateBaoBiao()
    {
        var income = TimeManager
            .GetInstance()
            .GetSumEarn(out var facilities, out var dormitories, out var fund);
        var wages = Store.GetSumCost();
        var estimate = facilities / HoursPerDay * Store.GetMapData().students.Count;
        var report = TopContents[StatisticsPage].Child("tongji_bg");
        var details = report.Child("PerHourBg/perHour_detail_group");
        details.LabelAt("susheBg/detail_2/money/Text").Text = Hourly(dormitories);
        details.LabelAt("fundBg/detail_3/money/Text").Text = Hourly(fund);
        details.LabelAt("gongziBg/cost_text_group/Text").Text = "-" + Global.serializeNumber(wages);
        report.LabelAt("EstimateBg/sheshiBg/detail_1/money/Text").Text = Hourly(estimate);

        var net = income - wages;
        var (profit, loss) = (report.Child("PerHourBg/zhengshouyi"), report.Child("PerHourBg/fushouyi"));
        (profit.Active, loss.Active) = (net >= 0, net < 0);
        (net >= 0 ? profit : loss).LabelAt("money/Text").Text = Global.serializeNumber(net);

        static string Hourly(float amount) =>
            Global.serializeNumber(amount) + TextManager.instance.GetString("text_25");
    }

    /// <summary>
    /// The text keys of "facilities", "dormitories", "student fund", "wages" and "per hour", and of the tabs of
    /// facility income, dormitory income and expenses.
    /// </summary>
    public sealed record TongJiDomain(
        string sheShi,
        string suShe,
        string jiaoYu,
        string gongZi,
        string meiXiaoShi,
        string shouRuTitle,
        string suSheTitle,
        string kaiZhiTitle
    );

    /// <summary>
    /// The labels of those texts; "per hour" stands on both the loss (fu) and the profit (zheng).
    /// </summary>
    public sealed record TongJiComponent(
        Label sheShi,
        Label suShe,
        Label jiaoYu,
        Label gongZi,
        Label fuMeiXiaoShi,
        Label zhengMeiXiaoShi,
        Label shouRuTitle,
        Label suSheTitle,
        Label kaiZhiTitle
    );
}
