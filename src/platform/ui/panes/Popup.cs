namespace Tervalon.Platform;

/// <summary>A pane that opens above the others. Queued popups take turns; the rest show at once.</summary>
public class Popup : Pane
{
    private static readonly HostLocal<List<Popup>> Turns = new(() => []);

    public Popup() => Entrance = Entrance.Pop;

    public static bool AnyVisible =>
        Interface.Current.Panes.Exists(static pane => pane is Popup { IsVisible: true });

    /// <summary>The queued popup whose turn it is, if any.</summary>
    public static Popup? CurrentQueued => Turns.Value is [var first, ..] ? first : null;

    public bool IsQueued { get; set; }

    /// <summary>It stays above popups that open later, as a passing notice should.</summary>
    public bool StaysOnTop { get; set; }

    /// <summary>
    /// Parts that the layout lists in an agreed order, for code that fills a popup without a class of its
    /// own.
    /// </summary>
    public List<Label> Labels { get; } = [];

    /// <inheritdoc cref="Labels"/>
    public List<Image> Images { get; } = [];

    /// <inheritdoc cref="Labels"/>
    public List<Button> Buttons { get; } = [];

    /// <summary>The resource path of a popup's template.</summary>
    public static string PathOf(string name) => $"UI/Popups/{name}";

    /// <summary>
    /// Makes a new, hidden popup on the master canvas, or nothing if no template has that name.
    /// </summary>
    public static Popup? Create(string name) =>
        Resources.Load<Template>(PathOf(name))?.Spawn(Canvas.Master?.Node).Get<Popup>();

    /// <summary>
    /// Showing a popup that is already up raises its show signals again, so that it presents what is new.
    /// </summary>
    public override void Show(bool instantly = false)
    {
        if (IsQueued && !Turns.Value.Contains(this))
            Turns.Value.Add(this);
        if (IsQueued && CurrentQueued != this)
            return;

        ComeForward();
        var state = State;
        if (IsOpen)
            ShowStarted.Raise();
        if (state == PaneState.Shown)
            ShowFinished.Raise();
        else
            base.Show(instantly);
    }

    /// <summary>Hiding a popup that is waiting for its turn takes it out of the queue.</summary>
    public override void Hide(bool instantly = false)
    {
        if (!IsVisible)
            Turns.Value.Remove(this);
        base.Hide(instantly);
    }

    protected override void OnHidden()
    {
        if (Turns.Value.Remove(this))
            CurrentQueued?.Show();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Turns.Value.Remove(this);
    }

    private void ComeForward()
    {
        Node.SiblingIndex = int.MaxValue;
        foreach (var pane in Interface.Current.Panes)
        {
            if (pane is Popup { StaysOnTop: true, IsVisible: true } && !StaysOnTop)
                pane.Node.SiblingIndex = int.MaxValue;
        }
    }
}
