namespace Tervalon.Content;

/// <summary>The order of the canvases above the master canvas, which is 0.</summary>
public static class CanvasOrder
{
    public const int Guide = 10;
    public const int Loading = 20;
}
