/*
 * Describes one air force building, from its single room down to the wheel its students ride. Plan
 * is the way in: it lays out the room, fills it with two rows of GymWheel and hands over Decorate
 * for the scenery. GymWheel in turn hands over DrawGymWheel, which builds the model to suit the
 * tier it is given. Radius and HalfPerson feed both the rider's spot and the drawing, so a change
 * to either moves the two together.
 */
namespace Tervalon.Content;

/// <summary>Where the air force rolls about in wheels, up and down little runways.</summary>
public static class GymWheelGround
{
    private const float Radius = 2.8f;
    private const float HalfPerson = 2.35f;
    /// <summary>
    /// On a radius of 2.8, a roll of 80 degrees comes to about 3.9 units along the track.
    /// </summary>
    private const float RollDegrees = 80;
    private const float TrackLength = 13;

    /// <summary>
    /// Must stay above Plan, since static initialisers run in textual order and Plan's rows would
    /// find this field still unset.
    /// </summary>
    private static readonly ItemKind GymWheel = new(ItemID.GunLun_KongJun, DrawGymWheel)
    {
        Size = (TrackLength, 2.6f),
        Spots =
        [
            new Spot(Act.SpreadEagle, Y: Radius - HalfPerson + 0.3f, Heading: Facing.Front).From(0, 2.8f),
        ],
        CarriesUser = true,
        Seconds = 6,
        Gains = new(Mood: 8, Health: 9, Training: 10),
    };

    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Kong_FanGun,
            new RoomPlan(RoomID.Kong_FanGunRoom, RoomType.KongJun, 36, 28, RoomStyle.AirForce)
            {
                Doors = [new(Side.South, 18)],
                Focus = (18, 10),
                Decor = Decorate,
                Items =
                [
                    .. GymWheel.InRow(3, (8, 6), z: 7.5f, included: 2),
                    .. GymWheel.InRow(3, (28, 6), z: 7.5f),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        // Row centres on its point while InRow starts from it, so x 18 gives lawns at 8 and 28,
        // under the two columns of wheels.
        foreach (var lawn in pen.At(18, 0, 13).Row(2, x: 20))
            lawn.Rug(15, 22, Palette.Sky.Lighter(0.3f), Palette.White);
        pen.At(18, 0, 12.5f).Turn(90).Runway(22, 3.6f);
        pen.At(18, 0, 26).Blocks(1.4f, 1.4f).Radar(5);
        pen.At(1.2f, 0, 26.8f).Windsock();
        pen.At(9, 0, 26.8f).Turn(Facing.South).Scoreboard(Palette.Blue);
        pen.At(27, 0, 26.6f).Turn(Facing.South).ParkBench();
        pen.At(35, 0, 27).Turn(215).Floodlight(10, 3, Palette.White);
    }

    /// <summary>A cartwheel's rims, then steel ones, then a pair set with lights.</summary>
    private static void DrawGymWheel(ModelBuilder pen, Tier tier)
    {
        var track = pen.CrashMat(TrackLength, 3.4f, tier).At(y: TrainingGear.MatHeight);
        if (!tier.IsWorn)
            track.BothSides(end =>
                end.At(TrackLength / 2 - 0.6f)
                    .Turn(-90)
                    .Wedge(3, tier.IsBest ? 1.2f : 0.7f, 1.2f, Palette.Orange)
            );

        // It travels as far as it turns, so that it does not skid.
        var wheel = track
            .At(y: Radius + 0.1f)
            .Swinging(4, Channel.Move, new(Radius * float.DegreesToRadians(RollDegrees), 0, 0))
            .Swinging(4, Channel.Turn, new(0, 0, -RollDegrees));
        foreach (var rim in wheel.Row(2, z: 1.8f))
            rim.Pitch(90)
                .Hoop(
                    Radius,
                    tier.Pick(0.3f, 0.34f, 0.46f),
                    tier.Pick(Palette.Oak, tier.Accent, Palette.Gold),
                    sides: 10
                );
        // After the pitch, y runs from rim to rim, so a post 1.8 long from -0.9 just joins rims
        // set 0.9 either side of the middle.
        foreach (var rung in wheel.Pitch(90).Circle(tier.Pick(4, 6, 10), Radius - 0.1f))
        {
            rung.At(y: -0.9f).Post(1.8f, tier.Metal, 0.2f);
            if (tier.IsBest)
                rung.At(y: 1.05f).Glowing().Cone(0.3f, 0.35f, tier.Accent, sides: 4);
        }
        // The plate's top lies exactly HalfPerson below the hub, and the rider follows it through
        // both the slide and the turn.
        wheel.At(y: -HalfPerson - 0.15f).Box(2.4f, 0.15f, 1.7f, tier.Wood).At(y: 0.15f).FollowPoint();
    }
}
