namespace Tervalon.Content;

/// <summary>What the training grounds of all three services are built from.</summary>
public static class TrainingGear
{
    public const float MatHeight = 0.2f;

    private static readonly Colour[] Pennants = [Palette.Red, Palette.Yellow, Palette.White, Palette.Blue];

    extension(ModelBuilder pen)
    {
        /// <summary>What breaks a fall: a heap of straw, then a mat, then a mat with a border.</summary>
        public ModelBuilder CrashMat(float width, float depth, Tier tier)
        {
            var colour = tier.Pick(Palette.Birch, tier.Accent.Lighter(0.25f), Palette.White);
            pen.Taper(width, MatHeight, depth, width - 0.4f, depth - 0.4f, colour);
            if (tier.IsBest)
                pen.At(y: MatHeight + 0.02f).Plate(width - 1, depth - 1, tier.Accent);
            return pen;
        }

        /// <summary>Two uprights with a bar across them. Gives back a pen in the middle of the bar.</summary>
        public ModelBuilder Goalposts(float width, float height, Colour posts, Colour bar, float girth = 0.4f)
        {
            pen.BothSides(side => side.At(width / 2).Box(girth, height + girth, girth, posts));
            return pen.At(y: height).Rail(width, bar, girth * 0.6f);
        }

        /// <summary>Two legs that straddle the pen from back to front and meet above it.</summary>
        public ModelBuilder Trestle(float height, float spread, Colour colour, float girth = 0.35f) =>
            pen.Rod(new(0, 0, -spread / 2), new(0, height, 0), girth, colour)
                .Rod(new(0, 0, spread / 2), new(0, height, 0), girth, colour);

        public ModelBuilder Ladder(float width, float height, Colour rails, Colour rungs)
        {
            pen.BothSides(side => side.At(width / 2).Post(height, rails));
            foreach (var rung in pen.At(y: height / 2).Row((int)(height / 1.1f), y: 1.1f))
                rung.Rod(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.15f, rungs, sides: 3);
            return pen;
        }

        /// <summary>Rings of a target, upright and centred on the pen.</summary>
        public ModelBuilder Bullseye(float radius, Colour colour, Colour ground)
        {
            var face = pen.Pitch(90).At(y: 0.02f).Disc(radius, colour, 8);
            face.At(y: 0.02f).Disc(radius * 0.66f, ground, 8).At(y: 0.02f).Disc(radius * 0.3f, colour, 6);
            return pen;
        }

        public ModelBuilder Tyres(int count = 1)
        {
            pen.Cylinder(1, 0.55f * count, Palette.Charcoal, sides: 7);
            pen.At(y: 0.55f * count + 0.02f).Disc(0.55f, Palette.Ink, 7);
            return pen;
        }

        public ModelBuilder MarkerCone() =>
            pen.Cone(0.5f, 1.2f, Palette.Orange, sides: 5).At(y: 0.02f).Plate(1.1f, 1.1f, Palette.White);

        /// <summary>A mast with a bank of lamps that light the ground before it.</summary>
        public ModelBuilder Floodlight(float height, int lamps, Colour mast)
        {
            var bank = pen.Taper(0.7f, height, 0.7f, 0.3f, 0.3f, mast).At(0, height - 0.3f, 0.2f).Pitch(20);
            bank.Box(lamps * 1.1f + 0.2f, 1.3f, 0.5f, Palette.Charcoal);
            foreach (var lamp in bank.At(0, 0.2f, 0.27f).Glowing().Row(lamps, x: 1.1f))
                lamp.Panel(0.9f, 0.9f, Palette.Lamplight);
            pen.At(z: height).Lights(height * 1.6f);
            return pen;
        }

        /// <summary>A sagging string of pennants from side to side, whose ends are as high as the pen.</summary>
        public ModelBuilder Bunting(float length)
        {
            var count = (int)(length / 1.3f);
            var half = length / count / 2;
            foreach (var (i, pennant) in pen.Row(count, x: 2 * half).Index())
            {
                Vector3[] corners =
                [
                    new(-half, Sag(i), 0),
                    new(0, Sag(i + 0.5f) - 1.1f, 0),
                    new(half, Sag(i + 1), 0),
                ];
                var colour = Pennants[i % Pennants.Length];
                pennant.Face(colour, corners).Face(colour, corners[2], corners[1], corners[0]);
            }
            return pen;

            float Sag(float step) => -length / 14 * MathF.Sin(MathF.PI * step / count);
        }

        /// <summary>A striped roof on four poles.</summary>
        public ModelBuilder Awning(float width, float depth, float height, Colour cloth, Colour stripe)
        {
            pen.Legs(width, depth, height, Palette.White);
            var count = (int)(width / 1.6f) | 1;
            foreach (var (i, strip) in pen.At(y: height).Row(count, x: width / count).Index())
                strip.Taper(width / count, 1, depth + 0.4f, width / count, 0, i % 2 == 0 ? cloth : stripe);
            return pen;
        }

        /// <summary>A band of warning stripes on the ground, from side to side.</summary>
        public ModelBuilder HazardLine(float length)
        {
            pen.At(y: 0.04f).Plate(length, 0.7f, Palette.Charcoal).Dashes(length, 1, 0.7f, Palette.Yellow);
            return pen;
        }

        /// <summary>The spectators' seats: three steps that rise to the back.</summary>
        public ModelBuilder Bleachers(float width, Colour seats)
        {
            foreach (var (i, step) in pen.Blocks(width, 3.9f).Row(3, z: -1.3f).Index())
                step.Box(width, 0.8f * (i + 1), 1.3f, Palette.Cream, i == 1 ? Palette.White : seats);
            return pen;
        }

        /// <summary>A board of results on two legs.</summary>
        public ModelBuilder Scoreboard(Colour frame)
        {
            pen.Goalposts(4.4f, 2.4f, frame, frame).Frame(5, 3, frame, Palette.Ink);
            foreach (var (i, line) in pen.At(0, 3.9f, 0.16f).Glowing().Row(3, y: 0.85f).Index())
            {
                line.At(-0.8f).Panel(2.6f, 0.4f, Palette.White);
                line.At(1.6f).Panel(0.8f, 0.4f, Pennants[i]);
            }
            return pen.Blocks(5, 0.6f);
        }
    }

    /// <summary>A gateway 9 wide: a rough ranch gate, then a painted arch, then two towers with flags.</summary>
    public static void Gateway(ModelBuilder pen, Tier tier)
    {
        const float height = 6.4f;
        var girth = tier.Pick(0.6f, 1.1f, 1.5f);
        pen.BothSides(side =>
        {
            var pillar = side.At(4.6f).Blocks(girth, girth);
            pillar.Box(girth, height + 1, girth, tier.Pick(Palette.Earth, Palette.Brick, Palette.White));
            if (!tier.IsWorn)
                pillar.Box(girth + 0.3f, 1.2f, girth + 0.3f, Palette.Stone).At(y: height + 1).Lantern();
        });
        var board = pen.At(y: height - 0.5f).Roll(tier.IsWorn ? 3 : 0);
        board.Box(tier.IsWorn ? 10.4f : 8.4f, 1.2f, 0.7f, tier.Accent);
        board.At(0, tier.IsBest ? 1.1f : 0.6f, 0.4f).Badge(tier.Pick(0.55f, 0.9f, 1.4f), Palette.Wine);
        if (!tier.IsBest)
            return;
        board.At(y: 1.2f).Taper(8, 1.5f, 0.7f, 2, 0.7f, Palette.Gold);
        board.At(z: 0.5f).Bunting(7.6f);
    }
}
