namespace Tervalon.Content;

/// <summary>The counters at which one member of staff serves one student, with the student at the front.</summary>
public static class Counters
{
    public const float Width = 6;
    public const float Depth = 2;

    /// <summary>A counter's two places: the student's, and the one behind it.</summary>
    public static Spot[] Pair(Act student, Act staff, RoleID role) =>
        [
            new Spot(student, Z: Depth).From(0, Depth + 0.3f).Keeping(Spot.EmptyHands),
            new Spot(staff, Z: -Depth, Heading: Facing.Front).From(0, -Depth - 0.3f).For(role),
        ];

    extension(ModelBuilder pen)
    {
        /// <summary>A trestle with a cloth, then a closed counter, then one with lit wings. Gives back its top.</summary>
        public ModelBuilder ServiceCounter(Tier tier, Colour body)
        {
            pen.At(0, 0.6f, 1.02f).Panel(tier.Pick(2.6f, 5.8f, 5.8f), 1.15f, tier.Accent);
            if (tier.IsWorn)
                return pen.Table(Width - 1, Depth, tier.Wood, tier.Metal);
            if (tier.IsBest)
            {
                pen.At(0, 0.2f, 1.02f).Glowing().Panel(5.8f, 0.2f, Palette.Lamplight);
                pen.BothSides(side => side.At(2.95f).Box(0.4f, 2.3f, 2.2f, tier.Accent, top: tier.Trim));
            }
            return pen.Counter(Width, Depth, body, tier.Pick(tier.Wood, Palette.Birch, Palette.White));
        }

        /// <summary>A cash box, then a register, then a screen; each lights up for a sale.</summary>
        public ModelBuilder Register(Tier tier)
        {
            pen.Box(1.3f, 0.4f, 1.1f, tier.Pick(Palette.Rust, Palette.Slate, Palette.Charcoal));
            if (tier.IsBest)
                pen.At(y: 0.4f).Monitor(1.2f, 0.8f, Palette.Chrome).WhileUsed().Programme(1.2f, 0.8f);
            else
            {
                var display = pen.At(y: 0.4f)
                    .Taper(1.1f, tier.IsWorn ? 0.2f : 0.7f, 0.9f, 1.1f, 0.3f, tier.Metal)
                    .At(y: tier.IsWorn ? 0.2f : 0.7f)
                    .Box(0.8f, 0.4f, 0.15f, Palette.Ink);
                display.At(0, 0.08f, 0.1f).WhileUsed().Bright().Panel(0.65f, 0.25f, Palette.Lime);
            }
            return pen;
        }
    }
}
