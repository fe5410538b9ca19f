/*
 * Checks the task popup's button in a booted campus: going to where a task is done, claiming a
 * finished one, and claiming from the list form. Each test sets its task first, because the popup
 * is filled from the save when it opens, then presses the button and reads the widgets and the
 * store.
 */
namespace Tervalon.Game.Tests;

public sealed class TaskPopupTests : CampusScreenTest
{
    [Theory]
    [InlineData(TaskType.HireWorker, "5,2", "0/2", false)]
    [InlineData(TaskType.Graduation, "5", "0/5", true)]
    public void Going_to_a_task_closes_the_popup_only_if_there_is_somewhere_to_go(
        TaskType type,
        string target,
        string progress,
        bool staysOpen
    )
    {
        SetTask(type, target);
        var popup = Open(UIConst.Popup_Task);
        Assert.Equal(
            (progress, "Go"),
            (Reads("Content/Progress/Text"), Game.Shown<Button>("ToDoButton").Caption.Text)
        );

        Game.Tap("ToDoButton");

        Assert.Equal(staysOpen, popup.IsOpen);
    }

    [Fact]
    public void A_double_click_claims_at_once_pays_once_and_leaves_the_popup_empty()
    {
        SetTask(TaskType.BuildBuilding, "1,1", RewardType.diamond, amount: 12.7f);
        Open(UIConst.Popup_Task);

        // The task is recorded as completed before any more time runs, while the payment is
        // checked five seconds later. The 12.7 diamonds arrive as 12, so the fraction is dropped;
        // a second payment would show as at least 24.
        DoubleClick("ToDoButton");
        Assert.Equal([1], Game.Store.GetMapData().taskCompletedIds);
        Game.Run(seconds: 5);
        Assert.Equal(12, Game.Store.GetDiamond());

        Open(UIConst.Popup_Task);
        Assert.Equal(TextManager.instance.GetString("text_3009"), Reads("Card/Description"));
        Assert.False(Shows("ToDoButton") || Shows("Content/Award") || Shows("Content/Progress"));
    }

    [Fact]
    public void The_list_form_stays_open_and_cannot_be_claimed_from_twice()
    {
        SetTask(TaskType.BuildBuilding, "1,1", RewardType.diamond, amount: 5);
        var popup = Open(UIConst.Popup_Task);
        // Handing over the whole task list switches the open popup to its list form, whose button
        // has another name. Two payments would make 10 diamonds.
        popup.Node.Get<UI.PopUp.Task>().SetUI(Game.Store.GetMapData().tasks);

        Game.Tap("UIButton");
        Game.Tap("UIButton");
        Game.Run(seconds: 5);

        Assert.Equal((5, true), (Game.Store.GetDiamond(), popup.IsOpen));
    }
}
