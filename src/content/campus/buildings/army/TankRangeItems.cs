/*
 * Defines what surrounds the tanks on the range: places to rest, to fire mortars and to keep
 * watch, and the road and lamps that help the gunners. Each ItemKind is paired with a private
 * method that draws it for a given tier, with Pick taking its values in the order worn, middle,
 * best. Roadway and RoadLamp have no spots; they work through Helps, which points at the shared
 * Gunners array. Spot positions and drawn positions are separate numbers that have to agree, such
 * as the seats, the mortar and the tower's platform.
 */
namespace Tervalon.Content;

/// <summary>What stands round the tanks on their range.</summary>
public static class TankRangeItems
{
    private const float PlatformHeight = 7;
    private const float RoadLength = 22;

    /// <summary>
    /// Must stay above Roadway and RoadLamp, which read it during static initialisation. It names
    /// both the tank bays and the mortar pits, so a road or lamp helps either.
    /// </summary>
    private static readonly ItemID[] Gunners = [ItemID.TanKeWei, ItemID.PaoJiWei];

    public static ItemKind RestArea { get; } =
        new(ItemID.XiuXiQu_TanKe, DrawRestArea)
        {
            Size = (10, 2.4f),
            Spots =
            [
                .. new Spot(Act.Sit, -1, Furniture.SeatHeight, 0.4f, Facing.Front)
                    .From(-1, 2.6f)
                    .Row(3, x: 2.3f),
            ],
            Worth = 0.7f,
            Seconds = 4,
            Gains = new(Mood: 6, Health: 2),
        };

    public static ItemKind MortarPit { get; } =
        new(ItemID.PaoJiWei, DrawMortarPit)
        {
            Size = (6, 4.6f),
            Spots = [new Spot(Act.Operate, Z: 2.2f).From(0, 3.8f)],
            Worth = 1.3f,
            Seconds = 6,
            Gains = new(Mood: 4, Health: 4, Training: 7),
        };

    public static ItemKind Roadway { get; } =
        new(ItemID.TanKePaoDao, DrawRoadway) { Gains = new(Training: 1), Helps = Gunners };

    public static ItemKind Watchtower { get; } =
        new(ItemID.LiaoWangTa, DrawWatchtower)
        {
            Size = (5, 5),
            Spots = [new Spot(Act.LookOut, 0, PlatformHeight, 0.8f, Facing.Front).From(0, 4)],
            Worth = 1.4f,
            Seconds = 5,
            Gains = new(Mood: 6, Health: 3, Training: 4),
        };

    public static ItemKind RoadLamp { get; } =
        new(ItemID.LuDeng, DrawRoadLamp)
        {
            Size = (0.8f, 0.8f),
            Worth = 0.5f,
            Gains = new(Mood: 0.5f),
            Helps = Gunners,
        };

    private static void DrawRestArea(ModelBuilder pen, Tier tier)
    {
        var seats = pen.At(-1, 0, 0.4f);
        if (tier.IsWorn)
            seats.At(y: 0.5f).Wheel(0.55f, 7, Palette.Oak, sides: 6);
        else if (tier.IsBest)
            seats.Sofa(7, tier.Accent);
        else
            seats.Chair(tier.Accent, tier.Metal, width: 7);
        if (!tier.IsWorn)
            pen.At(z: -1.6f).Awning(10, 2.6f, 5, tier.Accent, tier.IsBest ? Palette.White : Palette.Khaki);

        var urn = pen.At(4)
            .Crate(1.6f, tier.Wood)
            .At(y: 1.6f)
            .Lathe(tier.Trim, 6, (0.55f, 0), (0.55f, 1), (0.1f, 1.4f));
        // The urn's base is at 1.6 and it is 1.4 tall, so the steam leaves its top at 3.
        urn.At(y: 1.4f).WhileUsed().Emits(ItemEffects.Steam);
    }

    private static void DrawMortarPit(ModelBuilder pen, Tier tier)
    {
        pen.At(y: 0.04f).Disc(3.2f, tier.Pick(Palette.Earth, Palette.Stone, Palette.Slate), 8);
        // At 180 the wall is in front of the mortar, towards -z, and the other two stand 55
        // degrees to either side. The back stays open for the operator, who comes in from z 3.8.
        foreach (var bearing in new[] { 125, 180, 235 })
        {
            var wall = pen.Turn(bearing).At(z: 2.9f);
            if (tier.IsBest)
                wall.Taper(3.3f, 1.3f, 1, 3, 0.6f, Palette.White);
            else
                wall.Sandbags(2, courses: tier.IsWorn ? 1 : 2);
        }
        pen.At(2.3f, 0, 1.4f)
            .Crate(1.2f, Palette.Olive)
            .At(y: 1.2f)
            .Cone(0.3f, 0.9f, Palette.Brass, sides: 5);

        // Used for the barrel and again for the flash, so the flash stays at the muzzle in each
        // tier.
        var length = tier.Pick(2.8f, 3.6f, 4.4f);
        // Recoil: the tube squashes to 0.8 of its length and swells to 1.2 across, then recovers
        // by 0.4. The pen is pitched before it is driven, so the squash follows the tilted barrel
        // instead of the vertical.
        var kick = new Track(
            "",
            Channel.Scale,
            new(0, Vector3.One),
            new(0.08f, new(1.2f, 0.8f, 1.2f)),
            new(0.4f, Vector3.One)
        );
        pen.At(z: 0.7f)
            .Cylinder(1, 0.3f, tier.Metal, 6)
            .At(z: -1.3f)
            .Turn(90)
            .Trestle(2, 2, tier.Metal, 0.2f);
        var tubes = pen.At(0, 0.3f, 0.7f).Pitch(-32).Driven(2, kick);
        // The best tier has two barrels, at x -0.5 and 0.5; otherwise a single one stands in the
        // middle.
        foreach (var tube in tubes.Row(tier.IsBest ? 2 : 1, x: 1))
            tube.Cylinder(0.42f, length, tier.Accent, 6)
                .At(y: length)
                .Cylinder(0.52f, 0.35f, tier.Trim, 6, Palette.Ink);
        var shots = pen.WhileUsed();
        // The order matters: tilting first makes the move by length run up the barrel to the
        // muzzle, and the last pitch turns the pen's z to point out along it. Duration 2 equals
        // the cycle given to Driven above, so flash and recoil keep the same beat.
        shots
            .At(0, 0.3f, 0.7f)
            .Pitch(-32)
            .At(y: length)
            .Pitch(-90)
            .Emits(ItemEffects.MuzzleFlash with { Duration = 2 });
        shots.At(z: -16).Emits(Drills.ShellBurst);
    }

    /// <summary>Ruts, then concrete slabs, then tarmac between racing kerbs.</summary>
    private static void DrawRoadway(ModelBuilder pen, Tier tier)
    {
        // The returned pen is 0.02 above the surface, so lines painted on it don't flicker against
        // it.
        var road = pen.At(y: 0.05f)
            .Plate(8, RoadLength, tier.Pick(Palette.Earth, Palette.Stone, Palette.Asphalt))
            .At(y: 0.02f);
        road.BothSides(side =>
        {
            // Dashes run along x, so the pen is turned by 90 to make them follow the road's
            // length.
            if (tier.IsWorn)
                side.At(2.2f).Turn(90).Dashes(RoadLength, 0.6f, 1.3f, Palette.Walnut);
            else
                side.At(4).Box(0.8f, 0.15f, RoadLength, tier.Accent);
            if (tier.IsBest)
                side.At(4, 0.17f).Turn(90).Dashes(RoadLength, 1.5f, 0.8f, Palette.White);
        });
        if (!tier.IsWorn)
            road.Turn(90).Dashes(RoadLength, 2, 0.4f, tier.IsBest ? Palette.Yellow : Palette.White);
        // Two cones 19 apart stand at z -9.5 and 9.5, each 1.5 from an end of the road.
        foreach (var cone in road.At(3.9f, 0.15f).Row(2, z: RoadLength - 3))
            cone.MarkerCone();
    }

    private static void DrawWatchtower(ModelBuilder pen, Tier tier)
    {
        if (tier.IsBest)
            pen.Taper(4.6f, PlatformHeight - 0.3f, 4.6f, 3.4f, 3.4f, Palette.White);
        else
        {
            pen.Legs(4.4f, 4.4f, PlatformHeight, tier.Wood, 0.45f);
            foreach (var face in pen.Circle(4, 2))
                face.Rod(new(-2, 0.5f, 0), new(2, PlatformHeight - 0.6f, 0), 0.25f, tier.Wood);
        }
        pen.At(z: 2.5f).Ladder(1.4f, PlatformHeight, tier.Metal, tier.Trim);
        // The floor is 0.3 thick and starts 0.3 below PlatformHeight, so its top is at exactly 7,
        // where the lookout's spot is.
        var platform = pen.At(y: PlatformHeight - 0.3f).Box(5, 0.3f, 5, tier.Wood).At(y: 0.3f);
        // Rails 0.2 thick, centred 2.4 out, end flush with the edge of the 5-wide floor.
        foreach (var side in platform.Circle(4, 2.4f))
            side.Box(5, tier.IsWorn ? 0.7f : 1.3f, 0.2f, tier.Accent);
        // The roof is set back by 1.2 and ends at z 0.4, so the lookout at z 0.8 stands in front
        // of it.
        if (!tier.IsWorn)
            platform
                .At(z: -1.2f)
                .Legs(4.8f, 2.4f, 5.2f, tier.Wood)
                .At(y: 5.2f)
                .Taper(5.6f, 1.2f, 3.2f, 2, 0, tier.Accent);
        // The roof narrows to a ridge 6.4 above the floor; starting at 6.2 sinks the radar's foot
        // slightly into it.
        if (tier.IsBest)
            platform.At(0, 6.2f, -1.2f).Scaled(0.6f).Radar(1);
    }

    private static void DrawRoadLamp(ModelBuilder pen, Tier tier)
    {
        var height = tier.Pick(5.5f, 7, 8);
        var pole = tier.Pick(Palette.Earth, Palette.Charcoal, Palette.White);
        var top = pen.Taper(0.9f, 1.4f, 0.9f, 0.4f, 0.4f, tier.Accent).Post(height, pole, 0.3f).At(y: height);
        // One, two or four lamps, each 1.3 out from the pole. The rod is drawn inwards, from the
        // lamp's pen back to the pole and 0.5 down, and the lantern hangs 1.2 below the pen.
        foreach (var lamp in top.Circle(tier.Pick(1, 2, 4), 1.3f))
            lamp.Rod(default, new(0, -0.5f, -1.3f), 0.16f, tier.Trim).At(y: -1.2f).Scaled(0.8f).Lantern();
        // The light falls in front of the post, not at its foot; TankGround turns the lamps north,
        // so it lands on the road.
        pen.At(z: 2).Lights(tier.Pick(9, 12, 15));
    }
}
