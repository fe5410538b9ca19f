/*
 * Builds the popup that covers a change of scene and registers it with the catalogue under its
 * UIConst key. Build makes the heading first, then a popup around it that borrows the landscape
 * and the parade from LoadingScene. The labels caught on the way by As go into the ChangeScene
 * controller, which the popup carries.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The screen between the campus and the battle: the loading scene's sky and crest, where the troops are going,
/// a slowly turning sunburst, and a tip.
/// </summary>
public static class ChangeSceneLayout
{
    private const float PanelWidth = 620;

    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_ChangeScene, Build);

    private static Popup Build()
    {
        // Kept in a local because the popup needs this one widget twice, as its Body and among its
        // children.
        var heading = Glass(
                Text().Heading().Light().Named("DoingText").As(out var doing),
                Text().Huge().Tinted(Theme.Gold).Named("MapName").As(out var map),
                Text().Small().Light().Named("ChangingText").As(out var changing)
            )
            .Named("Heading")
            .InColumn(10)
            .Wide(PanelWidth)
            .Pinned(Align.Centre, y: 40);
        // The rays are 900 across in a group of 700 by 420, so they reach beyond it on every side.
        // They share the crest's centre and turn about their own, at 12 degrees a second, or once
        // round in 30 seconds.
        var popup = new Popup
        {
            Entrance = Entrance.Fade,
            StaysOnTop = true,
            Body = heading,
        }.With(
            LoadingScene.Landscape().Filling(),
            Group(
                    new TurningImage { Picture = Picture.Find(Symbol.Rays), DegreesPerSecond = 12 }
                        .Sized(900)
                        .Tinted(Colour.White.WithOpacity(0.35f))
                        .Pinned(Align.Centre),
                    Icon(LoadingScene.Art + "crest").Sized(440, 260).Pinned(Align.Centre)
                )
                .Sized(700, 420)
                .Pinned(new(0.5f, 0.76f)),
            heading,
            LoadingScene.ParadeRow().At(Align.Bottom, y: 176),
            Glass(
                    Icon(Symbol.Bulb, 44),
                    Text().Small().Tinted(Colour.White).Wrapped().Growing().Named("TipText").As(out var tip)
                )
                .Sized(PanelWidth, 80)
                .At(Align.Bottom, y: 34)
        );
        return popup.Carrying(
            new ChangeScene
            {
                changingStr = TextKey(33003),
                ChangingText = changing,
                DoingText = doing,
                MapName = map,
                TipText = tip,
            }
        );
    }
}
