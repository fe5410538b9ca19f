/*
 * Lays out the purchase popup and registers it, along with two picture aliases for property icons.
 * Build creates the widgets, catches those that change through out variables, and then adds them
 * to the popup's own lists of labels, images and buttons. No separate control object is attached
 * here, so those lists and the names given to the widgets are how the rest of the program reaches
 * them.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>
/// The popup in which a building or a room is bought. It keeps low, so that the plot shows above it.
/// </summary>
public static class PurchaseLayout
{
    /// <summary>
    /// Gives the slots named c0, c1 and c2. A fourth property would need this raised, since the
    /// slots are built once with the popup.
    /// </summary>
    private const int PropertySlots = 3;

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddPopup(UIConst.Popup_NewBuilding, Build);
        catalogue.AddPictureAlias("Image/property/6", Symbol.Coin);
        catalogue.AddPictureAlias("Image/property/7", Symbol.Merit);
    }

    private static Popup Build()
    {
        var popup = Framed(
            Text().As(out var name),
            FramedPopup.FullWidth,
            height: 0,
            Row(
                Showcase(new Image().Named("Picture").As(out var picture), 230),
                Column(
                        Text().Wrapped().Growing().As(out var description),
                        PriceButton(Text().As(out var word)).Named("BuyButton").Wide(280).As(out var buy)
                    )
                    .Growing()
            ),
            Well(
                    Text().Small().Bold().Soft().As(out var heading),
                    Row([.. Enumerable.Range(0, PropertySlots).Select(PropertySlot)])
                        .InRow(8)
                        .Named("property")
                )
                .Padded(10)
                .InColumn(4)
                .Named("propertyGroup"),
            Group().Named("unlockInfoGroup").Inactive()
        );
        // The labels go in without a key, so their order is all that tells them apart in the list:
        // name, description, button word, heading.
        popup.Labels.AddRange(name, description, word, heading);
        popup.Images.Add(picture);
        popup.Buttons.Add(buy);
        popup.Container.At(Align.Bottom, y: 24);
        // A faint tint, at 0.15 opacity, keeps the plot behind the popup readable.
        popup.Overlay.Tinted(Theme.Night.WithOpacity(0.15f));
        popup.Entrance = Entrance.Rise;
        return popup;
    }

    private static Widget PropertySlot(int index) =>
        Chip(Icon(40), Text().Small().Bold()).Named($"c{index}").Tinted(Theme.Cream);
}
