/*
 * Draws the opening scene, and lends its sky, parade and art folder to the screen shown between
 * campus and battle. AddTo registers Build, which lays out a canvas and hands the parts that
 * change, such as the tip, the bar and the version, to a LoadCtrl. CampusBar makes a separate bar
 * with the same LoadBar helper and puts its canvas one order below this scene's, so the two bars
 * agree in place and size.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The first scene: the academy's crest in a morning sky, over cadets on parade, a tip and the load bar.
/// </summary>
public static class LoadingScene
{
    /// <summary>
    /// Ends in a slash, so a drawing's name is simply appended: Art + "crest" gives
    /// Image/Loading/crest.
    /// </summary>
    public const string Art = "Image/Loading/";
    /// <summary>
    /// Shared by the tip's pane and the load bar, which keeps their sides in line.
    /// </summary>
    private const float BarWidth = 620;

    private static readonly Shape Sky = new(Colour.Rgb(0x3C9BEA), Colour.Rgb(0xD9F4F6), 0);

    /// <summary>
    /// Made once for the class and shared by every row that ParadeRow builds; each row only wraps
    /// the pictures in new images. A picture is given a function that creates its model, not a
    /// finished model.
    /// </summary>
    private static readonly Picture[] Parade =
    [
        .. new[]
        {
            Cast.Students[0][1],
            Cast.Students[1][0],
            Cast.Instructor,
            Cast.Students[0][2],
            Cast.Students[1][2],
        }.Select(body => new ModelPicture("cadet", new(110, 170), () => body.Create())
        {
            Direction = new(0.3f, -0.2f, -1),
        }),
    ];

    public static void AddTo(Catalogue catalogue) => catalogue.AddScene(LoadCtrl.SceneIndex, Build);

    /// <summary>
    /// The campus scene's own load bar, which lies beneath this scene while the campus starts.
    /// </summary>
    public static Node CampusBar() =>
        new Canvas { Order = CanvasOrder.Loading - 1 }
            .Named("GameLoador")
            .With(LoadBar().As(out var bar))
            .Carrying(new GameLoadorCtrl { LoadBar = bar })
            .Node;

    private static Node Build()
    {
        // Both wordmarks are built on the same spot, the English one showing and the Chinese one
        // inactive, and LoadCtrl gets both nodes. From the bottom up, the tip's pane spans 34 to
        // 114, the bar 128 to 164, and the parade starts at 176, so a change to one height or
        // offset affects its neighbours.
        var canvas = new Canvas { Order = CanvasOrder.Loading }
            .Named("LoadingCanvas")
            .With(
                Landscape(),
                Group(
                        Halo(900).Tinted(Colour.White.WithOpacity(0.55f)),
                        Logo(Icon(Art + "wordmark").Sized(640, 150)).Named("logo_en").As(out var english),
                        Logo(ChineseWordmark()).Named("logo_cn").Inactive().As(out var chinese)
                    )
                    .Sized(700, 420)
                    .Pinned(new(0.5f, 0.72f)),
                ParadeRow().At(Align.Bottom, y: 176),
                Glass(
                        Icon(Symbol.Bulb, 44),
                        Text().Small().Tinted(Colour.White).Wrapped().Growing().As(out var tip)
                    )
                    .Sized(BarWidth, 80)
                    .At(Align.Bottom, y: 34),
                LoadBar().As(out var bar),
                Text().Small().Light().At(Align.TopRight, -18, -12).As(out var version)
            )
            .Carrying(
                new LoadCtrl
                {
                    logo_cn = chinese.Node,
                    logo_en = english.Node,
                    TipText = tip,
                    version = version,
                    LoadBar = bar,
                }
            );
        return new Node("Loading").With(canvas.Node);
    }

    /// <summary>Cadets and their instructor, standing in line.</summary>
    public static Widget ParadeRow() =>
        Row([.. Parade.Select(cadet => new Image { Picture = cadet })]).InRow(0);

    /// <summary>The morning sky over the grounds, behind the loading screens.</summary>
    public static Widget Landscape() =>
        new Image { Skin = [Sky] }
            .Named("Landscape")
            .Catching()
            .With(
                Icon(Art + "cloud", 300).Pinned(new(0.1f, 0.84f)),
                Icon(Art + "cloud", 190).Pinned(new(0.2f, 0.58f)),
                Icon(Art + "cloud", 340).Pinned(new(0.9f, 0.66f)),
                Icon(Art + "cloud", 170).Pinned(new(0.78f, 0.92f)),
                new Image { Picture = Picture.Find(Art + "grounds"), Covers = true }
                    .Tall(460)
                    .At(Align.Bottom)
                    .Across()
            );

    private static Widget Logo(Widget wordmark) =>
        Group(
            Icon(Art + "crest").Sized(440, 260).At(Align.Top, y: 10),
            Icon(Art + "ribbon")
                .Sized(500, 90)
                .At(Align.Bottom, y: -14)
                .With(Text(10111).Heading().Light().Filling(new Edges(80, 4, 80, 22))),
            wordmark.Pinned(Align.Centre, y: -72)
        );

    /// <summary>
    /// Light goes first since it also sets the tint and the outline: gold and 0.08 then replace its
    /// white and 0.1, while its bold font and dark outline colour remain.
    /// </summary>
    private static Label ChineseWordmark() =>
        Text(10110)
            .Light()
            .Tinted(Theme.Gold)
            .Set(static name => (name.FontSize, name.Outline) = (140, 0.08f));

    private static ProgressBar LoadBar() =>
        Bar(Theme.Gold, height: 36)
            .Wide(BarWidth)
            .At(Align.Bottom, y: 128)
            .Set(static bar => bar.Duration = 0.3f);
}
