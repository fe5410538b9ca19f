namespace Tervalon.Platform;

/// <summary>
/// Turns the device's pointer reports into fingers, taps and gestures. Reports are queued and played back in
/// order at the start of a frame, so no press is lost however short. The interface sees each one before the
/// world does.
/// </summary>
public sealed class TouchInput : IFrameSystem
{
    /// <summary>The finger id of the left mouse button. Real fingers take any other.</summary>
    public const int Mouse = -1;

    private readonly Queue<Report> _reports = [];
    private readonly List<Finger> _fingers = [];
    private readonly PointerRouter _router = new();
    private float _wheel;

    private enum Change
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    /// <summary>A tap on the world, that is, one which the interface did not catch.</summary>
    public event Action<Finger>? Tapped;

    /// <summary>Every tap, caught or not.</summary>
    public event Action<Finger>? TappedAnywhere;

    /// <summary>Raised in every frame in which fingers touch the screen, caught or not.</summary>
    public event Action<Gesture>? Gestured;

    public static TouchInput Current => Host.Current.Get<TouchInput>();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>
    /// This frame's drag and pinch on the world, leaving out the fingers that the interface caught.
    /// </summary>
    public Gesture Gesture { get; private set; } = Gesture.None;

    /// <summary>Where the mouse or a finger was last seen, in screen pixels.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The widget that a finger came down on during this frame, if any.</summary>
    public Widget? Touched { get; private set; }

    /// <summary>The mouse is over something that can be clicked.</summary>
    public bool IsOverControl => _router.Hovered is Button { Interactable: true } or Slider;

    public void Press(Vector2 at, int id = Mouse) => _reports.Enqueue(new(Change.Press, id, at));

    /// <summary>A finger or the mouse has moved, the mouse also with its button up.</summary>
    public void Move(Vector2 to, int id = Mouse) => _reports.Enqueue(new(Change.Move, id, to));

    public void Release(Vector2 at, int id = Mouse) => _reports.Enqueue(new(Change.Release, id, at));

    /// <summary>Ends a press without a tap, as when the window loses the pointer.</summary>
    public void Cancel(int id = Mouse) => _reports.Enqueue(new(Change.Cancel, id, default));

    /// <summary>
    /// Positive notches turn away from the user: they zoom in, or scroll a list towards its top.
    /// </summary>
    public void TurnWheel(Vector2 at, float notches) =>
        _reports.Enqueue(new(Change.Wheel, Mouse, at, notches));

    public void Step()
    {
        ForgetLastFrame();
        while (_reports.TryDequeue(out var report))
            Play(report);

        Gesture = Gesture
            .Of(_fingers, withCaught: false)
            .WithWheel(Pointer, _router.Hovered is null ? _wheel : 0);
        var all = Gesture.Of(_fingers, withCaught: true).WithWheel(Pointer, _wheel);
        if (all.Fingers > 0)
            Gestured.Raise(all);
    }

    private void ForgetLastFrame()
    {
        _fingers.RemoveAll(static finger => finger.IsReleased);
        foreach (var finger in _fingers)
            finger.Previous = finger.Position;
        _wheel = 0;
        Touched = null;
    }

    private void Play(Report report)
    {
        var finger = Find(report.Id);
        if (report.Change != Change.Cancel)
            Follow(report, finger);

        switch (report.Change)
        {
            case Change.Press when finger is null:
                Begin(new Finger(report.Id, report.At));
                break;
            case Change.Release or Change.Cancel when finger is not null:
                End(finger, report.Change == Change.Cancel);
                break;
            case Change.Wheel when !_router.Scroll(report.Notches):
                _wheel += report.Notches;
                break;
        }
    }

    private void Follow(Report report, Finger? finger)
    {
        _router.Hover(Pointer = report.At);
        if (finger is null || finger.Position == report.At)
            return;
        finger.MoveTo(report.At);
        _router.Move(finger);
    }

    private void Begin(Finger finger)
    {
        _router.Press(finger);
        Touched = finger.Target ?? Touched;
        foreach (var other in _fingers)
        {
            if (!other.IsReleased && !other.IsCaught && !finger.IsCaught)
                other.IsDragging = finger.IsDragging = true;
        }
        _fingers.Add(finger);
    }

    private void End(Finger finger, bool isCancelled)
    {
        finger.IsReleased = true;
        _router.Release(finger, isCancelled);
        if (finger.Id != Mouse)
            _router.Hover(null);
        if (isCancelled || finger.IsDragging)
            return;
        if (!finger.IsCaught)
            Tapped.Raise(finger);
        TappedAnywhere.Raise(finger);
    }

    private Finger? Find(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id && !finger.IsReleased)
                return finger;
        }
        return null;
    }

    private readonly record struct Report(Change Change, int Id, Vector2 At, float Notches = 0);
}
