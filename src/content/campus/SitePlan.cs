namespace Tervalon.Content;

/// <summary>
/// Where everything lies. Five rows of plots run from west to east, each with a street along its south side, and
/// the avenue runs north from the gate. Daily life is nearest the gate; the army has the east, the navy the
/// north-western shore and the air force the north.
/// </summary>
public static class SitePlan
{
    public const float AvenueX = 25;

    /// <summary>From the middle of one of the gate's piers to that of the other.</summary>
    public const float GateWidth = 19;

    private const float RowA = -112;
    private const float RowB = -62;
    private const float RowC = -2;
    private const float Mews = 54;
    private const float RowD = 96;
    private const float RowE = 156;
    private const float StreetWidth = 8;

    /// <summary>The ground inside the fence.</summary>
    public static Area Campus { get; } = Area.Between(-168, -128, 240, 202);

    /// <summary>The box round everything that the player may want to look at.</summary>
    public static Bounds InView { get; } = new(new(Campus.X, 0, -150), new(Campus.East, 0, 230));

    public static Area Road { get; } = Area.Between(-204, -154, 276, -136);

    /// <summary>The part of the footway outside the gate that people use.</summary>
    public static Area Pavement { get; } = Area.Between(-20, Road.North, 70, Campus.Z);

    public static Area Forecourt { get; } = Area.Between(14, Campus.Z, 36, -104);
    public static Area Avenue { get; } = Area.Between(AvenueX - 6, Campus.Z, AvenueX + 6, Campus.North);

    /// <summary>The round place with the fountain, where the avenue meets the second street.</summary>
    public static Area Plaza { get; } = new Area(AvenueX, -70, 0, 0).Grown(13);

    public static Area ParadeGround { get; } = Area.Between(91, -116, 125, -78);
    public static Area Podium { get; } = new(100, -87, 16, 8, Height: 0.9f);

    /// <summary>The camps of the army, the navy and the air force.</summary>
    public static IReadOnlyList<Area> Barracks { get; } =
    [new(142, RowA, 40, 34), new(-162, RowE, 34, 34), new(202, RowE, 34, 34)];

    /// <summary>The streets that run from west to east.</summary>
    public static IReadOnlyList<Area> Streets { get; } =
    [
        .. new[] { RowA, RowB, RowC, RowD, RowE }.Select(row => new Area(
            -163,
            row - BuildingPlan.Verge - StreetWidth,
            398,
            StreetWidth
        )),
        Area.Between(-163, Mews - 10, AvenueX, Mews - BuildingPlan.Verge),
    ];

    /// <summary>The streets that run from south to north.</summary>
    public static IReadOnlyList<Area> CrossStreets { get; } =
    [Avenue, Area.Between(-77, -124, -71, Campus.North), Area.Between(128, -124, 136, Campus.North)];

    public static IEnumerable<Area> Paved =>
        [.. Streets, .. CrossStreets, Forecourt, Plaza.Grown(-4), ParadeGround];

    /// <summary>The two runs of the fence along the road, either side of the gate.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To)> FrontFence { get; } =
    [
        (Campus.Corner, new(AvenueX - GateWidth / 2, 0, Campus.Z)),
        (new(AvenueX + GateWidth / 2, 0, Campus.Z), new(Campus.East, 0, Campus.Z)),
    ];

    /// <summary>The plots of a kind of building, in the order in which they are bought.</summary>
    public static Area[] PlotsOf(BuildingID kind) =>
        kind switch
        {
            BuildingID.Office => [new(-62, RowA, 28, 22)],
            BuildingID.Register => [new(-25, RowA, 36, 26)],
            BuildingID.Dormitory =>
            [
                new(-68, RowB, 79, 44),
                new(-160, RowB, 79, 44),
                new(-160, RowC, 79, 44),
            ],
            BuildingID.Canteen => [new(39, RowB, 66, 38), new(-55, RowC, 66, 38)],
            BuildingID.Teaching => [new(39, RowC, 84, 70)],
            BuildingID.Clinic => [new(-161, RowA, 42, 32), new(39, RowD, 42, 32)],
            BuildingID.Delivery => [new(-62, Mews, 30, 24)],
            BuildingID.Shop => [new(-113, RowA, 32, 26), new(-21, Mews, 32, 26)],
            BuildingID.TuShuGuan => [new(85, RowD, 40, 36)],
            BuildingID.YouYongGuan => [new(-57, RowD, 68, 44)],
            BuildingID.Lu_TiNeng => [new(39, RowA, 48, 34)],
            BuildingID.Lu_FeiXing => [new(188, RowA, 46, 34)],
            BuildingID.Lu_ZhangAi => [new(142, RowD, 76, 40)],
            BuildingID.Lu_YiDongSheJi => [new(194, RowB, 40, 42)],
            BuildingID.Lu_GuDingSheJi => [new(142, RowB, 46, 42)],
            BuildingID.Lu_Tank => [new(142, RowC, 88, 60)],
            BuildingID.Park1 => [new(-117, Mews, 36, 26)],
            BuildingID.Park2 => [new(-160, Mews, 36, 26)],
            BuildingID.Hai_LangMu => [new(-116, RowD, 34, 28)],
            BuildingID.Hai_FanGun => [new(-158, RowD, 34, 28)],
            BuildingID.Hai_BoJi => [new(-66, RowE, 34, 28)],
            BuildingID.Hai_PaoJi => [new(-124, RowE, 44, 34)],
            BuildingID.Kong_KongJiang => [new(141, RowE, 56, 40)],
            BuildingID.Kong_FanGun => [new(39, RowE, 36, 28)],
            BuildingID.Kong_MoNi => [new(83, RowE, 40, 30)],
            BuildingID.Kong_PaoJi => [new(-27, RowE, 42, 38)],
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "It has no plot."),
        };
}
