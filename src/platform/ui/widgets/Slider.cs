namespace Tervalon.Platform;

/// <summary>A value chosen by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Widget, IPointerHandler, IDragHandler
{
    public Slider() => Catches = true;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Fills up to the value.</summary>
    public required Image Bar { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public Widget? Handle { get; init; }

    public bool Interactable { get; set; } = true;

    public bool WholeNumbers { get; set; }

    public float Minimum { get; init; }

    public float Maximum
    {
        get;
        set
        {
            field = MathF.Max(Minimum, value);
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var last = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Minimum, Maximum);
            Bar.Fill = (field - Minimum) / (Maximum - Minimum);
            Handle?.Anchor = new(Bar.Fill, 0.5f);
            if (field != last)
                Changed.Raise(field);
        }
    }

    void IPointerHandler.OnPointerDown(Finger finger) => Follow(finger);

    bool IDragHandler.OnBeginDrag(Finger finger) => Interactable;

    void IDragHandler.OnDrag(Finger finger) => Follow(finger);

    private void Follow(Finger finger)
    {
        var track = Rect.Inset(Padding);
        if (Interactable)
            Value = float.Lerp(Minimum, Maximum, (ToLocal(finger.Position).X - track.Min.X) / track.Width);
    }
}
