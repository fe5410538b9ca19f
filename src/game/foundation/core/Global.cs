namespace Tervalon.Game;

/// <summary>The state of the run, and the small functions that every part of the game uses.</summary>
public static partial class Global
{
    /// <summary>The stored setting that holds <see cref="curMapID"/>.</summary>
    public const string CurMapKey = "CurMapID";

    private const float MinSpecialEventSeconds = 120;
    private const float MaxSpecialEventSeconds = 200;

    private static readonly HostLocal<MapID?> CurrentMap = new();
    private static readonly HostLocal<bool> DebugBuild = new(NativeBridgeManager.IsDebug);

    /// <summary>The campus being played. It stays the same for the whole run.</summary>
    public static MapID curMapID => CurrentMap.Value ??= StoredMap();

    public static bool IsDebug => DebugBuild.Value;

    /// <summary>The factor that cards put on the income of this kind of room.</summary>
    public static float MoneyAddition(int roomId) =>
        CardSystem.GetInCome(
            CardSystem.CardInComeType.Building,
            (int)GameConfigManager.instance.GetRoomType((RoomID)roomId)
        ) * CardSystem.GetInCome(CardSystem.CardInComeType.Map, (int)curMapID);

    public static bool IsNeedWorker(RoomType roomType) =>
        roomType
            is RoomType.BanGongShi
                or RoomType.ShiTangHC
                or RoomType.YiWuShi
                or RoomType.KuaiDi
                or RoomType.Shop
                or RoomType.TuShuGuan
                or RoomType.YouYongGuan;

    /// <summary>True for everything but staff, so also for <see cref="RoleID.EveryOne"/>.</summary>
    public static bool isStudentOrSoldier(RoleID roleID) =>
        roleID is RoleID.XueSheng or RoleID.Soldier or RoleID.EveryOne;

    /// <summary>Draws the seconds until the next special event.</summary>
    public static float SpecialEventInterval() => Dice.Range(MinSpecialEventSeconds, MaxSpecialEventSeconds);

    /// <summary>Draws the kind of the next special event.</summary>
    public static SpecialEventType GetSpecialEventType() =>
        Dice.Range(0, Config.SPECIAL_BAD_PROB) < Config.SPECIAL_GOOD_PROB
            ? SpecialEventType.Good
            : SpecialEventType.Bad;

    private static MapID StoredMap()
    {
        var map = (MapID)Settings.GetInt(CurMapKey, (int)MapID.JunShi);
        return map != MapID.Default && Enum.IsDefined(map) ? map : MapID.JunShi;
    }
}
