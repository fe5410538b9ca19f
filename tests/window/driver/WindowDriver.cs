using System.Globalization;
using Xunit.Sdk;

namespace Tervalon.Window.Tests;

/// <summary>
/// Works the game's window with xdotool. Points are pixels from the window's top left corner.
/// </summary>
public sealed class WindowDriver
{
    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;
    private const int SearchAttempts = 3;

    private readonly string _display;
    private readonly string _id;

    public WindowDriver(string display)
    {
        _display = display;
        _id = Search();
    }

    /// <summary>Presses and releases with no time between, so both arrive within one frame.</summary>
    public void Click(Vector2 at) => Do($"{MoveTo(at)} click {LeftButton}");

    public void Drag(Vector2 from, Vector2 to)
    {
        const int steps = 6;
        var moves = Enumerable
            .Range(1, steps)
            .Select(step => MoveTo(Vector2.Lerp(from, to, (float)step / steps)));
        Do(
            $"{MoveTo(from)} mousedown {LeftButton} {string.Join(" sleep 0.03 ", moves)} mouseup {LeftButton}"
        );
    }

    /// <summary>Positive notches turn away from the player.</summary>
    public void TurnWheel(Vector2 at, int notches) =>
        Do($"{MoveTo(at)} click --repeat {Math.Abs(notches)} {(notches > 0 ? WheelUp : WheelDown)}");

    public void Resize(PixelSize size) => Do($"windowsize {_id} {size.Width} {size.Height}");

    /// <summary>
    /// Takes the window off the screen, which is what a window manager does to minimise it.
    /// </summary>
    public void Minimise() => Do($"windowunmap --sync {_id}");

    public void Restore() => Do($"windowmap --sync {_id}");

    /// <summary>Saves a picture of the window as PNG.</summary>
    public void Shoot(string path) =>
        Tool.Run("sh", _display, "-c", $"xwd -id {_id} -silent | /usr/bin/convert xwd:- '{path}'");

    /// <summary>Does what the close button of a title bar does.</summary>
    public void Close() => Xlib.AskToClose(_display, nint.Parse(_id, CultureInfo.InvariantCulture));

    /// <summary>
    /// Finds the game's window. A window that goes away while xdotool is looking at it fails the search, as one
    /// may while the game starts, so the search is made again.
    /// </summary>
    private string Search()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Do("search --sync --onlyvisible --name ^Tervalon$");
            }
            catch (XunitException) when (attempt < SearchAttempts)
            {
                Thread.Sleep(TimeSpan.FromSeconds(0.2));
            }
        }
    }

    private string MoveTo(Vector2 point) => $"mousemove --window {_id} {(int)point.X} {(int)point.Y}";

    private string Do(string commands) => Tool.Run("xdotool", _display, commands.Split(' '));
}
