/*
 * Checks that the hiring popup's rows follow the money, the buildings and the save, using prices
 * that the tests write into the role table.
 */
namespace Tervalon.Game.Tests;

public sealed class HiringTests : CampusScreenTest
{
    [Fact]
    public void Hiring_and_dismissing_keep_the_row_the_totals_and_the_save_in_step()
    {
        // Booted explicitly, because Money would otherwise start the game only after the prices
        // were changed.
        Boot();
        var teacher = Tables.RoleConfig[RoleID.LaoShi];
        (teacher.guYongCost, teacher.hourCost) = (200, 1.25f);
        // One short of the price, and nobody to dismiss yet, so both buttons are off.
        Money = 199;
        var row = RowOf("Teacher");
        Assert.Equal((false, false), (row.GuYongBtn.Interactable, row.JieGuBtn.Interactable));
        Assert.Equal(("-1.2", "0"), (row.oneCostText.Text, row.sumCostText.Text));

        Money = 400;
        Game.Tap(row.GuYongBtn);
        Game.Tap(row.GuYongBtn);
        // Two teachers at 200 use up the 400, and twice 1.25 is 2.5 an hour.
        Assert.Equal(
            (0, "-2.5", "<color=#F62E2E>2.5</color> / H"),
            (Money, row.sumCostText.Text, Reads("SumCost"))
        );

        Game.Tap(row.JieGuBtn);
        Assert.StartsWith("1 / ", Reads("SumWorkers"));
        Game.Restart();
        Assert.Equal(1, Game.Store.GetWorkerNumById(RoleID.LaoShi));
    }

    [Fact]
    public void A_role_without_its_building_names_the_room_it_needs_until_that_is_built()
    {
        var row = RowOf("Doctor");
        var word = row.GuYongBtn.Node.LabelAt("Content/WordText");
        Assert.Equal(
            ("Needs: Clinic", false, false),
            (word.Text, row.GuYongBtn.Interactable, row.JieGuBtn.IsOnScreen)
        );

        Game.Tap("CloseButton");
        Game.Grant(Game.Building(BuildingID.Clinic));

        // The popup keeps its rows when it is opened again, so the word and buttons held from
        // before can still be read.
        Assert.Same(row, RowOf("Doctor"));
        Assert.Equal(("Hire", true, true), (word.Text, row.GuYongBtn.Interactable, row.JieGuBtn.IsOnScreen));
    }

    private ZhaoMuItem RowOf(string name) =>
        Open(UIConst.Popup_ZhaoMu).Node.AllBelow<ZhaoMuItem>().Single(row => row.Name.Text == name);
}
