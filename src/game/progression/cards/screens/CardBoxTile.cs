namespace UI.PopUp;

/// <summary>One box in the shop: what it holds, and the buttons that open it.</summary>
public sealed class CardBoxTile : Component
{
    public const string NoneLeftKey = "text_143";

    private const string WatchKey = "text_141";
    private const string OpenKey = "text_1882";

    public required Label BoxName { get; init; }
    public required Label TotalCount { get; init; }
    public required Label RareCount { get; init; }
    public required Label EpicCount { get; init; }

    /// <summary>Buys the box with diamonds. The free box has none.</summary>
    public Button? CostButton { get; init; }

    /// <summary>Watches a video for the box or opens it; on the free box it takes it.</summary>
    public required Button AdButton { get; init; }

    public void ShowContents(CardBoxConfig box)
    {
        BoxName.Say(box.name);
        TotalCount.Text = $"x{box.totalCount}";
        RareCount.Text = $"x{box.xiYouCount}";
        EpicCount.Text = $"x{box.shiShiCount}";
    }

    public void ShowPrice(int price, bool isAffordable)
    {
        if (CostButton is null)
            return;
        Offer(CostButton, isAffordable);
        CostButton.Caption.Text = CardFace.Coloured(isAffordable ? "#731400" : "#FFFFFF", price);
    }

    /// <param name="isOpen">Whether the box may still be opened with videos today.</param>
    public void ShowVideos(int watched, int needed, bool isOpen)
    {
        var texts = TextManager.instance;
        var wantsVideo = isOpen && watched < needed;
        var face = AdButton.Node.Child("Content");
        var progress = face.Child("Label_AD").Get<Label>();
        progress.Text = $"{texts.GetString(WatchKey)}\n({watched}/{needed})";
        progress.Node.Active = face.Child("Image").Active = wantsVideo;
        AdButton.Caption.Node.Active = !wantsVideo;
        AdButton.Caption.Text = texts.GetString(isOpen ? OpenKey : NoneLeftKey);
        Offer(AdButton, isOpen);
    }

    public void ShowFree(bool isReady)
    {
        AdButton.Node.Child("redPoint").Active = isReady;
        Offer(AdButton, isReady);
    }

    private static void Offer(Button button, bool isOffered) =>
        (button.Interactable, button.IsGrey) = (isOffered, !isOffered);
}
