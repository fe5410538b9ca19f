namespace Tervalon.Game;

/// <summary>The paths of the campaign's pictures.</summary>
public static class CampaignPictures
{
    private const string Folder = "Image/Hero/";

    public static string Hero(int id) => $"{Folder}{id}";

    public static string HeroHead(int id) => $"{Folder}head{id}";

    public static string Skill(int heroId) => $"{Folder}skill{heroId}";

    public static string HeadBackground(int quality) => $"{Folder}headbg{quality}";

    public static string Fragment(int quality) => $"{Folder}suipian_{quality}";

    public static string Troop(CombatUnitType type, int grade) => $"{Folder}{10000 + (int)type * 10 + grade}";

    public static string Troop(TroopsBattleData figures) =>
        Troop((CombatUnitType)figures.id, figures.modellevel);

    /// <summary>The picture of a level's reward, whose value is an amount or a hero's id.</summary>
    public static string Reward(RewardType type, int value) =>
        type == RewardType.hero ? HeroHead(value) : Award(type);

    public static string Award(RewardType type) => $"Image/Battle/SettleUI/AwardIcon/{type}";
}
