namespace UI.PopUp;

/// <summary>The words under an enlarged card: its level, what it is for, and how much it does.</summary>
public sealed class CardPanel : Component
{
    private const string LevelKey = "text_144";
    private const int UnownedOutline = 3;
    private const string OwnedInk = "#FFFFFF";

    public required Image Outline { get; init; }
    public required Label LevelText { get; init; }
    public required Label Description { get; init; }

    /// <summary>From which level to which a draw has raised the card.</summary>
    public required Label Rise { get; init; }

    public required Label Effect { get; init; }
    public required Image EffectIcon { get; init; }

    public void Show(CardStanding card, string effect, string rise = "")
    {
        var ground = Node.Get<Image>();
        ground.Colour = Colour.Parse(CardSystem.ColorBgStrings[card.Quality]);
        ground.IsGrey = !card.IsOwned;
        Outline.Colour = Colour.Parse(
            CardSystem.ColorOutlineStrings[card.IsOwned ? card.Quality : UnownedOutline]
        );
        // A card that the player does not have yet is written in grey.
        var (ink, words) = card.IsOwned
            ? (OwnedInk, CardSystem.ColorDesStrings[card.Quality])
            : (CardSystem.GrayColor, CardSystem.GrayColor);
        LevelText.Text = Global.FormatTextFromTextID(LevelKey, card.Level);
        LevelText.Colour = Effect.Colour = Colour.Parse(ink);
        Description.Text = card.Description;
        Description.Colour = Colour.Parse(words);
        (Rise.Text, Rise.Node.Active) = (rise, rise != "");
        Effect.Text = effect;
        EffectIcon.Node.Active = Effect.Node.Active = card.Card is not null;
        if (card.Card is { } row)
            EffectIcon.Load($"{CardSystem.CARD_ATTRIBUTE_ICON_PATH}/{row.attributeIcon}");
    }
}
