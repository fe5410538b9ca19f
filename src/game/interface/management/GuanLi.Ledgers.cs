/*
 * Draws the three lists under the statistics. UpdateSubUI picks one; its method gathers entries
 * from the saved game, RowsFor matches them with rows kept from the last update, and Introduce and
 * Conclude fill in what the rows share. Every row's button leads onwards by broadcasting an event:
 * to the next purchase, to a bedroom's drawer or to the recruiting window. Only the list asked for
 * is brought up to date.
 */
namespace UI.PopUp;

// The three lists under the statistics: income (shou ru) by kind of building, by bedroom, and wages by role.
public sealed partial class GuanLi
{
    private const int FacilityList = 0;
    private const int BedroomList = 1;
    private const int StaffList = 2;

    /// <summary>
    /// Rows outlive an update, and row n shows entry n, so a row may stand for something else the
    /// next time.
    /// </summary>
    private readonly List<Node> _buildingShouRuItems = [];
    private readonly List<Node> _suSheShouRuItems = [];
    private readonly List<Node> _workersItems = [];

    public required Template BuildingShouRuItemTemplate { get; init; }
    public required Template SuSheShouRuItemTemplate { get; init; }
    public required Template WorkersItemTemplate { get; init; }

    /// <summary>Leads to the first thing still to be bought in a kind of building.</summary>
    private static void ShowNextPurchase(BuildingID id)
    {
        // Buildings are taken in saved order, and the first that is unbuilt or unfinished ends the
        // search.
        foreach (var (bIdx, building) in Store.GetBuildingsData((int)id).Index())
        {
            if (building.isBuilt != 1)
            {
                EventManager.OnShowBuildingUI.BroadCastEvent(id, bIdx);
                return;
            }
            // A room counts if it is not built or if one of its items can still rise. With
            // neither, the result is -1 and the next building is tried.
            var rIdx = building.rooms.FindIndex(room => room.isBuilt != 1 || room.items.Exists(CanRise));
            if (rIdx < 0)
                continue;
            // A built room was found only because an item can rise, so this search for the item
            // cannot come back with -1.
            if (building.rooms[rIdx] is { isBuilt: 1, items: var items })
                EventManager.OnShowBagUI.BroadCastEvent(id, bIdx, rIdx, items.FindIndex(CanRise), true);
            else
                EventManager.OnShowRoomUI.BroadCastEvent(id, bIdx, rIdx);
            return;
        }
        // Nothing is left to buy, so the drawer simply opens at the first item of the first room.
        EventManager.OnShowBagUI.BroadCastEvent(id, 0, 0, 0, false);
    }

    /// <summary>
    /// Any page other than the first two is taken as the staff list.
    /// </summary>
    private void UpdateSubUI(int subPage)
    {
        if (subPage == FacilityList)
            updateSubBuidlingShouRu();
        else if (subPage == BedroomList)
            updateSubSuSheShouRu();
        else
            updateWorkers();
    }

    private void updateSubBuidlingShouRu()
    {
        // A kind with nothing to show gives null here, so the sequence may have gaps until RowsFor
        // closes them.
        var entries = Store
            .GetMapData()
            .buildings.GroupBy(building => building.id, (_, kind) => SubBuidldingShouRuDomain.Of([.. kind]));
        var rows = RowsFor(entries, _buildingShouRuItems, BuildingShouRuItemTemplate, FacilityList);
        foreach (var (row, kind) in rows)
        {
            Introduce(row, $"Image/BuildingIcon/{(int)kind.id}", kind.name, kind.openTime);
            row.LabelAt("money/Text").Text = Global.serializeNumber(kind.earn);
            Conclude(row, kind.curLv, kind.maxLv, "Btn", () => ShowNextPurchase(kind.id));
        }
    }

    private void updateSubSuSheShouRu()
    {
        // Both lists are numbered before they are filtered, so the indexes stay true to the saved
        // lists even when unbuilt rooms are skipped.
        var entries =
            from dormitory in Store.GetBuildingsData((int)BuildingID.Dormitory).Index()
            where dormitory.Item.isBuilt == 1
            from room in dormitory.Item.rooms.Index()
            where room.Item is { id: (int)RoomID.BedRoom, isBuilt: 1 }
            select SubSuSheShouRuDomain.Of(room.Item, dormitory.Index, room.Index);
        foreach (var (row, room) in RowsFor(entries, _suSheShouRuItems, SuSheShouRuItemTemplate, BedroomList))
        {
            var (bIdx, rIdx) = (room.targetBuilidIdx, room.targetRoomIdx);
            // Building 0 and room 4 give the number 105: the building counted from 1, then the
            // room in two digits.
            row.LabelAt("name").Text = $"{TextManager.instance.GetString("text_24")}{bIdx + 1}{rIdx + 1:D2}";
            row.LabelAt("name/money/Text").Text = Global.serializeNumber(room.earn);
            Conclude(
                row,
                room.curLv,
                room.curMaxLv,
                "UIButton",
                () => EventManager.OnShowBagUI.BroadCastEvent(BuildingID.Dormitory, bIdx, rIdx, 0, false)
            );
        }
    }

    private void updateWorkers()
    {
        // Only roles that have to be recruited are listed, and those without work places come back
        // as null.
        var entries = Tables.RoleConfig.Values.Where(role => role.isNeedZhaoMu).Select(SubWorkerDomain.Of);
        foreach (var (row, role) in RowsFor(entries, _workersItems, WorkersItemTemplate, StaffList))
        {
            Introduce(row, $"Image/RoleSmallIcon/{(int)role.id}", role.name, role.workTime);
            // The minus sign marks an expense and is left off when the wages are zero.
            row.LabelAt("money/Text").Text = (role.cost > 0 ? "-" : "") + Global.serializeNumber(role.cost);
            Conclude(
                row,
                role.curCount,
                role.maxCount,
                "Btn",
                () => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_ZhaoMu)
            );
        }
    }

    /// <summary>Pairs each entry that there is with a row, making and destroying rows to match.</summary>
    private IEnumerable<(Node Row, T Entry)> RowsFor<T>(
        IEnumerable<T?> candidates,
        List<Node> rows,
        Template template,
        int subPage
    )
        where T : class
    {
        // The nulls go here. The list is built once because it is counted several times and then
        // paired with the rows.
        var entries = candidates.OfType<T>().ToList();
        var list = SubContents[subPage].Child("scrollView").Get<ScrollList>();
        // Rows are added at the end or removed from it: 3 rows for 5 entries spawn 2 more, while 5
        // rows for 3 entries lose those at 3 and 4. Both lists must be equally long before Zip,
        // which would silently drop the rest.
        while (rows.Count < entries.Count)
            rows.Add(template.Spawn(list.Content.Node));
        Global.Remove(rows, entries.Count, rows.Count - entries.Count);
        return rows.Zip(entries);
    }

    /// <summary>
    /// The name is a text key and goes through Say, but the hours are finished text and are set as
    /// they are.
    /// </summary>
    private static void Introduce(Node row, string picture, string nameKey, string hours)
    {
        row.Child("icon").Get<Image>().Load(picture);
        row.LabelAt("name").Say(nameKey);
        row.LabelAt("time_bg/time").Text = hours;
    }

    /// <summary>
    /// The button's name differs between the templates, so the caller passes it. The action is
    /// given anew at each update, because a kept row may now show another entry.
    /// </summary>
    private void Conclude(Node row, int count, int total, string buttonName, Action onwards)
    {
        row.Child("progressor").Get<ProgressBar>().Count(count, total);
        var button = row.Child($"Container_Btn/{buttonName}").Get<Button>();
        button.Caption.Say("text_4");
        Lead(button, onwards);
    }
}
