/*
 * Queues records of what the player did, keeps them in the settings and hands them to
 * NetworkManager in batches. The Append methods build a record, trim the queue and store it.
 * Outside debug mode SendData posts a copy of the queue, and the posted records leave it once the
 * answer is OK. Init reloads the stored queue, so records survive a restart.
 */
using System.Globalization;
using UserBehaviorData = Managers.NetworkManager.UserBehaviorData;

namespace Constant.Utils;

/// <summary>A queue of what the player did, stored after every change and sent when the clock asks.</summary>
public sealed partial class UserBehavior : SingletonBase<UserBehavior>
{
    /// <summary>While the server cannot be reached, only so many of the newest records are kept.</summary>
    public const int Capacity = 2000;

    private const string QueueSetting = "PlayerBehavior";

    private List<UserBehaviorData> _dataList = [];

    /// <summary>The kinds of record.</summary>
    public enum UserBehaviorType
    {
        /// <summary>
        /// Records carry these kinds as numbers counted from 0, in the stored queue as well as in
        /// reports, so a new kind belongs at the end.
        /// </summary>
        FirstUpload,
        UnlockMap,
        BuyBuilding,
        BuyRoom,
        LvUpItem,
        OpenAdUI,
        CloseAdUI,
        WatchAd,
        GetTaskAward,
        GetCardBox,
        CostDiamond,
        SpecialEvent,
    }

    public void AppendUnlockMapBehavior(int mapID) => Append(UserBehaviorType.UnlockMap, mapID);

    public void AppendBuyBuildingBehavior(int buildingId, int buildingIdx) =>
        Append(UserBehaviorType.BuyBuilding, (int)Global.curMapID, buildingId, buildingIdx);

    public void AppendBuyRoomBehavior(int buildingId, int buildingIdx, int roomId, int roomIdx) =>
        Append(UserBehaviorType.BuyRoom, (int)Global.curMapID, buildingId, buildingIdx, roomId, roomIdx);

    public void AppendLvUpItemBehavior(
        int buildingId,
        int buildingIdx,
        int roomId,
        int roomIdx,
        int itemId,
        int itemIdx,
        int itemLv
    ) =>
        Append(
            UserBehaviorType.LvUpItem,
            (int)Global.curMapID,
            buildingId,
            buildingIdx,
            roomId,
            roomIdx,
            itemId,
            itemIdx,
            itemLv
        );

    public void AppendOpenAdUIBehavior(int adType) => Append(UserBehaviorType.OpenAdUI, adType);

    public void AppendCloseAdUIBehavior(int adType) => Append(UserBehaviorType.CloseAdUI, adType);

    public void AppendWatchAdBehavior(int adType) => Append(UserBehaviorType.WatchAd, adType);

    public void AppendGetTaskAwardBehavior(int taskId) => Append(UserBehaviorType.GetTaskAward, taskId);

    public void AppendGetCardBoxBehavior() => Append(UserBehaviorType.GetCardBox);

    public void AppendCostDiamondBehavior(int cost) => Append(UserBehaviorType.CostDiamond, cost);

    public void AppendSpecialEventBehavior(int eventState) =>
        Append(UserBehaviorType.SpecialEvent, eventState);

    /// <summary>Posts the queue. Its records stay queued until the server has accepted them.</summary>
    public void SendData()
    {
        if (_dataList.Count == 0)
            return;
        // Debug mode discards the records instead of posting them. Otherwise a batch goes out only
        // when no earlier one awaits its answer, which keeps a record from being in two requests
        // at once.
        if (Global.IsDebug)
        {
            _dataList.Clear();
            Store();
        }
        else if (!NetworkManager.GetInstance().IsPostingUserBehavior)
            Send([.. _dataList]);
    }

    protected override void Init()
    {
        // An empty setting queues a FirstUpload record. Text that cannot be read, or a list with a
        // null in it, is set aside under a name that ends in the current time, and the queue
        // starts empty.
        var stored = Settings.GetString(QueueSetting);
        if (stored == "")
            Append(UserBehaviorType.FirstUpload);
        else if (
            ReportJson.Read(stored, ReportJson.Default.ListUserBehaviorData) is { } queue
            && queue.All(record => record is not null)
        )
            _dataList = queue;
        else
        {
            Settings.SetString($"{QueueSetting}.damaged-{Clock.UnixMilliseconds}", stored);
            Settings.SetString(QueueSetting, "");
        }
    }

    /// <summary>
    /// Matching is by identity, so a record appended during the request stays even if its contents
    /// equal those of a sent one. A failed request removes nothing, and a later SendData posts the
    /// records again.
    /// </summary>
    private void Send(List<UserBehaviorData> batch) =>
        NetworkManager
            .GetInstance()
            .PostUserBehavior(
                batch,
                () =>
                {
                    // Not by count: a full queue may have dropped some of the batch meanwhile.
                    _dataList.RemoveAll(
                        new HashSet<object>(batch, ReferenceEqualityComparer.Instance).Contains
                    );
                    Store();
                }
            );

    private void Append(UserBehaviorType type, params int[] values)
    {
        var onlineTime = (int)MathF.Round(TimeManager.GetInstance().OnlineTime);
        // Buying a room on map 2 with the arguments 3, 0, 12 and 1 gives type 3 and the data
        // 2|3|0|12|1. No values give an empty text.
        var data = string.Join('|', values.Select(value => value.ToString(CultureInfo.InvariantCulture)));
        _dataList.Add(new UserBehaviorData(Clock.UnixMilliseconds, onlineTime, (int)type, data));
        // Drops the oldest records from the front: 2001 records lose 1. Below the capacity the
        // difference is negative, which RemoveRange would refuse, hence the 0.
        _dataList.RemoveRange(0, Math.Max(0, _dataList.Count - Capacity));
        Store();
    }

    private void Store() => Settings.SetString(QueueSetting, ReportJson.Write(_dataList));
}
