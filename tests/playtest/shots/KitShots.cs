/*
 * Builds a sampler of widgets on a bare canvas, with no game booted, and then a sheet of the
 * symbol pictures found on disk. The sampler is three columns over a grass patch: Buttons and
 * Controls each sit in a frame made by the local Sheet helper, while OverTheCampus lies straight
 * on the patch. That helper is unrelated to studio.Sheet, which lays pictures out in cells.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Playtest;

/// <summary>Every part of the screen kit on one sampler, and its symbols on a sheet.</summary>
public sealed class KitShots() : ShotSet("kit")
{
    public override void Take(Studio studio)
    {
        var canvas = studio.Host.Add(new Canvas());
        canvas.With(Patch(Palette.Grass, 0), Row(Buttons(), Controls(), OverTheCampus()).InRow(40));
        studio.Save("parts");

        var images = Path.Combine(studio.Host.Host.Options.AssetDirectory, "Image");
        // The folders are read from disk, so a new file joins the sheet by itself. Sorting fixes
        // the order within a folder, because GetFiles promises none, and the extension is cut off
        // since pictures are looked up without it: a file gift.png in Symbol becomes
        // Image/Symbol/gift.
        var symbols =
            from folder in (string[])["Symbol", "property"]
            from file in Directory.GetFiles(Path.Combine(images, folder)).Order()
            select Picture.Find($"Image/{folder}/{Path.GetFileNameWithoutExtension(file)}");
        studio.Sheet("symbols", symbols, columns: 9);
    }

    private static Widget Buttons() =>
        Sheet(
            Text("Huge").Huge(),
            Text("Title").Title(),
            Text("Body text, which wraps when it is long enough to need it. 正文也会换行。").Wrapped(),
            Text("Small and soft").Small().Soft(),
            Row(TextButton(Text("Confirm")), TextButton(Text("Go"), Theme.Blue)),
            Row(
                VideoButton(Text("Double")),
                PriceButton(Text("Build")).Set(button => button.Caption.Text = "12.5K")
            ),
            Row(
                IconButton(Symbol.Left),
                IconButton(Symbol.Plus, Theme.Green),
                CloseButton(),
                TextButton(Text("Disabled")).Set(button => button.Interactable = false)
            ),
            Row(Showcase(Icon(Symbol.Gift), 170), Group(Halo(260), Icon(Symbol.Merit, 110)).Sized(200))
        );

    /// <summary>
    /// Values are set by hand to show each control part-way: the bar stands at 0.6 to agree with
    /// its text of 6 / 10, and the switch appears both off and on.
    /// </summary>
    private static Widget Controls() =>
        Sheet(
            Tabs(Tab(14), Tab(15), Tab(16)),
            Bar(Theme.Green).With(Text("6 / 10").Small().Light()).Set(bar => bar.Value = 0.6f),
            SliderBar(Theme.Orange).Set(slider => slider.Value = 0.3f),
            Row(
                Switch(),
                Switch().Set(toggle => toggle.IsOn = true),
                Ring(Theme.Green, 70).Set(ring => ring.Value = 0.7f),
                Badge(Text("NEW"))
            ),
            Row(Chip(Symbol.Coin, Text("1200")), Chip(Symbol.Diamond, Text("35"))),
            Scroll(Column([.. Enumerable.Range(0, 6).Select(Entry)]))
        );

    /// <summary>
    /// The index is cast straight to StudentPropertyName, so the six rows need the values 0 to 5 to
    /// have symbols.
    /// </summary>
    private static Widget Entry(int index) =>
        ListRow(
            Icon(Symbol.Of((StudentPropertyName)index), 70),
            Text($"Row {index}"),
            Text("And its detail").Small().Soft().Left(),
            TextButton(Text("Go"), Theme.Blue).Sized(120, 72)
        );

    private static Widget OverTheCampus() =>
        Column(
                Glass(Icon(Symbol.Coin), Text("123.4K").Heading().Light()),
                MenuButton(Symbol.Gear, Text(10100)),
                MenuButton(Symbol.Gift, Text("Gifts")).With(RedDot())
            )
            .InColumn(30);

    /// <summary>
    /// The frame has a fixed size and the paper stretches to fill it both ways, so the two framed
    /// columns match however much they hold.
    /// </summary>
    private static Widget Sheet(params ReadOnlySpan<Widget> content) =>
        Frame()
            .Sized(680, 1000)
            .Padded(new Edges(18, 18, 18, 27))
            .With(Paper(content).Set(paper => paper.Stretch = Axes.Both));
}
