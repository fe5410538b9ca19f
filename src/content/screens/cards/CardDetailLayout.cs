/*
 * Builds the popup that shows one enlarged card. Build lays out the widgets first and catches the
 * ones it needs through out variables, then hands them to a CardItemMessage, and last ties the
 * clicks and the hide event to that object. Panel makes the box of words and attaches a CardPanel
 * that knows its parts, which Build then reads back from the panel's node.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>A card enlarged in a halo, over a panel that says what it does. A tap anywhere moves on.</summary>
public static class CardDetailLayout
{
    private const float Enlargement = 1.54f;

    public static Popup Build()
    {
        // Kept in a variable because it goes two ways: onto the card's corner here, and into the
        // message's mSuiPianicon below.
        var fragments = Chip(Icon(64), Text().Title()).Named("Fragments").Pinned(Align.BottomRight, 30, 20);
        var body = Column(
                Row(Halo(760), CardLayout.Front(out var face, Enlargement).Carrying(face).With(fragments)),
                Panel().As(out var panel),
                Text(14023).Small().Light(),
                Row(TextButton(14024, Theme.Blue).Named("Skip").Sized(200, 76).As(out var skip)).Tall(76)
            )
            .Named("Container")
            .InColumn(24)
            .Wide(600)
            .Pinned(Align.Centre);
        var popup = new Popup { Body = body }.With(
            Dimmer().Tinted(Theme.Night.WithOpacity(0.96f)).As(out var anywhere),
            body
        );
        // Get<CardPanel> finds the object that Panel attaches with Carrying, so the two have to
        // change together.
        var detail = new CardItemMessage
        {
            mCardItem = face,
            mMessageBg = panel.Node.Get<CardPanel>(),
            mSuiPianicon = fragments,
            mSkipButton = skip,
        };
        anywhere.OnClick(detail.Next);
        skip.OnClick(() => popup.Hide());
        // Bound to the start of the hide, where the reveal of drawn cards waits for HideFinished.
        popup.HideStarted.Bind(detail.OnHide);
        return popup.Carrying(detail);
    }

    private static Image Panel()
    {
        // The fill is clear, so only the white border shows over the panel's patch.
        var outline = new Image
        {
            Skin = [new(Colour.Clear, 26) { Border = 5, BorderColour = Colour.White }],
        };
        return Patch(Colour.White, 26)
            .Named("Panel")
            .Padded(30, 22)
            .InColumn(10)
            .With(
                outline.Named("Image_Outline").Filling(),
                Text().Heading().Light().As(out var level),
                Text().Wrapped().As(out var description),
                Text().Light().Tinted(Theme.Gold).As(out var rise),
                Row(Icon(54).As(out var icon), Text().Title().Light().As(out var effect))
            )
            .Carrying(
                new CardPanel
                {
                    Outline = outline,
                    LevelText = level,
                    Description = description,
                    Rise = rise,
                    Effect = effect,
                    EffectIcon = icon,
                }
            );
    }
}
