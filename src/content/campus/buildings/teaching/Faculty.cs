/*
 * Describes how one service's classroom differs from the others: its room, style, terrain colour,
 * toy vehicle and four items with ids of their own. The three static instances supply those
 * values, and TeachingBuilding lays out a classroom from each. The item properties build their
 * kind on first reading and then return the same one. Their draw methods belong to the instance,
 * so that shared furniture takes on the Style, Terrain and DrawMiniature of its faculty.
 */
namespace Tervalon.Content;

/// <summary>One service's classroom, and the items that it has in a version of its own.</summary>
/// <param name="Terrain">What its sand table and its slides show a stretch of.</param>
/// <param name="DrawMiniature">Draws its vehicle as a toy about two units long, in a colour.</param>
public sealed record Faculty(
    RoomID Room,
    RoomStyle Style,
    Colour Terrain,
    Action<ModelBuilder, Colour> DrawMiniature
)
{
    /// <summary>
    /// These three place both the desk's seats and the drawn furniture, so people and stools stay
    /// aligned. Five seats at 2.15 give a desk 10.75 wide, with sitters from -4.3 to 4.3 about its
    /// middle.
    /// </summary>
    private const int DeskSeats = 5;
    private const float SeatSpacing = 2.15f;
    private const float SeatRow = -0.85f;

    /// <summary>
    /// Ids is set by the object initialiser, after the constructor has run. The item kinds need it,
    /// which is why they are built on demand and not in field initialisers.
    /// </summary>
    public static Faculty Navy { get; } =
        new(
            RoomID.NavyClassRoom,
            new(Enclosure.Walls, Flooring.Tiles, Palette.Ice, Palette.Navy),
            Palette.Water,
            Ship
        )
        {
            Ids = (ItemID.JiangTai_Hai, ItemID.KeZhuo_Hai, ItemID.SaPan_Hai, ItemID.TouYing_Hai),
        };

    public static Faculty Army { get; } =
        new(
            RoomID.ArmyClassRoom,
            new(Enclosure.Walls, Flooring.Planks, Palette.Birch, Palette.Olive),
            Palette.Sand,
            Tank
        )
        {
            Ids = (ItemID.JiangTai_Lu, ItemID.KeZhuo_Lu, ItemID.SaPan_Lu, ItemID.TouYing_Lu),
        };

    public static Faculty AirForce { get; } =
        new(
            RoomID.AirForceClassRoom,
            new(Enclosure.Walls, Flooring.Stripes, Palette.White, Palette.Blue),
            Palette.Grass,
            Plane
        )
        {
            Ids = (ItemID.JiangTai_Kong, ItemID.KeZhuo_Kong, ItemID.SaPan_Kong, ItemID.TouYing_Kong),
        };

    /// <summary>
    /// The kind is cached in the property's backing field. A with expression copies that field too,
    /// so a copy made after the first reading keeps the kind already built. The teacher's spot is
    /// at negative z, behind the lectern; as it is placed in the classroom, that is between lectern
    /// and blackboard.
    /// </summary>
    public ItemKind Lectern =>
        field ??= new(Ids.Lectern, DrawLectern)
        {
            Size = (4, 1.8f),
            Spots =
            [
                new Spot(Act.Teach, Z: -2.2f, Heading: Facing.Front)
                    .For(RoleID.LaoShi)
                    .Holding("Dj_024_RHAND_POINTER"),
            ],
            Worth = 1.5f,
            Gains = new(Study: 5),
        };

    /// <summary>
    /// Or and From are applied to the single spot before Row repeats it, so all five seats get the
    /// same choice of acts and the same approach.
    /// </summary>
    public ItemKind Desk =>
        field ??= new(Ids.Desk, DrawDesk)
        {
            Size = (DeskSeats * SeatSpacing, 2.8f),
            Spots =
            [
                .. new Spot(Act.SitWrite, 0, Furniture.SeatHeight, SeatRow, Facing.Front)
                    .Or(Act.SitListen)
                    .From(0, -2.8f)
                    .Row(DeskSeats, SeatSpacing),
            ],
            Worth = 0.8f,
            Seconds = 8,
            Gains = new(Study: 9),
        };

    /// <summary>
    /// Helps only this faculty's own desk, unlike the shared fittings, which list all three.
    /// </summary>
    public ItemKind SandTable =>
        field ??= new(Ids.SandTable, DrawSandTable)
        {
            Size = (6, 4),
            Worth = 2,
            Gains = new(Study: 1.5f),
            Helps = [Ids.Desk],
        };

    public ItemKind Projector =>
        field ??= new(Ids.Projector, DrawProjector)
        {
            Size = (2, 2),
            Worth = 2.4f,
            Gains = new(Study: 1.5f),
            Helps = [Ids.Desk],
        };

    private (ItemID Lectern, ItemID Desk, ItemID SandTable, ItemID Projector) Ids { get; init; }

    /// <summary>A plank on two crates, then a desk with books, then a rostrum with a microphone.</summary>
    private void DrawLectern(ModelBuilder pen, Tier tier)
    {
        // The best tier tapers from a foot 3 wide to 3.7 at the top; the middle one has the same
        // width throughout. All tiers are 1.7 high, so the same top fits each of them.
        if (tier.IsWorn)
            pen.BothSides(side => side.At(1).Crate(1.7f, tier.Wood));
        else
            pen.Taper(tier.IsBest ? 3 : 3.7f, 1.7f, 1.6f, 3.7f, 1.6f, tier.IsBest ? Style.Trim : tier.Wood);
        var top = pen.At(y: 1.7f).Box(4, 0.2f, 1.8f, tier.Wood.Lighter(0.1f)).At(y: 0.2f);
        top.Box(1.3f, 0.12f, 0.9f, tier.Accent, top: Palette.White);
        top.At(1.4f, 0.25f).Ball(0.28f, Palette.Red, 5, 3);
        if (tier.IsWorn)
            return;

        // The body is 1.6 deep, so its front is at 0.8 and the panel at 0.83 stands just clear of
        // it.
        pen.At(0, 1.3f, 0.83f).Panel(3.5f, 0.35f, tier.Accent).At(0, -0.5f, 0.02f).Badge(0.65f, Style.Trim);
        if (!tier.IsBest)
            return;
        // The microphone's position repeats the end point of its rod; move both together.
        top.Rod(new(0.8f, 0, 0.3f), new(0.5f, 0.9f, -0.3f), 0.1f, Palette.Ink)
            .At(0.5f, 0.9f, -0.3f)
            .Ball(0.2f, Palette.Steel, 5, 2);
        DrawMiniature(top.At(-1.35f).Scaled(0.6f), Palette.Gold);
    }

    /// <summary>A plank and a bench, then a desk with stools and books, then a screen for everybody.</summary>
    private void DrawDesk(ModelBuilder pen, Tier tier)
    {
        const float width = DeskSeats * SeatSpacing - 0.2f;
        // The table covers z 0 to 1.4, and a worn bench, 1.1 deep about -0.85, covers -1.4 to
        // -0.3. Together they fill the item's depth of 2.8 and leave a gap of 0.3 for legs.
        var top = pen.At(z: 0.7f)
            .Table(
                width,
                1.4f,
                tier.Pick(tier.Wood, tier.Wood, Palette.White),
                tier.IsWorn ? tier.Metal : Style.Trim
            );
        var seats = pen.At(z: SeatRow);
        // The middle tier draws nothing here, because it gets separate stools in the loop below.
        if (tier.IsWorn)
            seats.Table(width, 1.1f, tier.Wood, tier.Metal, Furniture.SeatHeight);
        else if (tier.IsBest)
            seats
                .SoftBox(width, Furniture.SeatHeight, 1.1f, tier.Accent)
                .At(z: -0.65f)
                .Box(width, 1.7f, 0.2f, tier.Accent.Darker(0.15f), top: Palette.Gold);

        foreach (var place in top.Row(DeskSeats, x: SeatSpacing))
        {
            // The screen is turned to face the sitter and tipped back, and its lit panel lies 0.07
            // out, beyond the 0.05 half thickness of the case.
            if (tier.IsBest)
                place
                    .At(z: 0.3f)
                    .Turn(Facing.Back)
                    .Pitch(-20)
                    .Box(1.3f, 0.85f, 0.1f, Palette.Charcoal)
                    .At(0, 0.1f, 0.07f)
                    .Bright()
                    .Panel(1.1f, 0.65f, Terrain);
            else
                place.Papers();
            // The stool is reached from the books, so its offsets undo theirs: x returns to 0, y
            // drops from table top to floor, and z is 0.7 + 0.2 - 0.85 - 0.9 = -0.85, which is
            // SeatRow.
            if (!tier.IsBest && !tier.IsWorn)
                place
                    .At(0.75f, 0, 0.2f)
                    .Box(0.5f, 0.2f, 0.7f, tier.Accent)
                    .At(-0.75f, -Furniture.TableHeight, SeatRow - 0.9f)
                    .Stool(tier.Accent, tier.Metal);
        }
    }

    /// <summary>A tray with one toy, then hills and two sides, then a lit table with a whole engagement.</summary>
    private void DrawSandTable(ModelBuilder pen, Tier tier)
    {
        var (width, depth) = tier.Pick((4.4f, 3), (5.4f, 3.6f), (6, 4f));
        // Both kinds of table are 1.6 high, so the tray and everything on it need no change
        // between tiers.
        var top = tier.IsBest
            ? pen.Counter(width, depth, tier.Accent, tier.Trim, 1.6f)
            : pen.Table(width, depth, tier.Wood, tier.IsWorn ? tier.Metal : tier.Accent, 1.6f);
        var ground = top.Glowing(tier.IsBest ? 0.6f : 0).Tub(width, depth, tier.Wood, Terrain);
        DrawMiniature(ground.At(0.9f, 0, 0.5f).Turn(-70).Scaled(0.8f), Style.Trim);
        // The flag is 0.5 wide and shifted by 0.25, so its edge meets the pole; from 1.15 up, 0.35
        // high, it ends at the pole's top, 1.5.
        ground
            .At(-1.3f, 0, -0.6f)
            .Cone(0.75f, 0.7f, Palette.Leaf, 0.2f, 5)
            .Post(1.5f, Palette.White, 0.08f)
            .At(0.25f, 1.15f)
            .Panel(0.5f, 0.35f, Palette.Red);
        if (tier.IsWorn)
            return;

        // The number of toys grows with the tier: one when worn, two in the middle, three at best.
        // The second and third have fixed colours to set them apart from the faculty's own.
        DrawMiniature(ground.At(-1.5f, 0, 0.9f).Turn(100).Scaled(0.7f), Palette.Red);
        ground.At(0.1f, 0, -0.9f).Cone(0.7f, 1.1f, Palette.Stone, sides: 5);
        if (tier.IsBest)
            DrawMiniature(ground.At(1.8f, 0, -0.9f).Turn(-50).Scaled(0.7f), Palette.Gold);
    }

    /// <summary>A lantern and a sheet, then a reel projector and a screen, then a slim one and a wide screen.</summary>
    private void DrawProjector(ModelBuilder pen, Tier tier)
    {
        // The screen hangs away from the projector, so this ties the drawing to its place in the
        // room. TeachingBuilding puts the item at z 28.6 in a room 34 deep, and 28.6 + 5.3 = 33.9
        // is just short of the wall. Move the item and this must change.
        const float wall = -5.3f;
        var (width, height) = tier.Pick((3.8f, 2.6f), (5, 3), (6.2f, 3.4f));
        var body = tier.IsWorn
            ? pen.Crate(1.7f, tier.Wood).At(y: 1.7f)
            : pen.Counter(1.8f, 1.8f, tier.Accent, tier.Metal);
        var size = tier.Pick(1, 0.9f, 0.5f);
        body.SoftBox(
            tier.Pick(1, 0.8f, 1.5f),
            size,
            1.3f,
            tier.Pick(Palette.Rust, Palette.Charcoal, Palette.White)
        );
        // The lens sits halfway up the case on its back face, 1.3 / 2 = 0.65, and the pitch of -90
        // points it at the screen.
        body.At(0, size / 2, -0.65f).Pitch(-90).Cone(0.2f, 0.4f, tier.Trim, 0.3f, 6);
        if (!tier.IsWorn && !tier.IsBest)
            foreach (var reel in body.At(y: 1.35f).Row(2, z: 1.05f))
                reel.Wheel(0.5f, 0.15f, Palette.Chrome);

        pen.At(0, 2.5f, wall)
            .Frame(width, height, tier.Pick(Palette.Cream, Palette.Charcoal, Palette.Gold), Palette.White);
        var show = pen.WhileOccupied();
        var slide = show.At(0, 2.85f, wall + 0.18f).Bright().Panel(width - 0.4f, height - 0.4f, Palette.Ice);
        slide.At(z: 0.02f).Panel(width - 0.4f, 0.6f, Terrain);
        // Turn follows Scaled, so the toy is first laid sideways and then squashed to 0.02 in the
        // slide's own depth, leaving a flat side view. In the other order its length would be
        // flattened. The scale follows the screen's height, 1.7 at best.
        DrawMiniature(slide.At(0, 0.5f, 0.06f).Scaled(height / 2, height / 2, 0.02f).Turn(90), Style.Trim);
    }

    /// <summary>
    /// All three toys point their nose along positive z and stand on y 0; the turns used by the
    /// callers depend on that. Here the outline runs from a stern at -1 to a bow at 1.1.
    /// </summary>
    private static void Ship(ModelBuilder pen, Colour colour)
    {
        var deck = pen.Prism(
                0.35f,
                colour,
                new(-0.35f, -1),
                new(-0.35f, 0.4f),
                new(0, 1.1f),
                new(0.35f, 0.4f),
                new(0.35f, -1)
            )
            .At(y: 0.35f);
        deck.At(z: -0.2f)
            .Box(0.45f, 0.3f, 0.9f, Palette.Steel)
            .At(0, 0.3f, -0.1f)
            .Box(0.22f, 0.35f, 0.25f, Palette.Red);
    }

    /// <summary>
    /// Built in layers of 0.25, tracks and then hull, so the turret stands at 0.5. The gun reaches
    /// to z 1.1.
    /// </summary>
    private static void Tank(ModelBuilder pen, Colour colour)
    {
        var turret = pen.Box(1, 0.25f, 1.5f, Palette.Charcoal)
            .At(y: 0.25f)
            .Taper(1, 0.25f, 1.6f, 0.8f, 1.2f, colour)
            .At(y: 0.25f);
        turret
            .Box(0.55f, 0.3f, 0.65f, colour)
            .Rod(new(0, 0.15f, 0), new(0, 0.25f, 1.1f), 0.12f, Palette.Iron);
    }

    private static void Plane(ModelBuilder pen, Colour colour)
    {
        var body = pen.Post(0.5f, Palette.Steel, 0.1f).At(y: 0.5f);
        // Profile points are length and height, seen from the side, while Prism points are x and
        // z, seen from above. The body, wings and tail therefore use different axes under the same
        // pen.
        body.Profile(0.3f, colour, new(-1, 0), new(-1, 0.2f), new(0.3f, 0.35f), new(1.1f, 0.05f));
        body.Prism(0.08f, colour.Lighter(0.3f), new(-0.95f, -0.5f), new(0, 0.5f), new(0.95f, -0.5f));
        body.Profile(0.08f, Palette.Red, new(-1, 0.2f), new(-1.05f, 0.7f), new(-0.5f, 0.2f));
    }
}
