namespace UI.PopUp;

/// <summary>Lists the troop types as cards, under the merit that can be spent on them.</summary>
public sealed class TroopsWnd : UIFEventAutoRelease
{
    /// <summary>In the order of the types' ids.</summary>
    public required IReadOnlyList<TroopsItem> mTroopsItems { get; init; }

    public required Label mMerit { get; init; }

    public void OnShow()
    {
        MeritChange();
        foreach (var (index, card) in mTroopsItems.Index())
            card.RefreshData(TroopsDataManager.instance.GetCurTroops(index + 1));
    }

    public void OnClose() => Node.Get<Popup>().Hide();

    protected override void OnCreate() => AutoRelease(EventManager.OnMeritChanged.Subscribe(MeritChange));

    private void MeritChange() => mMerit.Text = CampaignTexts.Merit;
}
