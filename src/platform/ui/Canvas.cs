namespace Tervalon.Platform;

/// <summary>
/// The root of a tree of widgets. It covers the window, scaled so that at least <see cref="Least"/> fits:
/// a wide window adds units at the sides, a tall one at the top and bottom.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>The size of the canvas on the portrait screen that it is designed for.</summary>
    public static readonly Vector2 Reference = new(750, 1334);

    /// <summary>
    /// The room that every screen can count on. It is lower than the reference, to keep a wide window
    /// readable.
    /// </summary>
    public static readonly Vector2 Least = new(750, 1150);

    /// <summary>The canvas that popups open on, once it exists.</summary>
    public static Canvas? Master => Interface.Current.Canvases.Find(static canvas => canvas.IsMaster);

    public bool IsMaster { get; init; }

    /// <summary>Higher orders are drawn over lower ones, and see the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>On a wide window, whether the scale follows its width, 0, or its height, 1.</summary>
    public float Match
    {
        get;
        set => Rearrange(ref field, value);
    } = 1;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var scales = Vector2.Max(Screen.Size, Vector2.One) / Least;
            return scales.X <= scales.Y
                ? scales.X
                : MathF.Pow(scales.X, 1 - Match) * MathF.Pow(scales.Y, Match);
        }
    }

    internal override void Arrange()
    {
        Node.LocalPosition = new(Screen.Size / 2, 0);
        Node.LocalScale = new(Scale);
        Take(Screen.Size / Scale);
    }

    protected override void OnCreate()
    {
        var canvases = Interface.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDestroy() => Interface.Current.Canvases.Remove(this);
}
