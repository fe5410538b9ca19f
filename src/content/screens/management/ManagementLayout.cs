/*
 * Builds the management popup together with the GuanLi object that runs it. Build makes the
 * widgets first and catches the labels, bars and toggles it will need, then hands them to the
 * GuanLi, and last ties the toggles and the popup's showing and closing to its methods. Tabs,
 * captions, pages and ledgers are parallel lists, so an index must mean the same thing in each of
 * them. Pages and ledgers start inactive, and nothing here picks the one to show.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The management popup: three pages under three tabs.</summary>
public static partial class ManagementLayout
{
    /// <summary>
    /// Three is also built into TabStrip, which centres the middle tab through index - 1 (a pitch
    /// of 204 gives -204, 0 and 204), and into the pages and top captions that Build lists one by
    /// one.
    /// </summary>
    private const int TabCount = 3;

    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_GuanLi, Build);

    private static Popup Build()
    {
        // Each call makes a ToggleGroup of its own, so choosing a tab in one strip leaves the
        // choice in the other alone.
        var (topTabs, subTabs) = (ManagedTabs(), ManagedTabs());
        var (topWords, subWords) = (
            topTabs.ConvertAll(tab => tab.Caption),
            subTabs.ConvertAll(tab => tab.Caption)
        );
        // Made into an array because the rows are used twice, in the scroll and in
        // propertyContent. A lazy query would build a second set of plates for GuanLi that is not
        // on the page.
        var rows = Enumerable.Range(0, GuanLi.RowProperties.Count).Select(PropertyRow).ToArray();
        // One ledger for each sub tab, in tab order. The same widgets go into the Statistics page
        // and, as nodes, into SubContents.
        var ledgers = subTabs.ConvertAll(_ => Column(List().Named("scrollView")).Growing().Inactive());
        // The order must match the top tabs, whose captions are handed over by index: Build is 0,
        // Students is 1 and Statistics is 2.
        Widget[] pages =
        [
            Column(Blurb().As(out var buildBlurb), List(GuanLi.HeadGap).Named("ScrollView")).Named("Build"),
            Column(
                    Discontent(Blurb().As(out var studentBlurb), out var discontent),
                    Scroll(Column(rows).InColumn(8)).Named("ScrollView")
                )
                .Named("Students"),
            Column([
                    Report(subWords, out var reportWords),
                    TabStrip(subTabs, pitch: 170, height: 64).Named("SubTabs"),
                    .. ledgers,
                ])
                .Named("Statistics"),
        ];
        var popup = Framed(
            Text(12540),
            FramedPopup.FullWidth,
            FramedPopup.FullHeight,
            [
                TabStrip(topTabs, pitch: 204, height: 80).Named("TopTabs"),
                .. pages.Select(page => page.InColumn(8).Growing().Inactive()),
            ]
        );
        popup.Content.Padded(new Edges(20, 16)).InColumn(8);

        // Labels, bars and nodes are handed over already built, while the item templates hold
        // functions that build a new row on each call.
        var management = new GuanLi
        {
            xiuJianStr = TextKey(12541),
            shuXingStr = TextKey(12542),
            tongJiStr = TextKey(12543),
            xiuJianDesStr = TextKey(12544),
            xiuJianText = topWords[0],
            shuXingText = topWords[1],
            tongJiText = topWords[2],
            xiuJianDesText = buildBlurb,
            TopToggles = topTabs,
            TopContents = [.. pages.Select(page => page.Node)],
            SubToggles = subTabs,
            SubContents = ledgers.ConvertAll(ledger => ledger.Node),

            BuildingHeadTemplate = new(() => CategoryHead().Node),
            NewBuildingItemTemplate = new(() => BuildingRow().Node),

            propertyDesc = TextKey(12545),
            propertyDescText = studentBlurb,
            studentPropertyDomains = [.. GuanLi.RowProperties.Select(DomainOf)],
            propertyContent = [.. rows.Select(row => row.Node)],
            studentTotalProgress = discontent,

            tongJiPageStr = ReportKeys,
            tongJiPageComponent = reportWords,
            BuildingShouRuItemTemplate = new(() => ScheduledRow(Theme.GreenInk).Node),
            SuSheShouRuItemTemplate = new(() => BedroomRow().Node),
            WorkersItemTemplate = new(() => ScheduledRow(Theme.Red).Node),
        };
        // Wired only now, because the handlers need the finished GuanLi. They drop the event's own
        // argument and pass the tab itself, which tells GuanLi which one changed.
        topTabs.ForEach(tab => tab.Changed += _ => management.OnValueChangedUp(tab));
        subTabs.ForEach(tab => tab.Changed += _ => management.OnValueChangedSub(tab));
        popup.ShowStarted.Bind(management.OnShow);
        return popup.ClosedBy(management.OnCloseBtn).Carrying(management);
    }

    /// <summary>Bare tabs, which the popup sizes and colours itself.</summary>
    private static List<Toggle> ManagedTabs()
    {
        // Shared by the three toggles of this call. Their captions are left blank here, and Build
        // collects them from the toggles to pass them on.
        var group = new ToggleGroup();
        return
        [
            .. Enumerable
                .Range(0, TabCount)
                .Select(index =>
                    new Toggle
                    {
                        Skin = Skins.Key(20),
                        Group = group,
                        Feedback = InterfaceSounds.Click,
                        Caption = Text()
                            .Bold()
                            .Named("word")
                            .Filling(new Edges(12, 2, 12, 2 + Skins.Lip))
                            .As(out var word),
                    }
                        .Named($"Tab_{index}")
                        .With(word)
                ),
        ];
    }

    /// <summary>The tabs are pinned, because the chosen one moves to the front of its siblings.</summary>
    private static Widget TabStrip(List<Toggle> tabs, float pitch, float height) =>
        Group([.. tabs.Select((tab, index) => tab.Pinned(Align.Centre, x: (index - 1) * pitch))])
            .Tall(height);

    private static Label Blurb() => Text().Small().Soft().Wrapped();

    private static ScrollList List(float gap = 8) => Scroll(Column().Named("Rows").InColumn(gap));

    /// <summary>A row's button, at its right end.</summary>
    private static Widget Leading(string name) =>
        Group(TextButton(Text(), Theme.Blue).Named(name).Sized(140, 76))
            .Named("Container_Btn")
            .Sized(140, 76)
            .At(Align.Right, -14, 2);

    /// <summary>A card of a set height, whose parts each hold to a place of their own.</summary>
    private static Image Plate(float height, params ReadOnlySpan<Widget> parts) => Card(parts).Tall(height);
}
