/*
 * Builds the templates of the displays that float over the campus: a ring, property bars, a face,
 * an amount of money and a speech bubble. Panel returns an empty group whose ObjectUIPanel holds
 * the five templates. Each goes through Standing, which names the display and puts its pivot at
 * the bottom. The Properties table feeds both the bars and the icons of the face, so the two cover
 * the same properties.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The five displays that float over the campus. Each stands on the point above its owner's head.</summary>
public static class FloatingLayouts
{
    private const float FaceSize = 44;
    /// <summary>
    /// The bubble's group is this wide but only 1 high: it gives the words their limit, while the
    /// paper stands on its bottom edge and grows upwards.
    /// </summary>
    private const float BubbleWidth = 300;

    /// <summary>
    /// The order here is the order of the bars from first to last. A property added here gets a bar
    /// and a face icon at once.
    /// </summary>
    private static readonly (StudentPropertyName Name, Colour Colour)[] Properties =
    [
        (StudentPropertyName.Clean, Colour.Rgb(0x5CCBFF)),
        (StudentPropertyName.Satiety, Colour.Rgb(0xFFAE42)),
        (StudentPropertyName.Mood, Colour.Rgb(0xFFE04D)),
        (StudentPropertyName.Health, Colour.Rgb(0xFF7D8A)),
        (StudentPropertyName.Study, Colour.Rgb(0xC19BFF)),
        (StudentPropertyName.Training, Colour.Rgb(0x7BE06B)),
    ];

    public static Widget Panel() =>
        Group()
            .Named(nameof(ObjectUIPanel))
            .Carrying(
                new ObjectUIPanel
                {
                    circleProgressorTemplate = Standing("Circle", () => Ring(Theme.Green, 36)),
                    propertyProgressorTemplate = Standing("Bars", Bars),
                    expressionTemplate = Standing("Face", Face),
                    moneyNumTemplate = Standing("Amount", Amount),
                    dialogBubbleTemplate = Standing("Bubble", Bubble),
                }
            );

    /// <summary>
    /// With the pivot at the bottom, a display of any height stands on its point instead of being
    /// centred over it. The widget is built inside the lambda, so each use of the template gets its
    /// own.
    /// </summary>
    private static Template Standing(string name, Func<Widget> build) =>
        new(() => build().Named(name).Set(static display => display.Pivot = Align.Bottom).Node);

    /// <summary>
    /// The bars are 64 wide in a column of 84, which leaves room for the icons that stick out to
    /// their left. The earnings row is placed at the bottom by itself.
    /// </summary>
    private static Widget Bars() =>
        Column([.. Properties.Select(property => PropertyBar(property.Name, property.Colour))])
            .Wide(84)
            .InColumn(5)
            .With(Row(Icon(30).Named("Image"), Text().Light()).InRow(2).Named("EarnGroup").At(Align.Bottom));

    private static ProgressBar PropertyBar(StudentPropertyName property, Colour colour)
    {
        const float height = 17;
        // The name comes from PropertyProgressParameter.BarName, so code that looks the bar up by
        // that method finds it.
        var bar = Bar(colour, height).Named(PropertyProgressParameter.BarName(property)).Wide(64);
        // A second bar of the same height in a darker shade, with a clear ground so that it does
        // not hide what lies around its fill.
        var promise = Bar(colour.Darker(0.4f), height, Colour.Clear).Named("willProgressor").Filling();
        bar.With(promise, Icon(Symbol.Of(property), 25).Named("icon").Pinned(Align.Left, -6));
        // Moves the promise behind the bar's other children. Left where With adds it, it would
        // cover the bar's own fill; behind it, only the part that reaches further shows.
        promise.Node.SiblingIndex = 0;
        return bar;
    }

    private static Widget Face()
    {
        // Each icon is named after its property in lower case, so Clean becomes "clean". The
        // invariant form keeps the names the same whatever the player's language.
        var needs =
            from property in Properties
            select Icon(Symbol.Of(property.Name), 30).Named($"{property.Name}".ToLowerInvariant());
        // The angry face, the sad face and the property badge share one place and none is made
        // inactive here, so whoever uses the template has to choose which to show.
        return Group(
                Group(
                        Icon("Image/Face/angry", FaceSize).Named("angry"),
                        Icon("Image/Face/sad", FaceSize).Named("sad"),
                        Badge(Text(), Theme.Cream)
                            .Named("propertyGroup")
                            .Sized(FaceSize)
                            .Padded(0)
                            .InRow(0)
                            .With([.. needs])
                    )
                    .Named("Card")
            )
            .Sized(FaceSize);
    }

    private static Widget Amount() => Group(Text().Title().Light().Tinted(Theme.Gold)).Sized(220, 50);

    /// <summary>The paper is as large as its words, up to the width of the display.</summary>
    private static Widget Bubble() =>
        Group(
                Patch(Theme.Cream)
                    .Named("Paper")
                    .Set(static paper =>
                        paper.Skin = [new(Colour.White, 16) { Border = 3, BorderColour = Theme.Night }]
                    )
                    .Padded(16, 9)
                    .InColumn()
                    .At(Align.Bottom)
                    .With(
                        Icon("Image/Face/tail", 32).Named("Tail").Pinned(Align.Bottom, y: -7),
                        Text().Small().Wrapped()
                    )
            )
            .Sized(BubbleWidth, 1);
}
