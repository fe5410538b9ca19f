/*
 * Holds the three kinds of troop tile that DeploymentLayout hands to GoWar as templates. The
 * enemy's and the locked tile are plain drawings whose parts have names, while the player's is a
 * button with an ArmamentItem that refers to its labels and takes its taps.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The tiles on which the deployment shows a troop type.</summary>
public static class TroopTiles
{
    /// <summary>
    /// Shared by the three tiles, so that locked and open ones line up in the same row.
    /// </summary>
    private const float Width = 120;

    /// <summary>A tile as tall as the row, in the enemy's red, with the count on its corner.</summary>
    public static Template Enemy { get; } =
        new(() =>
            Patch(Sides.Enemy.Lighter(0.62f), 12)
                .With(
                    Icon(84).Named("icon").Pinned(Align.Centre, x: -6),
                    Badge(Text()).Tall(36).Named("bottom").At(Align.BottomRight, 4, -4)
                )
                .Named("Troop")
                .Wide(Width)
                .Node
        );

    public static Template Locked { get; } =
        new(() =>
            Patch(Theme.Night.WithOpacity(0.16f))
                .Named("Locked")
                .Wide(Width)
                .With(
                    Icon(96).Tinted(Theme.Night.WithOpacity(0.3f)).Named("icon").At(Align.Top, y: -16),
                    Icon(Symbol.Lock, 52).Named("lock").At(Align.Bottom, y: 28)
                )
                .Node
        );

    public static Template Own { get; } = new(() => Deployable().Node);

    /// <summary>
    /// The ArmamentItem is made before the button, because the button is built from its widgets and
    /// calls its AddCount on a tap.
    /// </summary>
    private static Button Deployable()
    {
        var bar = Bar(Theme.Green, height: 32);
        var row = new ArmamentItem
        {
            icon = Icon(92).Named("icon"),
            fillamount = bar.Bar,
            curNum = Figure("Count"),
            allNum = Figure("Limit"),
            warNum = Figure("WarValue"),
            soliderCount = Figure("Population"),
        };
        // With 8 units of padding on either side, 120 - 16 = 104 remain, enough for the icon of
        // 92. The padding below adds Skins.Lip, so that the last row stays above the lip of the
        // key. The two counts stand on the bar without a gap and read as one figure.
        return PlainButton(
                Patch(Sides.Own.Lighter(0.7f), 12).Growing().With(row.icon),
                bar.With(Row(row.curNum, row.allNum).InRow(0)),
                Row(Icon(Symbol.Population, 24), row.soliderCount).InRow(4),
                Row(Icon(CampaignSymbol.Strength, 24), row.warNum).InRow(4)
            )
            .Set(static tile => tile.Skin = Skins.Key(18))
            .Wide(Width)
            .Padded(new Edges(8, 8, 8, 6 + Skins.Lip))
            .InColumn(1)
            .OnClick(row.AddCount)
            .Carrying(row);
    }

    private static Label Figure(string name) => Text().Small().Light().Named(name);
}
