namespace Tervalon.Content;

/// <summary>Things to eat, and what they are cooked and served in.</summary>
public static class Food
{
    public static IReadOnlyList<Colour> Dishes { get; } =
    [Palette.Red, Palette.Yellow, Palette.Leaf, Palette.Orange, Palette.Pink];

    extension(ModelBuilder pen)
    {
        /// <summary>A shallow basket of something round.</summary>
        public ModelBuilder Produce(Colour colour)
        {
            foreach (var piece in pen.Box(1.4f, 0.3f, 1.3f, Palette.Oak).At(y: 0.45f).Circle(3, 0.35f))
                piece.Ball(0.4f, colour, sides: 5, bands: 2);
            return pen;
        }

        public ModelBuilder Loaf() => pen.SoftBox(1.1f, 0.45f, 0.6f, Palette.Brass, bevel: 0.18f);

        public ModelBuilder Plates(int count) =>
            pen.Cylinder(0.6f, count * 0.14f, Palette.White, sides: 6)
                .At(y: count * 0.14f + 0.02f)
                .Disc(0.38f, Palette.Sky, 6)
                .At(y: -count * 0.14f - 0.02f);

        /// <summary>An open pot with two handles. Gives back a pen on what is in it.</summary>
        public ModelBuilder Pot(float radius, float height, Colour metal, Colour contents)
        {
            pen.Cylinder(radius, height, metal).At(y: height * 0.75f).Rail(radius * 2.5f, Palette.Ink, 0.16f);
            return pen.At(y: height + 0.02f).Disc(radius * 0.82f, contents, 8);
        }

        /// <summary>A sunken tray. Gives back a pen on what is in it.</summary>
        public ModelBuilder Tub(float width, float depth, Colour metal, Colour contents) =>
            pen.Box(width, 0.18f, depth, metal).At(y: 0.2f).Plate(width - 0.3f, depth - 0.3f, contents);
    }
}
