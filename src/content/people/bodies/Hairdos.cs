/*
 * Builds hair from prisms that follow the head's outline, widened by Thickness to stand clear of
 * the skin. Crown covers what lies above the hairline and Back wraps the rear and sides below it.
 * The tied styles start from Short and add one shape or a pair, while Receding leaves the crown
 * out.
 */
namespace Tervalon.Content;

/// <summary>Ways to wear hair. Each is drawn with the pen under the chin.</summary>
public static class Hairdos
{
    private const float Thickness = 0.06f;
    private const float Hairline = 1.08f;

    public static void Short(ModelBuilder head, Colour colour)
    {
        Crown(head, colour);
        Back(head, colour, downTo: 0.5f, forwardTo: 0);
    }

    public static void Bob(ModelBuilder head, Colour colour)
    {
        Crown(head, colour);
        Back(head, colour, downTo: 0.08f, forwardTo: 0.36f);
    }

    public static void Ponytail(ModelBuilder head, Colour colour)
    {
        Short(head, colour);
        head.At(y: 1.1f, z: -0.85f).Pitch(-160).Lathe(colour, 4, (0.2f, 0), (0.36f, 0.45f), (0, 1.25f));
    }

    public static void Bunches(ModelBuilder head, Colour colour)
    {
        Short(head, colour);
        head.BothSides(side =>
            side.At(0.85f, 0.95f, -0.25f).Roll(-155).Lathe(colour, 4, (0, -0.1f), (0.34f, 0.35f), (0, 1))
        );
    }

    public static void Bun(ModelBuilder head, Colour colour)
    {
        Short(head, colour);
        head.At(y: 1.5f, z: -0.5f).Ball(0.42f, colour, sides: 5, bands: 3);
    }

    /// <summary>A ring of hair round a bald crown.</summary>
    public static void Receding(ModelBuilder head, Colour colour) =>
        Back(head, colour, downTo: 0.5f, forwardTo: 0.1f);

    /// <summary>
    /// The skin stops at Heads.Height - 0.1 = 1.3, so this cap, which runs from 1.08 up to 1.4,
    /// closes over its top.
    /// </summary>
    private static void Crown(ModelBuilder head, Colour colour) =>
        head.At(y: Hairline).Prism(Heads.Height - Hairline, colour, Heads.Outline(Thickness));

    private static void Back(ModelBuilder head, Colour colour, float downTo, float forwardTo)
    {
        var outline = Heads.Outline(Thickness);
        // Point 2 has the full half width, 0.8 + 0.06 = 0.86. Points 3 to 6 are the four rear
        // corners, and the two new points at forwardTo close the shape in the same turning order,
        // so this depends on the order of Heads.Outline.
        var width = outline[2].X;
        head.At(y: downTo)
            .Prism(
                Hairline - downTo,
                colour,
                [new(width, forwardTo), .. outline[3..7], new(-width, forwardTo)]
            );
    }
}
