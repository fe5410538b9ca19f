/*
 * Builds the video's canvas: a bar with the countdown, a message and a close button above the
 * framed film. Build makes the film first and hands its Pose to the VideoScreen along with the
 * countdown and dial, so the screen can drive widgets that are laid out in the bar. The close
 * button calls back into the same screen, which therefore has to exist before the bar.
 */
namespace Tervalon.Content;

/// <summary>The little cinema that the built-in video plays in.</summary>
internal static class VideoLayout
{
    private const int AboveEverything = 1000;
    private const float WideWindowScale = 1.5f;
    /// <summary>
    /// More than half the size of whatever uses it, so squares become discs and strokes get round
    /// ends.
    /// </summary>
    private const float Round = 999;

    public static Node Build()
    {
        var film = new DumplingDash();
        var countdown = new Label { FontSize = 34, Font = Font.Bold };
        var dial = new Image { Skin = [new(Palette.Gold, Round)], FillMode = FillMode.Radial };
        var screen = new VideoScreen
        {
            Skin = [new(Palette.Navy, Palette.Ink, Radius: 0)],
            Film = film.Pose,
            Countdown = countdown,
            Dial = dial,
        };
        // The navy disc is 62 wide and set in by 7, so it sits in the middle of the 76 dial and
        // leaves a ring 7 wide to show the time. The text's margins of 96 clear the dial and the
        // button by 20 each.
        var bar = new Widget()
            .Sized(DumplingDash.Width, 84)
            .With(
                dial.Sized(76).At(Align.Left),
                new Image { Skin = [new(Palette.Navy, Round)] }
                    .Sized(62)
                    .At(Align.Left, x: 7)
                    .With(countdown.Filling()),
                new Label { Text = TextManager.instance.GetString("text_10600"), Wraps = true }
                    .Tinted(Palette.Cream)
                    .Filling(new(96, 0)),
                CloseButton().At(Align.Right).OnClick(screen.CloseEarly)
            );
        // The extra 24 leaves a cream border of 12 on each side of the film.
        var mount = new Image { Skin = [new(Palette.Cream, 22)] }
            .Sized(DumplingDash.Width + 24, DumplingDash.Height + 24)
            .With(film.Frame.At(Align.Centre));
        var cinema = new Widget()
            .Filling()
            .With(bar.At(Align.Centre, y: 280), mount.At(Align.Centre, y: -50));
        // Read once, as the canvas is built: a window wider than it is high gets the larger
        // cinema.
        cinema.Node.LocalScale = new Vector3(Screen.Aspect > 1 ? WideWindowScale : 1);
        return new Canvas { Order = AboveEverything }
            .Named("Video")
            .With(screen.Filling().Catching().With(cinema))
            .Node;
    }

    private static Button CloseButton() =>
        new Button { Skin = [new(Palette.Slate, Round)] }
            .Named("CloseVideo")
            .Sized(76)
            .With(Stroke(45), Stroke(-45));

    private static Image Stroke(float degrees) =>
        new Image { Skin = [new(Palette.White, Round)] }
            .Sized(40, 7)
            .Pinned(Align.Centre)
            .Turned(degrees);
}
