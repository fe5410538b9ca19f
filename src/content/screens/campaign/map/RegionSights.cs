/*
 * Provides the pieces that regions place on their dioramas. A method draws with the builder it is
 * given, whose origin is the middle of the piece's foot, and shapes stand on the origin and grow
 * upwards. At and Turn give a moved builder and leave the first as it was, so several parts can
 * start from the same one. Fronts, doors and windows have to lie at negative z to be seen.
 */
namespace Tervalon.Content;

/// <summary>The forts, farms, rocks and plants of the level map's dioramas. They are seen from negative z.</summary>
public static class RegionSights
{
    /// <summary>
    /// The walls are 12 deep, so the gate sits on their front at z = -6. The keep's front is at 1 -
    /// 6 / 2 = -2, where its windows are, and at a height of 8.6 they clear the battlements, which
    /// end at 6 + 1.2 = 7.2.
    /// </summary>
    public static void Fort(ModelBuilder place, Colour walls, Colour roofs)
    {
        var fort = place.Turn(-14);
        fort.Box(22, 6, 12, walls, top: walls.Darker(0.2f));
        fort.At(z: -6).Box(4.4f, 4.4f, 0.4f, Palette.Walnut);
        foreach (var merlon in fort.At(y: 6).Row(2, z: 11).SelectMany(wall => wall.Row(7, x: 2.6f)))
            merlon.Box(1.5f, 1.2f, 1, walls);
        foreach (var tower in fort.Corners(22, 12))
            tower.Cylinder(2.8f, 9, walls.Lighter(0.1f)).At(y: 9).Cone(3.6f, 4.4f, roofs);
        fort.At(z: 1).Box(8, 12, 6, walls.Lighter(0.15f)).At(y: 12).Taper(9.6f, 4.5f, 7.6f, 0, 0, roofs);
        foreach (var window in fort.At(0, 8.6f, -2).Row(2, x: 3.2f))
            window.Box(1.2f, 2, 0.3f, Palette.Charcoal);
    }

    public static void Camp(ModelBuilder camp, Colour side)
    {
        // Turns the two tents by -25 and 25 degrees, so that they do not stand parallel.
        foreach (var (index, tent) in camp.Row(2, x: 12, z: -3).Index())
            BattleProps.Tent(tent.Turn(index * 50 - 25).Scaled(0.48f), side);
        BattleProps.Flag(camp.At(z: 6).Turn(130).Scaled(0.55f), side);
    }

    public static void Cottage(ModelBuilder place, Colour roof)
    {
        var house = place.Turn(-28);
        // The roof keeps its width of 9.4 and narrows to no depth, which makes a ridge; two zeros
        // would make a pyramid like those of the fort's keep.
        house.Box(8, 4.4f, 6, Palette.Cream).At(y: 4.4f).Taper(9.4f, 3.6f, 7.4f, 9.4f, 0, roof);
        house.At(2.4f, 5, 1).Box(1.3f, 4, 1.3f, Palette.Stone);
        // The second At counts from the door, so the window lies at x = -1.8 + 3.6 = 1.8 on the
        // same front wall.
        house
            .At(-1.8f, 0, -3)
            .Box(1.7f, 3, 0.3f, Palette.Walnut)
            .At(3.6f, 1.5f)
            .Box(1.7f, 1.5f, 0.3f, Palette.Sky);
    }

    public static void Windmill(ModelBuilder place)
    {
        var mill = place.Turn(-18);
        mill.Cone(4.6f, 12, Palette.White, topRadius: 3).At(y: 12).Cone(3.9f, 4, Palette.Red);
        mill.At(z: -4.1f).Box(1.8f, 3, 0.6f, Palette.Walnut);
        // The pitch stands the circle upright, facing the viewer. The centres lie 4.8 from the hub
        // and a sail is 9.6 long, so it reaches exactly to the hub. At z = -4.6 the sails turn
        // clear of the cap, whose radius is 3.9.
        foreach (var sail in mill.At(0, 12, -4.6f).Pitch(90).Turn(30).Circle(4, 4.8f))
            sail.Box(0.5f, 0.5f, 9.6f, Palette.Walnut).At(1.3f, 0, 1).Box(2.4f, 0.3f, 7, Palette.Cream);
    }

    public static void Field(ModelBuilder field, Colour crop)
    {
        field.Plate(20, 15, Palette.Earth);
        // Five furrows 2.8 apart cover 4 * 2.8 + 1.8 = 13 of the 15 units of earth, which leaves a
        // rim.
        foreach (var furrow in field.Row(5, z: 2.8f))
            furrow.SoftBox(18, 1.1f, 1.8f, crop, bevel: 0.5f);
    }

    public static void Lake(ModelBuilder lake, Colour water)
    {
        Pool(lake, 18, water);
        // The pool's uppermost sheet is at 0.2, so the boat at 0.3 floats just above it.
        Sailboat(lake.At(2, 0.3f, -2).Scaled(0.7f), Palette.White);
    }

    public static void Oasis(ModelBuilder oasis)
    {
        // The sand of the pool reaches 8 * 1.12, about 9 units, and the grass 13, so the palms at
        // 10 stand on grass.
        oasis.Disc(13, Palette.Grass, sides: 9);
        Pool(oasis.At(y: 0.1f), 8, Palette.Water);
        foreach (var place in oasis.Turn(20).Circle(3, 10))
            Palm(place);
    }

    public static void Sailboat(ModelBuilder place, Colour sails)
    {
        var boat = place.Turn(70);
        boat.Scaled(0.45f, 1, 1).Disc(9, Palette.Ice, sides: 8);
        // The hull widens upwards from 2.6 by 9 to 4.6 by 13. The sails begin at 3.4, above its
        // rim at 2.2, and lie half a unit to either side of the mast.
        boat.Taper(2.6f, 2.2f, 9, 4.6f, 13, Palette.Oak).Cylinder(0.3f, 14, Palette.Walnut, sides: 4);
        boat.Profile(0.2f, sails, new(-0.5f, 3.4f), new(-0.5f, 14), new(-6.5f, 3.4f));
        boat.Profile(0.2f, Palette.White, new(0.5f, 3.4f), new(0.5f, 12), new(5.5f, 3.4f));
    }

    public static void Mesa(ModelBuilder mesa, float radius, float height)
    {
        Colour[] strata = [Palette.Rust, Palette.Brick, Palette.Birch, Palette.Brick.Lighter(0.15f)];
        // The strata share the height equally: a mesa 12 high has them at 0, 3, 6 and 9. Each ends
        // at 0.93 of the radius less its step, and the next begins at 0.9, which leaves a small
        // ledge. The turn depends on the radius, so mesas of different size show different sides.
        foreach (var (index, colour) in strata.Index())
            mesa.At(y: height * index / strata.Length)
                .Turn(radius * 9 + index * 6)
                .Cone(
                    radius * (1 - index * 0.1f),
                    height / strata.Length,
                    colour,
                    radius * (0.93f - index * 0.1f),
                    sides: 7
                );
    }

    public static void Mountain(ModelBuilder place, float radius)
    {
        Peak(place.Turn(radius * 11), radius);
        Peak(place.At(radius * 0.55f, 0, -radius * 0.5f).Turn(20), radius * 0.55f);

        // The snow starts with the radius at which the rock ends, so the slopes meet without a
        // step. A peak is 0.85 + 0.7 = 1.55 times as tall as its radius.
        static void Peak(ModelBuilder peak, float size) =>
            peak.Cone(size, size * 0.85f, Palette.Slate.Lighter(0.3f), size * 0.45f, sides: 5)
                .At(y: size * 0.85f)
                .Cone(size * 0.45f, size * 0.7f, Palette.White, sides: 5);
    }

    public static ModelBuilder Palm(ModelBuilder palm)
    {
        var top = new Vector3(1.2f, 8, 0);
        // The fronds start at the tip of the leaning trunk. A pitch of 105 degrees points them 15
        // below level, and the second part bends down by 25 more. It begins with the 1.9 width at
        // which the first ends.
        foreach (var frond in palm.Rod(default, top, 0.8f, Palette.Oak).At(top).Circle(6, 0))
            frond
                .Pitch(105)
                .Taper(0.6f, 2, 0.2f, 1.9f, 0.2f, Palette.Leaf)
                .At(y: 2)
                .Pitch(25)
                .Taper(1.9f, 2.8f, 0.2f, 0, 0.2f, Palette.Leaf);
        // Returns the builder at the foot, whereas Cactus and Toadstool return the one moved to
        // their top; whoever draws on with the result has to mind that.
        return palm;
    }

    public static ModelBuilder Cactus(ModelBuilder cactus)
    {
        // The arms stand at x = -1.8 and 1.8, and the rod goes back to the trunk from either: 1.8
        // - 0 for the first, 1.8 - 3.6 = -1.8 for the second. The index also lifts the second arm
        // by one unit.
        foreach (var (index, arm) in cactus.Row(2, x: 3.6f).Index())
            arm.At(y: 2.4f + index)
                .Cylinder(0.65f, 2.8f, Palette.Leaf, sides: 5)
                .Rod(new(0, 0.4f, 0), new(1.8f - index * 3.6f, 0.4f, 0), 1, Palette.Leaf);
        return cactus.Cylinder(0.95f, 7, Palette.Leaf, sides: 6).At(y: 7).Dome(0.95f, Palette.Pink, sides: 6);
    }

    public static ModelBuilder Toadstool(ModelBuilder place) =>
        place.Cylinder(0.7f, 1.8f, Palette.Cream, sides: 5).At(y: 1.8f).Dome(1.9f, Palette.Red);

    public static ModelBuilder Flowers(ModelBuilder clump, Colour petals)
    {
        foreach (var flower in clump.At(y: 0.3f).Circle(3, 1.6f))
            flower.Scaled(1.4f).Blossom(petals);
        return clump;
    }

    /// <summary>
    /// Three sheets 0.1 apart: sand, water and a darker middle. The middle has 9 sides instead of
    /// 11 and is turned, so its edges do not run parallel to the shore.
    /// </summary>
    private static void Pool(ModelBuilder pool, float radius, Colour water) =>
        pool.Disc(radius * 1.12f, Palette.Sand, sides: 11)
            .At(y: 0.1f)
            .Disc(radius, water, sides: 11)
            .At(y: 0.1f)
            .Turn(15)
            .Disc(radius * 0.68f, water.Mixed(Palette.Blue, 0.3f), sides: 9);
}
