namespace UI.PopUp;

/// <summary>A short message that shows, stays a moment and hides itself.</summary>
public sealed class Toast : Component
{
    private const float StaySeconds = 1;

    public required Label mText { get; init; }

    public void OnShow(string text)
    {
        Log.Debug("Show");
        mText.Text = text;
    }

    protected override void OnCreate()
    {
        var popup = Node.Get<Popup>();
        popup.ShowStarted.Add(StopRoutines);
        popup.ShowFinished.Add(() => After(StaySeconds, () => popup.Hide()));
        popup.HideFinished.Add(StopRoutines);
    }
}
