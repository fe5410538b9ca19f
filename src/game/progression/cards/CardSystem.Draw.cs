namespace Tervalon.Game;

// What comes out of a card box, and what it adds to the collection.
public static partial class CardSystem
{
    private const int Common = 0;
    private const int Rare = 1;
    private const int Epic = 2;

    /// <summary>Goods up to this id are campus cards; those above it are heroes.</summary>
    private const int LastCardId = 100;

    public static bool IsHero(int goodsId) => goodsId > LastCardId;

    /// <summary>The goods of one opening of a box, from the highest id down.</summary>
    public static List<GoodsConfig> DrawCards(CardBoxConfig boxStruct)
    {
        var slots = Enumerable
            .Range(0, boxStruct.totalCount)
            .Select(_ => new GoodsConfig { quality = RollQuality(boxStruct.odds) })
            .ToList();
        RaiseCommons(slots, Rare, boxStruct.xiYouCount);
        RaiseCommons(slots, Epic, boxStruct.shiShiCount);
        return
        [
            .. new[] { Common, Rare, Epic }
                .SelectMany(quality => GetCard(slots, quality))
                .OrderByDescending(goods => goods.id),
        ];
    }

    /// <summary>The goods of one quality, in the table's order.</summary>
    public static List<GoodsConfig> GetGoodsConfigs(int type) =>
        [.. GameConfigManager.instance.GoodsConfigDic.Values.Where(goods => goods.quality == type)];

    public static int GetWeightSum(int type) => GetGoodsConfigs(type).Sum(goods => goods.probWeight);

    /// <summary>The weight of the first <paramref name="index"/> goods together.</summary>
    public static int GetSum(List<GoodsConfig> list, int index) =>
        list.Take(index).Sum(goods => goods.probWeight);

    /// <summary>A pick by weight for each slot of one quality.</summary>
    public static List<GoodsConfig> GetCard(List<GoodsConfig> resultList, int type)
    {
        var pool = GetGoodsConfigs(type);
        return
        [
            .. from slot in resultList
            where slot.quality == type
            let roll = Dice.Range(0, GetWeightSum(type))
            select pool.Where((_, i) => roll < GetSum(pool, i + 1)).FirstOrDefault(slot),
        ];
    }

    /// <summary>Adds drawn goods to the cards and the heroes, saves both, and tells what each id has gained.</summary>
    public static List<CardItemStruct> Collect(List<GoodsConfig> drawn)
    {
        var results = drawn
            .CountBy(goods => goods.id)
            .Select(each =>
                IsHero(each.Key) ? CollectHero(each.Key, each.Value) : CollectCard(each.Key, each.Value)
            )
            .ToList();
        GameDataManager.instance.SaveGame();
        GetStudentSpeedFactor();
        return results;
    }

    private static int RollQuality(int[] odds)
    {
        var roll = Dice.Range(0, odds.Sum());
        if (roll < odds[Common])
            return Common;
        return roll < odds[Common] + odds[Rare] ? Rare : Epic;
    }

    /// <summary>Turns common slots into better ones until there are enough of those, or no common one is left.</summary>
    private static void RaiseCommons(List<GoodsConfig> slots, int quality, int least)
    {
        var shortfall = least - slots.Count(slot => slot.quality == quality);
        foreach (var slot in slots.Where(slot => slot.quality == Common).Take(shortfall))
            slot.quality = quality;
    }

    private static CardItemStruct CollectHero(int id, int count) =>
        new()
        {
            id = id,
            isHero = true,
            chipAddCount = HeroDataManager.instance.AddHeroCards(id, count),
        };

    private static CardItemStruct CollectCard(int id, int count)
    {
        var owned = GameDataManager.instance.GetData().CardSaveDic;
        var before = owned.GetValueOrDefault(id) ?? new CardData();
        var gained = GetLvUpLvAndChip(before.curLv, before.curChip, count, Cards[id].chipFactor);
        var after = owned[id] = new CardData { curLv = gained[0], curChip = gained[1] };
        return new CardItemStruct
        {
            id = id,
            chipAddCount = count,
            lastChipCount = before.curChip,
            curChipCount = after.curChip,
            lvAdd = after.curLv - before.curLv,
        };
    }
}
