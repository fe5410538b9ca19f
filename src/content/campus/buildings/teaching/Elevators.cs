/*
 * Makes the teaching building's elevators in two separate passes that must agree. DrawShaft draws
 * the fixed frame and is called from TeachingDeck.Draw; AddTo is the building plan's Finish step
 * and adds the moving car, doors and waiting points as nodes. Both take their places from Shafts
 * and ShaftRow, which keeps each car inside its frame. Install describes the two stops as Landing
 * values and derives positions from them, and the direction of travel only decides which one is
 * the start.
 */
namespace Tervalon.Content;

/// <summary>
/// The teaching building's two elevators, one up and one down. Each has doors to the lobby at the front of its
/// shaft, and doors to the gallery at the back.
/// </summary>
public static class Elevators
{
    /// <summary>The side of a shaft.</summary>
    public const float Size = 8.6f;

    /// <summary>
    /// These values also identify the shafts: AddTo and DrawShaft compare x with them to tell down
    /// from up. They must differ, and TeachingDeck relies on Shafts running from west to east.
    /// </summary>
    private const float UpShaft = 36;
    private const float DownShaft = 50;
    private const float Half = Size / 2;
    /// <summary>
    /// Puts the back of the shaft exactly on the deck's edge, 25.5 - 4.3 = 21.2, so the upper doors
    /// open straight onto the gallery.
    /// </summary>
    private const float ShaftRow = TeachingDeck.Edge - Half;
    private const float Headroom = 6;
    private const float DoorWidth = 3.9f;

    /// <summary>How far from the doors people wait, and how far they scatter on stepping out.</summary>
    private const float WaitingDistance = 2;
    private const float LeavingDistance = 4.5f;

    private static readonly Vector3 Rise = new(0, TeachingDeck.Height, 0);

    /// <summary>
    /// The track names must match the moving parts named in DrawDoors. Scale 1 is a closed leaf and
    /// 0.1 a folded one. Static fields are set in textual order, so this stays above Doors, whose
    /// drawing reads it.
    /// </summary>
    private static readonly ClipSet DoorClips = ClipSet.Switched(
        CampusNodes.Opening,
        Clip.Once("close", 1, Leaves(from: 0.1f, to: 1)),
        Clip.Once("open", 1, Leaves(from: 1, to: 0.1f))
    );

    private static readonly Model Car = Model.Still(
        "Elevator",
        pen => DrawCar(pen.In(Materials.Indoors).MovingPart("Car"))
    );
    private static readonly Model Doors = Model.Still(
        "Doors",
        pen => DrawDoors(pen.In(Materials.Indoors).Plays(DoorClips))
    );

    /// <summary>The x of each shaft's middle, from west to east.</summary>
    public static IReadOnlyList<float> Shafts { get; } = [UpShaft, DownShaft];

    public static void AddTo(Building building)
    {
        foreach (var x in Shafts)
        {
            // The count gives each shaft its own name, and it only moves on because the transport
            // is added at the end of every pass.
            var shaft = BuildingAssembly
                .SharedPartsOf(building)
                .AddChild($"Shaft{building.Transports.Count}", new(x, 0, ShaftRow));
            building.Transports.Add(Install(shaft, isOut: x == DownShaft));
        }
    }

    /// <summary>A glazed frame, with an arrow on top that says which way it goes.</summary>
    public static void DrawShaft(ModelBuilder plot, float x)
    {
        const float height = TeachingDeck.Height + Headroom;
        // The arrow is drawn pointing up, and a roll of 180 degrees turns it over for the shaft
        // that goes down.
        var (colour, lean) = x == UpShaft ? (Palette.Leaf, 0) : (Palette.Orange, 180);
        var pen = plot.At(x, 0, ShaftRow).Legs(Size, Size, height, Palette.White, thickness: 0.5f);
        // The beams are 0.5 thick, so centring them 0.25 inside Half makes them flush with the
        // outside of the shaft.
        foreach (var beam in pen.At(y: height).Circle(4, Half - 0.25f))
            beam.Box(Size, 0.5f, 0.5f, Palette.Navy);
        pen.BothSides(side =>
        {
            // Only the two sides are walled and blocked; front and back stay open for the doors.
            // Blocks comes before Turn, so its footprint is given in unturned axes, thin in x and
            // long in z.
            var wall = side.At(Half - 0.25f).Blocks(0.5f, Size - 1).Turn(90);
            wall.At(y: TeachingDeck.Height - 0.4f).Rail(Size - 0.5f, Palette.White, 0.35f);
            wall.In(Materials.Glass).Panel(Size - 1, height, Palette.Ice.WithOpacity(0.25f));
        });

        var sign = pen.At(0, height + 0.25f, -Half - 0.1f).Turn(Facing.South).Roll(lean);
        var face = sign.Pitch(90).Glowing().Cylinder(1.3f, 0.2f, colour).At(y: 0.22f);
        face.Face(Palette.White, new(0.85f, 0, 0), new(0, 0, -0.95f), new(-0.85f, 0, 0))
            .At(z: 0.4f)
            .Plate(0.6f, 0.8f, Palette.White);
        pen.At(z: -Half - 1.2f).Rug(Size - 1, 2, colour, Palette.White);
    }

    private static BuildingTransport Install(Node shaft, bool isOut)
    {
        var (lobby, gallery) = (new Landing(Vector3.Zero, -Vector3.UnitZ), new Landing(Rise, Vector3.UnitZ));
        // An elevator that leads out starts at the gallery and ends at the lobby; the other does
        // the reverse. Everything below uses only start and end.
        var (start, end) = isOut ? (gallery, lobby) : (lobby, gallery);
        var car = shaft.AddChild(Car.Create());
        car.LocalPosition = start.Stop;
        var transport = car.Add(
            new Transport
            {
                StartPosition = start.Stop,
                EndPosition = end.Stop,
                StartDoors = [AddDoors(start)],
                EndDoors = [AddDoors(end)],
            }
        );
        // Going up, people board at z -(4.3 + 2) = -6.3 on the lobby floor and step out at z 4.3 +
        // 4.5 = 8.8 on the deck, which is halfway across the gallery.
        return new(
            transport,
            isOut,
            shaft.AddPoint("GetOn", start.Outside(WaitingDistance)),
            shaft.AddPoint("GetDown", end.Outside(LeavingDistance))
        );

        Node AddDoors(Landing landing)
        {
            var doors = shaft.AddChild(Doors.Create());
            // The negative distance sets the doors 0.25 inside the shaft's face, in line with its
            // frame.
            doors.LocalPosition = landing.Outside(-0.25f);
            return doors;
        }
    }

    private static void DrawCar(ModelBuilder pen)
    {
        const float inside = Size - 1.1f;
        // The floor runs from -0.45 to 0.05, so the car's surface is almost level with the landing
        // it stops at. Railings go on the sides only, since people pass through front and back.
        pen.At(y: -0.45f)
            .Box(inside, 0.5f, Size - 0.2f, Palette.Navy)
            .At(y: 0.5f)
            .Rug(inside - 0.4f, inside, Palette.Wine, Palette.Gold)
            .At(y: 0.05f)
            .Star(1.8f, Palette.Gold);
        pen.BothSides(side =>
            side.At(inside / 2 - 0.1f).Turn(90).RailFence(inside - 1, Palette.Brass, Palette.Gold)
        );
    }

    /// <summary>Two brass gates that fold back against their posts.</summary>
    private static void DrawDoors(ModelBuilder pen)
    {
        foreach (var (name, side) in new[] { ("Right", pen), ("Left", pen.Mirrored()) })
        {
            // The moving part has its origin at the outer post and the leaf is drawn inwards from
            // there. Scaling x to 0.1 therefore folds the 3.9 wide leaf to 0.39 against the post;
            // with the origin at the leaf's middle it would shrink in mid-air.
            var leaf = side.At(DoorWidth).MovingPart(name).At(-DoorWidth / 2);
            leaf.Box(DoorWidth - 0.05f, 0.6f, 0.2f, Palette.Brass)
                .At(y: 3)
                .Box(DoorWidth - 0.05f, 0.2f, 0.2f, Palette.Brass);
            foreach (var bar in leaf.Row(4, x: 1.2f))
                bar.Post(3, Palette.Brass, 0.16f);
        }
    }

    private static Track[] Leaves(float from, float to) =>
        [
            .. new[] { "Right", "Left" }.Select(leaf =>
                Track.Through(leaf, Channel.Scale, new(from, 1, 1), new(to, 1, 1))
            ),
        ];

    /// <param name="Stop">Where the car stands at it.</param>
    /// <param name="Way">The way out of the car.</param>
    private readonly record struct Landing(Vector3 Stop, Vector3 Way)
    {
        /// <summary>
        /// Measures from the shaft's face, not its middle, and a negative distance lands inside.
        /// Way has to be of length 1 for the distance to hold.
        /// </summary>
        public Vector3 Outside(float distance) => Stop + Way * (Half + distance);
    }
}
