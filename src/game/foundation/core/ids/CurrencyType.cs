namespace Constant;

/// <summary>What the player earns and spends.</summary>
public enum CurrencyType
{
    None = 0,
    Money = 1,
    Diamond = 2,
    Merit = 3,
}
