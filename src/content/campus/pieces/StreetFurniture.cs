namespace Tervalon.Content;

/// <summary>What stands along the campus's streets and round its grounds.</summary>
public static class StreetFurniture
{
    private const float FencePostSpacing = 5;

    extension(ModelBuilder pen)
    {
        public ModelBuilder LampPost()
        {
            pen.Taper(0.8f, 1, 0.8f, 0.3f, 0.3f, Palette.Charcoal).Post(6, Palette.Charcoal);
            return pen.At(y: 6).Lantern().At(y: -6).Lights(13);
        }

        public ModelBuilder Lantern()
        {
            pen.Glowing().Taper(0.7f, 1.3f, 0.7f, 1.15f, 1.15f, Palette.Lamplight);
            pen.At(y: 1.3f).Cone(0.6f, 0.5f, Palette.Navy, sides: 4);
            return pen;
        }

        public ModelBuilder ParkBench() =>
            pen.Chair(Palette.Pine, Palette.Charcoal, width: 4.4f).Blocks(4.4f, 1.4f);

        /// <summary>Posts and two rails, from side to side.</summary>
        public ModelBuilder RailFence(float length, Colour posts, Colour rails)
        {
            var bays = Math.Max(1, (int)MathF.Round(length / FencePostSpacing));
            foreach (var post in pen.Row(bays + 1, x: length / bays))
                post.Box(0.5f, 2.1f, 0.5f, posts);
            foreach (var rail in pen.At(y: 1.25f).Row(2, y: 0.8f))
                rail.Rail(length, rails, 0.22f);
            return pen;
        }

        /// <summary>A broken line on the ground, from side to side.</summary>
        public ModelBuilder Dashes(float length, float dash, float width, Colour colour)
        {
            var count = Math.Max(1, (int)(length / dash / 1.7f));
            foreach (var each in pen.Row(count, x: length / count))
                each.Plate(dash, width, colour);
            return pen;
        }

        /// <summary>A pen half way between two points, whose sides lie towards them.</summary>
        public ModelBuilder Spanning(Vector3 from, Vector3 to) =>
            pen.At((from + to) / 2).Turn(Space.HeadingOf(to - from) - 90);

        /// <summary>Pens in the middle of each side of a rectangle, facing out, with the lengths of the sides.</summary>
        public IEnumerable<(ModelBuilder Pen, float Length)> SidesOf(Area area) =>
            from side in pen.At(area.Centre).Circle(4, 0).Index()
            let size = side.Index % 2 == 0 ? (area.Width, area.Depth) : (area.Depth, area.Width)
            select (side.Item.At(z: size.Item2 / 2), size.Item1);
    }
}
