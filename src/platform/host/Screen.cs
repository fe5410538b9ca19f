namespace Tervalon.Platform;

/// <summary>The current host's window, in pixels from its bottom left corner, y up.</summary>
public static class Screen
{
    public static Vector2 Size => Host.Current.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;
}
