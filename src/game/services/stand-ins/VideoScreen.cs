namespace Tervalon.Game;

/// <summary>
/// Plays the built-in video over everything else, on a canvas of its own. The game's frames wait meanwhile,
/// so it moves with the interface, on real time.
/// </summary>
public sealed class VideoScreen : Image
{
    public const float Seconds = 5;

    private float _elapsed;
    private int _secondsShown;

    /// <summary>The screen has gone; true if the video was watched to its end.</summary>
    public event Action<bool>? Finished;

    /// <summary>Poses the film for a moment, in seconds from its start.</summary>
    public required Action<float> Film { get; init; }

    public required Label Countdown { get; init; }

    /// <summary>Empties as the film runs.</summary>
    public required Image Dial { get; init; }

    public void CloseEarly() => Finish(isWatched: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
        StartMoving();
    }

    protected override bool Move()
    {
        _elapsed += Clock.RealDelta;
        if (_elapsed < Seconds)
            Show();
        else
            Finish(isWatched: true);
        return IsAlive;
    }

    private void Show()
    {
        Film(_elapsed);
        Dial.Fill = 1 - _elapsed / Seconds;
        var secondsLeft = (int)MathF.Ceiling(Seconds - _elapsed);
        if (secondsLeft != _secondsShown)
            Countdown.Text = FormattableString.Invariant($"{_secondsShown = secondsLeft}");
    }

    private void Finish(bool isWatched)
    {
        Node.FindAbove<Canvas>()?.Node.Destroy();
        Finished?.Invoke(isWatched);
    }
}
