/*
 * Lays out the main screen and ties its buttons to a UIMainUICtrl. Build is the way in: it runs
 * the private constructor, which first fills the view with the help of a method for each larger
 * group, catching the widgets that will change in out variables, and then creates the controller
 * from them. Build then lets the view carry that controller. The buttons are made before the
 * controller exists, so Bound has them look up _screen only when clicked.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The main screen. Everything holds to a corner, and the corners just meet on the narrowest window: head counts
/// and clock above, the campus's menu and the offers down the right, the task, the map and the army below.
/// </summary>
public sealed partial class MainScreenLayout
{
    private const float Spacing = 8;
    /// <summary>
    /// The y of the first row under the top bar: the bar's own gap from the edge, its height of 84
    /// and 8 of space, all negative because y grows upwards.
    /// </summary>
    private const float BelowTopBar = -Gap - TopBarLayout.Height - Spacing;
    private const float MenuSize = 104;
    private const float ClockHeight = 122;
    private const float CountHeight = 56;

    private readonly UIMainUICtrl _screen;
    private readonly View _view;

    private MainScreenLayout()
    {
        var notices = Notices();
        // The notices start 230 below the top row, clear of the counts' 60, 8 of space and 135 for
        // earnings, 203 in all. The offers start 476 below the clock: four menu buttons of 104
        // make 416, and 60 is left for the gaps. That 4 is written by hand, so a fifth button in
        // CampusMenu would need it changed.
        _view = new View { StartsShown = true }
            .Named(UIConst.UIMain)
            .With(
                LeftTop(out var students, out var population, out var doubleTime),
                notices.At(Align.TopLeft, Gap, BelowTopBar - 230),
                Row().Named("LeftCenter").InRow(Gap).Hugging().At(Align.TopLeft, Gap, BelowTopBar - 74),
                ClockFace(out var time, out var activities).At(Align.TopRight, -Gap, BelowTopBar),
                Group(CampusMenu().At(Align.TopRight, -Gap, BelowTopBar - ClockHeight - Gap))
                    .Named("RightTop"),
                AdButtons().At(Align.TopRight, -Gap - 16, BelowTopBar - ClockHeight - 4 * MenuSize - 60),
                ArmyMenu().At(Align.BottomRight, -Gap, Gap),
                Column(
                        Calls(out var night, out var graduation, out var dropouts, out var comeBack),
                        Row(
                                Menu("Btn_Task", MenuSymbol.Tasks, 12003, screen => screen.ShowTask()),
                                TaskBarLayout.Build(out var taskBar)
                            )
                            .InRow(Spacing)
                            .Hugging(),
                        MapCorner(out var debug)
                    )
                    .Named("LeftBottom")
                    .InColumn(10)
                    .Aligned(Align.Left)
                    .At(Align.BottomLeft, Gap, Gap)
            );
        // Comes after the view because it takes widgets out of it. LeftGOs is filled from the
        // notices' children as they stand now, and EarnTemplate gets a function that makes a bar
        // rather than a bar.
        _screen = new UIMainUICtrl
        {
            TimeText = time,
            WorkIcon = activities.Node,
            CurStudentText = students,
            BiYeNumText = population,
            DoubleIncomeTime = doubleTime,
            NightToDayImg = night.Node,
            BiYeBtn = graduation.Node,
            TuiXueBtn = dropouts.Node,
            TuiXueAd = comeBack,
            DebugBtn = debug.Node,
            TaskBar = taskBar,
            LeftGOs = [.. notices.Node.Children],
            EarnTemplate = new(() => EarnBar().Node),
        };
    }

    public static View Build()
    {
        // The layout object lives on through the click handlers, which hold it to reach its
        // controller.
        var layout = new MainScreenLayout();
        return layout._view.Carrying(layout._screen);
    }

    private Widget LeftTop(out Label students, out Label population, out Label doubleTime) =>
        Column(
                Row(
                        Count(MenuSymbol.Students, students = Text().Named("Students"), 176),
                        Count(Symbol.Population, population = Text().Named("Population"), 140),
                        Bound(
                                KeyButton(Theme.Orange, Icon(Symbol.Coin, 32), Text("×2").Light()),
                                "Btn_DoubleIncome",
                                screen => screen.ShowDoubleIncome()
                            )
                            .Sized(112, CountHeight + 4)
                            .With(
                                doubleTime = Text()
                                    .Small()
                                    .Light()
                                    .Named("Time")
                                    .Pinned(Align.Bottom, y: -14)
                                    .Inactive()
                            )
                    )
                    .InRow(Spacing),
                Group().Named("EarnGroup").Sized(300, 135)
            )
            .Named("LeftTop")
            .InColumn(Spacing)
            .Aligned(Align.Left)
            .At(Align.TopLeft, Gap, BelowTopBar);

    /// <summary>
    /// Counter sets its own height of 84, so Tall has to come after it to bring the pane down to
    /// 56.
    /// </summary>
    private static Image Count(string symbol, Label figure, float width) =>
        TopBarLayout.Counter(Icon(symbol, 40), figure.Light(), width).Tall(CountHeight);

    /// <summary>The time over the activities that are on. It opens the timetable.</summary>
    private Button ClockFace(out Label time, out Widget activities)
    {
        // Lazy, so each pass over it would make new icons; it is spread just once below. An icon's
        // node is named after the activity, whereas its path uses the activity's number.
        var icons = MenuSymbol.Activities.Select(type => Icon(MenuSymbol.Of(type), 28).Named($"{type}"));
        return Bound(KeyButton(Theme.Paper), "Btn_Schedule", screen => screen.ShowSchedule())
            .Sized(TopBarLayout.RatingWidth, ClockHeight)
            .Padded(new Edges(10, 4, 10, 4 + Skins.Lip))
            .InColumn(0)
            .With(
                Row(Icon(Symbol.Clock, 32), time = Text().Title().Wide(112).Named("TimeText")).InRow(0),
                activities = Group([.. icons]).InGrid(28, 28, gap: 1).Named("WorkIcon")
            );
    }

    /// <summary>
    /// Three of the buttons call ShowGuanLi with 0, 1 or 2, and that number does not follow the
    /// button's place: the report is fourth in the column but passes 2.
    /// </summary>
    private Widget CampusMenu() =>
        Column(
                Menu("Btn_Achieve", MenuSymbol.Build, 12001, screen => screen.ShowGuanLi(0)).With(RedPoint()),
                Menu("Btn_JunYing", MenuSymbol.Students, 12005, screen => screen.ShowGuanLi(1))
                    .With(RedPoint()),
                Menu("Btn_Staff", MenuSymbol.Staff, 12006, screen => screen.ShowZhaoMuWorker()),
                Menu("Btn_Report", MenuSymbol.Report, 12002, screen => screen.ShowGuanLi(2))
            )
            .Named("Btns")
            .InColumn(10);

    /// <summary>
    /// The campaign button is 124 against the others' 104, so the row is aligned at the bottom to
    /// keep them on one line.
    /// </summary>
    private Widget ArmyMenu() =>
        Row(
                Menu("CardButton", MenuSymbol.Cards, 12004, screen => screen.ShowCard())
                    .With(
                        RedPoint(),
                        Text().Small().Light().Named("Time").Wide(116).Pinned(Align.Top, y: 14)
                    ),
                Menu("Btn_Hero", MenuSymbol.Heroes, 12007, screen => screen.ShowHero()),
                Menu("Btn_Troops", MenuSymbol.Troops, 12008, screen => screen.ShowJunYing()),
                Menu("Btn_Campaign", MenuSymbol.Campaign, 12009, screen => screen.ShowLevelDesign(), 124)
                    .Set(static button => button.Colours = ColourBlock.Of(Theme.Gold))
            )
            .Named("RightBottom")
            .InRow(Spacing)
            .Aligned(Align.Bottom);

    /// <summary>
    /// The map button is 72 instead of the default 104, to match the width of the two tools above
    /// it.
    /// </summary>
    private Widget MapCorner(out Button debug) =>
        Row(
                MapLayouts.Minimap(),
                Column(
                        debug = Tool("DebugBtn", MenuSymbol.Wrench, screen => screen.UpAllLevel()),
                        Tool("Btn_Setting", Symbol.Gear, screen => screen.ShowSetting()),
                        Menu("Btn_Map", MenuSymbol.Map, 12000, screen => screen.ShowMap(), 72)
                    )
                    .Named("Tools")
                    .InColumn(2)
                    .Aligned(Align.Bottom)
            )
            .Named("MapCorner")
            .InRow(Spacing)
            .Hugging();

    private Button Tool(string name, string symbol, Action<UIMainUICtrl> click) =>
        Bound(KeyButton(Theme.Paper, Icon(symbol, 40)), name, click).Sized(72, 66);

    private Button Menu(
        string name,
        string symbol,
        int captionId,
        Action<UIMainUICtrl> click,
        float size = MenuSize
    ) => Bound(MenuButton(symbol, Text(captionId), size), name, click);

    /// <summary>
    /// The lambda reads the field at the click, not now, when it is still null because the
    /// constructor is building the buttons. Copying the field to a local first would capture that
    /// null for good.
    /// </summary>
    private Button Bound(Button button, string name, Action<UIMainUICtrl> click) =>
        button.Named(name).OnClick(() => click(_screen));

    /// <summary>
    /// Hidden until switched on. Each button gets a dot of its own, under the same name.
    /// </summary>
    private static Image RedPoint() => RedDot().Named("redPoint").Inactive();
}
