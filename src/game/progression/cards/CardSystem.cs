namespace Tervalon.Game;

/// <summary>The rules of the campus cards: their values, their chips and levels, and how they look.</summary>
public static partial class CardSystem
{
    public const string CARD_BG_PATH = "Image/Card/CardBg";
    public const string CARD_ICON_PATH = "Image/Card/CardIcon";
    public const string CARD_ATTRIBUTE_ICON_PATH = "Image/Card/AttributeIcon";
    public const string GRAY_MAT_PATH = "Material/UI/ImageGray";

    /// <summary>The text colour of cards that are not owned.</summary>
    public const string GrayColor = "#919191";

    // Colours by quality. LiZi are the particles of the reveal; the fourth outline is for cards not owned.
    public static readonly IReadOnlyList<string> ColorLvBgStrings = ["#383B9A", "#6D2078", "#6F3712"];
    public static readonly IReadOnlyList<string> ColorNameStrings = ["#69D5F1", "#E89BF9", "#FFE4A3"];
    public static readonly IReadOnlyList<string> ColorBgStrings = ["#5155B3", "#32153E", "#662A21"];
    public static readonly IReadOnlyList<string> ColorDesStrings = ["#FFFFFF", "#F3C5B1", "#D98A68"];
    public static readonly IReadOnlyList<string> ColorLiZiStrings = ["#234BFF", "#D100FF", "#FF2800"];
    public static readonly IReadOnlyList<string> ColorOutlineStrings =
    [
        "#8da0fa",
        "#c749fc",
        "#c3663d",
        "#939393",
    ];

    private static readonly HostLocal<bool> IsCollectionOpen = new();

    /// <summary>Whether the card collection is on screen.</summary>
    public static bool CardIsOpen
    {
        get => IsCollectionOpen.Value;
        set => IsCollectionOpen.Value = value;
    }

    /// <summary>The cards of one quality.</summary>
    public static List<CardConfig> GetCardConfigs(int type) =>
        [.. GameConfigManager.instance.CardConfigDic.Values.Where(card => card.type == type)];

    /// <summary>A card's raw value at a level.</summary>
    public static float GetAttributeCurLv(int lv, CardConfig config)
    {
        if (lv == 0)
            return config.attributeBase;
        var level = config.maxLv == 0 ? lv : Math.Min(lv, config.maxLv);
        return Math.Max(0, config.attributeBase + config.attributeAdd * (level - 1));
    }

    /// <summary>The chips needed to leave a level: always at least one.</summary>
    public static int GetCurLvTotalChip(int curLv, int chipFactor) => Math.Max(1, curLv * chipFactor);

    /// <summary>The level that more chips lead to, and the chips then left.</summary>
    public static int[] GetLvUpLvAndChip(int curLv, int curChip, int chipAdd, int chipFactor)
    {
        var (level, chips) = (curLv, curChip + chipAdd);
        while (chips >= GetCurLvTotalChip(level, chipFactor))
            chips -= GetCurLvTotalChip(level++, chipFactor);
        return [level, chips];
    }

    public static bool IsOneDay(DateTime t1, DateTime t2) => t1.Date == t2.Date;

    /// <summary>Reorders the list at random, except that its first element always ends last.</summary>
    public static void RandomSort<T>(this List<T> list)
    {
        for (var sorted = 1; sorted < list.Count; sorted++)
        {
            var element = list[sorted];
            list.RemoveAt(sorted);
            list.Insert(Dice.Range(0, sorted), element);
        }
    }

    /// <summary>A random element, never the last of several.</summary>
    public static T GetRandomMember<T>(this List<T> list) => list[Dice.Range(0, Math.Max(1, list.Count - 1))];
}
