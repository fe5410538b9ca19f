/*
 * Ties game events to the popups they open. Subscribe pairs each event with a handler; Init keeps
 * the returned releases and OnDestroy lets them go. Apart from the building and room events, which
 * go through ShowPurchase, the handlers call Open, which finds or makes the popup, passes the
 * event's data to one of its components and then shows it.
 */
namespace UI.PopUp;

// The events that open popups, and what each hands to its popup first.
public sealed partial class PopUpManager
{
    /// <summary>
    /// A subscription left out of this list would not be released with the manager.
    /// </summary>
    private List<IRelease> Subscribe() =>
        [
            EventManager.OnShowBuildingUI.Subscribe(OnShowBuildingUI),
            EventManager.OnShowRoomUI.Subscribe(OnShowRoomUI),
            EventManager.OnPopUI.Subscribe(OnPopUI),
            EventManager.OnShowCardUI.Subscribe(OnShowCardUI),
            EventManager.OnShowGuanLiUI.Subscribe(OnShowGuanLiUI),
            EventManager.OnShowADUI.Subscribe(OnShowADUI),
            EventManager.OnShowChangeScene.Subscribe(OnShowChangeScene),
            EventManager.OnShowCardItemUI.Subscribe(OnShowCardItemUI),
            EventManager.OnShowDrawCardsUI.Subscribe(OnShowDrawCardsUI),
            EventManager.OnShowDialog.Subscribe(OnShowDialog),
            EventManager.OnShowToast.Subscribe(OnShowToastUI),
            EventManager.OnShowUnLocking.Subscribe(OnShowUnLocking),
            EventManager.OnShowBroadcast.Subscribe(OnShowBroadCast),
        ];

    /// <summary>
    /// Nothing is set up, so this suits popups that need no data. An unknown name only logs a
    /// warning.
    /// </summary>
    private void OnPopUI(string uiName) => Open<Popup>(uiName, static _ => { });

    private void OnShowADUI(int page, float factor) =>
        Open<AD>(UIConst.Popup_AD, offer => offer.SetPage(page, factor));

    private void OnShowCardUI(int mainType, string lastUI) =>
        Open<CardBag>(UIConst.Popup_CardBag, bag => bag.SetMainType(mainType, lastUI));

    private void OnShowCardItemUI(string uiName, List<CardItemStruct> cards) =>
        Open<CardItemMessage>(uiName, detail => detail.ShowCardMessage(cards));

    private void OnShowDrawCardsUI(string uiName, List<GoodsConfig> goods) =>
        Open<DrawCards>(uiName, reveal => reveal.OnShow(goods));

    /// <summary>
    /// The page is only stored here; GuanLi.OnShow later turns to it.
    /// </summary>
    private void OnShowGuanLiUI(int page) =>
        Open<GuanLi>(UIConst.Popup_GuanLi, management => management.setTopPage(page));

    private void OnShowUnLocking(bool bUnlocking, int id) =>
        Open<TroopsUnlock>(UIConst.Popup_TroopsUnlock, notice => notice.Show(bUnlocking, id));

    private void OnShowToastUI(string uiName, string text) =>
        Open<Toast>(uiName, toast => toast.OnShow(text));

    private void OnShowChangeScene(int levelID, bool isGoToBattle) =>
        Open<ChangeScene>(UIConst.Popup_ChangeScene, change => change.SetLevelID(levelID, isGoToBattle));

    private void OnShowDialog(Dialog.DialogInfoDomain domain) =>
        Open<Dialog>(UIConst.Popup_Dialog, dialog => dialog.Init(domain));

    /// <summary>
    /// The text has to be set before showing, because SysBroadcast.OnShow measures it to time the
    /// scroll: at the default speed, a text 350 wide takes (350 + 450) / 80 = 10 seconds a pass.
    /// </summary>
    private void OnShowBroadCast(string msg, Vector3 clickPos) =>
        Open<SysBroadcast>(UIConst.Popup_Broadcast, banner => banner.SetContent(msg, clickPos));
}
