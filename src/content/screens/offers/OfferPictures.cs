/*
 * Registers the pictures for the offers in the catalogue, under paths that begin with
 * "Image/Offer/". AddTo pairs every path with a function that builds a scene, and its local Add
 * wraps that function in a ModelPicture, so AddTo itself builds no figures. A scene is a Lineup of
 * posed bodies and props set side by side. The two bodies declared here serve one offer apiece,
 * while the others are borrowed from Cast.
 */
namespace Tervalon.Content;

/// <summary>The little scenes at the top of the offers.</summary>
public static class OfferPictures
{
    public const string Sponsor = Folder + "sponsor";
    public const string Banker = Folder + "banker";
    public const string Investor = Folder + "investor";
    public const string Volunteers = Folder + "volunteers";
    public const string Sleeper = Folder + "sleeper";
    public const string Dropouts = Folder + "dropouts";
    public const string Takings = Folder + "takings";

    /// <summary>
    /// Being a compile-time constant, this can be used by the paths above it, whatever the order of
    /// declaration.
    /// </summary>
    private const string Folder = "Image/Offer/";

    private static readonly Body Patron = new(
        new(Palette.Wine, Palette.Charcoal)
        {
            HairColour = Complexions.GreyHair,
            Hair = Hairdos.Bun,
            Trimmings = Torsos.Coat(Palette.Wine, Palette.Gold),
        }
    );

    private static readonly Body Tycoon = new(
        new(Palette.White, Palette.White)
        {
            Skin = Complexions.Tan,
            HairColour = Complexions.BlackHair,
            Features = Heads.Sunglasses,
            Trimmings = Torsos.Tie(Palette.Pink),
        }
    );

    public static void AddTo(Catalogue catalogue)
    {
        Add(Sponsor, () => Lineup(Patron.Posed("Talk"), Prop(Riches.Sack), Prop(Riches.Coins)));
        Add(Banker, () => Lineup(Cast.Teachers[0].Posed("Phone"), Prop(Riches.Coins)));
        Add(Investor, () => Lineup(Prop(Riches.Sack), Tycoon.Posed("Dance"), Prop(Riches.Sack)));
        // Takes in the whole first group of students, so the width of this scene follows the size
        // of that group.
        Add(Volunteers, () => Lineup([.. Cast.Students[0].Select(body => body.Posed("Salute"))]));
        Add(Sleeper, () => Lineup(Cast.Students[1][1].Posed("Lounge")));
        Add(
            Dropouts,
            () =>
                Lineup(
                    Cast.Students[0][2].Posed("XS_daiji_4", 0.4f),
                    Cast.Students[1][0].Posed("Sulk"),
                    Cast.Students[0][1].Posed("Quarrel")
                )
        );
        Add(Takings, () => Lineup(Prop(Riches.Coins), Prop(Riches.Sack), Prop(Riches.Coins)));

        // The path serves twice, as the key in the catalogue and as the first argument of the
        // picture, so the two cannot drift apart.
        void Add(string path, Func<Node> scene) =>
            catalogue.Add<Picture>(
                path,
                () => new ModelPicture(path, new(540, 270), scene) { Direction = new(-0.25f, -0.25f, -1) }
            );
    }

    /// <summary>
    /// The pen is scaled before the drawing starts, so a part drawn 1 unit wide comes out at 0.7.
    /// </summary>
    private static Node Prop(Action<ModelBuilder> draw) =>
        Model.Still("Prop", pen => draw(pen.Scaled(0.7f))).Create();

    /// <summary>
    /// Sets the figures 2.9 apart along x in the order given: three of them stand at 0, -2.9 and
    /// -5.8. Any earlier LocalPosition is overwritten. A node passed twice would keep just its last
    /// place, which is why a repeated sack or coin pile is made by its own call to Prop.
    /// </summary>
    private static Node Lineup(params Node[] figures)
    {
        foreach (var (i, figure) in figures.Index())
            figure.LocalPosition = new(-2.9f * i, 0, 0);
        return new Node("Lineup").With(figures);
    }
}
