namespace Tervalon.Window.Tests;

/// <summary>One frame's pixels, top row first.</summary>
public sealed record Photo(Colour[] Pixels, PixelSize Size)
{
    private const float Noticeable = 0.08f;

    /// <summary>The colour at a point of the screen, y up.</summary>
    public Colour this[Vector2 at] => Pixels[(Size.Height - 1 - (int)at.Y) * Size.Width + (int)at.X];

    /// <summary>How many pixels differ enough to notice.</summary>
    public int DifferenceFrom(Photo other) =>
        Pixels
            .Zip(other.Pixels)
            .Count(pair => Vector4.Distance(pair.First.AsVector(), pair.Second.AsVector()) > Noticeable);
}
