namespace UI.PopUp;

/// <summary>
/// What to do about a room's event: take it on or not when its icon is tapped (page 1); let it go or ask
/// again when its time ran out (page 2); and the prize of one taken on (page 3).
/// </summary>
public sealed class EventUIDialog : Component
{
    private readonly Stack<SpecialItem> transStack = [];

    public required Node page_1 { get; init; }
    public required Node page_2 { get; init; }
    public required Node page_3 { get; init; }

    /// <summary>The icon that the player tapped.</summary>
    public SpecialItem? LeftEventBtn { get; private set; }

    private Popup mPopup => Node.Get<Popup>();

    public void OnShow(SpecialItem trans)
    {
        LeftEventBtn = trans;
        ShowPage(page_1);
    }

    /// <summary>An icon ran out of time; it waits here until the player lets it go or asks again.</summary>
    public void TimeEndShow(SpecialItem trans)
    {
        StackAdd(trans);
        ShowPage(page_2);
    }

    public void StackAdd(SpecialItem t)
    {
        if (!transStack.Contains(t))
            transStack.Push(t);
    }

    /// <summary>Lets the event go: its icon goes, and another room may put one up.</summary>
    public void OnPassClick()
    {
        mPopup.Hide();
        if (transStack.TryPop(out var icon))
            icon.Node.Destroy();
        SpecialManager.GetInstance()?.SelectRoom();
    }

    /// <summary>The icon counts down once more.</summary>
    public void OnAgainClick()
    {
        if (transStack.TryPop(out var icon))
            icon.isCding = true;
        mPopup.Hide();
    }

    public void OnNotDisposeClick() => mPopup.Hide();

    /// <summary>Where the room's own little game would begin; there is none yet.</summary>
    public void OnDisposeClick()
    {
        if (LeftEventBtn is { IsAlive: true } icon)
            Log.Info($"======进入小游戏======= {icon.RoomId}");
    }

    public void OnGetRewardClick() { }

    public void OnGetTwoRewardClick() { }

    private void ShowPage(Node page)
    {
        foreach (var each in (Node[])[page_1, page_2, page_3])
            each.Active = each == page;
    }
}
