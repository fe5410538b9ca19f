/*
 * Describes the lobby as one static Shell, a room 40 wide whose finishes, door and open sides are
 * fixed when the class is first used. Decorate is handed over as a callback, so no furniture is
 * drawn until the holder of the Shell invokes it. It works in the room's own coordinates,
 * branching off one pen, and passes Cups on as the callback that fills the trophy shelves.
 */
namespace Tervalon.Content;

/// <summary>The hall at the foot of the elevators. The deck makes its back walls.</summary>
public static class TeachingLobby
{
    private const float Width = 40;
    private const float Middle = Width / 2;

    public static Shell Shell { get; } =
        new(
            Width,
            TeachingDeck.Edge - Shell.WallThickness,
            new(Enclosure.Walls, Flooring.Tiles, Palette.White, Palette.Wine) { Pattern = Palette.Plaster }
        )
        {
            Origin = new(23, 0, 0),
            Doors = [new(Side.South, Middle, Width: 7)],
            OpenSides = Side.North | Side.West,
            Decor = Decorate,
        };

    private static void Decorate(ModelBuilder pen)
    {
        // The two discs and the star lie at heights 0.02, 0.04 and 0.06; at one shared height the
        // flat shapes would flicker through each other.
        pen.At(Middle, 0.02f, 8)
            .Disc(5.4f, Palette.Gold, 16)
            .At(y: 0.02f)
            .Disc(5, Palette.Navy, 16)
            .At(y: 0.02f)
            .Star(4.4f, Palette.Gold);

        var trophies = pen.At(4.2f, 0, 24.2f).Turn(Facing.South).Blocks(6, 1.6f);
        trophies.Shelves(6, 4.4f, 1.5f, 2, Palette.Walnut, (shelf, _) => Cups(shelf));
        foreach (var z in new[] { 8, 16 })
            pen.At(1.7f, 0, z).Turn(Facing.East).Blocks(6, 2.2f).Sofa(5, Palette.Wine);
        pen.At(5.2f, 0, 12)
            .Rug(4, 12, Palette.Khaki, Palette.Cream)
            .Blocks(2, 4)
            .Table(2, 4, Palette.Oak, Palette.Walnut, 1.2f)
            .Papers();

        var reception = pen.At(35.5f, 0, 10)
            .Turn(Facing.East)
            .Blocks(7, 2)
            .Counter(7, 2, Palette.Wine, Palette.Birch);
        // The pen was turned before the counter was drawn, so x now runs along it, and -2 and 2
        // both stay inside its half length of 3.5.
        reception.At(-2).DeskLamp(Palette.Leaf);
        reception.Papers().At(2).Books(1.6f, 4);
        pen.At(36, 0, 24.6f).Turn(Facing.South).Legs(5, 0.5f, 2, Palette.Oak).At(y: 2).NoticeBoard(5);
        foreach (
            var (x, z) in new[]
            {
                (1.4f, 2.8f),
                (1.4f, 12),
                (38.6f, 1.4f),
                (38.6f, 20),
                (Middle, 23),
                (14, 1.4f),
                (26, 1.4f),
            }
        )
            pen.At(x, 0, z).Blocks(1, 1).PottedPlant(Palette.Wine);
    }

    private static void Cups(ModelBuilder shelf)
    {
        // Row centres its copies, so the cups stand at -1.8, 0 and 1.8 along the shelf.
        foreach (var cup in shelf.At(z: 0.3f).Row(3, x: 1.8f))
            cup.Lathe(Palette.Gold, 5, (0.4f, 0), (0.1f, 0.4f), (0.5f, 0.8f), (0.55f, 1.3f));
    }
}
