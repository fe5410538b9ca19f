/*
 * Builds the popup that reveals drawn cards. Build lays out a hint, a scrolling grid and two
 * buttons, and gives them to a DrawCards, which also receives a template for the cards to put in
 * the grid. FaceDown is what that template runs: it stacks a card's front, back, line and button,
 * and attaches a RevealedCard that holds them.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The reveal: the drawn cards, three to a line on a dark cloth, over one button.</summary>
public static class DrawCardsLayout
{
    /// <summary>
    /// One look shared by the cards that FaceDown makes. The area is as wide as a card and has no
    /// height, so the sparks start along a line.
    /// </summary>
    private static readonly ParticleLook Sparks = new()
    {
        Count = 40,
        Duration = 0.5f,
        Stagger = 1,
        Lifetime = 0.35f,
        Area = new(CardLayout.Width, 0, 0),
        Velocity = new(0, 200, 0),
        Scatter = new(130, 130, 0),
        Sizes = [34, 0],
    };

    public static Popup Build()
    {
        // Three cards and two gaps of 18 take 624 of the 660 width. Three lines with their gaps
        // take 822, and the scroll is 826 high, so further lines have to be scrolled to.
        var table = Column(
                Text(14020).Title().Light().Named("Hint").As(out var hint),
                Scroll(
                        Group().Named("Grid").InGrid(CardLayout.Width, CardLayout.Height, 18),
                        3 * CardLayout.Height + 40
                    )
                    .As(out var grid),
                Row(
                    TextButton(14021, Theme.Orange).Named("OpenAll").As(out var open),
                    TextButton(14022).Named("CloseButton").As(out var close)
                )
            )
            .Named("Container")
            .InColumn(26)
            .Wide(660)
            .Pinned(Align.Centre);
        var cloth = Patch(Theme.Night, 0)
            .Filling()
            .Catching()
            .With(Halo(2400).Tinted(Theme.Blue.WithOpacity(0.3f)));
        // The mask comes last so that it lies over both the cloth and the table.
        var popup = new Popup { Body = table }.With(
            cloth,
            table,
            Group().Named("EventMask").Filling().As(out var mask)
        );
        // The hint starts with the same text as turnHintStr, so 14020 has to be changed in both
        // places.
        var reveal = new DrawCards
        {
            mCardContent = grid,
            mOpenBtn = open,
            mCloseBtn = close,
            mCardTemplate = new Template(FaceDown),
            mEventMask = mask,
            mHint = hint,
            turnHintStr = TextKey(14020),
            doneHintStr = TextKey(14025),
        };
        open.OnClick(() => reveal.Run(reveal.ShowCards()));
        close.OnClick(() => popup.Hide());
        popup.HideFinished.Bind(reveal.OnHide);
        return popup.Carrying(reveal);
    }

    private static Node FaceDown()
    {
        // Later children lie over earlier ones: the back covers the front, and the button fills
        // the item on top of them all.
        var item = Group(
                CardLayout.Front(out var face).Carrying(face),
                Icon("Image/Card/back")
                    .Named("Image_Back")
                    .Filling()
                    .Set(back => back.FillMode = FillMode.Vertical)
                    .As(out var back),
                Patch(Colour.White, Skins.Round)
                    .Named("Line")
                    .Sized(CardLayout.Width + 18, 8)
                    .Pinned(Align.Centre)
                    .As(out var line),
                PlainButton().Filling().As(out var button)
            )
            .Named("CardItem");
        // Shifts the name on this copy only, since Front builds new widgets at each call.
        face.mNameText.Offset = new(0, 28);
        var card = new RevealedCard
        {
            Face = face,
            Back = back,
            Line = line,
            Button = button,
            Sparks = Sparks,
        };
        return item.Carrying(card).Node;
    }
}
