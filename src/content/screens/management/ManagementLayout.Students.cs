/*
 * Builds the student page's gauge well and its property plates, with the texts and colours that
 * belong to each plate. Build calls PropertyRow for the widgets and DomainOf for the data, both
 * with the row's position in GuanLi.RowProperties, so a plate and its data are matched by index
 * alone. The plates are made blank, and their words, symbols and bar colours travel in the
 * domains.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

// The student page's gauge and rows.
public static partial class ManagementLayout
{
    /// <summary>Each row has two texts from here on: the words at the ends of its bar.</summary>
    private const int FirstBarText = 12550;

    /// <summary>The properties' names follow from here, in the order of their ids.</summary>
    private const int FirstPropertyText = 14;

    /// <summary>
    /// Indexed by row and not by property, so a sixth entry in GuanLi.RowProperties would run past
    /// the end and throw.
    /// </summary>
    private static readonly Colour[] BarColours =
    [
        Theme.Orange,
        Theme.Blue,
        Theme.Gold,
        Theme.Red,
        Theme.Purple,
    ];

    /// <summary>
    /// The name goes by the property's id and the rest by the row: id 3 in row 2 gives name 17 and
    /// bar ends 12554 and 12555.
    /// </summary>
    private static GuanLi.StudentPropertyDomain DomainOf(StudentPropertyName property, int row) =>
        new(
            mainProperty: TextKey(FirstPropertyText + (int)property),
            leftDesc: TextKey(FirstBarText + 2 * row),
            rightDesc: TextKey(FirstBarText + 2 * row + 1),
            BtnDesc: TextKey(12547),
            Symbol.Of(property),
            BarColours[row]
        );

    private static Widget Discontent(Label blurb, out ProgressBar gauge) =>
        Well(
                Row(
                    Icon(MenuSymbol.Dropout, 52),
                    Text(12546).Heading(),
                    Bar(Colour.White, 36).Named("Discontent").Growing().As(out gauge)
                ),
                blurb
            )
            .InColumn(4);

    private static Image PropertyRow(int index) =>
        Plate(
                122,
                Icon(76).Named("Image").At(Align.Left, 16, 2),
                Text().Heading().Left().Sized(350, 40).At(Align.TopLeft, 106, -14),
                Bar(Colour.White, 40)
                    .Named("progressFrame")
                    .Wide(360)
                    .At(Align.BottomLeft, 104, 22)
                    .Set(static frame =>
                        frame
                            .Bar.Named("progress")
                            .With(BarEnd("left", Align.Left), BarEnd("right", Align.Right))
                    ),
                Leading("UIButton")
            )
            .Named($"PropertyItem_{index}");

    /// <summary>
    /// The end serves twice, placing the group in the bar and aligning the text inside the group.
    /// </summary>
    private static Widget BarEnd(string side, Vector2 end) =>
        Group(Text().Small().Light().Aligned(end).Named($"{side}Desc").Filling(new Edges(12, 0)))
            .Named(side)
            .Sized(176, 34)
            .At(end);
}
