using static Tervalon.Content.ClinicItems;
using static Tervalon.Content.TreatmentItems;

namespace Tervalon.Content;

/// <summary>Where doctors patch students up: reception in front, a ward behind, and the machines to the west.</summary>
public static class Clinic
{
    private const float Depth = 32;

    private static readonly float[] BedColumns = [22, 27.8f, 33.6f, 39.4f];

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Clinic,
            new RoomPlan(
                RoomID.ClinicRoom,
                RoomType.YiWuShi,
                42,
                Depth,
                new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Teal)
                {
                    Pattern = Palette.Ice,
                    Wall = Palette.White,
                }
            )
            {
                Doors = [new(Side.South, 26)],
                NorthWindows = [22, 33.6f],
                WestWindows = [16],
                Focus = (27, 12),
                Decor = Decorate,
                Items =
                [
                    Reception.At(21, 16.5f).Included().Queue((21, 12), (21, 2.5f), (18, 2.5f), (18, 12)),
                    TicketMachine.At(30.5f, 15),
                    WaitingSeats.At(36.5f, 10.5f).Included(),
                    WaitingSeats.At(36.5f, 5),
                    Pharmacy.At(15, 29),
                    .. BedColumns.Select((x, i) => Bed.At(x, 29).Included(i < 2)),
                    .. BedColumns.SkipLast(1).Select(x => BedsideTable.At(x + 2.9f, 31)),
                    AirConditioner.At(27.8f, Depth),
                    Scanner.At(5, 16, Facing.East),
                    Examination.At(5, 6).Included(),
                    Theatre.At(5.5f, 27),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        pen.Cover(new(0, 21.5f, 11, 10.5f), Palette.Mint, y: 0.02f);
        pen.Cover(new(0, 11, 11, 10), Palette.Sky.Lighter(0.4f), y: 0.02f);
        pen.Cover(new(0, 0, 11, 10.5f), Palette.Lamplight, y: 0.02f);
        pen.Cover(new(19.5f, 24, 22.5f, 8), Palette.Pink.Lighter(0.5f), y: 0.02f);
        pen.At(36.5f, 0, 7).Rug(9.5f, 11, Palette.Birch, Palette.Teal);
        pen.At(26, 0.02f, 8).Disc(2.8f, Palette.Teal).At(y: 0.02f).Pitch(-90).Cross(3.4f, Palette.White);
        pen.At(13, 0.02f, 13).Turn(90).Dashes(22, 1.2f, 0.4f, Palette.Teal);
        foreach (var z in (float[])[10.8f, 21.2f])
            pen.At(3.5f, 0, z).Box(7, 2, 0.3f, Palette.White, top: Palette.Teal).Blocks(7, 0.3f);

        pen.OnNorthWall(5.5f, 3.3f, Depth)
            .Frame(2.4f, 2.4f, Palette.Teal, Palette.White)
            .At(y: 1.2f)
            .Cross(1.8f, Palette.Teal);
        pen.OnNorthWall(39.4f, 4.8f, Depth).WallClock(0.9f, Palette.Teal);
        DrawEyeChart(pen.OnWestWall(3, 2.6f));
        DrawXRay(pen.OnWestWall(26.5f, 3));
        DrawSkeleton(pen.At(14.5f, 0, 1.6f).Blocks(1, 1).Turn(Facing.Viewer));
        DrawFishTank(pen.At(37, 0, 17).Turn(Facing.South).Blocks(6, 2));
        foreach (var (x, z) in new[] { (40.6f, 1.4f), (26, 16.5f), (16, 16.5f), (40.6f, 21) })
            pen.At(x, 0, z).Blocks(1, 1).PottedPlant(Palette.White);
    }

    private static void DrawEyeChart(ModelBuilder wall)
    {
        var sheet = wall.Frame(2, 3, Palette.Steel, Palette.White);
        for (var line = 1; line <= 4; line++)
            foreach (var letter in sheet.At(y: 2.8f - line * 0.65f).Row(line, x: 1.6f / line))
                letter.Panel(0.7f / line + 0.05f, 0.6f / line + 0.05f, Palette.Ink);
    }

    private static void DrawXRay(ModelBuilder wall)
    {
        foreach (var film in wall.Row(2, x: 2.6f))
        {
            var sheet = film.Frame(2, 2.4f, Palette.Chrome, Palette.Navy).Glowing();
            sheet.At(y: 0.2f).Panel(0.2f, 2, Palette.Ice);
            foreach (var (i, rib) in sheet.At(y: 1.3f).Row(4, y: 0.38f).Index())
                rib.Panel(1.5f - i * 0.15f, 0.16f, Palette.Ice);
        }
    }

    private static void DrawSkeleton(ModelBuilder pen)
    {
        pen.Cylinder(0.7f, 0.15f, Palette.Iron, sides: 6).At(y: 1.6f).Post(1.8f, Palette.Cream, 0.16f);
        var skull = pen.At(y: 3.8f).Ball(0.6f, Palette.Cream);
        foreach (var rib in pen.At(y: 2.6f).Row(3, y: 0.3f))
            rib.Rail(1.1f, Palette.Cream, 0.16f);
        skull.BothSides(side => side.At(0.2f, -0.1f, 0.54f).Panel(0.22f, 0.22f, Palette.Ink));
        pen.BothSides(side =>
            side.Rod(new(0.35f, 0.1f, 0), new(0.15f, 1.7f, 0), 0.18f, Palette.Cream)
                .Rod(new(0.55f, 3, 0), new(0.85f, 1.7f, 0.2f), 0.14f, Palette.Cream)
        );
    }

    private static void DrawFishTank(ModelBuilder pen)
    {
        var tank = pen.Cupboard(6, 1.5f, 2, 3, Palette.Oak, Palette.Pine).At(y: 1.5f);
        tank.Glowing(0.5f).Box(5.8f, 1.9f, 1.8f, Palette.Water, top: Palette.Sky);
        tank.At(z: 0.92f).Panel(5.8f, 0.3f, Palette.Sand);
        foreach (var (i, place) in tank.At(z: 0.94f).Row(4, x: 1.3f).Index())
        {
            place.At(0.55f, 0.2f).Panel(0.16f, 0.7f + i % 2 * 0.5f, Palette.Forest);
            var fish = place.At(y: 1.3f - i % 2 * 0.55f).Pitch(90).Turn(90);
            fish.Disc(0.26f, Palette.Orange, sides: 5).At(z: -0.32f).Disc(0.22f, Palette.Yellow, sides: 3);
        }
    }
}
