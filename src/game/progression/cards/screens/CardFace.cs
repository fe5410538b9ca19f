namespace UI.PopUp;

/// <summary>The front of one card: in the collection, in the reveal and enlarged.</summary>
public sealed class CardFace : Component
{
    /// <summary>The resource path of a card's template.</summary>
    public const string TemplatePath = "Card/CardItem";

    private const string FigureColour = "#2AE23B";

    public required Image mImageBg { get; init; }
    public required Image mImageIcon { get; init; }
    public required Label mNameText { get; init; }
    public required Image mLvBg { get; init; }
    public required Label mLvText { get; init; }
    public required Widget mChipBg { get; init; }
    public required Label mChipText { get; init; }
    public required ProgressBar mSlider { get; init; }

    public static string Coloured(string colour, object text) => $"<color={colour}>{text}</color>";

    /// <summary>Shows the picture and the name alone, as a card that has just been drawn.</summary>
    public void ShowGoods(int id, int quality, string name)
    {
        mImageBg.Load($"{CardSystem.CARD_BG_PATH}/{quality}");
        mImageIcon.Load($"{CardSystem.CARD_ICON_PATH}/{id}");
        mNameText.Text = Coloured(CardSystem.ColorNameStrings[quality], name);
        mImageBg.IsGrey = mLvBg.Node.Active = mChipBg.Node.Active = mSlider.Node.Active = false;
    }

    /// <summary>Shows a card with its level and chips, and in grey if it is not owned.</summary>
    public void Show(CardStanding card)
    {
        ShowGoods(card.Id, card.Quality, card.Name);
        mLvBg.Node.Active = true;
        mLvBg.Colour = Colour.Parse(CardSystem.ColorLvBgStrings[card.Quality]);
        mChipBg.Node.Active = mSlider.Node.Active = card.Card is not null;
        mSlider.Snap((float)card.Chips / card.ChipsNeeded);
        mLvText.Text = Coloured(FigureColour, card.Level);
        mChipText.Text = Coloured(FigureColour, card.Chips) + Coloured("white", $" / {card.ChipsNeeded}");
        if (card.IsOwned)
            return;

        mImageBg.IsGrey = true;
        mNameText.Text = Coloured(CardSystem.GrayColor, card.Name);
        mLvText.Text = Coloured(CardSystem.GrayColor, 0);
        mChipText.Text = Coloured(CardSystem.GrayColor, "0 / 1");
    }
}
