/*
 * Defines the gun and its target, and the building whose one room sets them out in facing rows.
 * Both rows and the pits in Decorate use GunSpacing, which keeps each gun in its pit and opposite
 * a target. The plan's Finish step then passes the two item ids to the room's AimAt. DrawGun adds
 * outriggers and extras to the shared AntiAircraftGun, while DrawTarget draws a different craft
 * for each tier.
 */
namespace Tervalon.Content;

/// <summary>The air force's guns, and the balloons that they shoot at.</summary>
public static class FlakRange
{
    /// <summary>
    /// Rows of items start at the first place, while a pen's Row spreads from its middle. So items
    /// from x 8 and pits around x 21 both come to 8, 21 and 34; a new spacing needs a new start for
    /// the items.
    /// </summary>
    private const float GunSpacing = 13;

    private static readonly ItemKind Gun = new(ItemID.KangPao_KongJun, DrawGun)
    {
        Size = (6, 6),
        Spots = [AntiAircraftGun.Gunner],
        CarriesUser = true,
        Worth = 1.6f,
        Seconds = 6,
        Gains = new(Mood: 9, Health: 5, Training: 13),
    };

    /// <summary>
    /// There is no spot, so nobody uses a target directly; it counts through the gun that it helps.
    /// </summary>
    private static readonly ItemKind Target = new(ItemID.KangPaoPaoBa_KongJun, DrawTarget)
    {
        Size = (2.6f, 2.6f),
        Worth = 0.8f,
        Gains = new(Mood: 1, Training: 1),
        Helps = [ItemID.KangPao_KongJun],
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Kong_PaoJi,
            new RoomPlan(RoomID.Kong_PaoJiRoom, RoomType.KongJun, 42, 38, RoomStyle.AirForce)
            {
                Doors = [new(Side.South, 21)],
                Focus = (21, 6),
                Decor = Decorate,
                Items =
                [
                    .. Gun.InRow(3, (8, 16), x: GunSpacing, included: 2),
                    .. Target.InRow(3, (8, 32), x: GunSpacing, included: 2),
                ],
            }
        )
        {
            // The index relies on the plan having just this one room.
            Finish = range => range.rooms[0].AimAt(Gun.Id, Target.Id),
        };

    private static void Decorate(ModelBuilder pen)
    {
        // The grass begins at z 24.5, and the line at 23.6 marks its near edge on the guns' side.
        pen.At(21, 0, 31).Rug(41, 13, Palette.Grass, Palette.White).At(z: -7.4f).HazardLine(41);
        foreach (var pit in pen.At(21, 0, 16).Row(3, x: GunSpacing))
        {
            pit.Hardstanding(5.6f, Palette.Orange);
            // Sandbags stand ahead and to both sides, towards the targets, and leave the back of
            // the pit open.
            foreach (var bearing in new[] { -50, 0, 50 })
                pit.Turn(bearing).At(z: 5).Blocks(4, 1).Taper(4.8f, 1.2f, 1.2f, 4.4f, 0.6f, Palette.Khaki);
        }
        pen.At(21, 0, 5).WingedStar(1.8f);
        pen.At(3.5f, 0, 4).Blocks(4, 4).Box(4, 2.6f, 4, Palette.White, Palette.Blue).At(y: 2.6f).Radar(1.6f);
        pen.At(37, 0, 3).Turn(Facing.South).Supplies(Palette.Blue);
        pen.At(40.8f, 0, 36.8f).Windsock();
        pen.At(1, 0, 24).Turn(110).Floodlight(10, 3, Palette.White);

        var searchlight = pen.At(31, 0, 3.5f)
            .Blocks(2, 2)
            .Cone(1, 1.6f, Palette.Iron, 0.3f, 6)
            .At(y: 1.5f)
            .Turn(150)
            .Pitch(35);
        // The lamp widens upward to its mouth at 1.5, and the glowing disc lies 0.02 beyond that
        // so the rim does not hide it.
        searchlight
            .Cone(0.7f, 1.5f, Palette.Navy, topRadius: 1.2f)
            .At(y: 1.52f)
            .Glowing()
            .Disc(1, Palette.Lamplight, 8);
    }

    /// <summary>On outriggers; then with drums of shells; then with rocket pods.</summary>
    private static void DrawGun(ModelBuilder pen, Tier tier)
    {
        var paint = tier.Pick(Palette.Khaki, Palette.Sky.Darker(0.2f), Palette.White);
        foreach (var leg in pen.Turn(45).Circle(4, 2.4f))
            leg.Wedge(0.9f, 0.9f, 3, paint).At(z: 1.4f).Box(1.2f, 0.25f, 1, Palette.Charcoal);
        // The extras for better tiers are drawn from the platform that Draw returns, not from the
        // pen on the ground.
        var platform = AntiAircraftGun.Draw(pen, tier, paint, elevation: 38);
        if (tier.IsWorn)
            return;
        platform.BothSides(side =>
        {
            var mount = side.At(1.7f, 0, 0.6f).Post(2.4f, tier.Metal, 0.4f).At(y: 2.4f);
            if (!tier.IsBest)
            {
                // The return below leaves only the lambda for this side, so the other side still
                // gets its drum.
                mount.Wheel(0.9f, 0.9f, Palette.Orange);
                return;
            }
            // A pitch of 52 from upright is 90 - 38, so the pods point at the same elevation as
            // the gun; change the two together. The box starts 1 behind the mount, and the rockets
            // sit on its far end.
            var pod = mount.Pitch(52).At(y: -1).Box(1.2f, 2.8f, 1.6f, paint).At(y: 2.8f);
            foreach (var rocket in pod.Row(2, z: 0.8f))
                rocket.Cone(0.4f, 0.9f, Palette.Red, sides: 5);
        });
    }

    /// <summary>A kite, then a balloon, then a little airship, on a winch. It dodges while its gun fires.</summary>
    private static void DrawTarget(ModelBuilder pen, Tier tier)
    {
        pen.Box(2.6f, 0.7f, 2.2f, tier.Accent).At(y: 1.2f).Wheel(0.7f, 1.6f, tier.Trim, sides: 6);
        // The craft is drawn from the swinging pen, so it sways with its tether. It sits 1.7
        // beyond the tether's end, less than the 2.1 radius of the balloon and the airship, so the
        // end is hidden inside them.
        var tether = pen.At(y: 1.4f)
            .Swinging(2.6f, Channel.Turn, new(0, 0, 16))
            .Post(7.5f, Palette.Cream, 0.12f);
        var craft = tether.At(y: 9.2f);
        if (tier.IsWorn)
            craft
                .Turn(90)
                .Profile(0.15f, Palette.Cream, new(0, -2.4f), new(-1.8f, 0.3f), new(0, 2), new(1.8f, 0.3f));
        else if (tier.IsBest)
        {
            // The lathe turns its outline of radius and height pairs around the upright axis, and
            // the roll lays that axis level, with the tail at negative x.
            craft
                .Roll(90)
                .Lathe(Palette.White, 8, (0, -4.2f), (1.6f, -2.8f), (2.1f, -1), (2.1f, 1.2f), (0.4f, 4.4f));
            // The same plate drawn twice, once pitched a quarter turn, gives a cross of fins at
            // the tail.
            foreach (var fin in new[] { craft.At(-3.6f), craft.At(-3.6f).Pitch(90) })
                fin.At(y: -1.9f).Box(1.3f, 3.8f, 0.2f, tier.Accent);
            craft.At(y: -2.6f).Box(2, 0.8f, 1, Palette.Gold);
        }
        else
            craft.Ball(2.1f, Palette.Orange, sides: 8, bands: 5);
        // The flat sides of an eight-sided body of radius 2.1 are 2.1 * cos(22.5°), about 1.94,
        // from its axis, so 1.96 puts the bullseye just in front. The kite is only 0.15 thick and
        // needs 0.1.
        craft.At(z: tier.IsWorn ? 0.1f : 1.96f).Bullseye(1, Palette.Red, Palette.White);
    }
}
