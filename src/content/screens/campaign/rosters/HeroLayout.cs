/*
 * Builds the hero popup in one pass and connects it to its controller, HeroWnd. Build first
 * creates the widgets, catching those that change at run time in out variables, then hands them to
 * a new HeroWnd, and last binds the clicks and the show and close events to that object's methods.
 * The order matters, because the controller needs finished widgets and the handlers need the
 * controller. The small helpers below Build make the repeated pieces: star rows, picture with
 * text, and a button under its cost. Nothing here fills in a hero's data; the labels and pictures
 * are left for the controller.
 */
using static Tervalon.Content.CampaignKit;
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The hero window: a hero on a stage, over the figures, the story and the ways to raise them.</summary>
public static class HeroLayout
{
    /// <summary>
    /// Shared by the order buttons and the finished signs, so that either can take the other's
    /// place without moving its neighbours. With one of each pair showing, the bottom row needs 190
    /// + 216 + 216 and two gaps of 10, which is 642.
    /// </summary>
    private const float OrderWidth = 216;

    /// <summary>
    /// The order here becomes the order of mPinzhi, so the controller's index into that array
    /// depends on it.
    /// </summary>
    private static readonly (int NameId, Colour Colour)[] Qualities =
    [
        (14003, Theme.Blue),
        (14004, Theme.Purple),
        (14005, Theme.Orange),
    ];

    public static Popup Build()
    {
        // Four separate sets of labels: the first two go into the main window, the last two into
        // the star dialog. Each is indexed 0 to 3 as health, attack, FangYu and ShanBi, the order
        // in which the controller's fields are filled below.
        var (now, gains, starNow, starNext) = (
            FigureLabels(),
            FigureLabels(),
            FigureLabels(),
            FigureLabels()
        );
        // Held in an array because the badges are used twice, on the stage and in mPinzhi. A lazy
        // query would run twice and give the controller badges that are not on the stage. They
        // share one corner, so only one can be read at a time.
        Widget[] qualities =
        [
            .. Qualities.Select(quality =>
                Badge(Text(quality.NameId), quality.Colour).At(Align.TopLeft, 12, -12)
            ),
        ];
        // Of the popup's rows this is the only one marked as growing. Clipping cuts off whatever
        // part of the 520 halo falls outside it.
        var stage = Well([
                Halo(520),
                Icon(290).Named("Hero").At(Align.Top, y: -6).As(out var hero),
                .. qualities,
                DarkChip(Icon(CampaignSymbol.Strength, 34), Text().Named("Strength").As(out var strength))
                    .At(Align.TopRight, -12, -12),
                Icon(Symbol.Lock, 90).Named("Lock").Pinned(Align.Centre, y: -10).As(out var padlock),
                IconButton(Symbol.Left).Named("LeftButton").At(Align.Left, 12).As(out var left),
                IconButton(Symbol.Right).Named("RightButton").At(Align.Right, -12).As(out var right),
                Glass(
                        Text().Heading().Light().Named("Name").As(out var name),
                        Text().Light().Tinted(Theme.Gold).Named("Level").As(out var level),
                        Spacer(),
                        StarMarks(out var stars)
                    )
                    .Wide(618)
                    .At(Align.Bottom, y: 10),
            ])
            .Tinted(Theme.Blue.Lighter(0.55f))
            .Named("Stage")
            .Clipping()
            .Growing();
        // The out variables declared inside this call are what the controller gets further down,
        // so a part removed here must also go from the HeroWnd initialiser. Both orders and both
        // finished signs are built into the bottom row; the controller receives all four nodes and
        // can switch between them.
        var popup = Framed(
            Text(16544),
            FramedPopup.FullWidth,
            FramedPopup.FullHeight,
            Row(
                Text().Bold().Soft().Left().Named("Owned").Growing().As(out var owned),
                Chip(Symbol.Merit, Text().Named("Merit").As(out var merit)),
                IconButton(Symbol.Question, size: 50)
                    .Named("TipButton")
                    .With(Icon(Symbol.Question, 24).Pinned(Align.Centre, y: 4))
                    .As(out var help)
            ),
            stage,
            Card(Row(Growth(0), Growth(1)), Row(Growth(2), Growth(3))).InColumn(6).Named("Figures"),
            Story(out var headGround, out var head, out var description),
            Story(out var skillGround, out var skill, out var skillText),
            Row(
                    SymbolButton(Symbol.Gift, Text(16545), Theme.Orange)
                        .Wide(190)
                        .Named("GetButton")
                        .As(out var get),
                    Order(
                            Icon(34).As(out var fragment),
                            out var fragments,
                            TextButton(16546, Theme.Purple).Named("StarButton").As(out var starEntry)
                        )
                        .Named("Star")
                        .As(out var starOrder),
                    Finished(16549).As(out var allStars),
                    Order(
                            Icon(Symbol.Merit, 34),
                            out var cost,
                            TextButton(16547).Named("LevelButton").As(out var raise)
                        )
                        .Named("Level")
                        .As(out var levelOrder),
                    Finished(16550).As(out var topLevel)
                )
                .InRow(10)
                .Aligned(Align.Bottom)
                .Named("Orders")
                .Tall(138)
        );
        // Starts inactive; the question button calls ShowTip, and the controller holds the node as
        // mTip. The offset of 76 matches the content's padding of 16, the button's 50 and the
        // column gap of 10, which puts the tip just under that button.
        var tip = Glass(Text(16548).Tinted(Colour.White).Left().Wrapped().Growing())
            .Padded(24)
            .Named("Tip")
            .Wide(560)
            .At(Align.TopRight, -16, -76)
            .Inactive();
        popup.Content.Padded(16).InColumn(10).With(tip);
        // The dialog has its own currency icon and cost label, because the order in the main
        // window exists at the same time. The controller therefore has two of each to keep up to
        // date. Each row pairs starNow with starNext by index, so both sets must have the same
        // length and order.
        var starWindow = new InnerDialog(
            "StarWnd",
            Text(16546),
            new(640, 0),
            Paper(
                Row(
                    StarMarks(out var starsNow),
                    Icon(Symbol.Right, 36).Tinted(Theme.SoftInk),
                    StarMarks(out var starsNext)
                ),
                Card([
                    Text(16551).Bold(),
                    .. starNow.Select(
                        (value, index) =>
                            NamedFigure(
                                index,
                                value.Bold().Wide(110),
                                Icon(Symbol.Right, 22).Tinted(Theme.SoftInk),
                                starNext[index].Bold().Tinted(Theme.GreenInk).Wide(110)
                            )
                    ),
                ]),
                Row(
                    Order(
                        Icon(34).As(out var starFragment),
                        out var starFragments,
                        TextButton(16546, Theme.Purple).Named("RaiseButton").As(out var raiseStar)
                    )
                )
            )
        );
        // The dialog goes into the container and not into the content, whose children are laid out
        // as a column.
        popup.Container.With(starWindow);

        var window = new HeroWnd
        {
            mHeroImg = hero,
            mHeadBg = headGround,
            mHeadImg = head,
            mSkillBg = skillGround,
            mSkillImg = skill,
            mName = name,
            mLevel = level,
            mSkillDesc = skillText,
            mDesc = description,
            mOwnText = owned,
            mMerit = merit,
            mLock = padlock.Node,
            mTip = tip.Node,
            mZhanli = strength,
            mPinzhi = [.. qualities.Select(mark => mark.Node)],
            mStar = stars,
            mHp = now[0],
            mAttack = now[1],
            mFangYu = now[2],
            mShanBi = now[3],
            mNextHp = gains[0],
            mNextAttack = gains[1],
            mNextFangYu = gains[2],
            mNextShanBi = gains[3],
            mLevelShow = levelOrder.Node,
            mLevelHide = topLevel.Node,
            mJunGongValue = cost,
            mLvBtn = raise,
            mUpgrade = Burst(Symbol.Upgrade),
            mStarShow = starOrder.Node,
            mStarHide = allStars.Node,
            mSuiPian = fragment,
            mSuiPianValue = fragments,
            mStarWnd = starWindow.Node,
            mCurStar = starsNow,
            mNextStar = starsNext,
            mCurStarHp = starNow[0],
            mCurStarAttack = starNow[1],
            mCurStarFangYu = starNow[2],
            mCurStarShanBi = starNow[3],
            mNextStarHp = starNext[0],
            mNextStarAttack = starNext[1],
            mNextStarFangYu = starNext[2],
            mNextStarShanBi = starNext[3],
            mStarSuiPian = starFragment,
            mCurSuiPianValue = starFragments,
            mUpBtn = raiseStar,
            mUpStar = Burst(Symbol.Star),
        };
        left.OnClick(window.OnBtnLeft);
        right.OnClick(window.OnBtnRight);
        help.OnClick(window.ShowTip);
        get.OnClick(window.OnHuoQu);
        raise.OnClick(window.OnUpgrade);
        raiseStar.OnClick(window.OnTuPo);
        // This button only opens the dialog; the one inside it calls OnTuPo. Opening and closing
        // both go through ShowStarWnd, so the controller hears of either.
        starEntry.OnClick(() => window.ShowStarWnd(true));
        starWindow.ClosedBy(() => window.ShowStarWnd(false));
        popup.ShowStarted.Bind(window.OnShow);
        // Carrying attaches the controller to the popup, so that the two stay together once Build
        // has returned.
        return popup.ClosedBy(window.OnClose).Carrying(window);

        // One figure with its gain. The plus sign and the number share a row without a gap, so
        // they read as one text and can be hidden as one node. It reads now and gains from Build,
        // which must be set before the first call.
        Widget Growth(int index) =>
            NamedFigure(
                    index,
                    now[index].Bold(),
                    Row(Gain(Text("+")), Gain(gains[index])).InRow(0).Named("Gain")
                )
                .Wide(294);
    }

    private static Label Gain(Label label) => label.Small().Bold().Tinted(Theme.GreenInk);

    /// <summary>Five empty stars, over which code shows as many full ones as it likes.</summary>
    private static Widget StarMarks(out IReadOnlyList<Node> marks)
    {
        const float size = 32;
        // The full stars are as large as the empty ones and aligned left, so when the last ones
        // are hidden the rest still cover the empties beneath. With three of five showing, a
        // centred row would slide out of line.
        var full = Stars(HeroData.MaxStar, size).Aligned(Align.Left).Filling();
        // The marks run from left to right, so the first n of them stand for n stars.
        marks = full.Node.Children;
        return Stars(HeroData.MaxStar, size, Symbol.EmptyStar).With(full);
    }

    /// <summary>
    /// The picture of 66 sits inside a ground of 76, which leaves a rim of 5 on each side. Both are
    /// handed out because the controller holds ground and picture separately.
    /// </summary>
    private static Widget Story(out Image ground, out Image picture, out Label words) =>
        Row(
                Icon(76).With(Icon(66).As(out picture)).As(out ground),
                Text().Small().Left().Wrapped().Growing().As(out words)
            )
            .Named("Story")
            .Tall(80);

    /// <summary>A button under what it costs.</summary>
    private static Widget Order(Image currency, out Label cost, Button button) =>
        Column(DarkChip(currency, Text().Small().Named("Cost").As(out cost)), button.Wide(OrderWidth))
            .InColumn(6)
            .Named("Order")
            .Wide(OrderWidth);

    /// <summary>
    /// As high as a button and as wide as an order. The row is aligned to the bottom, so the sign
    /// lines up with the buttons and not with the costs above them.
    /// </summary>
    private static Image Finished(int textId) =>
        Well(Icon(Symbol.Done, 40), Text(textId).Bold().Soft())
            .InRow(8)
            .Named("Finished")
            .Sized(OrderWidth, ButtonHeight);
}
