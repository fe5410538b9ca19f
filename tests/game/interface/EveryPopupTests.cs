namespace Tervalon.Game.Tests;

/// <summary>
/// Every popup in the catalogue, opened by name on an ordinary campus at night, so that none is left out of
/// the look-over. Other tests look at each one again in the states that its own tables give it.
/// </summary>
public sealed class EveryPopupTests
{
    /// <summary>
    /// Opened without a building to offer or an event to tell of, these say nothing; each is looked at elsewhere
    /// with what it is for.
    /// </summary>
    private static readonly string[] NeedASubject = [UIConst.Popup_NewBuilding, UIConst.Popup_Dialog];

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
            foreach (
                var open in Interface.Current.Panes.OfType<Popup>().Where(each => each.IsVisible).ToList()
            )
                open.Hide(instantly: true);
            game.Step();
        }

        Faults.AssertNone(faults);
    }
}
