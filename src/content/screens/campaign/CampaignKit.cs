using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The parts that the campaign's screens share.</summary>
public static class CampaignKit
{
    private const int FirstFigureName = 16540;

    private static readonly ParticleLook Sparkles = new()
    {
        Count = 14,
        Lifetime = 0.8f,
        Velocity = new(0, 260, 0),
        Scatter = new(420, 320, 0),
        Drag = 3,
        Sizes = [20, 46, 36, 0],
    };

    /// <summary>A symbol and a figure on a dark pill, on which bright colours can be read.</summary>
    public static Image DarkChip(Image icon, Label text) =>
        Chip(icon, text.Light()).Tinted(Theme.Night.Lighter(0.08f));

    /// <summary>One of the four battle figures, as its symbol and a value.</summary>
    public static Widget Figure(int index, Label value) =>
        Row(Icon(CampaignSymbol.Figures[index], 32), value.Small().Bold().Left().Growing())
            .InRow(5)
            .Growing();

    /// <summary>A line with the symbol and name of one of the four battle figures, and its values at the end.</summary>
    public static Widget NamedFigure(int index, params ReadOnlySpan<Widget> values) =>
        Row(
                Icon(CampaignSymbol.Figures[index], 34),
                Text(FirstFigureName + index).Small().Soft().Left().Growing()
            )
            .InRow(6)
            .With(values);

    /// <summary>A label for each of the four battle figures.</summary>
    public static Label[] FigureLabels() => [.. CampaignSymbol.Figures.Select(_ => Text())];

    public static Widget Stars(int count, float size, string symbol = Symbol.Star) =>
        Row([.. Enumerable.Range(0, count).Select(_ => Icon(symbol, size))]).InRow(2).Named("Stars");

    /// <summary>A burst of one symbol, for a raise.</summary>
    public static Template Burst(string symbol) =>
        new(() =>
            Group()
                .Named("Burst")
                .Sized(1)
                .Pinned(Align.Centre)
                .Carrying(new ParticleEmitter(Sparkles with { Picture = symbol }) { IsOnInterface = true })
                .Node
        );
}
