/*
 * Shows the event dialog with chosen or table-given contents and checks its award line, its
 * buttons and its layout. Show broadcasts OnShowDialog with fixed texts and a money award of 1500,
 * then waits for the popup; Shows and Part look up what it built. The largest test feeds in the
 * dialogs of both event tables, in each language, and then looks at the pages of the room dialog.
 */
using System.Globalization;

namespace Tervalon.Game.Tests;

public sealed class EventDialogTests : ScreenTest
{
    /// <summary>An hour's income of the finished campus, in which money awards are counted.</summary>
    private const float FinishedCampusEarnings = 5040;

    /// <summary>
    /// The line is split at the icon mark, which is matched in either case. A side with no text
    /// gets no label at all, hence null rather than an empty string.
    /// </summary>
    [Theory]
    [InlineData("+{value}", "+1500", false, null)]
    [InlineData("{IMG} on the way", null, true, " on the way")]
    [InlineData("Mood {img}", "Mood ", true, null)]
    [InlineData("plain words", "plain words", false, null)]
    public void The_award_line_shows_its_text_value_and_icon_where_they_are_asked_for(
        string line,
        string? before,
        bool hasIcon,
        string? after
    )
    {
        Show(line);

        Assert.Equal(
            (before, hasIcon, after),
            (Part<Label>("text1")?.Text, Part<Image>("img") is not null, Part<Label>("text2")?.Text)
        );
        // Show awards money, so the icon has to be the coin.
        if (hasIcon)
            Assert.Same(Picture.Find(Symbol.Coin), Part<Image>("img")!.Picture);
    }

    [Fact]
    public void A_line_too_wide_is_narrowed_alike_and_a_line_with_two_icons_is_left_out()
    {
        // Six repeats make 108 characters, far too wide; the two texts and the icon are expected
        // to share 450 between them.
        Show(string.Concat(Enumerable.Repeat("a long award line ", 6)) + "{img} and more");
        var parts = (string[])["text1", "img", "text2"];
        Assert.Equal(450, parts.Sum(part => Part<Widget>(part)!.Rect.Size.X), 1);

        // The error has to be announced before the call that logs it.
        Log.ExpectError("奖励dialog");
        Show("{img} and {img}");
        // The award row itself stays for a line that cannot be laid out, but without parts; only
        // an empty line removes the row.
        Assert.True(Shows("Award") && parts.All(part => Part<Widget>(part) is null));

        Show("");
        Assert.False(Shows("Award"));
    }

    [Fact]
    public void The_video_button_shows_only_on_a_step_that_offers_it_and_a_video_cut_short_leaves_the_dialog()
    {
        Show("", adType: 0);
        Assert.False(Shows("AdButton"));
        Assert.Equal("Fine, fine", Shown<Button>("OkButton").Caption.Text);

        // The dialog is still open from the first call, so this also checks that a second event
        // replaces its contents.
        Show("", adType: 2);
        Assert.Equal("Watch a video", Shown<Button>("AdButton").Caption.Text);
        Tap("AdButton");
        CloseVideo();
        // Closing the video early must neither close the dialog nor block its OK button.
        Assert.True(Popup.AnyVisible);
        Tap("OkButton");
        AwaitPanes();
        Assert.False(Popup.AnyVisible);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void Every_dialog_of_the_tables_and_the_room_dialog_show_no_fault(string language)
    {
        Restart(language);
        var tables = GameConfigManager.instance;
        var faults = new List<string>();
        // Each row gives exactly three dialogs, in the order normal, success, fail. The loop below
        // depends on this when it derives the step from the running index.
        var dialogs = tables
            .GoodSpecialConfig.SelectMany(row => (SpecialDialogConfig[])[row.normal, row.success, row.fail])
            .Concat(
                tables.BadSpecialConfig.SelectMany(row =>
                    (SpecialDialogConfig[])[row.normal, row.success, row.fail]
                )
            );
        foreach (var (step, dialog) in dialogs.Index())
        {
            // An award is written as type|value|text, and each one is shown in a dialog of its
            // own.
            foreach (var award in dialog.awardList.Select(entry => entry.Split('|')))
            {
                var type = (SpecialAwardType)int.Parse(award[0], CultureInfo.InvariantCulture);
                var value = float.Parse(award[1], CultureInfo.InvariantCulture);
                // The index modulo 3 is 0 for normal, 1 for success and 2 for fail, and is passed
                // as the ad type. Money in the tables is a share of an hour's income, so a value
                // of 0.5 would be shown as 2520; other awards keep their value.
                EventManager.OnShowDialog.BroadCastEvent(
                    new(
                        dialog.title,
                        dialog.des,
                        dialog.okBtnText,
                        dialog.adBtnText,
                        step % 3,
                        type,
                        type == SpecialAwardType.Money ? value * FinishedCampusEarnings : value,
                        award[2],
                        dialog.imageId
                    )
                );
                AwaitPanes();
                // Faults are gathered and asserted at the end, so that one run names the faulty
                // dialogs together.
                faults.AddRange(ScreenAudit.Faults(Shown<Popup>(UIConst.Popup_Dialog)));
            }
        }

        // The last event dialog is still open and has to go before the room dialog is opened.
        Tap("OkButton");
        var rooms = Open(UIConst.Popup_EventUIDialog).Node.Get<EventUIDialog>();
        foreach (var page in (Node[])[rooms.page_1, rooms.page_2, rooms.page_3])
        {
            (rooms.page_1.Active, rooms.page_2.Active, rooms.page_3.Active) = (false, false, false);
            // The pages share one popup, so just one is active at a time, and a short run lets it
            // be laid out before the audit.
            page.Active = true;
            Run(0.1f);
            faults.AddRange(ScreenAudit.Faults(Shown<Popup>(UIConst.Popup_EventUIDialog)));
        }
        Faults.AssertNone(faults);
    }

    private void Show(string awardDes, int adType = 0)
    {
        EventManager.OnShowDialog.BroadCastEvent(
            new(
                "text_32000",
                "text_32001",
                "text_32094",
                "text_32093",
                adType,
                SpecialAwardType.Money,
                1500,
                awardDes,
                1
            )
        );
        AwaitPanes();
    }

    private bool Shows(string path) => WidgetsAt(path).Any();

    /// <summary>
    /// Gives null when the award row has no such part, which the tests use to tell a missing part
    /// from an empty one.
    /// </summary>
    private T? Part<T>(string name)
        where T : Widget => WidgetsAt("Award/" + name).OfType<T>().FirstOrDefault();
}
