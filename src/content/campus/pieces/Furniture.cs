namespace Tervalon.Content;

/// <summary>Furniture that many rooms share. Each piece stands centred on the pen, with its front to +z.</summary>
public static class Furniture
{
    public const float SeatHeight = 1;

    /// <summary>The height of tables, counters and worktops.</summary>
    public const float TableHeight = 2;

    private const float Board = 0.2f;

    private static readonly Colour[] Spines =
    [
        Palette.Red,
        Palette.Cream,
        Palette.Blue,
        Palette.Yellow,
        Palette.Teal,
        Palette.Orange,
        Palette.Navy,
    ];

    extension(ModelBuilder pen)
    {
        /// <summary>An upright bar, open at its ends: 8 triangles.</summary>
        public ModelBuilder Post(float height, Colour colour, float thickness = 0.25f) =>
            pen.Rod(default, new(0, height, 0), thickness, colour);

        /// <summary>A bar from side to side, centred on the pen: 8 triangles.</summary>
        public ModelBuilder Rail(float width, Colour colour, float thickness = 0.2f) =>
            pen.Rod(new(-width / 2, 0, 0), new(width / 2, 0, 0), thickness, colour);

        public ModelBuilder Legs(
            float width,
            float depth,
            float height,
            Colour colour,
            float thickness = 0.25f
        )
        {
            foreach (var corner in pen.Corners(width - thickness, depth - thickness))
                corner.Post(height, colour, thickness);
            return pen;
        }

        /// <summary>Gives back a pen on its top.</summary>
        public ModelBuilder Table(
            float width,
            float depth,
            Colour top,
            Colour legs,
            float height = TableHeight
        )
        {
            pen.Legs(width - Board, depth - Board, height - Board, legs);
            return pen.At(y: height - Board).Box(width, Board, depth, top).At(y: Board);
        }

        /// <summary>A closed body with a worktop. Gives back a pen on its top.</summary>
        public ModelBuilder Counter(
            float width,
            float depth,
            Colour body,
            Colour top,
            float height = TableHeight
        )
        {
            pen.Box(width - Board, height - Board, depth - Board, body);
            return pen.At(y: height - Board).Box(width, Board, depth, top).At(y: Board);
        }

        public ModelBuilder Stool(Colour seat, Colour leg)
        {
            pen.Post(SeatHeight - Board, leg, 0.4f)
                .At(y: SeatHeight - Board)
                .Cylinder(0.7f, Board, seat, sides: 6);
            return pen;
        }

        /// <summary>A seat with a back: a chair, or with more width a bench.</summary>
        public ModelBuilder Chair(Colour seat, Colour legs, float width = 1.5f)
        {
            pen.Table(width, 1.4f, seat, legs, SeatHeight).At(z: -0.7f).Box(width, 1.3f, Board, seat);
            return pen;
        }

        public ModelBuilder Sofa(float width, Colour cloth)
        {
            pen.SoftBox(width, SeatHeight, 1.7f, cloth.Lighter(0.15f));
            pen.At(z: -0.95f).SoftBox(width, 2.1f, 0.55f, cloth);
            return pen.BothSides(side =>
                side.At(width / 2 + Board, 0, -Board).SoftBox(0.5f, 1.5f, 2.1f, cloth)
            );
        }

        /// <summary>Open shelves, each of which <paramref name="fill"/> stocks, given its number from the bottom.</summary>
        public ModelBuilder Shelves(
            float width,
            float height,
            float depth,
            int count,
            Colour colour,
            Action<ModelBuilder, int> fill
        )
        {
            pen.BothSides(side => side.At(width / 2).Box(Board, height, depth, colour));
            pen.At(y: height).Box(width + Board, Board / 2, depth, colour);
            for (var shelf = 0; shelf < count; shelf++)
                fill(pen.At(y: Board + shelf * (height - Board) / count).Plate(width, depth, colour), shelf);
            return pen;
        }

        /// <summary>A row of books or boxed goods; another <paramref name="variety"/> gives other colours.</summary>
        public ModelBuilder Books(float width, int count, int variety = 0)
        {
            foreach (var (i, book) in pen.Row(count, x: width / count).Index())
            {
                var pick = i + variety * 3;
                book.Box(width / count * 0.9f, 0.65f + pick % 3 * 0.12f, 0.7f, Spines[pick % Spines.Length]);
            }
            return pen;
        }

        /// <summary>A cupboard with doors and handles.</summary>
        public ModelBuilder Cupboard(
            float width,
            float height,
            float depth,
            int doors,
            Colour body,
            Colour front
        )
        {
            pen.Box(width, height, depth, body);
            foreach (var door in pen.At(0, Board, depth / 2 + 0.02f).Row(doors, x: width / doors))
            {
                door.Panel(width / doors - Board, height - 2 * Board, front);
                door.At(width / doors / 4, height * 0.4f, 0.02f).Panel(0.14f, 0.5f, Palette.Chrome);
            }
            return pen;
        }

        /// <summary>A dark flat screen on a foot. Gives back a pen at the bottom of its glass, to light it up.</summary>
        public ModelBuilder Monitor(float width, float height, Colour casing)
        {
            var glass = pen.Taper(width / 3, 0.3f, 0.5f, Board, Board, casing)
                .At(y: 0.3f)
                .Box(width + Board, height + Board, 0.16f, casing);
            return glass.At(0, Board / 2, 0.1f).Panel(width, height, Palette.Navy.Darker(0.4f)).At(z: 0.02f);
        }

        /// <summary>A lit picture for a screen: sky, land and a sun.</summary>
        public ModelBuilder Programme(float width, float height)
        {
            var lit = pen.Bright().Panel(width, height, Palette.Sky);
            lit.At(z: 0.01f).Panel(width, height * 0.35f, Palette.Lime);
            lit.At(width / 4, height * 0.55f, 0.01f).Panel(height / 4, height / 4, Palette.Yellow);
            return pen;
        }

        public ModelBuilder Papers() => pen.At(y: 0.02f).Turn(12).Plate(0.7f, 0.9f, Palette.White);

        public ModelBuilder DeskLamp(Colour colour) =>
            pen.Post(0.9f, Palette.Charcoal, 0.1f)
                .At(y: 0.8f)
                .Glowing(0.6f)
                .Cone(0.45f, 0.45f, colour, 0.2f, 6);
    }
}
