/*
 * Presents one hero's battle figures as a card. EmbattleDialog spawns a card for each owned hero,
 * calls FreshenShow, and then sets warImage itself, since only the dialog knows the slots. A click
 * passes the card's id back to the dialog's choice.
 */
namespace UI.PopUp;

/// <summary>One hero's card in the picker.</summary>
public sealed class CardWarItem : Component
{
    public required Label heroName { get; init; }
    public required Label lv { get; init; }
    public required Label Power { get; init; }
    public required Label blood { get; init; }
    public required Label attack { get; init; }

    /// <summary>The hero's defence.</summary>
    public required Label morale { get; init; }

    public required Image quality { get; init; }
    public required Image qualityRect { get; init; }
    public required Image icon { get; init; }

    /// <summary>A look for each number of stars, from none up.</summary>
    public required IReadOnlyList<Node> starList { get; init; }

    /// <summary>Marks a hero who is deployed.</summary>
    public required Node warImage { get; init; }

    /// <summary>
    /// Stays 0, which a slot takes as empty, until FreshenShow has run.
    /// </summary>
    public int id { get; private set; }

    public void FreshenShow(HeroBattleData curData)
    {
        id = curData.id;
        Node.Name = Global.StringBuilder(id);
        heroName.Say(curData.name);
        lv.Text = Global.StringBuilder(curData.level);
        Power.Text = Global.serializeNumber(curData.strength());
        blood.Text = Global.StringBuilder(curData.hp);
        (attack.Text, morale.Text) = (CampaignTexts.Figure(curData.atk), CampaignTexts.Figure(curData.def));
        quality.Load($"{CardSystem.CARD_BG_PATH}/{curData.type}");
        qualityRect.Load($"{CardSystem.CARD_BG_PATH}/rect_{curData.type}");
        icon.Load($"{CardSystem.CARD_ICON_PATH}/{id}");
        // The index has to equal the star count, so 3 stars show only the fourth look; looks for 0
        // to 5 stars take six entries.
        foreach (var (stars, look) in starList.Index())
            look.Active = stars == curData.star;
    }
}
