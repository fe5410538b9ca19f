namespace Tervalon.Platform;

/// <summary>Where a <see cref="Pane"/> is between hidden and shown.</summary>
public enum PaneState
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}

/// <summary>
/// A part of the interface that comes and goes as a whole. Its nodes stay live while it is hidden, so their
/// components keep getting frames; it is only left out of drawing and of the pointer's reach.
/// </summary>
public abstract class Pane : Widget
{
    private const float Overshoot = 1.7f;

    private float _presence;

    protected Pane()
    {
        Stretch = Axes.Both;
        IsHidden = true;
    }

    public Signal ShowStarted { get; } = new();

    public Signal ShowFinished { get; } = new();

    public Signal HideStarted { get; } = new();

    public Signal HideFinished { get; } = new();

    public PaneState State { get; private set; }

    /// <summary>Some of it is on screen: it is showing, shown or hiding.</summary>
    public bool IsVisible => State != PaneState.Hidden;

    /// <summary>It is showing or shown.</summary>
    public bool IsOpen => State is PaneState.Showing or PaneState.Shown;

    public Entrance Entrance { get; set; } = Entrance.Fade;

    /// <summary>The part that its entrance moves; the rest only fades.</summary>
    public Widget? Body { get; set; }

    /// <summary>
    /// A pane that comes or goes swallows the pointer, so the second half of a double click does nothing.
    /// </summary>
    public virtual bool TakesInput => State == PaneState.Shown;

    public virtual void Show(bool instantly = false)
    {
        if (State == PaneState.Shown)
            return;
        if (State != PaneState.Showing)
            Begin(PaneState.Showing, ShowStarted);
        if (State == PaneState.Showing && (instantly || Entrance.IsInstant))
            Finish();
    }

    public virtual void Hide(bool instantly = false)
    {
        if (State == PaneState.Hidden)
            return;
        if (State != PaneState.Hiding)
            Begin(PaneState.Hiding, HideStarted);
        if (State == PaneState.Hiding && (instantly || Entrance.IsInstant))
            Finish();
    }

    protected internal override bool Move()
    {
        if (State is PaneState.Showing or PaneState.Hiding)
        {
            _presence += (IsOpen ? 1 : -1) * Clock.RealDelta / Entrance.Seconds;
            if (IsOpen ? _presence >= 1 : _presence <= 0)
                Finish();
        }
        return State is PaneState.Showing or PaneState.Hiding;
    }

    protected override void OnCreate() => Interface.Current.Panes.Add(this);

    protected override void OnDestroy() => Interface.Current.Panes.Remove(this);

    protected virtual void OnHidden() { }

    protected override Pen Posed(Pen pen)
    {
        var away = 1 - _presence;
        var springing = away * away * ((Overshoot + 1) * away - Overshoot);
        Body?.Pose =
            Matrix3x2.CreateScale(float.Lerp(1, Entrance.Scale, springing), Body.Rect.Centre)
            * Matrix3x2.CreateTranslation(Entrance.Slide * Body.Rect.Size * (away * away * away));
        return pen.Faded(1 - away * away);
    }

    private protected override Widget? Caught(Widget? widget) => widget is null || TakesInput ? widget : this;

    private void Begin(PaneState state, Signal signal)
    {
        State = state;
        IsHidden = false;
        StartMoving();
        signal.Raise();
    }

    private void Finish()
    {
        var isOpen = IsOpen;
        (State, _presence, IsHidden) = isOpen ? (PaneState.Shown, 1, false) : (PaneState.Hidden, 0, true);
        if (!isOpen)
            OnHidden();
        (isOpen ? ShowFinished : HideFinished).Raise();
    }
}
