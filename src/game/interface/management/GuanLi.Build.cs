/*
 * Fills the build page with one row for each kind of building in the map data, under the header of
 * its category. The four headers are made once and reused, while the rows are spawned at each
 * update from a NewBuidldingDomain, which sums up all buildings sharing an id. A row's button
 * leads to the purchase of the next building of its kind, and a click on a header scrolls the list
 * to it.
 */
namespace UI.PopUp;

// The build page: every kind of building, under four headers that fold out.
public sealed partial class GuanLi
{
    /// <summary>The room between two headers.</summary>
    public const float HeadGap = 20;

    /// <summary>
    /// How the names of the army's, navy's and air force's buildings begin, after the general ones.
    /// </summary>
    private static readonly string[] CategoryPrefixes = ["", "Lu_", "Hai_", "Kong_"];

    /// <summary>
    /// A header's position here is its category number, the same as in CategoryPrefixes, so the
    /// order must not change.
    /// </summary>
    private readonly List<uiBuildingHead> _newBuildingHeads = [];

    public delegate void OnSelectedItem(uiBuildingHead item);

    public required Template BuildingHeadTemplate { get; init; }
    public required Template NewBuildingItemTemplate { get; init; }

    private ScrollList BuildList => TopContents[BuildPage].Child("ScrollView").Get<ScrollList>();

    /// <summary>
    /// The last match wins. The empty prefix fits every name, so a name beginning with "Lu_"
    /// matches 0 and 1 and gives 1, while one without a prefix gives 0 and never -1.
    /// </summary>
    private static int CategoryOf(BuildingID id) =>
        Array.FindLastIndex(
            CategoryPrefixes,
            prefix => id.ToString().StartsWith(prefix, StringComparison.Ordinal)
        );

    private void updateNewBuidling(MapData mapData)
    {
        while (_newBuildingHeads.Count < CategoryPrefixes.Length)
            AddHead();
        // Marks are hidden up front because a header that gets no rows has no call of SetRedPoint
        // below.
        foreach (var head in _newBuildingHeads)
        {
            head.OutClick();
            head.HideRedPoint();
        }

        var kinds = mapData.buildings.GroupBy(
            building => building.id,
            (_, kind) => NewBuidldingDomain.Of([.. kind])
        );
        // False sorts before true, so kinds with something left to build come first, each part by
        // rising price.
        foreach (var kind in kinds.OrderBy(kind => kind.IsComplete).ThenBy(kind => kind.cost))
        {
            var head = _newBuildingHeads[CategoryOf(kind.id)];
            var row = NewBuildingItemTemplate.Spawn(head.mContent).Get<uiBuildingItem>();
            head.AddChild(row.Node);
            head.SetRedPoint(!kind.IsComplete && kind.IsAffordable);
            row.InitData(kind);
            // The number built serves as the index of the next building: with 2 built, index 2 is
            // the third. This holds as long as a kind is built in order.
            Lead(row.costBtn, () => EventManager.OnShowBuildingUI.BroadCastEvent(kind.id, kind.builtNum));
        }
    }

    private void AddHead()
    {
        var head = BuildingHeadTemplate.Spawn(BuildList.Content.Node).Get<uiBuildingHead>();
        // The count is read before the header is added, so the first gets type 0.
        head.Init(type: _newBuildingHeads.Count);
        head.onSelected = OnHeadClick;
        _newBuildingHeads.Add(head);
    }

    /// <summary>Scrolls a header to the top, or as near as the list goes.</summary>
    private void OnHeadClick(uiBuildingHead item)
    {
        // Adds up the headers above this one: two of height 100 give 2 * (100 + 20) = 240.
        var offset = _newBuildingHeads
            .TakeWhile(head => head != item)
            .Sum(head => (int)head.mRt.Size.Y + HeadGap);
        var (content, viewport) = (BuildList.Content, BuildList.Rect);
        // The first header has offset 0 and leaves the list where it is. For the others the scroll
        // stops at the end: content of 1000 in a viewport of 600 moves by 400 at most.
        if (offset > 0)
            content.Offset = new(0, MathF.Min(offset, content.Rect.Height - viewport.Height));
    }

    /// <summary>One kind of building: how many are built, and what the next costs.</summary>
    public sealed record NewBuidldingDomain(
        BuildingID id,
        int builtNum,
        int builtMax,
        string name,
        string des,
        float cost,
        int[] properties
    )
    {
        public bool IsComplete => builtNum == builtMax;

        public bool IsAffordable => Store.GetMoney() >= cost;

        /// <summary>
        /// Needs at least one building, which a group always has. The kind's size is the maximum,
        /// and the number built picks the price of the next.
        /// </summary>
        public static NewBuidldingDomain Of(List<BuildingData> kind)
        {
            var id = (BuildingID)kind[0].id;
            var (row, built) = (Tables.BuildingConfig[id], kind.Count(building => building.isBuilt == 1));
            return new(
                id,
                built,
                kind.Count,
                row.name,
                row.des1,
                Config.GetBuidlingCost(id, built),
                row.properties
            );
        }
    }
}
