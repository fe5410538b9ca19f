/*
 * Draws the campus boundary from SitePlan: a gate arch and sentry box on the avenue, railings
 * along the front, and plain rail fences on the west and east sides. Draw works out where things
 * go and passes on pens already placed and turned. Spanning gives a pen for the stretch between
 * two points, while the length is handed over separately. The north side gets no fence here.
 */
namespace Tervalon.Content;

/// <summary>The gate with its sentry box, and the fence round the campus.</summary>
public static class Gatehouse
{
    private const float ArchHeight = 10;
    private const float BayLength = 8;

    public static void Draw(ModelBuilder pen)
    {
        var campus = SitePlan.Campus;
        Arch(pen.At(SitePlan.AvenueX, 0, campus.Z).Turn(Facing.South));
        SentryBox(pen.At(SitePlan.AvenueX + 17, 0, campus.Z - 2.6f).Turn(Facing.South));
        foreach (var (from, to) in SitePlan.FrontFence)
            Railings(pen.Spanning(from, to), Vector3.Distance(from, to));

        // Swapping one coordinate of this corner gives the other two ends needed: its x for the
        // north-west, its z for the south-east. Both fences therefore have the length
        // campus.Depth.
        Vector3 northEast = new(campus.East, 0, campus.North);
        foreach (
            var (from, to) in new[]
            {
                (campus.Corner, northEast with { X = campus.X }),
                (northEast with { Z = campus.Z }, northEast),
            }
        )
            pen.Spanning(from, to).RailFence(campus.Depth, Palette.Navy, Palette.White);
    }

    private static void Arch(ModelBuilder pen)
    {
        const float reach = SitePlan.GateWidth / 2;
        pen.BothSides(side =>
        {
            // Just the piers block the way, so the passage between them stays open at GateWidth -
            // 3.6.
            var pier = side.At(reach).Box(3.6f, 1.2f, 3.6f, Palette.Stone).Blocks(3.6f, 3.6f);
            pier.Box(2.8f, ArchHeight, 2.8f, Palette.Brick)
                .At(y: ArchHeight)
                .Box(3.6f, 0.6f, 3.6f, Palette.Cream);
            pier.At(y: ArchHeight + 0.6f).Scaled(1.5f).Lantern();
            pier.At(0, 3.2f, 1.43f).Panel(1.8f, 5, Palette.Blue).At(0, 3.6f, 0.02f).Badge(0.8f, Palette.Blue);
            pier.At(z: 3).Lights(14);
        });

        // The beam is as long as the distance between the pier centres, so its ends are buried in
        // the brick.
        var beam = pen.At(y: ArchHeight - 2).Box(2 * reach, 1.6f, 1.2f, Palette.Navy, top: Palette.Cream);
        beam.At(0, 0.15f, 0.62f)
            .Panel(2 * reach - 3, 0.2f, Palette.Gold)
            .At(y: 1.1f)
            .Panel(2 * reach - 3, 0.2f, Palette.Gold);
        // A wheel's flat faces look along x. Turning right brings them to the front, and turning
        // back left lets the badge use the gate's own axes again.
        var crest = beam.At(y: 1.7f)
            .Turn(Facing.Right)
            .Wheel(2.7f, 1.5f, Palette.Navy, sides: 12)
            .Turn(Facing.Left);
        crest.At(z: 0.78f).Glowing(0.5f).Badge(2.3f, Palette.Leaf);
    }

    private static void SentryBox(ModelBuilder pen)
    {
        pen.Box(3.6f, 5, 3.4f, Palette.Cream).Blocks(3.6f, 3.4f).Box(3.7f, 1.6f, 3.5f, Palette.Blue);
        pen.At(y: 5).Taper(4.8f, 1.6f, 4.6f, 0.4f, 0.4f, Palette.Navy);
        // One radius serves all four walls: 1.83 clears the sides by 0.03, and the shallower front
        // and back by 0.13.
        foreach (var wall in pen.At(y: 2.4f).Glowing().Circle(4, 1.83f))
            wall.Panel(2.2f, 1.8f, Palette.Sky.Lighter(0.3f));
    }

    private static void Railings(ModelBuilder pen, float length)
    {
        // The cast rounds down and the bays then stretch to fit: a length of 50 gives 6 bays of
        // about 8.33. The length must be at least 8, as zero bays would make the spacing below a
        // division by zero.
        var bays = (int)(length / BayLength);
        pen.At(y: Streets.GrassLevel).Box(length, 1.1f, 0.8f, Palette.Brick, top: Palette.Cream);
        pen.At(y: 2.7f).Rail(length, Palette.Navy);
        foreach (var pier in pen.Row(bays + 1, x: length / bays))
            pier.Post(3.1f, Palette.Brick, 1.1f)
                .At(y: 3.1f)
                .Taper(1.5f, 0.6f, 1.5f, 0.6f, 0.6f, Palette.Cream);
        // Being centred and even in number, the bars start half a step in from the end, so none
        // falls on a pier.
        foreach (var bar in pen.At(y: 0.9f).Turn(Facing.South).Row(bays * 6, x: length / bays / 6))
            bar.Panel(0.22f, 2.2f, Palette.Navy);
    }
}
