/*
 * Assembles the room drawer and ties it to the UILvUpPanelCtrl that runs it. Build first creates
 * the two pages, then the header, and then the container that stacks the tabs, the frame and the
 * pages. The out variables gathered on the way fill the control's fields, after which the buttons
 * are bound to the control's methods. The drawer that is returned carries the control and holds
 * the overlay and the container as its children. The layout sets places and styles, while most of
 * the changing text is left to the control.
 */
using static Tervalon.Content.ScreenKit;
using FigureRow = Tervalon.Game.UILvUpPanelCtrl.UIStudentProperty;

namespace Tervalon.Content;

/// <summary>
/// The room drawer. It keeps to the lower half of the window, because the camera puts the item above it.
/// </summary>
public static partial class RoomDrawerLayout
{
    public const string Name = "LvUpPanel";

    private const float Width = 736;
    /// <summary>
    /// Given to both pages, so that switching between them leaves the frame at the same height.
    /// </summary>
    private const float PageHeight = 432;
    /// <summary>
    /// The strip kept free above the frame. The tabs themselves are 24 taller, 94 in all, and the
    /// extra part lies behind the frame's upper edge.
    /// </summary>
    private const float TabHeight = 70;

    /// <summary>How far the frame's rounded foot is sunk below the window's edge.</summary>
    private const float Sunk = 44;

    /// <summary>
    /// Gives the order of the chips from left to right, in the summary and on the item page alike.
    /// The name of the enum member becomes the name of the chip, so FigureRow.Money makes a chip
    /// called "Money". Renaming a member therefore renames the chip in both rows.
    /// </summary>
    private static readonly (FigureRow Row, string Symbol)[] Figures =
    [
        (FigureRow.Money, Symbol.Coin),
        (FigureRow.Merit, Symbol.Merit),
        (FigureRow.Clean, Symbol.Of(StudentPropertyName.Clean)),
        (FigureRow.Food, Symbol.Of(StudentPropertyName.Satiety)),
        (FigureRow.Mood, Symbol.Of(StudentPropertyName.Mood)),
        (FigureRow.Health, Symbol.Of(StudentPropertyName.Health)),
        (FigureRow.Study, Symbol.Of(StudentPropertyName.Study)),
        (FigureRow.Trainning, Symbol.Of(StudentPropertyName.Training)),
        (FigureRow.Time, Symbol.Clock),
    ];

    /// <summary>
    /// Every call makes a fresh set of widgets and a fresh control, with nothing shared between two
    /// drawers but the static skins and tables.
    /// </summary>
    public static Drawer Build()
    {
        // The pages come first because both the container and the control take parts from them.
        var (items, staff) = (new ItemPage(), new StaffPage());
        // The title plate grows, so it takes the width left by the two arrows and the close
        // button.
        var header = Row(
            IconButton(Symbol.Left, size: 66).Named("LeftBtn").As(out var left),
            Card(
                    Text().Heading().Left().Named("Title").Growing().As(out var title),
                    CountingBar(Theme.Gold).Wide(170).As(out var progress)
                )
                .InRow(Gap)
                .Padded(new Edges(22, 8, 16, 12))
                .Named("TitleBg")
                .Growing()
                .As(out var titlePlate),
            IconButton(Symbol.Right, size: 66).Named("RightBtn").As(out var right),
            CloseButton().As(out var close)
        );
        // The tabs are listed before the frame, so the frame is drawn over their lower ends.
        // Across the top, the tabs run from 30 to 188 and from 194 to 352, and the task bar, 370
        // wide and 8 in from the right of 736, begins at 358. A wider tab or bar would make them
        // overlap. The frame's bottom padding is 44 + 10 = 54, of which 44 lies below the window's
        // edge and 10 remains in view. The task bar and both pages start inactive.
        var container = Group(
            PageTab("BuildTag", x: 30, Text().As(out var buildWord)).As(out var buildTab),
            PageTab("StaffTag", x: 194, Text().As(out var staffWord)).As(out var staffTab),
            TaskBarLayout.Build(out var taskBar).Wide(370).At(Align.TopRight, -8, 30).Inactive(),
            Frame()
                .Named("Bg")
                .Padded(new Edges(20, 18, 20, Sunk + 10))
                .InColumn(8)
                .With(
                    header.InRow(8).Named("Header"),
                    Row(
                            Text(12505).Small().Light(),
                            FigureRows().Named("GeneralProperty").As(out var summary)
                        )
                        .InRow(10)
                        .Named("Summary"),
                    items.Page.Named("BuildContent").Tall(PageHeight).Inactive(),
                    staff.Page.Named("StaffContent").Tall(PageHeight).Inactive()
                )
                .As(out var frame)
        );
        // The top padding keeps the column clear of the tabs, which are pinned to the corner
        // instead of taking a place in the column.
        container.Named("Container").Wide(Width).Padded(new Edges(0, TabHeight, 0, 0)).InColumn(0);

        // Hands the control the very widgets placed above, so what it writes shows up in the
        // drawer directly. The fields fall into three groups: the header and tabs, the item page,
        // and the staff page. The tabs are passed as images to be recoloured with the active and
        // inactive colours, and are bound as buttons further down. ChildTemplate holds a function,
        // so a cell is built when one is wanted.
        var control = new UILvUpPanelCtrl
        {
            IsOverlayClose = true,
            BgImg = frame,
            TitleBgImg = titlePlate,
            GeneralTitle = title,
            GeneralProgressor = progress.Set(static bar => bar.Duration = 0.2f),
            GeneralPropertyBg = summary.Node,
            LeftBtn = left,
            RightBtn = right,
            TaskBar = taskBar,

            activeBgColor = Theme.Paper,
            activeTextColor = Theme.Ink,
            inactiveBgColor = Theme.Slate,
            inactiveTextColor = Colour.White,
            buildTitle = TextKey(12500),
            staffNumTitle = TextKey(12501),
            buildTagImg = buildTab,
            staffTagImg = staffTab,
            buildTagText = buildWord,
            staffTagText = staffWord,

            buildContent = items.Page.Node,
            ChildIcon = items.SmallIcon,
            ChildPortrait = items.Portrait,
            ChildLv = items.Level,
            ChildTitle = items.Title,
            ChildDes = items.Description,
            ChildPropertyBg = items.Figures.Node,
            CostButton = items.Buy,
            ChildBtnFuncName = items.BuyWord,
            ChildBtnCost = items.Buy.Caption,
            doneImg = items.Done,
            BuildScroll = items.List,
            ChildPanel = items.List.Content,
            ChildTemplate = new(() => ItemRow().Node),

            staffContent = staff.Page.Node,
            fireBtnDesc = TextKey(31),
            buildBtnDesc = TextKey(13),
            totalTip = TextKey(12503),
            fireBtnDescText = staff.Dismiss.Caption,
            buildBtnDescText = staff.HireWord,
            totalTipText = staff.TotalWord,
            GuYongButton = staff.Hire,
            JieGuButton = staff.Dismiss,
            staffIcon = staff.Portrait,
            staffTypeNameText = staff.Title,
            staffDesc = staff.Description,
            buildMoneyText = staff.Hire.Caption,
            curStaffNumText = staff.Count,
            staffMoneyText = staff.Wage,
            totalMoneyText = staff.Total,
            staffIconListContent = staff.Heads.Node,
        };
        // The handlers are methods of the control, so they can be bound only once it exists.
        // Closing goes through a lambda because Hide takes an argument.
        left.OnClick(control.LeftBtnCallBack);
        right.OnClick(control.RightBtnCallBack);
        close.OnClick(() => control.Hide(instantAction: false));
        buildTab.OnClick(control.OnClickBuildTag);
        staffTab.OnClick(control.OnClickStaffTag);
        items.Buy.OnClick(control.OnCostBtnCallBack);
        staff.Hire.OnClick(control.GuYong);
        staff.Dismiss.OnClick(control.JieGu);

        // The initialiser runs before With, so the overlay variable is already set when it is
        // added as a child. The overlay goes in ahead of the container and so lies behind it,
        // where it catches input that falls outside the drawer. The offset of -Sunk pushes the
        // frame's rounded foot out of sight.
        return new Drawer
        {
            Overlay = Group().Named("Overlay").Filling().Catching().As(out var overlay),
            Body = container,
        }
            .Named(Name)
            .With(overlay, container.At(Align.Bottom, y: -Sunk))
            .Carrying(control);
    }

    /// <summary>A tab that sticks up from behind the frame.</summary>
    private static Button PageTab(string name, float x, Label word) =>
        PlainButton(word.Heading())
            .Named(name)
            .Sized(158, TabHeight + 24)
            .Padded(new Edges(12, 4, 12, 26))
            .At(Align.TopLeft, x)
            .Set(static tab => tab.Skin = Skins.Key());

    /// <summary>A dark chip for every figure, on which the bright green of a gain can be read.</summary>
    private static Widget FigureRows() =>
        Row([
                .. Figures.Select(figure =>
                    Chip(Icon(figure.Symbol, 27), Text().Small().Bold().Tinted(Colour.White))
                        .Named(figure.Row.ToString())
                        .Padded(new Edges(5, 4, 9, 4))
                        .InRow(3)
                        .Tinted(Theme.Night)
                ),
            ])
            .InRow(4)
            .Aligned(Align.Left)
            .Tall(38);
}
