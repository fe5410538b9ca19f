/*
 * Defines the five obstacles as ItemKind values, each pairing the terms of use (spots, seconds,
 * gains) with a private method that draws it for a given tier. Besides building the model, each
 * draw method sets up a moving path, through Shuttles or through Driven with a Track, that starts
 * at the same point as the kind's spot. Spots and drawings share constants to hold those two
 * together, so a changed height or length has to be checked in both. A tier is worn, best or in
 * between, and Pick takes its values in the order worn, middle, best.
 */
namespace Tervalon.Content;

/// <summary>The obstacles. Each takes its user from end to end, or from bottom to top, and back.</summary>
public static class ObstacleItems
{
    private const int PostCount = 7;
    private const float PostSpacing = 2.2f;
    private const float PostHeight = 1.4f;
    /// <summary>
    /// Half the length of the line of posts: 2.2 * 6 / 2 = 6.6, so seven posts run from z -6.6 to
    /// 6.6. The monkey bars and the crawl use the same span for their paths, so changing the posts
    /// changes those too.
    /// </summary>
    private const float Reach = PostSpacing * (PostCount - 1) / 2;
    private const float RungHeight = 5.6f;
    private const float WallHeight = 10;
    private const float LaneLength = 24;
    private const float HurdleSpacing = 6;

    public static ItemKind SteppingPosts { get; } =
        new(ItemID.MeiHuaZhuang, DrawSteppingPosts)
        {
            Size = (3.4f, 15),
            Spots = [Start(Act.Hop, PostHeight)],
            CarriesUser = true,
            Worth = 0.8f,
            Seconds = 6.6f,
            Gains = new(Mood: 3, Health: 6, Training: 4),
        };

    public static ItemKind MonkeyBars { get; } =
        new(ItemID.PaTi, DrawMonkeyBars)
        {
            Size = (3.4f, 15),
            Spots = [Start(Act.SwingOnRings, RungHeight)],
            CarriesUser = true,
            Seconds = 6,
            Gains = new(Mood: 2, Health: 8, Training: 4),
        };

    public static ItemKind Crawl { get; } =
        new(ItemID.PuFu, DrawCrawl)
        {
            Size = (3.8f, 15),
            Spots = [Start(Act.Crawl, 0.1f)],
            CarriesUser = true,
            Worth = 0.9f,
            Seconds = 7,
            Gains = new(Health: 9, Training: 5),
        };

    public static ItemKind ClimbingWall { get; } =
        new(ItemID.PanDeng, DrawClimbingWall)
        {
            Size = (6, 3),
            Spots = [new Spot(Act.Climb, 0, 0.3f, 1.5f).From(0, 3.2f)],
            CarriesUser = true,
            Worth = 1.5f,
            Seconds = 6,
            Gains = new(Mood: 4, Health: 8, Training: 6),
        };

    public static ItemKind Hurdles { get; } =
        new(ItemID.PaoDao, DrawHurdles)
        {
            Size = (3.4f, 14),
            Spots = [new Spot(Act.RunOnTheSpot, Z: 1 - LaneLength / 2, Heading: Facing.Front)],
            CarriesUser = true,
            Seconds = 5,
            Gains = new(Mood: 2, Health: 8, Training: 4),
        };

    /// <summary>
    /// Puts the user at the -z end, facing along the obstacle. The approach point is at z -6.6 -
    /// 2.4 = -9, which lies 1.5 outside a footprint 15 long.
    /// </summary>
    private static Spot Start(Act act, float height) =>
        new Spot(act, 0, height, -Reach, Facing.Front).From(0, -Reach - 2.4f);

    private static void DrawSteppingPosts(ModelBuilder pen, Tier tier)
    {
        if (!tier.IsWorn)
            pen.Box(4.4f, 0.3f, 16, tier.Enamel)
                .At(y: 0.32f)
                .Plate(3.8f, 15.4f, tier.IsBest ? Palette.Water : Palette.Sand);
        // Offsets from the top of the first post, used both to place the posts and as the hopping
        // path. The first is (0, 0, 0), so the path begins on the spot; the second is about (0.86,
        // 0.6, 2.2), a step sideways, up and onward.
        Vector3[] tops =
        [
            .. Enumerable
                .Range(0, PostCount)
                .Select(i => new Vector3(MathF.Sin(i * 2.1f), i % 2 * 0.6f, i * PostSpacing)),
        ];
        foreach (var top in tops)
        {
            // Only the ground position comes from Flat; the 0 or 0.6 in Y goes into the post's
            // height instead, giving 1.4 or 2.0.
            var post = pen.At(z: -Reach).At(top.Flat);
            var bark = tier.Pick(Palette.Walnut, Palette.Pine, Palette.White);
            post.Cylinder(0.8f, PostHeight + top.Y, bark, sides: 6, top: tier.Accent);
            if (tier.IsBest)
                post.At(y: 0.36f).Disc(1.25f, Palette.Pink, 5);
        }
        pen.At(0, PostHeight, -Reach).Shuttles(7, tops);
    }

    private static void DrawMonkeyBars(ModelBuilder pen, Tier tier)
    {
        // Comes to 15.2, so the bars reach 1 beyond the path at either end.
        const float length = 2 * Reach + 2;
        var frame = tier.Pick(Palette.Earth, tier.Accent, Palette.White);
        pen.CrashMat(3.4f, length - 1, tier).Legs(3.4f, length, RungHeight, frame, 0.45f);
        // A ladder is built upwards, so pitching the pen by 90 lays it flat along +z; it therefore
        // has to start at the -z end.
        pen.At(0, RungHeight, -length / 2).Pitch(90).Ladder(3, length, frame, tier.Trim);
        foreach (var end in pen.Circle(2, length / 2 - 0.2f))
        {
            if (!tier.IsWorn)
                end.At(z: 0.4f).Box(3, 0.6f, 1, tier.Wood);
            if (tier.IsBest)
                end.At(y: RungHeight)
                    .Taper(3.6f, 1.4f, 0.5f, 0.6f, 0.5f, tier.Accent)
                    .At(0, 0.6f, 0.27f)
                    .Badge(0.5f, frame);
        }
        pen.At(0, RungHeight, -Reach).Shuttles(7, default, new(0, 0, 2 * Reach));
    }

    /// <summary>Ropes over mud, then coils of wire, then a tunnel of hoops with a searchlight.</summary>
    private static void DrawCrawl(ModelBuilder pen, Tier tier)
    {
        const float height = 2.3f;
        pen.At(y: 0.06f)
            .Plate(3.8f, 16, tier.Pick(Palette.Walnut, Palette.Walnut.Lighter(0.15f), Palette.Sand));
        foreach (var bay in pen.Row(5, z: 3))
        {
            bay.BothSides(side => side.At(1.8f).Post(height + 0.3f, tier.Accent, 0.3f));
            if (tier.IsBest)
                bay.At(y: height).Taper(4.2f, 0.5f, 0.6f, 2.6f, 0.6f, Palette.White);
            else
                bay.At(y: height).Rail(3.6f, tier.Metal, 0.14f);
        }
        // Four pens, at z -4.5, -1.5, 1.5 and 4.5, fall midway between the five frames, and each
        // rod is 3 long in z to reach from one frame to the next.
        foreach (var bay in pen.At(y: height).Row(4, z: 3))
            bay.BothSides(side =>
                side.Rod(new(-1.8f, 0, -1.5f), new(1.8f, 0, 1.5f), 0.1f, tier.Trim, sides: 3)
            );
        if (!tier.IsWorn)
            pen.BothSides(side =>
                side.At(2.2f).SoftBox(0.8f, 0.6f, 14, tier.IsBest ? tier.Accent : Palette.Khaki)
            );
        // The dust hangs on the pen that Shuttles returns, and WhileUsed limits it to when someone
        // is crawling.
        pen.At(0, 0.1f, -Reach)
            .Shuttles(10, default, new(0, 0, 2 * Reach))
            .WhileUsed()
            .Emits(ItemEffects.Dust);
    }

    /// <summary>Planks with a rope, then a painted wall with holds, then a peak with a bell on top.</summary>
    private static void DrawClimbingWall(ModelBuilder pen, Tier tier)
    {
        // Gives 8, 9 or 10; the planks, holds, peak and climb are all measured from it.
        var height = WallHeight - tier.Pick(2, 1, 0);
        pen.At(z: 1.6f).CrashMat(5.6f, 3, tier);
        var face = pen.Box(5.6f, height, 0.7f, tier.Pick(Palette.Oak, Palette.Cream, Palette.Slate))
            .At(z: 0.37f);
        pen.BothSides(side =>
            side.At(2.9f, 0, -0.6f).Trestle(height, 2, tier.IsWorn ? Palette.Walnut : tier.Accent)
        );
        if (tier.IsWorn)
        {
            // Six joints 1.2 apart round the middle of the worn wall, 8 high, fall at heights 1 to
            // 7.
            foreach (var joint in face.At(y: height / 2).Row(6, y: 1.2f))
                joint.Panel(5.6f, 0.12f, Palette.Walnut);
            face.At(z: 0.1f).Post(height, Palette.Cream, 0.2f);
        }
        else
        {
            face.At(y: height - 1).Panel(5.6f, 1, tier.Accent);
            // The grid is laid out on the ground plane and then stood against the wall. After
            // Pitch(90) the pen's y points out of the wall, so the cones stick out, and its z
            // points down, so z is negated to make a grid depth of 0.6 a height of 0.6.
            foreach (var hold in new Area(-2.5f, 0.6f, 5, height - 2).Grid(1.5f))
                face.Pitch(90)
                    .At(hold.Jittered(0.4f) * new Vector3(1, 1, -1))
                    .Cone(
                        0.4f,
                        0.35f,
                        hold.OneOf(Palette.Red, Palette.Yellow, Palette.Sky, Palette.Lime),
                        sides: 4
                    );
        }
        if (tier.IsBest)
            pen.At(y: height)
                .Taper(5.6f, 2, 0.7f, 0.8f, 0.7f, Palette.White)
                .At(0, 0.3f, 0.7f)
                .Dome(0.6f, Palette.Gold, 6);

        // Stops the climb 3.6 short of the wall's height, to leave room for the body: on the best
        // wall the feet rise 6.4, from 0.3 to 6.7.
        var climb = Track.Swing("", Channel.Move, default, new(0, height - 3.6f, 0));
        pen.At(0, 0.3f, 1.5f).Driven(5.5f, climb).Turn(Facing.Back).FollowPoint();
    }

    private static void DrawHurdles(ModelBuilder pen, Tier tier)
    {
        var lane = pen.At(y: 0.04f)
            .Plate(4, LaneLength, tier.Pick(Palette.Sand, Palette.Brick, Palette.Blue))
            .At(y: 0.02f);
        lane.BothSides(side => side.At(1.9f).Plate(0.2f, LaneLength, Palette.White));
        List<Vector3> way = [default];
        foreach (var (i, hurdle) in pen.Row(3, z: HurdleSpacing).Index())
        {
            if (tier.IsWorn)
                hurdle.At(y: 0.5f).Wheel(0.55f, 3.2f, Palette.Oak, sides: 6);
            else
                hurdle
                    .Goalposts(3.2f, 1.1f, tier.Trim, tier.Trim, 0.2f)
                    .Box(3.2f, 0.5f, 0.25f, Palette.White)
                    .Box(1.2f, 0.54f, 0.3f, tier.Accent);
            // Converts a hurdle's place into a distance from the start of the run, which is at z
            // -11: the hurdles at -6, 0 and 6 become 5, 11 and 17.
            var z = LaneLength / 2 - 1 + (i - 1) * HurdleSpacing;
            // Each jump takes off 2.5 before the hurdle, peaks at 1.7 over it and lands 2.5 after.
            // HurdleSpacing must stay above 5, or a landing would pass the next take-off and the
            // path would double back; at 6 there is 1 left between them.
            way.AddRange(new(0, 0, z - 2.5f), new(0, 1.7f, z), new(0, 0, z + 2.5f));
        }
        if (tier.IsBest)
            pen.At(z: LaneLength / 2).Goalposts(4, 5.6f, Palette.White, tier.Trim, 0.3f).Bunting(4);
        // Starts at the spot's z of -11 and ends 22 further on, at 11, so both ends are 1 inside
        // the lane.
        pen.At(z: 1 - LaneLength / 2).Shuttles(5, [.. way, new(0, 0, LaneLength - 2)]);
    }
}
