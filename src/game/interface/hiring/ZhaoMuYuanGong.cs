/*
 * Fills the hiring popup with one row for each role that needs recruiting and shows totals over
 * the rows. OnShow adds missing rows, binds them to roles and then draws the totals. Rows call
 * UpdateUI back after a hire or dismissal, while a change of money redraws the rows.
 */
namespace UI.PopUp;

/// <summary>The popup in which staff (yuan gong) are recruited (zhao mu): one row to each kind.</summary>
public sealed class ZhaoMuYuanGong : UIFEventAutoRelease
{
    /// <summary>
    /// Kept from one showing to the next, and only ever added to.
    /// </summary>
    private readonly List<ZhaoMuItem> _items = [];

    /// <summary>The text keys of the captions "staff" and "expenses".</summary>
    public required string yuanGongStr { get; init; }
    public required string zhiChuStr { get; init; }

    public required Label yuanGongText { get; init; }
    public required Label zhiChuText { get; init; }
    public required Label SumWorkersText { get; init; }
    public required Label SumCostText { get; init; }
    public required Node ItemContent { get; init; }
    public required Template ItemTemplate { get; init; }

    private Popup Popup => Node.Get<Popup>();

    public void OnShow()
    {
        var roles = GameConfigManager.instance.RoleConfig.Values.Where(role => role.isNeedZhaoMu).ToList();
        // Spawns only what is missing: with 3 rows and 5 roles, two more.
        while (_items.Count < roles.Count)
            _items.Add(ItemTemplate.Spawn(ItemContent).Get<ZhaoMuItem>());
        foreach (var (item, role) in _items.Zip(roles))
            item.Init(role, this);
        // Comes after the loop, because the sums need the figures that each Init has just
        // refreshed.
        UpdateUI();
    }

    /// <summary>Draws the totals.</summary>
    public void UpdateUI()
    {
        // Adds up what the rows last stored instead of asking the game data again, so rows must be
        // current before this runs.
        var wages = WidgetFilling.OneDecimal(_items.Sum(item => item.SumCost));
        SumWorkersText.Text = $"{_items.Sum(item => item.CurWorker)} / {_items.Sum(item => item.SumWorker)}";
        SumCostText.Text = $"<color=#F62E2E>{wages}</color> / H";
    }

    public void Close() => Popup.Hide();

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnMoneyChanged.Subscribe(OnMoneyChanged));
        yuanGongText.Say(yuanGongStr);
        zhiChuText.Say(zhiChuStr);
    }

    private void OnMoneyChanged()
    {
        // Money decides whether a row's hire button can be pressed. A hidden popup can skip this,
        // since OnShow redraws everything.
        if (Popup.IsVisible)
            _items.ForEach(static item => item.UpdateUI());
    }
}
