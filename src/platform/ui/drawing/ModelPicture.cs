namespace Tervalon.Platform;

/// <summary>
/// A portrait of a model on a clear background, framed to fit, so that it cannot drift from the model.
/// </summary>
/// <param name="build">
/// Makes the model's nodes. The renderer calls it once, and never brings them to life.
/// </param>
public sealed class ModelPicture(string name, Vector2 size, Func<Node> build) : Picture(name, size)
{
    /// <summary>The way the camera looks; by default as it does at the campus.</summary>
    public Vector3 Direction { get; init; } = new(-120, -150, 120);

    /// <summary>Paints the whole model in one pale colour, for pictures that are tinted when shown.</summary>
    public bool IsClay { get; init; }

    /// <summary>1 fits the whole model; more moves in on <see cref="Focus"/>.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>
    /// The point of the fitted view to keep at the centre, from (0, 0) at bottom left to (1, 1).
    /// </summary>
    public Vector2 Focus { get; init; } = new(0.5f);

    /// <summary>What to show instead of fitting the model, in world units across and up the view from its origin.</summary>
    public Rect? Window { get; init; }

    public Node Build() => build();
}
