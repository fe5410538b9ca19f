namespace Tervalon.Window.Tests;

/// <summary>Card boxes, played with the mouse in the real window, with no server set.</summary>
public sealed class RewardWindowTests
{
    /// <summary>Long enough for a box to rattle open and lay its cards down.</summary>
    private const float Opening = 3;

    /// <summary>Long enough for every card to turn and the first result to show.</summary>
    private const float Turning = 2.5f;

    [Fact]
    public void The_free_box_a_bought_box_and_a_box_of_videos_are_opened_and_their_cards_kept()
    {
        using var desk = new Desk();
        var script = new ClickScript();
        using (var rehearsal = Rehearsal.Boot(desk, Saves.AfterTutorial + (save => save.diamond = 100)))
        {
            script.Click(rehearsal, "CardButton").Click(rehearsal, "GetCards");
            Open(script.Click(rehearsal, "Box4/Content/Row/UIButton_Ad", Opening));
            Open(script.Click(rehearsal, "Box1/Content/Row/UIButton_Cost", Opening));
            script.ClickAndWatch(rehearsal, "Box1/Content/Row/UIButton_Ad", thenSeconds: 1);
            Open(script.Click(rehearsal, "Box1/Content/Row/UIButton_Ad", Opening));
            script.Click(rehearsal, "CardBox/Container/Header/CloseButton");

            void Open(ClickScript opened) =>
                opened
                    .Click(rehearsal, "OpenAll", Turning)
                    .Click(rehearsal, "Skip")
                    .Click(rehearsal, "DrawCards/Container/Row/CloseButton");
        }

        var save = Rehearsal.Play(desk, script);

        var levels = save.CardSaveDic.Values.Sum(card => card.curLv);
        Assert.Equal(70, save.diamond);
        Assert.InRange(levels, 4, 13);
        Assert.Equal((1, 0), (save.CardBoxSaveDic[4].curTimerIndex, save.CardBoxSaveDic[1].curAdCount));
    }
}
