/*
 * Builds two car parks from one layout. First and Second pass the drive's position and a reserved
 * car's colour to Plan, which places the front bays, sign, gate and path from the drive and hands
 * the same values to Decorate through a closure. The back row alternates: even columns get bays,
 * and odd ones get parked cars from Decorate.
 */
using static Tervalon.Content.CarParkItems;

namespace Tervalon.Content;

/// <summary>The two car parks, which differ in where the way in is and in who has the reserved bays.</summary>
public static class CarParks
{
    private const float Width = 36;
    private const float BackRow = 19;
    private const float FrontRow = 5.2f;
    private const float DriveWidth = 8;

    /// <summary>
    /// Must stay above First and Second: their initialisers run Plan, which slices this array and
    /// would fail while it was still null.
    /// </summary>
    private static readonly float[] BayColumns = [4, 11, 18, 25, 32];

    public static BuildingPlan First { get; } =
        Plan(BuildingID.Park1, RoomID.Park1Room, drive: 31, reserved: Palette.Yellow);

    public static BuildingPlan Second { get; } =
        Plan(BuildingID.Park2, RoomID.Park2Room, drive: 9, reserved: Palette.Pink);

    private static BuildingPlan Plan(BuildingID building, RoomID room, float drive, Colour reserved)
    {
        // Front bays go to the half without the drive: 31 is past 18, so First takes columns 4 and
        // 11; 9 is not, so Second takes 25 and 32.
        var frontBays = drive > Width / 2 ? BayColumns[..2] : BayColumns[^2..];
        var door = Width / 2 + 0.5f;
        // The gate is 1 beyond the drive's west edge, at x 26 or 4. Chargers at x + 3.5 come
        // midway between columns 7 apart, and SkipLast drops the last column, which has no
        // neighbour after it.
        return new(
            building,
            new RoomPlan(room, RoomType.TingCheChang, Width, 26, RoomStyle.CarPark)
            {
                Doors = [new(Side.South, door)],
                Gaps = [new(Side.South, drive, DriveWidth)],
                Focus = (door, 9),
                Decor = pen => Decorate(pen, drive, frontBays, reserved),
                Items =
                [
                    .. BayColumns.Where((_, i) => i % 2 == 0).Select(x => Bay.At(x, BackRow).Included()),
                    .. frontBays.Select(x => Bay.At(x, FrontRow, Facing.North)),
                    Signpost.At(drive > door ? 22.5f : 15, 7.5f),
                    BoomGate.At(drive - DriveWidth / 2 - 1, 2.5f).Included(),
                    .. BayColumns.SkipLast(1).Select(x => Charger.At(x + 3.5f, 24.6f)),
                ],
            }
        )
        {
            // Crosses the verge to the south wall with the gap's own centre and width, so path and
            // drive meet edge to edge.
            Paths = [new(drive - DriveWidth / 2, -BuildingPlan.Verge, DriveWidth, BuildingPlan.Verge)],
        };
    }

    private static void Decorate(ModelBuilder pen, float drive, float[] frontBays, Colour reserved)
    {
        var paint = pen.At(y: 0.02f);
        foreach (
            var bay in BayColumns
                .Select(x => paint.At(x, 0, BackRow))
                .Concat(frontBays.Select(x => paint.At(x, 0, FrontRow)))
        )
            bay.BothSides(side => side.At(3.3f).Plate(0.25f, 9.6f, Palette.White));
        paint.At(Width / 2, 0, 12.1f).Dashes(Width - 2, 2, 0.3f, Palette.Yellow);
        foreach (var stripe in paint.At(Width / 2 + 0.5f, 0, 4.5f).Row(5, z: 1.7f))
            stripe.Plate(4, 0.8f, Palette.White);
        paint
            .At(drive, 0, 6)
            .Plate(0.7f, 3, Palette.White)
            .Face(Palette.White, new(-1.2f, 0, 1.5f), new(0, 0, 3.4f), new(1.2f, 0, 1.5f));

        // Columns 1 and 3 are the ones Plan's i % 2 test leaves without a Bay, so these cars don't
        // land on one.
        Reserved(1).Saloon(reserved);
        Reserved(3).PickUp(Palette.Olive);
        foreach (var x in (float[])[0.6f, Width - 0.6f])
            pen.At(x, 0, 12).Blocks(0.8f, 0.8f).LampPost();
        foreach (var x in BayColumns)
            pen.At(x, 0, 25.2f).Hedge(4.4f);
        foreach (var cone in pen.At(drive + DriveWidth / 2 + 0.3f, 0, 5.5f).Row(3, z: 2.2f))
            cone.MarkerCone();

        // Uses Bay.Size so that a parked car claims as much floor as a bay.
        ModelBuilder Reserved(int column) =>
            pen.At(BayColumns[column], 0, BackRow).Turn(Facing.South).Blocks(Bay.Size.Width, Bay.Size.Depth);
    }
}
