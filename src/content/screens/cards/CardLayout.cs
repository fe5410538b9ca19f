/*
 * Lays out the front of a card for the screens that show one. Front builds the widgets and gives
 * back, beside the frame, a CardFace that points at the parts to be filled in later. It does not
 * attach that face: the caller does so with Carrying, as OnButton does for a card that can be
 * pressed.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>A card: its picture in a frame of its quality, its name, its level and its chips.</summary>
public static class CardLayout
{
    /// <summary>
    /// The size at scale 1. The reveal also takes its grid cells, scroll height and spark area from
    /// these two.
    /// </summary>
    public const float Width = 196;
    public const float Height = 262;

    /// <param name="scale">Of the frame and the picture; the words keep to the type scale.</param>
    public static Image Front(out CardFace face, float scale = 1)
    {
        // At the enlarged card's scale of 1.54 the frame comes to about 302 by 403. The slider and
        // the chip ground share one size and offset, so the count lies over the bar; the level
        // badge keeps its offset at any scale.
        var front = new Image()
            .Named("Image_Bg")
            .Sized(Width * scale, Height * scale)
            .With(
                Icon(150 * scale).Named("Image_Icon").At(Align.Top, y: -17 * scale).As(out var icon),
                (scale > 1 ? Text().Heading() : Text().Small().Bold())
                    .Tinted(Colour.White)
                    .Named("Text_CardName")
                    .Sized(172 * scale, 40 * scale)
                    .At(Align.Bottom, y: 45 * scale)
                    .As(out var name),
                Bar(Theme.Orange, 30 * scale)
                    .Named("Slider")
                    .Wide(164 * scale)
                    .At(Align.Bottom, y: 14 * scale)
                    .As(out var slider),
                Group(Text().Small().Light().Named("Text_ChipCount").As(out var chips))
                    .Named("Image_ChipBg")
                    .Sized(164 * scale, 30 * scale)
                    .At(Align.Bottom, y: 14 * scale)
                    .As(out var chipGround),
                Badge(Text().Named("Text_LV").As(out var level))
                    .Named("Image_LvBg")
                    .At(Align.TopLeft, 2, -2)
                    .As(out var badge)
            );
        face = new CardFace
        {
            mImageBg = front,
            mImageIcon = icon,
            mNameText = name,
            mLvBg = badge,
            mLvText = level,
            mChipBg = chipGround,
            mChipText = chips,
            mSlider = slider,
        };
        return front;
    }

    /// <summary>
    /// The receiver is evaluated before the argument, so Front has set face by the time Carrying
    /// reads it.
    /// </summary>
    public static Button OnButton() => PlainButton(Front(out var face)).Named("Card").Carrying(face);
}
