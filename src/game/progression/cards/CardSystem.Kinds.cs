namespace Tervalon.Game;

// The kinds of effect that a card can have.
public static partial class CardSystem
{
    /// <summary>
    /// What a card changes. Its number opens the card's <see cref="CardConfig.attributeType"/>.
    /// </summary>
    public enum CardMainType
    {
        Property,
        Income,
        Cost,
        Time,
        Speed,
    }

    /// <summary>The income that an income card multiplies.</summary>
    public enum CardInComeType
    {
        Fund,
        Admission,
        Graduation,
        OffLine,
        AD,
        Building,
        Map,
    }

    /// <summary>The price that a cost card lowers.</summary>
    public enum CardCostType
    {
        CreateBuilding,
        CreateRoom,
        LvUpItem,
    }

    /// <summary>Whether a property gain is that of one card or of all.</summary>
    public enum CardPropertyAddType
    {
        Single,
        Total,
    }

    /// <summary>What the cards add to one student property in a type of room.</summary>
    public readonly record struct CardProperty(
        StudentPropertyName name,
        float value,
        CardPropertyAddType addType = CardPropertyAddType.Total
    );
}
