namespace Tervalon.Platform;

/// <summary>A window onto a longer content, moved by dragging, with inertia, and by the wheel.</summary>
public sealed class ScrollList : Widget, IDragHandler
{
    private const float UnitsPerNotch = 140;

    /// <summary>
    /// How fast a glide dies away, per second. A glide covers its starting speed over this.
    /// </summary>
    private const float Friction = 7;

    private const float RestingSpeed = 4;
    private const float ThumbWidth = 7;
    private const float ThumbGap = 5;

    private float _speed;
    private float _grip;
    private float _lastTravel;
    private bool _isHeld;

    public ScrollList() => Catches = Clips = true;

    /// <summary>The child that moves. It starts at the top, or at the left of a horizontal list.</summary>
    public required Widget Content { get; init; }

    public bool IsHorizontal { get; init; }

    public bool Scrolls { get; set; } = true;

    /// <summary>The mark just outside the edge that shows how far the list has been scrolled.</summary>
    public Shape Thumb { get; set; }

    /// <summary>
    /// From 0 at the bottom (or left) to 1 at the top (or right). Setting it ends any glide.
    /// </summary>
    public float Position
    {
        get => IsHorizontal ? Progress : 1 - Progress;
        set
        {
            _speed = 0;
            Travel = (IsHorizontal ? value : 1 - value) * Range;
        }
    }

    /// <summary>The way the content moves as the list is scrolled on.</summary>
    private Vector2 Onward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Range => MathF.Max(0, Length(Content.Rect) - Length(Rect.Inset(Padding)));

    private float Progress => Range > 0 ? Travel / Range : 0;

    private float Travel
    {
        get => Vector2.Dot(Content.Offset, Onward);
        set => Content.Offset = Onward * Math.Clamp(value, 0, Range);
    }

    /// <summary>Scrolls so that a widget in the list is as near the middle as it can be.</summary>
    public void Reveal(Widget widget)
    {
        _speed = 0;
        Travel += Vector2.Dot(Rect.Centre - ToLocal(widget.ScreenCentre), Onward);
    }

    bool IDragHandler.OnBeginDrag(Finger finger)
    {
        if (!Scrolls || Range == 0)
            return false;
        (_isHeld, _speed, _lastTravel) = (true, 0, Travel);
        _grip = Travel - Vector2.Dot(ToLocal(finger.Start), Onward);
        StartMoving();
        return true;
    }

    void IDragHandler.OnDrag(Finger finger) => Travel = _grip + Vector2.Dot(ToLocal(finger.Position), Onward);

    void IDragHandler.OnEndDrag(Finger finger) => _isHeld = false;

    internal bool TurnWheel(float notches)
    {
        if (!Scrolls || Range == 0)
            return false;
        _speed -= notches * UnitsPerNotch * Friction;
        StartMoving();
        return true;
    }

    protected internal override bool Move()
    {
        var seconds = Clock.RealDelta;
        if (_isHeld)
        {
            if (seconds > 0)
                _speed = float.Lerp(_speed, (Travel - _lastTravel) / seconds, 0.5f);
            _lastTravel = Travel;
            return true;
        }

        var decay = MathF.Exp(-Friction * seconds);
        var wanted = Travel + _speed * (1 - decay) / Friction;
        Travel = wanted;
        _speed = wanted <= 0 || wanted >= Range || MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * decay;
        return _speed != 0;
    }

    protected override void OnArranged() => Travel = Travel;

    protected override void DrawOver(DrawList list, in Pen pen)
    {
        if (!Scrolls || Range == 0)
            return;
        var unseen = Length(Rect) * Range / Length(Content.Rect);
        var (before, after) = (unseen * Progress, unseen * (1 - Progress));
        Edges around = IsHorizontal
            ? new(before, Rect.Height + ThumbGap, after, -ThumbGap - ThumbWidth)
            : new(Rect.Width + ThumbGap, before, -ThumbGap - ThumbWidth, after);
        list.Add(pen, Rect.Inset(around), Thumb);
    }

    private float Length(Rect rect) => IsHorizontal ? rect.Width : rect.Height;
}
