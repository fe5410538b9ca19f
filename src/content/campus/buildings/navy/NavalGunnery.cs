/*
 * Sets out the gunnery deck: a row of guns to the north, barriers in front of them and rest areas
 * nearer the door. Plan places the usable items, while Decorate paints the steel deck, gun circles
 * and shell racks to fit the same spacing. Each item kind has its own drawing method, which adds
 * to or replaces parts according to tier; the gun alone starts from the shared AntiAircraftGun
 * model.
 */
namespace Tervalon.Content;

/// <summary>The navy's guns, on a warship's deck that looks out over the shore.</summary>
public static class NavalGunnery
{
    private const float GunSpacing = 10.5f;
    /// <summary>
    /// Sets the footprint; the drawn rail is one unit shorter, leaving half a unit at each end for
    /// the thickness of the posts.
    /// </summary>
    private const float BarrierLength = 9;

    /// <summary>
    /// A copy of the navy style with a timber floor, so RoomStyle.Navy itself, which CombatGround
    /// uses, is unaffected.
    /// </summary>
    private static readonly RoomStyle GunDeck = RoomStyle.Navy with
    {
        Floor = Palette.Pine.Lighter(0.2f),
        Pattern = Palette.Pine.Lighter(0.08f),
    };

    private static readonly ItemKind Gun = new(ItemID.GaoShePao_HaiJun, DrawGun)
    {
        Size = (6, 6),
        Spots = [AntiAircraftGun.Gunner],
        CarriesUser = true,
        Worth = 1.8f,
        Seconds = 6,
        Gains = new(Mood: 8, Health: 4, Training: 10),
    };

    /// <summary>
    /// The spots lie 2 either side of the centre at seat height, matching the beds in DrawRestArea;
    /// move both together.
    /// </summary>
    private static readonly ItemKind RestArea = new(ItemID.XiuXiQu_HaiJun, DrawRestArea)
    {
        Size = (7, 5),
        Spots = [.. new Spot(Act.Lounge, 2, Furniture.SeatHeight, 0, Facing.Front).From(2, 4).BothSides()],
        Worth = 0.8f,
        Seconds = 5,
        Gains = new(Mood: 9, Health: 3),
    };

    /// <summary>
    /// Has no spots, so nobody uses it directly: it gives a small gain of its own and names the
    /// gun's ID in Helps.
    /// </summary>
    private static readonly ItemKind Barrier = new(ItemID.GeLiDai_HaiKong, DrawBarrier)
    {
        Size = (BarrierLength, 1),
        Worth = 0.5f,
        Gains = new(Health: 0.5f),
        Helps = [ItemID.GaoShePao_HaiJun],
    };

    /// <summary>
    /// InRow counts from its first position, so the barriers centre on x 13 and 31. At 9 long they
    /// cover 8.5 to 17.5 and 26.5 to 35.5, leaving a gap of 9 in the middle, in line with the door.
    /// </summary>
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Hai_PaoJi,
            new RoomPlan(RoomID.Hai_PaoJiRoom, RoomType.HaiJun, 44, 34, GunDeck)
            {
                Doors = [new(Side.South, 22)],
                Focus = (22, 9),
                Decor = Decorate,
                Items =
                [
                    .. Gun.InRow(4, (6.25f, 27), x: GunSpacing, included: 2),
                    .. RestArea.InRow(2, (31, 8), x: 8.4f),
                    .. Barrier.InRow(2, (13, 18), x: 18),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        // The steel runs from z 19.5 to the back of the room at 34, and the hazard line marks its
        // front edge.
        pen.Cover(new(0, 19.5f, 44, 14.5f), Palette.Steel, y: 0.02f).At(22, 0, 19.5f).HazardLine(44);
        // Row is centred where InRow is not, yet both give x 6.25, 16.75, 27.25 and 37.75, so each
        // circle rings a gun. A change to the first gun's position must be matched here. The extra
        // height keeps the paint above the steel.
        foreach (var station in pen.At(22, 0.04f, 27).Row(4, x: GunSpacing))
            station.Band(3.9f, 4.3f, Palette.White, 12);
        // Three racks at the same spacing fall midway between the four guns, at x 11.5, 22 and
        // 32.5. The shells' outline begins at 0.7, the height of the rack, so they need no offset
        // to stand on it.
        foreach (var rack in pen.At(22, 0, 32.4f).Row(3, x: GunSpacing))
        foreach (var shell in rack.Blocks(3, 1.2f).Box(3, 0.7f, 1.2f, Palette.Navy).Row(3, x: 0.9f))
            shell.Lathe(Palette.Brass, 5, (0.35f, 0.7f), (0.35f, 1.6f), (0, 2.3f));

        var bridge = pen.At(3, 0, 8).Turn(Facing.East).Deckhouse(12);
        bridge.At(-0.6f, 4.9f).Scaled(0.8f).Radar(3);
        pen.At(9, 0, 8).Turn(Facing.East).Helm();
        pen.At(21, 0, 9).AnchorEmblem(4);
        pen.At(13, 0, 2.6f).Capstan();
        pen.At(0.8f, 0, 33.2f).Flag(12, Palette.Navy);
        pen.At(0.8f, 0, 18).Turn(Facing.East).Floodlight(10, 3, Palette.White);
    }

    /// <summary>Bare at first, then behind a shield, then in an armoured gun house.</summary>
    private static void DrawGun(ModelBuilder pen, Tier tier)
    {
        var paint = tier.Pick(Palette.Rust, Palette.Slate, Palette.White);
        // Draw returns the gun's platform, and the shields are built on that rather than on pen so
        // that they are placed relative to it.
        var platform = AntiAircraftGun.Draw(pen, tier, paint, elevation: 25);
        if (tier.IsWorn)
            return;
        platform.BothSides(side =>
        {
            side.At(1.7f, 0.3f, 1.5f).Turn(30).Taper(1.8f, 3, 0.25f, 1.2f, 0.25f, paint);
            if (tier.IsBest)
                side.At(2.3f, 0.3f, -0.3f)
                    .Taper(0.3f, 2.4f, 3, 0.3f, 2, paint)
                    .At(0.3f, 1.2f)
                    .Turn(90)
                    .LifeRing();
        });
    }

    /// <summary>Two plank beds, then deck chairs under a parasol, then loungers with a palm.</summary>
    private static void DrawRestArea(ModelBuilder pen, Tier tier)
    {
        // The bed's top is at the seat height used by the spots, so people lie on it at every
        // tier.
        pen.BothSides(side =>
        {
            var bed = side.At(2)
                .Table(2.2f, 5, tier.IsWorn ? Palette.Oak : Palette.White, tier.Wood, Furniture.SeatHeight);
            bed.At(z: -1.9f).Wedge(2.1f, 0.6f, 1.2f, tier.Accent);
            if (!tier.IsWorn)
                bed.At(y: 0.02f).Plate(1, 5, tier.Accent);
        });
        pen.At(z: -1.4f)
            .Scaled(0.7f)
            .Barrel(tier.Wood)
            .At(y: 2.1f)
            .Cone(0.25f, 0.8f, Palette.Orange, 0.4f, 5);
        if (tier.IsWorn)
            return;
        // Starts 0.2 below the top of the post, so the parasol or palm crown overlaps it and shows
        // no gap.
        var top = pen.At(z: -2.6f).Post(5.4f, tier.Wood, tier.IsBest ? 0.5f : 0.2f).At(y: 5.2f);
        if (!tier.IsBest)
        {
            top.Cone(2.4f, 1, tier.Accent);
            return;
        }
        // A circle of radius zero puts all six pens at one point, differing only in heading, so
        // the fronds fan out from the crown. Each rises to 0.9 and then droops below its root at
        // the tip.
        foreach (var frond in top.Ball(0.6f, Palette.Walnut, 4, 2).Circle(6, 0))
            frond.Profile(1, Palette.Leaf, new(0, 0.2f), new(1.4f, 0.9f), new(3, -0.3f));
    }

    /// <summary>A rope between casks, then a string of buoys, then a brass rail with lamps.</summary>
    private static void DrawBarrier(ModelBuilder pen, Tier tier)
    {
        pen.At(y: 1.3f).Rail(BarrierLength - 1, tier.IsBest ? Palette.Gold : Palette.Cream);
        // Posts stand at x -4, 0 and 4, so the outer two meet the ends of the rail, which is 8
        // long.
        foreach (var post in pen.Row(3, x: (BarrierLength - 1) / 2))
        {
            if (tier.IsWorn)
                post.Scaled(0.7f).Barrel(tier.Accent);
            else if (tier.IsBest)
                post.Cylinder(0.45f, 1.9f, tier.Accent, 6)
                    .At(y: 1.9f)
                    .Glowing()
                    .Dome(0.45f, Palette.Lamplight, 6);
            else
                post.Lathe(tier.Accent, 6, (0.6f, 0), (0.8f, 0.6f), (0.1f, 2.1f));
        }
        if (tier.IsBest)
            pen.BothSides(side => side.At(2, 1, 0.3f).LifeRing());
    }
}
