/*
 * Sells buildings and rooms through one shared popup. OnShowBuildingUI and OnShowRoomUI turn their
 * config entries into a Purchase, and ShowPurchase fills the popup from it, sets the button by
 * what the player can afford, moves the camera if there is something to look at, and shows the
 * popup. A click on an affordable offer runs Buy, which takes the money and then broadcasts the
 * creation event held in the Purchase.
 */
namespace UI.PopUp;

// The popup in which a building or a room is bought.
public sealed partial class PopUpManager
{
    private const string PropertyGroup = "Container/Content/propertyGroup";
    private const float StarTutorialDelay = 0.1f;

    /// <summary>
    /// The position is the property id, so the order matters: id 6, income, reads "text_19". For an
    /// id outside 0 to 7, GetPropertyName returns an empty text.
    /// </summary>
    private static readonly string[] PropertyNames =
    [
        "text_14",
        "text_15",
        "text_16",
        "text_17",
        "text_18",
        "text_3010",
        "text_19",
        "text_160059",
    ];

    /// <summary>
    /// The name of what a building or room is good for: a student property, 6 income or 7 merit.
    /// </summary>
    public static string GetPropertyName(int index) =>
        PropertyNames.ElementAtOrDefault(index) is { } key ? Text(key) : "";

    private void OnShowBuildingUI(BuildingID bId, int bIdx)
    {
        var building = GameConfigManager.instance.BuildingConfig[bId];
        ShowPurchase(
            new(
                Texts: [Text(building.name), Text(building.des1), Text("text_6"), Text("text_2454")],
                Picture: $"Image/BuildingBigIcon/{(int)bId}",
                building.properties,
                Config.GetBuidlingCost(bId, bIdx),
                GameManager.Instance.GetBuilding(bId, bIdx)?.FocusTransform,
                Create: () => EventManager.OnBuildingCreate.BroadCastEvent(bId, bIdx)
            )
        );
    }

    private void OnShowRoomUI(BuildingID bId, int bIdx, int rIdx)
    {
        var tables = GameConfigManager.instance;
        // rIdx is a place in the building's list of rooms, not a room id; the list turns it into
        // the id that RoomConfig is keyed by.
        var room = tables.RoomConfig[tables.BuildingConfig[bId].roomIds[rIdx]];
        ShowPurchase(
            new(
                Texts: [Text(room.name), Text(room.des1), Text("text_6"), Text("text_5") + ":"],
                Picture: $"Image/BuildingBigIcon/{(int)bId}_{room.id}",
                room.properties,
                RoomPrice(room, bId, bIdx),
                GameManager.Instance.GetRoom(bId, bIdx, rIdx)?.FocusTransform,
                Create: () => EventManager.OnRoomCreate.BroadCastEvent(bId, bIdx, rIdx)
            )
        );
    }

    private static float RoomPrice(RoomConfig room, BuildingID bId, int bIdx)
    {
        // Cards scale the base cost first: a cost of 1000 and a factor of 0.8 give 800. For a
        // bedroom, that result is then priced further by how many are already built in this
        // building and by the building's index.
        var price = room.cost * CardSystem.GetCost(CardSystem.CardCostType.CreateRoom);
        return room.id == (int)RoomID.BedRoom
            ? Config.GetSuShePrice(
                price,
                GameDataManager.instance.GetBuiltRoomNumInBuilding(bId, bIdx, room.id),
                bIdx
            )
            : price;
    }

    private void ShowPurchase(Purchase purchase)
    {
        if (GETPopUI(UIConst.Popup_NewBuilding) is not { } popup)
            return;

        // Texts fill the labels by position, so their order in the Purchase must match that of
        // popup.Labels.
        foreach (var (index, text) in purchase.Texts.Index())
            popup.Labels[index].Text = text;
        popup.Images[0].Load(purchase.Picture);
        popup.Node.Child("Container/Content/unlockInfoGroup").Active = false;
        popup.Node.Child(PropertyGroup).Active = purchase.Properties.Length > 0;
        SetUI(purchase.Properties, popup);

        var button = popup.Buttons[0];
        button.Caption.Text = Global.serializeNumber(purchase.Price);
        // This picks the button's look and click once, at opening. The popup is kept between
        // purchases, so both branches replace the click left by the last one.
        if (purchase.IsAffordable)
            EnableBtn(button, () => Buy(purchase, popup));
        else
            DisableBtn(button, () => popup.Hide());

        if (purchase.Focus is { } focus)
            FocusWhileOpen(focus, popup);
        showUI(popup);
    }

    private static void SetUI(int[] property, Popup popup)
    {
        // The popup has a fixed row of slots. With 3 properties, slots 0 to 2 are filled and later
        // ones hidden, which also clears what an earlier purchase left there.
        foreach (var (index, slot) in popup.Node.Child($"{PropertyGroup}/property").Children.Index())
        {
            slot.Active = index < property.Length;
            if (!slot.Active)
                continue;
            slot.Child("Icon").Get<Image>().Load($"Image/property/{property[index]}");
            slot.Child("Text").Get<Label>().Text = GetPropertyName(property[index]);
        }
    }

    private void FocusWhileOpen(Node focus, Popup popup)
    {
        // The camera's place must be saved before the focus moves it, or hiding the popup would
        // bring it back to the building instead of the earlier view.
        EventManager.OnCameraSavePre.BroadCastEvent();
        EventManager.OnCameraFocus.BroadCastEvent(focus.Position, CameraCtrl.FocusPos.Center, true);
        // The handlers are replaced, not added, because the same popup serves each purchase. They
        // run however it is closed, whether or not something was bought.
        popup.HideStarted.Replace(EventManager.OnCameraRecover.BroadCastEvent);
        popup.HideFinished.Replace(() => After(StarTutorialDelay, OfferStarTutorial));
    }

    private static void OfferStarTutorial() =>
        GuideManager.GetInstance().TriggerGuideInGame(GuideManager.GuideId.UpToStar, force: false);

    private static void Buy(Purchase purchase, Popup popup)
    {
        // Money may have been spent since the popup opened, so it is checked again. If it falls
        // short, nothing is charged or created and the popup stays open.
        if (!purchase.IsAffordable)
            return;
        GameDataManager.instance.CostMoney(purchase.Price);
        purchase.Create();
        popup.Hide();
    }

    private static string Text(string key) => TextManager.instance.GetString(key);

    /// <summary>What one opening of the popup offers.</summary>
    /// <param name="Texts">
    /// The name, the description, the word on the button and the heading of the properties.
    /// </param>
    private sealed record Purchase(
        string[] Texts,
        string Picture,
        int[] Properties,
        float Price,
        Node? Focus,
        Action Create
    )
    {
        /// <summary>
        /// Reads the current money at each use, so the answer can change while the popup is open.
        /// Having exactly the price is enough.
        /// </summary>
        public bool IsAffordable => GameDataManager.instance.GetMoney() >= Price;
    }
}
