/*
 * Describes a navy room as a static plan with a row of ladders that turn on an axle. Plan keeps
 * Decorate for the scenery and RollingLadder keeps DrawRollingLadder for the fitting, both handed
 * over as callbacks that take a pen. The use of a ladder and its model meet in FootHeight: the
 * spot sets the user there, and the footboard's top is built to the same height.
 */
namespace Tervalon.Content;

/// <summary>Where the navy goes head over heels, on ladders that turn about their middles.</summary>
public static class RollingLadderGround
{
    private const float AxleHeight = 5.6f;
    private const float LadderLength = 10;
    private const float FootHeight = 1;

    private static readonly RoomStyle SteelDeck = RoomStyle.Navy with
    {
        Floor = Palette.Steel.Lighter(0.3f),
        Pattern = Palette.Steel.Lighter(0.18f),
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this and SteelDeck must stay above Plan,
    /// which reads both while the type is being set up.
    /// </summary>
    private static readonly ItemKind RollingLadder = new(ItemID.XuanTi_HaiJun, DrawRollingLadder)
    {
        Size = (4.8f, 8),
        Spots = [new Spot(Act.SpreadEagle, 0, FootHeight, 0.6f, Facing.Front).From(0, 6)],
        CarriesUser = true,
        Seconds = 6,
        Gains = new(Mood: 5, Health: 8, Training: 8),
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Hai_FanGun,
            new RoomPlan(RoomID.Hai_FanGunRoom, RoomType.HaiJun, 34, 28, SteelDeck)
            {
                Doors = [new(Side.South, 17)],
                Focus = (17, 6),
                Decor = Decorate,
                Items = [.. RollingLadder.InRow(4, (5, 15.5f), x: 8, included: 2)],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        pen.At(17, 0, 15.5f).Rug(32, 11, Palette.Birch, Palette.Navy);
        pen.At(9, 0, 25.4f).Turn(Facing.South).Deckhouse(14);
        pen.At(17, 0, 5).AnchorEmblem(2.6f);

        var lifeboat = pen.At(26, 1, 25.4f).Turn(Facing.East).Blocks(3, 9);
        lifeboat
            .Scaled(1, 1, 2.8f)
            .Cone(1, 1.4f, Palette.Orange, topRadius: 1.7f)
            .At(y: 1.42f)
            .Disc(1.4f, Palette.Walnut, 8);
        foreach (var chock in lifeboat.Row(2, z: 3.6f))
            chock.At(y: -1).Box(2.4f, 1, 0.5f, Palette.Navy).At(y: 2.46f).Plate(2.6f, 0.7f, Palette.Birch);
        foreach (var cask in pen.At(3.5f, 0, 2.5f).Blocks(4, 2).Row(2, x: 2))
            cask.Barrel(Palette.Oak);
        pen.At(8, 0, 2.5f).CoiledRope();
        pen.At(28, 0, 3).ParkBench().At(3.6f).Scaled(0.8f).Bin(Palette.Red);
        pen.At(33, 0, 22).Turn(250).Floodlight(9, 2, Palette.White);
    }

    private static void DrawRollingLadder(ModelBuilder pen, Tier tier)
    {
        pen.CrashMat(3.8f, 9, tier)
            .BothSides(side =>
            {
                var stand = side.At(2.2f)
                    .Trestle(AxleHeight, 5, tier.Pick(Palette.Earth, tier.Metal, Palette.Navy), 0.45f);
                stand.At(y: AxleHeight).Wheel(tier.Pick(0.4f, 0.6f, 0.9f), 0.7f, tier.Trim, sides: 6);
            });
        var axle = pen.At(y: AxleHeight).Rail(4.4f, tier.Metal, 0.3f);
        var ladder = tier.IsWorn
            ? axle.Swinging(3, Channel.Turn, new(-75, 0, 0))
            : axle.Spinning(tier.IsBest ? 2.2f : 3, pitch: -360);
        // Starting half its length below the axle puts the axle at the ladder's middle; upright,
        // the foot hangs at 5.6 - 5 = 0.6 and clears the floor.
        ladder.At(y: -LadderLength / 2).Ladder(3, LadderLength, tier.Accent, tier.Enamel);
        // The board's underside is at 5.6 + (1 - 5.6 - 0.2) = 0.8 and its top at 1, which is
        // FootHeight. The follow point ends at z 0.5 + 0.1 = 0.6, as the spot does, so the two
        // must be changed together.
        ladder
            .At(0, FootHeight - AxleHeight - 0.2f, 0.5f)
            .Box(3, 0.2f, 1.2f, tier.Wood)
            .At(0, 0.2f, 0.1f)
            .FollowPoint();

        var counterweight = ladder.At(y: LadderLength / 2 - 0.8f);
        if (tier.IsBest)
            counterweight.At(z: 0.3f).Scaled(1.5f).LifeRing();
        else
            counterweight.Wheel(0.7f, 2.2f, tier.IsWorn ? Palette.Oak : Palette.Red, sides: 6);
    }
}
