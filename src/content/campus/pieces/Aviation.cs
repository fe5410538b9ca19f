/*
 * Adds aircraft, masts and ground markings to ModelBuilder as extension members. Each draws from
 * the pen it is called on and returns that same pen, so calls can be chained from one spot. Parts
 * that move get a pen of their own through MovingPart or Spinning, which leaves the rest still,
 * and ControlTower reuses Radar for its roof.
 */
namespace Tervalon.Content;

/// <summary>Aircraft, and the masts and markings by which the air force's grounds are known.</summary>
public static class Aviation
{
    extension(ModelBuilder pen)
    {
        /// <summary>A stubby aircraft for one, whose seat is at the pen: a biplane, then a trainer, then a jet.</summary>
        public ModelBuilder TrainerPlane(Tier tier)
        {
            var body = tier.Pick(Palette.Pine, Palette.Yellow, Palette.White);
            // Pitched by 90, the pen's up axis points along the fuselage, so Lathe's heights
            // become lengths, from the tail at -4 to the nose at 2.8, or at 3 for the best tier.
            var hull = pen.At(y: 0.1f).Pitch(90);
            hull.Lathe(
                body,
                6,
                (0.3f, -4),
                (1.25f, -1),
                (1.25f, 1.6f),
                tier.IsBest ? (0.6f, 3) : (0.8f, 2.8f)
            );
            // A six-sided hull of radius 1.25 has flats 1.08 from its axis, and the axis is at
            // 0.1, so the dark plate at 1.21 lies just above the top flat.
            pen.At(y: 1.21f).Plate(1.2f, 1.9f, Palette.Ink);
            pen.At(0, 1.1f, 1.3f).Wedge(1.2f, 0.7f, 0.8f, Palette.Sky);
            pen.Profile(0.2f, tier.Accent, new(-2.4f, 0.5f), new(-3.6f, 2.2f), new(-4.2f, 2.2f), new(-4, 0));
            pen.At(0, 0.2f, -3.5f).Box(3, 0.15f, 1, tier.Accent);

            // Draws the wing tips back: at 2.4 their edges move from 1.4 and 0.2 to -1 and -2.2,
            // while the roots stay put.
            var sweep = tier.Pick(0, 0.4f, 2.4f);
            pen.BothSides(side =>
                side.At(y: -0.3f)
                    .Prism(
                        0.2f,
                        tier.Accent,
                        new(1, 1.6f),
                        new(3.6f, 1.4f - sweep),
                        new(3.6f, 0.2f - sweep),
                        new(1, -1)
                    )
            );
            if (tier.IsWorn)
                pen.At(0, -0.1f, 1.5f)
                    .Legs(5.4f, 0.8f, 2.2f, Palette.Walnut, 0.15f)
                    .At(y: 2.2f)
                    .Box(7, 0.15f, 1.2f, tier.Accent);
            if (tier.IsBest)
                hull.At(y: 3).Cone(0.6f, 1.3f, tier.Accent, sides: 6);
            else
                pen.At(0, 0.1f, 2.9f)
                    .Spinning(0.3f, roll: 360)
                    .At(y: -1.2f)
                    .Box(0.35f, 2.4f, 0.15f, Palette.Walnut);
            return pen;
        }

        public ModelBuilder Windsock()
        {
            var sock = pen.Post(8, Palette.White).At(y: 7.6f).MovingPart("Sock");
            sock.Loops(3, Track.Swing("", Channel.Turn, new(4, 40, 0), new(16, 75, 0)));
            // Each cone starts at the radius where the last one ended, 0.7 to 0.55, 0.55 to 0.4,
            // then 0.4 to 0.25, so the sock tapers without steps.
            for (var band = 0; band < 3; band++)
                sock.Pitch(90)
                    .At(y: band * 1.1f)
                    .Cone(
                        0.7f - band * 0.15f,
                        1.1f,
                        band == 1 ? Palette.White : Palette.Orange,
                        0.55f - band * 0.15f,
                        5
                    );
            return pen;
        }

        /// <summary>A dish that sweeps the sky.</summary>
        public ModelBuilder Radar(float height)
        {
            var head = pen.Taper(1.4f, height, 1.4f, 0.4f, 0.4f, Palette.Steel)
                .At(y: height)
                .MovingPart("Dish");
            // The tilt comes after the spin, so the dish turns about the upright mast and keeps
            // its 60 degrees.
            var dish = head.Loops(5, Track.Spin("", yaw: 360)).At(y: 0.6f).Pitch(60);
            dish.At(y: -0.4f).Cone(0.4f, 0.7f, Palette.White, topRadius: 1.8f).Post(1.9f, Palette.Red, 0.16f);
            return pen;
        }

        public ModelBuilder ControlTower()
        {
            pen.Blocks(4, 4);
            // Four storeys of 2 make the 8 at which the cab begins; if one changes, the other must
            // follow.
            for (var storey = 0; storey < 4; storey++)
                pen.At(y: storey * 2).Box(3.8f, 2, 3.8f, storey % 2 == 0 ? Palette.White : Palette.Red);
            var cab = pen.At(y: 8).Cylinder(3.4f, 0.6f, Palette.White).At(y: 0.6f);
            cab.Glowing(0.8f).Cone(2.5f, 2, Palette.Sky, topRadius: 3);
            cab.At(y: 2).Cone(3.5f, 0.8f, Palette.Blue, topRadius: 1.5f).At(y: 0.8f).Scaled(0.7f).Radar(1.5f);
            return pen;
        }

        /// <summary>A strip of tarmac from side to side, with its markings and edge lights.</summary>
        public ModelBuilder Runway(float length, float width)
        {
            var paint = pen.At(y: 0.02f).Plate(length, width, Palette.Slate).At(y: 0.02f);
            // Stopping 4.5 short of each end leaves room for the bars there, which take up the
            // stretch from 0.7 to 3.3.
            paint.Dashes(length - 9, 2.2f, 0.4f, Palette.White);
            paint.BothSides(end =>
                end.At(length / 2 - 2).Turn(90).Dashes(width - 0.6f, 0.5f, 2.6f, Palette.White)
            );
            foreach (
                var light in pen.Glowing().Row(2, z: width).SelectMany(edge => edge.Row(6, x: length / 6))
            )
                light.Cone(0.35f, 0.5f, Palette.Yellow, sides: 4);
            return pen;
        }

        /// <summary>The academy's star between two wings, painted on the ground.</summary>
        public ModelBuilder WingedStar(float radius)
        {
            var paint = pen.At(y: 0.04f);
            // The rows are 3, 3.8 and 4.6 radii wide, and the disc laid over them hides their
            // middle, so the ends show as wings.
            foreach (var (i, feather) in paint.Row(3, z: radius * 0.42f).Index())
                feather.Plate(radius * (3 + i * 0.8f), radius * 0.3f, Palette.White);
            paint.At(y: 0.02f).Disc(radius, Palette.Blue).At(y: 0.02f).Star(radius * 0.85f, Palette.Gold);
            return pen;
        }

        /// <summary>The round stand of a machine, with a painted rim.</summary>
        public ModelBuilder Hardstanding(float radius, Colour rim)
        {
            pen.At(y: 0.02f).Disc(radius, Palette.Concrete, 16).At(y: 0.02f).Band(radius - 0.5f, radius, rim);
            return pen;
        }
    }
}
