namespace UI.PopUp;

// The events that open popups, and what each hands to its popup first.
public sealed partial class PopUpManager
{
    private List<IRelease> Subscribe() =>
        [
            EventManager.OnShowBuildingUI.Subscribe(OnShowBuildingUI),
            EventManager.OnShowRoomUI.Subscribe(OnShowRoomUI),
            EventManager.OnPopUI.Subscribe(OnPopUI),
            EventManager.OnShowToast.Subscribe(OnShowToastUI),
            EventManager.OnShowBroadcast.Subscribe(OnShowBroadCast),
        ];

    private void OnPopUI(string uiName) => Open<Popup>(uiName, static _ => { });

    private void OnShowToastUI(string uiName, string text) =>
        Open<Toast>(uiName, toast => toast.OnShow(text));

    private void OnShowBroadCast(string msg, Vector3 clickPos) =>
        Open<SysBroadcast>(UIConst.Popup_Broadcast, banner => banner.SetContent(msg, clickPos));
}
