/*
 * Tests the popup that sells buildings and rooms, in a small academy whose campus is opened anew
 * for each test. An offer is made by broadcasting an event with the building's id and indexes; the
 * test then taps the popup and reads the saved money and the built state. The constructor runs the
 * game until the popup manager is initialised, which has to come before the first offer.
 */
namespace Tervalon.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const BuildingID Canteen = (BuildingID)4;
    private const float CanteenPrice = 200;

    private readonly SmallAcademy _academy = new();
    private readonly GameManager _campus;

    public PurchaseTests()
    {
        _campus = _academy.OpenCampus();
        _academy.RunUntil(() => PopUpManager.IsInit);
    }

    private float Money
    {
        get => _academy.Save.GetMoney();
        // Writes the saved amount directly, without going through a purchase.
        set => _academy.Save.GetData().money = value;
    }

    private Popup Popup => _academy.Shown<Popup>(UIConst.Popup_NewBuilding);

    private bool IsCanteenBuilt => _campus.GetBuildings(Canteen)[0].IsBuilt;

    [Fact]
    public void Exactly_enough_money_buys_a_building_and_a_double_click_pays_once()
    {
        OfferCanteen(withMoney: CanteenPrice);

        _academy.Tap("BuyButton");
        Assert.Equal((0, true), (Money, IsCanteenBuilt));
        // Refilled so that a second charge could be afforded and would show as 800. The second tap
        // goes by position, where the button was.
        Money = 1000;
        _academy.TapAt(Popup.Buttons[0].ScreenCentre);

        Assert.Equal(1000, Money);
    }

    [Fact]
    public void A_bedroom_is_priced_by_its_dormitory_and_only_the_latest_offer_is_bought()
    {
        GameConfigManager.instance.RoomConfig[(int)RoomID.BedRoom].cost = 1000;
        OfferCanteen(withMoney: 5000);

        // The same configured cost of 1000 becomes 17000 in the second dormitory, while the first
        // asks the plain 1000 and leaves 4000 of 5000.
        EventManager.OnShowRoomUI.BroadCastEvent(BuildingID.Dormitory, 1, 0);
        Assert.Equal("17000", Popup.Buttons[0].Caption.Text);
        EventManager.OnShowRoomUI.BroadCastEvent(BuildingID.Dormitory, 0, 1);
        _academy.Tap("BuyButton");

        Assert.Equal((4000, false), (Money, IsCanteenBuilt));
        Assert.True(_campus.GetBuildings(BuildingID.Dormitory)[0].rooms[1].IsBuilt);
    }

    [Fact]
    public void Money_spent_while_the_popup_is_open_cannot_be_spent_again()
    {
        OfferCanteen(withMoney: CanteenPrice);
        // Leaves 199 against a price of 200 after the offer was made, so the purchase has to check
        // the money at the tap and not only at the opening.
        Money--;

        _academy.Tap("BuyButton");

        Assert.Equal((CanteenPrice - 1, false, true), (Money, IsCanteenBuilt, Popup.IsOpen));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, false)]
    public void The_grey_button_gives_way_to_the_money_offer_unless_that_is_cooling_down(
        float coolDown,
        bool offers
    )
    {
        var wasOffered = false;
        EventManager.OnShowADUI.Subscribe((_, _) => wasOffered = true);
        OfferCanteen(withMoney: 0);
        TimeManager.GetInstance().LackMoneyTimer = coolDown;

        _academy.Tap("BuyButton");

        // The popup makes way only if the money offer is raised; during the cooldown it stays
        // open.
        Assert.Equal((offers, !offers, false), (wasOffered, Popup.IsOpen, IsCanteenBuilt));
    }

    [Fact]
    public void Each_opening_moves_the_camera_in_and_each_closing_gives_it_back_once()
    {
        var heard = new List<string>();
        EventManager.OnCameraSavePre.Subscribe(() => heard.Add("save"));
        EventManager.OnCameraFocus.Subscribe((_, _, isZoom) => heard.Add(isZoom ? "zoom" : "move"));
        EventManager.OnCameraRecover.Subscribe(() => heard.Add("recover"));

        foreach (var way in (string[])["CloseButton", "Overlay"])
        {
            OfferCanteen(withMoney: 0);
            _academy.Tap(way);
        }

        Assert.Equal(["save", "zoom", "recover", "save", "zoom", "recover"], heard);
    }

    [Fact]
    public void No_property_of_an_earlier_offer_is_left_showing()
    {
        // Each offer has fewer properties than the one before, so a label not cleared would show.
        // The pair 4, 3 also proves that the configured order is kept.
        foreach (
            var properties in (int[][])
                [
                    [0, 1, 2],
                    [4, 3],
                    [],
                ]
        )
        {
            GameConfigManager.instance.BuildingConfig[Canteen].properties = properties;
            OfferCanteen(withMoney: 0);

            var shown = ScreenAudit.Showing(Popup.Node.Child("Container/Content/propertyGroup/property"));
            Assert.Equal(
                properties.Select(PopUpManager.GetPropertyName),
                shown.OfType<Label>().Select(label => label.Text)
            );
        }
    }

    public void Dispose() => _academy.Dispose();

    private void OfferCanteen(float withMoney)
    {
        // The money is set before the broadcast, so the popup opens with the amount under test.
        Money = withMoney;
        EventManager.OnShowBuildingUI.BroadCastEvent(Canteen, 0);
    }
}
