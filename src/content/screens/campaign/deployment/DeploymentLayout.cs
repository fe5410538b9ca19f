/*
 * Builds the dialog in which a battle is prepared, and wires it to a GoWar component. Build makes
 * ten slots, lays them out in two sides, adds the orders, and then hands the parts that change
 * later to GoWar by reference. The own slots go both to GoWar and to the hero picker, so the two
 * work on the same HeroIconBase objects. The handlers are attached last, because they are methods
 * of the finished component.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The deployment: the enemy's line-up in red above the player's in blue, and the three orders.</summary>
public static class DeploymentLayout
{
    /// <summary>
    /// Holds for both sides. Five slots of 120 with gaps of 4 take 5 * 120 + 4 * 4 = 616 units,
    /// which the dialog's inner width must hold.
    /// </summary>
    private const int HeroSlots = 5;
    private const float SlotWidth = 120;
    private const float HeadSize = 88;

    /// <summary>
    /// The icon is 36 units so that it fits the 38-unit heading row of a side, in which the skills
    /// stand.
    /// </summary>
    private static readonly Template Skill = new(() =>
        Group(Icon(36).Named("Image")).Named("Skill").Sized(36).Node
    );

    /// <summary>
    /// Takes the popup of the map, which GoWar keeps as its Popup, and returns the component rather
    /// than the dialog. The caller still has to put the component's node, and that of its
    /// EmbattleDialog, into a container.
    /// </summary>
    public static GoWar Build(Popup map)
    {
        Widget[] enemies = [.. Enumerable.Range(1, HeroSlots).Select(EnemySlot)];
        Widget[] own = [.. Enumerable.Range(1, HeroSlots).Select(OwnSlot)];
        // OwnSlot has already attached a HeroIconBase to its node, so Get finds it here. The list
        // keeps the order of the slots, from 1 to 5.
        HeroIconBase[] slots = [.. own.Select(slot => slot.Node.Get<HeroIconBase>())];
        var paper = Paper(
            Side(Sides.Enemy, out var enemyValue, out var enemySkills, enemies)
                .Named("Enemy")
                .With(Row().InRow(4).Aligned(Align.Left).Named("Troops").Tall(92).As(out var enemyTroops)),
            Side(Sides.Own, out var ownValue, out var ownSkills, own)
                .Named("Own")
                .Growing()
                .With(
                    Row(
                        Text(16520).Small().Bold().Soft().Left().Growing(),
                        Chip(Symbol.Population, Text().Named("Budget").As(out var budget))
                            .Padded(new Edges(10, 0, 18, 0))
                            .Tinted(Theme.Cream)
                    ),
                    Row().InRow(4).Named("Troops").Growing().As(out var troops)
                ),
            Row(
                    TextButton(16521, Theme.Grey).Wide(170).Named("RecallButton").As(out var recall),
                    TextButton(16522, Theme.Blue).Wide(210).Named("OneKeyButton").As(out var oneKey),
                    SymbolButton(CampaignSymbol.Strength, Text(16523), Theme.Red)
                        .Wide(246)
                        .Named("FightButton")
                        .As(out var fight)
                )
                .InRow(10)
        );
        var title = Text();
        var dialog = new InnerDialog(
            "GoWar",
            title,
            new(FramedPopup.FullWidth, FramedPopup.FullHeight),
            paper.Padded(12).InColumn(8).Growing()
        );
        // This has to follow the making of the dialog, since the title gets its parent there. The
        // second label becomes the title's sibling in the header, where the path
        // Bg/Header/Finished finds it below; a changed name or an earlier lookup would break that
        // path.
        title
            .Filling(new Edges(80, 0, 80, 26))
            .Parent?.With(Text().Small().Light().Tinted(Theme.Gold).Named("Finished").At(Align.Bottom, y: 4));

        var window = new GoWar
        {
            Popup = map,
            EmbattleDialog = HeroPickerLayout.Build(slots),
            HeadCustoms = title,
            FinshText = dialog.Node.LabelAt("Bg/Header/Finished"),
            em_WarVaule = enemyValue,
            enemyList = [.. enemies.Select(slot => slot.Node)],
            enemyItemModel = TroopTiles.Enemy,
            topContent = enemyTroops.Node,
            EnContent = enemySkills.Node,
            our_WarVaule = ownValue,
            ourList = slots,
            MeContent = ownSkills.Node,
            skillItem = Skill,
            sCount = budget,
            embattleModel = TroopTiles.Own,
            LockedModel = TroopTiles.Locked,
            embattleContent = troops.Node,
        };
        recall.OnClick(window.OnKeyBackOut);
        oneKey.OnClick(window.OnKeyBattle);
        fight.OnClick(window.OnGoWarClick);
        dialog.ClosedBy(window.OnCloseClick).Carrying(window);
        return window;
    }

    /// <summary>
    /// Makes the part that both sides share, and gives out the strength label and the skill row for
    /// GoWar to fill. The caller appends its own troops row beneath the heroes. Number and ground
    /// are a darker and a lighter shade of the one colour, so a new side needs only that.
    /// </summary>
    private static Image Side(Colour colour, out Label warValue, out Widget skills, Widget[] heroes) =>
        Well(
                Row(
                        Icon(CampaignSymbol.Strength, 36),
                        Text()
                            .Bold()
                            .Left()
                            .Tinted(colour.Darker(0.4f))
                            .Named("WarValue")
                            .Growing()
                            .As(out warValue),
                        Row().InRow(2).Named("Skills").As(out skills)
                    )
                    .InRow(8)
                    .Tall(38),
                Row(heroes).InRow(4).Named("Heroes")
            )
            .Tinted(colour.Lighter(0.74f))
            .Padded(new Edges(14, 10))
            .InColumn(4);

    /// <summary>
    /// Both heads have the same size and anchor, so the later one, changePos, lies over the faint
    /// figure and hides it while it is shown.
    /// </summary>
    private static Widget EnemySlot(int number) =>
        Slot(
            Group(
                // An empty place keeps a faint figure, so that it reads as a place for a hero.
                Head(Patch(Sides.Enemy.Lighter(0.62f)))
                    .With(
                        Icon(Symbol.Population, 60)
                            .Tinted(Sides.Enemy.Darker(0.2f).WithOpacity(0.3f))
                            .Pinned(Align.Centre)
                    ),
                Head(Patch(Sides.Enemy.Lighter(0.15f)))
                    .Named("changePos")
                    .With(Icon(HeadSize - 4).Named("Image"))
            ),
            number
        );

    private static Widget OwnSlot(int number)
    {
        // The ground keeps its own colour, so that the face drawn on it is not tinted blue.
        var head = new Image
        {
            Skin = [new(Sides.Own.Lighter(0.15f), 18) { KeepsColour = true }],
            Colour = Colour.White,
        }.Named("Hero");
        var empty = new Image { Skin = Skins.Key(18), Colour = Theme.Cream }.Named("Empty");
        // The hero's head comes after the empty one and so covers the plus sign. Both lie inside
        // the button, which keeps the whole slot open to taps whether or not it has a hero.
        var button = PlainButton(
            Head(empty).With(Icon(Symbol.Plus, 38).Tinted(Theme.Blue).Pinned(Align.Centre, y: 4)),
            Head(head)
        );
        return Slot(button, number).Carrying(new HeroIconBase { heroIcon = head });
    }

    private static Image Head(Image picture) => picture.Sized(HeadSize).At(Align.Top);

    /// <summary>
    /// The strip starts 88 - 14 = 74 units below the top and is 26 tall, so it overlaps the head by
    /// 14 and ends at 100. The label takes the lowest 50 of the 152 units and starts at 102, just
    /// clear of it.
    /// </summary>
    private static Widget Slot(Widget slot, int number) =>
        slot.Named($"Slot_{number}")
            .Sized(SlotWidth, 152)
            .With(
                Patch(Theme.Night, Skins.Round)
                    .Named("lever")
                    .Sized(HeadSize, 26)
                    .At(Align.Top, y: 14 - HeadSize)
                    .With(Text().Small().Light()),
                Text().Small().Wrapped().Aligned(Align.Top).Sized(SlotWidth - 4, 50).At(Align.Bottom)
            );
}
