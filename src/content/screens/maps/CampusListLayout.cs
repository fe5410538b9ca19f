/*
 * Builds the popup that lists the campuses, and registers a picture of one of them that is
 * rendered from the game's own models. Build joins an empty scroll list to a Map, which also gets
 * Entry as the template for its items. Academy puts a showpiece of each planned building on the
 * grounds at its plot's corner, and serves only as the model for that picture.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The popup that lists the campuses.</summary>
public static class CampusListLayout
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddPopup(UIConst.Popup_Map, Build);
        // The key ends in the campus's number, not its name. The window is given by two opposite
        // corners, so it spans 180 by 120, the same 3 to 2 shape as the 600 by 400 picture; change
        // the two together.
        catalogue.Add<Picture>(
            $"Image/MapIcon/{(int)MapID.JunShi}",
            () =>
                new ModelPicture(nameof(MapID.JunShi), new(600, 400), Academy)
                {
                    Window = new(new(-125, -90), new(55, 30)),
                }
        );
    }

    /// <summary>The whole campus as it will be one day.</summary>
    private static Node Academy() =>
        Grounds
            .Build()
            .With([
                .. from each in CampusPlan.Buildings
                select new Node("Plot") { LocalPosition = each.Plot.Corner }.With(
                    CampusPictures.Showpiece(each.Plan)
                ),
            ]);

    private static Popup Build()
    {
        var popup = Framed(
            Text(12022),
            FramedPopup.FullWidth,
            height: 0,
            Scroll(Column(), height: 640).As(out var list)
        );
        // The list starts with an empty column, and the Map holds both it and the function that
        // builds an entry.
        var map = new Map { Scroll = list, ItemTemplate = new(() => Entry().Node) };
        popup.ShowStarted.Bind(map.OnShow);
        return popup.ClosedBy(map.OnCloseBtn).Carrying(map);
    }

    /// <summary>
    /// An entry is built with everything it could need: the full count of stars, the limit line,
    /// both buttons and the location chip. Only the button words are fixed here; the name,
    /// description and star number start blank.
    /// </summary>
    private static Widget Entry() =>
        Column(
                Patch(Theme.Blue).Named("top").Tall(58).With(Text().Heading().Light().Named("name")),
                Card(
                        new Image { Covers = true }
                            .Named("Icon")
                            .Tall(395),
                        Row([
                                .. Enumerable
                                    .Range(0, Config.MAP_MAX_STAR_NUM)
                                    .Select(_ => Icon(Symbol.Star, 52)),
                            ])
                            .Named("star_group")
                            .InRow(2)
                            .At(Align.TopLeft, 28, -24),
                        Column(Text().Wrapped().Named("des")).Named("detail"),
                        Row(Text().Soft(), Icon(Symbol.Star, 38), Text().Bold().Named("needStarNum"))
                            .Named("limit_group"),
                        Row(
                                KeyButton(
                                        Colour.Rgb(0xF8C44E),
                                        Text(59).Heading().Tinted(Colour.Rgb(0x6F2508))
                                    )
                                    .Named("TransferBtn"),
                                TextButton(60).Named("UnLockBtn")
                            )
                            .Named("container_Btn"),
                        Chip(MenuSymbol.Pin, Text()).Named("locationText")
                    )
                    .Named("bg")
            )
            .InColumn(6);
}
