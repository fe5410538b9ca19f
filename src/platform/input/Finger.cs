namespace Tervalon.Platform;

/// <summary>
/// One press from its start to its release: a real finger or the left mouse button. In screen pixels.
/// </summary>
public sealed class Finger
{
    /// <summary>
    /// How far a finger may wander, as a share of the screen's shorter side, and still tap.
    /// </summary>
    private const float TapTolerance = 0.012f;

    internal Finger(int id, Vector2 position)
    {
        Id = id;
        Start = Previous = Position = position;
    }

    public int Id { get; }

    public Vector2 Start { get; }

    public Vector2 Position { get; private set; }

    /// <summary>Where the finger was at the end of the last frame.</summary>
    public Vector2 Previous { get; internal set; }

    /// <summary>
    /// The finger has wandered too far, or been joined by another, so its release is no tap.
    /// </summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The widget that the finger came down on, if any.</summary>
    public Widget? Target { get; internal set; }

    /// <summary>The interface caught the press, so it does nothing to the world behind.</summary>
    public bool IsCaught => Target is not null;

    internal bool IsReleased { get; set; }

    internal void MoveTo(Vector2 position)
    {
        Position = position;
        IsDragging |=
            Vector2.Distance(Start, position) > TapTolerance * MathF.Min(Screen.Size.X, Screen.Size.Y);
    }
}
