/*
 * Fills the grass that the plans leave over. Draw sends strips beside the streets to Verge and a
 * grid over the campus to Lawn, and both ask IsFree, which tests a place against Taken, before
 * they plant. Choices are drawn from the place itself through Luck and OneOf, and the number given
 * to Luck keeps one choice apart from another.
 */
namespace Tervalon.Content;

/// <summary>
/// Lamps, hedges, flowers and trees, set out wherever the plans leave grass free. Nothing tall is planted where it
/// would hide a plot from the camera.
/// </summary>
public static class Planting
{
    private const float VergeBay = 6.5f;
    private const int BaysPerLamp = 5;

    /// <summary>From a tree's foot to the ground that its crown hides.</summary>
    private static readonly Vector3 Shade = new(-4.5f, 0, 4.5f);

    private static readonly Colour[] Petals =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Pink,
        Palette.Violet,
        Palette.Orange,
    ];
    private static readonly Colour[] Foliage =
    [
        Palette.Leaf,
        Palette.Leaf,
        Palette.Leaf.Mixed(Palette.Lime, 0.5f),
        Palette.Leaf.Darker(0.12f),
        Palette.Orange,
        Palette.Pink,
    ];

    /// <summary>
    /// Must stay above Taken, which spreads it: static fields are initialised in the order they are
    /// written, and Taken would otherwise meet a null.
    /// </summary>
    private static readonly Area[] Plots =
    [
        .. CampusPlan.Buildings.Select(each => each.Plot),
        .. SitePlan.Barracks,
        SitePlan.ParadeGround,
    ];

    /// <summary>
    /// Paths are planned from their building's own corner, so they are moved by the plot's corner
    /// into campus coordinates before IsFree compares them.
    /// </summary>
    private static readonly Area[] Taken =
    [
        .. Plots,
        .. SitePlan.Paved,
        .. Gardens.Areas,
        .. CampusPlan.Buildings.SelectMany(
            each => each.Plan.AllPaths,
            (each, path) => path.Moved(each.Plot.Corner)
        ),
        .. SitePlan.Barracks.Select(Camps.DriveOf),
        SitePlan.Plaza.Grown(-1),
    ];

    public static void Draw(ModelBuilder pen)
    {
        // The strip starts 0.6 beyond the street, just clear of a 0.5 kerb such as Pave lays.
        foreach (var street in SitePlan.Streets)
            Verge(pen.Part("Verge"), new(street.X, street.North + 0.6f, street.Width, 2), Facing.South);
        foreach (var street in SitePlan.CrossStreets)
            Verge(pen.Part("Verge"), new(street.East + 0.6f, street.Z, 2, street.Depth), Facing.East);
        Verge(
            pen.Part("Verge"),
            SitePlan.Avenue with
            {
                X = SitePlan.Avenue.X - 2.6f,
                Width = 2,
            },
            Facing.East
        );

        // Grouping by hundreds splits the lawn into several parts. The cast cuts towards zero, so
        // an X of -40 and one of 40 both give 0 and share a group.
        foreach (
            var quarter in SitePlan
                .Campus.Grown(-3)
                .Grid(5.5f)
                .GroupBy(place => ((int)place.X / 100, (int)place.Z / 100))
        )
        {
            var part = pen.Part("Lawn");
            foreach (var place in quarter)
                Lawn(part, place.Jittered(1.2f));
        }
    }

    /// <summary>A tree whose kind, size and colour depend on where it stands.</summary>
    public static ModelBuilder Tree(this ModelBuilder pen, Vector3 place, float scale = 1)
    {
        var foot = pen.At(place)
            .At(y: Streets.GrassLevel)
            .Turn(place.Luck(9) * 90)
            .Scaled(scale * (0.8f + place.Luck(10) * 0.35f));
        _ = place.Luck(11) switch
        {
            < 0.45f => foot.Conifer(Palette.Forest.Lighter(place.Luck(12) * 0.1f)),
            < 0.87f => foot.Broadleaf(place.OneOf(Foliage)),
            _ => foot.Poplar(Palette.Leaf.Mixed(Palette.Lime, 0.3f)),
        };
        return pen;
    }

    private static bool IsFree(Vector3 place, float margin) =>
        !Taken.Any(area => area.Grown(margin).Contains(place));

    private static void Verge(ModelBuilder pen, Area verge, float heading)
    {
        var along = heading == Facing.East ? Vector3.UnitZ : Vector3.UnitX;
        foreach (var (bay, place) in verge.Grid(VergeBay).Index())
        {
            var here = pen.At(place).At(y: Streets.GrassLevel).Turn(heading);
            // Bays repeat as hedge, flowers, lamp, flowers, hedge. A lamp needs just its own spot
            // free; a lamp bay that is taken fails the next test too and stays empty. The others
            // are about 5 long, so the points 3 to either side must be free as well.
            if (bay % BaysPerLamp == 2 && IsFree(place, 1))
                here.LampPost().Blocks(0.6f, 0.6f);
            else if (!IsFree(place + along * 3, 1) || !IsFree(place, 1) || !IsFree(place - along * 3, 1))
                continue;
            else if (bay % BaysPerLamp is 1 or 3)
                here.FlowerBed(4.6f, 1.9f, place.OneOf(Petals), place.Jittered(1).OneOf(Petals))
                    .Blocks(4.6f, 1.9f);
            else
                here.Hedge(5.4f).Blocks(5.4f, 1.3f);
        }
    }

    private static void Lawn(ModelBuilder pen, Vector3 place)
    {
        if (!IsFree(place, 1.8f) || IsOnVerge(place))
            return;

        var hidesPlot = Plots.Any(plot => plot.Grown(0.5f).Contains(place + Shade));
        var here = pen.At(place).At(y: Streets.GrassLevel);
        // A spot that may not have a tree still falls through to the bush and the flowers. If luck
        // is even, an open spot gets a tree in 50 cases of 100, a bush in 15 and flowers in 17.5,
        // and otherwise stays bare.
        if (!hidesPlot && place.Luck() < 0.5f && IsFree(place, 2.8f))
            pen.Tree(place, scale: 0.9f).At(place).Blocks(1.4f, 1.4f);
        else if (place.Luck(1) < 0.3f)
            here.Bush(Palette.Leaf.Darker(place.Luck(2) * 0.15f)).Blocks(2, 2);
        else if (place.Luck(3) < 0.5f)
        {
            foreach (var flower in here.Turn(place.Luck(4) * 120).Circle(3, 0.9f))
                flower.Blossom(place.OneOf(Petals).Lighter());
        }
    }

    /// <summary>
    /// Streets are moved rather than grown, since their verge lies on one side only; the 4 covers
    /// its stretch from 0.6 to 2.6.
    /// </summary>
    private static bool IsOnVerge(Vector3 place) =>
        SitePlan.Streets.Any(street => street.Moved(Vector3.UnitZ * 4).Contains(place))
        || SitePlan.CrossStreets.Any(street => street.Moved(Vector3.UnitX * 4).Contains(place))
        || SitePlan.Avenue.Grown(4).Contains(place);
}
