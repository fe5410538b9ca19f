/*
 * Opens, fills, steps and closes the drawer, and holds the state that the rest of the class works
 * on: the building, room and item indices with the room's data and config. ShowBag sets all of
 * these and raises _isUpdateUI; the next OnFrame then turns on the selected row, focuses the
 * camera and calls UpdateUI. Requests arrive through the events subscribed in OnCreate, or from
 * the arrow buttons through StepRooms. SetUp prepares rows and view in advance and sets Ready when
 * it is finished.
 */
namespace Tervalon.Game;

/// <summary>The room drawer, in which item levels are bought and staff hired.</summary>
public sealed partial class UILvUpPanelCtrl : UIDrawerCtrlBase
{
    private static readonly HostLocal<bool> Ready = new();

    /// <summary>
    /// These four indices locate SelectedItem on the campus. Remove the next-level effect before
    /// changing any of them, or it stays on the old item.
    /// </summary>
    private BuildingID _curBId;
    private int _curBIdx;
    private int _curRIdx;
    private int _selectedItemIdx;
    private RoomData _roomData = new();
    private RoomConfig _roomConfig = new();

    /// <summary>The selection is drawn on the next frame, when the rows have found their places.</summary>
    private bool _isUpdateUI;

    public static bool IsInit => Ready.Value;

    public required Image BgImg { get; init; }
    public required Image TitleBgImg { get; init; }
    public required Label GeneralTitle { get; init; }
    public required Widget LeftBtn { get; init; }
    public required Widget RightBtn { get; init; }

    private static GameDataManager Store => GameDataManager.instance;
    private static GameConfigManager Tables => GameConfigManager.instance;

    /// <summary>
    /// An unknown building gives an empty list, so lookups by index find nothing instead of
    /// failing.
    /// </summary>
    private List<Room> Rooms => GameManager.Instance.GetBuilding(_curBId, _curBIdx)?.rooms ?? [];

    /// <summary>The selected item as it stands on the campus.</summary>
    private Item? SelectedItem =>
        Rooms.ElementAtOrDefault(_curRIdx)?.items.ElementAtOrDefault(_selectedItemIdx);

    /// <summary>Opens the drawer on a room with one of its items selected, or fills it anew.</summary>
    /// <param name="isSwitch">The player stepped here from another room of the same building.</param>
    public void ShowBag(BuildingID bId, int bIdx, int rIdx, int iIdx, bool isSwitch)
    {
        // A room that is missing or has no items leaves the drawer as it was, because the code
        // below needs an item to select.
        if (Store.GetRoomData(bId, bIdx, rIdx) is not { } room || Tables.RoomConfig[room.id].itemIDs is [])
            return;

        // Still acts on the previous selection, so it has to precede the new indices.
        HideItemNextLv();
        (_curBId, _curBIdx, _curRIdx, _selectedItemIdx) = (bId, bIdx, rIdx, iIdx);
        (_roomData, _roomConfig, _isUpdateUI) = (room, Tables.RoomConfig[room.id], true);

        LeftBtn.Node.Active = RightBtn.Node.Active = Rooms.Count > 1;
        BgImg.Colour = UIColor[UIElement.Bg];
        TitleBgImg.Colour = UIColor[UIElement.TitleBg];
        GeneralTitle.Say(_roomConfig.name);
        ShowRows(_roomConfig.itemIDs.Length);
        CreateStaffDomain(bId, bIdx);
        staffTagImg.Node.Active = curStaffDomain.totalStaffNum > 0;

        // Sent only when the drawer opens from closed. Stepping to another room or refilling an
        // open drawer must not ask for a save again, as the camera is by then focused on an item;
        // Hide sends the matching OnCameraRecover.
        if (!isSwitch && !ctrlView.IsOpen)
            EventManager.OnCameraSavePre.BroadCastEvent();
        SetTagStatus(isOpenBuildTag: true);
        Show(instantAction: false);
    }

    public override void Hide(bool instantAction)
    {
        // Cancels a draw still waiting for the next frame, which would otherwise focus the camera
        // and show the effect again after closing.
        _isUpdateUI = false;
        HideItemNextLv();
        base.Hide(instantAction);
        EventManager.OnHideBagUI.BroadCastEvent();
        EventManager.OnCameraRecover.BroadCastEvent();
    }

    public void LeftBtnCallBack() => StepRooms(-1);

    public void RightBtnCallBack() => StepRooms(+1);

    public static void OnDelta(Vector2 vec) => Log.Debug($"swip屏幕vec:{vec}");

    protected override void OnCreate()
    {
        buildTagText.Say(buildTitle);
        staffTagText.Say(staffNumTitle);
        fireBtnDescText.Say(fireBtnDesc);
        buildBtnDescText.Say(buildBtnDesc);
        totalTipText.Say(totalTip);

        AutoRelease(EventManager.OnShowBagUI.Subscribe(OnShowBagUICallBack));
        AutoRelease(EventManager.OnShowTaskBagUI.Subscribe(OnShowTaskUiCallBack));
        AutoRelease(EventManager.OnMoneyChanged.Subscribe(OnMoneyChanged));
        AutoRelease(EventManager.OnRefreshTaskUI.Subscribe(OnRefreshTaskUI));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ctrlView.HideFinished.Replace(OfferStarTutorial);
        Run(SetUp());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_isUpdateUI)
        {
            _isUpdateUI = false;
            // Turning the toggle on does not redraw anything, since OnItemToggle sees the index
            // already selected. The camera and the drawing are therefore called for here.
            _childGOs[_selectedItemIdx].Get<Toggle>().IsOn = true;
            focusCamera();
            UpdateUI();
        }
        if (_isAutoScroll)
            ScrollOn();
    }

    private static void OfferStarTutorial()
    {
        // SetUp hides the view once before it sets Ready, so a hide that finishes during
        // preparation does not start the guide.
        if (IsInit)
            GuideManager.GetInstance().TriggerGuideInGame(GuideManager.GuideId.UpToStar, force: false);
    }

    /// <summary>Spends the first opening's work while the campus loads.</summary>
    private IEnumerator<Wait> SetUp()
    {
        // Adds one row per frame to spread the cost. ShowRows may add rows in the meantime; the
        // count is checked each time, so the loop then ends sooner.
        while (_childGOs.Count < RowsMadeAhead)
        {
            AddRow();
            yield return Wait.Frame;
        }
        // Skipped if the drawer is already visible, which would otherwise be closed under the
        // player. It goes to ctrlView directly, so the events that Hide broadcasts are not sent.
        if (!ctrlView.IsVisible)
        {
            ctrlView.Show(instantly: true);
            ctrlView.Hide(instantly: true);
        }
        Ready.Value = true;
    }

    private void OnShowBagUICallBack(BuildingID bId, int bIdx, int rIdx, int iIdx, bool isSkipTaskItem)
    {
        // A task whose item can be reached in this room takes precedence over the item that was
        // asked for. Otherwise the drawer opens as a plain choice and stops following the task.
        if (!isSkipTaskItem && ToTaskClick(bId, bIdx, rIdx))
            return;
        _isAutoTask = false;
        ShowBag(bId, bIdx, rIdx, iIdx, isSwitch: false);
    }

    /// <summary>Goes round the building to its next built room, which may be the one on show.</summary>
    private void StepRooms(int step)
    {
        var (rooms, next) = (Rooms, _curRIdx);
        // Adding the count keeps the index from going negative: from room 0 of 4, a step of -1
        // gives (0 - 1 + 4) % 4 = 3. The list must not be empty; the arrows are shown only for
        // more than one room.
        do next = (next + step + rooms.Count) % rooms.Count;
        while (!rooms[next].IsBuilt && next != _curRIdx);
        ShowBag(_curBId, _curBIdx, next, 0, isSwitch: true);
    }

    private void focusCamera()
    {
        // No focus is sent when the selection has no item on the campus.
        if (SelectedItem is { } item)
            EventManager.OnCameraFocus.BroadCastEvent(
                item.FocusTransform.Position,
                CameraCtrl.FocusPos.UP,
                true
            );
    }

    private void ShowItemNextLv() => SelectedItem?.ShowNextLvEffect();

    private void HideItemNextLv() => SelectedItem?.HideNextLvEffect();
}
