namespace Tervalon.Platform;

/// <summary>A track whose bar fills with a value from 0 to 1, at once or gliding.</summary>
public sealed class ProgressBar : Image
{
    private float _value;
    private float _from;
    private float _elapsed;

    public required Image Bar { get; init; }

    /// <summary>How many seconds of game time the bar takes to reach a new value; 0 for at once.</summary>
    public float Duration { get; set; }

    /// <summary>The value that the bar shows or is gliding to.</summary>
    public float Value
    {
        get => _value;
        set
        {
            (_from, _value, _elapsed) = (Bar.Fill, Clamped(value), 0);
            if (Duration > 0 && Node.IsLive)
                StartMoving();
            else
                Bar.Fill = _from = _value;
        }
    }

    /// <summary>Sets the value without gliding.</summary>
    public void Snap(float value) => Bar.Fill = _from = _value = Clamped(value);

    protected internal override bool Move()
    {
        _elapsed += Clock.Delta;
        var isOnItsWay = _elapsed < Duration;
        Bar.Fill = isOnItsWay ? float.Lerp(_from, _value, _elapsed / Duration) : _value;
        return isOnItsWay;
    }

    private static float Clamped(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
}
