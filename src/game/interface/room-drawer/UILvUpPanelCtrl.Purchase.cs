namespace Tervalon.Game;

// The price of the selected item's next level, and its purchase.
public sealed partial class UILvUpPanelCtrl
{
    /// <summary>How much dearer each map is than the one before.</summary>
    private const float MapPriceGrowth = 1.2f;

    public required Button CostButton { get; init; }
    public required Label ChildBtnFuncName { get; init; }
    public required Label ChildBtnCost { get; init; }

    /// <summary>Stands in for the cost button at the top level.</summary>
    public required Image doneImg { get; init; }

    private ItemData Selected => _roomData.items[_selectedItemIdx];

    public void OnCostBtnCallBack()
    {
        if (IsAtTopLevel(Selected) || !CanAfford(Selected))
            return;

        HideItemNextLv();
        Store.CostMoney(PriceOf(Selected));
        EventManager.OnItemLevelUp.BroadCastEvent(_curBId, _curBIdx, _curRIdx, _selectedItemIdx);
        UpdateUI();
    }

    private static float getNextItemCost(ItemData itemData, List<ItemDataConfig> dataArray) =>
        dataArray[Math.Min(itemData.Lv, dataArray.Count - 1)].cost;

    /// <summary>The factor that the cards and the map put on this room's prices.</summary>
    private float AdditionCost() =>
        CardSystem.GetCost(CardSystem.CardCostType.LvUpItem, _roomConfig.type)
        * (float)Math.Pow(MapPriceGrowth, (int)Global.curMapID - 1);

    private float PriceOf(ItemData item) => getNextItemCost(item, LevelsOf(item)) * AdditionCost();

    private bool CanAfford(ItemData item) => Store.GetMoney() >= PriceOf(item);

    private void OnMoneyChanged()
    {
        if (!ctrlView.IsOpen)
            return;
        DressCostButton();
        EnableStaffButtons(curStaffDomain);
    }

    private void DrawOffer(ItemData item)
    {
        var isDone = IsAtTopLevel(item);
        (CostButton.Node.Active, doneImg.Node.Active) = (!isDone, isDone);
        ChildBtnFuncName.Say(item.Lv == 0 ? "text_6" : "text_5");
        ChildBtnCost.Text = Global.serializeNumber(PriceOf(item));
        DressCostButton();
        if (isDone)
            HideItemNextLv();
        else
            ShowItemNextLv();
    }

    /// <summary>The purchase is bound in the layout, so the green button needs no click from here.</summary>
    private void DressCostButton()
    {
        if (CanAfford(Selected))
            PopUpManager.GetInstance().EnableBtn(CostButton, static () => { });
        else
            PopUpManager.GetInstance().DisableBtn(CostButton);
    }
}
