namespace Tervalon.Editor;

/// <summary>The economy of the campus in one place: what each kind of room costs and brings in, and how that grows.</summary>
public static class Ladder
{
    // What each level multiplies the figures of level 1 by.
    public static ReadOnlySpan<float> CostGrowth => [0.5f, 1.4f, 5.5f, 26, 74];
    public static ReadOnlySpan<float> IncomeGrowth => [1, 1.8f, 3, 5, 8];
    public static ReadOnlySpan<float> GainGrowth => [1, 1.25f, 1.5f, 1.8f, 2.2f];
    public static ReadOnlySpan<float> TimeGrowth => [1, 0.93f, 0.86f, 0.8f, 0.74f];

    /// <summary>The rungs in the order in which a player is meant to climb them.</summary>
    public static Rung Of(RoomID room) =>
        room switch
        {
            RoomID.RegisterRoom => new(Cost: 300, ItemCost: 50, Money: 12),
            RoomID.OfficeRoom => new(Cost: 300, ItemCost: 70, Money: 10),
            RoomID.BedRoom => new(Cost: 10, ItemCost: 40, Money: 40) { BuildingCost = 800 },
            RoomID.BathhouseRoom => new(Cost: 400, ItemCost: 45, Money: 20),
            RoomID.Lu_TiNengRoom => new(Cost: 800, ItemCost: 90, Merit: 8),
            RoomID.NavyClassRoom => new(Cost: 400, ItemCost: 70, Money: 25),
            RoomID.ToiletRoom => new(Cost: 400, ItemCost: 70, Money: 10),
            RoomID.BackKitchenRoom => new(Cost: 3_000, ItemCost: 60, Money: 18),
            RoomID.CanteenRoom => new(Cost: 3_000, ItemCost: 70, Money: 50),
            RoomID.ShopRoom => new(Cost: 1_000, ItemCost: 120, Money: 75),
            RoomID.ClinicRoom => new(Cost: 2_200, ItemCost: 200, Money: 125),
            RoomID.ArmyClassRoom => new(Cost: 2_000, ItemCost: 200, Money: 38),
            RoomID.DeliveryRoom => new(Cost: 4_500, ItemCost: 400, Money: 140),
            RoomID.Lu_GuDingSheJiRoom => new(Cost: 7_000, ItemCost: 350, Merit: 14),
            RoomID.Park1Room => new(Cost: 11_000, ItemCost: 500, Money: 130),
            RoomID.Lu_ZhangAiRoom => new(Cost: 10_000, ItemCost: 600, Merit: 18),
            RoomID.AirForceClassRoom => new(Cost: 13_000, ItemCost: 500, Money: 40),
            RoomID.TuShuGuanRoom => new(Cost: 22_000, ItemCost: 750, Money: 240),
            RoomID.Lu_FeiXingRoom => new(Cost: 30_000, ItemCost: 900, Merit: 22),
            RoomID.Lu_YiDongSheJiRoom => new(Cost: 27_000, ItemCost: 1_100, Merit: 26),
            RoomID.YouYongGuanRoom => new(Cost: 38_000, ItemCost: 1_200, Money: 350),
            RoomID.Lu_TankGarageRoom => new(Cost: 45_000, ItemCost: 3_000, Merit: 10),
            RoomID.Lu_TankFireRoom => new(Cost: 75_000, ItemCost: 1_400, Merit: 34),
            RoomID.Park2Room => new(Cost: 85_000, ItemCost: 500, Money: 130),
            RoomID.Hai_LangMuRoom => new(Cost: 100_000, ItemCost: 1_600, Merit: 38),
            RoomID.Hai_FanGunRoom => new(Cost: 120_000, ItemCost: 1_800, Merit: 42),
            RoomID.Hai_BoJiRoom => new(Cost: 140_000, ItemCost: 1_900, Merit: 46),
            RoomID.Hai_PaoJiRoom => new(Cost: 150_000, ItemCost: 2_000, Merit: 54),
            RoomID.Kong_KongJiangRoom => new(Cost: 180_000, ItemCost: 1_800, Merit: 60),
            RoomID.Kong_FanGunRoom => new(Cost: 210_000, ItemCost: 2_400, Merit: 66),
            RoomID.Kong_MoNiRoom => new(Cost: 240_000, ItemCost: 2_700, Merit: 74),
            RoomID.Kong_PaoJiRoom => new(Cost: 260_000, ItemCost: 2_800, Merit: 84),
            _ => throw new InvalidOperationException($"{room} has no rung on the ladder."),
        };

    /// <summary>One kind of room's figures.</summary>
    /// <param name="ItemCost">The price of level 1 of an item of ordinary worth.</param>
    /// <param name="Money">What a use earns with every item at level 1; in a dormitory, what an hour earns.</param>
    /// <param name="Merit">The same in merit.</param>
    public sealed record Rung(float Cost, float ItemCost, float Money = 0, float Merit = 0)
    {
        /// <summary>The price of a building whose first room this is.</summary>
        public float BuildingCost { get; init; } = Cost;
    }
}
