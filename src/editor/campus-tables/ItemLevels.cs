namespace Tervalon.Editor;

/// <summary>Grows an item's figures at level 1 into a row for each of its levels.</summary>
public static class ItemLevels
{
    public static IEnumerable<ItemDataConfig> Of(ItemKind kind)
    {
        var rung = Ladder.Of(kind.Home);
        var neighbours = CampusPlan.RoomKinds.Single(room => room.Id == kind.Home).Items;
        var share = kind.Worth / neighbours.Sum(item => item.Kind.Worth);
        return Enumerable
            .Range(0, kind.Levels)
            .Select(step => new ItemDataConfig
            {
                itemID = (int)kind.Id,
                valueIds = [.. kind.Gains.Raised.Select(gain => gain.Property)],
                values =
                [
                    .. kind.Gains.Raised.Select(gain =>
                        MathF.Round(gain.Amount * Ladder.GainGrowth[step], 1)
                    ),
                ],
                cost = TwoFigures(rung.ItemCost * kind.Worth * Ladder.CostGrowth[step]),
                time = MathF.Round(kind.Seconds * Ladder.TimeGrowth[step], 1),
                merit = Income(rung.Merit * share, step),
                price = Income(rung.Money * share, step),
                interactID = [.. kind.Helps.Select(id => (int)id)],
            });
    }

    /// <summary>A whole amount that rises with every level, however small the item's share.</summary>
    private static float Income(float first, int step) =>
        first == 0 ? 0 : MathF.Max(step + 1, MathF.Round(first * Ladder.IncomeGrowth[step]));

    /// <summary>A price as a shop would write it: 120, 4,800, 36,000.</summary>
    private static float TwoFigures(float price)
    {
        var unit = 1;
        while (price / unit >= 100)
            unit *= 10;
        return MathF.Round(price / unit) * unit;
    }
}
