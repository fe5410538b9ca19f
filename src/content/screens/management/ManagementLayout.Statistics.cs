/*
 * Builds the statistics page's report and the ledger rows for buildings, staff and bedrooms.
 * Report creates labels, puts them in place and gives them back to its caller through words, while
 * ReportKeys holds text keys. The report is nested from small helpers: Entry sets a word against a
 * figure, and Income and Net hold amounts. ScheduledRow and BedroomRow each add their own extras
 * to the common LedgerRow.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

// The statistics page's report and the rows of its three lists.
public static partial class ManagementLayout
{
    private const float LedgerRowHeight = 136;

    /// <summary>Where the words of a list's row begin, to the right of its picture.</summary>
    private const float Indent = 130;

    /// <summary>
    /// Named arguments keep the keys straight, since they are all made alike and a swap would still
    /// compile.
    /// </summary>
    private static readonly GuanLi.TongJiDomain ReportKeys = new(
        sheShi: TextKey(12560),
        suShe: TextKey(12561),
        jiaoYu: TextKey(12562),
        gongZi: TextKey(2),
        meiXiaoShi: TextKey(12563),
        shouRuTitle: TextKey(12564),
        suSheTitle: TextKey(12565),
        kaiZhiTitle: TextKey(12501)
    );

    private static Widget Report(List<Label> tabWords, out GuanLi.TongJiComponent words)
    {
        // The first six labels are new and are placed below; the last three are the caller's own,
        // so tabWords must hold at least three or the indexer throws.
        words = new(Text(), Text(), Text(), Text(), Text(), Text(), tabWords[0], tabWords[1], tabWords[2]);
        return Column(
                Card(
                        Column(
                                Entry("susheBg", words.suShe, Income("detail_2")),
                                Entry("fundBg", words.jiaoYu, Income("detail_3")),
                                Entry("gongziBg", words.gongZi, Money(Theme.Red).Named("cost_text_group"))
                            )
                            .InColumn(6)
                            .Named("perHour_detail_group")
                            .Growing(),
                        Net("zhengshouyi", words.zhengMeiXiaoShi, Theme.Green),
                        Net("fushouyi", words.fuMeiXiaoShi, Theme.Red)
                    )
                    .InRow(18)
                    .Named("PerHourBg"),
                Well(Entry("sheshiBg", words.sheShi, Income("detail_1"))).Padded(18, 10).Named("EstimateBg")
            )
            .InColumn(8)
            .Named("tongji_bg");
    }

    private static Widget Entry(string name, Label word, Widget figure) =>
        Row(word.Left().Growing(), figure).Named(name);

    /// <summary>
    /// Wraps the amount in a second row, so that the inner one keeps the name money; the entry for
    /// gongZi renames Money's own row instead.
    /// </summary>
    private static Widget Income(string name) => Row(Money(Theme.GreenInk)).Named(name);

    private static Widget Money(Colour ink) =>
        Row(Text().Bold().Tinted(ink), Icon(Symbol.Coin, 30)).InRow(6).Named("money");

    private static Widget Net(string name, Label word, Colour colour) =>
        Patch(colour)
            .Named(name)
            .Wide(196)
            .Padded(10)
            .InColumn(2)
            .With(
                Row(Icon(Symbol.Coin, 40), Text().Title().Light()).InRow(6).Named("money"),
                word.Small().Light()
            );

    /// <summary>The row of something that keeps hours: a kind of building, or of staff.</summary>
    private static Image ScheduledRow(Colour ink) =>
        LedgerRow(
            new Image(),
            "Btn",
            Row(Icon(Symbol.Clock, 24), Text().Small().Soft().Named("time"))
                .InRow(6)
                .Named("time_bg")
                .At(Align.Left, Indent, 1),
            Money(ink).At(Align.BottomRight, -166, 18)
        );

    /// <summary>
    /// The picture's path joins the numbers of two enum values with an underscore. The amount is
    /// hung on the name label, so LedgerRow must have made a label called name before this looks it
    /// up.
    /// </summary>
    private static Image BedroomRow() =>
        LedgerRow(
                Icon($"Image/BuildingBigIcon/{(int)BuildingID.Dormitory}_{(int)RoomID.BedRoom}"),
                "UIButton"
            )
            .Set(static row =>
                row.Node.LabelAt("name").With(Money(Theme.GreenInk).At(Align.BottomLeft, y: -30))
            );

    /// <summary>
    /// Picture and showcase share a centre: 18 + 96 / 2 and 14 + 104 / 2 are both 66. The showcase
    /// ends at 118, which leaves 12 before the words at Indent. Whatever the caller passes as more
    /// is added after the common parts.
    /// </summary>
    private static Image LedgerRow(Image picture, string buttonName, params ReadOnlySpan<Widget> more) =>
        Plate(
                LedgerRowHeight,
                Showcase(new Image(), 104).At(Align.Left, 14, 2),
                picture.Named("icon").Sized(96).At(Align.Left, 18, 2),
                Text().Heading().Left().Named("name").Sized(330, 38).At(Align.TopLeft, Indent, -12),
                CountingBar(Theme.Gold).Named("progressor").Wide(180).At(Align.BottomLeft, Indent, 18),
                Leading(buttonName)
            )
            .With(more);
}
