namespace UI.PopUp;

// The enemy's half of the window.
public sealed partial class GoWar
{
    private const string EnemyValueText = "text_160060";

    public required Label em_WarVaule { get; init; }

    /// <summary>The slots of the enemy's heroes, each with a "changePos/Image", a "Text" and a "lever/Text".</summary>
    public required IReadOnlyList<Node> enemyList { get; init; }

    /// <summary>One type of enemy troops, with an "icon" and a "bottom/Text".</summary>
    public required Template enemyItemModel { get; init; }

    /// <summary>Holds the enemy's troops.</summary>
    public required Node topContent { get; init; }

    /// <summary>Holds the skills of the enemy's heroes.</summary>
    public required Node EnContent { get; init; }

    /// <summary>The strength of everything that the enemy fields in a level.</summary>
    public static long EnemyWarValue(int level) =>
        Campaign.GetSoliderData(level).Sum(entry => entry.SoliderCount * (long)FiguresOf(entry).strength)
        + Campaign
            .GetHeroData(level)
            .Sum(hero => (long)Heroes.GetHeroBattleData(hero.id, hero.lv, star: 1).strength());

    private static TroopsBattleData FiguresOf(Armory entry) =>
        TroopsDataManager.instance.GetTroopsBattleData(entry.SoliderID, entry.SoliderLv);

    private void ShowHero()
    {
        topContent.DestroyChildren();
        foreach (var entry in Campaign.GetSoliderData(LvID))
        {
            var item = enemyItemModel.Spawn(topContent);
            item.Child("icon").Get<Image>().Load(CampaignPictures.Troop(FiguresOf(entry)));
            item.LabelAt("bottom/Text").Text = Global.StringBuilder(entry.SoliderCount);
        }

        var heroes = Campaign.GetHeroData(LvID);
        foreach (var (index, slot) in enemyList.Index())
            ShowEnemy(slot, index < heroes.Count ? heroes[index] : null);
        ShowSkills(EnContent, heroes.Select(hero => hero.id));
        em_WarVaule.Text = Global.FormatTextFromTextID(EnemyValueText, EnemyWarValue(LvID));
    }

    private static void ShowEnemy(Node slot, Hero? hero)
    {
        Caption(slot, hero);
        slot.Child("changePos").Active = hero is not null;
        if (hero is { id: var id })
            slot.Child("changePos/Image").Get<Image>().Load(CampaignPictures.HeroHead(id));
    }
}
