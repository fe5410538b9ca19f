/*
 * Describes a handful of models in code, each by a method that places simple shapes through a
 * ModelBuilder. At, Turn and Row give builders with a moved frame, so positions add up along a
 * chain, while drawing a shape leaves the frame where it was. BackWall, Bunk and Desk furnish the
 * room. The furniture's places are repeated in Obstacles, from which TrialWorld blocks the walking
 * map, so the two must be changed together.
 */
namespace Tervalon.Playtest;

/// <summary>
/// The few models that the trial scene is made of. They are its own, so it does not change with the game.
/// </summary>
public static class TrialModels
{
    /// <summary>
    /// TrialWorld works out its walls and lanterns from this. It should stay a multiple of Tile,
    /// since the count of tiles is cut to a whole number: 24 / 3 = 8.
    /// </summary>
    public const float RoomSide = 24;

    private const float Tile = 3;

    public static Model Room { get; } = Model.Still("Room", DescribeRoom);

    public static Model Tree { get; } = Model.Still("Tree", DescribeTree);

    public static Model Lantern { get; } = Model.Still("Lantern", DescribeLantern);

    public static Model Fountain { get; } = Model.Still("Fountain", DescribeFountain);

    public static Model Figure { get; } = Model.Moving("Figure", DescribeFigure);

    /// <summary>Where the room's furniture stands, with the width and depth that it takes up.</summary>
    public static (Vector2 At, Vector2 Size)[] Obstacles { get; } =
    [(new(-3.5f, 8.2f), new(13, 6)), (new(8, 9), new(5, 5)), (new(-10.6f, -6), new(2, 7))];

    /// <summary>
    /// The room's origin is the middle of its floor, and its doorway is on the side of negative z.
    /// </summary>
    private static void DescribeRoom(ModelBuilder outside)
    {
        var model = outside.In(Materials.Indoors);
        var tiles = (int)(RoomSide / Tile);
        foreach (var (x, row) in model.At(y: 0.1f).Row(tiles, x: Tile).Index())
        {
            // Neighbouring tiles differ by one in x + z, so odd and even sums make a chequerboard.
            foreach (var (z, tile) in row.Row(tiles, z: Tile).Index())
                tile.Plate(Tile, Tile, (x + z) % 2 == 0 ? Palette.Birch : Palette.Birch.Darker(0.05f));
        }
        // Two sides get walls 6.5 high. The other two are only 1.4 high, which leaves the room
        // open to view.
        BackWall(model.At(z: RoomSide / 2));
        BackWall(model.Turn(-90).At(z: RoomSide / 2));
        model.At(x: RoomSide / 2).Box(0.7f, 1.4f, RoomSide + 0.7f, Palette.Plaster, Palette.Slate);
        // Rows are centred, so the halves stand at -7.5 and 7.5 and reach from 3 to 12 on either
        // side. That leaves a doorway 6 wide, which TrialWorld.AddRoom leaves open in its wall as
        // well.
        foreach (var half in model.At(z: -RoomSide / 2).Row(2, x: 15))
            half.Box(9, 1.4f, 0.7f, Palette.Plaster, Palette.Slate);

        // Three bunks 5 apart take up 10 + 2.8 = 12.8 by 5.6, which the first obstacle rounds up
        // to 13 by 6.
        foreach (var place in model.At(-3.5f, 0.1f, 8.2f).Row(3, x: 5))
            Bunk(place);
        // The obstacle's centre is at 9 and not 9.5, because it also allows for the stool in front
        // of the desk, at 9.5 - 2.4 = 7.1.
        Desk(model.At(8, 0.1f, 9.5f));
        foreach (var locker in model.At(-10.6f, 0.1f, -6).Row(3, z: 2.3f))
            locker.Box(2, 5, 2.2f, Palette.Teal).At(1, 2.4f, 0.6f).Box(0.15f, 0.7f, 0.2f, Palette.Chrome);
        // The rug lies 0.02 above the tiles and its band 0.02 above the rug, since faces at one
        // height would flicker.
        model.At(2, 0.12f, -3).Disc(4.5f, Palette.Red, 20).At(y: 0.02f).Band(3.4f, 3.8f, Palette.Cream, 20);
    }

    private static void BackWall(ModelBuilder wall)
    {
        wall.Box(RoomSide + 0.7f, 6.5f, 0.7f, Palette.Plaster, Palette.Slate);
        // Turned to face the room and moved out by half the wall's thickness of 0.7, so that the
        // panel lies on its inner face.
        var inside = wall.Turn(180).At(z: 0.35f);
        inside.Panel(RoomSide, 1.8f, Palette.Olive);
        foreach (var window in inside.At(y: 3).Row(3, x: 7.5f))
        {
            window.Box(3.6f, 2.6f, 0.2f, Palette.White);
            foreach (var pane in window.At(0, 0.2f, 0.1f).Glowing().Row(2, x: 1.7f))
                pane.Panel(1.5f, 2.2f, Palette.Sky);
        }
    }

    private static void Bunk(ModelBuilder model)
    {
        foreach (var post in model.Corners(2.8f, 5.6f))
            post.Box(0.3f, 4.8f, 0.3f, Palette.Oak);
        // The berths are 2.6 apart about a height of 2.1, so their frames stand at 0.8 and 3.4.
        foreach (var berth in model.At(y: 2.1f).Row(2, y: 2.6f))
        {
            berth.Box(2.8f, 0.3f, 5.6f, Palette.Oak).At(y: 0.3f).SoftBox(2.6f, 0.4f, 5.4f, Palette.White);
            // Slightly wider than the mattress, so that the blanket covers its sides.
            berth.At(0, 0.3f, -0.8f).SoftBox(2.7f, 0.5f, 3.9f, Palette.Blue);
            berth.At(0, 0.7f, 2).SoftBox(1.7f, 0.35f, 1, Palette.Cream);
        }
    }

    private static void Desk(ModelBuilder model)
    {
        foreach (var leg in model.Corners(4, 2))
            leg.Box(0.3f, 2, 0.3f, Palette.Walnut);
        var top = model.At(y: 2).Box(4.6f, 0.3f, 2.6f, Palette.Pine).At(y: 0.3f);
        // The screen is turned towards the stool, and its glowing panel sits 0.1 out, half the
        // case's thickness.
        top.At(z: 0.5f)
            .Box(2, 1.4f, 0.2f, Palette.Ink)
            .Turn(180)
            .At(0, 0.15f, 0.1f)
            .Glowing()
            .Panel(1.7f, 1.1f, Palette.Mint);
        model.At(z: -2.4f).Cylinder(0.2f, 1.1f, Palette.Iron).At(y: 1.1f).Cylinder(0.8f, 0.3f, Palette.Red);
    }

    private static void DescribeTree(ModelBuilder model)
    {
        model.Cylinder(0.5f, 3, Palette.Walnut, sides: 5);
        model
            .At(y: 5)
            .Ball(3, Palette.Leaf, sides: 7)
            .At(1.6f, -1, -1.2f)
            .Ball(1.9f, Palette.Leaf.Lighter(0.12f));
    }

    private static void DescribeLantern(ModelBuilder model)
    {
        model
            .Cylinder(0.5f, 0.6f, Palette.Charcoal, sides: 6)
            .Cylinder(0.18f, 6.5f, Palette.Charcoal, sides: 4);
        model.At(y: 7).Glowing().Ball(0.7f, Palette.Lamplight);
        // The glowing ball only looks bright; this component is the light. It is given as a
        // function, because the model is shared and can be created many times.
        model.With(() => new Lamp(radius: 12, Palette.Lamplight));
    }

    private static void DescribeFountain(ModelBuilder model)
    {
        model
            .Cylinder(4.5f, 0.5f, Palette.Concrete, sides: 12, top: Palette.Blue)
            .Cylinder(0.6f, 2.5f, Palette.Stone);
        model.At(y: 0.7f).Hoop(4.4f, 1, Palette.Concrete, sides: 12);
        // A see-through disc over the basin's blue top, with a radius that stays inside the rim.
        model.At(y: 0.9f).In(Materials.Glass).Disc(4.2f, Palette.Water.WithOpacity(0.6f));
    }

    private static void DescribeFigure(ModelBuilder outside)
    {
        var model = outside.In(Materials.People).With(() => new BlobShadow(2.2f, 2));
        model.At(y: 1.4f).SoftBox(1.5f, 1.5f, 0.95f, Palette.Olive).Box(1.56f, 0.25f, 1, Palette.Walnut);
        var head = model.At(y: 2.9f).SoftBox(1.4f, 1.2f, 1.3f, Palette.Birch);
        head.At(y: 0.9f).Dome(1.05f, Palette.Olive.Darker(0.1f), bands: 3);
        head.BothSides(side => side.At(0.32f, 0.45f, 0.66f).Panel(0.18f, 0.26f, Palette.Ink));
        foreach (var (side, x) in new[] { ("Left", -1), ("Right", 1) })
        {
            // The part's frame is at the hip, so the leg turns about it. Going down by 1.4 again
            // lets the leg be drawn from the ground up; the arm does the same from the shoulder.
            // Stroller's clip finds the four limbs by these part names, such as "LeftLeg".
            var leg = model.At(0.38f * x, 1.4f).Part($"{side}Leg").At(y: -1.4f);
            leg.Box(0.6f, 1.4f, 0.6f, Palette.Olive.Darker(0.15f))
                .At(z: 0.1f)
                .Box(0.66f, 0.4f, 0.9f, Palette.Ink);
            var arm = model.At(x, 2.75f).Part($"{side}Arm").At(y: -1.3f);
            arm.Box(0.36f, 0.3f, 0.4f, Palette.Birch).At(y: 0.3f).Box(0.45f, 1, 0.5f, Palette.Olive);
        }
    }
}
