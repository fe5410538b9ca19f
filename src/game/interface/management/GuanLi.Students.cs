/*
 * Shows how the registered students fare and leads the player to a remedy. PrepareStudentPage must
 * run first: it builds the rows and ties each button to a property, after which updatePorperty
 * fills the bars with averages and sets the overall discontent. A row's button calls
 * moveTargetRoom, which looks for the cheapest upgrade, then for an unbuilt room, then for an
 * unbuilt building. The rows, their texts and RowProperties are paired by position alone, so all
 * three must keep the same order.
 */
namespace UI.PopUp;

// The student page: how the registered students are doing, and the cheapest way to help them.
public sealed partial class GuanLi
{
    /// <summary>
    /// Shares of full discontent, from 0 to 1; a value has to exceed them to change the colour.
    /// </summary>
    private const float AlarmingDiscontent = 0.7f;
    private const float WorryingDiscontent = 0.4f;

    /// <summary>Prices this close are the same, and the first in the table goes first.</summary>
    private static readonly Comparer<float> AboutTheSamePrice = Comparer<float>.Create(
        (one, other) => MathF.Abs(one - other) <= 0.001f ? 0 : one.CompareTo(other)
    );

    /// <summary>
    /// Empty until PrepareStudentPage succeeds, and while it is empty updatePorperty fills no rows.
    /// </summary>
    private List<StudentDomainComponent> studentDomainComponents = [];

    /// <summary>The property of each row of the page.</summary>
    public static IReadOnlyList<StudentPropertyName> RowProperties { get; } =
    [
        StudentPropertyName.Satiety,
        StudentPropertyName.Clean,
        StudentPropertyName.Mood,
        StudentPropertyName.Health,
        StudentPropertyName.Study,
    ];

    public required string propertyDesc { get; init; }
    public required Label propertyDescText { get; init; }
    public required IReadOnlyList<StudentPropertyDomain> studentPropertyDomains { get; init; }
    public required IReadOnlyList<Node> propertyContent { get; init; }

    /// <summary>The students' discontent: it grows as their needs go unmet.</summary>
    public required ProgressBar studentTotalProgress { get; init; }

    /// <summary>
    /// Leads to the cheapest item level that raises a property, or else to a room that would.
    /// </summary>
    public static void moveTargetRoom(StudentPropertyName property)
    {
        // Takes every room whose type lists the property and splits them by whether they stand. A
        // lookup gives an empty sequence for a missing key, so neither half needs a check.
        var rooms = Tables
            .RoomConfig.Values.Where(row => row.properties.Contains((int)property))
            .SelectMany(row => GameManager.Instance.GetRoomsByRoomId((RoomID)row.id))
            .ToLookup(room => room.IsStanding);
        // Levels count from 1 and the table from 0, so the current level is the index of the next
        // one: at level 2, index 2 is the third level. At the top level the index runs past the
        // end and gives null, which leaves the item out.
        var upgrades =
            from room in rooms[true]
            from item in room.items
            let next = Tables.ItemDataConfigDic[item.id].ElementAtOrDefault(item.Lv)
            where next is not null && Raises(next, property)
            select (item, next.cost);
        // OrderBy is stable, which is what keeps items of about the same price in table order.
        var cheapest = upgrades
            .OrderBy(upgrade => upgrade.cost, AboutTheSamePrice)
            .Select(upgrade => upgrade.item);

        // An upgrade comes first, whatever it costs. Failing that, a room that can be built in a
        // standing building goes before one whose building is still missing. If there is none of
        // these, nothing opens.
        if (cheapest.FirstOrDefault() is { } upgrade)
            ShowDrawer(upgrade.Parent, upgrade.index, isSkipTaskItem: true);
        else if (rooms[false].FirstOrDefault(room => room.Parent.IsBuilt) is { } plot)
            EventManager.OnShowRoomUI.BroadCastEvent(plot.Parent.id, plot.Parent.Index, plot.index);
        else if (rooms[false].FirstOrDefault() is { Parent: var building })
            EventManager.OnShowBuildingUI.BroadCastEvent(building.id, building.Index);
    }

    /// <summary>Leads to a room of a type, or to the purchase of a building that has one.</summary>
    public static void moveTargetRoom(RoomType type)
    {
        var rooms = GameManager.Instance.GetRoomsByType(type);
        // A standing room opens its drawer at the first item. Otherwise the building of the first
        // such room is offered, and with no room of the type nothing happens.
        if (rooms.Find(room => room.IsStanding) is { } room)
            ShowDrawer(room, 0, isSkipTaskItem: false);
        else if (rooms is [{ Parent: var building }, ..])
            EventManager.OnShowBuildingUI.BroadCastEvent(building.id, building.Index);
    }

    /// <summary>
    /// Ids and values are paired by position, and a gain of zero or less does not count as raising
    /// the property.
    /// </summary>
    private static bool Raises(ItemDataConfig level, StudentPropertyName property) =>
        level.valueIds.Zip(level.values).Any(gain => gain.First == (int)property && gain.Second > 0);

    private static void ShowDrawer(Room room, int item, bool isSkipTaskItem) =>
        EventManager.OnShowBagUI.BroadCastEvent(
            room.Parent.id,
            room.Parent.Index,
            room.index,
            item,
            isSkipTaskItem
        );

    private void PrepareStudentPage()
    {
        propertyDescText.Say(propertyDesc);
        // Each row needs its texts. If the counts differ, the page is left without rows or working
        // buttons, and only the log tells.
        if (propertyContent.Count != studentPropertyDomains.Count)
        {
            Log.Error("检查学生属性的配置");
            return;
        }

        studentDomainComponents = [.. propertyContent.Select(row => new StudentDomainComponent(row))];
        // Zip stops at the shortest of the three, so a row beyond the five properties would be
        // left unfilled.
        foreach (
            var (row, domain, property) in studentDomainComponents.Zip(studentPropertyDomains, RowProperties)
        )
        {
            row.Fill(domain);
            row.propertyProgress.Fill = 0.2f;
            Lead(row.Button, () => moveTargetRoom(property));
        }
        studentTotalProgress.Value = 0;
    }

    private void updatePorperty()
    {
        // A missing role gives an empty list, which is then handled like a campus without
        // students.
        var students = (GameManager.Instance.RoleDic.GetValueOrDefault(RoleID.XueSheng) ?? [])
            .OfType<Student>()
            .Where(student => student.IsRegistered)
            .ToList();
        foreach (var (row, property) in studentDomainComponents.Zip(RowProperties))
            row.propertyProgress.Fill = Share(property);

        // Study has a row but is no need, so it does not count towards discontent. Shares of 0.8,
        // 0.6, 0.4 and 0.2 average 0.5 and leave a discontent of 0.5.
        var needs = RowProperties.Where(property => property != StudentPropertyName.Study);
        // Without students every share is 0, which would read as full discontent, so that case is
        // set to 0.
        UpdateTotalProgress(students is [] ? 0 : 1 - needs.Average(Share));

        // The average value as a part of the maximum. The check for an empty list is needed
        // because Average throws on one.
        float Share(StudentPropertyName property) =>
            students is []
                ? 0
                : students.Average(student => student.property[property]) / Config.STUDENT_PORPERTY_MAX;
    }

    private void UpdateTotalProgress(float discontent)
    {
        studentTotalProgress.Value = discontent;
        // The cases are tried from the top, so the higher limit has to come first. A discontent of
        // 0.5 takes the middle colour, and so does exactly 0.7.
        studentTotalProgress.Bar.Colour = Colour.Parse(
            discontent switch
            {
                > AlarmingDiscontent => "#FC4C59",
                > WorryingDiscontent => "#f8d64e",
                _ => "#52DFFD",
            }
        );
    }

    /// <summary>
    /// What one row says: the text keys of its name, its bar's two ends and its button, and its look.
    /// </summary>
    public sealed record StudentPropertyDomain(
        string mainProperty,
        string leftDesc,
        string rightDesc,
        string BtnDesc,
        string propertyIcon,
        Colour progressColour
    );

    /// <summary>The widgets of one row.</summary>
    private sealed class StudentDomainComponent(Node row)
    {
        /// <summary>
        /// The bar and the button are looked up once, since they are used after filling too; the
        /// other widgets are looked up when Fill asks for them.
        /// </summary>
        public Image propertyProgress { get; } = row.Child("progressFrame/progress").Get<Image>();

        public Button Button { get; } = row.Child("Container_Btn/UIButton").Get<Button>();

        private Label curProperty => row.LabelAt("Text");
        private Image propertyIconImg => row.Child("Image").Get<Image>();
        private Label leftDesc => propertyProgress.Node.LabelAt("left/leftDesc");
        private Label rightDesc => propertyProgress.Node.LabelAt("right/rightDesc");
        private Label btnDesc => Button.Caption;

        /// <summary>
        /// The texts are keys and go through Say, while the icon is a path to load.
        /// </summary>
        public void Fill(StudentPropertyDomain domain)
        {
            curProperty.Say(domain.mainProperty);
            leftDesc.Say(domain.leftDesc);
            rightDesc.Say(domain.rightDesc);
            btnDesc.Say(domain.BtnDesc);
            propertyIconImg.Load(domain.propertyIcon);
            propertyProgress.Colour = domain.progressColour;
        }
    }
}
