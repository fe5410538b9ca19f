/*
 * Switches between the building page and the staff page, and fills the latter from a snapshot,
 * curStaffDomain. CreateStaffDomain decides which building employs the staff and takes the
 * snapshot; UpdateStaffDomain writes it to the widgets and sets the two buttons. Hiring and
 * dismissing only broadcast an event and then call RedrawStaff, which does both steps again.
 * ShowBag also takes a snapshot, to learn whether the room needs a staff tab, and OnMoneyChanged
 * uses the latest one to set the buttons.
 */
namespace Tervalon.Game;

// The two tabs, and the page of the staff who work in the room's building.
public sealed partial class UILvUpPanelCtrl
{
    /// <summary>The building that employs the staff; for a classroom, the teachers' office.</summary>
    private BuildingID _staffBId;

    /// <summary>
    /// Tells apart buildings that share the id in _staffBId; the two are set together and are only
    /// meaningful as a pair.
    /// </summary>
    private int _staffIdx;
    /// <summary>
    /// Holds the default value when no role in the building is open to hiring. Its zero places then
    /// hide the staff tab and disable both buttons.
    /// </summary>
    private LvUpStaffDomain curStaffDomain;

    public required Colour activeBgColor { get; init; }
    public required Colour activeTextColor { get; init; }
    public required Colour inactiveBgColor { get; init; }
    public required Colour inactiveTextColor { get; init; }

    /// <summary>
    /// The text keys of the two tabs, the dismiss and hire buttons, and the total of the wages.
    /// </summary>
    public required string buildTitle { get; init; }
    public required string staffNumTitle { get; init; }
    public required string fireBtnDesc { get; init; }
    public required string buildBtnDesc { get; init; }
    public required string totalTip { get; init; }

    public required Label buildTagText { get; init; }
    public required Label staffTagText { get; init; }
    public required Label fireBtnDescText { get; init; }
    public required Label buildBtnDescText { get; init; }
    public required Label totalTipText { get; init; }
    public required Image buildTagImg { get; init; }
    public required Image staffTagImg { get; init; }
    public required Node buildContent { get; init; }
    public required Node staffContent { get; init; }

    public required Button GuYongButton { get; init; }
    public required Button JieGuButton { get; init; }
    public required Image staffIcon { get; init; }
    public required Label staffTypeNameText { get; init; }
    public required Label staffDesc { get; init; }
    public required Label buildMoneyText { get; init; }
    public required Label curStaffNumText { get; init; }
    public required Label staffMoneyText { get; init; }
    public required Label totalMoneyText { get; init; }

    /// <summary>Its children are heads, one to a work place.</summary>
    public required Node staffIconListContent { get; init; }

    public void OnClickBuildTag() => SetTagStatus(isOpenBuildTag: true);

    public void OnClickStaffTag() => SetTagStatus(isOpenBuildTag: false);

    /// <summary>Hires one.</summary>
    public void GuYong()
    {
        // The count is changed by whoever handles the event, not here. The redraw follows at once,
        // so it shows the count as it stands when the broadcast returns.
        EventManager.OnGuYong.BroadCastEvent(curStaffDomain.id, _staffIdx);
        RedrawStaff();
    }

    /// <summary>Dismisses one.</summary>
    public void JieGu()
    {
        // Uses the employing building rather than _curBId, since for a classroom the two can
        // differ.
        EventManager.OnJieGu.BroadCastEvent([(int)_staffBId], _staffIdx);
        RedrawStaff();
    }

    private void SetTagStatus(bool isOpenBuildTag)
    {
        // Does nothing if the wanted page is already open, so ShowBag can ask for the building
        // page each time it fills the drawer.
        if ((isOpenBuildTag ? buildContent : staffContent).Active)
            return;
        // The staff page is filled before it is made active, so it does not appear with the
        // figures of the previous room.
        if (!isOpenBuildTag)
            RedrawStaff();
        Switch(buildTagImg, buildTagText, buildContent, isOpenBuildTag);
        Switch(staffTagImg, staffTagText, staffContent, !isOpenBuildTag);

        void Switch(Image tab, Label word, Node page, bool isOn)
        {
            tab.Colour = isOn ? activeBgColor : inactiveBgColor;
            word.Colour = isOn ? activeTextColor : inactiveTextColor;
            page.Active = isOn;
        }
    }

    /// <summary>
    /// The snapshot does not follow later changes, so it is taken anew before it is drawn.
    /// </summary>
    private void RedrawStaff()
    {
        CreateStaffDomain(_curBId, _curBIdx);
        UpdateStaffDomain(curStaffDomain);
    }

    private void CreateStaffDomain(BuildingID bId, int bIdx)
    {
        (_staffBId, _staffIdx) = (bId, bIdx);
        // Reads _roomConfig, so ShowBag must set that first. A classroom takes the first building
        // found for the teacher role, at index 0; if none is found, the room's own building stays
        // in place.
        if (
            (RoomType)_roomConfig.type == RoomType.JiaoShi
            && Store.GetBuildingsData(Tables.RoleConfig[RoleID.LaoShi].targetBuildIds) is [var office, ..]
        )
            (_staffBId, _staffIdx) = ((BuildingID)office.id, 0);

        // Only the first role marked isNeedZhaoMu is used, so the page handles one kind of staff
        // per building.
        curStaffDomain = Tables.GetRoleConfigByBuildingID(_staffBId).Find(role => role.isNeedZhaoMu)
            is { } hired
            ? LvUpStaffDomain.Of(hired, Store.GetBuildingData(_staffBId, _staffIdx))
            : default;
    }

    private void UpdateStaffDomain(LvUpStaffDomain domain)
    {
        staffTypeNameText.Say(domain.staffName);
        staffDesc.Say(domain.staffDesc);
        staffIcon.Picture = domain.staffIcon;
        curStaffNumText.Text = WidgetFilling.OutOf(domain.curStaffNum, domain.totalStaffNum);
        buildMoneyText.Text = Global.StringBuilder(domain.buildBtnMoney);
        staffMoneyText.Text = Global.StringBuilder(domain.staffMoney);
        totalMoneyText.Text = domain.totalMoney;
        // With 5 heads in the layout, 3 places and 2 employed, heads 0 and 1 get the normal icon,
        // head 2 the grey one, and heads 3 and 4 are hidden. Places beyond the number of heads are
        // not drawn.
        foreach (var (place, head) in staffIconListContent.Children.Index())
        {
            head.Active = place < domain.totalStaffNum;
            head.Get<Image>().Picture = place < domain.curStaffNum ? domain.staffIcon : domain.staffGreyIcon;
        }
        EnableStaffButtons(domain);
    }

    private void EnableStaffButtons(LvUpStaffDomain domain)
    {
        // Hiring needs both the price and a free place, so this is worked out again when the money
        // changes as well as when the staff does.
        GuYongButton.Interactable =
            Store.GetMoney() >= domain.buildBtnMoney && domain.curStaffNum < domain.totalStaffNum;
        JieGuButton.Interactable = domain.curStaffNum > 0;
    }

    /// <summary>One kind of staff in one building.</summary>
    /// <param name="buildBtnMoney">The price of hiring one.</param>
    /// <param name="staffMoney">The hourly wage of one, as a negative amount.</param>
    private readonly record struct LvUpStaffDomain(
        RoleID id,
        string staffName,
        string staffDesc,
        Picture? staffIcon,
        Picture? staffGreyIcon,
        int totalStaffNum,
        int curStaffNum,
        float buildBtnMoney,
        float staffMoney
    )
    {
        /// <summary>
        /// The wage is negative, so multiplying it by no staff would give a negative zero, which
        /// can print as "-0"; hence the separate case. A wage of -12 with 3 employed gives -36.
        /// </summary>
        public string totalMoney => Global.StringBuilder(curStaffNum == 0 ? 0 : staffMoney * curStaffNum);

        /// <summary>
        /// Reads the places and the number employed at the moment of the call, and flips the sign
        /// of hourCost so that wages show as an outgoing.
        /// </summary>
        public static LvUpStaffDomain Of(RoleConfig role, BuildingData building) =>
            new(
                (RoleID)role.id,
                role.name,
                role.des,
                Picture.Find($"Image/RoleSmallIcon/{role.id}"),
                Picture.Find($"Image/RoleSmallIcon/{role.id}-1"),
                Store.GetWorkPlaceNum(building, role),
                WorkManager.Employed(building, role),
                role.guYongCost,
                -role.hourCost
            );
    }
}
