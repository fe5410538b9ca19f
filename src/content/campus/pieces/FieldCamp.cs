/*
 * Army scenery is put together here from simple solids, drawn through a pen whose At, Turn and
 * Scaled yield a moved pen and leave the first where it stood. That is why several parts can be
 * measured from one pen. Apart from the tent, which returns what Face gives, the methods end with
 * the pen they were handed, so a caller has to move it before drawing the next piece. The net's
 * scatter comes from PlaceLuck, so equal arguments give an equal model.
 */
namespace Tervalon.Content;

/// <summary>The canvas, timber and earthworks by which the army's grounds are known.</summary>
public static class FieldCamp
{
    extension(ModelBuilder pen)
    {
        /// <summary>A ridge tent 5 wide and 6 deep, open at the front.</summary>
        public ModelBuilder RidgeTent(Colour canvas)
        {
            pen.Blocks(5, 6).Box(5, 1.3f, 6, canvas.Darker(0.1f));
            pen.At(y: 1.3f).Taper(5.4f, 2.6f, 6, 0, 6, canvas);
            // The dark doorway lies 0.03 in front of the canvas, whose front is at z 3, so that
            // the two faces don't coincide.
            return pen.Face(Palette.Ink, new(-1.2f, 0, 3.03f), new(1.2f, 0, 3.03f), new(0, 3.2f, 3.03f));
        }

        /// <summary>A dappled net on four poles.</summary>
        public ModelBuilder CamouflageNet(float width, float depth, float height)
        {
            var net = pen.Legs(width, depth, height, Palette.Walnut).At(y: height);
            net.Taper(width + 0.8f, 0.6f, depth + 0.8f, width - 0.4f, depth - 0.4f, Palette.Olive);
            // Places are counted from the net's own middle, so two nets of one size are dappled
            // alike. Jitter moves a patch at most 0.3 along each axis, against a spacing of 1.7,
            // and y 0.62 clears the 0.6 tall net.
            foreach (var place in new Area(-width / 2, -depth / 2, width, depth).Grown(-0.5f).Grid(1.7f))
                net.At(place.Jittered(0.3f))
                    .At(y: 0.62f)
                    .Turn(place.Luck() * 90)
                    .Disc(0.75f, place.OneOf(Palette.Forest, Palette.Khaki, Palette.Leaf), 5);
            return pen;
        }

        /// <summary>A pile of ammunition boxes.</summary>
        public ModelBuilder Supplies(Colour colour)
        {
            pen.Blocks(3.6f, 2)
                .At(-0.8f)
                .Crate(1.8f, colour)
                .At(0.2f, 1.8f)
                .Turn(20)
                .Crate(1.1f, Palette.Pine);
            pen.At(1.1f).Turn(-12).Crate(1.4f, colour.Lighter(0.15f));
            return pen;
        }

        /// <summary>A grassy bank, from side to side, that stops whatever misses.</summary>
        public ModelBuilder Berm(float length)
        {
            pen.Blocks(length, 5).Taper(length, 3.4f, 5, length - 2, 1.8f, Palette.Earth);
            pen.At(y: 3.4f).Taper(length - 2, 0.5f, 1.8f, length - 3, 0.8f, Palette.Grass);
            // One tuft for each whole 9 of length: 30 gives 3, and less than 9 gives none. They
            // start at 3.6, inside the cap that runs from 3.4 to 3.9, so no gap shows beneath.
            foreach (var tuft in pen.At(y: 3.6f).Row((int)(length / 9), x: 8.5f))
                tuft.Scaled(0.7f).Bush(Palette.Leaf);
            return pen;
        }

        /// <summary>Three crossed girders.</summary>
        public ModelBuilder TankTrap()
        {
            // With radius 0 the three pens share the middle and differ only in heading, so the
            // same slanting rod drawn from each makes the cross.
            foreach (var girder in pen.Blocks(2, 2).Circle(3, 0))
                girder.Rod(new(0.2f, 0, -1.3f), new(0.2f, 2.2f, 1.1f), 0.35f, Palette.Iron);
            return pen;
        }

        public ModelBuilder Puddle(float radius)
        {
            var mud = pen.At(y: 0.04f).Scaled(1.4f, 1, 1).Disc(radius, Palette.Walnut.Lighter(0.15f), 7);
            mud.At(y: 0.02f).Turn(20).Disc(radius * 0.65f, Palette.Sky.Darker(0.15f), 6);
            return pen;
        }

        /// <summary>A water butt on a stand, with a tap.</summary>
        public ModelBuilder WaterButt()
        {
            pen.Blocks(2, 2).Table(2, 2, Palette.Pine, Palette.Walnut, height: 1.2f).Barrel(Palette.Blue);
            pen.At(0, 1.6f, 1).Box(0.25f, 0.25f, 0.5f, Palette.Brass);
            return pen;
        }
    }
}
