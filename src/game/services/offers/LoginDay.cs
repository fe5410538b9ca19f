/*
 * Paints one slot of the login calendar from its reward row and its distance from today.
 * SevenDayLogin calls Show for each slot, passing the slot's index minus today's. That number
 * picks a Look, whose three colours go to the slot's own image, its strip and its texts.
 */
namespace UI.PopUp;

/// <summary>One day of the login rewards: still to come, today's, or ticked off.</summary>
public sealed class LoginDay : Component
{
    private static readonly Look Later = new(0xFFFFFF, 0x3DB5E6, 0x485D78);
    private static readonly Look Today = new(0xF8D64E, 0x731400, 0x731400);
    private static readonly Look Past = new(0x1A3150, 0x12477A, 0xFFFFFF);

    /// <param name="daysAhead">0 for today, and less for a day that is past.</param>
    public void Show(SevenLoginConfig row, int daysAhead, bool isLast)
    {
        // If today's index is 2, slot 0 gets -2 and looks past, slot 2 gets 0, and slot 3 gets 1
        // and looks later.
        var look = daysAhead switch
        {
            > 0 => Later,
            0 => Today,
            _ => Past,
        };
        Node.Get<Image>().Colour = Colour.Rgb(look.Ground);
        Node.Find("Image_Bg")?.Get<Image>().Colour = Colour.Rgb(look.Strip);
        // The last slot keeps the Later ink on its day label, whatever its state.
        Node.Child("Text_Day").Get<Label>().Colour = Colour.Rgb((isLast ? Later : look).Ink);
        Node.Child("Image_Outline").Active = daysAhead == 0;
        Node.Child("G_Tick").Active = daysAhead < 0;

        // Only a hero row has its rewardId read, so it needs at least one entry there.
        if (row.rewardType == (int)SevenDayLogin.Reward.HeroCard)
            ShowHero(CardStanding.Of(row.rewardId[0]), row.count, Colour.Rgb(look.Ink));
        else
            Node.Child("Image_Bg/Text_Count").Get<Label>().Text = $"{row.count}";
    }

    private void ShowHero(CardStanding hero, int count, Colour ink)
    {
        Node.Child("Image_Icon").Get<Image>().Load($"{CardSystem.CARD_ICON_PATH}/{hero.Id}");
        var (name, description) = (Node.Child("Text1").Get<Label>(), Node.Child("Text3").Get<Label>());
        (name.Text, description.Text) = ($"{hero.Name} X{count}", hero.Description);
        name.Colour = description.Colour = ink;
    }

    private sealed record Look(int Ground, int Strip, int Ink);
}
