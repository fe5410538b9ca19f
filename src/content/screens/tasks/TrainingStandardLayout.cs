/*
 * Builds the popup that compares two grades of soldier and passes its parts to a TrainingStandard.
 * Two Standard objects make the cards, which stand on either side of an arrow, with advice and a
 * button below. The cards are built when first read and then kept, so the popup and the
 * TrainingStandard share the same widgets.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The training standards: a recruit beside a veteran, and a button that leads to the drill grounds.
/// </summary>
public static class TrainingStandardLayout
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPopup(UIConst.Popup_TrainingStandard, Build);

    private static Popup Build()
    {
        // Each standard uses three text ids in a row, here 12531 to 12533 and 12534 to 12536. The
        // next id, 12537, is the advice below, so the blocks leave no room for a fourth line.
        var (present, next) = (
            new Standard(grade: 1, firstText: 12531),
            new Standard(grade: 2, firstText: 12534)
        );
        var popup = Framed(
            Text(12530),
            Row(present.Card, Icon(Symbol.Right, 40).Tinted(Theme.Orange).As(out var arrow), next.Card),
            Text(12537).Bold().Wrapped().As(out var advice),
            Text(12538).Small().Soft().Wrapped().As(out var detail),
            TextButton(4, Theme.Blue).Named("GoBtn").As(out var go)
        );
        // Hiding is bound before the move to the target room. The lambda may refer to popup
        // because it runs on a click, long after the variable is set.
        go.OnClick(() => popup.Hide()).OnClick(() => GuanLi.moveTargetRoom(RoomType.LuJun));
        return popup.Carrying(
            new TrainingStandard
            {
                curNameText = present.Name,
                curIconImg = present.Soldier,
                curInfoStandardText = present.Demand,
                curInfoSoldierLvText = present.Level,
                center = arrow,
                nextImgGroup = next.Card,
                nextNameText = next.Name,
                nextIconImg = next.Soldier,
                nextInfoGroup = next.Facts,
                nextInfoStandardText = next.Demand,
                nextInfoSoldierLvText = next.Level,
                unlockDesText1 = advice,
                unlockDesText2 = detail,
                GoBtn = go,
            }
        );
    }

    private sealed class Standard(int grade, int firstText)
    {
        public Label Name { get; } = Text(firstText).Heading();
        public Image Soldier { get; } = Icon(CampaignPictures.Troop(CombatUnitType.Soldier, grade));
        public Label Demand { get; } = Text(firstText + 1).Small().Soft();
        public Label Level { get; } = Text(firstText + 2).Small().Bold();
        /// <summary>
        /// Built on first reading and then kept. Without the cache, the Facts given to the
        /// TrainingStandard would be a new column that is not part of the card on screen.
        /// </summary>
        public Widget Facts => field ??= Column(Demand, Level).InColumn(2);
        /// <summary>
        /// Kept for the same reason, as the card is read once for the popup and again for the
        /// TrainingStandard. ScreenKit must be spelled out, since plain Card here means this
        /// property.
        /// </summary>
        public Widget Card => field ??= ScreenKit.Card(Name, Showcase(Soldier, 170), Facts).Growing();
    }
}
