namespace Tervalon.Platform;

/// <summary>
/// An image that can be clicked. It answers hover and press with its tint and by swelling or sinking.
/// </summary>
public class Button : Image, IPointerHandler
{
    private const float HoverSwell = 5;
    private const float PressSwell = -7;

    private bool _isHovered;
    private bool _isPressed;
    private (Colour Tint, float Swell)? _look;

    public Button() => Catches = true;

    public Signal Clicked { get; } = new();

    /// <summary>Raised by a real click only, just before <see cref="Clicked"/>, for a sound.</summary>
    public Action? Feedback { get; set; }

    public ColourBlock Colours { get; set; } = ColourBlock.Default;

    /// <summary>
    /// A button that is not interactable looks disabled, and catches clicks without acting on them.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public bool Swells { get; set; } = true;

    /// <summary>
    /// The button's main text. Reading it from a button that has none is a fault of the layout.
    /// </summary>
    public Label Caption
    {
        get => field ?? throw new InvalidOperationException($"The button {Node.Name} has no caption.");
        set;
    }

    /// <summary>Something listens to the button.</summary>
    public virtual bool IsBound => Clicked.HasListeners;

    protected override Colour Tint => Colour * (_look?.Tint ?? Wanted.Tint);

    private bool Responds => Interactable && Enabled;

    private (Colour Tint, float Swell) Wanted
    {
        get
        {
            var (tint, swell) =
                !Interactable ? (Colours.Disabled, 0)
                : _isPressed && _isHovered ? (Colours.Pressed, PressSwell)
                : _isHovered ? (Colours.Highlighted, HoverSwell)
                : Interface.Current.Selected == Node ? (Colours.Selected, 0)
                : (Colours.Normal, 0f);
            return (Colour.From(tint.AsVector() * Colours.Multiplier) with { A = tint.A }, swell);
        }
    }

    /// <summary>Does what a click does, whatever state the button is in.</summary>
    public virtual void Click() => Clicked.Raise();

    void IPointerHandler.OnPointerEnter() => _isHovered = true;

    void IPointerHandler.OnPointerExit() => _isHovered = false;

    void IPointerHandler.OnPointerDown(Finger finger) => _isPressed = true;

    void IPointerHandler.OnPointerUp(Finger finger) => _isPressed = false;

    void IPointerHandler.OnPointerClick(Finger finger)
    {
        if (!Responds)
            return;
        Feedback.Raise();
        Click();
    }

    /// <summary>Eases the look as it is drawn, so that a button costs nothing while nobody watches.</summary>
    protected override Pen Posed(Pen pen)
    {
        var wanted = Wanted;
        var (tint, swell) = WasDrawnLastFrame ? _look ?? wanted : wanted;
        var step = MathF.Min(1, 3 * Clock.RealDelta / MathF.Max(Colours.FadeSeconds, float.Epsilon));
        _look = (tint.Mixed(wanted.Tint, step), float.Lerp(swell, wanted.Swell, step));

        var scale = Swells ? 1 + swell / MathF.Max(1, MathF.Max(Rect.Width, Rect.Height)) : 1;
        return pen with { Transform = Matrix3x2.CreateScale(scale, Rect.Centre) * pen.Transform };
    }
}
