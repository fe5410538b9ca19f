using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The canvas that the tutorial speaks and points on, in front of the screens that it explains: the officer
/// with his line at the foot of the window, the pointing finger, and the hint that shows how to zoom out.
/// </summary>
public static class GuideCanvas
{
    public const string Officer = "Image/Guide/officer";
    public const string Finger = "Image/Guide/finger";
    public const string Mouse = "Image/Guide/mouse";

    private const int OfficerName = 31900;
    private const int WheelHint = 31901;

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Add<Picture>(
            Officer,
            () =>
                new ModelPicture(Officer, new(300, 360), () => Cast.Instructor.Posed("Talk", 0.3f))
                {
                    Direction = new(-0.35f, -0.12f, -1),
                    Zoom = 1.7f,
                    Focus = new(0.5f, 0.74f),
                }
        );
        catalogue.AddTemplate(
            "UI/GuideCanvas",
            () =>
                new Canvas { Order = CanvasOrder.Guide }
                    .Named("GuideCanvas")
                    .With(Panel())
                    .Node
        );
    }

    private static Widget Panel() =>
        Group(
                Group().Named("OverLay").Filling().Catching(),
                Speech(),
                Icon(Officer, 0).Named("Model").Sized(216, 260).At(Align.Bottom, -232, 0),
                Icon(Finger, 120).Named("finger").Set(static finger => finger.Pivot = Align.TopLeft),
                WheelCard()
            )
            .Named("GuidePanel")
            .Filling();

    /// <summary>
    /// The officer's words, on a card beside him at the foot of the window. The two keep together in the middle,
    /// within the narrowest window's width, and on a wide window clear of the task panel in the corner.
    /// </summary>
    private static Widget Speech() =>
        Card(
                Chip(Icon(Symbol.Merit, 34), Text(OfficerName).Small().Bold()).Named("Name"),
                // Typed from the top, so that the lines already written stay put as the next one begins.
                Text().Wrapped().Aligned(Align.TopLeft).Growing().Named("Text"),
                new BobbingImage { Reach = new(0, -8) }
                    .Named("continue")
                    .Sized(40)
                    .Tinted(Theme.Orange)
                    .Set(static mark => mark.Load(Symbol.Down))
                    .Pinned(Align.BottomRight, -34, 30)
            )
            .Named("dialog")
            .Sized(480, 200)
            .At(Align.Bottom, 125, 16);

    /// <summary>A mouse whose wheel turns towards the player, since the wheel is the pinch here.</summary>
    private static Widget WheelCard() =>
        Glass(
                Group(
                        Icon(Mouse, 130).Named("Mouse").At(Align.Left),
                        new BobbingImage { Reach = new(0, -18), SecondsPerNudge = 0.4f }
                            .Named("Turn")
                            .Sized(48)
                            .Tinted(Theme.Gold)
                            .Set(static arrow => arrow.Load(Symbol.Down))
                            .At(Align.Right, 0, 28)
                    )
                    .Sized(180, 150),
                Text(WheelHint).Light().Wrapped().Wide(300)
            )
            .Named("Gesture")
            .Catching()
            .At(Align.Centre, 0, 120);
}
