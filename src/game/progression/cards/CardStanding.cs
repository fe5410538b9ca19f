using static System.FormattableString;

namespace Tervalon.Game;

/// <summary>A campus card or a hero as the player has it now, in the one form that the card screens show.</summary>
public sealed record CardStanding(int Id, int Quality, string NameKey, string DescriptionKey)
{
    private const string MinutesKey = "text_11";
    private const string NoDescription = "描述";

    public bool IsOwned { get; private init; }

    public int Level { get; init; }

    public int Chips { get; init; }

    /// <summary>The row of a campus card; none for a hero.</summary>
    public CardConfig? Card { get; private init; }

    public string Name => TextManager.instance.GetString(NameKey);

    public string Description =>
        DescriptionKey == "" ? NoDescription : TextManager.instance.GetString(DescriptionKey);

    /// <summary>The chips that it takes to leave its level.</summary>
    public int ChipsNeeded => CardSystem.GetCurLvTotalChip(Level, Card?.chipFactor ?? 0);

    /// <summary>What it does at its level, such as "+15%". Empty for a hero.</summary>
    public string Effect
    {
        get
        {
            var value = Card is null ? 0 : CardSystem.GetAttributeCurLv(Level, Card);
            return Kind switch
            {
                CardSystem.CardMainType.Property => Invariant($"+{value:0.##}"),
                CardSystem.CardMainType.Income or CardSystem.CardMainType.Speed => Invariant($"+{value:0%}"),
                CardSystem.CardMainType.Cost => Invariant($"-{value:0%}"),
                CardSystem.CardMainType.Time => Invariant(
                    $"+{value / 60:0.##}{TextManager.instance.GetString(MinutesKey)}"
                ),
                _ => "",
            };
        }
    }

    private CardSystem.CardMainType? Kind =>
        Card is not null && Global.ParseNumbers(Card.attributeType) is [var kind, ..]
            ? (CardSystem.CardMainType)kind
            : null;

    public static CardStanding Of(int id) => CardSystem.IsHero(id) ? OfHero(id) : OfCard(id);

    /// <summary>How its effect has grown since it stood at an earlier level, such as "+10%  -  +15%".</summary>
    public string EffectSince(int level)
    {
        if (level == Level || Effect == "")
            return Effect;
        var before = level == 0 ? $"{Effect[0]}0" : (this with { Level = level }).Effect;
        return $"{before}  -  {Effect}";
    }

    private static CardStanding OfCard(int id)
    {
        var card = GameConfigManager.instance.CardConfigDic[id];
        var saved = GameDataManager.instance.GetData().CardSaveDic.GetValueOrDefault(id);
        return new(id, card.type, card.name, card.des)
        {
            Card = card,
            IsOwned = saved is not null,
            Level = saved?.curLv ?? 0,
            Chips = saved?.curChip ?? 0,
        };
    }

    private static CardStanding OfHero(int id)
    {
        var row = HeroDataManager.instance.GetHeroConfig(id);
        var hero = HeroDataManager.instance.GetHeroDataByID(id);
        return new(id, row.type, row.name, row.des)
        {
            IsOwned = hero?.isunlock == true,
            Level = hero?.level ?? 0,
        };
    }
}
