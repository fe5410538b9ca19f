namespace Tervalon.Content;

// Bars, tabs, switches and sliders.
public static partial class ScreenKit
{
    private const float TabHeight = 68;

    /// <summary>
    /// An empty bar, whose filling is a child named "bar". Give it a label with <c>With</c>.
    /// </summary>
    public static ProgressBar Bar(Colour colour, float height = 30, Colour? groove = null) =>
        new ProgressBar { Bar = Filling(colour).Filling(3).As(out var bar), Skin = Skins.Groove }
            .Named("Bar")
            .Tinted(groove ?? Theme.Night.Lighter(0.15f))
            .Tall(height)
            .With(bar);

    /// <summary>A bar with a "Text" on it, for a count out of a total.</summary>
    public static ProgressBar CountingBar(Colour colour, float height = 32) =>
        Bar(colour, height).With(Text().Small().Light());

    /// <summary>A disc that fills clockwise around whatever is put on it.</summary>
    public static ProgressBar Ring(Colour colour, float size) =>
        Bar(colour)
            .Named("Ring")
            .Sized(size)
            .Set(static ring => ring.Bar.FillMode = FillMode.Radial)
            .With(Patch(Theme.Cream, Skins.Round).Named("Hub").Filling(size * 0.2f));

    /// <summary>A strip of tabs, of which the first is on. They are its only children.</summary>
    public static Image Tabs(params ReadOnlySpan<Toggle> tabs)
    {
        var group = new ToggleGroup();
        var strip = Well().Named("Tabs").Padded(6).InRow(6).Carrying(group);
        foreach (var tab in tabs)
            strip.With(tab.Growing().Set(tab => tab.Group = group));
        tabs[0].IsOn = true;
        return strip;
    }

    /// <summary>A tab, which shows a page while it is on if it is given one.</summary>
    public static Toggle Tab(int textId, Widget? page = null)
    {
        var tab = Choice(
            Skinned("On", Skins.Key(18), Theme.Blue)
                .Padded(new Edges(10, 0, 10, Skins.Lip))
                .With(Text(textId).Light()),
            Text(textId).Bold().Soft().Named("Off").Filling(new Edges(10, 0))
        );
        if (page?.Inactive() is not null)
            tab.Changed += isOn => page.Node.Active = isOn;
        return tab.Named("Tab").Tall(TabHeight);
    }

    public static Toggle Switch()
    {
        static Image Side(string name, Colour colour, Vector2 knob, string symbol) =>
            Skinned(name, Skins.Groove, colour)
                .With(
                    Icon(symbol, 26).Pinned(Vector2.One - knob, (knob.X - 0.5f) * 68, -2),
                    Knob().At(knob, y: 2)
                );

        return Choice(
                Side("On", Theme.Green, Align.Right, Symbol.Tick),
                Side("Off", Theme.Grey, Align.Left, Symbol.Close)
            )
            .Named("Switch")
            .Sized(128, 58);
    }

    /// <summary>
    /// A toggle that shows one look while it is on and, if it has one, another while it is off.
    /// </summary>
    public static Toggle Choice(Widget onLook, Widget? offLook = null) =>
        new Toggle
        {
            OnLook = onLook,
            OffLook = offLook,
            Feedback = InterfaceSounds.Click,
        }
            .Named("Choice")
            .With(offLook is null ? [onLook] : [offLook, onLook]);

    public static Slider SliderBar(Colour colour)
    {
        var groove = Skinned("Groove", Skins.Groove, Theme.Night.Lighter(0.15f)).Tall(26);
        return new Slider
        {
            Bar = Filling(colour).Filling(3).As(out var bar),
            Handle = Knob().As(out var knob),
        }
            .Named("Slider")
            .Tall(70)
            .Padded(30, 0)
            .With(groove.With(bar, knob.Pinned(Align.Left)));
    }

    private static Image Filling(Colour colour) =>
        Skinned("bar", Skins.Filling, colour).Set(static bar => bar.Fill = 0);

    private static Image Knob() => Skinned("Knob", Skins.Key(Skins.Round), Theme.Cream).Sized(62, 66);
}
