/*
 * Draws one role's row in the hiring popup and turns its buttons into hire and dismiss events.
 * Init binds the row to a role and must run before the buttons are used; UpdateUI then reads
 * workers, places, wages and money from the game data. The popup adds up the figures that the row
 * keeps, so after a hire or dismissal the row redraws itself first and the popup second.
 */
using static Tervalon.Game.WidgetFilling;

namespace UI.PopUp;

/// <summary>One kind of staff in the hiring popup, with its buttons to hire and to dismiss.</summary>
public sealed class ZhaoMuItem : Component
{
    private RoleConfig Config = new();
    private ZhaoMuYuanGong? ParentPop;

    /// <summary>The text key of the caption "total".</summary>
    public required string zongJiStr { get; init; }

    public required Label zongJiText { get; init; }
    public required Image Icon { get; init; }
    public required Label Name { get; init; }
    public required Label Des { get; init; }
    public required Button GuYongBtn { get; init; }
    public required Button JieGuBtn { get; init; }
    public required Label sumCountText { get; init; }
    public required Label oneCostText { get; init; }
    public required Label sumCostText { get; init; }

    /// <summary>
    /// Set by UpdateUI together with SumWorker and SumCost, for the popup to add up. All three
    /// start at zero and stay as they were when UpdateUI returns early.
    /// </summary>
    public int CurWorker { get; private set; }

    /// <summary>The work places.</summary>
    public int SumWorker { get; private set; }

    /// <summary>The hourly wages of them all.</summary>
    public float SumCost { get; private set; }

    private static GameDataManager Store => GameDataManager.instance;

    /// <summary>
    /// Can be called again on the same row with another role. The role is stored first because
    /// UpdateUI reads it.
    /// </summary>
    public void Init(RoleConfig config, ZhaoMuYuanGong parentPop)
    {
        (Config, ParentPop) = (config, parentPop);
        Icon.Load($"Image/RoleIcon/{config.id}");
        Name.Say(config.name);
        Des.Say(config.des);
        zongJiText.Say(zongJiStr);
        JieGuBtn.Caption.Say("text_31");
        GuYongBtn.Caption.Text = OneDecimal(config.guYongCost);
        // Costs are stored as positive numbers and shown as negative ones: an hourCost of 5 is
        // drawn as minus 5.
        oneCostText.Text = OneDecimal(-config.hourCost);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var buildings = Store.GetBuildingsData(Config.targetBuildIds);
        // Without any target building the row hides and stops here. This also guarantees
        // WorkplaceName a list that is not empty.
        Node.Active = buildings.Count > 0;
        if (!Node.Active)
            return;

        Store.GetBuildingAboutWorkers(Config, out var built, out var workers, out var places, out var wages);
        (CurWorker, SumWorker, SumCost) = (workers, places, wages);
        // While nothing is built, the button names the workplace instead, and the price beside it
        // is hidden.
        GuYongBtn.Node.LabelAt("Content/WordText").Text =
            built > 0
                ? TextManager.instance.GetString("text_13")
                : Global.FormatTextFromTextID("text_54", WorkplaceName(buildings));
        GuYongBtn.Caption.Node.Parent?.Active = built > 0;
        // Having exactly the price is enough. With 100 money, a price of 100 and 2 of 3 places
        // taken the button works; with 3 of 3 it does not.
        GuYongBtn.Interactable = Store.GetMoney() >= Config.guYongCost && workers < places;
        (JieGuBtn.Node.Active, JieGuBtn.Interactable) = (built > 0, workers > 0);

        sumCountText.Text = OutOf(workers, places);
        sumCountText.Node.Parent?.Active = places > 0;
        sumCostText.Text = OneDecimal(-wages);
    }

    /// <summary>Hires one.</summary>
    public void GuYong()
    {
        // Money and free places are not checked here; UpdateUI has already set whether the button
        // can be pressed.
        EventManager.OnGuYong.BroadCastEvent((RoleID)Config.id, WorkManager.AnyBuilding);
        Redraw();
    }

    /// <summary>Dismisses one.</summary>
    public void JieGu()
    {
        // Dismissal goes by the role's target buildings, whereas hiring goes by its role ID.
        EventManager.OnJieGu.BroadCastEvent(Config.targetBuildIds, WorkManager.AnyBuilding);
        Redraw();
    }

    private void Redraw()
    {
        // The row comes first, since the popup sums the figures that this call refreshes; the
        // other way round the totals would lag one click behind.
        UpdateUI();
        ParentPop?.UpdateUI();
    }

    /// <summary>
    /// The room that these staff would work in or, if none holds their items, its building.
    /// </summary>
    private string WorkplaceName(List<BuildingData> buildings)
    {
        var tables = GameConfigManager.instance;
        // Pairs each building with each item ID; a pair without a matching room gives null. For
        // buildings A and B and items 1 and 2 the order is A1, A2, B1, B2.
        var rooms =
            from building in buildings
            from itemId in Config.targetItemIds
            select building.rooms.Find(room => room.items.Exists(item => item.id == itemId));
        // OfType drops the nulls and the last match wins, so if A1 and B1 both match, the room in
        // B is named. Without a match the first building is named.
        return TextManager.instance.GetString(
            rooms.OfType<RoomData>().LastOrDefault() is { } workplace
                ? tables.RoomConfig[workplace.id].name
                : tables.BuildingConfig[(BuildingID)buildings[0].id].name
        );
    }
}
