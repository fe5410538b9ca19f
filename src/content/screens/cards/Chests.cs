/*
 * Draws the card boxes and registers two pictures of each, shut and open. All boxes share one
 * shape, and a Look gives each its colours and the form of its lid. AddTo adds a factory for each
 * picture, which calls Draw for the body and, when open, the cards inside; Draw calls Lid, and Lid
 * takes its outline from Section. Box ids start at 1 while Looks starts at 0, so lookups subtract
 * one.
 */
namespace Tervalon.Content;

/// <summary>The four card boxes, shut and open: a crate, a strongbox, a treasure chest and a parcel from home.</summary>
public static class Chests
{
    private const float Width = 4;
    private const float Depth = 2.8f;
    private const float Height = 2;

    /// <summary>
    /// The position sets the box id, so reordering changes which box has which look, and a new
    /// entry gets an id and both pictures through Ids. Draw takes the backdrops of the first three,
    /// so there must be at least three.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Palette.Pine, Palette.Walnut, Palette.Steel, Palette.Sky, IsArched: false),
        new(Palette.Violet, Palette.Chrome, Palette.Sky, Palette.Pink, IsArched: true),
        new(Palette.Red, Palette.Gold, Palette.Mint, Palette.Lamplight, IsArched: true),
        new(Palette.Teal, Palette.Cream, Palette.Orange, Palette.Lime, IsArched: false),
    ];

    public static IEnumerable<int> Ids => Enumerable.Range(1, Looks.Length);

    /// <summary>
    /// Box 2 gives "Image/Card/Box/2" shut and "Image/Card/Box/2-open" open.
    /// </summary>
    public static string Picture(int boxId, bool isOpen = false) =>
        $"Image/Card/Box/{boxId}{(isOpen ? "-open" : "")}";

    /// <summary>
    /// An id outside Ids, such as 0 or 5, throws.
    /// </summary>
    public static Colour Backdrop(int boxId) => Looks[boxId - 1].Backdrop;

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (boxId, isOpen) in Ids.SelectMany(id => new[] { (id, false), (id, true) }))
        {
            var path = Picture(boxId, isOpen);
            catalogue.Add<Picture>(
                path,
                () =>
                    new ModelPicture(
                        path,
                        new(400),
                        () =>
                            Model
                                .Still("Chest", pen => Draw(pen.Turn(180), Looks[boxId - 1], isOpen))
                                .Create()
                    )
                    {
                        Direction = new(-0.5f, -0.5f, 1),
                    }
            );
        }
    }

    private static void Draw(ModelBuilder pen, Look look, bool isOpen)
    {
        pen.Box(Width, Height, Depth, look.Body, top: Palette.Lamplight);
        // The extra 0.16 makes the base band stand out 0.08 on each side. The upright bands use
        // 0.14 and stop 0.02 short of the top, so their faces do not share a plane with it or with
        // the rim.
        pen.Box(Width + 0.16f, 0.3f, Depth + 0.16f, look.Bands);
        foreach (var band in pen.Row(2, x: Width * 0.7f))
            band.Box(0.5f, Height - 0.02f, Depth + 0.14f, look.Bands);

        // The order matters: move to the top back edge, pitch there, then step half the depth
        // forward to the lid's middle. Pitching after the step would swing the lid about its
        // centre.
        var hinge = pen.At(y: Height, z: -Depth / 2).Pitch(isOpen ? -105 : 0);
        Lid(hinge.At(z: Depth / 2), look);
        if (!isOpen)
            return;
        // The three cards fan out at 18, 0 and -18 degrees, and the step in z keeps them from
        // cutting through each other.
        foreach (var (i, card) in pen.At(y: Height - 0.4f, z: 0.2f).Row(3, x: 0.9f, z: 0.15f).Index())
            card.Roll((1 - i) * 18)
                .Box(1.3f, 2.1f, 0.06f, Palette.White)
                .At(y: 0.14f)
                .Box(1.04f, 1.82f, 0.1f, Looks[i].Backdrop.Darker(0.1f));
    }

    private static void Lid(ModelBuilder lid, Look look)
    {
        lid.Profile(Width, look.Body.Lighter(0.12f), Section(look, margin: 0));
        foreach (var band in lid.Row(2, x: Width * 0.7f))
            band.Profile(0.5f, look.Bands, Section(look, margin: 0.08f));
        lid.Box(Width + 0.16f, 0.22f, Depth + 0.2f, look.Bands);
        var clasp = lid.At(y: -0.1f, z: Depth / 2).Pitch(90);
        clasp
            .Cylinder(0.62f, 0.22f, look.Bands, sides: 6)
            .At(y: 0.22f)
            .Cone(0.42f, 0.22f, look.Jewel, topRadius: 0.2f, sides: 6);
    }

    private static Vector2[] Section(Look look, float margin)
    {
        // With no margin, an arched lid has half 1.4, rise 1.3 and shoulder 0.63, while a flat one
        // has rise 0.65 and shoulder 1.25. The bands pass 0.08 to stand proud of the lid. The
        // points run from the back edge over the top to the front.
        var (half, rise) = (Depth / 2 + margin, (look.IsArched ? 1.3f : 0.65f) + margin);
        var shoulder = look.IsArched ? half * 0.45f : half - 0.15f;
        return
        [
            new(-half, 0),
            new(-half, rise * 0.55f),
            new(-shoulder, rise),
            new(shoulder, rise),
            new(half, rise * 0.55f),
            new(half, 0),
        ];
    }

    private sealed record Look(Colour Body, Colour Bands, Colour Jewel, Colour Backdrop, bool IsArched);
}
