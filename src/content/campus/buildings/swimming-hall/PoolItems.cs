/*
 * Defines the pools and the diving tower, with the paths their users follow, and adds water props
 * to ModelBuilder for the rest of the hall. PlungePool and DivingTower draw their own basins,
 * while a Lane draws just its floor, rope and starting block and needs a basin around it, which
 * SwimmingHall supplies. For the two kinds that carry their user, the draw method places a follow
 * point at the spot's position and moves it with tracks. WaterLevel ties together spots, water
 * surfaces, splashes and paths, so they rise and fall as one.
 */
namespace Tervalon.Content;

/// <summary>The swimming hall's water. The floor cannot be dug into, so every pool is a raised basin.</summary>
public static class PoolItems
{
    public const float WaterLevel = 1.6f;
    public const float LaneWidth = 4.2f;
    public const float LaneLength = 30;

    private const float RimHeight = WaterLevel + 0.3f;
    private const float RimWidth = 0.7f;
    /// <summary>
    /// Three units in from the lane's near end: 3 - 15 = -12. The swimmer's spot, the follow point
    /// and the length of the lap come from it.
    /// </summary>
    private const float LaneStart = 3 - LaneLength / 2;
    private const float LapSeconds = 9;
    /// <summary>
    /// The z of the diver's spot and of the follow point. DivePath measures its distances from
    /// here, so moving it shifts the whole dive against the tower and the water.
    /// </summary>
    private const float LadderFoot = -9.2f;

    /// <summary>
    /// BothSides doubles each spot across the middle, making four. The From points lie at z 5.8 and
    /// -5.8, outside the basin, whose edge is at 4.5.
    /// </summary>
    public static ItemKind PlungePool { get; } =
        new(ItemID.XiaoYongChi, DrawPlungePool)
        {
            Size = (10, 9),
            Spots =
            [
                .. new Spot(Act.TreadWater, 2.1f, WaterLevel, 1.7f, -40).From(2.1f, 5.8f).BothSides(),
                .. new Spot(Act.TreadWater, 2.1f, WaterLevel, -1.7f, -15).From(2.1f, -5.8f).BothSides(),
            ],
            Worth = 1.6f,
            Seconds = 7,
            Gains = new(Clean: 5, Mood: 9, Health: 4),
        };

    public static ItemKind Lane { get; } =
        new(ItemID.DaYongChi, DrawLane)
        {
            Size = (LaneWidth, LaneLength),
            Spots =
            [
                new Spot(Act.Swim, 0, WaterLevel, LaneStart, Facing.Front).From(0, -LaneLength / 2 - 2.2f),
            ],
            CarriesUser = true,
            Worth = 1.3f,
            Seconds = LapSeconds,
            Gains = new(Clean: 5, Mood: 5, Health: 10),
        };

    public static ItemKind DivingTower { get; } =
        new(ItemID.TiaoShuiTai, DrawDivingTower)
        {
            Size = (7.4f, 18),
            Spots = [new Spot(Act.Dive, Z: LadderFoot, Heading: Facing.Front).From(0, -10.4f)],
            CarriesUser = true,
            Worth = 2.2f,
            Seconds = 7.5f,
            Gains = new(Clean: 5, Mood: 12, Health: 5),
        };

    extension(ModelBuilder pen)
    {
        /// <summary>Four walls full of water, of this size outside.</summary>
        public ModelBuilder Basin(float width, float depth, Colour walls, Colour rim)
        {
            // Each wall is one rim width shorter than its side and shifted by half of that, so it
            // fills one corner and stops short of the next. On a side of 10 the wall is 9.3 long,
            // and the four meet without overlapping.
            foreach (var (side, length) in pen.SidesOf(new(-width / 2, -depth / 2, width, depth)))
                side.At(RimWidth / 2, 0, -RimWidth / 2)
                    .Box(length - RimWidth, RimHeight, RimWidth, walls, top: rim);
            // The floor and the water are one rim width smaller than the basin, so their edges end
            // inside the walls and leave no gap.
            pen.At(y: 0.04f).Glowing(0.5f).Plate(width - RimWidth, depth - RimWidth, Palette.Sky);
            pen.At(y: WaterLevel)
                .In(Materials.Glass)
                .Plate(width - RimWidth, depth - RimWidth, Palette.Water.WithOpacity(0.6f));
            // The area is drawn in by 1.6 before the grid is laid, which leaves room for the
            // jitter before a glint reaches the walls.
            foreach (
                var glint in new Area(-width / 2, -depth / 2, width, depth, WaterLevel + 0.03f)
                    .Grown(-1.6f)
                    .Grid(3.4f)
            )
                pen.At(glint.Jittered(0.9f))
                    .In(Materials.Glass)
                    .Plate(0.8f + glint.Luck(), 0.16f, Palette.White.WithOpacity(0.6f));
            return pen;
        }

        public ModelBuilder Lifebuoy()
        {
            // Made lying flat. Callers pitch or roll the pen by 90 degrees to hang it on a wall or
            // stand.
            foreach (var band in pen.Hoop(0.8f, 0.5f, Palette.Red).Circle(4, 0.75f))
                band.At(y: -0.26f).Box(0.35f, 0.52f, 0.5f, Palette.White);
            return pen;
        }

        /// <summary>A rubber duck, which bobs.</summary>
        public ModelBuilder Duck()
        {
            // The turn and the sway belong to this part. The method returns the pen it was given,
            // so the caller's direction is unchanged.
            var duck = pen.Turn(Facing.Viewer).MovingPart("Duck");
            duck.Loops(2.4f, Track.Swing("", Channel.Turn, new(-8, -20, 0), new(8, 20, 0)));
            var head = duck.Dome(0.7f, Palette.Yellow, sides: 6)
                .At(0, 0.85f, 0.35f)
                .Ball(0.42f, Palette.Yellow, sides: 5, bands: 3);
            head.At(z: 0.3f).Pitch(90).Cone(0.2f, 0.4f, Palette.Orange, sides: 3);
            return pen;
        }
    }

    /// <summary>A tank of planks, then a tiled pool with a float, then one with a fountain.</summary>
    private static void DrawPlungePool(ModelBuilder pen, Tier tier)
    {
        pen.Basin(10, 9, tier.IsWorn ? tier.Wood : tier.Accent, tier.Enamel);
        pen.At(z: 4.65f).Ladder(1.3f, 2.6f, tier.Metal, tier.Metal);
        // The index ties a ripple to the spot with the same number, so it shows while that place
        // is in use. Reading the spots from PlungePool keeps the ripples in place when they move.
        foreach (var (i, spot) in PlungePool.Spots.Index())
            pen.At(spot.X, WaterLevel + 0.05f, spot.Z).WhileUsed(i).Ripple();
        if (tier.IsWorn)
            return;

        pen.At(0, WaterLevel, 2.6f).Duck();
        if (!tier.IsBest)
            return;
        var spout = pen.At(z: -2.4f)
            .Lathe(tier.Trim, 6, (0.5f, 0), (0.25f, 2.6f), (1, 3.1f), (0.2f, 3.1f), (0.15f, 3.7f));
        // The splash starts at 3.7, the height of the last point of the spout's outline.
        spout.At(y: 3.7f).Emits(ItemEffects.Splash with { Tints = [Palette.Sky, Palette.White] });
    }

    /// <summary>Its swimmer goes up the lane, turns and comes back.</summary>
    private static void DrawLane(ModelBuilder pen, Tier tier)
    {
        // The lap runs from -12 to 12, so the far point is 24 away.
        const float reach = -2 * LaneStart;
        Vector3 far = new(0, 0, reach),
            about = new(0, 180, 0);
        // Key times are fractions of the nine seconds. The swimmer reaches the far end at 0.47, or
        // 4.23 seconds, waits until 0.5 and is back at 0.97. Turning starts before each end and
        // finishes after the far one. The last turn goes on to 360 degrees instead of back to 0,
        // so the heading matches the start of the next lap.
        pen.Works(
            LapSeconds,
            new(
                WorkingParts.FollowPointName,
                Channel.Move,
                new(0, default),
                new(0.47f, far),
                new(0.5f, far),
                new(0.97f, default)
            ),
            new(
                WorkingParts.FollowPointName,
                Channel.Turn,
                new(0.42f, default),
                new(0.54f, about),
                new(0.92f, about),
                new(1, 2 * about)
            )
        );
        // The splash hangs from the follow point, 1.8 behind it, so it travels and turns with the
        // swimmer.
        pen.At(0, WaterLevel, LaneStart).FollowPoint().At(z: -1.8f).WhileUsed().Emits(ItemEffects.Splash);

        var bottom = pen.At(y: 0.06f)
            .Plate(
                LaneWidth - 0.2f,
                LaneLength,
                tier.Pick(Palette.Sky.Darker(0.1f), Palette.Water, Palette.Ice)
            );
        bottom.At(y: 0.02f).Plate(0.5f, LaneLength - 4, Palette.Navy);
        var floats = tier.Pick(5, 9, 13);
        // A lane draws a rope along one side, so lanes laid side by side do not double the rope
        // between them.
        var rope = pen.At(LaneWidth / 2 - 0.1f, WaterLevel).Turn(90).Rail(LaneLength, Palette.Cream, 0.12f);
        // Worn corks are one long with gaps between them. The others fill their whole share of the
        // rope, for example 30 / 9 = 3.33.
        foreach (var (i, cork) in rope.Row(floats, x: LaneLength / floats).Index())
            cork.Rail(tier.IsWorn ? 1 : LaneLength / floats, i % 2 == 0 ? tier.Accent : Palette.White, 0.4f);

        var block = pen.At(z: -LaneLength / 2 - 0.5f)
            .Box(1.8f, RimHeight + tier.Pick(0.2f, 0.6f, 0.8f), 1.3f, tier.Enamel, top: tier.Accent);
        // The 0.8 repeats the best value picked for the block above, so that the wedge rests on
        // its top.
        if (tier.IsBest)
            block.At(0, RimHeight + 0.8f, 0.1f).Wedge(2.1f, 0.4f, 1.7f, tier.Accent);
    }

    private static void DrawDivingTower(ModelBuilder pen, Tier tier)
    {
        var height = tier.Pick(3.2f, 4.6f, 6.2f);
        pen.At(z: 2.5f).Basin(7.4f, 13, tier.IsWorn ? tier.Wood : tier.Accent, tier.Enamel);
        var tower = pen.At(z: -6.4f);
        // Both branches end with the pen at the full height: the best deck is 0.3 thick on a base
        // 0.3 lower. DivePath gets the same height, so the diver's feet meet the deck in each
        // tier.
        var deck = tier.IsBest
            ? tower
                .Taper(3, height - 0.3f, 3.4f, 1.8f, 2.4f, Palette.White)
                .At(y: height - 0.3f)
                .Box(3.4f, 0.3f, 3.8f, tier.Accent)
                .At(y: 0.3f)
            : tower.Table(3.2f, 3.8f, tier.Wood, tier.Metal, height);
        deck.At(0, -0.1f, 3).Box(1.6f, 0.16f, 6, tier.Pick(Palette.Pine, Palette.White, Palette.Gold));
        tower.At(z: -2).Ladder(1.6f, height, tier.Metal, tier.Metal);
        if (!tier.IsWorn)
            deck.BothSides(side =>
                side.At(1.5f).Turn(90).Goalposts(3.2f, 1.6f, tier.Trim, tier.Trim, girth: 0.16f)
            );

        pen.Works(SwimClips.DiveSeconds, DivePath(height));
        pen.At(z: LadderFoot).FollowPoint();
        // The path crosses the water about 4 to 4.1 seconds in, depending on the tower's height,
        // so the delay of 3.9 starts the splash just ahead of the diver.
        pen.At(0, WaterLevel, 4)
            .WhileUsed()
            .Emits(
                ItemEffects.Splash with
                {
                    Count = 24,
                    StartDelay = 3.9f,
                    Duration = SwimClips.DiveSeconds,
                    Stagger = 0.03f,
                    Lifetime = 1,
                    Velocity = new(0, 8, 0),
                    Scatter = new(3, 2, 3),
                    Sizes = [0.9f, 0.6f, 0],
                }
            );
    }

    /// <summary>Where the diver is, from the foot of the ladder, at the moments of <see cref="SwimClips"/>' dive.</summary>
    private static Track DivePath(float height)
    {
        // Climb, walk 8.2 along the board, dip, leap, plunge, surface and swim on. From a tower of
        // 4.6 the leap peaks at 6.9. The 8.2 ends 0.6 short of the board's tip, so a change to the
        // board needs a change here.
        return new(
            WorkingParts.FollowPointName,
            Channel.Move,
            At(0, 0, 0),
            At(1.5f, height, 0),
            At(2.5f, height, 8.2f),
            At(3, height - 0.2f, 8.2f),
            At(3.25f, height + 1.8f, 9.4f),
            At(3.5f, height + 2.3f, 10.8f),
            At(3.75f, height + 0.8f, 12.2f),
            At(4.25f, -1, 13.4f),
            At(5, WaterLevel, 14),
            At(8, WaterLevel, 16)
        )
        {
            Ease = Ease.Linear,
        };

        // Turns seconds of the dive clip into the fractions that keys use, keeping the path in
        // step with the clip.
        static Keyframe At(float second, float up, float along) =>
            new(second / SwimClips.DiveSeconds, new(0, up, along));
    }

    private static void Ripple(this ModelBuilder pen) =>
        pen.MovingPart("Ripple")
            .Loops(1.2f, Track.Swing("", Channel.Scale, Vector3.One, new(1.25f)))
            .Band(1.2f, 1.38f, Palette.Ice, sides: 10);
}
