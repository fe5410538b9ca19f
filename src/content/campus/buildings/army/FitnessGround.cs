/*
 * Lays out the army's fitness ground as a single room, with apparatus taken from FitnessItems
 * through the static using. Plan fixes where each row of apparatus goes, and Decorate paints the
 * ground beneath and sets up the scenery, leaving the sprint track to DrawTrack. Positions are
 * plain room coordinates repeated in both places, so moving a row means moving its rug as well.
 * Width is shared by the room and the track, which stops one unit short of each side.
 */
using static Tervalon.Content.FitnessItems;

namespace Tervalon.Content;

/// <summary>The army's open-air gymnasium: a lawn with a sprint track, a sandpit and a stand.</summary>
public static class FitnessGround
{
    private const float Width = 48;

    /// <summary>
    /// Plan reads this while it is being initialised, so it has to be declared first.
    /// </summary>
    private static readonly RoomStyle Turf = RoomStyle.Army with
    {
        Flooring = Flooring.Stripes,
        Floor = Palette.Leaf.Lighter(0.12f),
        Pattern = Palette.Leaf.Lighter(0.2f),
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Lu_TiNeng,
            new RoomPlan(RoomID.Lu_TiNengRoom, RoomType.LuJun, Width, 34, Turf)
            {
                Doors = [new(Side.South, 24)],
                Focus = (24, 12),
                RubbishSpots = [(12, 5), (36, 5), (24, 18)],
                Decor = Decorate,
                Items =
                [
                    .. PommelHorse.InRow(2, (6, 12), x: 8.5f),
                    .. SitUpBench.InRow(4, (30.5f, 14.5f), x: 4.4f, included: 2),
                    .. Rings.InRow(2, (6, 29.5f), x: 8.5f),
                    .. ParallelBars.InRow(3, (4.5f, 20.5f), x: 6),
                    .. Treadmill.InRow(4, (30.5f, 25), x: 4.4f, included: 2),
                    Gate.At(24, 1.2f),
                ],
            }
        )
        {
            StandsAtStart = true,
        };

    private static void Decorate(ModelBuilder pen)
    {
        // Each flat layer lies 0.02 above the last, because surfaces at the same height would
        // flicker through one another.
        DrawTrack(pen.At(Width / 2, 0.02f, 5));
        pen.At(10.5f, 0, 21).Rug(19, 24, Palette.Sand, Palette.Pine);
        pen.At(37, 0, 19.5f).Rug(19, 20, Palette.Teal.Lighter(0.35f), Palette.White);
        pen.At(24, 0.02f, 17).Disc(3.2f, Palette.White).At(y: 0.02f).Disc(2.8f, Palette.Olive);
        pen.At(24, 0.06f, 17).Star(2.4f, Palette.Gold);

        pen.At(37, 0, 31.8f).Turn(Facing.South).Bleachers(15, Palette.Orange);
        pen.At(37, 7, 33.6f).Bunting(18).BothSides(side => side.At(9, -7).Post(7.2f, Palette.White));
        pen.At(24, 0, 32.8f).Turn(Facing.South).Scoreboard(Palette.Olive);
        pen.At(1, 0, 33).Turn(Facing.Viewer).Floodlight(10, 3, Palette.Steel);
        pen.At(47, 0, 33).Turn(210).Floodlight(10, 3, Palette.Steel);
        pen.At(22.2f, 0, 29).Turn(Facing.South).WaterButt();
        // The bar lies 0.6 up, the radius of its end plates, so that the plates rest on the
        // ground.
        foreach (var barbell in pen.At(25.5f, 0.6f, 28).Blocks(3, 3).Row(2, z: 1.6f))
            barbell.Rail(3, Palette.Steel).BothSides(end => end.At(1.1f).Wheel(0.6f, 0.4f, Palette.Ink, 6));
    }

    private static void DrawTrack(ModelBuilder track)
    {
        var paint = track.Plate(Width - 2, 6.4f, Palette.Brick).At(y: 0.02f);
        // Four lines at -3, -1, 1 and 3 mark out three lanes, each 2 wide.
        foreach (var line in paint.Row(4, z: 2))
            line.Plate(Width - 2, 0.16f, Palette.White);
        // Once turned, z runs along the track, so stepping back 40 from x 20 puts the second line
        // at x -20, near the other end.
        paint.At(20).Turn(90).Dashes(6, 0.6f, 1, Palette.White).At(z: -40).Plate(6, 0.3f, Palette.White);
        foreach (var hurdle in track.At(-16).Turn(90).Blocks(6, 0.5f).Row(3, x: 2))
            hurdle.Goalposts(1.6f, 1.2f, Palette.White, Palette.Yellow, girth: 0.2f);
        // The row steps along and across at once, which gives a slanting line with one cone to a
        // lane.
        foreach (var cone in track.At(15, 0.02f).Row(3, x: 2.4f, z: 2))
            cone.MarkerCone();
    }
}
