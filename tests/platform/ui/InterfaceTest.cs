namespace Tervalon.Platform.Tests;

/// <summary>A host with a master canvas on which one unit is one pixel.</summary>
public abstract class InterfaceTest : TestHost
{
    private readonly Canvas _canvas;

    protected InterfaceTest()
    {
        Host.ScreenSize = Canvas.Reference;
        _canvas = Add(new Canvas { IsMaster = true });
    }

    protected T Put<T>(T widget)
        where T : Widget
    {
        _canvas.With(widget);
        return widget;
    }

    protected static Rect Area(float left, float bottom, float width, float height) =>
        new(new(left, bottom), new(left + width, bottom + height));
}
