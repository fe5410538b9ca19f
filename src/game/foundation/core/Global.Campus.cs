namespace Tervalon.Game;

// What depends on the campus being there.
public static partial class Global
{
    private const float TotalLoadWeight = 10;

    /// <summary>Whether the stores and the managers that the clock depends on are all ready.</summary>
    public static bool IsLoadDone =>
        GameDataManager.IsInit
        && GameManager.IsInit
        && GameConfigManager.IsInit
        && AudioManager.IsInit
        && EffectManager.IsInit
        && TimeManager.IsInit;

    /// <summary>The weighted share of the managers that are ready, times <paramref name="div"/>.</summary>
    public static float LoadProgress(float div)
    {
        var weight =
            LoadWeight(nameof(GameDataManager), GameDataManager.IsInit)
            + LoadWeight(nameof(GameManager), GameManager.IsInit)
            + LoadWeight(nameof(GameConfigManager), GameConfigManager.IsInit)
            + LoadWeight(nameof(AudioManager), AudioManager.IsInit)
            + LoadWeight(nameof(EffectManager), EffectManager.IsInit)
            + LoadWeight(nameof(TimeManager), TimeManager.IsInit)
            + LoadWeight(nameof(Spawner), Spawner.IsInit, 2)
            + LoadWeight(nameof(UILvUpPanelCtrl), UILvUpPanelCtrl.IsInit, 2);
        return weight / TotalLoadWeight * div;
    }

    /// <summary>The factor that cards and its building's buff put on the income of this room.</summary>
    public static float MoneyAddition(uint roomUid)
    {
        if (!IsRoom(roomUid))
            return 1;

        var room = GameManager.Instance.RoomOf(roomUid);
        var buff = room.Parent is { IsBuffed: true, BuffType: SpecialAwardType.MoneyBuff }
            ? room.Parent.BuffValue
            : 1;
        return MoneyAddition((int)room.id) * buff;
    }

    private static int LoadWeight(string manager, bool isReady, int weight = 1)
    {
        if (!isReady)
            Log.Debug($"{manager} 没有加载完");
        return isReady ? weight : 0;
    }
}
