namespace Tervalon.Game.Tests;

/// <summary>
/// Every popup in the catalogue, opened by name on an ordinary campus at night, so that none is left out of
/// the look-over. Other tests look at each one again in the states that its own tables give it.
/// </summary>
public sealed class EveryPopupTests
{
    /// <summary>
    /// Opened bare, these offer nothing: the purchase popup is looked at with every building and room
    /// elsewhere, and the event dialog with the events below.
    /// </summary>
    private static readonly string[] NeedASubject = [UIConst.Popup_NewBuilding, UIConst.Popup_Dialog];

    /// <summary>How many good events, and how many bad, a campus has; so many turns give each a chance.</summary>
    private const int EventsOfAKind = 4;

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void Every_popup_opens_and_shows_no_fault(string language)
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial + Saves.AtHour(1) + Saves.Students(8),
            money: 5000,
            language: language
        );
        var faults = new List<string>();
        var names = GameContent
            .Catalogue.Paths<Template>(Popup.PathOf(""))
            .Select(path => path[Popup.PathOf("").Length..])
            .Except(NeedASubject)
            .ToList();
        Assert.True(names.Count > 25);

        foreach (var name in names)
        {
            EventManager.OnPopUI.BroadCastEvent(name);
            game.AwaitPanes();
            if (game.WidgetsAt(name).OfType<Popup>().FirstOrDefault() is { } popup)
                faults.AddRange(ScreenAudit.Faults(popup).Select(fault => $"{name}: {fault}"));
            else
                faults.Add($"{name} does not open");
            HideAll(game);
        }

        Faults.AssertNone(faults);
    }

    /// <summary>The events that can start on a finished campus at noon, each shown as its dialog.</summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void The_events_tell_of_themselves_without_a_fault(string language)
    {
        using var game = TestGame.Boot(
            Saves.Finished + Saves.AtHour(12) + Saves.Students(20),
            money: 5000,
            language: language
        );
        var (events, faults, told) = (
            SpecialEventManager.instance,
            new List<string>(),
            new HashSet<string>()
        );
        events.ResetSEManager();

        for (var turn = 0; turn < EventsOfAKind; turn++)
        {
            foreach (var start in (Action[])[events.StartGoodSE, events.StartBadSE])
            {
                start();
                events.ShowSEDialog();
                game.AwaitPanes();
                if (game.WidgetsAt(UIConst.Popup_Dialog).OfType<Popup>().FirstOrDefault() is not { } dialog)
                    continue;
                told.Add(game.Shown<Label>("Description").Text);
                faults.AddRange(ScreenAudit.Faults(dialog));
                HideAll(game);
            }
        }

        Faults.AssertNone(faults);
        Assert.True(told.Count > 1, $"Only {told.Count} event told of itself.");
    }

    private static void HideAll(TestGame game)
    {
        foreach (var open in Interface.Current.Panes.OfType<Popup>().Where(each => each.IsVisible).ToList())
            open.Hide(instantly: true);
        game.Step();
    }
}
