/*
 * Lays out what the player sees over a running battle and connects it to a UIBattleViewCtrl. Build
 * makes the two sides through one method, which gives out each side's bar and row of heads, and
 * passes these with the skip button to the controller that the view carries. BloodBar stands apart
 * from the view, as a template to be created for single units.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The view over a battle: each side's bar and heroes at the top, and the skip button in a corner.</summary>
public static class BattleViewLayout
{
    private const int HeroPositions = 5;
    /// <summary>
    /// Padding of 12 on both sides leaves 300, and the heads need 296: five of 56 and four gaps of
    /// 4. More or larger heads need a wider side.
    /// </summary>
    private const float SideWidth = 324;
    private const float HeadSize = 56;

    /// <summary>The small bar over a unit, which takes its side's colour.</summary>
    public static Template BloodBar { get; } =
        new(() =>
            new ProgressBar
            {
                Bar = Patch(Colour.White, 2).Filling(1.5f).As(out var bar),
                Skin = Skins.Flat(3.5f),
            }
                .Named("BloodBar")
                .Tinted(Theme.Night.WithOpacity(0.8f))
                .Sized(34, 9)
                .With(bar)
                .Node
        );

    public static View Build()
    {
        // The view takes its name from BattleManager, so the two must go on sharing that constant.
        var view = new View()
            .Named(BattleManager.ViewName)
            .With(
                Row(
                        Side(16000, Sides.Own, Align.Left, out var myBar, out var myHeads),
                        Text(16002).Title().Light().Tinted(Theme.Gold).Wide(64),
                        Side(16001, Sides.Enemy, Align.Right, out var enemyBar, out var enemyHeads)
                    )
                    .InRow(8)
                    .Named("Sides")
                    .At(Align.Top, y: -16),
                SymbolButton(Symbol.Right, Text(16003), Theme.Blue)
                    .Named("SkipButton")
                    .Wide(220)
                    .At(Align.BottomRight, -24, 24)
                    .As(out var skip)
            );
        var ctrl = new UIBattleViewCtrl
        {
            MyBooldProg = myBar,
            EnemyBooldProg = enemyBar,
            MyHeroHeadGroup = myHeads.Node,
            EnemyHeroHeadGroup = enemyHeads.Node,
            SkipBtnGo = skip.Node,
        };
        skip.OnClick(ctrl.SkipBattle);
        return view.Carrying(ctrl);
    }

    /// <summary>
    /// The edge aligns both the name on the bar and the row of heads, so the two sides mirror each
    /// other: own to the left, enemy to the right.
    /// </summary>
    private static Image Side(int nameId, Colour colour, Vector2 edge, out ProgressBar bar, out Widget heads)
    {
        bar = Bar(colour, height: 38)
            .With(Text(nameId).Small().Light().Filling(new Edges(14, 0)).Aligned(edge));
        // A change of the bar's value takes 0.6 seconds to play out.
        bar.Duration = 0.6f;
        heads = Row([.. Enumerable.Range(1, HeroPositions).Select(position => Head(position, colour))])
            .InRow(4)
            .Aligned(edge)
            .Named("Heroes")
            .Tall(HeadSize);
        return Glass(bar, heads).Padded(12).InColumn(8).Wide(SideWidth);
    }

    /// <summary>
    /// The icon starts without a picture and is 2 smaller than the head, so a rim of 1 in the
    /// side's lightened colour shows around it. Positions count from 1, as in Hero_1.
    /// </summary>
    private static Widget Head(int position, Colour colour) =>
        Group(Patch(colour.Lighter(0.45f), 12).Filling().With(Icon(HeadSize - 2)))
            .Named($"Hero_{position}")
            .Sized(HeadSize);
}
