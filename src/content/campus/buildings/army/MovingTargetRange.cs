/*
 * Describes a shooting gallery with five lanes in one room, each lane a single item that holds its
 * own counter, rails and targets. Plan sets out the row and passes on Decorate for the bank,
 * bunting and prize stall. DrawGallery builds a lane for its tier and calls DrawRail once for each
 * rail, giving it a place and a number that settles its height, direction and kind of target.
 * Within a lane z grows towards the shooter, so the targets lie at lower z than the counter.
 */
namespace Tervalon.Content;

/// <summary>A range whose targets slide to and fro, got up rather like a fairground gallery.</summary>
public static class MovingTargetRange
{
    private const float CounterZ = 7.4f;
    /// <summary>
    /// Puts the shooter 1.8 behind the counter, and the muzzle flash is measured from here too.
    /// </summary>
    private const float ShooterZ = 9.2f;

    /// <summary>
    /// Stays above Plan, which reads it during static initialisation.
    /// </summary>
    private static readonly ItemKind Gallery = new(ItemID.SheJiBa, DrawGallery)
    {
        Size = (7, 17),
        Spots = [new Spot(Act.ShootTracking, Z: ShooterZ).From(0, 10.4f).Holding(Drills.Rifle)],
        Seconds = 6,
        Gains = new(Mood: 7, Health: 3, Training: 7),
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_YiDongSheJi,
            new RoomPlan(RoomID.Lu_YiDongSheJiRoom, RoomType.LuJun, 40, 42, RoomStyle.Army)
            {
                Doors = [new(Side.South, 20)],
                Focus = (20, 8),
                Decor = Decorate,
                Items = [.. Gallery.InRow(5, (5, 26), x: 7.5f, included: 3)],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        pen.Cover(new(0.5f, 19.5f, 39, 18), Palette.Grass.Darker(0.08f), y: 0.02f);
        pen.At(20, 0, 16).Rug(39, 6, Palette.Birch, Palette.Oak);
        pen.At(20, 0, 12.4f).HazardLine(38);
        pen.At(20, 0, 39.3f).Berm(39);
        foreach (var span in pen.At(20, 9.5f, 39.3f).Row(2, x: 17))
            span.Bunting(17);
        // Three poles at x 3, 20 and 37 stand at the ends of two spans, each 17 wide. Rising from
        // 3.4 to 9.7, they just top the bunting at 9.5.
        foreach (var pole in pen.At(20, 3.4f, 39.3f).Row(3, x: 17))
            pole.Post(6.3f, Palette.White);

        var prizes = pen.At(5.5f, 0, 5)
            .Turn(Facing.East)
            .Blocks(6, 3)
            .Awning(7, 4, 4.6f, Palette.Red, Palette.White);
        foreach (var cup in prizes.Counter(6, 2, Palette.Olive, Palette.Pine).Row(3, x: 1.8f))
            cup.Lathe(Palette.Gold, 5, (0.4f, 0), (0.12f, 0.4f), (0.55f, 1.2f));
        pen.At(30, 0, 4).ParkBench();
        pen.At(36.5f, 0, 4).Turn(Facing.South).Supplies(Palette.Olive);
        pen.At(12.5f, 0, 3).Turn(Facing.South).WaterButt();
        pen.At(0.8f, 0, 11).Turn(45).Floodlight(9, 2, Palette.Olive);
        pen.At(39.2f, 0, 20).Turn(-60).Floodlight(9, 2, Palette.Olive);
    }

    /// <summary>A lane with one rail of targets, then two, then three before a painted backcloth.</summary>
    private static void DrawGallery(ModelBuilder pen, Tier tier)
    {
        var counter = pen.At(z: CounterZ);
        if (tier.IsWorn)
            counter.Sandbags(3, courses: 3);
        else
            counter
                .Counter(5, 1.4f, tier.Accent, tier.Wood, height: 1.7f)
                .At(1.8f)
                .Box(0.8f, 0.4f, 0.6f, Palette.Brass);
        if (tier.IsBest)
        {
            var cloth = pen.At(z: -8.4f).Frame(6.4f, 6, Palette.White, Palette.Sky);
            cloth.Panel(6.4f, 2, Palette.Leaf);
            cloth.At(0, 6, 0.3f).Taper(7, 0.9f, 1.6f, 7, 0, tier.Accent);
        }

        // The first rail is the nearest and each later one is 3.4 farther off. The best tier has
        // them at 0, -3.4 and -6.8, in front of the cloth at -8.4; the middle tier at -2 and -5.4;
        // the worn one at -5 alone.
        for (var rail = 0; rail < tier.Pick(1, 2, 3); rail++)
            DrawRail(pen.At(z: tier.Pick(-5, -2, 0) - rail * 3.4f), rail, tier);
        // Flash and smoke appear only while someone is shooting, the flash 3 in front of the
        // shooter and the smoke down among the targets.
        var shots = pen.WhileUsed();
        shots.At(0, 2.4f, ShooterZ - 3).Turn(Facing.Back).Scaled(0.7f).Emits(ItemEffects.MuzzleFlash);
        shots.At(0, 2, -4).Emits(Drills.Gunsmoke);
    }

    private static void DrawRail(ModelBuilder pen, int number, Tier tier)
    {
        // Rails stand 0.7, 1.4 and 2.1 high as they recede, so that the farther targets show above
        // the nearer ones.
        var height = 0.7f + number * 0.7f;
        pen.Box(6.4f, height, 0.5f, tier.IsWorn ? Palette.Earth : Palette.Water, tier.Trim);
        // Odd rails start off the other way, and each has a longer period than the last, so
        // neighbours cross instead of moving as one.
        var slide = new Vector3(number % 2 == 0 ? 2.1f : -2.1f, 0, 0);
        var target = pen.At(y: height)
            .Swinging(2.4f + number * 0.5f, Channel.Move, slide)
            .Post(0.6f, tier.Metal)
            .At(y: 1.3f);
        // Only the second rail has round targets; the first and third go on to the ducks below.
        if (number == 1)
        {
            // The disc is stood on edge and set back by its own thickness of 0.2, so its front
            // comes flush with the rings painted next.
            target.Pitch(90).At(y: -0.2f).Cylinder(1.05f, 0.2f, Palette.White);
            target.Bullseye(0.95f, Palette.Red, Palette.White);
            return;
        }
        var duck = target.Turn(Facing.Right);
        var feathers = tier.IsWorn ? Palette.Birch : Palette.Yellow;
        duck.Profile(0.3f, feathers, new(-0.7f, -0.8f), new(-1.3f, 0.5f), new(1, 0.2f), new(0.7f, -0.8f));
        duck.At(0, 0.65f, 0.6f)
            .Wheel(0.55f, 0.34f, feathers, 6)
            .At(0, -0.15f, 0.7f)
            .Wedge(0.3f, 0.35f, 0.6f, Palette.Orange);
        // Drawn from target and not from the turned duck, so the rings face the shooter while the
        // duck is seen from the side.
        target.At(0, -0.2f, 0.16f).Bullseye(0.45f, Palette.Red, Palette.White);
    }
}
