namespace UI.PopUp;

/// <summary>
/// The one place where popups are opened, in answer to events. Each is made once and then kept.
/// </summary>
public sealed partial class PopUpManager : MonoSingleton<PopUpManager>
{
    private const float PopupDepth = -100;

    private static readonly HostLocal<bool> Ready = new();

    /// <summary>Made ahead of time, one to a frame, so that opening them costs nothing.</summary>
    private static readonly string[] Prewarmed =
    [
        UIConst.Popup_NewBuilding,
        UIConst.Popup_ZhaoMu,
        UIConst.Popup_GuanLi,
        UIConst.Popup_Map,
        UIConst.Popup_Schedule,
        UIConst.Popup_Task,
        UIConst.Popup_AD,
        UIConst.Popup_Setting,
        UIConst.Popup_DoubleIncome,
        UIConst.Popup_OfflineProfit,
        UIConst.Popup_NightToDay,
        UIConst.Popup_ChangeScene,
        UIConst.Popup_CardBag,
        UIConst.Popup_CardBox,
        UIConst.Popup_DrawCards,
        UIConst.Popup_CardItemMessage,
        UIConst.Popup_Dialog,
        UIConst.Popup_SevenLogin,
        UIConst.Popup_TrainingStandard,
        UIConst.Popup_LevelDesign,
        UIConst.Popuo_LevelAdvert,
        UIConst.Popup_Toast,
    ];

    private readonly Dictionary<string, Popup> _popups = [];
    private List<IRelease> _subscriptions = [];

    public static bool IsInit => Ready.Value;

    /// <summary>
    /// The popup of a name, made now if need be but not shown; nothing, with a warning, for an unknown name.
    /// </summary>
    public Popup? GETPopUI(string uiName)
    {
        if (GetUIPopup(uiName) is { } kept)
            return kept;
        if (Popup.Create(uiName) is { } made)
            return _popups[uiName] = made;
        Log.Warning($"找不到弹窗:{uiName}");
        return null;
    }

    /// <summary>The popup of a name, if it has been made.</summary>
    public Popup? GetUIPopup(string uiName) => _popups.GetValueOrDefault(uiName);

    public void showUI(Popup popup)
    {
        popup.Show();
        popup.Node.LocalPosition = popup.Node.LocalPosition with { Z = PopupDepth };
    }

    public void OnHideUI(string uiName) => GetUIPopup(uiName)?.Hide();

    protected override void Init()
    {
        _subscriptions = Subscribe();
        Run(Prewarm());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _subscriptions.ForEach(subscription => subscription.Release());
    }

    /// <summary>Shows a popup once one of its components has been set up.</summary>
    private void Open<T>(string uiName, Action<T> setUp)
        where T : Component
    {
        if (GETPopUI(uiName) is not { } popup)
            return;
        setUp(popup.Node.Get<T>());
        showUI(popup);
    }

    private IEnumerator<Wait> Prewarm()
    {
        foreach (var name in Prewarmed)
        {
            Log.Guard(() => GETPopUI(name));
            Log.Debug($"初始化{name}");
            yield return Wait.Frame;
        }
        Ready.Value = true;
    }
}
