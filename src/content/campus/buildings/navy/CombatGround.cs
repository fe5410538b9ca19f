/*
 * Sets out the navy's boxing room: one kind of dummy placed in two rows, and a central ring that
 * is scenery only. Plan holds the layout and passes Decorate to the room, which draws the mats,
 * ring and mast at positions chosen to suit the rows. DrawDummy builds everything above the base
 * on one animated pen, so whatever must move with a blow has to hang from that pen.
 */
namespace Tervalon.Content;

/// <summary>Where the navy fights wooden dummies, on either side of a roped ring.</summary>
public static class CombatGround
{
    private static readonly ItemKind Dummy = new(ItemID.MuRenZhuang_HaiJun, DrawDummy)
    {
        Size = (2.2f, 1.8f),
        Spots = [new Spot(Act.Box, 2.2f, Heading: Facing.Left).From(2.6f, 0)],
        Seconds = 5,
        Gains = new(Mood: 8, Health: 7, Training: 8),
    };

    /// <summary>
    /// Each row steps 6.2 along z and includes its first two dummies. The west row stands at z 5.5,
    /// 11.7, 17.9 and 24.1; the east row starts one unit nearer the door.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Hai_BoJi,
            new RoomPlan(RoomID.Hai_BoJiRoom, RoomType.HaiJun, 34, 28, RoomStyle.Navy)
            {
                Doors = [new(Side.South, 17)],
                Focus = (17, 7),
                Decor = Decorate,
                Items =
                [
                    .. Dummy.InRow(4, (4, 5.5f), z: 6.2f, included: 2, heading: Facing.East),
                    .. Dummy.InRow(4, (30.5f, 4.5f), z: 6.2f, included: 2),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        // Two mats centred 12.5 either side of x 17, at 4.5 and 29.5, to lie under the two rows.
        foreach (var mat in pen.At(17, 0, 14).Row(2, x: 25))
            mat.Rug(7.5f, 26, Palette.Blue.Lighter(0.4f), Palette.White);
        DrawRing(pen.At(17, 0, 18));
        pen.At(17, 0, 26.8f).DressedMast(15.5f);
        pen.At(17, 0, 6).AnchorEmblem(2.6f);
        var bell = pen.At(23, 0, 26).Blocks(2, 1).Goalposts(2, 3.6f, Palette.Walnut, Palette.Walnut);
        // Hung from the crossbar: 1.2 tall and starting 1.3 below it, the bell stops 0.1 short of
        // the bar.
        bell.At(y: -1.3f).Lathe(Palette.Brass, 6, (0.75f, 0), (0.5f, 0.4f), (0.3f, 1.2f));
        pen.At(11, 0, 26).Turn(Facing.South).WaterButt();
    }

    private static void DrawRing(ModelBuilder pen)
    {
        var canvas = pen.Blocks(10, 10).Box(10, 1, 10, Palette.Navy, Palette.White).At(y: 1);
        canvas.At(y: 0.02f).Disc(2.6f, Palette.Red).At(y: 0.02f).Star(2.2f, Palette.Gold);
        foreach (var (i, side) in canvas.Circle(4, 4.6f).Index())
        {
            // Each pass draws one side of the ring and the post at its end. Posts stand 4.6 out
            // both ways with a radius of 0.4, flush with the canvas edge at 5, and the ropes are
            // twice 4.6 long to join them. Alternate colours put matching posts at opposite
            // corners.
            side.At(4.6f).Cylinder(0.4f, 2.8f, i % 2 == 0 ? Palette.Red : Palette.Blue, 5);
            foreach (var rope in side.At(y: 1.7f).Row(2, y: 1.1f))
                rope.Rail(9.2f, Palette.Cream, 0.18f);
        }
        // A step at half the canvas height, touching its south edge: the ring ends at z -5 and the
        // step is 1 deep.
        pen.At(z: -5.5f).Box(3, 0.5f, 1, Palette.Oak);
    }

    /// <summary>A post with pegs, then a padded sailor, then a pirate with gloves. It reels from blows on its side.</summary>
    private static void DrawDummy(ModelBuilder pen, Tier tier)
    {
        pen.Cone(1.1f, 0.5f, tier.Accent, topRadius: 0.8f, sides: 6);
        // Upright until 0.4, knocked furthest at 0.6 and upright again at 1. The first and last
        // keys match, so a repeated blow starts from rest.
        var reel = new Track(
            "",
            Channel.Turn,
            new(0, default),
            new(0.4f, default),
            new(0.6f, new(-14, 20, 0)),
            new(1, default)
        );
        var body = pen.At(y: 0.5f).Turn(60).Driven(0.8f, reel).Cylinder(0.5f, 3.6f, tier.Wood, 6);
        body.BothSides(side =>
        {
            var hand = side.Rod(new(0.3f, 2.4f, 0), new(1.1f, 2.6f, 0.9f), 0.28f, Palette.Birch)
                .At(1.1f, 2.6f, 0.9f);
            if (tier.IsBest)
                hand.Ball(0.45f, Palette.Red, 5, 3);
        });
        if (tier.IsWorn)
        {
            body.Rod(new(0, 1.4f, 0), new(0, 1.2f, 1.2f), 0.28f, Palette.Birch);
            return;
        }
        // The coloured band is slightly wider than the white padding, 0.84 against 0.8, or it
        // would be hidden inside. The padding ends at 2.8, just under the head at 2.9.
        body.At(y: 1.1f)
            .Cylinder(0.8f, 1.7f, Palette.White, 6)
            .At(y: 0.55f)
            .Cylinder(0.84f, 0.55f, tier.Accent, 6);
        var head = body.At(y: 2.9f).SoftBox(1.3f, 1.2f, 1.2f, Palette.Birch);
        // The face of the head is at z 0.6, so the eyes sit 0.02 in front. In the best tier the
        // second one grows into an eye patch.
        head.At(-0.3f, 0.55f, 0.62f)
            .Panel(0.18f, 0.22f, Palette.Ink)
            .At(0.6f)
            .Panel(tier.IsBest ? 0.5f : 0.18f, tier.IsBest ? 0.4f : 0.22f, Palette.Ink);
        if (tier.IsBest)
            head.At(y: 1.1f)
                .Taper(2.4f, 0.9f, 1.2f, 0.9f, 0.4f, Palette.Ink)
                .At(0, 0.4f, 0.55f)
                .Badge(0.35f, Palette.Ink);
        else
            head.At(y: 1.15f).Cone(0.6f, 0.4f, Palette.White, topRadius: 0.85f, sides: 6);
    }
}
