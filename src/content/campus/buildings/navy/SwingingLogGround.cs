/*
 * Sets out a navy room with a row of logs slung in frames over troughs, and draws the log for
 * three tiers. Plan carries Decorate and SwingingLog, whose drawing callback builds the model from
 * a pen and a tier. Ropes and log are separate swinging parts, so they keep together only because
 * they hang from the same height and pass the same arguments to Swinging.
 */
namespace Tervalon.Content;

/// <summary>Where the navy finds its sea legs: logs that swing over troughs of water.</summary>
public static class SwingingLogGround
{
    private const float LogTop = 1.9f;
    private const float BeamHeight = 7.4f;
    private const float HalfSpan = 3.6f;

    private static readonly ItemKind SwingingLog = new(ItemID.LangMu_HaiJun, DrawSwingingLog)
    {
        Size = (4.6f, 11),
        Spots = [new Spot(Act.Balance, Y: LogTop, Heading: Facing.Front).From(0, 7)],
        CarriesUser = true,
        Seconds = 6,
        Gains = new(Mood: 6, Health: 7, Training: 8),
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Hai_LangMu,
            new RoomPlan(RoomID.Hai_LangMuRoom, RoomType.HaiJun, 34, 28, RoomStyle.Navy)
            {
                Doors = [new(Side.South, 17)],
                Focus = (17, 6),
                Decor = Decorate,
                Items = [.. SwingingLog.InRow(4, (5, 17.5f), x: 8, included: 2)],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        pen.At(17, 0, 17.5f).Rug(32, 13.5f, Palette.Sky.Lighter(0.35f), Palette.White);
        pen.At(17, 0, 26.6f).DressedMast(15.5f);
        pen.At(17, 0, 5.5f).AnchorEmblem(3);
        pen.At(4, 0, 4).Capstan().At(4.5f, 0, -1).CoiledRope();
        pen.At(29.5f, 0, 4).Turn(Facing.South).Helm();
        foreach (var vent in pen.At(17, 0, 26.2f).Turn(Facing.South).Row(2, x: 18))
            vent.Blocks(1, 1).Ventilator();
        foreach (var ring in pen.At(17, 1.4f, -0.6f).Turn(Facing.South).Row(2, x: 19))
            ring.LifeRing();
    }

    /// <summary>A log on ropes, then a painted boom over water, then a little longship.</summary>
    private static void DrawSwingingLog(ModelBuilder pen, Tier tier)
    {
        var trough = pen.Box(4.2f, 0.5f, 11, tier.Pick(Palette.Earth, Palette.Steel, Palette.White))
            .At(y: 0.52f);
        trough.Plate(3.6f, 10.4f, tier.IsWorn ? Palette.Teal.Darker(0.1f) : Palette.Water);
        var frame = tier.Pick(Palette.Earth, tier.Accent, Palette.Navy);
        foreach (var end in pen.Row(2, z: 2 * HalfSpan))
        {
            var beam = end.Goalposts(4.4f, BeamHeight, frame, tier.Trim);
            // These arguments must match the log's first Swinging, or the ropes would part from
            // the log.
            var ropes = beam.Swinging(3, Channel.Turn, new(-16, 0, 0));
            // A rope runs in from 1.2 at the beam to 0.4, and down by 1.9 - 7.4 - 0.3 = -5.8, so
            // it ends 0.3 below the log's top, inside the wood.
            ropes.BothSides(side =>
                side.Rod(new(1.2f, 0, 0), new(0.4f, LogTop - BeamHeight - 0.3f, 0), 0.13f, Palette.Cream)
            );
        }

        // The log hangs level: it turns back by as much as its ropes swing.
        var log = pen.At(y: BeamHeight)
            .Swinging(3, Channel.Turn, new(-16, 0, 0))
            .At(y: LogTop - BeamHeight)
            .Swinging(3, Channel.Turn, new(16, 0, 0));
        // A wheel's axle lies across the pen, so a quarter turn lays the 9-long roll along the
        // trough. Its centre is 0.55 down and its radius 0.6, which brings its upper side about
        // level with LogTop.
        log.At(y: -0.55f)
            .Turn(90)
            .Wheel(0.6f, 9, tier.Pick(Palette.Oak, Palette.White, tier.Accent), sides: 6);
        foreach (var end in log.At(y: -0.55f).Circle(2, HalfSpan))
        {
            if (!tier.IsWorn)
                end.Turn(90).Wheel(0.68f, 0.7f, tier.IsBest ? Palette.Gold : Palette.Red, sides: 6);
            if (tier.IsBest)
                end.At(z: 0.7f)
                    .Pitch(30)
                    .Cone(0.6f, 2, tier.Accent, 0.2f, 5)
                    .At(y: 2.1f)
                    .Ball(0.45f, Palette.Gold, 4, 2);
        }
        // Taken from the log after both swings, so the point travels with it yet stays level. At
        // rest it is at 7.4 + 1.9 - 7.4 = 1.9, the height of the spot.
        log.FollowPoint();
    }
}
