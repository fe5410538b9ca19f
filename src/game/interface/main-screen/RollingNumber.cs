namespace Tervalon.Game;

/// <summary>
/// A figure that counts to its target in whole numbers, ever faster, and is there after a second. A new target
/// during a count does not start that second again.
/// </summary>
/// <param name="decimals">How many it keeps once it has come to rest.</param>
public sealed class RollingNumber(Label label, int decimals = 0)
{
    private const float CloseEnough = 0.01f;

    private float _shown = float.NaN;
    private float? _countingSince;

    public float Target { get; set; }

    /// <summary>Shows the target at once.</summary>
    public void Snap()
    {
        Show(Target);
        _countingSince = null;
    }

    /// <summary>Counts on by a frame.</summary>
    public void Roll()
    {
        if (MathF.Abs(_shown - Target) > CloseEnough)
        {
            var share = MathF.Min(1, Clock.Time - (_countingSince ??= Clock.Time));
            Show(MathF.Round(float.Lerp(_shown, Target, share)));
        }
        else if (_countingSince is not null)
        {
            Show(MathF.Round(Target, decimals));
            _countingSince = null;
        }
    }

    private void Show(float value)
    {
        if (value != _shown)
            label.Text = Global.serializeNumber(_shown = value);
    }
}
