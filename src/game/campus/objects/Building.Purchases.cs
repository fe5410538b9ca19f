/*
 * Once subscribed, a building hears the purchase events of the whole campus and uses Is to act on
 * those that name its own kind and index. A handler that matches changes the save record first,
 * then redraws from it, and afterwards tells the managers and other listeners. Buying a building
 * or a room ends in OpenNewRooms, while a level-up runs its own shorter set of checks.
 */
namespace Objects;

// Where a purchase becomes real. The screens have spent the money by the time these events are raised.
public sealed partial class Building
{
    private void BuildingCreate_Listener(BuildingID bId, int bIdx)
    {
        // Tested before the return because the building put on offer is not the one bought: when
        // number 2 is bought, number 3 matches here and leaves below.
        if (Is(bId, bIdx + 1))
            OfferForSale();
        if (!Is(bId, bIdx))
            return;

        Data.isBuilt = 1;
        // IsBuilt is read back from the record here, so the record has to be marked first.
        UpdateAllBuild(isFirst: true);
        TimeManager.GetInstance().CheckDoor();
        UserBehavior.instance.AppendBuyBuildingBehavior((int)id, Index);
        EventManager.OnBuildingUnlock.BroadCastEvent((int)bId, bIdx);
        EventManager.OnEarnChanged.BroadCastEvent();
        GameDataManager.instance.ChangeTotalLv(bId, bIdx);
        TaskManager.instance.UpdateBuildBuildingTask();
        OpenNewRooms();
    }

    private void RoomCreate_Listener(BuildingID bId, int bIdx, int rIdx)
    {
        if (!Is(bId, bIdx))
            return;

        var room = rooms[rIdx];
        Data.rooms[rIdx].isBuilt = 1;
        room.ShowChildren();
        room.UpdateAllRoom(Data.rooms[rIdx], isFirst: false);
        OfferRoomAfter(rIdx);
        TimeManager.GetInstance().CheckDoor();
        EventManager.OnEarnChanged.BroadCastEvent();
        UserBehavior.instance.AppendBuyRoomBehavior((int)bId, bIdx, (int)room.id, rIdx);
        GameDataManager.instance.ChangeTotalLv(bId, bIdx, rIdx);
        OpenNewRooms();
        if (room.id == RoomID.BedRoom)
            EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    private void ItemLevelUp_Listener(BuildingID bId, int bIdx, int rIdx, int iIdx)
    {
        if (!Is(bId, bIdx))
            return;

        var room = rooms[rIdx];
        var item = room.items[iIdx];
        // The saved level rises before the model changes, so a first purchase goes from 0 to 1 and
        // ChangeModel shows the item instead of hiding it.
        item.ChangeModel(++Data.rooms[rIdx].items[iIdx].Lv);
        EventManager.OnEarnChanged.BroadCastEvent();
        UserBehavior.instance.AppendLvUpItemBehavior(
            (int)bId,
            bIdx,
            (int)room.id,
            rIdx,
            (int)item.id,
            iIdx,
            item.Lv
        );
        GameDataManager.instance.ChangeTotalLv(1);
        TaskManager.instance.UpdateLvUpItemTask();
        WorkManager.CheckWorker();
        OnCheckLackWorker();

        var smoke = item.YanWuTransform;
        EffectManager
            .GetInstance()
            .PlayParticle(EffectManager.ParticleName.YanWu, smoke.Position, scale: smoke.LocalScale);
        if (item.id == ItemID.Chuang)
            EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    private bool Is(BuildingID kind, int index) => id == kind && Index == index;

    private void OfferForSale()
    {
        // Set before the marker is shown, because ShowPurchaseMarker copies this flag.
        IsPreBuilt = true;
        if (!IsBuilt)
            ShowPurchaseMarker();
    }

    /// <summary>
    /// Offers the next room that is still to be bought, passing over those that came with the building.
    /// </summary>
    private void OfferRoomAfter(int bought)
    {
        for (var i = bought + 1; i < rooms.Count; i++)
        {
            // Rooms passed over are flagged too: after room 1 is bought with room 2 already built,
            // 2 and 3 are both flagged but only 3 is redrawn.
            rooms[i].IsPreBuilt = true;
            if (rooms[i].IsBuilt)
                continue;
            rooms[i].UpdateAllRoom(Data.rooms[i], isFirst: false);
            return;
        }
    }

    private void OpenNewRooms()
    {
        TaskManager.instance.UpdateBuildRoomTask();
        TaskManager.instance.UpdateLvUpItemTask();
        WorkManager.CheckWorker();
        OnCheckBusiness();
        // The rubbish cycle stops itself when no clean spot is left, so a new room has to start it
        // again; a running cycle is kept.
        if (id == BuildingID.Dormitory)
            StartCreateRubbish();
    }
}
