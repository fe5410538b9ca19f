using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The task bar: what to do, or what has been earned, over a bar of progress.</summary>
public static class TaskBarLayout
{
    public static Button Build(out TaskBar taskBar)
    {
        var button = KeyButton(Theme.Paper)
            .Named("TaskButton")
            .Sized(440, 104)
            .Padded(new Edges(16, 8, 16, 12 + Skins.Lip))
            .InColumn(2)
            .With(
                Text().Bold().Wrapped().Growing().Named("Description").As(out var description),
                Row(
                        Icon(Symbol.Coin, 38),
                        Icon(Symbol.Diamond, 38),
                        Text().Heading().Tinted(Theme.GreenInk).Named("Amount").As(out var award)
                    )
                    .Named("Award")
                    .InRow(8)
                    .Growing(),
                Bar(Theme.Blue)
                    .With(Text().Small().Light().Named("Progress").As(out var progress))
                    .As(out var bar)
            );
        taskBar = new()
        {
            // Gold on the blue bar, outlined like the figures: green there could hardly be read.
            ClaimColour = $"#{Theme.Gold}",
            leftTaskButton = button,
            tastProcess = bar.Bar,
            Description = description,
            Progress = progress,
            Award = award,
        };
        return button;
    }
}
