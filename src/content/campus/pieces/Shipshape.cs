/*
 * Deck fittings and buildings are composed here from pen primitives, the larger ones reusing the
 * smaller, as the deckhouse does with the life ring and ventilator. Pitch(90) recurs because
 * hoops, discs and cones are made about the upright axis: it swings that axis to +z, after which a
 * further y offset means forwards. Except for the coiled rope, the methods return the pen they
 * were given.
 */
namespace Tervalon.Content;

/// <summary>What makes the navy's grounds look like the decks of ships.</summary>
public static class Shipshape
{
    extension(ModelBuilder pen)
    {
        /// <summary>Upright and centred on the pen.</summary>
        public ModelBuilder LifeRing()
        {
            // After the pitch, y points out of the ring. At 0.24 the bands just clear the hoop,
            // which is 0.45 thick and so reaches 0.225.
            foreach (var band in pen.Pitch(90).Hoop(0.7f, 0.45f, Palette.Red).At(y: 0.24f).Circle(4, 0.7f))
                band.Plate(0.3f, 0.45f, Palette.White);
            return pen;
        }

        /// <summary>A mast with a yard and a crow's nest, dressed with flags down to either side.</summary>
        public ModelBuilder DressedMast(float reach)
        {
            const float height = 12;
            pen.Blocks(1, 1).Cone(0.5f, height + 1, Palette.White, topRadius: 0.2f, sides: 5);
            pen.At(y: 7)
                .Cone(0.8f, 1.1f, Palette.Navy, topRadius: 1.1f, sides: 6)
                .At(y: 3)
                .Rail(6, Palette.Oak, 0.3f);
            pen.At(y: height + 1).Scaled(0.8f).Lantern().At(0, -height, -6).Lights(16);
            // The flag line drops from 12 on the mast to 3 at the side post. A reach of 12 gives a
            // run of 12 and a fall of 9, so a length of 15 and a slope of about 37 degrees.
            var (length, slope) = (
                float.Hypot(reach, height - 3),
                float.RadiansToDegrees(MathF.Atan2(height - 3, reach))
            );
            return pen.BothSides(side =>
            {
                // Bunting is centred on its pen, so it goes at the midpoint of the line, 7.5 up.
                // The negative roll tips the outer end down, and mirroring serves the other side.
                side.At(reach / 2, (height + 3) / 2).Roll(-slope).Bunting(length);
                side.At(reach).Post(3.2f, Palette.White);
            });
        }

        /// <summary>A white cabin with portholes, and a funnel on its roof.</summary>
        public ModelBuilder Deckhouse(float width)
        {
            var roof = pen.Blocks(width, 4).Box(width, 4.6f, 4, Palette.White).At(y: 4.6f);
            roof.Box(width + 0.6f, 0.3f, 4.6f, Palette.Navy, Palette.Steel);
            // Pitching leaves x alone, so the row still runs along the wall while the discs face
            // forwards. A width of 10 gives 3 portholes, and one below 2.6 gives none.
            foreach (var porthole in pen.At(0, 3, 2.02f).Pitch(90).Row((int)(width / 2.6f), x: 2.4f))
                porthole.Disc(0.75f, Palette.Brass, 8).At(y: 0.02f).Glowing().Disc(0.55f, Palette.Sky, 8);
            pen.At(z: 2.02f).Panel(width, 1.1f, Palette.Navy);
            // Turned to face out from the left wall, with the back of the ring sunk slightly into
            // it.
            pen.At(-width / 2 - 0.2f, 2.6f).Turn(-90).LifeRing();
            var funnel = roof.At(width / 5).Pitch(-6).Scaled(1.4f, 1, 1).Cylinder(1.1f, 2.6f, Palette.Red);
            funnel.At(y: 2.6f).Cylinder(1.15f, 0.7f, Palette.Charcoal, top: Palette.Ink);
            roof.At(-width / 4).Scaled(0.7f).Ventilator();
            return pen;
        }

        public ModelBuilder Ventilator()
        {
            var cowl = pen.Cylinder(0.5f, 2.2f, Palette.White, 6).At(0, 2.3f, -0.6f).Pitch(90);
            cowl.Cone(0.45f, 1.3f, Palette.White, topRadius: 1, sides: 6)
                .At(y: 1.32f)
                .Disc(0.8f, Palette.Red, 6);
            return pen;
        }

        public ModelBuilder Capstan()
        {
            pen.Blocks(2, 2).Lathe(Palette.Navy, 6, (1.1f, 0), (0.6f, 0.9f), (1, 1.7f));
            // Two pens on a circle are half a turn apart, which would lay both bars along one
            // line. The extra quarter turn for the second makes them cross.
            foreach (var bar in pen.At(y: 1.5f).Circle(2, 0).Select((each, i) => each.Turn(i * 90)))
                bar.Rail(3.6f, Palette.Oak);
            return pen;
        }

        // Gives back a pen 0.5 above the one passed in, at the level of the upper coil, so keep
        // the first pen to go on at deck level.
        public ModelBuilder CoiledRope() =>
            pen.At(y: 0.2f).Hoop(1, 0.5f, Palette.Khaki, 6).At(y: 0.3f).Hoop(0.7f, 0.5f, Palette.Sand, 6);

        /// <summary>An anchor, painted on the deck.</summary>
        public ModelBuilder AnchorEmblem(float radius)
        {
            // The emblem is drawn at radius 3 and scaled to fit, so a radius of 6 doubles each
            // figure below. Height keeps a scale of 1, so the thin gaps between layers of paint
            // stay the same at any size.
            var paint = pen.At(y: 0.04f)
                .Scaled(radius / 3, 1, radius / 3)
                .Disc(3, Palette.Navy, 16)
                .At(y: 0.02f);
            paint.Band(2.6f, 2.8f, Palette.White).Plate(0.45f, 3.2f, Palette.White);
            paint
                .At(z: 0.9f)
                .Plate(1.8f, 0.35f, Palette.White)
                .At(z: 0.9f)
                .Band(0.2f, 0.5f, Palette.White, 6);
            paint.BothSides(side =>
                side.Face(
                    Palette.White,
                    new(0, 0, -2.1f),
                    new(0, 0, -1.5f),
                    new(1.8f, 0, -0.3f),
                    new(1.3f, 0, -1.5f)
                )
            );
            return pen;
        }

        /// <summary>A ship's wheel on its pedestal.</summary>
        public ModelBuilder Helm()
        {
            var hub = pen.Blocks(2, 1).Taper(1, 2.4f, 0.8f, 0.5f, 0.5f, Palette.Walnut).At(0, 2.3f, 0.45f);
            hub.Pitch(90).Hoop(1, 0.25f, Palette.Brass);
            // Each rail passes through the hub, so three at 60 degree steps make six spokes. At
            // 1.5 either way they stand 0.5 beyond the rim's radius of 1, as handles.
            for (var spoke = 0; spoke < 3; spoke++)
                hub.Roll(spoke * 60).Rail(3, Palette.Oak, 0.16f);
            return pen;
        }
    }
}
