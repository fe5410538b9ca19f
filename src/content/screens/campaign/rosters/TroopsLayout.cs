/*
 * Builds the troop popup, with one card for each unit type in a fixed range. TroopCard makes a
 * locked and an unlocked view of a type and attaches a TroopsItem that holds the parts of both.
 * Build puts the cards into the popup first and then collects the attached items from its tree for
 * TroopsWnd, which gets its show and close events bound last.
 */
using static Tervalon.Content.CampaignKit;
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The troop window: a scrolling list with a card for each type.</summary>
public static class TroopsLayout
{
    private const float PictureSize = 150;

    public static Popup Build()
    {
        // Both ends of the range are included. Enum.GetValues sorts by number, so the cards follow
        // the numeric order of the enum, and a type numbered between the two ends gets a card
        // without a change here.
        Widget[] cards =
        [
            .. Enum.GetValues<CombatUnitType>()
                .Where(type => type is >= CombatUnitType.Soldier and <= CombatUnitType.Fighter)
                .Select(TroopCard),
        ];
        var popup = Framed(
            Text(16560),
            FramedPopup.FullWidth,
            FramedPopup.FullHeight,
            Row(
                Text(16561).Small().Soft().Left().Wrapped().Growing(),
                Chip(Symbol.Merit, Text().Named("Merit").As(out var merit))
            ),
            Scroll(Column(cards).InColumn(10))
        );
        popup.Content.Padded(16);
        // The search finds the items that TroopCard attached, so it has to come after the cards
        // are in the popup.
        var window = new TroopsWnd { mTroopsItems = popup.Node.AllBelow<TroopsItem>(), mMerit = merit };
        popup.ShowStarted.Bind(window.OnShow);
        return popup.ClosedBy(window.OnClose).Carrying(window);
    }

    private static Widget TroopCard(CombatUnitType type)
    {
        var figures = FigureLabels();
        // A dark tint at 0.4 opacity turns the ordinary troop picture into a shadow, so no
        // separate picture is needed for the locked state.
        var silhouette = Icon(CampaignPictures.Troop(type, 1), 110).Tinted(Theme.Night.WithOpacity(0.4f));
        var locked = Well(
                silhouette,
                Text().Soft().Left().Wrapped().Growing().As(out var lockText),
                Icon(Symbol.Lock, 56)
            )
            .InRow(Gap)
            .Named("Lock");
        var raise = TextButton(Text().As(out var cost)).Named("UpgradeButton").Sized(250, 74);
        // The merit icon is added to the button's inner node, which is looked up by the name
        // "Content". The line depends on TextButton giving that node this name.
        raise.Node.Child("Content").Get<Widget>().With(Icon(Symbol.Merit, 36));
        // The hint, the upgrade button and the badge for the top level share the last row. The
        // item gets the button and the badge as mUp and mMan, so it can show one in place of the
        // other.
        var unlocked = Card(
                Row(
                    Showcase(Icon(PictureSize).As(out var icon), PictureSize),
                    Column(
                            Row(
                                    Text().Heading().Left().Named("Name").Growing().As(out var name),
                                    Icon(CampaignSymbol.Strength, 34),
                                    Text().Bold().Named("Strength").As(out var strength)
                                )
                                .InRow(6),
                            Row(Figure(0, figures[0]), Figure(1, figures[1])),
                            Row(Figure(2, figures[2]), Figure(3, figures[3])),
                            Row(Note().As(out var population), Note().As(out var limit))
                        )
                        .InColumn(6)
                        .Growing()
                ),
                Row(
                        Note().Wrapped().Named("Hint").As(out var hint),
                        raise,
                        Badge(Text(16550), Theme.Orange).Named("Max").As(out var full)
                    )
                    .Named("Order")
            )
            .InColumn(6)
            .Named("UnLock");

        // The button is passed twice, as the control in mBtn and as the node in mUp. The figures
        // use the same order of indexes as in the hero window.
        var card = new TroopsItem
        {
            mLock = locked.Node,
            mLockText = lockText,
            mUnLock = unlocked.Node,
            mIcon = icon,
            mName = name,
            mZhanli = strength,
            mHp = figures[0],
            mAttack = figures[1],
            mFangYu = figures[2],
            mShanBi = figures[3],
            mPopulation = population,
            mMaxPeople = limit,
            mDesc = hint,
            mUpgradeDesc = cost,
            mBtn = raise,
            mUp = raise.Node,
            mMan = full.Node,
            mUpEffect = Burst(Symbol.Upgrade),
        };
        raise.OnClick(card.UpgradeClick);
        // Both views stand in one column, and the item decides which is active. Attaching the item
        // here is what lets Build find it.
        return Column(locked, unlocked).Named($"Troop_{(int)type}").Carrying(card);
    }

    private static Label Note() => Text().Small().Soft().Left().Growing();
}
