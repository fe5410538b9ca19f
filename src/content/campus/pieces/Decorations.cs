namespace Tervalon.Content;

/// <summary>What makes a room look lived in. Things for a wall are drawn from a pen on the wall, facing the room.</summary>
public static class Decorations
{
    private static readonly Vector3[] Shield =
    [
        new(0, 0, 1),
        new(0.8f, 0, 0.75f),
        new(0.75f, 0, -0.3f),
        new(0, 0, -1),
        new(-0.75f, 0, -0.3f),
        new(-0.8f, 0, 0.75f),
    ];

    extension(ModelBuilder pen)
    {
        /// <summary>A pen on the north wall of a room so deep, facing into it.</summary>
        public ModelBuilder OnNorthWall(float x, float y, float depth) =>
            pen.At(x, y, depth).Turn(Facing.South);

        /// <summary>A pen on the west wall, facing into the room.</summary>
        public ModelBuilder OnWestWall(float z, float y) => pen.At(0, y, z).Turn(Facing.East);

        /// <summary>Lays a colour on a rectangle of ground.</summary>
        public ModelBuilder Cover(Area area, Colour colour, float y = 0)
        {
            pen.At(area.Centre).At(y: y).Plate(area.Width, area.Depth, colour);
            return pen;
        }

        public ModelBuilder Rug(float width, float depth, Colour colour, Colour border)
        {
            pen.At(y: 0.02f).Plate(width, depth, border).Plate(width - 0.8f, depth - 0.8f, colour);
            return pen;
        }

        public ModelBuilder PottedPlant(Colour pot)
        {
            var soil = pen.Cone(0.5f, 1, pot, topRadius: 0.75f, sides: 6).At(y: 1);
            soil.At(y: 0.8f).Ball(1, Palette.Leaf, sides: 5, bands: 3);
            soil.At(0.3f, 1.7f, -0.2f).Ball(0.65f, Palette.Lime, sides: 5, bands: 2);
            return pen;
        }

        public ModelBuilder Bin(Colour colour) =>
            pen.Cylinder(0.55f, 1.3f, colour, sides: 6, top: Palette.Charcoal);

        /// <summary>A framed sheet. Gives back a pen at the bottom of the sheet.</summary>
        public ModelBuilder Frame(float width, float height, Colour frame, Colour sheet) =>
            pen.Box(width + 0.3f, height + 0.3f, 0.2f, frame)
                .At(0, 0.15f, 0.12f)
                .Panel(width, height, sheet)
                .At(z: 0.02f);

        /// <summary>The academy's badge, a star on a shield, upright and centred on the pen.</summary>
        public ModelBuilder Badge(float radius, Colour field)
        {
            var face = pen.Pitch(90).Turn(180).Scaled(radius, 1, radius).Face(Palette.Gold, Shield);
            face.At(y: 0.01f)
                .Scaled(0.82f)
                .Face(field, Shield)
                .At(0, 0.01f, 0.08f)
                .Star(0.66f, Palette.White);
            return pen;
        }

        /// <summary>A level star with five points.</summary>
        public ModelBuilder Star(float radius, Colour colour)
        {
            foreach (var ray in pen.Scaled(radius, 1, radius).Circle(5, 0))
                ray.Face(colour, default, new(-0.26f, 0, 0.36f), new(0, 0, 1), new(0.26f, 0, 0.36f));
            return pen;
        }

        public ModelBuilder NoticeBoard(float width)
        {
            var cork = pen.Frame(width, 2.2f, Palette.Oak, Palette.Birch);
            foreach (var (i, note) in cork.Row((int)width, x: 0.95f).Index())
                note.At(y: 0.3f + i % 2 * 0.7f)
                    .Panel(0.7f, 0.9f, i % 3 == 1 ? Palette.Yellow : Palette.White);
            return pen;
        }

        /// <summary>Centred on the pen.</summary>
        public ModelBuilder WallClock(float radius, Colour rim)
        {
            var face = pen.Pitch(90)
                .Cylinder(radius, 0.2f, rim)
                .At(y: 0.22f)
                .Disc(radius * 0.8f, Palette.White, 8);
            face.At(0, 0.02f, -radius * 0.3f).Plate(0.1f, radius * 0.6f, Palette.Ink);
            face.At(radius * 0.22f, 0.02f).Plate(radius * 0.45f, 0.12f, Palette.Ink);
            return pen;
        }

        public ModelBuilder Crate(float size, Colour colour)
        {
            pen.Box(size, size, size, colour, top: colour.Lighter(0.15f));
            pen.At(y: size * 0.4f).Box(size + 0.08f, size * 0.2f, size + 0.08f, colour.Darker());
            return pen;
        }

        public ModelBuilder Barrel(Colour colour) =>
            pen.Lathe(colour, 6, (0.8f, 0), (0.95f, 0.6f), (0.95f, 1.5f), (0.8f, 2.1f));

        /// <summary>A low wall of sandbags from side to side.</summary>
        public ModelBuilder Sandbags(int length, int courses = 2)
        {
            for (var course = 0; course < courses; course++)
                foreach (var (i, bag) in pen.At(y: course * 0.6f).Row(length - course, x: 1.7f).Index())
                    bag.Taper(1.7f, 0.6f, 1.1f, 1.4f, 0.8f, Palette.Khaki.Lighter((i + course) % 2 * 0.15f));
            return pen;
        }

        /// <summary>A pole with a swallow-tailed flag that stirs in the wind.</summary>
        public ModelBuilder Flag(float height, Colour colour)
        {
            pen.Post(height, Palette.White, 0.3f).At(y: height).Ball(0.35f, Palette.Gold, sides: 4, bands: 2);
            var cloth = pen.At(y: height - 0.4f).Scaled(height / 12).MovingPart("Flag");
            cloth.Loops(2 + height / 10, Track.Swing("", Channel.Turn, new(0, -40, 0), new(0, -10, 0)));
            cloth
                .At(1.6f, -2.6f)
                .Box(3.2f, 2.6f, 0.08f, colour)
                .At(0, 1.3f, -0.06f)
                .Turn(180)
                .Badge(1, colour);
            foreach (var tail in cloth.At(3.7f, -1.75f).Row(2, y: 1.7f))
                tail.Box(1, 0.9f, 0.08f, colour);
            return pen;
        }
    }
}
