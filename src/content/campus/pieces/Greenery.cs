/*
 * Plants are stacked from a few low-sided solids, with the foliage overlapping the trunk so that
 * no joint shows. Colours of leaves and petals come from the caller, and lighter shades are
 * derived from them. Only the flower bed varies from place to place, by way of PlaceLuck, and it
 * does so the same way each time.
 */
namespace Tervalon.Content;

/// <summary>Trees, shrubs and flowers, about as tall as they grow on the campus.</summary>
public static class Greenery
{
    extension(ModelBuilder pen)
    {
        public ModelBuilder Conifer(Colour needles)
        {
            pen.Post(2, Palette.Walnut, 0.9f);
            // Each cone starts below the tip of the one before: they span 1.8 to 6.4, 4.2 to 8.2
            // and 6.5 to 9.9, the last just clearing the first.
            pen.At(y: 1.8f).Cone(3.3f, 4.6f, needles, sides: 6);
            // Half of a six-sided cone's 60 degree step, so these corners fall over the flats of
            // the others.
            pen.At(y: 4.2f).Turn(30).Cone(2.5f, 4, needles.Lighter(0.07f), sides: 6);
            pen.At(y: 6.5f).Cone(1.7f, 3.4f, needles.Lighter(0.14f), sides: 6);
            return pen;
        }

        public ModelBuilder Broadleaf(Colour leaves)
        {
            pen.Post(3.6f, Palette.Walnut, 0.8f).At(y: 5.8f).Ball(3.2f, leaves);
            pen.At(1.9f, 4.6f, -1.3f).Ball(1.9f, leaves.Lighter(0.12f), sides: 5, bands: 3);
            return pen;
        }

        public ModelBuilder Poplar(Colour leaves) =>
            pen.Post(2, Palette.Walnut, 0.6f)
                .Lathe(leaves, 5, (0.8f, 1.6f), (1.9f, 3.8f), (1.4f, 7), (0, 10));

        public ModelBuilder Bush(Colour leaves) => pen.Dome(1.5f, leaves, sides: 5);

        /// <summary>Runs from side to side.</summary>
        public ModelBuilder Hedge(float length) => pen.SoftBox(length, 1.3f, 1.3f, Palette.Leaf, bevel: 0.3f);

        public ModelBuilder Blossom(Colour petals) => pen.Cone(0.62f, 0.4f, petals, sides: 5);

        /// <summary>A raised bed of flowers in two colours.</summary>
        public ModelBuilder FlowerBed(float width, float depth, Colour one, Colour other)
        {
            var soil = pen.Box(width, 0.5f, depth, Palette.Cream).At(y: 0.5f);
            soil.Taper(width - 0.5f, 0.3f, depth - 0.5f, width - 0.9f, depth - 0.9f, Palette.Leaf);
            // Listing one colour twice gives it two thirds of the draws: a luck of 0.4 picks index
            // 1, the first colour, and 0.7 picks index 2, the other.
            foreach (var place in new Area(-width / 2, -depth / 2, width, depth).Grown(-0.3f).Grid(0.98f))
                soil.At(place.Jittered(0.3f)).At(y: 0.3f).Blossom(place.OneOf(one, one, other));
            return pen;
        }

        // The profile begins 0.2 below the pen, which sinks the foot into the ground.
        public ModelBuilder Rock() => pen.Lathe(Palette.Stone, 5, (1.4f, -0.2f), (1.2f, 0.8f), (0.5f, 1.3f));
    }
}
