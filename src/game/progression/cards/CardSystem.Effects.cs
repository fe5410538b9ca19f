namespace Tervalon.Game;

// What the owned cards add up to. Every query is neutral while no owned card applies.
public static partial class CardSystem
{
    /// <summary>The target of the cards that apply everywhere: those of time and speed.</summary>
    private const string NoTarget = "0";

    private const string AnySubType = "-1";

    private static readonly HostLocal<float?> CachedSpeedFactor = new();

    /// <summary>
    /// The factor on walking speed. Everybody asks each frame, so it is kept until the next draw.
    /// </summary>
    public static float SpeedFactor => CachedSpeedFactor.Value ?? GetStudentSpeedFactor();

    private static Dictionary<int, CardConfig> Cards => GameConfigManager.instance.CardConfigDic;

    /// <summary>Works out <see cref="SpeedFactor"/> anew.</summary>
    public static float GetStudentSpeedFactor()
    {
        var factor = Product(CardMainType.Speed, NoTarget);
        CachedSpeedFactor.Value = factor;
        return factor;
    }

    /// <param name="type2">The room type, ad slot or map; 0 for the kinds of income that have none.</param>
    public static float GetInCome(CardInComeType type, int type2 = 0) =>
        Product(CardMainType.Income, Target((int)type, type2));

    /// <param name="type2">The room type; 0 for the kinds of price that have none.</param>
    public static float GetCost(CardCostType type, int type2 = 0) =>
        Product(CardMainType.Cost, Target((int)type, type2))
        * Product(CardMainType.Cost, $"{(int)type},{AnySubType}");

    /// <summary>The seconds added to the longest time away that is paid.</summary>
    public static int GetAddOffLineTime() =>
        (int)
            Cards
                .Values.Where(card => Matches(card, CardMainType.Time, NoTarget))
                .Sum(card => GetCardAddValue(CardMainType.Time, card.id));

    /// <summary>
    /// All the property cards of a room type add to the property that the first of them names.
    /// </summary>
    public static CardProperty GetProperty(RoomType type)
    {
        var target = Target((int)type, 0);
        var (name, value) = (StudentPropertyName.Default, 0f);
        foreach (var card in Cards.Values)
        {
            // "0,3": a property card, for the property numbered 3. One that names none is no such card.
            if (
                card.targetData != target
                || card.attributeType.Split(',') is not [var kind, var property, ..]
                || kind != $"{(int)CardMainType.Property}"
            )
                continue;
            if (name == StudentPropertyName.Default)
                name = (StudentPropertyName)Global.IntParse(property);
            value += GetCardAddValue(CardMainType.Property, card.id);
        }
        return new CardProperty(name, value);
    }

    /// <summary>One card's share: a factor for income, cost and speed, otherwise an amount.</summary>
    public static float GetCardAddValue(CardMainType mainType, int cardId)
    {
        var value = GameDataManager.instance.GetData().CardSaveDic.TryGetValue(cardId, out var owned)
            ? GetAttributeCurLv(owned.curLv, Cards[cardId])
            : 0;
        return mainType switch
        {
            CardMainType.Income or CardMainType.Speed => 1 + value,
            CardMainType.Cost => 1 - value,
            _ => value,
        };
    }

    private static float Product(CardMainType mainType, string target)
    {
        var product = 1f;
        foreach (var card in Cards.Values)
        {
            if (Matches(card, mainType, target))
                product *= GetCardAddValue(mainType, card.id);
        }
        return product;
    }

    private static bool Matches(CardConfig card, CardMainType mainType, string target) =>
        card.targetData == target && card.attributeType == $"{(int)mainType}";

    private static string Target(int type, int subType) => subType == 0 ? $"{type}" : $"{type},{subType}";
}
