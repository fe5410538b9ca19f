/*
 * Builds the two pages of the room drawer, one for items and one for staff, and the pieces that
 * they share. Each page is a small class whose constructor puts together a Sheet over a Tray, and
 * whose properties expose the widgets that must be filled or clicked later. Build, in the other
 * half of this class, creates one of each and passes those properties to the drawer's control.
 * Labels made with an empty Text() get their words from there, while those made with a number have
 * their text from the start.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

// The two pages. Both open with a card about one thing, over a tray of many.
public static partial class RoomDrawerLayout
{
    /// <summary>
    /// Used for the showcase and for the height of the whole introduction, so the portrait fills
    /// the row from top to bottom.
    /// </summary>
    private const float PortraitSize = 128;
    /// <summary>
    /// Seven columns just fit. The drawer's 736 less the frame's 40, the tray's 28 and the grid's 8
    /// leaves 660, and seven cells with six gaps of 8 take 7 * 87 + 6 * 8 = 657. At 88 the row
    /// would need 664 and lose a column.
    /// </summary>
    private const float CellSize = 87;
    /// <summary>
    /// The heads are all built together with the page, so this is also the greatest number of staff
    /// places that it can show.
    /// </summary>
    private const int HeadCount = 14;

    /// <summary>The widest that a head grows, when a building has few places for staff.</summary>
    private const float HeadWidth = 150;

    /// <summary>Darker inside its rim, so that a pale clay icon stands out.</summary>
    private static readonly IReadOnlyList<Shape> Cell =
    [
        new(Colour.White, 18),
        new(Colour.White.Darker(0.58f), Colour.White.Darker(0.42f), 15) { Inset = 3 },
    ];

    private static readonly IReadOnlyList<Shape> HeadGround = [new(Theme.Slate.Lighter(0.15f), 16)];

    /// <summary>
    /// The description is styled and named here, so callers pass a bare label. Whatever comes in as
    /// the ending stands to the right of the words, which grow to take up the width that the
    /// portrait and the ending leave.
    /// </summary>
    private static Widget Introduction(
        Widget portrait,
        Widget title,
        Label description,
        params ReadOnlySpan<Widget> ending
    ) =>
        Row(
                portrait,
                Column(
                        title,
                        description.Small().Soft().Wrapped().Aligned(Align.TopLeft).Named("Des").Growing()
                    )
                    .InColumn(2)
                    .Named("Words")
                    .Growing()
            )
            .With(ending)
            .Named("Introduction")
            .Tall(PortraitSize);

    private static Image Sheet(params ReadOnlySpan<Widget> children) =>
        Paper(children).Named("Detail").Padded(new Edges(14, 16, 14, 12)).InColumn(8);

    /// <summary>
    /// Grows to take the height that the sheet above it leaves, since the page as a whole has a
    /// fixed height.
    /// </summary>
    private static Image Tray(params ReadOnlySpan<Widget> children) =>
        Well(children)
            .Named("Tray")
            .Tinted(Theme.Slate.Darker(0.22f))
            .Padded(new Edges(14, 4, 14, 0))
            .Growing();

    /// <summary>
    /// One cell of the item grid, made anew whenever the control's ChildTemplate is asked for one.
    /// The two level badges and the NewItem badge share the same corner and offset, so they would
    /// cover one another if shown together. The Lock icon has the opposite corner to itself. The
    /// names are what tells the parts of a cell apart, as no reference to them is kept.
    /// </summary>
    private static Toggle ItemRow() =>
        Choice(Patch(Colour.White, 20).Named("Checked").Filling(-3))
            .Set(static row => row.Skin = Cell)
            .With(
                new Image().Named("Icon").Filling(5),
                LevelBadge("MaxLv", Theme.Slate),
                LevelBadge("CanLvUp", Theme.Green).With(Icon(Symbol.Up, 16)),
                Badge(Text(), Theme.Orange)
                    .Named("NewItem")
                    .Sized(36)
                    .With(Icon(Symbol.Plus, 18).Pinned(Align.Centre))
                    .At(Align.BottomRight, 4, -4),
                Icon("Image/Symbol/link", 36).Named("Lock").At(Align.TopLeft, -2, 2)
            );

    private static Image LevelBadge(string name, Colour colour) =>
        Badge(Text().Named("text"), colour)
            .Named(name)
            .Tall(36)
            .Padded(11, 0)
            .InRow(3)
            .At(Align.BottomRight, 4, -4);

    private sealed class ItemPage
    {
        /// <summary>
        /// Property initialisers run before this body, so BuyWord, Portrait and the rest already
        /// exist here. Buy and Page are set in the body because an initialiser may not refer to
        /// other members of the instance, and Buy must come first because Page takes it in.
        /// </summary>
        public ItemPage()
        {
            Buy = PriceButton(BuyWord).Named("CostButton").Wide(196);
            Page = Column(
                    Sheet(
                        Introduction(
                            Showcase(Portrait, PortraitSize)
                                .With(Badge(Level, Theme.Blue).Tall(36).At(Align.TopLeft, -8, 10)),
                            Row(SmallIcon, Title).InRow(6).Aligned(Align.Left),
                            Description,
                            Buy,
                            Done.With(Icon(Symbol.Done, 52), Text(12504).Bold().Tinted(Theme.GreenInk))
                        ),
                        Figures
                    ),
                    Tray(List)
                )
                .InColumn(8);
        }

        public Widget Page { get; }
        public Button Buy { get; }
        public Label BuyWord { get; } = Text();
        public Image Portrait { get; } = new Image().Named("Portrait");
        public Image SmallIcon { get; } = Icon(38).Tinted(Theme.SoftInk);
        public Label Level { get; } = Text().Named("Lv");
        public Label Title { get; } = Text().Heading().Left().Named("Title");
        public Label Description { get; } = Text();
        public Widget Figures { get; } = FigureRows().Named("ChildProperty");
        /// <summary>
        /// As wide as the buy button, 196, and placed next to it in the same introduction, so that
        /// one can stand in for the other without shifting the words.
        /// </summary>
        public Image Done { get; } =
            Patch(Theme.Sand, 24).Named("Done").Sized(196, 104).Padded(8).InColumn(0);

        /// <summary>
        /// The toggle group sits on the grid itself, which is the content that the control receives
        /// as ChildPanel, so cells added there are under the group.
        /// </summary>
        public ScrollList List { get; } =
            Scroll(
                Group().Named("Items").InGrid(CellSize, CellSize, 8).Padded(4, 9).Carrying(new ToggleGroup())
            );
    }

    private sealed class StaffPage
    {
        /// <summary>
        /// Follows the same order as the item page: the button is made first from its word, and
        /// then the page is built around it.
        /// </summary>
        public StaffPage()
        {
            Hire = PriceButton(HireWord).Named("GuYongButton").Wide(196);
            Page = Column(
                    Sheet(
                        Introduction(
                            Showcase(Portrait, PortraitSize)
                                .With(Badge(Count, Theme.Blue).Tall(36).At(Align.TopLeft, -8, 10)),
                            Title,
                            Description,
                            Hire
                        ),
                        Row(Wages(Text(12502), Wage), Wages(TotalWord, Total), Spacer(), Dismiss)
                            .InRow(8)
                            .Named("Wages")
                    ),
                    Tray(Heads)
                )
                .InColumn(8);
        }

        public Widget Page { get; }
        public Button Hire { get; }
        public Label HireWord { get; } = Text();
        /// <summary>
        /// Starts with an empty caption, which the control reaches as fireBtnDescText.
        /// </summary>
        public Button Dismiss { get; } = TextButton(Text(), Theme.Red).Named("JieGuButton").Sized(196, 72);
        public Image Portrait { get; } = new Image().Named("Portrait");
        public Label Count { get; } = Text().Named("Count");
        public Label Title { get; } = Text().Heading().Left().Named("Title");
        public Label Description { get; } = Text();
        public Label Wage { get; } = Text().Named("Wage");
        public Label TotalWord { get; } = Text();
        public Label Total { get; } = Text().Named("Total");

        /// <summary>
        /// A fitted grid of places, with HeadWidth as the upper limit and a height 18 less than the
        /// width: 150 by 132 at the largest. The control gets the grid's node rather than a list of
        /// the heads.
        /// </summary>
        public Widget Heads { get; } =
            Group([
                    .. Enumerable
                        .Range(0, HeadCount)
                        .Select(_ =>
                            new Image { Skin = HeadGround }
                                .Named("Head")
                                .Padded(new Edges(2, 2, 2, 0))
                        ),
                ])
                .Named("Heads")
                .InFittedGrid(HeadWidth, HeadWidth - 18, 10)
                .Padded(0, 10)
                .Growing();

        /// <summary>
        /// A small plate with the word above and a coin and the figure below. It styles the labels
        /// that it is given, so callers pass them plain.
        /// </summary>
        private static Image Wages(Label word, Label figure) =>
            Patch(Theme.Sand)
                .Wide(200)
                .Padded(8, 2)
                .InColumn(0)
                .With(word.Small().Soft(), Row(Icon(Symbol.Coin, 28), figure.Bold()).InRow(6));
    }
}
